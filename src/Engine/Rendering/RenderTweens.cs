using Grimhaven.Engine.Tweening;

namespace Grimhaven.Engine.Rendering;

/// <summary>Tweens of the render model's values, made on the host's <see cref="Tweens"/> and targeted at the component they change.</summary>
public static class RenderTweens
{
    /// <summary>Zooms an orthographic camera to a view half-height of <paramref name="size"/> world units over <paramref name="duration"/> seconds.</summary>
    public static Tween TweenOrthographicSize(this Camera camera, float size, float duration) =>
        camera.Host.Tweens.To(() => camera.OrthographicSize, v => camera.OrthographicSize = MathF.Max(v, 1e-3f), size, duration)
            .SetTarget(camera);

    /// <summary>Tweens a per-renderer float (such as "_FillAlpha") from its current value (0 when unset).</summary>
    public static Tween TweenProperty(this Renderer renderer, RenderPropertyId id, float endValue, float duration) =>
        renderer.Host.Tweens.To(() => renderer.Properties.GetFloat(id), v => renderer.Properties.SetFloat(id, v), endValue, duration)
            .SetTarget(renderer);

    /// <summary>Fades the renderer's colour alpha.</summary>
    public static Tween TweenAlpha(this Renderer renderer, float endValue, float duration) =>
        renderer.Host.Tweens.To(() => renderer.Alpha, v => renderer.Alpha = v, endValue, duration).SetTarget(renderer);
}
