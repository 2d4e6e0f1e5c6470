/*
 * Checks how the popup controller keeps its stack: the order of hooks, the sorting orders, the
 * scale and fade, and which popup takes input. A test drives the controller of a PopupWorld, steps
 * the headless host until the animations end, and compares the journal that the recording popups
 * write. The journal is usually cleared after the setup, so the expected list holds only the hooks
 * of the step under test. xUnit creates a new instance for each test case, so no stack or journal
 * carries over from one to the next.
 */
using System.Numerics;
using Kestrune.UI.Popups;
using static Kestrune.UI.Popups.BasePopupController;

namespace Grimhaven.Kestrune.Tests.UI.Popups;

public sealed class PopupStackTests : IDisposable
{
    private readonly PopupWorld _world = new();
    /// <summary>
    /// Field initialisers run in order, so the shared world is already built when this is created.
    /// Tests that expect errors from a controller's set-up build their own world in the test body.
    /// </summary>
    private readonly LogCapture _log = new();

    public void Dispose() => _log.Dispose();

    [Fact]
    public void Initialisation_hides_every_popup_and_orders_it_just_above_the_controller()
    {
        foreach (var popup in new BasePopup[] { _world.A, _world.B, _world.C })
        {
            Assert.False(popup.SceneObject.ActiveSelf);
            Assert.Equal(0f, popup.CanvasGroup!.Alpha);
            Assert.Equal(Vector3.Zero, popup.AnimatedGroup!.LocalScale);
            // The controller's canvas has order 10 in PopupWorld, so a hidden popup rests at 10 +
            // 1, the order that the first stacked popup also gets.
            Assert.Equal(11, popup.Canvas!.SortingOrder);
            Assert.Same(_world.Controller, popup.Controller);
        }
        var children = _world.Controller.Transform;
        Assert.Equal(["A", "B", "C"], Enumerable.Range(0, children.ChildCount).Select(i => children.GetChild(i).SceneObject.Name));
        Assert.Null(_world.Controller.Current);
    }

    [Fact]
    public void Pause_current_hides_the_old_top_in_the_stack_and_dismissing_the_new_one_resumes_it()
    {
        var (a, b) = (_world.A, _world.B);
        _world.Controller.Show(a, false);
        _world.Journal.Clear();

        _world.Controller.Show(b, true, ShowAction.PauseCurrent, "gift");
        // The Before hooks run inside the Show call, the old top first. The After hooks wait for
        // the animations, so they appear only once Settle has stepped past them.
        Assert.Equal(["A.BeforePause", "B.BeforeShow(gift)"], _world.Journal);
        Assert.Equal(["A", "B"], _world.StackNames());
        _world.Settle();
        Assert.Equal(["A.BeforePause", "B.BeforeShow(gift)", "A.AfterPaused", "B.AfterShown"], _world.Journal);
        // A paused popup keeps its object active and is hidden by zero alpha and zero scale with
        // input off. A dismissed one has its object switched off, as the check on B below shows.
        Assert.True(a.SceneObject.ActiveSelf);
        Assert.Equal(0f, a.CanvasGroup!.Alpha);
        Assert.Equal(Vector3.Zero, a.AnimatedGroup!.LocalScale);
        Assert.False(a.CanvasGroup.Interactable);
        Assert.False(a.CanvasGroup.BlocksRaycasts);
        Assert.True(b.CanvasGroup!.Interactable);

        _world.Journal.Clear();
        _world.Controller.Dismiss(b, true);
        Assert.Equal(["B.BeforeDismiss", "A.BeforeResume"], _world.Journal);
        _world.Settle();
        Assert.Equal(["B.BeforeDismiss", "A.BeforeResume", "B.AfterDismissed", "A.AfterResumed"], _world.Journal);
        Assert.False(b.SceneObject.ActiveSelf);
        Assert.Equal(1f, a.CanvasGroup.Alpha);
        Assert.Equal(Vector3.One, a.AnimatedGroup.LocalScale);
        Assert.True(a.CanvasGroup.Interactable);
        Assert.Same(a, _world.Controller.Current);
    }

