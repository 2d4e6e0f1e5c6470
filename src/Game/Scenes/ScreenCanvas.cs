using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.UI;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

/// <summary>Screen canvases laid out at the interface's reference size, and their night backdrop.</summary>
public static class ScreenCanvas
{
    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    /// <summary>A root canvas (or one under <paramref name="parent"/>) drawn at <paramref name="order"/> among the canvases, matching width and height evenly.</summary>
    public static RectTransform Create(EngineHost host, string name, int order, Transform? parent = null)
    {
        var canvas = host.CreateObject(name, parent).AddComponent<Canvas>();
        canvas.ReferenceResolution = ReferenceSize;
        canvas.MatchWidthOrHeight = 0.5f;
        canvas.SortingOrder = order;
        return canvas.RectTransform;
    }

    /// <summary>A full-size night panel under everything else of <paramref name="parent"/>; it also stops clicks reaching what lies below.</summary>
    public static Image Backdrop(RectTransform parent)
    {
        var night = parent.CreateChild("Backdrop");
        night.Stretch();
        var image = night.SceneObject.AddComponent<Image>();
        image.Color = Night;
        return image;
    }
}
