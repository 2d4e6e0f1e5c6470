/*
 * Tests the handler that turns the pointer into per-frame flags on a data object shared through a
 * variable. The constructor initializes the handler, which publishes that object, and adds a panel
 * at x 300. Tests press either on the panel or on empty space at x -200, step the host and read
 * the flags.
 */
using System.Numerics;
using Grimhaven.Kestrune.Tests.UI;
using Kestrune.Inputs;

namespace Grimhaven.Kestrune.Tests.Inputs;

public sealed class InputHandlerTests
{
    private readonly UiWorld _world = new();
    private readonly InputHandlerDataVariable _variable;
    private readonly InputHandler _handler;

    public InputHandlerTests()
    {
        _variable = _world.Host.Assets.Add(new InputHandlerDataVariable { Id = "input" });
        _handler = _world.Host.CreateObject("Input").AddComponent(new InputHandler { InputHandlerDataVariable = _variable, Ticker = _world.Ticker });
        _handler.Initialize();
        _world.Panel("Button", new Vector2(300f, 0f), new Vector2(100f));
    }

    /// <summary>
    /// Down holds only in the frame of the press and Up only in the frame of the release, while
    /// Drag lasts from one to the other. The 30 frames in between make the press too long for a
    /// tap.
    /// </summary>
    [Fact]
    public void The_pointer_is_the_finger_from_its_press_to_its_release_with_the_frame_flags()
    {
        var data = _variable.Value!;
        Assert.Same(_handler.Data, data);

        _world.Press(new Vector2(-200f, 0f));
        _world.Host.Step();
        Assert.True(data.IsActive);
        Assert.True(data.Down);
        Assert.True(data.Drag);

        _world.Host.Step(30);
        Assert.False(data.Down);
        Assert.True(data.Drag);

        _world.Release();
        _world.Host.Step();
        Assert.True(data.Up);
        Assert.False(data.Drag);
        Assert.False(data.Tap, "held longer than a tap");

        _world.Host.Step();
        Assert.False(data.IsActive);
        Assert.False(data.Up);
    }

    [Fact]
    public void A_quick_tap_counts_as_a_tap_and_a_press_on_the_interface_gives_no_finger()
    {
        var data = _variable.Value!;
        _world.Tap(new Vector2(-200f, 0f));
        Assert.True(data.Tap);

        _world.Press(new Vector2(300f, 0f));
        _world.Host.Step();
        Assert.False(data.IsActive);
    }

    [Fact]
    public void After_stop_input_no_finger_is_published_and_it_keeps_writing_its_own_object()
    {
        var mine = _variable.Value!;
        // The handler keeps writing to the object it published, so Stopped appears on the old one
        // and not through the variable.
        _variable.Value = new InputHandlerData();
        _handler.OnStopInput();

        _world.Press(new Vector2(-200f, 0f));
        _world.Host.Step(3);

        Assert.True(mine.Stopped);
        Assert.False(mine.IsActive);
        Assert.False(_variable.Value!.IsActive);
    }
}
