/*
 * Poses a four-legged figure by using the arm bones as forelegs and the leg bones as hind legs.
 * Quadruped chooses the movement, and hands the three travelling motions to Gallop, which shares
 * one cycle among them and varies its strength. Angles are in degrees and positive ones turn
 * counterclockwise, which is nose up for a figure facing right. Distances scale with size, while
 * angles do not.
 */
using System.Numerics;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Animation;

internal static partial class MotionLibrary
{
    private static void Quadruped(ClipMotion motion, float p, float size, Span<BonePose> pose)
    {
        ref var body = ref Bone(pose, FigureBone.Body);
        ref var head = ref Bone(pose, FigureBone.Head);
        switch (motion)
        {
            case ClipMotion.Idle:
                {
                    var s = MathF.Sin(Tau * p);
                    body.Scale = new Vector2(1f + 0.01f * s, 1f + 0.025f * s);
                    // Trails the breath by 0.8 radians, so head and chest do not move as one
                    // piece.
                    head.Rotation = 3f * MathF.Sin(Tau * p - 0.8f);
                    break;
                }
            case ClipMotion.Walk:
            case ClipMotion.Run:
            case ClipMotion.Rush:
                Gallop(motion, p, size, pose);
                break;
            case ClipMotion.Attack:
                {
                    // Crouch, then a lunge with the head snapping down on the bite.
                    var crouch = Ease.InOutSine(Ease.Span(p, 0f, 0.38f));
                    var lunge = MathF.Sin(MathF.PI * Ease.Span(p, 0.38f, 0.8f));
                    // The crouch has no release of its own, so this factor multiplies every
                    // channel below and brings the figure back to its setup pose by the end of the
                    // clip.
                    var settle = 1f - Ease.InOutSine(Ease.Span(p, 0.8f, 1f));
                    // With crouch, lunge and settle all at 1, the body is 0.17 times size forward
                    // and the 1 - lunge factor has cancelled the dip.
                    body.Offset = new Vector2(0.22f * size * lunge - 0.05f * size * crouch, -0.05f * size * crouch * (1f - lunge)) * settle;
                    body.Rotation = (6f * crouch - 10f * lunge) * settle;
                    head.Rotation = (14f * crouch - 28f * lunge) * settle;
                    Bone(pose, FigureBone.ArmFront).Rotation = 40f * lunge * settle;
                    Bone(pose, FigureBone.ArmBack).Rotation = 30f * lunge * settle;
                    Bone(pose, FigureBone.LegFront).Rotation = -25f * lunge * settle;
                    Bone(pose, FigureBone.LegBack).Rotation = -15f * lunge * settle;
                    break;
                }
            case ClipMotion.Shoot:
            case ClipMotion.Throw:
            case ClipMotion.Cast:
            case ClipMotion.Transform:
                {
                    // A howl: the chest rises and the head points at the sky.
                    var up = Ease.OutBack(Ease.Span(p, 0f, 0.35f)) * (1f - Ease.InOutSine(Ease.Span(p, 0.75f, 1f)));
                    body.Rotation = 16f * up;
                    // The tremble is scaled by up as well, so it dies away with the howl; at up =
                    // 1 the head shakes between 31 and 37 degrees.
                    head.Rotation = 34f * up + 3f * MathF.Sin(Tau * p * 4f) * up;
                    Bone(pose, FigureBone.ArmFront).Rotation = -14f * up;
                    Bone(pose, FigureBone.ArmBack).Rotation = -10f * up;
                    break;
                }
            case ClipMotion.Stun:
                // Swings around a drooping -10 degrees, from -22 to 2.
                head.Rotation = -10f + 12f * MathF.Sin(Tau * p * 2f);
                body.Offset.Y = -0.04f * size;
                body.Rotation = 3f * MathF.Sin(Tau * p);
                break;
            case ClipMotion.Death:
                {
                    // Collapses onto its side: the body drops to the ground and the legs swing out forward.
                    var drop = Ease.InQuad(Ease.Span(p, 0f, 0.5f));
                    // Starts at 0.5, where the drop window ends, so the rebound lifts the body
                    // from its lowest point: from -0.2 to -0.16 times size and back.
                    var bounce = MathF.Sin(MathF.PI * Ease.Span(p, 0.5f, 0.72f));
                    body.Offset = new Vector2(-0.05f * size * drop, -0.2f * size * drop + 0.04f * size * bounce);
                    body.Rotation = -6f * drop;
                    head.Rotation = -18f * drop;
                    Bone(pose, FigureBone.ArmFront).Rotation = 75f * drop;
                    Bone(pose, FigureBone.ArmBack).Rotation = 60f * drop;
                    Bone(pose, FigureBone.LegFront).Rotation = 70f * drop;
                    Bone(pose, FigureBone.LegBack).Rotation = 55f * drop;
                    Bone(pose, FigureBone.Root).Offset.Y = -0.02f * size * drop;
                    break;
                }
            case ClipMotion.Jump:
                {
                    var air = Ease.Span(p, 0.2f, 0.8f);
                    // Two separate pulses, one for take-off and one for landing; each slightly
                    // overlaps the airborne window of 0.2 to 0.8, so the squash blends into the
                    // leap.
                    var crouch = MathF.Sin(MathF.PI * Ease.Span(p, 0f, 0.22f)) + MathF.Sin(MathF.PI * Ease.Span(p, 0.78f, 1f));
                    var lift = MathF.Sin(MathF.PI * air);
                    ref var root = ref Bone(pose, FigureBone.Root);
                    root.Offset.Y = 0.9f * size * lift;
                    root.Scale = Squash(0.12f * crouch);
                    // Nose up while rising, level at the top, nose down while falling. Multiplying
                    // by lift makes the tilt start and end at zero, so it peaks at 7 degrees when
                    // air = 0.25, not at 14.
                    body.Rotation = 14f * MathF.Cos(MathF.PI * air) * lift;
                    Bone(pose, FigureBone.ArmFront).Rotation = 50f * lift;
                    Bone(pose, FigureBone.ArmBack).Rotation = 40f * lift;
                    Bone(pose, FigureBone.LegFront).Rotation = -45f * lift;
                    Bone(pose, FigureBone.LegBack).Rotation = -35f * lift;
                    break;
                }
        }
    }

