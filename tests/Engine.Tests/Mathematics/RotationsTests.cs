/*
 * Fixes the conventions of the rotation helpers: forward is +Z, right is +X, up is +Y, angles are
 * in degrees, and a positive turn about up takes forward to right. Most tests turn a basis vector
 * and compare where it lands, or compare by angle, because q and -q are the same rotation and
 * their components would not match. Exact comparison is kept for results that must be returned as
 * they are, such as the identity. A sign or order changed in one helper will usually break several
 * tests here, since they check the helpers against each other.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Tests.Mathematics;

public class RotationsTests
{
    /// <summary>
    /// Attribute arguments must be compile-time constants, which vectors are not, so the test rows
    /// name a direction and V turns it into the vector.
    /// </summary>
    public enum Axis { Forward, Back, Right, Left, Up, Down }

    private static Vector3 V(Axis axis) => axis switch
    {
        Axis.Forward => Vectors.Forward,
        Axis.Back => Vectors.Back,
        Axis.Right => Vectors.Right,
        Axis.Left => Vectors.Left,
        Axis.Up => Vectors.Up,
        _ => Vectors.Down,
    };

    /// <summary>
    /// Turning 90° about down equals turning -90° about up: both rows take forward to left.
    /// </summary>
    [Theory]
    [InlineData(90f, Axis.Up, Axis.Forward, Axis.Right)]
    [InlineData(90f, Axis.Up, Axis.Right, Axis.Back)]
    [InlineData(-90f, Axis.Up, Axis.Forward, Axis.Left)]
    [InlineData(180f, Axis.Up, Axis.Forward, Axis.Back)]
    [InlineData(90f, Axis.Down, Axis.Forward, Axis.Left)]
    [InlineData(90f, Axis.Right, Axis.Forward, Axis.Down)]
    [InlineData(90f, Axis.Right, Axis.Up, Axis.Forward)]
    [InlineData(90f, Axis.Forward, Axis.Right, Axis.Up)]
    public void AngleAxis_turns_clockwise_looking_along_the_axis(float degrees, Axis axis, Axis vector, Axis expected) =>
        MathAssert.Near(V(expected), Rotations.Rotate(V(vector), Rotations.AngleAxis(degrees, V(axis))));

    [Fact]
    public void AngleAxis_accepts_any_axis_length_and_a_zero_axis_is_identity()
    {
        // The axis is 5 long; used without scaling it to 1, it would not give a unit quaternion.
        MathAssert.Near(Vectors.Right, Rotations.Rotate(Vectors.Forward, Rotations.AngleAxis(90f, new Vector3(0f, 5f, 0f))));
        // A zero axis has no direction to turn about, so the angle is ignored.
        Assert.Equal(Quaternion.Identity, Rotations.AngleAxis(90f, Vector3.Zero));
    }

    /// <summary>
    /// In each row forward and up are perpendicular, so one rotation can meet both exactly.
    /// </summary>
    [Theory]
    [InlineData(Axis.Right, Axis.Up)]
    [InlineData(Axis.Left, Axis.Up)]
    [InlineData(Axis.Back, Axis.Up)]
    [InlineData(Axis.Down, Axis.Forward)]
    [InlineData(Axis.Up, Axis.Back)]
    public void LookRotation_takes_forward_and_up_to_the_given_axes(Axis forward, Axis up)
    {
        var rotation = Rotations.LookRotation(V(forward), V(up));
        MathAssert.Near(V(forward), Rotations.Rotate(Vectors.Forward, rotation));
        MathAssert.Near(V(up), Rotations.Rotate(Vectors.Up, rotation));
    }

    [Fact]
    public void LookRotation_of_right_with_default_up_turns_forward_to_right()
    {
        // Forward has length 3 and no up is passed. The result equals a plain 90° turn about world
        // up.
        var rotation = Rotations.LookRotation(new Vector3(3f, 0f, 0f));
        MathAssert.Near(Vectors.Right, Rotations.Rotate(Vectors.Forward, rotation));
        MathAssert.SameRotation(Rotations.AngleAxis(90f, Vectors.Up), rotation);
    }

    [Fact]
    public void LookRotation_keeps_up_as_close_as_possible_to_a_slanted_up()
    {
        // The dot product of up and the unnormalised forward is 0.2 - 2 + 0.3 = -1.5, not 0, so up
        // cannot be met exactly.
        var forward = Vector3.Normalize(new Vector3(1f, -2f, 3f));
        var up = new Vector3(0.2f, 1f, 0.1f);
        var rotation = Rotations.LookRotation(forward, up);

        MathAssert.Near(forward, Rotations.Rotate(Vectors.Forward, rotation));
        // Removing the part of up that lies along forward leaves the nearest direction that is
        // still perpendicular to forward.
        var expectedUp = Vector3.Normalize(Vectors.ProjectOnPlane(up, forward));
        MathAssert.Near(expectedUp, Rotations.Rotate(Vectors.Up, rotation));
    }

    [Fact]
    public void LookRotation_of_degenerate_input_is_sound()
    {
        Assert.Equal(Quaternion.Identity, Rotations.LookRotation(Vector3.Zero, Vectors.Up));
        // A length of 1e-7 is treated like zero, so noise in a difference of two positions does
        // not become a direction.
        Assert.Equal(Quaternion.Identity, Rotations.LookRotation(new Vector3(0f, 1e-7f, 0f)));

        // Up parallel to forward: the direction is still honoured.
        MathAssert.Near(Vectors.Up, Rotations.Rotate(Vectors.Forward, Rotations.LookRotation(Vectors.Up, Vectors.Up)));
        // Back and forward lie on one line, so their cross product is zero and gives no sideways
        // axis. Another up has to stand in, and the next check shows that it is world up.
        MathAssert.Near(Vectors.Back, Rotations.Rotate(Vectors.Forward, Rotations.LookRotation(Vectors.Back, Vectors.Forward)));
        MathAssert.Near(Vectors.Up, Rotations.Rotate(Vectors.Up, Rotations.LookRotation(Vectors.Back, Vectors.Forward)));
    }

    [Theory]
    [InlineData(0f, 90f, 0f, Axis.Forward, Axis.Right)]
    [InlineData(90f, 0f, 0f, Axis.Forward, Axis.Down)]
    [InlineData(0f, 0f, 90f, Axis.Right, Axis.Up)]
    // Pitch before yaw: up → forward → right (yaw first would give forward).
    [InlineData(90f, 90f, 0f, Axis.Up, Axis.Right)]
    // Roll before pitch: right → up → forward (pitch first would give up).
    [InlineData(90f, 0f, 90f, Axis.Right, Axis.Forward)]
    public void Euler_applies_z_then_x_then_y(float x, float y, float z, Axis vector, Axis expected) =>
        MathAssert.Near(V(expected), Rotations.Rotate(V(vector), Rotations.Euler(new Vector3(x, y, z))));

    [Fact]
    public void Euler_matches_composed_axis_turns_and_a_top_down_look()
    {
        // In a quaternion product the right-hand factor acts first, so this reads as z, then x,
        // then y.
        var composed = Rotations.AngleAxis(40f, Vectors.Up) * Rotations.AngleAxis(25f, Vectors.Right) * Rotations.AngleAxis(-70f, Vectors.Forward);
        MathAssert.SameRotation(composed, Rotations.Euler(new Vector3(25f, 40f, -70f)));
        // Pitching by 90° takes forward to down and up to forward, which is what the look rotation
        // asks for.
        MathAssert.SameRotation(Rotations.LookRotation(Vectors.Down, Vectors.Forward), Rotations.Euler(new Vector3(90f, 0f, 0f)));
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 45f, 60f)]
    [InlineData(-30f, 200f, 10f)]
    [InlineData(80f, -120f, 170f)]
    [InlineData(-85f, 359f, -179f)]
    [InlineData(10f, 180f, 270f)]
    [InlineData(89f, 1f, 2f)]
    public void ToEuler_round_trips_away_from_gimbal_lock(float x, float y, float z)
    {
        // The x inputs stay between -90 and 90. There each rotation has one set of angles modulo
        // 360, so they can be compared one by one.
        var euler = Rotations.ToEuler(Rotations.Euler(new Vector3(x, y, z)));

        // Compared modulo 360 because negative inputs come back positive: -30 returns as 330.
        MathAssert.SameAngle(x, euler.X, 0.05f);
        MathAssert.SameAngle(y, euler.Y, 0.05f);
        MathAssert.SameAngle(z, euler.Z, 0.05f);
        // The upper limit is the largest float below 360, so a full turn has to come back as 0.
        foreach (var component in new[] { euler.X, euler.Y, euler.Z })
            Assert.InRange(component, 0f, 359.99997f);
    }

    [Theory]
    [InlineData(90f, 30f, 20f)]
    [InlineData(-90f, 10f, 45f)]
    public void ToEuler_at_gimbal_lock_still_describes_the_same_rotation(float x, float y, float z)
    {
        // With x at 90 or -90 the y and z turns share one line, and many pairs give the same
        // rotation. For (90, 30, 20) they work against each other, so z = 0 with y = 30 - 20 = 10
        // is equivalent.
        var rotation = Rotations.Euler(new Vector3(x, y, z));
        var euler = Rotations.ToEuler(rotation);

        // The whole turn is put into y. The input angles are lost, so the next check compares
        // rotations instead.
        Assert.Equal(0f, euler.Z);
        MathAssert.SameRotation(rotation, Rotations.Euler(euler), 0.05f);
    }

    [Theory]
    [InlineData(Axis.Forward, Axis.Right, 90f)]
    [InlineData(Axis.Forward, Axis.Left, -90f)]
    [InlineData(Axis.Forward, Axis.Back, 180f)]
    [InlineData(Axis.Forward, Axis.Forward, 0f)]
    public void SignedAngle_about_up_is_positive_from_forward_to_right(Axis from, Axis to, float expected)
    {
        // For opposite vectors both signs would be valid; the expected answer is +180.
        Assert.Equal(expected, Rotations.SignedAngle(V(from), V(to), Vectors.Up), 3);
        Assert.Equal(MathF.Abs(expected), Rotations.Angle(V(from), V(to)), 3);
    }

    [Fact]
    public void Angle_ignores_lengths_and_is_zero_for_a_zero_vector()
    {
        Assert.Equal(45f, Rotations.Angle(new Vector3(0f, 0f, 3f), new Vector3(2f, 0f, 2f)), 3);
        // A zero vector has no direction, and dividing by its length would give NaN; the agreed
        // answer is 0.
        Assert.Equal(0f, Rotations.Angle(Vector3.Zero, Vectors.Right));
    }

    [Fact]
    public void RotateAround_turns_about_an_offset_pivot()
    {
        var pivot = new Vector3(1f, 2f, 3f);
        // The offset from the pivot is what turns, (0, 0, 2) to (2, 0, 0). Turning the position
        // itself would swing it about the world origin.
        var turned = Rotations.RotateAround(pivot + new Vector3(0f, 0f, 2f), pivot, Vectors.Up, 90f);
        MathAssert.Near(pivot + new Vector3(2f, 0f, 0f), turned);
    }

    [Fact]
    public void RotateTowards_steps_by_at_most_the_limit_and_lands_on_the_target()
    {
        var target = Rotations.AngleAxis(100f, Vectors.Up);

        var step = Rotations.RotateTowards(Quaternion.Identity, target, 30f);
        Assert.Equal(30f, Rotations.Angle(Quaternion.Identity, step), 2);
        Assert.Equal(70f, Rotations.Angle(step, target), 2);

        // 70° are left and the limit is 80°, so the target itself comes back and exact equality
        // holds.
        Assert.Equal(target, Rotations.RotateTowards(step, target, 80f));
    }

    [Fact]
    public void Slerp_clamps_and_takes_the_short_way()
    {
        // 10° and 350° are 20° apart through zero, so the midpoint is 0°, not 180°. The two
        // quaternions have a negative dot product here, so blending them without flipping one
        // would go the long way.
        var a = Rotations.AngleAxis(10f, Vectors.Up);
        var b = Rotations.AngleAxis(350f, Vectors.Up);

        MathAssert.SameRotation(Quaternion.Identity, Rotations.Slerp(a, b, 0.5f));
        MathAssert.SameRotation(b, Rotations.Slerp(a, b, 2f));
        MathAssert.SameRotation(a, Rotations.Slerp(a, b, -1f));
    }
}
