using Grimhaven.Engine.Core;
using Grimhaven.Engine.Tweening;

namespace Grimhaven.Engine.Rendering;

/// <summary>Tweens of the render model's values, made on the host's <see cref="Tweens"/> and targeted at the component they change.</summary>
public static class RenderTweens
{
    /// <summary>Zooms an orthographic camera to a view half-height of <paramref name="size"/> world units over <paramref name="duration"/> seconds.</summary>
    public static Tween TweenOrthographicSize(this Camera camera, float size, float duration) =>
        camera.Host.Tweens.To(() => camera.OrthographicSize, v => camera.OrthographicSize = MathF.Max(v, 1e-3f), size, duration)
            .SetTarget(camera);

    /// <summary>
    /// Raises or lowers the camera to a world height of <paramref name="height"/> units over <paramref name="duration"/>
    /// seconds: the zoom of a perspective camera looking down on the ground, as <see cref="TweenOrthographicSize"/> is
    /// of an orthographic one. Only the height is written, so a follow moving the camera over the ground keeps working.
    /// </summary>
    public static Tween TweenHeight(this Camera camera, float height, float duration) =>
        camera.Host.Tweens.To(() => camera.Transform.Position.Y, v => SetHeight(camera.Transform, v), height, duration)
            .SetTarget(camera);

    /// <summary>Tweens a per-renderer float (such as "_FillAlpha") from its current value (0 when unset).</summary>
    public static Tween TweenProperty(this Renderer renderer, RenderPropertyId id, float endValue, float duration) =>
        renderer.Host.Tweens.To(() => renderer.Properties.GetFloat(id), v => renderer.Properties.SetFloat(id, v), endValue, duration)
            .SetTarget(renderer);

    /// <summary>Fades the renderer's colour alpha.</summary>
    public static Tween TweenAlpha(this Renderer renderer, float endValue, float duration) =>
        renderer.Host.Tweens.To(() => renderer.Alpha, v => renderer.Alpha = v, endValue, duration).SetTarget(renderer);

    private static void SetHeight(Transform transform, float height)
    {
        var position = transform.Position;
        position.Y = height;
        transform.Position = position;
    }
}
