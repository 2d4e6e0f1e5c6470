using Kestrune.Events;
using Kestrune.Variables;

/// <summary>A listener of a bool variable; with <see cref="Reverse"/> its response receives the negated value.</summary>
public class BooleanVariableListener : BaseVariableListener<bool, BooleanVariable, BooleanEventResponse>
{
    public bool Reverse { get; set; }

    public override void OnEventRaised(bool value) => base.OnEventRaised(value ^ Reverse);
}
