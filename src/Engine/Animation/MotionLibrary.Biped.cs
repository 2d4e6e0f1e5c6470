/*
 * Turns a clip's progress into a pose for a two-legged figure. Biped picks the movement and either
 * writes the bones itself or hands the same span to Stride, Swing, Raise, Fall or Leap. All of
 * them are pure functions of the motion, p and size, so the same progress gives the same pose.
 * Timed movements cut p into windows with Ease.Span, which stays at 0 before its window and at 1
 * after it, so phases can simply be added or multiplied.
 */
using System.Numerics;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Animation;

internal static partial class MotionLibrary
{
    /// <summary>
    /// Here p is progress through the clip, 0 to 1, and size scales offsets but not angles. A
    /// movement writes only the fields it moves; the others keep what the span held on entry, and a
    /// motion without a case leaves the whole span as it was.
    /// </summary>
    private static void Biped(ClipMotion motion, float p, float size, Span<BonePose> pose)
    {
        switch (motion)
        {
            case ClipMotion.Idle:
                {
                    // Sine is 0 at both ends of the cycle, so a looping clip wraps without a jump.
                    // Width shrinks as height grows, and the head follows 0.7 radians behind the
                    // body.
                    var s = MathF.Sin(Tau * p);
                    ref var body = ref Bone(pose, FigureBone.Body);
                    body.Offset.Y = 0.015f * size * s;
                    body.Scale = new Vector2(1f - 0.012f * s, 1f + 0.018f * s);
                    Bone(pose, FigureBone.Head).Offset.Y = 0.01f * size * MathF.Sin(Tau * p - 0.7f);
                    Bone(pose, FigureBone.ArmFront).Rotation = 4f * s;
                    Bone(pose, FigureBone.ArmBack).Rotation = -4f * s;
                    break;
                }
            case ClipMotion.Walk:
            case ClipMotion.Run:
            case ClipMotion.Rush:
                Stride(motion, p, size, pose);
                break;
            case ClipMotion.Attack:
                Swing(p, pose);
                break;
            case ClipMotion.Throw:
                {
                    // Wind stays at 1 once reached, so release blends from the full wind-up: the
                    // arm is at 215 degrees at p = 0.45 and at 95 at p = 0.6, where the body leans
                    // 8 - 16 = -8. The factor 1 - back then takes everything to 0 at p = 1.
                    var wind = Ease.InOutSine(Ease.Span(p, 0f, 0.45f));
                    var release = Ease.OutQuad(Ease.Span(p, 0.45f, 0.6f));
                    var back = Ease.InOutSine(Ease.Span(p, 0.6f, 1f));
                    Bone(pose, FigureBone.ArmFront).Rotation = Ease.Lerp(Ease.Lerp(0f, 215f, wind), 95f, release) * (1f - back);
                    Bone(pose, FigureBone.Body).Rotation = (8f * wind - 16f * release) * (1f - back);
                    Bone(pose, FigureBone.Head).Rotation = (4f * wind - 6f * release) * (1f - back);
                    break;
                }
            case ClipMotion.Shoot:
                {
                    // A product of a rise and a fall: up by 0.3, held until 0.75, down at 1.
                    // Recoil is a half sine that is nonzero only between 0.4 and 0.6; at p = 0.5
                    // the arm reaches 90 + 18 = 108 degrees while the weapon stays at -90.
                    var raise = Ease.OutQuad(Ease.Span(p, 0f, 0.3f)) * (1f - Ease.InOutSine(Ease.Span(p, 0.75f, 1f)));
                    var recoil = MathF.Sin(MathF.PI * Ease.Span(p, 0.4f, 0.6f));
                    Bone(pose, FigureBone.ArmFront).Rotation = 90f * raise + 18f * recoil;
                    Bone(pose, FigureBone.Weapon).Rotation = -90f * raise;
                    Bone(pose, FigureBone.Body).Rotation = 6f * recoil;
                    break;
                }
            case ClipMotion.Cast:
            case ClipMotion.Transform:
                Raise(motion, p, size, pose);
                break;
            case ClipMotion.Stun:
                {
                    // The head sways twice for each sway of the body, both whole cycles, so the
                    // loop closes.
                    Bone(pose, FigureBone.Head).Rotation = 14f * MathF.Sin(Tau * p * 2f);
                    ref var body = ref Bone(pose, FigureBone.Body);
                    body.Rotation = 6f * MathF.Sin(Tau * p);
                    body.Offset.Y = -0.025f * size;
                    Bone(pose, FigureBone.ArmFront).Rotation = -10f;
                    Bone(pose, FigureBone.ArmBack).Rotation = 10f;
                    break;
                }
            case ClipMotion.Death:
                Fall(p, size, pose, lieAngle: 90f);
                break;
            case ClipMotion.Jump:
                Leap(p, size, pose);
                break;
        }
    }

