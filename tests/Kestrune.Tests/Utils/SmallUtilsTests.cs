/*
 * Checks small independent helpers for geometry, layers, dictionaries, enum flags and reflection,
 * with no host or scene. The nested enums and the Base and Derived pair exist only as inputs for
 * the flag and reflection tests.
 */
using System.Numerics;
using System.Reflection;
using Grimhaven.Engine.Mathematics;
using Kestrune.Utils;

namespace Grimhaven.Kestrune.Tests.Utils;

public class SmallUtilsTests
{
    /// <summary>
    /// The limit itself is in range: 3 passes and 3.01 fails. A point 5 units straight up has a
    /// flat distance of 0, so it is out of range only when height counts.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, false, true)]
    [InlineData(0f, 5f, true, false)]
    [InlineData(3f, 0f, false, true)]
    [InlineData(3.01f, 0f, false, false)]
    public void InRange_ignores_height_unless_asked(float x, float y, bool compareY, bool expected) =>
        Assert.Equal(expected, SimpleMath.InRange(new Vector3(x, y, 0f), Vector3.Zero, 3f, compareY));

    [Fact]
    public void Circle_points_start_on_x_and_stop_below_a_full_turn()
    {
        var center = new Vector3(1f, 2f, 3f);
        // The last argument is the angle between points in radians. A quarter turn gives 0, 90,
        // 180 and 270 degrees; the full turn is left out because it would repeat the first point.
        var quarter = SimpleMath.GetCirclePoint(center, 2f, MathF.PI / 2f);

        Assert.Equal(4, quarter.Count);
        Assert.Equal(center + new Vector3(2f, 0f, 0f), quarter[0]);
        Assert.True(Vector3.Distance(center + new Vector3(0f, 0f, 2f), quarter[1]) < 1e-5f);
        Assert.Single(SimpleMath.GetCirclePoint(center, 2f, MathF.Tau));
        // 63 points below a full turn mean a default step of about 0.1 radians.
        Assert.Equal(63, SimpleMath.GetCirclePoint(center, 1f).Count);
        Assert.All(SimpleMath.GetCirclePoint(center, 1f), p => Assert.Equal(2f, p.Y));
        // A step of zero would never get round the circle, so it is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => SimpleMath.GetCirclePoint(center, 1f, 0f));
    }

    [Fact]
    public void A_random_turn_about_y_keeps_up_and_the_full_one_varies()
    {
        var random = new GameRandom(11);
        for (var i = 0; i < 20; i++)
            Assert.True(Vector3.Distance(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, SimpleMath.RandomRotation(random, onlyY: true))) < 1e-5f);
        var ups = Enumerable.Range(0, 20).Select(_ => Vector3.Transform(Vector3.UnitY, SimpleMath.RandomRotation(random))).ToList();
        // The y of a turned up vector is the cosine of its tilt, so below 0.9 means tilted by more
        // than about 26 degrees. One such sample in twenty is enough.
        Assert.Contains(ups, u => u.Y < 0.9f);
    }

    /// <summary>
    /// 1 &lt;&lt; 31 is negative as an int, so the top layer only works if the sign bit is treated
    /// like any other bit.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1 << 8, 8)]
    [InlineData(1 << 31, 31)]
    public void ToObjectLayer_is_the_index_of_the_single_bit(int mask, int layer) =>
        Assert.Equal(layer, LayerMaskExtension.ToObjectLayer(mask));

    [Fact]
    public void Dictionary_text_and_clone()
    {
        var dict = new Dictionary<string, object> { ["level"] = 3, ["name"] = "forest" };

        Assert.Equal("[level, 3], [name, forest]", dict.ToText());
        // Both helpers are extension methods and accept a null dictionary: the text is then empty
        // and the clone is null.
        Assert.Equal("", ((Dictionary<string, object>?)null).ToText());
        var clone = dict.Clone()!;
        Assert.NotSame(dict, clone);
        Assert.Equal(dict, clone);
        Assert.Null(((Dictionary<string, int>?)null).Clone());
    }

    [Flags]
    private enum Mode
    {
        None = 0,
        A = 1,
        B = 2,
        AB = A | B,
    }

    private enum Huge : uint
    {
        Small = 1,
        Big = 0x8000_0000,
    }

    [Fact]
    public void Flag_helpers_work_on_32_bit_values_and_refuse_others()
    {
        Assert.True(Mode.AB.Has(Mode.A));
        // Has needs all the bits asked for: 1 & 3 is 1, not 3.
        Assert.False(Mode.A.Has(Mode.AB));
        Assert.True(Mode.A.Is(Mode.A));
        Assert.Equal(Mode.AB, Mode.A.Add(Mode.B));
        Assert.Equal(Mode.B, Mode.AB.Remove(Mode.A));
        // For this uint-backed enum Has answers false even for a value against itself, while Add
        // throws and names the type.
        Assert.False(Huge.Big.Has(Huge.Big));
        var error = Assert.Throws<ArgumentException>(() => Huge.Big.Add(Huge.Small));
        Assert.Equal("Could not append value from enumerated type 'Huge'.", error.Message);
    }

    [Fact]
    public void A_field_is_found_on_the_nearest_base_type_that_declares_it()
    {
        // Reflection does not return a base type's private fields when asked on a derived type, so
        // the helper has to look at the base types one by one. It gives null when none declares
        // the name.
        var field = ReflectionUtils.GetFieldRecursive(typeof(Derived), "_secret", BindingFlags.Instance | BindingFlags.NonPublic);

        Assert.Equal(typeof(Base), field?.DeclaringType);
        Assert.Null(ReflectionUtils.GetFieldRecursive(typeof(Derived), "_missing", BindingFlags.Instance | BindingFlags.NonPublic));
    }

    private class Base
    {
        private readonly int _secret = 1;

        public int Secret => _secret;
    }

    private sealed class Derived : Base;
}
