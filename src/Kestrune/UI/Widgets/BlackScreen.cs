using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Kestrune.UI.Widgets;

/// <summary>A full-screen fade overlay kept across scenes: <see cref="Show"/> fades its image in, <see cref="Hide"/> out and hides it.</summary>
public class BlackScreen : BaseMono
{
    /// <summary>The full-screen image whose alpha is faded.</summary>
    public Image? Image { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        Image?.SceneObject.SetActive(false);
        Host.Scenes.KeepAcrossScenes(SceneObject);
    }

    /// <summary>Shows the image from transparent and fades it in over <paramref name="duration"/> seconds of game time.</summary>
    public void Show(float duration, Action? onCompleted = null)
    {
        if (Image is not { } image) return;
        image.SceneObject.SetActive(true);
        image.Alpha = 0f;
        Host.Tweens.Kill(this);
        Fade(image, 1f, duration).OnComplete(onCompleted);
    }

    /// <summary>Fades the image out over <paramref name="duration"/> seconds of game time, then hides it.</summary>
    public void Hide(float duration, Action? onCompleted = null)
    {
        if (Image is not { } image) return;
        Host.Tweens.Kill(this);
        Fade(image, 0f, duration).OnComplete(() =>
        {
            image.SceneObject.SetActive(false);
            onCompleted?.Invoke();
        });
    }

    private Tween Fade(Image image, float alpha, float duration) =>
        Host.Tweens.Alpha(image, alpha, duration).SetTarget(this);
}
