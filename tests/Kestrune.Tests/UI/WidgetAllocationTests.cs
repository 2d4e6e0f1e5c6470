/*
 * Checks that frames with a steered joystick, a held button, a safe area, a swiper and an open log
 * console allocate no memory once warm. One test puts them all in a single UiWorld, runs some
 * frames first, then measures a longer run of the same steering.
 */
using System.Numerics;
using Grimhaven.Engine.Input;
using Grimhaven.Engine.UI;
using Grimhaven.Kestrune.Tests.Inputs;
using Kestrune.Core;
using Kestrune.DebugUtils;
using Kestrune.Inputs;
using Kestrune.UI.Buttons;
using Kestrune.UI.Layout;
using Kestrune.UI.Swipe;

namespace Grimhaven.Kestrune.Tests.UI;

public sealed class WidgetAllocationTests
{
    [Fact]
    public void Warm_frames_of_a_steered_joystick_and_the_ticking_widgets_allocate_nothing()
    {
        var joystick = new JoystickWorld<FloatingJoystick>();
        var world = joystick.World;
        var host = world.Host;
        var input = host.CreateObject("Input").AddComponent(new InputHandler { InputHandlerDataVariable = joystick.Variable, Ticker = world.Ticker });
        world.Panel("Hold", new Vector2(300f, 200f), new Vector2(100f)).SceneObject.AddComponent(new TwoLayerButton { Hold = true, Ticker = world.Ticker });
        world.Element("Safe", Vector2.Zero, Vector2.Zero).SceneObject.AddComponent(new SafeArea { Ticker = world.Ticker, Ticks = TickFlags.Tick }).Initialize();
        var view = world.Panel("Pages", new Vector2(300f, -200f), new Vector2(200f, 100f));
        var content = world.Element("Content", Vector2.Zero, new Vector2(600f, 100f), view.RectTransform);
        // The pages are 200 wide and centred at -200, 0 and 200, which fills the 600 wide content
        // without gaps.
        for (var i = 0; i < 3; i++) world.Element("Page", new Vector2(-200f + 200f * i, 0f), new Vector2(200f, 100f), content).SceneObject.AddComponent<BasePage>();
        view.SceneObject.AddComponent(new BaseSwiper { Content = content, Horizontal = true, Vertical = false }).Initialize();
        var console = host.CreateObject("Console").AddComponent(new LogConsole
        {
            View = world.Element("View", Vector2.Zero, new Vector2(10f)).SceneObject,
            Text = world.Element("Text", Vector2.Zero, new Vector2(10f)).SceneObject.AddComponent<Label>(),
            Ticker = world.Ticker,
        });
        console.Show();
        world.Input.PressKey(Key.W);

        world.Press(new Vector2(-300f, 0f));
        // Frames before the measurement let one-time costs, such as JIT compilation and first
        // growth of buffers, fall outside it. The steering is warmed up by the same path that is
        // measured.
        host.Step(10);
        Steer(10);
        var allocated = SteadyAllocation.Fewest(() =>
        {
            Steer(120);
        });

        Assert.Equal(0, allocated);
        // Guards against an empty success: zero allocation would mean little if the joystick had
        // not been steered.
        Assert.NotEqual(Vector2.Zero, joystick.Direction);
        // The press began on the joystick, which is interface: the input handler leaves it alone.
        Assert.False(input.Data.IsActive);

        void Steer(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // Moves the pointer on a circle of radius 40 around the press point, 0.3 radians a
                // frame or about 21 frames a turn, so the position changes in each frame.
                world.Move(new Vector2(-300f + 40f * MathF.Sin(i * 0.3f), 40f * MathF.Cos(i * 0.3f)));
                host.Step();
            }
        }
    }
}
