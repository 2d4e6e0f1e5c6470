namespace Kestrune.UI.Buttons;

/// <summary>Which way the front plate of a <see cref="TwoLayerButton"/> sinks.</summary>
public enum TwoLayerButtonType
{
    /// <summary>Down to the base line: its y goes to 0.</summary>
    Vertical = 0,

    /// <summary>Sideways: its x goes to 0.</summary>
    Horizontal = 1,
}
