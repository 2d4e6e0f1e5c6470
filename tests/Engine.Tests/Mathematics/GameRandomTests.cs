/*
 * Checks GameRandom: equal seeds give equal sequences, values stay within their bounds, and shapes
 * are filled evenly. Evenness is tested by drawing many points, counting those in a region of
 * known share, and allowing a margin around that share. Every generator has a fixed seed, so a run
 * gives the same counts each time and does not fail by chance.
 */
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Tests.Mathematics;

public class GameRandomTests
{
    /// <summary>
    /// For a share of one half, 20,000 draws give a standard deviation of about 0.0035, so the
    /// margin of 0.02 used below is more than five times that.
    /// </summary>
    private const int Draws = 20000;

    [Fact]
    public void Same_seed_gives_the_same_sequence()
    {
        GameRandom a = new(42), b = new(42);
        for (var i = 0; i < 100; i++)
        {
            Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
            Assert.Equal(a.InsideUnitCircle, b.InsideUnitCircle);
        }
    }

    [Fact]
    public void InsideUnitCircle_stays_inside_and_is_uniform_over_the_area()
    {
        var random = new GameRandom(7);
        var innerHalf = 0;
        var rightHalf = 0;
        for (var i = 0; i < Draws; i++)
        {
            var point = random.InsideUnitCircle;
            // The small allowance covers float rounding for points on the edge.
            Assert.True(point.LengthSquared() <= 1f + 1e-5f);
            if (point.Length() < 0.5f) innerHalf++;
            if (point.X > 0f) rightHalf++;
        }
        // Area fractions: a quarter inside radius 0.5, a half on each side.
        Assert.InRange(innerHalf / (float)Draws, 0.23f, 0.27f);
        Assert.InRange(rightHalf / (float)Draws, 0.48f, 0.52f);
    }

    [Fact]
    public void InsideUnitSphere_is_uniform_over_the_volume()
    {
        var random = new GameRandom(11);
        var innerHalf = 0;
        for (var i = 0; i < Draws; i++)
        {
            var point = random.InsideUnitSphere;
            Assert.True(point.LengthSquared() <= 1f + 1e-5f);
            if (point.Length() < 0.5f) innerHalf++;
        }
        // Volume grows with the cube of the radius, so a ball of radius 0.5 holds 0.5 * 0.5 * 0.5
        // = 0.125 of the unit ball. Drawing the radius evenly would put half the points there.
        Assert.InRange(innerHalf / (float)Draws, 0.110f, 0.140f);
    }

    [Fact]
    public void Directions_and_rotations_are_unit_and_spread_evenly()
    {
        var random = new GameRandom(3);
        var upperHalf = 0;
        var forwardInFront = 0;
        for (var i = 0; i < Draws; i++)
        {
            Assert.Equal(1f, random.OnUnitCircle.Length(), 4);
            var direction = random.OnUnitSphere;
            Assert.Equal(1f, direction.Length(), 4);
            if (direction.Y > 0f) upperHalf++;

            var rotation = random.RotationUniform;
            Assert.Equal(1f, rotation.Length(), 4);
            // Turning one fixed vector by uniform rotations should spread it evenly over the
            // sphere, so half the results have a positive Z.
            if (Rotations.Rotate(Vectors.Forward, rotation).Z > 0f) forwardInFront++;
        }
        Assert.InRange(upperHalf / (float)Draws, 0.48f, 0.52f);
        Assert.InRange(forwardInFront / (float)Draws, 0.48f, 0.52f);
    }

    [Fact]
    public void Ranges_stay_within_their_bounds_and_reach_both_ends_of_an_int_range()
    {
        var random = new GameRandom(5);
        var seen = new bool[4];
        for (var i = 0; i < 1000; i++)
        {
            // The upper bound is exclusive for integers: results run from 2 to 5 and map to slots
            // 0 to 3. A 6 would fall outside the array and throw.
            seen[random.Range(2, 6) - 2] = true;
            Assert.InRange(random.Range(-1.5f, 2.5f), -1.5f, 2.5f);
            Assert.InRange(random.Value, 0f, 1f);
        }
        Assert.All(seen, Assert.True);
        // An empty or reversed range gives back the lower bound instead of throwing.
        Assert.Equal(3, random.Range(3, 3));
        Assert.Equal(3, random.Range(3, 1));
    }

    [Fact]
    public void Chance_is_never_at_zero_and_always_at_one()
    {
        var random = new GameRandom(9);
        for (var i = 0; i < 1000; i++)
        {
            Assert.False(random.Chance(0f));
            Assert.True(random.Chance(1f));
        }
    }

    [Fact]
    public void Shuffle_permutes_and_Pick_rejects_an_empty_span()
    {
        var random = new GameRandom(1);
        int[] items = [1, 2, 3, 4, 5, 6, 7, 8];
        random.Shuffle(items.AsSpan());
        // A fair shuffle can return the starting order, once in 40,320 times for eight items. The
        // fixed seed keeps this check repeatable, but a change to the generator could upset it.
        Assert.NotEqual([1, 2, 3, 4, 5, 6, 7, 8], items);
        // Sorting a copy brings back the starting values, so no item was lost or doubled.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], items.Order());

        Assert.Contains(random.Pick(items), items);
        Assert.Throws<ArgumentException>(() => random.Pick(ReadOnlySpan<int>.Empty));
    }
}
