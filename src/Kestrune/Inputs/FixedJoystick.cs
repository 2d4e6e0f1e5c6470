namespace Kestrune.Inputs;

/// <summary>A joystick whose base stays where it was laid out.</summary>
public sealed class FixedJoystick : Joystick;
