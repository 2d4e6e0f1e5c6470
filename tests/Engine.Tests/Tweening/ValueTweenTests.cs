/*
 * Checks single tweens that drive a value through a getter and a setter: easing, timing,
 * callbacks, refused input and playback control. Most tests create a tween towards 10 with ToTen,
 * advance the shared Tweens instance and compare _x with a value worked out by hand. Step moves
 * scaled and real time together, while direct Update calls pass the two separately, scaled first.
 * _x starts at 0 in each test because xUnit makes a new instance.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Tweening;

namespace Grimhaven.Engine.Tests.Tweening;

public class ValueTweenTests
{
    private readonly Tweens _tweens = new();
    private float _x;

    private Tween ToTen(float duration) => _tweens.To(() => _x, v => _x = v, 10f, duration);

    [Theory]
    [InlineData(Ease.Linear, 0.25f, 2.5f)]
    [InlineData(Ease.Linear, 0.5f, 5f)]
    [InlineData(Ease.OutQuad, 0.25f, 4.375f)]
    [InlineData(Ease.OutQuad, 0.5f, 7.5f)]
    [InlineData(Ease.InCubic, 0.5f, 1.25f)]
    public void Value_follows_the_ease(Ease ease, float time, float expected)
    {
        // OutQuad is 1 - (1 - t)^2, so at 0.25 it gives 0.4375 and the value is 4.375. InCubic at
        // 0.5 gives 0.125, hence 1.25.
        ToTen(1f).SetEase(ease);

        _tweens.Step(time);

        Assert.Equal(expected, _x, 4);
    }

    [Fact]
    public void Default_ease_is_out_quad()
    {
        ToTen(1f);
        _tweens.Step(0.5f);
        Assert.Equal(7.5f, _x, 4);
    }

    [Fact]
    public void Custom_curve_replaces_the_ease()
    {
        ToTen(1f).SetEase(t => t * t * t);
        _tweens.Step(0.5f);
        Assert.Equal(1.25f, _x, 4);
    }

    [Fact]
    public void Ends_exactly_on_the_end_value_then_dies_and_fires_in_order()
    {
        var log = new List<string>();
        var tween = ToTen(1f)
            .OnStart(() => log.Add("start"))
            .OnStepComplete(() => log.Add("step"))
            .OnComplete(() => log.Add("complete"))
            .OnKill(() => log.Add("kill"));

        // Three steps reach 0.9 s, so the tween is still alive. The fourth overshoots to 1.2 s,
        // and the value must be held at exactly 10, not carried past it.
        _tweens.Step(0.3f, 3);
        Assert.True(tween.IsActive);
        _tweens.Step(0.3f);

        Assert.Equal(10f, _x);
        Assert.False(tween.IsActive);
        Assert.Equal(["start", "step", "complete", "kill"], log);
        Assert.Equal(0, _tweens.ActiveCount);
    }

    [Fact]
    public void Start_value_is_read_when_the_delay_ends()
    {
        var starts = 0;
        ToTen(1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => starts++);

        _tweens.Step(0.25f);
        Assert.Equal(0, starts);
        // Changed while the delay still runs, so the tween must start from 4. The next step ends
        // 0.25 s after the delay, a quarter of the way from 4 to 10, which is 5.5.
        _x = 4f;
        _tweens.Step(0.5f);

        Assert.Equal(1, starts);
        Assert.Equal(4f + 6f * 0.25f, _x, 4);
    }

    [Fact]
    public void Elapsed_and_duration_exclude_the_delay()
    {
        var tween = ToTen(2f).SetDelay(1f);

        _tweens.Step(1.5f);

        Assert.Equal(0.5f, tween.Elapsed, 4);
        Assert.Equal(2f, tween.Duration);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    public void Zero_or_negative_duration_completes_on_the_next_update_even_with_time_stopped(float duration)
    {
        var completed = 0;
        var tween = ToTen(duration).OnComplete(() => completed++);
        Assert.Equal(0f, _x);

        // Creating the tween leaves the value alone. It takes an update to finish it, and one that
        // advances no time is enough.
        _tweens.Update(0f, 0f);

        Assert.Equal(10f, _x);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Non_finite_inputs_are_refused()
    {
        Assert.Throws<ArgumentException>(() => _tweens.To(() => _x, v => _x = v, float.NaN, 1f));
        Assert.Throws<ArgumentException>(() => ToTen(float.NaN));
        Assert.Throws<ArgumentException>(() => ToTen(float.PositiveInfinity));
        // One bad component is enough for the whole vector to be refused.
        Assert.Throws<ArgumentException>(() => _tweens.To(() => Vector3.Zero, _ => { }, new Vector3(1f, float.NaN, 0f), 1f));
        Assert.Throws<ArgumentException>(() => ToTen(1f).SetDelay(float.NaN));
        Assert.Throws<ArgumentException>(() => _tweens.Update(float.NaN, 0f));
        Assert.Throws<ArgumentException>(() => _tweens.Update(0f, float.NaN));
        // Assert.Throws matches the exact exception type, so a negative step must be reported
        // differently from NaN.
        Assert.Throws<ArgumentOutOfRangeException>(() => _tweens.Update(-0.1f, 0f));
    }

    [Fact]
    public void Timing_cannot_change_once_started()
    {
        var tween = ToTen(1f);
        // Any progress counts as a start. From here the delay, the loop count and the relative
        // flag are locked.
        _tweens.Step(0.1f);

        Assert.Throws<InvalidOperationException>(() => tween.SetDelay(1f));
        Assert.Throws<InvalidOperationException>(() => tween.SetLoops(2));
        Assert.Throws<InvalidOperationException>(() => tween.SetRelative());
    }

    [Fact]
    public void Vector_colour_and_rotation_tweens_interpolate()
    {
        var v2 = Vector2.Zero;
        var v3 = Vector3.Zero;
        var color = Color.Black;
        var rotation = Quaternion.Identity;
        _tweens.To(() => v2, v => v2 = v, new Vector2(2f, -4f), 1f).SetEase(Ease.Linear);
        _tweens.To(() => v3, v => v3 = v, new Vector3(2f, 4f, 8f), 1f).SetEase(Ease.Linear);
        _tweens.To(() => color, v => color = v, new Color(1f, 0.5f, 0f, 0f), 1f).SetEase(Ease.Linear);
        _tweens.To(() => rotation, v => rotation = v, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f), 1f).SetEase(Ease.Linear);

        _tweens.Step(0.5f);

        Assert.Equal(new Vector2(1f, -2f), v2);
        Assert.Equal(new Vector3(1f, 2f, 4f), v3);
        Assert.Equal(new Color(0.5f, 0.25f, 0f, 0.5f), color);
        // Slerp: halfway is a 45 degree turn, still a unit rotation.
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        // A quaternion and its negative describe the same rotation, so the sign of the dot product
        // is dropped before it is compared with 1.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(expected, rotation)), 5);
        Assert.Equal(1f, rotation.Length(), 5);
    }

    [Fact]
    public void From_shows_the_from_value_at_once_and_returns_to_the_current_value()
    {
        _x = 10f;
        // The from value is written at once, even though the delay has a second to run. After 1.5
        // s the tween is halfway from 2 back to 10, which is 6.
        _tweens.From(() => _x, v => _x = v, 2f, 1f).SetEase(Ease.Linear).SetDelay(1f);
        Assert.Equal(2f, _x);

        _tweens.Step(1.5f);
        Assert.Equal(6f, _x, 4);
        _tweens.Step(0.5f);
        Assert.Equal(10f, _x);
    }

    [Fact]
    public void Relative_end_is_an_offset_from_the_start()
    {
        _x = 3f;
        ToTen(1f).SetRelative();
        _tweens.Step(1f);
        Assert.Equal(13f, _x);

        _x = 10f;
        // A relative from value is also an offset: 10 - 4 gives 6, and the tween returns to 10,
        // passing 8 halfway. The first tween has ended by now, so it no longer writes to _x.
        _tweens.From(() => _x, v => _x = v, -4f, 1f).SetRelative().SetEase(Ease.Linear);
        Assert.Equal(6f, _x);
        _tweens.Step(0.5f);
        Assert.Equal(8f, _x, 4);
    }

    [Fact]
    public void Real_time_tweens_move_while_scaled_time_stands_still()
    {
        float scaled = 0f, real = 0f;
        _tweens.To(() => scaled, v => scaled = v, 10f, 1f).SetEase(Ease.Linear);
        _tweens.To(() => real, v => real = v, 10f, 1f).SetEase(Ease.Linear).SetUpdate(realTime: true);

        // Each update advances one clock and holds the other at zero, which shows that neither
        // tween reacts to the wrong one.
        _tweens.Update(0f, 0.5f);
        Assert.Equal(0f, scaled);
        Assert.Equal(5f, real, 4);

        _tweens.Update(0.25f, 0f);
        Assert.Equal(2.5f, scaled, 4);
        Assert.Equal(5f, real, 4);
    }

    [Fact]
    public void Pause_play_and_restart()
    {
        var tween = ToTen(1f).SetEase(Ease.Linear);
        _tweens.Step(0.25f);

        tween.Pause();
        // The paused half second must be lost, not caught up later: after Play, another 0.25 s
        // gives 5, where catching up would give 10.
        _tweens.Step(0.5f);
        Assert.Equal(2.5f, _x, 4);
        Assert.False(tween.IsPlaying);

        tween.Play();
        _tweens.Step(0.25f);
        Assert.Equal(5f, _x, 4);
        Assert.True(tween.IsPlaying);

        // Restart writes the start value straight away, before another step runs.
        tween.Restart();
        Assert.Equal(0f, _x);
        _tweens.Step(0.25f);
        Assert.Equal(2.5f, _x, 4);
    }

    [Fact]
    public void Without_auto_kill_a_finished_tween_lingers_and_can_restart()
    {
        var completed = 0;
        var tween = ToTen(1f).SetEase(Ease.Linear).SetAutoKill(false).OnComplete(() => completed++);

        // The first step finishes the tween and the other two must not complete it again. It stays
        // active but not playing until it is restarted or killed.
        _tweens.Step(1f, 3);
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);
        Assert.Equal(1, completed);

        tween.Restart();
        _tweens.Step(0.5f);
        Assert.Equal(5f, _x, 4);
        _tweens.Step(0.5f);
        Assert.Equal(2, completed);
        tween.Kill();
        Assert.False(tween.IsActive);
    }
}
