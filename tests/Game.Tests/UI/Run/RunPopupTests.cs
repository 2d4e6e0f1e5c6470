/*
 * Checks how popups stack over the HUD and when the run is paused or resumed. Each test builds its
 * own RunUiWorld, which starts paused under the tutorial; StartPlaying ends that, and popups are
 * then opened through the controller, the HUD or the Escape key. Closing a pausing popup puts a
 * continue overlay on top, and the run resumes only after that is touched and no other pausing
 * popup remains. Steps of half a second let the popup animations finish before the stack is
 * examined.
 */
using Duskward.UI;
using Grimhaven.Engine.Input;
using Kestrune.UI.Popups;

namespace Grimhaven.Game.Tests.UI.Run;

/// <summary>The run's popup router and its pause owner: what each show does, and when the run stands still.</summary>
public sealed class RunPopupTests
{
    [Theory]
    [InlineData("choice", typeof(SelectSkillPopup), true)]
    [InlineData("pause", typeof(PauseGamePopup), true)]
    [InlineData("damage", typeof(StatDamagePopup), false)]
    public void Each_show_puts_its_popup_on_top_animated_or_at_once_and_hides_the_hud_kept_below(string operation, Type expected, bool animated)
    {
        using var run = new RunUiWorld();
        run.StartPlaying();
        Action show = operation switch
        {
            "choice" => run.Controller.ShowSelectSkillPopup,
            "pause" => run.Controller.ShowPauseGamePopup,
            _ => run.Controller.ShowStatDamagePopup,
        };

        show();

        var top = run.Controller.Current!;
        Assert.IsType(expected, top);
        // Read before any frame has run: an animated popup is still partly transparent here, while
        // one shown at once is already at full alpha.
        Assert.Equal(animated, top.CanvasGroup!.Alpha < 1f);
        run.Step(0.5);
        Assert.Equal(1f, top.CanvasGroup.Alpha);
        Assert.Equal(0f, run.Hud.CanvasGroup!.Alpha);
        // The HUD is invisible but still at the bottom of the stack, so it is there to return to.
        Assert.Equal([run.Hud, top], run.Controller.Stack);
    }

    [Fact]
    public void A_waiting_show_opens_its_popup_after_one_second_of_real_time_while_the_run_is_paused()
    {
        using var run = new RunUiWorld();
        Assert.True(run.Paused, "the run did not start paused under the tutorial");

        run.Controller.ShowAfterWait<PauseGamePopup>(true, BasePopupController.ShowAction.PauseCurrent);
        // The steps of 0.9 and 0.2 seconds fall on either side of the one-second wait. The run is
        // paused throughout, so a wait on scaled time would not finish.
        run.Step(0.9);
        Assert.Same(run.Hud, run.Controller.Current);
        run.Step(0.2);

        Assert.IsType<PauseGamePopup>(run.Controller.Current);
    }

    [Fact]
    public void The_run_starts_under_the_tutorial_and_only_the_move_that_hides_it_resumes_the_run()
    {
        using var run = new RunUiWorld();
        Assert.True(run.Paused);
        Assert.True(run.Hud.TutorialShown);

        run.StartPlaying();
        Assert.False(run.Paused);
        Assert.False(run.Hud.TutorialShown);

        run.Controller.ShowPauseGamePopup();
        // Calls the HUD's handler directly, although the pause popup lies above it, to show that
        // the touch which ends the tutorial has no resuming effect later.
        run.Hud.OnPointerDown();
        Assert.True(run.Paused, "a touch after the tutorial resumed the run under the pause popup");
    }

    [Fact]
    public void With_two_pausing_popups_open_the_run_resumes_only_once_both_are_gone()
    {
        using var run = new RunUiWorld();
        run.StartPlaying();

        // The pause popup opens over the choice, so two popups hold the pause at the same time.
        run.Controller.ShowSelectSkillPopup();
        run.Controller.ShowPauseGamePopup();
        run.Step(0.5);
        Assert.True(run.Paused);

        run.Controller.GetPopup<PauseGamePopup>().Close();
        run.Step(0.5);
        // The touch removes the overlay left by the pause popup. The choice beneath still holds
        // the pause.
        run.TouchContinue();
        Assert.Same(run.Choice, run.Controller.Current);
        Assert.True(run.Paused, "closing the pause popup resumed the run under the skill choice");

        // The first number key picks the first card, which uses up the only pick and closes the
        // choice, leaving a continue overlay of its own.
        run.Tap(Key.Digit1);
        run.Step(0.5);
        run.TouchContinue();
        Assert.Same(run.Hud, run.Controller.Current);
        Assert.False(run.Paused, "the run stayed paused with no popup left");
    }

    [Fact]
    public void Escape_opens_the_pause_popup_over_the_hud_and_closes_it_again()
    {
        using var run = new RunUiWorld();
        run.StartPlaying();

        run.Tap(Key.Escape);
        run.Step(0.5);
        Assert.IsType<PauseGamePopup>(run.Controller.Current);
        Assert.True(run.Paused);

        // The second press closes the pause popup but leaves the overlay, so the run has to be
        // still paused at this point.
        run.Tap(Key.Escape);
        run.Step(0.5);
        Assert.True(run.Paused, "the run resumed before the continue overlay was touched");
        run.TouchContinue();
        Assert.Same(run.Hud, run.Controller.Current);
        Assert.False(run.Paused);
    }

    [Theory]
    [InlineData("reward", false)]
    [InlineData("reward", true)]
    [InlineData("interstitial", false)]
    [InlineData("interstitial", true)]
    public void Escape_over_an_ad_screen_closes_the_ad_and_reaches_no_popup_beneath(string ad, bool pausedFirst)
    {
        using var run = new RunUiWorld();
        run.StartPlaying();
        if (pausedFirst)
        {
            run.Tap(Key.Escape);
            run.Step(0.5);
        }
        // Either the HUD or the pause popup, depending on pausedFirst. It has to be unchanged
        // after the ad closes.
        var below = run.Controller.Current;
        var responder = run.Boot.Responder;
        var screen = ad == "reward" ? responder.Reward!.Image!.SceneObject : responder.Interstitial!.Image!.SceneObject;
        if (ad == "reward") run.Boot.Services.Mediation.ShowRewarded();
        else run.Boot.Services.Mediation.ShowInterstitial();
        run.Step(0.1);
        Assert.True(screen.ActiveSelf, "the ad screen did not open");

        // The press is the ad's alone, whichever of the ad and the popup stack hears it first.
        run.Tap(Key.Escape);
        run.Step(0.5);

        Assert.False(screen.ActiveSelf, "Escape did not close the ad");
        Assert.Same(below, run.Controller.Current);
        // With the ad gone, Escape has to work on the stack again: it opens the pause popup over
        // the HUD, or closes the one that was open. This rules out a stack that had simply stopped
        // listening.
        run.Tap(Key.Escape);
        run.Step(0.5);
        Assert.NotSame(below, run.Controller.Current);
    }

    [Fact]
    public void The_pause_button_does_nothing_once_the_hero_is_dead()
    {
        using var run = new RunUiWorld();
        run.StartPlaying();
        // Only the flag is cleared, so the test isolates the HUD's own check from whatever else a
        // death sets off.
        run.Hero.Alive = false;

        run.Hud.OnPauseClicked();

        Assert.Same(run.Hud, run.Controller.Current);
    }
}
