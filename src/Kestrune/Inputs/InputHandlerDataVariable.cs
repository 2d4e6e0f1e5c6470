using Kestrune.Variables;

namespace Kestrune.Inputs;

/// <summary>Publishes the current <see cref="InputHandlerData"/>; the last joystick or input handler initialised owns it.</summary>
public class InputHandlerDataVariable : BaseVariable<InputHandlerData?>;
