using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Tests.UI;

/// <summary>
/// A headless host with a 1000 x 800 screen and one screen canvas at one pixel per canvas unit, so
/// canvas units read as pixels and the canvas centre is the screen point (500, 400).
/// </summary>
internal sealed class UiScene
{
    public UiScene(float width = 1000f, float height = 800f)
    {
        Host = new HeadlessHost();
        Ui.Screen.Resize(width, height);
        Canvas = CreateCanvas("Canvas", sortingOrder: 0);
    }

    public HeadlessHost Host { get; }

    public UiSystem Ui => Host.Ui;

    public UiEventSystem Events => Ui.Events;

    public Canvas Canvas { get; }

    public RectTransform Root => Canvas.RectTransform;

    public Canvas CreateCanvas(string name, int sortingOrder, RectTransform? parent = null)
    {
        var obj = parent is null ? Host.CreateObject(name) : parent.SceneObject.CreateChild(name);
        var canvas = obj.AddComponent<Canvas>();
        canvas.ScaleMode = CanvasScaleMode.ConstantPixelSize;
        canvas.SortingOrder = sortingOrder;
        if (parent is not null) canvas.RectTransform.Stretch();
        return canvas;
    }

    /// <summary>An element centred at <paramref name="center"/> (canvas units from the parent's centre) with an image that catches the pointer.</summary>
    public Image Panel(string name, Vector2 center, Vector2 size, RectTransform? parent = null)
    {
        var rect = (parent ?? Root).CreateChild(name);
        rect.AnchoredPosition = center;
        rect.SizeDelta = size;
        return rect.SceneObject.AddComponent<Image>();
    }

    public Button Button(string name, Vector2 center, Vector2 size, RectTransform? parent = null)
    {
        var image = Panel(name, center, size, parent);
        return image.SceneObject.AddComponent<Button>();
    }

    /// <summary>Canvas-centre-relative point as a screen point.</summary>
    public Vector2 Screen(Vector2 fromCenter) => new Vector2(Ui.Screen.Width, Ui.Screen.Height) * 0.5f + fromCenter;

    public void Click(Vector2 fromCenter) => Events.Click(Screen(fromCenter));

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="frames"/> frames (stepping the host each), holds still for <paramref name="holdFrames"/>, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, int holdFrames = 0)
    {
        Events.Feed(new PointerFrame(Screen(from), Down: true, Up: false, Held: true));
        Host.Step();
        for (var i = 1; i <= frames; i++)
        {
            Events.Feed(new PointerFrame(Screen(Vector2.Lerp(from, to, i / (float)frames)), Down: false, Up: false, Held: true));
            Host.Step();
        }
        for (var i = 0; i < holdFrames; i++)
        {
            Events.Feed(new PointerFrame(Screen(to), Down: false, Up: false, Held: true));
            Host.Step();
        }
        Events.Feed(new PointerFrame(Screen(to), Down: false, Up: true, Held: false));
    }

    /// <summary>Screen-space bounds of an element (its world corners' box).</summary>
    public static Rect ScreenBounds(RectTransform rect)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetWorldCorners(corners);
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        return Rect.FromMinMax(min, max);
    }
}
