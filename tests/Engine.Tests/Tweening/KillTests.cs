/*
 * Covers ending tweens early: by handle, target, id or all at once, from outside and from within
 * callbacks during a step. Most tests build tweens with Logged, step the shared player, and
 * compare the written values and the order of log entries. The recurring rules are that a
 * completed tween reports complete before kill, that nothing is reported twice, and that a handle
 * to a dead tween has no effect.
 */
using Grimhaven.Engine.Tweening;

namespace Grimhaven.Engine.Tests.Tweening;

public class KillTests
{
    private readonly Tweens _tweens = new();
    private readonly List<string> _log = [];
    private float _x;

    /// <summary>
    /// Builds a linear tween to 10, so starting from 0 a one-second tween reads 10 times the
    /// elapsed seconds: 2.5 after 0.25 s.
    /// </summary>
    private Tween Logged(string name, Func<float> getter, Action<float> setter, float duration = 1f) =>
        _tweens.To(getter, setter, 10f, duration)
            .SetEase(Ease.Linear)
            .OnComplete(() => _log.Add(name + " complete"))
            .OnKill(() => _log.Add(name + " kill"));

    [Theory]
    [InlineData(false, 2.5f, new[] { "a kill" })]
    [InlineData(true, 10f, new[] { "a complete", "a kill" })]
    public void Kill_with_or_without_complete(bool complete, float value, string[] log)
    {
        var tween = Logged("a", () => _x, v => _x = v);
        _tweens.Step(0.25f);

        tween.Kill(complete);
        // The repeat must change nothing, so the log still shows a single kill.
        tween.Kill(complete);
        _tweens.Step(0.25f);

        Assert.Equal(value, _x, 4);
        Assert.Equal(log, _log);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Kill_by_target_and_id_picks_only_matches()
    {
        var target = new object();
        float a = 0, b = 0, c = 0;
        Logged("a", () => a, v => a = v).SetTarget(target);
        Logged("b", () => b, v => b = v).SetId("fade");
        Logged("c", () => c, v => c = v);
        Assert.True(_tweens.IsTweening(target));

        Assert.Equal(1, _tweens.Kill(target, complete: true));
        Assert.Equal(1, _tweens.KillById("fade"));
        // A killed tween can no longer be found by its id, even before the next step.
        Assert.Equal(0, _tweens.KillById("fade"));
        _tweens.Step(0.5f);

        Assert.False(_tweens.IsTweening(target));
        // a was completed to 10, b was killed before moving, and c ran on for half a second to 5.
        Assert.Equal((10f, 0f, 5f), (a, b, c));
        Assert.Equal(["a complete", "a kill", "b kill"], _log);
    }

    [Fact]
    public void Kill_by_target_follows_retargeting_and_reuse_and_ends_a_targets_tweens_in_creation_order()
    {
        object first = new(), second = new();
        float a = 0, b = 0, c = 0, d = 0;
        var moved = Logged("a", () => a, v => a = v).SetTarget(first);
        Logged("b", () => b, v => b = v).SetTarget(second);
        Logged("c", () => c, v => c = v).SetTarget(first);
        // Retargeting must take the tween out of the first target's set, which leaves c as the one
        // match for the kill below.
        moved.SetTarget(second);
        Assert.Equal(1, _tweens.Kill(first));
        // Stepping between the kill and the next creation lets the killed tween's object be handed
        // out again for d.
        _tweens.Step(0.5f);
        // The killed tween's object is handed out again for another target.
        Logged("d", () => d, v => d = v, duration: 2f).SetTarget(first);

        Assert.Equal(2, _tweens.Kill(second, complete: true));
        Assert.Equal(1, _tweens.Kill(first, complete: true));
        Assert.False(_tweens.IsTweening(first));
        // a ends before b although it joined the second target later, because the order follows
        // creation and not the SetTarget calls.
        Assert.Equal(["c kill", "a complete", "a kill", "b complete", "b kill", "d complete", "d kill"], _log);
        Assert.Equal((10f, 10f, 0f, 10f), (a, b, c, d));
    }

    [Fact]
    public void Kill_all_with_complete_ends_everything_once()
    {
        float a = 0, b = 0;
        Logged("a", () => a, v => a = v).SetLoops(-1, LoopType.Yoyo);
        Logged("b", () => b, v => b = v).SetDelay(5f);

        // Completing has to work for tweens without a natural end yet: the endless yoyo finishes
        // its current forward loop, and b skips the five seconds of delay it has not waited.
        Assert.Equal(2, _tweens.KillAll(complete: true));
        _tweens.Step(1f);

        Assert.Equal((10f, 10f), (a, b));
        Assert.Equal(["a complete", "a kill", "b complete", "b kill"], _log);
        Assert.Equal(0, _tweens.ActiveCount);
    }

    [Fact]
    public void Killing_itself_from_its_own_update_fires_kill_once_and_never_completes()
    {
        // The lambda captures the variable, not its value, so it needs a definite value first and
        // sees the real handle when it runs.
        Tween self = default;
        self = Logged("a", () => _x, v => _x = v).OnUpdate(() => self.Kill());

        _tweens.Step(0.25f);
        _tweens.Step(0.25f);

        // The value was written before OnUpdate ran, so the first step's 2.5 stays and the second
        // step adds nothing.
        Assert.Equal(2.5f, _x, 4);
        Assert.Equal(["a kill"], _log);
    }

    [Fact]
    public void Completing_itself_from_its_own_update_fires_each_callback_once()
    {
        var steps = 0;
        Tween self = default;
        self = Logged("a", () => _x, v => _x = v).OnStepComplete(() => steps++).OnUpdate(() => self.Complete());

        _tweens.Step(0.25f);

        Assert.Equal(10f, _x);
        // Completing inside the update must not be followed by a second completion when the
        // interrupted step carries on.
        Assert.Equal(1, steps);
        Assert.Equal(["a complete", "a kill"], _log);
    }

    [Fact]
    public void Killing_others_from_a_callback_leaves_the_rest_of_the_step_intact()
    {
        float a = 0, b = 0, c = 0, d = 0, late = 0;
        var tweenA = Logged("a", () => a, v => a = v);
        Tween tweenC = default;
        Logged("b", () => b, v => b = v).OnUpdate(() =>
        {
            tweenA.Kill();
            tweenC.Kill(complete: true);
            // A tween created during a step is not advanced by that step. b's callback repeats
            // this on the second step, where the kills above hit dead handles and do nothing.
            _tweens.To(() => late, v => late = v, 10f, 1f).SetEase(Ease.Linear);
        });
        tweenC = Logged("c", () => c, v => c = v);
        Logged("d", () => d, v => d = v);

        _tweens.Step(0.5f);
        // a had already moved to 5 when b killed it, c was jumped to 10 before its own turn, and d
        // still got its step.
        Assert.Equal((5f, 5f, 10f, 5f), (a, b, c, d));
        Assert.Equal(0f, late);

        _tweens.Step(0.25f);
        Assert.Equal((5f, 7.5f, 7.5f), (a, b, d));
        // The first late tween has had one step of 0.25 s; the one added during that step has not
        // moved.
        Assert.Equal(2.5f, late, 4);
        Assert.Equal(["a kill", "c complete", "c kill"], _log);
    }

    [Fact]
    public void Kill_all_from_inside_a_callback_is_safe()
    {
        float a = 0, b = 0;
        Logged("a", () => a, v => a = v).OnUpdate(() => _tweens.KillAll());
        Logged("b", () => b, v => b = v);

        _tweens.Step(0.5f);
        _tweens.Step(0.5f);

        // b is killed before its turn in the same step, so it stays at 0.
        Assert.Equal((5f, 0f), (a, b));
        Assert.Equal(["a kill", "b kill"], _log);
        Assert.Equal(0, _tweens.ActiveCount);
    }

    [Fact]
    public void Stepping_from_inside_a_callback_is_refused()
    {
        _tweens.To(() => _x, v => _x = v, 1f, 1f).OnUpdate(() => _tweens.Update(0.1f, 0.1f));
        // The nested Update throws inside the callback, and the exception reaches the caller of
        // the outer Step.
        Assert.Throws<InvalidOperationException>(() => _tweens.Step(0.1f));
    }

    [Fact]
    public void A_dead_handle_never_controls_the_tween_that_reuses_its_object()
    {
        float reused = 0;
        var old = _tweens.To(() => _x, v => _x = v, 10f, 1f);
        old.Kill();
        _tweens.Step(0.1f);

        var fresh = _tweens.To(() => reused, v => reused = v, 10f, 1f).SetEase(Ease.Linear);
        old.Pause();
        // Had any of these reached the new tween, the delay would hold it at 0 and completion
        // would log "old". The checks below look for both.
        old.SetLoops(5).SetDelay(3f).OnComplete(() => _log.Add("old"));
        old.Kill(complete: true);
        _tweens.Step(0.5f);

        Assert.False(old.IsActive);
        Assert.True(fresh.IsActive);
        Assert.Equal(5f, reused, 4);
        Assert.Equal(1f, fresh.Duration);
        Assert.Empty(_log);
        // A handle that was never assigned answers the question instead of throwing.
        Assert.False(default(Tween).IsActive);
    }
}
