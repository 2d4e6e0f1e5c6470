namespace Grimhaven.Engine.UI;

/// <summary>The direction a filled image grows in.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>A sweep around the centre, like a clock hand.</summary>
    Radial,
}
