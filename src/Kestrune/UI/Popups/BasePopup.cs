using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Kestrune.UI.Popups;

/// <summary>
/// A screen-sized dialog shown by a <see cref="BasePopupController"/>. It animates in by fading its
/// group fader to 1 and scaling <see cref="AnimatedGroup"/> to 1, and out the reverse way, on real
/// time so it animates while the game is paused. Every show, resume, dismiss and pause first
/// finishes the animation still running, with its completion step.
/// </summary>
public abstract partial class BasePopup : BaseMono
{
    /// <summary>The child the scale animation drives; made empty at <see cref="Initialize(BasePopupController)"/> when unset.</summary>
    public Transform? AnimatedGroup { get; set; }

    /// <summary>Seconds of the show and hide animations.</summary>
    public float Duration { get; set; } = 0.2f;

    /// <summary>Ease of the scale-up when shown.</summary>
    public Ease Ease { get; set; } = Ease.OutBack;

    /// <summary>The popup's own canvas; its sorting order is the popup's place in the stack.</summary>
    public Canvas? Canvas { get; private set; }

    /// <summary>The popup's alpha, interactable and blocking flags.</summary>
    public CanvasGroup? CanvasGroup { get; private set; }

    /// <summary>The controller that registered the popup.</summary>
    public BasePopupController? Controller { get; set; }

    /// <summary>Last shown or resumed (animating in or fully in) rather than paused or dismissed.</summary>
    internal bool IsShowing { get; private set; }

    /// <summary>Asks the controller to dismiss this popup, animated. Overrides must leave it out of the stack.</summary>
    public virtual void Close() => Controller?.Dismiss(this, true);

    /// <summary>Called once, at the end of <see cref="Initialize(BasePopupController)"/>.</summary>
    public virtual void AfterInstantiate() { }

    /// <summary>Called before the show animation, with the data given to the controller's show.</summary>
    public virtual void BeforeShow(object? data = null) { }

    public virtual void AfterShown() { }

    public virtual void BeforeDismiss() { }

    /// <summary>Called after the hide animation, once the popup's object is inactive.</summary>
    public virtual void AfterDismissed() { }

    public virtual void BeforePause() { }

    public virtual void AfterPaused() { }

    public virtual void BeforeResume() { }

    public virtual void AfterResumed() { }

    /// <summary>
    /// Registers with <paramref name="controller"/>: takes the canvas and group fader of its own object
    /// (adding them when missing), hides itself and shrinks <see cref="AnimatedGroup"/> to nothing.
    /// </summary>
    public void Initialize(BasePopupController controller)
    {
        Canvas = SceneObject.GetComponent<Canvas>() ?? SceneObject.AddComponent<Canvas>();
        CanvasGroup = SceneObject.GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();
        Controller = controller;
        CanvasGroup.Alpha = 0f;
        if (AnimatedGroup is null)
        {
            var group = SceneObject.CreateChild("AnimatedGroup");
            group.AddComponent<RectTransform>();
            group.Transform.LocalPosition = Vector3.Zero;
            group.Transform.LocalRotation = Quaternion.Identity;
            AnimatedGroup = group.Transform;
        }
        AnimatedGroup.LocalScale = Vector3.Zero;
        AfterInstantiate();
    }

    /// <summary>Sets the drawing order of the popup's canvas.</summary>
    public void SetOrder(int order)
    {
        if (Canvas is not null) Canvas.SortingOrder = order;
    }

    /// <summary><see cref="BeforeShow"/>, then the show animation, then <see cref="AfterShown"/>.</summary>
    public void Show(bool animated, object? data = null)
    {
        BeforeShow(data);
        PlayShow(animated, PopupStep.Shown);
    }

    /// <summary><see cref="BeforeResume"/>, then the show animation, then <see cref="AfterResumed"/>.</summary>
    public void Resume(bool animated)
    {
        BeforeResume();
        PlayShow(animated, PopupStep.Resumed);
    }

    /// <summary><see cref="BeforeDismiss"/>, then the hide animation; at its end the object goes inactive and <see cref="AfterDismissed"/> runs.</summary>
    public void Dismiss(bool animated)
    {
        BeforeDismiss();
        PlayHide(animated, PopupStep.Dismissed);
    }

    /// <summary><see cref="BeforePause"/>, then the hide animation, then <see cref="AfterPaused"/>; the object stays active.</summary>
    public void Pause(bool animated)
    {
        BeforePause();
        PlayHide(animated, PopupStep.Paused);
    }

    /// <summary>Shows this popup above the current one, which stays beneath it.</summary>
    public void TestShowDoNothing() => Controller?.Show(this, true, BasePopupController.ShowAction.DoNothing);

    /// <summary>Shows this popup in place of the current one, which is dismissed.</summary>
    public void TestShowDismissCurrent() => Controller?.Show(this, true, BasePopupController.ShowAction.DismissCurrent);

    /// <summary>Shows this popup above the current one, which is paused until this one goes.</summary>
    public void TestShowPauseCurrent() => Controller?.Show(this, true, BasePopupController.ShowAction.PauseCurrent);
}
