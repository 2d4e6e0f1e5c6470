namespace Kestrune.Inputs;

/// <summary>How a <see cref="VariableJoystick"/> places its base.</summary>
public enum JoystickType
{
    /// <summary>The base stays where it was laid out.</summary>
    Fixed = 0,

    /// <summary>The base appears where the pointer goes down.</summary>
    Floating = 1,

    /// <summary>The base appears where the pointer goes down and follows it past the move threshold.</summary>
    Dynamic = 2,
}
