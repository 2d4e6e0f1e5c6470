/*
 * Checks tweens that move a transform along world points, using the tweens of a headless host. The
 * constructor puts the transform at (0, 1, 0), and each path starts from wherever it stands at
 * that time. Tests advance time through the Step helper, or through Update when scaled and real
 * time must differ, and count completions in _landed.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Tests.Mathematics;
using Grimhaven.Engine.Tweening;

namespace Grimhaven.Engine.Tests.Tweening;

public class TransformPathTests
{
    private readonly HeadlessHost _host = new();
    private readonly Transform _shot;
    private int _landed;

    public TransformPathTests()
    {
        _shot = _host.CreateObject("shot").Transform;
        _shot.Position = new Vector3(0f, 1f, 0f);
    }

    private Tweens Tweens => _host.Tweens;

    [Fact]
    public void A_transform_runs_the_world_points_lands_on_the_last_on_time_and_faces_its_way()
    {
        Vector3[] points = [new(2f, 1f, 0f), new(2f, 1f, 2f)];
        // The route is 2 units along X and then 2 along Z, covered in 2 seconds at an even speed.
        // After 0.5 s it is 1 unit in, and after 1.5 s it is 3 units in, halfway down the second
        // leg.
        Tweens.Path(_shot, points, 2f, PathMode.Linear, faceAlongPath: true).SetEase(Ease.Linear).OnComplete(() => _landed++);

        Tweens.Step(0.5f);
        MathAssert.Near(new Vector3(1f, 1f, 0f), _shot.Position);
        MathAssert.Near(Vector3.UnitX, _shot.Forward, 1e-4f);

        Tweens.Step(1f);
        MathAssert.Near(new Vector3(2f, 1f, 1f), _shot.Position);
        MathAssert.Near(Vector3.UnitZ, _shot.Forward, 1e-4f);
        Assert.Equal(0, _landed);

        Tweens.Step(0.5f);
        Assert.Equal(points[^1], _shot.Position);
        Tweens.Step(1f);
        Assert.Equal(1, _landed);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 4f)]
    public void A_path_stands_still_through_a_pause_unless_it_runs_on_real_time(bool realTime, float expectedX)
    {
        Tweens.Path(_shot, [new Vector3(4f, 1f, 0f)], 1f).SetUpdate(realTime).OnComplete(() => _landed++);

        // Scaled time stands still while 2 seconds of real time pass, so a path on real time
        // finishes and the other does not move.
        Tweens.Update(0f, 2f);

        Assert.Equal(expectedX, _shot.Position.X, 4);
        Assert.Equal(realTime ? 1 : 0, _landed);
    }

    [Fact]
    public void The_caller_may_reuse_its_points_once_the_tween_is_made_and_killing_the_transform_s_tweens_stops_it()
    {
        Vector3[] points = [new(3f, 1f, 0f), new(3f, 1f, 3f)];
        Tweens.Path(_shot, points, 1f);
        // The running path must keep its own copy of the points, or it would end at -50.
        points[1] = new Vector3(-50f, 0f, 0f);
        Tweens.Step(1f);
        Assert.Equal(new Vector3(3f, 1f, 3f), _shot.Position);

        Tweens.Path(_shot, points, 1f);
        Tweens.Step(0.25f);
        var stopped = _shot.Position;
        Tweens.Kill(_shot);
        Tweens.Step(1f);
        Assert.Equal(stopped, _shot.Position);
    }

    [Fact]
    public void Starting_and_finishing_paths_allocates_nothing_once_warm()
    {
        var shots = new Transform[200];
        for (var i = 0; i < shots.Length; i++) shots[i] = _host.CreateObject($"s{i}").Transform;
        Vector3[] points = [new(1f, 0f, 1f), new(2f, 0f, 0f), new(3f, 0f, 2f)];
        // One delegate is made up front and reused, so that the test's own callbacks add nothing
        // to the measured allocations.
        Action landed = () => _landed++;
        void Volley()
        {
            foreach (var shot in shots) Tweens.Path(shot, points, 0.3f, faceAlongPath: true).SetEase(Ease.InOutSine).OnComplete(landed);
            // Four steps of 0.1 outlast the 0.3 s paths, so each volley finishes before the next
            // begins.
            Tweens.Step(0.1f, 4);
        }
        // Counts warm-up and measured volleys alike, so the final check holds however often the
        // measuring helper runs its delegate.
        var volleys = 0;
        for (; volleys < 30; volleys++) Volley();

        var fewest = SteadyAllocation.Fewest(() =>
        {
            for (var i = 0; i < 3; i++, volleys++) Volley();
        });

        Assert.Equal(0, fewest);
        Assert.Equal(volleys * shots.Length, _landed);
    }
}
