using System.Numerics;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Kestrune.UI.Buttons;

/// <summary>An on/off switch look: its texts and background picture follow the state and the thumb slides to its side.</summary>
public class Toggle : BaseMono
{
    private const float SlideSeconds = 0.15f;

    public Image? Background { get; set; }

    public RectTransform? Thumb { get; set; }

    public UiSprite? OnSprite { get; set; }

    public UiSprite? OffSprite { get; set; }

    public Label? OnText { get; set; }

    public Label? OffText { get; set; }

    public Vector2 OffThumbPos { get; set; }

    public Vector2 OnThumbPos { get; set; }

    /// <summary>Shows <paramref name="isOn"/>; the thumb slides over 0.15 s when <paramref name="animate"/>, else jumps.</summary>
    public void SetState(bool isOn, bool animate)
    {
        OnText?.SceneObject.SetActive(isOn);
        OffText?.SceneObject.SetActive(!isOn);
        Background?.Sprite = isOn ? OnSprite : OffSprite;
        var tweens = Host.Tweens;
        tweens.Kill(this);
        if (Thumb is null) return;
        var position = isOn ? OnThumbPos : OffThumbPos;
        if (animate) tweens.AnchoredPosition(Thumb, position, SlideSeconds).SetTarget(this);
        else Thumb.AnchoredPosition = position;
    }
}
