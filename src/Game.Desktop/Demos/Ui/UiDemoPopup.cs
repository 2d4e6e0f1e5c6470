using System.Collections;
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Routines;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;

namespace Grimhaven.Desktop.Demos.Ui;

/// <summary>
/// The demo's popup: fades its group in and swells its sheet with an overshoot, on real time, a
/// moment after the screen opens; its buttons fade it out again and "Enter the Crypt" brings it back.
/// </summary>
internal sealed class UiDemoPopup : Behaviour
{
    private const float ShowSeconds = 0.35f;
    private const float HideSeconds = 0.2f;

    private readonly CanvasGroup _group;
    private readonly RectTransform _sheet;
    private readonly double _delay;

    public UiDemoPopup(CanvasGroup group, RectTransform sheet, double delaySeconds)
    {
        _group = group;
        _sheet = sheet;
        _delay = delaySeconds;
    }

    protected override void Start()
    {
        _group.Alpha = 0f;
        _group.BlocksRaycasts = false;
        _sheet.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1f);
        StartRoutine(ShowLater());
    }

    public void Show()
    {
        var tweens = Host.Tweens;
        tweens.Kill(this, complete: true);
        _group.BlocksRaycasts = true;
        _group.Interactable = true;
        tweens.Alpha(_group, 1f, ShowSeconds).SetUpdate(realTime: true).SetTarget(this);
        tweens.Scale(_sheet, Vector3.One, ShowSeconds).SetEase(Ease.OutBack).SetUpdate(realTime: true).SetTarget(this);
    }

    public void Hide()
    {
        var tweens = Host.Tweens;
        tweens.Kill(this, complete: true);
        _group.Interactable = false;
        tweens.Alpha(_group, 0f, HideSeconds).SetUpdate(realTime: true).SetTarget(this)
            .OnComplete(() => _group.BlocksRaycasts = false);
        tweens.Scale(_sheet, new Vector3(0.9f, 0.9f, 1f), HideSeconds).SetUpdate(realTime: true).SetTarget(this);
    }

    private IEnumerator ShowLater()
    {
        yield return Wait.RealSeconds(_delay);
        Show();
    }
}
