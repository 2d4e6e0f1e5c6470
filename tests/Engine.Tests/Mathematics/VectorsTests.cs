/*
 * Checks the vector helpers, above all those that move a value a little each frame. The motion
 * tests feed each result, and the velocity that SmoothDamp keeps through its ref argument, into
 * the next call as a game loop would, and check the limits on the way as well as the end value.
 * Scalar, 2D and 3D overloads run side by side because they must behave alike. The other tests
 * work single calls by hand, including zero and tiny vectors.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Tests.Mathematics;

public class VectorsTests
{
    [Theory]
    [InlineData(0f, 10f, 3f)]
    [InlineData(0f, 10f, 0.7f)]
    [InlineData(5f, -5f, 4f)]
    [InlineData(2f, 2f, 1f)]
    public void MoveTowards_never_overshoots_and_lands_exactly(float start, float goal, float maxDelta)
    {
        var scalar = start;
        // The factors 1, -1 and 0.5 make the 3D path 1.5 times the scalar one. From 0 to 10 that
        // is 15 units, or 22 steps of 0.7, so 100 rounds suffice.
        var point = new Vector3(start, -start, 0.5f * start);
        var target = new Vector3(goal, -goal, 0.5f * goal);
        for (var i = 0; i < 100; i++)
        {
            var nextScalar = Vectors.MoveTowards(scalar, goal, maxDelta);
            Assert.True(MathF.Abs(nextScalar - scalar) <= maxDelta + 1e-5f);
            // Less than or equal, because the gap stays at zero once the goal is reached.
            Assert.True(MathF.Abs(goal - nextScalar) <= MathF.Abs(goal - scalar));
            scalar = nextScalar;

            var nextPoint = Vectors.MoveTowards(point, target, maxDelta);
            Assert.True(Vector3.Distance(point, nextPoint) <= maxDelta + 1e-5f);
            Assert.True(Vector3.Distance(nextPoint, target) <= Vector3.Distance(point, target));
            point = nextPoint;
        }
        // Exact equality holds if the last step returns the goal itself; a sum of many 0.7 steps
        // would carry rounding errors.
        Assert.Equal(goal, scalar);
        Assert.Equal(target, point);
        Assert.Equal(new Vector2(goal, -goal), Vectors.MoveTowards(new Vector2(start, -start), new Vector2(goal, -goal), 100f));
    }

    [Theory]
    [InlineData(0.3f, 1f / 60f, 0f)]
    [InlineData(0.3f, 0.5f, 0f)]
    [InlineData(0.05f, 0.1f, 0f)]
    [InlineData(1f, 1f / 30f, 0f)]
    // Already rushing towards the target, as when a followed object stops: the spring alone would fly past.
    [InlineData(1f, 1f / 60f, 50f)]
    [InlineData(1f, 0.5f, 50f)]
    public void SmoothDamp_converges_without_passing_the_target(float smoothTime, float deltaTime, float initialSpeed)
    {
        // SmoothDamp reads and rewrites the velocity at each call, so each moving value needs a
        // variable of its own that lives across frames.
        float scalar = 0f, scalarVelocity = initialSpeed;
        Vector3 point = new(10f, 0f, -10f);
        var target = new Vector3(0f, 0f, 5f);
        var path = Vector3.Normalize(target - point);
        var pointVelocity = path * initialSpeed;

        // Twenty smoothing times leave ample room to settle, also where one frame is longer than
        // the smoothing time, as with 0.5 against 0.3.
        for (var time = 0f; time < smoothTime * 20f; time += deltaTime)
        {
            scalar = Vectors.SmoothDamp(scalar, 10f, ref scalarVelocity, smoothTime, float.PositiveInfinity, deltaTime);
            Assert.InRange(scalar, 0f, 10f);

            point = Vectors.SmoothDamp(point, target, ref pointVelocity, smoothTime, float.PositiveInfinity, deltaTime);
            // The dot product is the distance still to go along the starting line; it turns
            // negative once the point is past the target. The small slack is for rounding.
            Assert.True(Vector3.Dot(target - point, path) >= -1e-4f, $"passed the target: {point}");
        }
        Assert.Equal(10f, scalar, 2);
        MathAssert.Near(target, point, 1e-2f);
    }

    [Theory]
    [InlineData(0.5f, 1f / 240f)]
    [InlineData(2f, 1f / 60f)]
    public void SmoothDamp_follows_a_critically_damped_spring_alike_in_every_dimension(float smoothTime, float deltaTime)
    {
        // From rest, a critically damped spring with ω = 2 / smoothTime covers 1 - (1 + ωt)e^(-ωt) of the way:
        // 1 - 3/e² (59.4 %) after smoothTime, 1 - 5/e⁴ (90.8 %) after twice that.
        float scalar = 0f, scalarVelocity = 0f;
        Vector2 flat = Vector2.Zero, flatVelocity = Vector2.Zero;
        Vector3 point = Vector3.Zero, pointVelocity = Vector3.Zero;
        // Both rows give 120 steps per smoothing time. Rounding comes first because the cast cuts
        // off, and a quotient just under 120 would lose a step.
        var steps = (int)MathF.Round(smoothTime / deltaTime);
        for (var lap = 1; lap <= 2; lap++)
        {
            for (var i = 0; i < steps; i++)
            {
                scalar = Vectors.SmoothDamp(scalar, 10f, ref scalarVelocity, smoothTime, float.PositiveInfinity, deltaTime);
                // The targets (6, 8) and (0, 6, 8) are both 10 long, so the length covered can be
                // compared directly with the scalar.
                flat = Vectors.SmoothDamp(flat, new Vector2(6f, 8f), ref flatVelocity, smoothTime, float.PositiveInfinity, deltaTime);
                point = Vectors.SmoothDamp(point, new Vector3(0f, 6f, 8f), ref pointVelocity, smoothTime, float.PositiveInfinity, deltaTime);
            }
            // After each lap ωt is 2 * lap, which gives about 5.94 and then 9.08. The second lap
            // goes on from the first without a reset.
            var expected = 10f * (1f - (1f + 2f * lap) * MathF.Exp(-2f * lap));
            // A float as third argument is a tolerance; an int would mean decimal places.
            Assert.Equal(expected, scalar, 0.05f);
            Assert.Equal(expected, flat.Length(), 0.05f);
            Assert.Equal(expected, point.Length(), 0.05f);
        }
    }

    [Fact]
    public void SmoothDamp_respects_the_speed_limit_and_ignores_a_zero_frame()
    {
        float value = 0f, velocity = 0f;
        for (var i = 0; i < 10; i++)
        {
            // At most 2 units per second over 0.1 seconds allows 0.2 per step, although the target
            // is 100 away.
            var next = Vectors.SmoothDamp(value, 100f, ref velocity, 0.5f, 2f, 0.1f);
            Assert.True(next - value <= 2f * 0.1f + 1e-4f);
            value = next;
        }

        // A velocity worked out as distance over time would divide by zero here. After ten limited
        // steps the value is still far from 100, so standing still is not just arrival.
        var still = Vectors.SmoothDamp(value, 100f, ref velocity, 0.5f, 2f, 0f);
        Assert.Equal(value, still);
    }

    /// <summary>
    /// Lengths up to 1e-5 count as zero. The last row has length about 8.7e-6 in 3D and 7.1e-6 in
    /// 2D, so the whole length decides, not one component.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1e-5f, 0f, 0f)]
    [InlineData(5e-6f, 5e-6f, 5e-6f)]
    public void Normalize_of_a_tiny_vector_is_zero(float x, float y, float z)
    {
        Assert.Equal(Vector3.Zero, Vectors.Normalize(new Vector3(x, y, z)));
        Assert.Equal(Vector2.Zero, Vectors.Normalize(new Vector2(x, y)));
    }

    [Fact]
    public void Normalize_of_a_small_but_real_vector_is_unit()
    {
        // Twice the cut-off is already enough to give a full unit vector.
        MathAssert.Near(Vectors.Right, Vectors.Normalize(new Vector3(2e-5f, 0f, 0f)));
        MathAssert.Near(new Vector2(0.6f, 0.8f), Vectors.Normalize(new Vector2(3f, 4f)));
    }

    /// <summary>
    /// The normal's length must not matter: 1 and 7 give the same result. A zero normal leaves the
    /// vector as it was.
    /// </summary>
    [Theory]
    [InlineData(1f, -1f, 0f, 0f, 1f, 0f, 1f, 1f, 0f)]
    [InlineData(1f, -1f, 0f, 0f, 7f, 0f, 1f, 1f, 0f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, -1f, 0f, 0f, -1f)]
    [InlineData(1f, 0f, 1f, -1f, 0f, 0f, -1f, 0f, 1f)]
    [InlineData(1f, 2f, 3f, 0f, 0f, 0f, 1f, 2f, 3f)]
    public void Reflect_mirrors_off_a_normal_of_any_length(float dx, float dy, float dz, float nx, float ny, float nz, float ex, float ey, float ez) =>
        MathAssert.Near(new Vector3(ex, ey, ez), Vectors.Reflect(new Vector3(dx, dy, dz), new Vector3(nx, ny, nz)));

    [Fact]
    public void ClampMagnitude_only_shortens()
    {
        MathAssert.Near(new Vector3(0f, 0f, 2f), Vectors.ClampMagnitude(new Vector3(0f, 0f, 5f), 2f));
        // Length 1.41 is under the limit of 2, so the vector comes back untouched and can be
        // compared exactly.
        Assert.Equal(new Vector3(1f, 1f, 0f), Vectors.ClampMagnitude(new Vector3(1f, 1f, 0f), 2f));
        MathAssert.Near(new Vector2(1.2f, 1.6f), Vectors.ClampMagnitude(new Vector2(3f, 4f), 2f));
    }

    [Fact]
    public void Project_and_ProjectOnPlane_split_a_vector()
    {
        var v = new Vector3(3f, 4f, 5f);
        // The two parts add up to v again, (0, 4, 0) + (3, 0, 5). The direction's length of 9 does
        // not scale the result.
        Assert.Equal(new Vector3(0f, 4f, 0f), Vectors.Project(v, new Vector3(0f, 9f, 0f)));
        Assert.Equal(new Vector3(3f, 0f, 5f), Vectors.ProjectOnPlane(v, Vectors.Up));
        Assert.Equal(Vector3.Zero, Vectors.Project(v, Vector3.Zero));
    }

    [Fact]
    public void Ground_plane_conversion_maps_z_to_the_second_coordinate()
    {
        Assert.Equal(new Vector2(1f, 3f), Vectors.ToXZ(new Vector3(1f, 2f, 3f)));
        Assert.Equal(new Vector3(1f, 0f, 3f), Vectors.FromXZ(new Vector2(1f, 3f)));
        // ToXZ drops the height, so the way back has to be given one; without it the height is 0.
        Assert.Equal(new Vector3(1f, 7f, 3f), Vectors.FromXZ(new Vector2(1f, 3f), 7f));
    }

    [Fact]
    public void Lerp_clamps_and_LerpUnclamped_extrapolates()
    {
        Vector3 a = Vector3.Zero, b = new(2f, 0f, 0f);
        Assert.Equal(b, Vectors.Lerp(a, b, 1.5f));
        Assert.Equal(a, Vectors.Lerp(a, b, -1f));
        // Going 1.5 times the way from 0 to 2 lands on 3, where the clamped version stops at 2.
        Assert.Equal(new Vector3(3f, 0f, 0f), Vectors.LerpUnclamped(a, b, 1.5f));
        Assert.Equal(new Vector2(-2f, 0f), Vectors.LerpUnclamped(Vector2.Zero, new Vector2(2f, 0f), -1f));
    }
}
