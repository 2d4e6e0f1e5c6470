using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Input;
using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Grimhaven.Kestrune.Tests.UI;

/// <summary>
/// A headless host with a running ticker (which steps the tweens), a 1000 x 800 screen with one
/// screen canvas at one pixel per canvas unit, and a scripted pointer and keyboard, the pointer
/// connected to the interface's pointer events. Points are given in canvas
/// units from the screen centre, y up.
/// </summary>
internal sealed class UiWorld
{
    public UiWorld()
    {
        Host.Ui.Screen.Resize(1000f, 800f);
        Ticker = Host.Assets.Add(new Ticker { Id = "ticker" });
        Ticker.Validate();
        Host.Input.Source = Input;
        Host.Ui.ConnectInput();
        Canvas = Host.CreateObject("Canvas").AddComponent<Canvas>();
        Canvas.ScaleMode = CanvasScaleMode.ConstantPixelSize;
    }

    public HeadlessHost Host { get; } = new();

    public Ticker Ticker { get; }

    public ScriptedInput Input { get; } = new();

    public Canvas Canvas { get; }

    public RectTransform Root => Canvas.RectTransform;

    /// <summary>A child element of <paramref name="parent"/> (the canvas by default) centred at <paramref name="center"/>.</summary>
    public RectTransform Element(string name, Vector2 center, Vector2 size, RectTransform? parent = null)
    {
        var rect = (parent ?? Root).CreateChild(name);
        rect.AnchoredPosition = center;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>An element with an image that catches the pointer.</summary>
    public Image Panel(string name, Vector2 center, Vector2 size, RectTransform? parent = null) =>
        Element(name, center, size, parent).SceneObject.AddComponent<Image>();

    /// <summary>Canvas-centre point as a window point (top-left origin, y down), as the input source reports it.</summary>
    public static Vector2 Window(Vector2 fromCenter) => new(500f + fromCenter.X, 400f - fromCenter.Y);

    public void Press(Vector2 fromCenter) => Input.PressPointer(Window(fromCenter));

    public void Move(Vector2 fromCenter) => Input.MovePointer(Window(fromCenter));

    public void Release() => Input.ReleasePointer();

    /// <summary>A press and release read by the next frame, which it steps.</summary>
    public void Tap(Vector2 fromCenter)
    {
        Press(fromCenter);
        Release();
        Host.Step();
    }
}
