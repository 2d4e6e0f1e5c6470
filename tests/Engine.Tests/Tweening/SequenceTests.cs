/*
 * Checks how a sequence lays tweens, intervals and callbacks on one timeline and plays them. Tests
 * build a timeline on the shared Tweens instance, advance it with Run or Step, then compare the
 * tweened fields or the log. Run moves _clock before it steps, so a callback is logged with the
 * time at which its step ends. xUnit makes a new instance per test, so clock, log and values start
 * fresh.
 */
using Grimhaven.Engine.Tweening;

namespace Grimhaven.Engine.Tests.Tweening;

public class SequenceTests
{
    private readonly Tweens _tweens = new();
    private readonly List<string> _log = [];
    private float _clock;
    private float _a, _b, _c, _d;

    /// <summary>Steps in quarter seconds so every entry lands on a step and the log shows when it fired.</summary>
    private void Run(float seconds)
    {
        for (var i = 0; i < (int)(seconds * 4f); i++)
        {
            _clock += 0.25f;
            _tweens.Step(0.25f);
        }
    }

    private void Log(string what) => _log.Add($"{_clock:0.00} {what}");

    /// <summary>
    /// With a linear ease and an end value of 10, a part that starts at 0 reads ten times the
    /// fraction played. A later OnComplete on the returned tween replaces the logging one set here.
    /// </summary>
    private Tween Part(string name, Func<float> getter, Action<float> setter, float duration) =>
        _tweens.To(getter, setter, 10f, duration)
            .SetEase(Ease.Linear)
            .OnStart(() => Log(name + " start"))
            .OnComplete(() => Log(name + " complete"));

