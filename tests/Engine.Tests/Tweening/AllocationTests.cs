/*
 * Asserts that updating a large mix of running tweens allocates no memory. The test builds endless
 * tweens of several value types, paths and sequences, warms them up, then measures further updates
 * through SteadyAllocation. The tweens write to shared fields whose values are irrelevant; just
 * the callback count is read, to prove that work was done.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Tweening;

namespace Grimhaven.Engine.Tests.Tweening;

public class AllocationTests
{
    private float _float;
    private Vector3 _vector;
    private Color _color;
    private Quaternion _rotation = Quaternion.Identity;
    private int _callbacks;

    [Fact]
    public void Stepping_hundreds_of_tweens_allocates_nothing()
    {
        var tweens = new Tweens();
        for (var i = 0; i < 60; i++)
        {
            var duration = 0.2f + i * 0.01f;
            // Cycles through the defined eases, so the curves are measured too.
            var ease = (Ease)(i % Enum.GetValues<Ease>().Length);
            tweens.To(() => _float, v => _float = v, 1f, duration).SetEase(ease).SetLoops(-1, LoopType.Yoyo)
                .OnUpdate(() => _callbacks++).OnStepComplete(() => _callbacks++);
            tweens.To(() => _vector, v => _vector = v, Vector3.One, duration).SetLoops(-1, LoopType.Incremental);
            tweens.To(() => _color, v => _color = v, Color.Red, duration).SetLoops(-1).SetUpdate(realTime: true);
            tweens.To(() => _rotation, v => _rotation = v, Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f), duration).SetLoops(-1, LoopType.Yoyo);
            tweens.Path(() => _vector, v => _vector = v, [new(1f, 0f, 1f), new(2f, 0f, 0f)], duration, orient: _ => _callbacks++)
                .SetLoops(-1, LoopType.Yoyo);
            tweens.Sequence()
                .Append(tweens.To(() => _float, v => _float = v, 2f, duration))
                .InsertCallback(duration / 2f, () => _callbacks++)
                .Join(tweens.To(() => _vector, v => _vector = v, Vector3.UnitY, duration))
                .SetLoops(-1, LoopType.Yoyo);
        }
        // Short-lived tweens come and go during warm-up, so the pools and lists are grown.
        for (var i = 0; i < 50; i++) tweens.To(() => _float, v => _float = v, 0f, 0.05f);
        // Two seconds of frames, longer than the slowest loop of 0.2 + 59 * 0.01 = 0.79 s, so
        // loops have turned over in both directions before measuring.
        for (var frame = 0; frame < 120; frame++) tweens.Update(1f / 60f, 1f / 60f);

        var allocated = SteadyAllocation.Fewest(() =>
        {
            for (var frame = 0; frame < 600; frame++) tweens.Update(1f / 60f, 1f / 60f);
        });

        Assert.Equal(0L, allocated);
        // Six per round times 60 rounds. The two tweens inside each sequence are not counted
        // separately, and the 50 short ones ended during warm-up.
        Assert.Equal(360, tweens.ActiveCount);
        Assert.True(_callbacks > 0);
    }
}
