namespace Grimhaven.Engine.UI;

/// <summary>
/// The edge a fill starts from: left or right for horizontal fills, bottom or top for vertical ones,
/// and for radial fills the edge whose middle the sweep starts at (top is twelve o'clock).
/// </summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