    [Fact]
    public void Without_animation_each_completion_hook_runs_inside_its_call()
    {
        _world.Controller.Show(_world.A, false);
        _world.Controller.Show(_world.B, false, ShowAction.PauseCurrent);

        // With no animation to wait for, A finishes its pause before B begins to show. In the
        // animated case B.BeforeShow comes ahead of A.AfterPaused, so hooks must not rely on one
        // order for both.
        Assert.Equal(["A.BeforeShow", "A.AfterShown", "A.BeforePause", "A.AfterPaused", "B.BeforeShow", "B.AfterShown"], _world.Journal);
    }

    [Fact]
    public void Dismiss_current_takes_the_old_top_off_and_resumes_nothing_below_it()
    {
        var (a, b, c) = (_world.A, _world.B, _world.C);
        _world.Controller.Show(a, false);
        _world.Controller.Show(b, false);
        _world.Journal.Clear();

        _world.Controller.Show(c, true, ShowAction.DismissCurrent);
        _world.Settle();

        // There is no A.BeforeResume: C takes B's place in the same call, so A does not become the
        // top in between. A was never paused either, which is why its alpha is still 1 below.
        Assert.Equal(["B.BeforeDismiss", "C.BeforeShow", "B.AfterDismissed", "C.AfterShown"], _world.Journal);
        Assert.Equal(["A", "C"], _world.StackNames());
        Assert.False(b.SceneObject.ActiveSelf);
        Assert.Equal(1f, a.CanvasGroup!.Alpha);
    }

    [Fact]
    public void Do_nothing_leaves_the_old_top_shown_and_interactable_beneath_the_new_one()
    {
        var (a, b) = (_world.A, _world.B);
        _world.Controller.Show(a, true);
        _world.Settle();
        _world.Controller.Show(b, true);
        _world.Settle();

        Assert.Equal(1f, a.CanvasGroup!.Alpha);
        Assert.True(a.CanvasGroup.Interactable);
        Assert.True(a.CanvasGroup.BlocksRaycasts);
        Assert.True(b.Canvas!.SortingOrder > a.Canvas!.SortingOrder);
        // Looks at the list the interface draws from as well as the sorting numbers; a later index
        // means that B is drawn over A.
        var drawOrder = _world.World.Host.Ui.CanvasesInDrawOrder;
        Assert.True(IndexOf(drawOrder, b.Canvas) > IndexOf(drawOrder, a.Canvas));
    }

    [Fact]
    public void Stacked_popups_take_orders_above_the_controller_and_close_ranks_when_one_leaves()
    {
        _world.Controller.Show(_world.A, false);
        _world.Controller.Show(_world.B, false);
        _world.Controller.Show(_world.C, false);
        Assert.Equal([11, 12, 13], _world.Orders());
        _world.Journal.Clear();

        _world.Controller.Dismiss(_world.B, false);

        // C moves down from 13 to 12 to fill B's place. B is no longer numbered with the stack and
        // keeps the 12 it had while it hides.
        Assert.Equal([11, 12], _world.Orders());
        Assert.Equal(12, _world.B.Canvas!.SortingOrder);
        Assert.Equal(["B.BeforeDismiss", "B.AfterDismissed"], _world.Journal);
    }

