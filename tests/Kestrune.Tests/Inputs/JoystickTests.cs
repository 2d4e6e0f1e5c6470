/*
 * Tests the fixed, floating, dynamic and variable joysticks on a simulated canvas. A JoystickWorld
 * takes a callback that configures the joystick, then presses, drags and releases the pointer at
 * canvas positions. The resulting direction is read through a shared variable and, in places, from
 * the joystick or the host's input. The background is 200 units wide, so an offset of 100 from its
 * centre equals a direction of 1.
 */
using System.Numerics;
using Grimhaven.Engine.Input;
using Kestrune.Inputs;

namespace Grimhaven.Kestrune.Tests.Inputs;

public sealed class JoystickTests
{
    private static readonly Vector2 C = JoystickWorld<FixedJoystick>.Center;

    [Theory]
    // offset from the centre (canvas units, half size 100), dead zone, axes, expected direction
    [InlineData(0f, 0f, 0f, AxisOptions.Both, 0f, 0f)]
    [InlineData(0f, 0f, 0.5f, AxisOptions.Both, 0f, 0f)]
    [InlineData(200f, 0f, 0f, AxisOptions.Both, 1f, 0f)]
    [InlineData(60f, -30f, 0f, AxisOptions.Both, 0.6f, -0.3f)]
    [InlineData(300f, 400f, 0f, AxisOptions.Both, 0.6f, 0.8f)]
    [InlineData(10f, 0f, 0.2f, AxisOptions.Both, 0f, 0f)]
    [InlineData(50f, 0f, 0.2f, AxisOptions.Both, 0.5f, 0f)]
    [InlineData(30f, 80f, 0f, AxisOptions.Horizontal, 0.3f, 0f)]
    [InlineData(30f, 80f, 0f, AxisOptions.Vertical, 0f, 0.8f)]
    public void A_drag_writes_the_offset_in_half_sizes_cut_by_the_dead_zone_and_shortened_to_one(
        float dx, float dy, float deadZone, AxisOptions axes, float x, float y)
    {
        var world = new JoystickWorld<FixedJoystick>(j =>
        {
            j.DeadZone = deadZone;
            j.AxisOptions = axes;
        });

        // Starts off the centre so that the cases ending exactly there still move the pointer.
        world.Drag(C + new Vector2(5f, 5f), C + new Vector2(dx, dy));

        // The offset (300, 400) becomes (3, 4), whose length 5 is cut to 1, giving (0.6, 0.8).
        // With a dead zone of 0.2 an offset of 10 gives 0.1 and counts as zero, while 50 stays 0.5
        // and is not rescaled. A single-axis option drops the other component.
        AssertNear(new Vector2(x, y), world.Direction);
        // Leaves a little room for rounding when a vector is shortened to length one.
        Assert.True(world.Direction.Length() <= 1f + 1e-5f);
        Assert.True(world.Joystick.Dragging);
    }

    [Fact]
    public void The_handle_travels_handle_range_half_sizes_and_everything_rests_again_on_release()
    {
        // A negative range is stored as its absolute value.
        var world = new JoystickWorld<FixedJoystick>(j => j.HandleRange = -0.5f);
        Assert.Equal(0.5f, world.Joystick.HandleRange);

        world.Drag(C, C + new Vector2(200f, 0f));
        // The direction is capped at 1, so the handle moves 1 × 0.5 × 100 = 50 units although the
        // pointer went 200.
        AssertNear(new Vector2(50f, 0f), world.Handle.AnchoredPosition);
        AssertNear(new Vector2(1f, 0f), world.World.Host.Input.MoveDirection);

        world.Release();
        Assert.Equal(Vector2.Zero, world.Direction);
        Assert.Equal(Vector2.Zero, world.World.Host.Input.JoystickDirection);
        Assert.Equal(Vector2.Zero, world.Handle.AnchoredPosition);
        Assert.False(world.Joystick.Dragging);
    }

    /// <summary>
    /// A zero offset has no direction to normalize and must give plain zero, yet the press already
    /// counts as dragging.
    /// </summary>
    [Fact]
    public void A_press_at_the_exact_centre_gives_no_direction()
    {
        var world = new JoystickWorld<FixedJoystick>();
        world.World.Press(C);
        world.World.Host.Step();

        Assert.Equal(Vector2.Zero, world.Direction);
        Assert.True(world.Joystick.Dragging);
    }

