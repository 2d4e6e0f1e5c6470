namespace Grimhaven.Engine.UI;

/// <summary>
/// Preferred sizes as layout groups and fitters see them: a layout element's override, else a layout
/// group's measure of its children, else a graphic's own (a label's text, an image's sprite), else the
/// size last set on the element when its anchors pin that axis to a point.
/// </summary>
internal static class LayoutSizes
{
    public static float PreferredWidth(RectTransform rect)
    {
        if (rect.LayoutElement is { PreferredWidth: >= 0f } element) return element.PreferredWidth;
        if (rect.LayoutGroup is { } group) return group.PreferredWidth(rect);
        if (rect.Graphic is { HasPreferredSize: true } graphic) return graphic.PreferredWidth;
        return rect.AnchorMin.X == rect.AnchorMax.X ? Math.Max(0f, rect.AuthoredSize.X) : 0f;
    }

    /// <summary>Preferred height when the element is <paramref name="width"/> wide (wrapping text depends on it).</summary>
    public static float PreferredHeight(RectTransform rect, float width)
    {
        if (rect.LayoutElement is { PreferredHeight: >= 0f } element) return element.PreferredHeight;
        if (rect.LayoutGroup is { } group) return group.PreferredHeight(rect, width);
        if (rect.Graphic is { HasPreferredSize: true } graphic) return graphic.PreferredHeight(width);
        return rect.AnchorMin.Y == rect.AnchorMax.Y ? Math.Max(0f, rect.AuthoredSize.Y) : 0f;
    }
}
