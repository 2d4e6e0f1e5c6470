using Kestrune.Events;

namespace Kestrune.Variables;

/// <summary>
/// A listener of a variable that, with <see cref="SetOnEnable"/>, also pushes the variable's current
/// value to its response when enabled (already registered by then) and when initialised.
/// </summary>
public abstract class BaseVariableListener<T, V, R> : BaseEventListener<T, V, R>
    where V : BaseVariable<T>
    where R : BaseEventResponse<T>
{
    public bool SetOnEnable { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        PushCurrentValue();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        PushCurrentValue();
    }

    private void PushCurrentValue()
    {
        if (SetOnEnable && Event is not null) OnEventRaised(Event.Value);
    }
}
