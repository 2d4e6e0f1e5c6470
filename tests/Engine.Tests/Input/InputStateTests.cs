/*
 * Drives the input state through a scripted source and checks what the pointer and the keys
 * report. A test queues presses, moves and releases on the script, and the host reads them on its
 * next Step, so a change shows only after a step. Down and up flags last one frame, while held
 * lasts as long as the press. Other tests cover taps, presses that begin over the interface,
 * movement directions from keys and joystick, and a source that throws.
 */
using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Input;

namespace Grimhaven.Engine.Tests.Input;

public class InputStateTests
{
    /// <summary>
    /// A step lasts 0.05 s, which turns frame counts into press lengths: 2 frames are 0.1 s and 8
    /// frames are 0.4 s.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameTime = 0.05 };
    private readonly ScriptedInput _script = new();

    public InputStateTests() => _host.Input.Source = _script;

    private Pointer Pointer => _host.Input.Pointer;

    [Fact]
    public void A_press_is_down_then_held_then_up_and_present_throughout()
    {
        var frames = new List<string>();
        void Record() => frames.Add($"{Pointer.WentDown},{Pointer.IsHeld},{Pointer.WentUp},{Pointer.IsPresent}");

        _script.PressPointer(new Vector2(10, 10));
        _host.Step();
        Record();
        _host.Step();
        Record();
        _script.ReleasePointer();
        _host.Step();
        Record();
        _host.Step();
        Record();

        // Each entry reads down, held, up, present. The pointer is still present in the frame of
        // its release and gone one frame later, so code that handles WentUp can still use it.
        Assert.Equal(["True,True,False,True", "False,True,False,True", "False,False,True,True", "False,False,False,False"], frames);
    }

    [Theory]
    [InlineData(2, 0f, true)] // quick and still: a tap
    [InlineData(8, 0f, false)] // held 0.4 s: too long
    [InlineData(2, 30f, false)] // moved 30 px: a drag
    [InlineData(0, 0f, true)] // pressed and released before one frame
    public void A_tap_is_a_short_press_that_stays_put(int framesHeld, float moved, bool tap)
    {
        _script.PressPointer(new Vector2(100, 100));
        // With framesHeld at 0 the loop is skipped, so press and release reach the host in the
        // same step and must still count as a tap.
        for (var i = 0; i < framesHeld; i++)
        {
            _host.Step();
            _script.MovePointer(new Vector2(100 + moved, 100));
        }
        _script.ReleasePointer();
        _host.Step();

        Assert.True(Pointer.WentUp);
        Assert.Equal(tap, Pointer.IsTap);
        // The tap flag belongs to the release frame alone, so one more step has to clear it.
        _host.Step();
        Assert.False(Pointer.IsTap);
    }

    [Fact]
    public void Whether_a_press_started_over_the_ui_is_asked_once_when_it_begins()
    {
        var asked = new List<Vector2>();
        // Records every question, so the list at the end shows how often the callback was asked
        // and with which position.
        _host.Input.IsOverUi = position =>
        {
            asked.Add(position);
            return position.Y > 500;
        };

        _script.PressPointer(new Vector2(10, 600));
        _host.Step();
        // Leaves the interface area while still held. StartedOverUi keeps the answer given at the
        // press, and Delta is 100 - 600 = -500 in Y.
        _script.MovePointer(new Vector2(10, 100));
        _host.Step();
        Assert.True(Pointer.StartedOverUi);
        Assert.Equal(new Vector2(0, -500), Pointer.Delta);
        _script.ReleasePointer();
        _host.Step();
        _script.PressPointer(new Vector2(10, 100));
        _host.Step();

        Assert.False(Pointer.StartedOverUi);
        // Four steps and two presses lead to just two questions, each with the position of the
        // press.
        Assert.Equal([new Vector2(10, 600), new Vector2(10, 100)], asked);
    }

    /// <summary>
    /// Opposite keys cancel: A with D gives zero, and S with W leaves only Left. D and Right point
    /// the same way but count as 1, not 2. A diagonal is scaled to length 1, so each part is about
    /// 0.7071.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.W }, 0f, 1f)]
    [InlineData(new[] { Key.Down }, 0f, -1f)]
    [InlineData(new[] { Key.A, Key.Up }, -0.70710677f, 0.70710677f)]
    [InlineData(new[] { Key.D, Key.Right }, 1f, 0f)]
    [InlineData(new[] { Key.A, Key.D }, 0f, 0f)]
    [InlineData(new[] { Key.S, Key.Left, Key.W }, -1f, 0f)]
    public void Wasd_and_the_arrows_give_a_direction_of_length_at_most_one(Key[] keys, float x, float y)
    {
        foreach (var key in keys) _script.PressKey(key);
        _host.Step();

        Assert.True(Vector2.Distance(new Vector2(x, y), _host.Input.KeyDirection) < 1e-5f, $"got {_host.Input.KeyDirection}");
        Assert.Equal(_host.Input.KeyDirection, _host.Input.MoveDirection);
    }

    [Fact]
    public void The_joystick_direction_wins_over_the_keys_while_it_has_one()
    {
        var input = _host.Input;
        _script.PressKey(Key.W);
        _host.Step();

        // Length 5 is scaled down to 1, giving (0.6, 0.8). MoveDirection shows the new value at
        // once, without another step.
        input.JoystickDirection = new Vector2(3, 4);
        Assert.Equal(new Vector2(0.6f, 0.8f), input.MoveDirection);
        input.JoystickDirection = Vector2.Zero;
        Assert.Equal(new Vector2(0, 1), input.MoveDirection);
        // A direction that is not a number counts as none, so the held W key decides again and NaN
        // does not reach the movement code.
        input.JoystickDirection = new Vector2(float.NaN, 0);
        Assert.Equal(new Vector2(0, 1), input.MoveDirection);
    }

    [Fact]
    public void Keys_report_the_frame_they_go_down_and_up()
    {
        var input = _host.Input;
        _script.PressKey(Key.Escape);
        _host.Step();
        Assert.True(input.WasKeyPressed(Key.Escape) && input.IsKeyHeld(Key.Escape));
        _host.Step();
        Assert.False(input.WasKeyPressed(Key.Escape));
        Assert.True(input.IsKeyHeld(Key.Escape));
        _script.ReleaseKey(Key.Escape);
        _host.Step();
        Assert.True(input.WasKeyReleased(Key.Escape));
        Assert.False(input.IsKeyHeld(Key.Escape));
        Assert.False(input.IsKeyHeld(Key.None));
    }

    [Fact]
    public void A_source_that_throws_is_logged_and_the_frame_goes_on()
    {
        var errors = new List<string>();
        // The sink takes every line whatever its other argument says, so Assert.Single asks for
        // exactly one logged line in the whole frame.
        _host.Log.AddSink((_, line) => errors.Add(line));
        _host.Input.Source = new BrokenSource();

        _host.Step();

        Assert.Single(errors);
        Assert.False(Pointer.IsPresent);
        // The frame was counted, so the exception did not cut the step short.
        Assert.Equal(1, _host.Time.FrameCount);
    }

    private sealed class BrokenSource : IInputSource
    {
        public void Read(InputSnapshot snapshot) => throw new InvalidOperationException("unplugged");
    }
}
