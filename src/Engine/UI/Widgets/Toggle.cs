namespace Grimhaven.Engine.UI;

/// <summary>An on/off switch: a click flips <see cref="IsOn"/>; <see cref="Checkmark"/> shows only while on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private Graphic? _checkmark;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            SetWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>The graphic shown while on.</summary>
    public Graphic? Checkmark
    {
        get => _checkmark;
        set
        {
            _checkmark = value;
            ShowState();
        }
    }

    /// <summary>Changes the state without raising <see cref="ValueChanged"/>.</summary>
    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        ShowState();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable) IsOn = !IsOn;
    }

    private void ShowState()
    {
        if (_checkmark is not null) _checkmark.Enabled = _isOn;
    }
}
