using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Grimhaven.Kestrune.Tests.UI;
using Kestrune.Inputs;

namespace Grimhaven.Kestrune.Tests.Inputs;

/// <summary>
/// A joystick covering the left half of the screen (its area catches the pointer), its 200 x 200
/// background centred at (-250, 0) from the screen centre, so one background half size is 100 canvas
/// units, and the shared data variable it writes into.
/// </summary>
internal sealed class JoystickWorld<T> where T : Joystick, new()
{
    public static readonly Vector2 Center = new(-250f, 0f);

    public JoystickWorld(Action<T>? configure = null)
    {
        Variable = World.Host.Assets.Add(new InputHandlerDataVariable { Id = "input" });
        var area = World.Root.CreateChild("Joystick");
        area.SetAnchors(Vector2.Zero, new Vector2(0.5f, 1f));
        area.SizeDelta = Vector2.Zero;
        area.SceneObject.AddComponent<Image>().Color = Color.Clear;
        Background = area.CreateChild("Background");
        Background.SizeDelta = new Vector2(200f);
        Background.SceneObject.AddComponent<Image>().Shape = UiShape.Ellipse;
        Handle = Background.CreateChild("Handle");
        Handle.SizeDelta = new Vector2(60f);
        Handle.SceneObject.AddComponent<Image>().Shape = UiShape.Ellipse;
        Joystick = area.SceneObject.AddComponent(new T { Data = Variable, Background = Background, Handle = Handle, Ticker = World.Ticker });
        configure?.Invoke(Joystick);
        Joystick.Initialize();
        World.Host.Step();
    }

    public UiWorld World { get; } = new();

    public InputHandlerDataVariable Variable { get; }

    public T Joystick { get; }

    public RectTransform Background { get; }

    public RectTransform Handle { get; }

    /// <summary>The direction the hero would read now.</summary>
    public Vector2 Direction => Variable.Value!.Direction;

    /// <summary>Presses at <paramref name="from"/> (screen-centre units), steps, moves to <paramref name="to"/> and steps again; the pointer stays down.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        World.Press(from);
        World.Host.Step();
        World.Move(to);
        World.Host.Step();
    }

    public void Release()
    {
        World.Release();
        World.Host.Step();
    }
}
