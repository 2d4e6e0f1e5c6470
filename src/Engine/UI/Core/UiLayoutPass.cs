using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// Walks each top-level canvas from the top down: fitters size their element, rectangles and screen
/// matrices follow from the anchors, group faders hand their state down, and layout groups place
/// their children before the children are visited. A canvas laid out by the pass before, whose place
/// on the screen, elements' properties, transforms and children are all as they were, is only checked.
/// </summary>
internal sealed class UiLayoutPass
{
    private readonly UiSystem _ui;
    private bool _invalidAll = true;

    public UiLayoutPass(UiSystem ui) => _ui = ui;

    /// <summary>Counts passes; elements laid out or checked by the latest one carry its value.</summary>
    public int Stamp { get; private set; }

    /// <summary>Elements the latest pass laid out.</summary>
    public int ElementsLaidOut { get; private set; }

    /// <summary>The next pass lays out every canvas.</summary>
    public void InvalidateAll() => _invalidAll = true;

    public void Run(List<Canvas> canvases)
    {
        Stamp++;
        ElementsLaidOut = 0;
        var all = _invalidAll;
        _invalidAll = false;
        foreach (var canvas in canvases)
        {
            var before = canvas.ParentCanvas;
            canvas.ResolveParent();
            // A canvas moved into or out of another one changes which trees there are.
            if (canvas.ParentCanvas != before) all = true;
        }
        foreach (var canvas in canvases)
        {
            var rect = canvas.RectTransform;
            if (canvas.ParentCanvas is not null)
            {
                rect.IsCanvasRoot = false;
                continue;
            }
            rect.IsCanvasRoot = true;
            var heldPlace = rect.LayoutStamp == Stamp - 1;
            var rootRect = rect.RootRect;
            var rootMatrix = rect.RootMatrix;
            if (!canvas.PlaceOnScreen(_ui.Screen)) continue;
            if (!all && heldPlace && rect.RootRect == rootRect && rect.RootMatrix == rootMatrix && Holds(rect, isRoot: true)) continue;
            Visit(rect, default, rect.RootMatrix, GroupState.Root, null, 0, isRoot: true);
        }
    }

    /// <summary>True when nothing the last layout of this subtree rested on changed; stamps what it checks.</summary>
    private bool Holds(RectTransform element, bool isRoot)
    {
        if (element.LayoutChanged || (!isRoot && !element.TransformUnchanged())) return false;
        var transform = element.Transform;
        var children = 0;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).SceneObject;
            if (!child.ActiveInHierarchy || child.GetComponent<RectTransform>() is not { } childRect) continue;
            if (childRect.LaidOutParent != element || childRect.LaidOutIndex != children) return false;
            children++;
            if (!Holds(childRect, isRoot: false)) return false;
        }
        if (children != element.LaidOutChildren) return false;
        element.LayoutStamp = Stamp;
        return true;
    }

    private void Visit(RectTransform element, Rect parentRect, in Matrix3x2 parentToScreen, GroupState inherited,
        RectTransform? parent, int index, bool isRoot)
    {
        Rect rect;
        Matrix3x2 toScreen;
        if (isRoot)
        {
            rect = element.RootRect;
            toScreen = element.RootMatrix;
        }
        else
        {
            element.AdoptTransformMove();
            element.Fitter?.Apply(element, parentRect);
            rect = element.ComputeRect(parentRect, out var pivotPosition);
            element.WriteLocalPosition(pivotPosition);
            toScreen = element.LocalMatrix(pivotPosition) * parentToScreen;
        }
        var state = inherited.Under(element.Group);
        element.LaidOutRect = rect;
        element.ToScreen = toScreen;
        element.Inherited = state;
        element.LayoutStamp = Stamp;
        ElementsLaidOut++;

        element.LayoutGroup?.Arrange(element, rect);
        element.LayoutChanged = false;
        element.LaidOutParent = parent;
        element.LaidOutIndex = index;
        element.LaidOutRotation = element.Transform.LocalRotation;
        element.LaidOutScale = element.Transform.LocalScale;

        var transform = element.Transform;
        var children = 0;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).SceneObject;
            if (!child.ActiveInHierarchy) continue;
            if (child.GetComponent<RectTransform>() is { } childRect)
                Visit(childRect, rect, toScreen, state, element, children++, isRoot: false);
        }
        element.LaidOutChildren = children;
    }
}
