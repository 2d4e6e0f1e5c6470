using Kestrune.DataStorage;
using Kestrune.Events;

namespace Kestrune.Variables;

/// <summary>
/// A shared value that is also a channel of its type. A savable variable keeps its value in the
/// save store under its id (so two variables with the same id share it); any other keeps it in
/// memory, back at <see cref="InitializeValue"/> whenever the asset loads. With
/// <see cref="IsRaiseEvent"/> every set raises the channel with the new value, also when it is unchanged.
/// </summary>
public abstract class BaseVariable<T> : BaseEvent<T>, IVariable<T>
{
    private T _initializeValue = default!;
    private T _runtimeValue = default!;
    // A savable variable whose value the save file refused keeps it in memory for the session.
    private bool _heldInMemory;

    /// <summary>The starting value, and what a savable variable reads before anything was stored.</summary>
    public T InitializeValue
    {
        get => _initializeValue;
        set
        {
            _initializeValue = value;
            if (!IsLoaded) _runtimeValue = value;
        }
    }

    /// <summary>Keep the value in the save store under <see cref="Grimhaven.Engine.Assets.Asset.Id"/>.</summary>
    public bool IsSavable { get; set; }

    /// <summary>Raise the channel on every set.</summary>
    public bool IsRaiseEvent { get; set; }

    public T Value
    {
        get => IsSavable && !_heldInMemory ? GameData.Get(Id, _initializeValue) : _runtimeValue;
        set
        {
            if (IsSavable && GameData.TrySet(Id, value))
            {
                _heldInMemory = false;
            }
            else
            {
                _runtimeValue = value;
                _heldInMemory = IsSavable;
            }
            if (IsRaiseEvent) Raise(value);
        }
    }

    /// <summary>Sets <see cref="InitializeValue"/> through the setter: a savable variable stores it, a raising one raises.</summary>
    public void ResetValue() => Value = _initializeValue;

    public override string ToString() => Value?.ToString() ?? "";

    protected override void OnLoaded()
    {
        base.OnLoaded();
        _runtimeValue = _initializeValue;
        _heldInMemory = false;
    }
}
