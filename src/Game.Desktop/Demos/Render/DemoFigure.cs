using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Tweening;

namespace Grimhaven.Desktop.Demos.Render;

/// <summary>
/// What the hero and the enemies of the demo share: a skeleton on a child "visual" that is flipped to face
/// the way it walks, squashed and flashed white when hit.
/// </summary>
internal abstract class DemoFigure : Behaviour
{
    protected DemoFigure(Skeleton skeleton) => Skeleton = skeleton;

    public Skeleton Skeleton { get; }

    protected Transform Visual => Skeleton.Transform;

    protected bool FacingRight { get; private set; } = true;

    /// <summary>Faces along the ground direction's x.</summary>
    protected void Face(Vector3 direction)
    {
        if (MathF.Abs(direction.X) < 1e-3f || direction.X > 0f == FacingRight) return;
        FacingRight = direction.X > 0f;
        Visual.LocalScale = Visual.LocalScale with { X = FacingRight ? 1f : -1f };
    }

    /// <summary>The white flash and the squash a hit gives.</summary>
    protected void Flash()
    {
        Host.Tweens.Kill(Skeleton);
        Skeleton.Properties.SetFloat(RenderPropertyId.FillAlpha, 1f);
        Skeleton.TweenProperty(RenderPropertyId.FillAlpha, 0f, 0.2f).SetDelay(0.06f);
        var sign = FacingRight ? 1f : -1f;
        Host.Tweens.To(() => 0f, t => Visual.LocalScale = new Vector3(sign * (1f + 0.2f * t), 1f - 0.2f * t, 1f), 1f, 0.1f)
            .SetLoops(2, LoopType.Yoyo).SetTarget(Skeleton);
    }
}
