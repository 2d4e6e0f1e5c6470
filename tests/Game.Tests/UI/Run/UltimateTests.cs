/*
 * Follows the hero's ultimate from ready, through the frozen transform and the running strike, to
 * the cooldown and back to ready. Ready prepares a run with an empty field and returns the HUD
 * button with the strike; tests then press the button and advance time. RunUiWorld's Step goes on
 * while the run is paused, whereas the scaled clock does not, which is how the freeze is detected.
 */
using Duskward;
using Duskward.UI;

namespace Grimhaven.Game.Tests.UI.Run;

/// <summary>The ultimate in a run: the button, the frozen transform, the strike and the way back to the ordinary form.</summary>
[Collection(Grimhaven.Game.Tests.Support.MeasuredTests.Name)]
public sealed class UltimateTests
{
    private static (UltimateBtn Button, DeadlyStrikeSkill Strike) Ready(RunUiWorld run)
    {
        run.StartPlaying();
        run.ClearTheField();
        var button = run.Hud.GetComponent<UltimateBtn>()!;
        var strike = Assert.IsType<DeadlyStrikeSkill>(run.Hero.Ultimate);
        run.Step(1);
        return (button, strike);
    }

    [Fact]
    public void The_ultimate_never_fires_by_itself_and_waits_ready_on_a_full_button()
    {
        using var run = new RunUiWorld();
        var (button, strike) = Ready(run);
        // Five idle seconds give an ultimate that fired by itself time to show.
        run.Step(5);

        Assert.False(strike.Using);
        Assert.False(run.Hero.Transformed);
        Assert.Empty(strike.Edges);
        Assert.True(button.RippleButton!.Interactable);
        Assert.Equal(1f, button.Icon!.FillAmount);
        Assert.False(button.Text!.Enabled);
    }

    [Fact]
    public void A_press_freezes_the_run_for_half_the_transform_clip_then_the_strike_runs_its_time_and_the_hero_returns()
    {
        using var run = new RunUiWorld();
        var (button, strike) = Ready(run);
        var hero = run.Hero;
        var power = hero.DamageIncrease;
        var speed = hero.MoveSpeed;
        // The scaled clock at the press; it has to read the same for as long as the transform
        // holds the run.
        var frozenAt = run.Boot.Host.Time.Time;

        button.OnClicked();
        var transform = Assert.IsType<PlayerTransformState>(hero.StateMachine.CurrentState);
        Assert.Equal(0.6f, transform.Duration, 3);
        // 0.55 seconds is just short of the 0.6-second transform, and the next 0.1 goes past it.
        run.Step(0.55);
        Assert.True(run.Paused);
        Assert.Equal(frozenAt, run.Boot.Host.Time.Time);
        Assert.True(hero.Transformed);
        Assert.False(strike.Using);
        Assert.False(button.RippleButton!.Interactable);
        Assert.Equal(0f, button.Icon!.FillAmount);

        run.Step(0.1);
        Assert.False(run.Paused);
        Assert.True(strike.Using);
        Assert.Equal(strike.Count, strike.Edges.Count);
        Assert.True(hero.DamageIncrease > power);
        Assert.True(hero.MoveSpeed > speed);
        // The strike began about 0.05 seconds ago, so this stops a little under half a second
        // before its end. The further second below crosses it.
        run.Step(strike.Duration - 0.5);
        Assert.True(hero.Transformed);
        Assert.Equal(0f, button.Icon.FillAmount);
        Assert.False(button.RippleButton.Interactable);

        run.Step(1);
        Assert.False(hero.Transformed);
        Assert.False(strike.Using);
        Assert.Empty(strike.Edges);
        // The raised damage and speed have to return to the values saved before the press, within
        // rounding.
        Assert.Equal(power, hero.DamageIncrease, 4);
        Assert.Equal(speed, hero.MoveSpeed, 4);
        Assert.IsNotType<PlayerTransformState>(hero.StateMachine.CurrentState);
        // The cooldown has only just begun, so the icon is nearly empty.
        Assert.InRange(button.Icon.FillAmount, 0f, 0.1f);
        Assert.False(button.RippleButton.Interactable);

        run.Step(strike.Cooldown);
        Assert.Equal(1f, button.Icon.FillAmount);
        Assert.True(button.RippleButton.Interactable);
    }

    [Fact]
    public void Warm_frames_of_the_running_strike_allocate_nothing()
    {
        using var run = new RunUiWorld();
        var (button, strike) = Ready(run);
        button.OnClicked();
        // Passes the 0.6-second transform and leaves the strike about 0.9 seconds into its time.
        run.Step(1.5);
        Assert.True(strike.Using);

        var allocated = SteadyAllocation.Fewest(() => run.Step(0.25));

        // Checked again after measuring, so the frames counted belong to a strike that was still
        // running.
        Assert.True(strike.Using);
        Assert.Equal(0, allocated);
    }
}