    [Theory]
    // degrees clockwise from straight up, snapped horizontal, snapped vertical
    [InlineData(10f, 0f, 1f)]
    [InlineData(45f, 1f, 1f)]
    [InlineData(80f, 1f, 0f)]
    [InlineData(135f, 1f, -1f)]
    [InlineData(170f, 0f, -1f)]
    [InlineData(-100f, -1f, 0f)]
    [InlineData(-45f, -1f, 1f)]
    public void Snapping_with_both_axes_goes_by_the_angle_from_straight_up(float degrees, float horizontal, float vertical)
    {
        var world = new JoystickWorld<FixedJoystick>(j => j.SnapX = j.SnapY = true);
        // The angle runs clockwise from straight up, so sine gives x and cosine gives y. At 10
        // degrees only the vertical axis snaps to 1, at 45 both do, and at 80 only the horizontal
        // one does.
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);

        world.Drag(C, C + new Vector2(sin, cos) * 50f);

        Assert.Equal(horizontal, world.Joystick.Horizontal);
        Assert.Equal(vertical, world.Joystick.Vertical);
        Assert.Equal(new Vector2(horizontal, vertical), world.Joystick.Direction);
    }

    [Fact]
    public void Snapping_on_one_axis_only_goes_by_the_sign_and_zero_stays_zero()
    {
        var world = new JoystickWorld<FixedJoystick>(j =>
        {
            j.AxisOptions = AxisOptions.Horizontal;
            j.SnapX = true;
        });

        // An offset of -5 is only -0.05, but snapping by sign turns it into a full -1. The 90
        // units upwards are dropped by the horizontal option.
        world.Drag(C, C + new Vector2(-5f, 90f));
        Assert.Equal(-1f, world.Joystick.Horizontal);
        Assert.Equal(0f, world.Joystick.Vertical);

        world.Release();
        Assert.Equal(0f, world.Joystick.Horizontal);
    }

    /// <summary>
    /// The base moves to the press point, so the press itself gives no direction. Moving 70 units
    /// up from there gives 0.7.
    /// </summary>
    [Fact]
    public void A_floating_joystick_appears_where_the_pointer_goes_down_and_hides_on_release()
    {
        var touches = 0;
        var world = new JoystickWorld<FloatingJoystick>(j => j.OnTouchDown = () => touches++);
        Assert.False(world.Background.SceneObject.ActiveSelf);
        var down = new Vector2(-400f, -200f);

        world.World.Press(down);
        world.World.Host.Step();
        Assert.Equal(1, touches);
        Assert.True(world.Background.SceneObject.ActiveSelf);
        // Compares in screen space: the press point is converted from window coordinates and the
        // background's own origin from local ones.
        AssertNear(world.World.Host.Ui.Screen.FromTopLeft(Grimhaven.Kestrune.Tests.UI.UiWorld.Window(down)), world.Background.LocalToScreen(Vector2.Zero));
        Assert.Equal(Vector2.Zero, world.Direction);

        world.World.Move(down + new Vector2(0f, 70f));
        world.World.Host.Step();
        AssertNear(new Vector2(0f, 0.7f), world.Direction);

        world.Release();
        Assert.False(world.Background.SceneObject.ActiveSelf);
        Assert.Equal(Vector2.Zero, world.Direction);
    }

    [Fact]
    public void A_dynamic_joystick_pulls_its_base_after_the_finger_past_the_threshold()
    {
        // Stored as 1, like the negative handle range. The finger goes 150 units, or 1.5 half
        // sizes, and the 0.5 beyond the threshold pulls the base 50 units after it.
        var world = new JoystickWorld<DynamicJoystick>(j => j.MoveThreshold = -1f);
        var down = new Vector2(-300f, 0f);
        world.World.Press(down);
        world.World.Host.Step();
        // Read after the press, which has already placed the base, so that only the pull is
        // measured.
        var before = world.Background.AnchoredPosition;

        world.World.Move(down + new Vector2(150f, 0f));
        world.World.Host.Step();

        AssertNear(before + new Vector2(50f, 0f), world.Background.AnchoredPosition);
        AssertNear(new Vector2(1f, 0f), world.Direction);
        Assert.Equal(1f, world.Joystick.MoveThreshold);
    }

    [Theory]
    [InlineData(JoystickType.Fixed, true, 0f)]
    [InlineData(JoystickType.Floating, false, 0f)]
    [InlineData(JoystickType.Dynamic, false, 50f)]
    public void A_variable_joystick_behaves_as_its_mode(JoystickType mode, bool shownAtRest, float pulled)
    {
        var world = new JoystickWorld<VariableJoystick>(j => j.JoystickType = mode);
        Assert.Equal(shownAtRest, world.Background.SceneObject.ActiveSelf);
        // The fixed base stays where it is and has to be pressed there; the other modes bring the
        // base to the finger.
        var down = mode == JoystickType.Fixed ? C : new Vector2(-300f, 100f);

        world.World.Press(down);
        world.World.Host.Step();
        var placed = world.Background.AnchoredPosition;
        world.World.Move(down + new Vector2(150f, 0f));
        world.World.Host.Step();

        Assert.True(world.Background.SceneObject.ActiveSelf);
        AssertNear(placed + new Vector2(pulled, 0f), world.Background.AnchoredPosition);
        world.Release();
        Assert.Equal(shownAtRest, world.Background.SceneObject.ActiveSelf);

        // Switching to fixed must show the base and return it to its fixed position, even after
        // floating or being pulled.
        world.Joystick.SetMode(JoystickType.Fixed);
        Assert.True(world.Background.SceneObject.ActiveSelf);
        AssertNear(world.Joystick.FixedPosition, world.Background.AnchoredPosition);
    }

    /// <summary>
    /// Two keys together give a diagonal shortened to length one, about 0.71 on each axis, so keys
    /// are no faster than the stick.
    /// </summary>
    [Fact]
    public void Keys_write_the_same_direction_while_no_drag_is_on()
    {
        var world = new JoystickWorld<FloatingJoystick>();

        world.World.Input.PressKey(Key.D);
        world.World.Host.Step();
        Assert.Equal(new Vector2(1f, 0f), world.Direction);

        world.World.Input.PressKey(Key.Up);
        world.World.Host.Step();
        AssertNear(Vector2.Normalize(new Vector2(1f, 1f)), world.Direction);

        // A drag wins over the keys, and the keys take over again once it ends.
        world.Drag(new Vector2(-300f, 0f), new Vector2(-300f, -50f));
        AssertNear(new Vector2(0f, -0.5f), world.Direction);
        world.Release();
        // The keys are still held, but they write again only at the next step after the release.
        world.World.Host.Step();
        AssertNear(Vector2.Normalize(new Vector2(1f, 1f)), world.Direction);

        world.World.Input.ReleaseKey(Key.D);
        world.World.Input.ReleaseKey(Key.Up);
        world.World.Host.Step();
        Assert.Equal(Vector2.Zero, world.Direction);
    }

    /// <summary>
    /// Disabling has to reset the joystick by itself, as no release comes first. With the variable
    /// empty, the direction is read from the joystick, which keeps working and still recentres its
    /// handle.
    /// </summary>
    [Fact]
    public void Disabling_mid_drag_returns_to_rest_and_a_missing_data_object_still_recentres()
    {
        var world = new JoystickWorld<FixedJoystick>();
        world.Drag(C, C + new Vector2(80f, 0f));

        world.Joystick.Enabled = false;
        Assert.Equal(Vector2.Zero, world.Direction);
        Assert.Equal(Vector2.Zero, world.Handle.AnchoredPosition);

        world.Joystick.Enabled = true;
        world.Variable.Value = null;
        world.Drag(C, C + new Vector2(80f, 0f));
        Assert.Equal(new Vector2(0.8f, 0f), world.Joystick.Direction);
        world.Release();
        Assert.Equal(Vector2.Zero, world.Handle.AnchoredPosition);
    }

    [Fact]
    public void Each_initialise_publishes_a_new_data_object_which_the_joystick_writes_while_it_is_there()
    {
        var world = new JoystickWorld<FixedJoystick>();
        var first = world.Variable.Value;

        world.Joystick.Initialize();
        Assert.NotSame(first, world.Variable.Value);

        var other = new InputHandlerData();
        // Swaps in another object after initializing. The joystick writes to whatever the variable
        // holds at the time, unlike the input handler, which stays with its own object.
        world.Variable.Value = other;
        world.Drag(C, C + new Vector2(0f, 40f));
        AssertNear(new Vector2(0f, 0.4f), other.Direction);
    }

    /// <summary>
    /// Without a canvas Initialize logs an error and returns instead of throwing.
    /// </summary>
    [Fact]
    public void A_joystick_outside_any_canvas_says_so_at_initialise()
    {
        var host = new Grimhaven.Engine.Hosting.HeadlessHost();
        using var log = new LogCapture(host);
        var joystick = host.CreateObject("Loose").AddComponent(new FixedJoystick { ReadKeys = false });

        joystick.Initialize();

        Assert.Contains("The Joystick is not placed inside a canvas", log.Errors);
    }

    /// <summary>
    /// Compares by distance, since conversions between screen and canvas leave small rounding
    /// errors that an exact comparison would reject.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
