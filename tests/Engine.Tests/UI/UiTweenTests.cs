/*
 * Runs the UI tweens against real elements and reads the values they leave. Each test owns its
 * Tweens and advances it by hand, passing Update a scaled delta and a real one, so time moves
 * without stepping the host.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Tests.UI;

public class UiTweenTests
{
    [Fact]
    public void Tweens_drive_position_scale_alpha_colour_and_fill_to_their_ends()
    {
        var scene = new UiScene();
        var image = scene.Panel("Image", Vector2.Zero, new Vector2(10f));
        var group = image.SceneObject.AddComponent<CanvasGroup>();
        image.Type = ImageType.Filled;
        var rect = image.RectTransform;
        var tweens = new Tweens();

        tweens.AnchoredPosition(rect, new Vector2(30f, 40f), 1f);
        tweens.Scale(rect, new Vector3(2f), 1f);
        tweens.Alpha(group, 0.25f, 1f);
        tweens.Color(image, Color.Red, 1f);
        tweens.Fill(image, 0.5f, 1f);
        tweens.Update(0.5f, 0.5f);
        // Halfway through, the fill need only be on its way to 0.5. The wide range leaves the
        // easing curve open.
        Assert.InRange(image.FillAmount, 0.51f, 0.99f);
        // The total of 1.1 seconds overshoots the one-second length, and the exact comparisons
        // below demand that each value stops right on its end.
        tweens.Update(0.6f, 0.6f);

        Assert.Equal(new Vector2(30f, 40f), rect.AnchoredPosition);
        Assert.Equal(new Vector3(2f), rect.Transform.LocalScale);
        Assert.Equal(0.25f, group.Alpha);
        Assert.Equal(Color.Red, image.Color);
        Assert.Equal(0.5f, image.FillAmount);

        // Both axes run at once on the same element, so each tween must write its own axis and
        // keep the other, or one would undo its partner's work.
        tweens.AnchoredX(rect, 400f, 1f);
        tweens.AnchoredY(rect, -100f, 1f);
        // For an image the alpha tween changes the A of its colour, whereas for a group it changes
        // the group's Alpha.
        tweens.Alpha(image, 0f, 1f);
        tweens.Update(1f, 1f);
        Assert.Equal(new Vector2(400f, -100f), rect.AnchoredPosition);
        Assert.Equal(0f, image.Color.A);
    }

    [Fact]
    public void A_real_time_fade_runs_while_the_game_is_paused()
    {
        var scene = new UiScene();
        var popup = scene.Panel("Popup", Vector2.Zero, new Vector2(100f)).SceneObject.AddComponent<CanvasGroup>();
        var hud = scene.Panel("Hud", Vector2.Zero, new Vector2(100f)).SceneObject.AddComponent<CanvasGroup>();
        popup.Alpha = 0f;
        hud.Alpha = 0f;
        var tweens = new Tweens();
        tweens.Alpha(popup, 1f, 0.2f).SetUpdate(realTime: true);
        tweens.Alpha(hud, 1f, 0.2f);

        // Time scale 0: the scaled delta is 0, the real one goes on.
        for (var i = 0; i < 20; i++) tweens.Update(0f, 1f / 60f);

        Assert.Equal(1f, popup.Alpha);
        Assert.Equal(0f, hud.Alpha);
    }

    [Fact]
    public void Killing_an_element_s_tweens_stops_them()
    {
        var scene = new UiScene();
        var rect = scene.Panel("Image", Vector2.Zero, new Vector2(10f)).RectTransform;
        var tweens = new Tweens();
        tweens.AnchoredPosition(rect, new Vector2(100f, 0f), 1f);
        tweens.Scale(rect, Vector3.Zero, 1f);
        tweens.Update(0.5f, 0.5f);
        var halfway = rect.AnchoredPosition;

        // Kill reports how many tweens it stopped, here the position and the scale. The second
        // that follows would have finished the move had it lived.
        Assert.Equal(2, tweens.Kill(rect));
        tweens.Update(1f, 1f);

        Assert.Equal(halfway, rect.AnchoredPosition);
    }
}