    private static void Stride(ClipMotion motion, float p, float size, Span<BonePose> pose)
    {
        // Leg swing peaks at 32 degrees for a walk and 32 * 1.35 = 43.2 for a run or rush.
        var reach = motion == ClipMotion.Walk ? 1f : 1.35f;
        var s = MathF.Sin(Tau * p);
        Bone(pose, FigureBone.LegFront).Rotation = 32f * reach * s;
        Bone(pose, FigureBone.LegBack).Rotation = -32f * reach * s;
        ref var body = ref Bone(pose, FigureBone.Body);
        // Highest when the legs pass each other, twice a cycle.
        body.Offset.Y = 0.035f * size * MathF.Abs(MathF.Cos(Tau * p));
        body.Rotation = motion == ClipMotion.Rush ? -20f : -5f * reach;
        Bone(pose, FigureBone.Head).Rotation = motion == ClipMotion.Rush ? 10f : 2f * s;
        // Rush holds both arms at fixed angles, and must return here or the swing below would
        // overwrite them.
        if (motion == ClipMotion.Rush)
        {
            Bone(pose, FigureBone.ArmFront).Rotation = -55f;
            Bone(pose, FigureBone.ArmBack).Rotation = -45f;
            return;
        }
        // Each arm swings against the leg of its own side.
        Bone(pose, FigureBone.ArmFront).Rotation = -26f * reach * s;
        Bone(pose, FigureBone.ArmBack).Rotation = 26f * reach * s;
    }

    /// <summary>Wind-up behind the head, a fast strike forward and down, then back to rest.</summary>
    private static void Swing(float p, Span<BonePose> pose)
    {
        // The arm reaches 200 degrees at p = 0.38 and 45 at 0.52, holds until 0.55, then returns
        // to 0. The other bones add a strike term to the standing wind-up, so the weapon goes from
        // -25 to 30.
        var wind = Ease.InOutSine(Ease.Span(p, 0f, 0.38f));
        var strike = Ease.OutQuad(Ease.Span(p, 0.38f, 0.52f));
        var back = Ease.InOutSine(Ease.Span(p, 0.55f, 1f));
        var arm = Ease.Lerp(Ease.Lerp(0f, 200f, wind), 45f, strike);
        Bone(pose, FigureBone.ArmFront).Rotation = arm * (1f - back);
        Bone(pose, FigureBone.Weapon).Rotation = (-25f * wind + 55f * strike) * (1f - back);
        Bone(pose, FigureBone.ArmBack).Rotation = (-20f * wind + 30f * strike) * (1f - back);
        Bone(pose, FigureBone.Body).Rotation = (7f * wind - 17f * strike) * (1f - back);
        Bone(pose, FigureBone.Head).Rotation = (3f * wind - 8f * strike) * (1f - back);
    }

    private static void Raise(ClipMotion motion, float p, float size, Span<BonePose> pose)
    {
        // OutBack passes 1 before settling, so the arms briefly rise to about 1.1 times 155
        // degrees. Multiplying pulse by this value fades the tremble in and out with the raise.
        var up = Ease.OutBack(Ease.Span(p, 0f, 0.35f)) * (1f - Ease.InOutSine(Ease.Span(p, 0.75f, 1f)));
        var pulse = MathF.Sin(Tau * p * 3f) * up;
        Bone(pose, FigureBone.ArmFront).Rotation = 155f * up + 8f * pulse;
        Bone(pose, FigureBone.ArmBack).Rotation = -155f * up - 8f * pulse;
        Bone(pose, FigureBone.Head).Rotation = 10f * up;
        ref var body = ref Bone(pose, FigureBone.Body);
        body.Offset.Y = 0.04f * size * up;
        if (motion == ClipMotion.Transform)
            Bone(pose, FigureBone.Root).Scale = Squash(-0.12f * MathF.Abs(pulse));
    }

    /// <summary>Topples backwards about the feet, lands with a bounce and lies still.</summary>
    private static void Fall(float p, float size, Span<BonePose> pose, float lieAngle)
    {
        // Drop grows quadratically, so the fall gathers speed and ends at p = 0.5. Nothing brings
        // it back to 0, which leaves the figure lying at lieAngle; the bounce lifts it by 6
        // degrees at p = 0.61.
        var drop = Ease.InQuad(Ease.Span(p, 0f, 0.5f));
        var bounce = MathF.Sin(MathF.PI * Ease.Span(p, 0.5f, 0.72f));
        ref var root = ref Bone(pose, FigureBone.Root);
        root.Rotation = lieAngle * drop - 6f * bounce;
        root.Offset = new Vector2(-0.25f * size * drop, 0.06f * size * bounce);
        Bone(pose, FigureBone.ArmFront).Rotation = 70f * drop;
        Bone(pose, FigureBone.ArmBack).Rotation = -50f * drop;
        Bone(pose, FigureBone.LegFront).Rotation = 20f * drop;
        Bone(pose, FigureBone.Head).Rotation = 15f * drop;
    }

    private static void Leap(float p, float size, Span<BonePose> pose)
    {
        // The windows overlap slightly, so crouch, flight and landing run into each other. Squash
        // gets 0.14 at the deepest crouch (p = 0.11) and -0.1 at the top of the jump (p = 0.5),
        // where the root is 1.1 * size up.
        var crouch = MathF.Sin(MathF.PI * Ease.Span(p, 0f, 0.22f));
        var air = Ease.Span(p, 0.2f, 0.8f);
        var land = MathF.Sin(MathF.PI * Ease.Span(p, 0.78f, 1f));
        ref var root = ref Bone(pose, FigureBone.Root);
        root.Offset.Y = 1.1f * size * MathF.Sin(MathF.PI * air);
        root.Scale = Squash(0.14f * (crouch + land) - 0.1f * MathF.Sin(MathF.PI * air));
        var tuck = MathF.Sin(MathF.PI * air);
        Bone(pose, FigureBone.LegFront).Rotation = 28f * tuck;
        Bone(pose, FigureBone.LegBack).Rotation = -18f * tuck;
        Bone(pose, FigureBone.ArmFront).Rotation = 120f * tuck;
        Bone(pose, FigureBone.ArmBack).Rotation = -120f * tuck;
    }
}