    /// <summary>Fore and hind legs reach and push in turn while the back rocks; faster clips stretch further.</summary>
    private static void Gallop(ClipMotion motion, float p, float size, Span<BonePose> pose)
    {
        // Only Walk, Run and Rush are passed in, so the last arm is Rush. The legs swing up to 30,
        // 40.5 and 48 degrees.
        var reach = motion switch
        {
            ClipMotion.Walk => 1f,
            ClipMotion.Run => 1.35f,
            _ => 1.6f,
        };
        var s = MathF.Sin(Tau * p);
        // The back leg of each pair follows its front one by 0.9 radians, which keeps the two from
        // overlapping exactly.
        var lag = MathF.Sin(Tau * p - 0.9f);
        Bone(pose, FigureBone.ArmFront).Rotation = 30f * reach * s;
        Bone(pose, FigureBone.ArmBack).Rotation = 30f * reach * lag;
        Bone(pose, FigureBone.LegFront).Rotation = -30f * reach * s;
        Bone(pose, FigureBone.LegBack).Rotation = -30f * reach * lag;
        ref var body = ref Bone(pose, FigureBone.Body);
        // The absolute value gives two rises per cycle, highest as the front legs pass the middle
        // of their swing and zero at full reach.
        body.Offset.Y = 0.03f * size * reach * MathF.Abs(MathF.Cos(Tau * p));
        body.Rotation = 4f * reach * MathF.Cos(Tau * p);
        // Using reach - 1 leaves a walk unstretched, while a rush lengthens and shortens the body
        // by 2.4 percent.
        body.Scale = new Vector2(1f + 0.04f * (reach - 1f) * s, 1f);
        // Turns against the body's rocking to steady the head; a rush also holds it 8 degrees
        // lower.
        Bone(pose, FigureBone.Head).Rotation = -3f * reach * MathF.Cos(Tau * p) - (motion == ClipMotion.Rush ? 8f : 0f);
    }
}
