namespace Grimhaven.Engine.UI;

/// <summary>
/// Clips everything below its element to the element's rectangle (its screen bounds when rotated),
/// for drawing and for the pointer alike. Nested masks clip to their overlap.
/// </summary>
public sealed class Mask : UiComponent
{
    /// <summary>Whether the element's own graphic is drawn; the clipping holds either way.</summary>
    public bool ShowGraphic { get; set; } = true;

    private protected override void Attach(RectTransform rect, bool attach)
    {
        if (attach) rect.Mask = this;
        else if (rect.Mask == this) rect.Mask = null;
    }
}
