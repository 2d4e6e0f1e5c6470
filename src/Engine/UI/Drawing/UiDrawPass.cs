/*
 * Turns the last layout into draw commands and pointer targets. Run empties both lists, then Visit
 * recurses through each canvas, reading the rectangles, matrices and group states the layout pass
 * stored on the elements, so layout has to run first. The clip travels down as arguments, while
 * the draw list and Targets are shared by the whole walk.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// Builds the draw list canvas by canvas in drawing order, each tree parent first and children in
/// sibling order, with masks clipping what lies below them, and records on the way the elements the
/// pointer can hit, in the same order.
/// </summary>
internal sealed class UiDrawPass
{
    private readonly UiSystem _ui;

    public UiDrawPass(UiSystem ui) => _ui = ui;

    /// <summary>Hit-testable elements of the last build, bottom first.</summary>
    public List<RaycastTarget> Targets { get; } = [];

    public void Run(List<Canvas> drawOrder)
    {
        var list = _ui.DrawList;
        list.Clear();
        Targets.Clear();
        foreach (var canvas in drawOrder)
        {
            var root = canvas.RectTransform;
            // An older stamp means the latest layout pass did not reach this canvas, so its stored
            // rectangles are stale.
            if (root.LayoutStamp != _ui.LayoutStamp || !canvas.SceneObject.ActiveInHierarchy) continue;
            Visit(list, root, isCanvasRoot: true, hasClip: false, default);
        }
    }

    private void Visit(UiDrawList list, RectTransform element, bool isCanvasRoot, bool hasClip, Rect clip)
    {
        // A nested canvas is drawn only from its own entry in the draw order, where it starts
        // without the outer masks' clip.
        if (!isCanvasRoot && element.CanvasHere is not null) return;
        var state = element.Inherited;
        var graphic = element.Graphic;
        var mask = element.Mask;
        if (graphic is not null)
        {
            if (state.Alpha > 0f && (mask is null || mask.ShowGraphic))
            {
                list.BeginElement(element.ToScreen, state.Alpha);
                graphic.Populate(list, element.LaidOutRect);
            }
            // Independent of the drawing test above, so a fully faded graphic can still catch the
            // pointer. The clip here excludes the element's own mask.
            if (graphic.RaycastTarget && state.BlocksRaycasts)
                Targets.Add(new RaycastTarget(element, hasClip, clip));
        }

        var outerHasClip = hasClip;
        var outerClip = clip;
        if (mask is not null)
        {
            var bounds = ScreenBounds(element);
            clip = hasClip ? Intersect(bounds, clip) : bounds;
            hasClip = true;
            list.PushClip(clip);
        }

        var transform = element.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).SceneObject;
            if (!child.ActiveInHierarchy) continue;
            if (child.GetComponent<RectTransform>() is { } childRect)
                Visit(list, childRect, isCanvasRoot: false, hasClip, clip);
        }

        if (mask is not null) list.PopClip(outerHasClip, outerClip);
    }

    /// <summary>
    /// Boxes all four corners because rotation can make any of them outermost: a 100 x 100 mask
    /// turned 45 degrees clips to about 141 x 141.
    /// </summary>
    private static Rect ScreenBounds(RectTransform element)
    {
        var rect = element.LaidOutRect;
        var m = element.ToScreen;
        var a = Vector2.Transform(rect.Min, m);
        var b = Vector2.Transform(new Vector2(rect.X, rect.Y + rect.Height), m);
        var c = Vector2.Transform(rect.Max, m);
        var d = Vector2.Transform(new Vector2(rect.X + rect.Width, rect.Y), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.FromMinMax(min, max);
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        // Keeps max from falling below min: spans 0..10 and 20..30 give 20..20, an empty clip
        // rather than a negative size.
        var max = Vector2.Max(min, Vector2.Min(a.Max, b.Max));
        return Rect.FromMinMax(min, max);
    }
}
