/*
 * Checks the loop types, Yoyo, Restart and Incremental, together with loop counts, delays and
 * completion. Looping makes a one-second linear tween from 0 to 10 and counts finished loops in a
 * shared field, so expected values follow directly from elapsed time. Tests step the player,
 * sometimes by several equal steps, and compare the value with the loop count.
 */
using Grimhaven.Engine.Tweening;

namespace Grimhaven.Engine.Tests.Tweening;

public class LoopTests
{
    private readonly Tweens _tweens = new();
    private float _x;
    private int _steps;

    private Tween Looping(int loops, LoopType type) => _tweens.To(() => _x, v => _x = v, 10f, 1f)
        .SetEase(Ease.Linear)
        .SetLoops(loops, type)
        .OnStepComplete(() => _steps++);

    [Fact]
    public void Yoyo_goes_back_and_forth_with_one_step_per_loop()
    {
        var ends = new List<float>();
        Looping(4, LoopType.Yoyo).OnStepComplete(() => ends.Add(_x));

        _tweens.Step(1f);
        Assert.Equal(10f, _x);
        _tweens.Step(0.25f);
        Assert.Equal(7.5f, _x, 4);
        _tweens.Step(0.75f);
        _tweens.Step(1f, 2);

        Assert.Equal([10f, 0f, 10f, 0f], ends);
    }

    [Theory]
    [InlineData(1, 10f)]
    [InlineData(2, 0f)]
    [InlineData(3, 10f)]
    [InlineData(4, 0f)]
    public void Yoyo_ends_at_the_end_after_odd_loops_and_the_start_after_even(int loops, float final)
    {
        var completed = 0;
        var tween = Looping(loops, LoopType.Yoyo).OnComplete(() => completed++);

        // Stops a quarter second short of the end: two loops take seven steps of 0.25 s. The three
        // steps that follow run past the end, where the value must hold and completion must fire
        // once.
        _tweens.Step(0.25f, loops * 4 - 1);
        Assert.True(tween.IsActive);
        _tweens.Step(0.25f, 3);

        Assert.Equal(final, _x);
        Assert.Equal(loops, _steps);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Completing_a_yoyo_jumps_to_its_final_value()
    {
        // Completing without any step still reports both loops and lands where the second,
        // backward loop ends.
        Looping(2, LoopType.Yoyo).Complete();
        Assert.Equal(0f, _x);
        Assert.Equal(2, _steps);
    }

    [Fact]
    public void Restart_loops_jump_back_to_the_start()
    {
        Looping(2, LoopType.Restart);

        // One full loop plus a quarter of the next gives 2.5, not 12.5 as an incremental loop
        // would.
        _tweens.Step(1.25f);
        Assert.Equal(2.5f, _x, 4);
        Assert.Equal(1, _steps);
    }

    [Fact]
    public void Incremental_loops_carry_on_from_the_last_end()
    {
        Looping(3, LoopType.Incremental);

        // The second loop starts from 10, so halfway through it the value is 10 + 5 = 15.
        _tweens.Step(1.5f);
        Assert.Equal(15f, _x, 4);
        _tweens.Step(1.5f);
        Assert.Equal(30f, _x, 4);
    }

    [Fact]
    public void Endless_loops_keep_going()
    {
        var completed = false;
        var tween = Looping(-1, LoopType.Yoyo).OnComplete(() => completed = true);

        // 401 quarter steps make 100.25 loops. After 100 loops the yoyo runs forward again, and a
        // quarter of the way is 2.5.
        _tweens.Step(0.25f, 401);

        Assert.True(tween.IsActive);
        Assert.False(completed);
        Assert.Equal(100, _steps);
        Assert.Equal(2.5f, _x, 3);
    }

    [Fact]
    public void Killing_an_endless_tween_with_complete_finishes_its_loop()
    {
        var completed = 0;
        var tween = Looping(-1, LoopType.Restart).OnComplete(() => completed++);
        // Halfway through the third loop. Completing then finishes this loop, as there is no last
        // one to jump to.
        _tweens.Step(2.5f);

        tween.Kill(complete: true);

        Assert.Equal(10f, _x);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Delay_is_waited_once_not_per_loop()
    {
        Looping(2, LoopType.Restart).SetDelay(1f);

        _tweens.Step(1.5f);
        Assert.Equal(5f, _x, 4);
        // 2.5 s minus the single delay is 1.5 loops, so the value is 5 again. A delay per loop
        // would still be holding the second loop back.
        _tweens.Step(1f);
        Assert.Equal(5f, _x, 4);
        Assert.Equal(1, _steps);
    }

    [Fact]
    public void A_big_step_fires_every_loop_it_passes()
    {
        Looping(5, LoopType.Restart);
        _tweens.Step(3.5f);
        Assert.Equal(3, _steps);
        Assert.Equal(5f, _x, 4);
    }

    [Fact]
    public void A_zero_length_endless_loop_finishes_one_loop_per_update()
    {
        // With no duration, any step could contain unlimited loops, so an update is limited to
        // one.
        _tweens.To(() => _x, v => _x = v, 10f, 0f).SetLoops(-1).OnStepComplete(() => _steps++);

        _tweens.Step(0.1f, 3);

        Assert.Equal(3, _steps);
        Assert.Equal(10f, _x);
    }
}
