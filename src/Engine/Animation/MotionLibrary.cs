using System.Numerics;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Animation;

/// <summary>
/// The procedural movements behind the clips: each sets only the bone channels it drives, so an upper-body
/// clip on an overlay track keeps the legs and bob of the walk below it.
/// </summary>
internal static partial class MotionLibrary
{
    private const float Tau = MathF.PI * 2f;

    /// <param name="phase">How far through the clip, 0..1.</param>
    /// <param name="size">The figure's height relative to a hero-sized figure, to scale distances.</param>
    public static void Apply(MotionStyle style, ClipMotion motion, float phase, float size, Span<BonePose> pose)
    {
        switch (motion)
        {
            case ClipMotion.None:
                return;
            case ClipMotion.Hit:
                Hit(phase, pose);
                return;
            case ClipMotion.Spawn:
                Spawn(phase, size, pose);
                return;
        }
        switch (style)
        {
            case MotionStyle.Blob:
                Blob(motion, phase, size, pose);
                break;
            case MotionStyle.Flyer:
                Flyer(motion, phase, size, pose);
                break;
            case MotionStyle.Quadruped:
                Quadruped(motion, phase, size, pose);
                break;
            default:
                Biped(motion, phase, size, pose);
                break;
        }
    }

    private static ref BonePose Bone(Span<BonePose> pose, FigureBone bone) => ref pose[(int)bone];

    private static void Hit(float p, Span<BonePose> pose)
    {
        var k = 1f - Ease.OutQuad(p);
        Bone(pose, FigureBone.Root).Scale = new Vector2(1f + 0.2f * k, 1f - 0.2f * k);
        Bone(pose, FigureBone.Body).Rotation = 12f * k;
        Bone(pose, FigureBone.Head).Rotation = 10f * k;
    }

    private static void Spawn(float p, float size, Span<BonePose> pose)
    {
        var grow = Ease.OutBack(Ease.Span(p, 0f, 0.8f));
        ref var root = ref Bone(pose, FigureBone.Root);
        root.Scale = new Vector2(MathF.Max(0f, Ease.Lerp(0.3f, 1f, grow)), MathF.Max(0f, grow));
        root.Offset = new Vector2(0f, -0.15f * size * (1f - Ease.OutQuad(p)));
    }

    /// <summary>A one-two-one squash and stretch driven by a value in -1..1 (positive squashes).</summary>
    private static Vector2 Squash(float amount) => new(1f + amount, 1f - amount);
}