    /// <summary>
    /// With DoNothing A stays shown under B, so there is nothing to resume when it becomes the top
    /// again. With PauseCurrent A was hidden by B's show and has to come back, but only when C
    /// leaves, not when B does.
    /// </summary>
    [Theory]
    [InlineData(ShowAction.DoNothing, false)]
    [InlineData(ShowAction.PauseCurrent, true)]
    public void After_a_dismiss_only_a_paused_top_is_resumed_and_a_shown_one_keeps_taking_input(ShowAction below, bool resumed)
    {
        var (a, b, c) = (_world.A, _world.B, _world.C);
        _world.Controller.Show(a, true);
        _world.Controller.Show(b, true, below);
        _world.Controller.Show(c, true);
        _world.Settle();
        _world.Journal.Clear();

        // Dismissing the middle popup leaves the shown top as it is.
        _world.Controller.Dismiss(b, true);
        // A single frame, so that a resume wrongly started on C would still be running and would
        // show as a smaller scale or as blocked input. After Settle it would have ended and left
        // no trace but its hooks.
        _world.World.Host.Step();
        Assert.True(c.CanvasGroup!.Interactable);
        Assert.True(c.CanvasGroup.BlocksRaycasts);
        Assert.Equal(Vector3.One, c.AnimatedGroup!.LocalScale);
        _world.Settle();
        Assert.Equal(["B.BeforeDismiss", "B.AfterDismissed"], _world.Journal);

        _world.Journal.Clear();
        _world.Controller.Dismiss(c, true);
        _world.Settle();
        Assert.Equal(resumed, _world.Journal.Contains("A.AfterResumed"));
        Assert.True(a.CanvasGroup!.BlocksRaycasts);
        Assert.Equal(1f, a.CanvasGroup.Alpha);
    }

    [Fact]
    public void Dismissing_the_only_popup_resumes_nothing_and_a_second_dismiss_does_nothing()
    {
        _world.Controller.Show(_world.A, false);
        _world.Journal.Clear();

        _world.Controller.Dismiss(_world.A, false);
        // A is off the stack by now, so this call finds nothing to dismiss, and DismissCurrent
        // meets an empty stack. Neither may add a hook or throw.
        _world.Controller.Dismiss(_world.A, false);
        _world.Controller.DismissCurrent(true);

        Assert.Equal(["A.BeforeDismiss", "A.AfterDismissed"], _world.Journal);
        Assert.Null(_world.Controller.GetTopPopup());
    }

    [Fact]
    public void Showing_the_popup_on_top_again_runs_no_hook_and_delivers_no_data()
    {
        _world.Controller.Show(_world.A, false, data: 1);
        _world.Journal.Clear();

        // The popup on top is recognised before the action is applied; otherwise DismissCurrent
        // would dismiss the very popup being shown. The new data value 2 is dropped with the rest
        // of the call.
        _world.Controller.Show(_world.A, true, ShowAction.DismissCurrent, 2);

        Assert.Empty(_world.Journal);
        Assert.Equal(["A"], _world.StackNames());
    }

    [Fact]
    public void A_paused_popup_shown_again_moves_out_of_its_place_to_the_top()
    {
        _world.Controller.Show(_world.A, false);
        _world.Controller.Show(_world.B, false, ShowAction.PauseCurrent);
        _world.Journal.Clear();

        _world.Controller.Show(_world.A, false);

        // The stack was A, B. A is taken out of the bottom place and put on top, so it is listed
        // once and the orders are dealt out again from 11. It gets the show hooks instead of the
        // resume hooks, and B gets none because the action leaves the old top alone.
        Assert.Equal(["B", "A"], _world.StackNames());
        Assert.Equal([11, 12], _world.Orders());
        Assert.Equal(["A.BeforeShow", "A.AfterShown"], _world.Journal);
        Assert.Equal(1f, _world.A.CanvasGroup!.Alpha);
    }

    [Fact]
    public void Showing_a_popup_during_its_hide_finishes_the_hide_before_the_show_animation_starts()
    {
        _world.Controller.Show(_world.A, false);
        _world.Controller.Dismiss(_world.A, true);
        // Two frames leave the hide part of the way through, with AfterDismissed still to come.
        _world.World.Host.Step(2);
        _world.Journal.Clear();

        _world.Controller.Show(_world.A, true);

        // Both hooks run inside the Show call, and the pending AfterDismissed follows BeforeShow.
        // A popup that prepares itself in BeforeShow must therefore expect its own AfterDismissed
        // to run after that.
        Assert.Equal(["A.BeforeShow", "A.AfterDismissed"], _world.Journal);
        // Finishing a hide switches the object off, so the show has to switch it on after that
        // point, or the popup would animate unseen.
        Assert.True(_world.A.SceneObject.ActiveSelf);
        _world.Settle();
        Assert.Equal("A.AfterShown", _world.Journal[^1]);
        Assert.Equal(1f, _world.A.CanvasGroup!.Alpha);
    }

