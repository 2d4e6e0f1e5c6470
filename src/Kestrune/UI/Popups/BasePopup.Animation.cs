/*
 * Plays a popup in for Show and Resume and out for Dismiss and Pause. PlayShow and PlayHide finish
 * any running animation, record the new state in IsShowing and switch input off. They then call
 * EndShow or EndHide, directly when not animated, otherwise from the scale tween's completion. The
 * end methods write the final values and run the hook that the step selects.
 */
using System.Numerics;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;

namespace Kestrune.UI.Popups;

// The show and hide animations. Both tweens target the popup itself, so killing the popup's tweens
// with completion finishes whichever animation runs, completion step included.
public abstract partial class BasePopup
{
    private Action? _endShown;
    private Action? _endResumed;
    private Action? _endDismissed;
    private Action? _endPaused;

    private void PlayShow(bool animated, PopupStep step)
    {
        var tweens = Host.Tweens;
        // This must come before the state changes below, because the old animation's end step runs
        // here. Cutting short a dismissal, for example, deactivates the object, and the lines
        // below activate it again.
        tweens.Kill(this, complete: true);
        var group = RequireGroup();
        // Set at the start, not the end: the controller reads it after a dismiss to decide whether
        // the top popup needs resuming.
        IsShowing = true;
        group.Interactable = false;
        group.BlocksRaycasts = false;
        SceneObject.SetActive(true);
        if (!animated)
        {
            EndShow(step);
            return;
        }
        var animatedGroup = AnimatedGroup!;
        tweens.To(() => group.Alpha, a => group.Alpha = a, 1f, Duration).SetTarget(this).SetUpdate(true);
        tweens.To(() => animatedGroup.LocalScale, s => animatedGroup.LocalScale = s, Vector3.One, Duration)
            .SetEase(Ease).SetTarget(this).SetUpdate(true).OnComplete(EndOf(step));
    }

    private void PlayHide(bool animated, PopupStep step)
    {
        var tweens = Host.Tweens;
        tweens.Kill(this, complete: true);
        var group = RequireGroup();
        IsShowing = false;
        group.Interactable = false;
        group.BlocksRaycasts = false;
        if (!animated)
        {
            EndHide(step);
            return;
        }
        var animatedGroup = AnimatedGroup!;
        // The fade takes half the time: at the default 0.2 s the popup is invisible after 0.1 s,
        // while the scale tween runs the full 0.2 s and so carries the completion.
        tweens.To(() => group.Alpha, a => group.Alpha = a, 0f, Duration * 0.5f).SetTarget(this).SetUpdate(true);
        tweens.To(() => animatedGroup.LocalScale, s => animatedGroup.LocalScale = s, Vector3.Zero, Duration)
            .SetTarget(this).SetUpdate(true).OnComplete(EndOf(step));
    }

    private void EndShow(PopupStep step)
    {
        var group = RequireGroup();
        group.Alpha = 1f;
        AnimatedGroup!.LocalScale = Vector3.One;
        group.Interactable = true;
        group.BlocksRaycasts = true;
        if (step == PopupStep.Shown) AfterShown();
        else AfterResumed();
    }

    private void EndHide(PopupStep step)
    {
        RequireGroup().Alpha = 0f;
        AnimatedGroup!.LocalScale = Vector3.Zero;
        if (step == PopupStep.Paused)
        {
            AfterPaused();
            return;
        }
        // Only a dismissal gets here; the object goes inactive before the hook runs.
        SceneObject.SetActive(false);
        AfterDismissed();
    }

    // One delegate per step, made once, so showing and hiding allocate only the tweens' closures.
    private Action EndOf(PopupStep step) => step switch
    {
        PopupStep.Shown => _endShown ??= () => EndShow(PopupStep.Shown),
        PopupStep.Resumed => _endResumed ??= () => EndShow(PopupStep.Resumed),
        PopupStep.Dismissed => _endDismissed ??= () => EndHide(PopupStep.Dismissed),
        _ => _endPaused ??= () => EndHide(PopupStep.Paused),
    };

    /// <summary>
    /// Initialize sets CanvasGroup and makes sure AnimatedGroup exists, so passing this check is
    /// also what the AnimatedGroup! uses rely on.
    /// </summary>
    private CanvasGroup RequireGroup() =>
        CanvasGroup ?? throw new InvalidOperationException($"{SceneObject} is shown before its controller initialised it.");
}