    [Fact]
    public void Entries_play_at_their_positions_in_order()
    {
        // Before the prepend, a runs 0 to 1, b 0 to 0.5, d 0.25 to 0.5 and c 1.5 to 2.5, with the
        // callback at 1.5. Prepending 0.5 shifts them all, d's inserted position included, which
        // gives the logged times and a length of 3.
        var sequence = _tweens.Sequence()
            .Append(Part("a", () => _a, v => _a = v, 1f))
            .Join(Part("b", () => _b, v => _b = v, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(() => Log("callback"))
            .Append(Part("c", () => _c, v => _c = v, 1f))
            .Insert(0.25f, Part("d", () => _d, v => _d = v, 0.25f))
            .PrependInterval(0.5f)
            .OnComplete(() => Log("sequence complete"));
        Assert.Equal(3f, sequence.Duration);

        Run(1f);
        Assert.Equal((5f, 10f, 0f, 10f), (_a, _b, _c, _d));
        Run(2.5f);

        Assert.Equal(
        [
            "0.50 a start", "0.50 b start",
            "0.75 d start",
            "1.00 b complete", "1.00 d complete",
            "1.50 a complete",
            "2.00 callback", "2.00 c start",
            "3.00 c complete", "3.00 sequence complete",
        ], _log);
        Assert.Equal((10f, 10f, 10f, 10f), (_a, _b, _c, _d));
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Children_are_stepped_only_by_their_sequence()
    {
        var child = _tweens.To(() => _a, v => _a = v, 10f, 1f).SetEase(Ease.Linear);
        var sequence = _tweens.Sequence().AppendInterval(1f).Append(child);
        Assert.Equal(1, _tweens.ActiveCount);

        // Neither call may affect a tween that a sequence owns. The interval ends at 1, so the 1.5
        // step still takes the child halfway, to 5.
        child.Pause();
        child.Kill();
        _tweens.Step(1.5f);

        Assert.Equal(5f, _a, 4);
        Assert.True(child.IsActive);
        sequence.Kill();
        Assert.False(child.IsActive);
    }

    [Fact]
    public void Later_children_start_from_what_earlier_ones_left()
    {
        // The second tween reads its start value when its turn comes, so it runs from 10 to 20 and
        // reads 15 halfway. A start read at build time would be 0 and give 10.
        _tweens.Sequence()
            .Append(_tweens.To(() => _a, v => _a = v, 10f, 1f).SetEase(Ease.Linear))
            .Append(_tweens.To(() => _a, v => _a = v, 20f, 1f).SetEase(Ease.Linear));

        Run(1.5f);

        Assert.Equal(15f, _a, 4);
    }

    [Fact]
    public void Restart_loops_replay_children_and_callbacks()
    {
        var steps = 0;
        _tweens.Sequence()
            .InsertCallback(0f, () => Log("loop"))
            .Append(_tweens.To(() => _a, v => _a = v, 10f, 1f).SetEase(Ease.Linear))
            .SetLoops(3)
            .OnStepComplete(() => steps++);

        Run(1.5f);
        Assert.Equal(5f, _a, 4);
        Run(1.5f);

        // A step that lands exactly on the end of a loop does not fire the next loop's callback at
        // position 0. That waits for the following step, hence 1.25 and not 1.00.
        Assert.Equal(["0.25 loop", "1.25 loop", "2.25 loop"], _log);
        Assert.Equal(10f, _a);
        Assert.Equal(3, steps);
    }

    [Fact]
    public void Yoyo_loops_play_backward_and_fire_callbacks_on_both_passes()
    {
        var sequence = _tweens.Sequence()
            .Append(_tweens.To(() => _a, v => _a = v, 10f, 1f).SetEase(Ease.Linear))
            .InsertCallback(0.5f, () => Log("middle"))
            .AppendCallback(() => Log("end"))
            .SetLoops(2, LoopType.Yoyo);

        // A quarter second into the backward pass the value has dropped from 10 to 7.5. The
        // callback at the turning point fires once, while the one at 0.5 is crossed again at 1.5.
        Run(1.25f);
        Assert.Equal(7.5f, _a, 4);
        Run(0.75f);

        Assert.Equal(0f, _a);
        Assert.Equal(["0.50 middle", "1.00 end", "1.50 middle"], _log);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Delay_ease_and_nesting_apply_to_the_whole_timeline()
    {
        var inner = _tweens.Sequence()
            .Append(_tweens.To(() => _a, v => _a = v, 10f, 1f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        _tweens.Sequence()
            .AppendInterval(1f)
            .Append(inner)
            .SetDelay(1f)
            .SetEase(Ease.InQuad);

        // Outer timeline is 3 s; at 2.5 s in (after the 1 s delay) InQuad puts the playhead at 3 * (2.5/3)^2.
        _tweens.Step(3.5f);

        // The playhead comes to about 2.083, which puts the inner sequence about 1.083 in. That is
        // in its backward pass, so the value is 10 * (2 - 1.083), about 9.17.
        var playhead = 3f * (2.5f / 3f) * (2.5f / 3f);
        var innerTime = playhead - 1f;
        Assert.Equal(10f * (2f - innerTime), _a, 3);
    }

    [Fact]
    public void Killing_the_sequence_from_a_child_callback_stops_everything()
    {
        Sequence sequence = default;
        sequence = _tweens.Sequence()
            .Append(Part("a", () => _a, v => _a = v, 1f).OnComplete(() => sequence.Kill()))
            .Append(Part("b", () => _b, v => _b = v, 1f))
            .OnComplete(() => Log("sequence complete"))
            .OnKill(() => Log("sequence kill"));

        Run(2f);

        // b is due at 1.00 too, yet the kill stops it within the same step, and the sequence's
        // OnComplete stays silent. "a complete" is missing because the killing callback replaced
        // it.
        Assert.Equal(["0.25 a start", "1.00 sequence kill"], _log);
        Assert.Equal(0f, _b);
        Assert.Equal(0, _tweens.ActiveCount);
    }

    [Fact]
    public void Completing_a_sequence_plays_everything_to_the_end()
    {
        var sequence = _tweens.Sequence()
            .Append(Part("a", () => _a, v => _a = v, 1f))
            .AppendCallback(() => Log("callback"))
            .Append(Part("b", () => _b, v => _b = v, 1f));

        // No step is run, so the clock stays at 0.00, but the children and the callback must still
        // fire in timeline order.
        sequence.Kill(complete: true);

        Assert.Equal((10f, 10f), (_a, _b));
        Assert.Equal(["0.00 a start", "0.00 a complete", "0.00 callback", "0.00 b start", "0.00 b complete"], _log);
    }

    [Fact]
    public void Tweens_added_from_a_callback_start_on_the_next_update()
    {
        _tweens.Sequence().AppendInterval(0.5f).AppendCallback(() =>
            _tweens.Sequence().Append(_tweens.To(() => _a, v => _a = v, 10f, 1f).SetEase(Ease.Linear)));

        Run(0.5f);
        Assert.Equal(0f, _a);
        Run(0.25f);
        Assert.Equal(2.5f, _a, 4);
    }

    [Fact]
    public void Misuse_is_refused()
    {
        var child = _tweens.To(() => _a, v => _a = v, 1f, 1f);
        var sequence = _tweens.Sequence().Append(child);

        Assert.Throws<ArgumentException>(() => _tweens.Sequence().Append(child));
        Assert.Throws<ArgumentException>(() => sequence.Append(sequence));
        Assert.Throws<InvalidOperationException>(() => child.SetDelay(1f));
        Assert.Throws<ArgumentException>(() => sequence.Append(_tweens.To(() => _b, v => _b = v, 1f, 1f).SetLoops(-1)));
        Assert.Throws<ArgumentException>(() => sequence.Append(new Tweens().To(() => _b, v => _b = v, 1f, 1f)));
        Assert.Throws<ArgumentException>(() => sequence.Insert(float.NaN, _tweens.To(() => _b, v => _b = v, 1f, 1f)));

        var started = _tweens.To(() => _b, v => _b = v, 1f, 1f);
        // This step starts the earlier sequence as well as the new tween, which is why both are
        // refused below. After the kill, the same call fails because the sequence is dead.
        _tweens.Step(0.1f);
        Assert.Throws<ArgumentException>(() => _tweens.Sequence().Append(started));
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
        sequence.Kill();
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
    }
}