    [Fact]
    public void Popups_animate_in_real_time_while_the_game_is_paused()
    {
        // Stops game time while the host goes on stepping real time. An animation tied to game
        // time would stay at scale 0 and miss the range below.
        _world.World.Host.Time.RequestPause(this);
        _world.Controller.Show(_world.A, true);
        _world.World.Host.Step();
        var midway = _world.A.AnimatedGroup!.LocalScale.X;
        Assert.InRange(midway, 0.01f, 0.99f);

        _world.Settle();
        Assert.Equal(["A.BeforeShow", "A.AfterShown"], _world.Journal);
        Assert.Equal(Vector3.One, _world.A.AnimatedGroup.LocalScale);

        _world.Controller.Dismiss(_world.A, true);
        _world.Settle();
        Assert.False(_world.A.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_show_animation_overshoots_with_its_ease_and_takes_input_only_once_finished()
    {
        _world.Controller.Show(_world.A, true);
        _world.World.Host.Step();
        Assert.False(_world.A.CanvasGroup!.Interactable);
        Assert.False(_world.A.CanvasGroup.BlocksRaycasts);
        var peak = 0f;
        // The overshoot lasts only a few frames, so the scale is sampled after each one and the
        // largest value kept. These frames must also be enough to end the animation, since the
        // input checks below need it finished.
        for (var i = 0; i < 15; i++)
        {
            _world.World.Host.Step();
            peak = MathF.Max(peak, _world.A.AnimatedGroup!.LocalScale.X);
        }
        Assert.True(peak > 1.02f, $"an out-back scale-up passes 1 on its way (peak {peak})");
        Assert.True(_world.A.CanvasGroup.Interactable);
        Assert.True(_world.A.CanvasGroup.BlocksRaycasts);
    }

    [Fact]
    public void Without_an_animated_group_an_empty_one_is_made_and_only_the_fade_shows()
    {
        var world = new PopupWorld(animatedGroup: false);
        var popup = world.A;
        var group = popup.AnimatedGroup!;

        Assert.Equal("AnimatedGroup", group.SceneObject.Name);
        Assert.Same(popup.Transform, group.Parent);
        // The made group has no children, so scaling it moves nothing visible and the popup
        // appears through its alpha alone.
        Assert.Equal(0, group.ChildCount);
        Assert.Equal(Vector3.Zero, group.LocalPosition);

        world.Controller.Show(popup, true);
        world.Settle();
        Assert.Equal(1f, popup.CanvasGroup!.Alpha);
    }

    [Fact]
    public void Show_with_an_unknown_action_while_a_popup_is_on_top_throws_before_changing_anything()
    {
        _world.Controller.Show(_world.A, false);
        _world.Journal.Clear();

        // C# lets any integer be cast to an enum, so 7 gets as far as the controller's own check.
        // The empty journal below shows that the check comes before B.BeforeShow and before the
        // stack is touched.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _world.Controller.Show(_world.B, false, (ShowAction)7));

        Assert.Equal("showAction", error.ParamName);
        Assert.Equal(["A"], _world.StackNames());
        Assert.Empty(_world.Journal);
        // With nothing on top the action is not looked at.
        _world.Controller.Dismiss(_world.A, false);
        _world.Controller.Show(_world.B, false, (ShowAction)7);
        Assert.Equal(["B"], _world.StackNames());
    }

    [Fact]
    public void Typed_lookups_match_the_exact_type_only_and_log_a_miss()
    {
        _world.Controller.Show<PopupB>(false, data: "x");
        Assert.Equal(["B.BeforeShow(x)", "B.AfterShown"], _world.Journal);

        // PopupC is registered but this subclass is not. Show and Dismiss log the miss and return,
        // while GetPopup throws, so a caller of GetPopup has to know that the type is registered.
        _world.Controller.Show<PopupCSubclass>(false);
        _world.Controller.Dismiss<PopupCSubclass>(false);
        Assert.Equal(["Cannot find that popup!", "Cannot find that popup!"], _log.Infos);

        _world.Controller.Dismiss<PopupB>(false);
        Assert.Null(_world.Controller.Current);
        Assert.Throws<KeyNotFoundException>(() => _world.Controller.GetPopup<PopupCSubclass>());
    }

    [Fact]
    public void Dismiss_all_closes_from_the_top_and_a_close_that_keeps_its_popup_cannot_hang_it()
    {
        var stubborn = new PopupWorld(true, w => w.Template<StubbornPopup>("S"));
        stubborn.Controller.Show(stubborn.A, false);
        stubborn.Controller.Show(stubborn.Controller.GetPopup<StubbornPopup>(), false);
        stubborn.Journal.Clear();

        stubborn.Controller.DismissAll();

        Assert.Null(stubborn.Controller.Current);
        // S is on top and its Close only writes to the journal. The controller sees that S is
        // still stacked, logs an error and dismisses it itself, then goes on to A; without that
        // step the loop would meet S for ever. The AfterDismissed hooks are absent because the
        // hides are still running.
        Assert.Equal(["S.Close", "S.BeforeDismiss", "A.BeforeDismiss"], stubborn.Journal);
        stubborn.Settle();
        Assert.False(stubborn.A.SceneObject.ActiveSelf);
        Assert.Contains(_log.Errors, e => e.Contains("Close left the popup on the stack"));
    }

    [Fact]
    public void A_second_popup_of_one_type_is_logged_and_left_out_while_the_others_register()
    {
        // The extra template comes after A, B and C in the prefab list, so the popup named A
        // claims the type first and A2 is the one refused. The error does not stop the set-up.
        var world = new PopupWorld(true, w => w.Template<PopupA>("A2"));

        Assert.Equal("A", world.A.SceneObject.Name);
        Assert.Equal("C", world.C.SceneObject.Name);
        Assert.True(world.Controller.IsInitialized);
        Assert.Contains(_log.Errors, e => e.Contains("A2 is a second popup of type PopupA"));
    }

    [Fact]
    public void A_second_initialise_changes_nothing()
    {
        _world.Controller.Show(_world.A, false);

        _world.Controller.Initialize();

        Assert.Equal(["A"], _world.StackNames());
        // Building the templates a second time would give six children here.
        Assert.Equal(3, _world.Controller.Transform.ChildCount);
    }

    [Fact]
    public void Close_dismisses_through_the_controller_and_the_editor_test_methods_show_with_their_action()
    {
        _world.A.TestShowDoNothing();
        _world.B.TestShowPauseCurrent();
        _world.Settle();
        Assert.Equal(["A", "B"], _world.StackNames());
        Assert.Equal(0f, _world.A.CanvasGroup!.Alpha);

        _world.C.TestShowDismissCurrent();
        _world.Settle();
        Assert.Equal(["A", "C"], _world.StackNames());

        // A has been paused since B was shown, because replacing B by C resumed nothing. Closing C
        // makes A the top again, and only then does its alpha return to 1.
        _world.C.Close();
        _world.Settle();
        Assert.Equal(["A"], _world.StackNames());
        Assert.Equal(1f, _world.A.CanvasGroup.Alpha);
    }

    /// <summary>
    /// Compares by reference, so only the very same canvas counts as a match; gives -1 when the
    /// list does not hold it.
    /// </summary>
    private static int IndexOf(IReadOnlyList<Grimhaven.Engine.UI.Canvas> list, Grimhaven.Engine.UI.Canvas canvas)
    {
        for (var i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], canvas)) return i;
        return -1;
    }
}
