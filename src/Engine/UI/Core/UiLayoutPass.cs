using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// Walks each top-level canvas from the top down: fitters size their element, rectangles and screen
/// matrices follow from the anchors, group faders hand their state down, and layout groups place
/// their children before the children are visited.
/// </summary>
internal sealed class UiLayoutPass
{
    private readonly UiSystem _ui;

    public UiLayoutPass(UiSystem ui) => _ui = ui;

    /// <summary>Counts layouts; elements laid out by the latest one carry its value.</summary>
    public int Stamp { get; private set; }

    public void Run(List<Canvas> canvases)
    {
        Stamp++;
        foreach (var canvas in canvases) canvas.ResolveParent();
        foreach (var canvas in canvases)
        {
            var rect = canvas.RectTransform;
            if (canvas.ParentCanvas is not null)
            {
                rect.IsCanvasRoot = false;
                continue;
            }
            rect.IsCanvasRoot = true;
            if (!canvas.PlaceOnScreen(_ui.Screen)) continue;
            Visit(rect, default, rect.RootMatrix, GroupState.Root, isRoot: true);
        }
    }

    private void Visit(RectTransform element, Rect parentRect, in Matrix3x2 parentToScreen, GroupState inherited, bool isRoot)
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

        element.LayoutGroup?.Arrange(element, rect);

        var transform = element.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).SceneObject;
            if (!child.ActiveInHierarchy) continue;
            if (child.GetComponent<RectTransform>() is { } childRect)
                Visit(childRect, rect, toScreen, state, isRoot: false);
        }
    }
}
