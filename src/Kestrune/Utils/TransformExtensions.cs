using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Particles;
using Grimhaven.Engine.Tweening;

namespace Kestrune.Utils;

public static class TransformExtensions
{
    /// <summary>Local position to the origin and local rotation to identity; the scale is left alone.</summary>
    public static void ResetLocal(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Sets the world rotation to <see cref="SimpleMath.RandomRotation"/>.</summary>
    public static void RandomRotation(this Transform transform, GameRandom random, bool onlyY = false) =>
        transform.Rotation = SimpleMath.RandomRotation(random, onlyY);

    /// <summary>Sets the local rotation to <see cref="SimpleMath.RandomRotation"/>.</summary>
    public static void RandomLocalRotation(this Transform transform, GameRandom random, bool onlyY = false) =>
        transform.LocalRotation = SimpleMath.RandomRotation(random, onlyY);

    /// <summary>
    /// Copies the chosen parts of <paramref name="other"/>: world position, world rotation, and as local
    /// scale its world (lossy) scale when <paramref name="otherLossyScale"/>, else its local scale.
    /// </summary>
    public static void Copy(this Transform transform, Transform other, bool position, bool rotation, bool scale, bool otherLossyScale)
    {
        if (position) transform.Position = other.Position;
        if (rotation) transform.Rotation = other.Rotation;
        if (scale) transform.LocalScale = otherLossyScale ? other.LossyScale : other.LocalScale;
    }

    /// <summary>
    /// Tweens the world rotation over <paramref name="duration"/> seconds towards looking at
    /// <paramref name="pos"/>, ignoring the height difference.
    /// </summary>
    public static Tween DORotateQuaternionXZ(this Transform transform, Vector3 pos, float duration)
    {
        var direction = pos - transform.Position;
        direction.Y = 0f;
        var target = Rotations.LookRotation(direction);
        return transform.SceneObject.Host.Tweens.To(() => transform.Rotation, r => transform.Rotation = r, target, duration);
    }

    /// <summary>(x, y) of the world position.</summary>
    public static Vector2 Position2D(this Transform transform)
    {
        var p = transform.Position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>(x, y) of the local position.</summary>
    public static Vector2 LocalPosition2D(this Transform transform)
    {
        var p = transform.LocalPosition;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// The box enclosing the world bounds of every renderer on <paramref name="transform"/>'s object and the
    /// active objects below it, particle emitters left out; an empty box at the origin when there is none.
    /// </summary>
    public static Bounds GetBounds(this Transform transform)
    {
        var found = false;
        var bounds = new Bounds(Vector3.Zero, Vector3.Zero);
        EncapsulateRenderers(transform, ref found, ref bounds);
        return bounds;
    }

    private static void EncapsulateRenderers(Transform transform, ref bool found, ref Bounds bounds)
    {
        var obj = transform.SceneObject;
        if (!obj.ActiveInHierarchy) return;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Renderer renderer || renderer.IsDestroyed || renderer is ParticleEmitter) continue;
            bounds = found ? bounds.Encapsulate(renderer.WorldBounds) : renderer.WorldBounds;
            found = true;
        }
        for (var i = 0; i < transform.ChildCount; i++) EncapsulateRenderers(transform.GetChild(i), ref found, ref bounds);
    }
}
