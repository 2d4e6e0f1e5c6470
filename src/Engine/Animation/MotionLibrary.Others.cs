/*
 * Turns a motion and its phase p into bone offsets, turns and scales for two body styles: one that
 * beats its arms as wings, and one that hops and squashes. Apply picks the method by style, after
 * dealing with None, Hit and Spawn itself, so those motions do not arrive here. Both methods write
 * straight into the caller's span, and a channel they leave alone keeps what the tracks below put
 * there. Nothing is remembered between calls.
 */
using System.Numerics;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Animation;

internal static partial class MotionLibrary
{
    private static void Flyer(ClipMotion motion, float p, float size, Span<BonePose> pose)
    {
        // Whole numbers of flaps make the wing angle and the bob match at p = 0 and p = 1, so a
        // looping clip has no jump at the seam.
        var flaps = motion switch
        {
            ClipMotion.Walk or ClipMotion.Run => 3f,
            ClipMotion.Rush => 4f,
            _ => 2f,
        };
        var flap = MathF.Sin(Tau * p * flaps);
        Bone(pose, FigureBone.ArmFront).Rotation = 38f * flap;
        Bone(pose, FigureBone.ArmBack).Rotation = -38f * flap;
        ref var body = ref Bone(pose, FigureBone.Body);
        // The bob trails the wing beat by 1.2 radians. Y is assigned here, so cases using += or -=
        // build on the bob, while Death overwrites it.
        body.Offset.Y = 0.06f * size * MathF.Sin(Tau * p * flaps - 1.2f);
        switch (motion)
        {
            case ClipMotion.Walk:
            case ClipMotion.Run:
            case ClipMotion.Rush:
                body.Rotation = motion == ClipMotion.Rush ? -25f : -10f;
                break;
            case ClipMotion.Attack:
            case ClipMotion.Shoot:
            case ClipMotion.Throw:
                {
                    var lunge = MathF.Sin(MathF.PI * Ease.Span(p, 0.25f, 0.75f));
                    body.Offset += new Vector2(0.3f * size * lunge, -0.22f * size * lunge);
                    body.Rotation = -30f * lunge;
                    // The weights 1 - lunge and lunge fade the beat into a held angle: at lunge =
                    // 1 the flap counts for nothing and the wings sit at 60 and -60 degrees.
                    Bone(pose, FigureBone.ArmFront).Rotation = 38f * flap * (1f - lunge) + 60f * lunge;
                    Bone(pose, FigureBone.ArmBack).Rotation = -38f * flap * (1f - lunge) - 60f * lunge;
                    break;
                }
            case ClipMotion.Stun:
                body.Rotation = 18f * MathF.Sin(Tau * p * 2f);
                // Lowers the hover but keeps the bob, so Y swings between -0.21 and -0.09 times
                // size.
                body.Offset.Y -= 0.15f * size;
                break;
            case ClipMotion.Death:
                {
                    var fall = Ease.InQuad(Ease.Span(p, 0f, 0.6f));
                    body.Offset.Y = -0.66f * size * fall;
                    body.Rotation = 140f * fall;
                    Bone(pose, FigureBone.ArmFront).Rotation = 70f * fall;
                    Bone(pose, FigureBone.ArmBack).Rotation = -70f * fall;
                    break;
                }
            case ClipMotion.Cast:
            case ClipMotion.Transform:
                body.Offset.Y += 0.12f * size * MathF.Sin(MathF.PI * p);
                break;
        }
    }

    private static void Blob(ClipMotion motion, float p, float size, Span<BonePose> pose)
    {
        ref var root = ref Bone(pose, FigureBone.Root);
        ref var body = ref Bone(pose, FigureBone.Body);
        ref var head = ref Bone(pose, FigureBone.Head);
        switch (motion)
        {
            case ClipMotion.Walk:
            case ClipMotion.Run:
            case ClipMotion.Rush:
                {
                    // One hop per cycle: squashed at take-off and landing, stretched at the top.
                    var hop = MathF.Sin(MathF.PI * p);
                    root.Offset.Y = 0.24f * size * hop;
                    // Gives (1.13, 0.87) at p = 0 and (0.87, 1.13) at p = 0.5.
                    body.Scale = Squash(0.13f * MathF.Cos(Tau * p));
                    body.Rotation = -6f * hop;
                    head.Offset.Y = 0.03f * size * hop;
                    break;
                }
            case ClipMotion.Attack:
            case ClipMotion.Shoot:
            case ClipMotion.Throw:
                {
                    var wind = MathF.Sin(MathF.PI * Ease.Span(p, 0f, 0.4f));
                    // Opens at 0.35, before the wind-up ends at 0.4, so the two shapes overlap
                    // instead of pausing between them.
                    var lunge = MathF.Sin(MathF.PI * Ease.Span(p, 0.35f, 0.75f));
                    body.Scale = new Vector2(1f + 0.18f * wind + 0.3f * lunge, 1f - 0.18f * wind - 0.2f * lunge);
                    root.Offset.X = 0.3f * size * lunge;
                    head.Offset.X = 0.08f * size * lunge;
                    break;
                }
            case ClipMotion.Stun:
                body.Scale = Squash(0.08f * MathF.Sin(Tau * p * 3f));
                head.Rotation = 12f * MathF.Sin(Tau * p * 2f);
                break;
            case ClipMotion.Death:
                {
                    var melt = Ease.OutQuad(p);
                    // With melt at 1 the body is 1.55 wide and 0.15 high; the 0.08 floor only
                    // takes over beyond that and keeps the height positive.
                    body.Scale = new Vector2(1f + 0.55f * melt, MathF.Max(0.08f, 1f - 0.85f * melt));
                    head.Offset.Y = -0.3f * size * melt;
                    head.Scale = new Vector2(1f, MathF.Max(0.1f, 1f - 0.7f * melt));
                    break;
                }
            case ClipMotion.Jump:
                root.Offset.Y = 0.9f * size * MathF.Sin(MathF.PI * Ease.Span(p, 0.15f, 0.85f));
                body.Scale = Squash(0.15f * MathF.Cos(Tau * p));
                break;
            default:
                {
                    var s = MathF.Sin(Tau * p);
                    body.Scale = Squash(0.05f * s);
                    // Sinks the head as the body flattens: at s = 1 the body height is 0.95 and
                    // the head is down 0.025 times size.
                    head.Offset.Y = -0.025f * size * s;
                    break;
                }
        }
    }
}
