/*
 * Checks the bone rotations and transforms a skeleton computes from its clips: a walk alone, an
 * attack layered over it, a cross-fade between clips, and joints placed relative to their parents.
 * The tests advance the skeleton directly, take a reading at a known phase of the walk and compare
 * later readings with it.
 */
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Tests.Animation;

public class PoseTests
{
    [Fact]
    public void A_walk_swings_the_legs_and_an_attack_over_it_moves_only_the_arm()
    {
        var f = new SkeletonFixture();
        f.Skeleton.SetAnimation(0, "walk", loop: true);
        f.Skeleton.Advance(0.125f); // a quarter of the stride: legs at their widest

        var legs = f.Skeleton.Pose[(int)FigureBone.LegFront].Rotation;
        var walkArm = f.Skeleton.Pose[(int)FigureBone.ArmFront].Rotation;
        Assert.True(MathF.Abs(legs) > 20f, $"leg turn {legs}");

        // Two whole strides later the walk is back at the same phase, now with a swing layered on.
        f.Skeleton.SetAnimation(1, "swing", loop: false);
        f.Skeleton.Advance(0.5f);
        f.Skeleton.Advance(0.5f);

        Assert.Equal(legs, f.Skeleton.Pose[(int)FigureBone.LegFront].Rotation, 2);
        Assert.NotEqual(walkArm, f.Skeleton.Pose[(int)FigureBone.ArmFront].Rotation, 1);

        // With the overlay gone, one more whole stride returns to the same phase, so the arm must
        // match the walk-only reading again.
        f.Skeleton.ClearTrack(1);
        f.Skeleton.Advance(0.5f);
        Assert.Equal(walkArm, f.Skeleton.Pose[(int)FigureBone.ArmFront].Rotation, 2);
    }

    [Fact]
    public void Bones_hang_from_their_parents()
    {
        var f = new SkeletonFixture();
        // No clip is set and no time passes, so the pose has to be computed by hand before a
        // transform is read.
        f.Skeleton.EvaluatePose();

        // Setup pose: the weapon's joint is the arm's joint (0.15, 0.3) on the body (0, 0.4) plus (0, -0.3).
        var weapon = System.Numerics.Vector2.Transform(System.Numerics.Vector2.Zero, f.Skeleton.GetBoneTransform(FigureBone.Weapon));
        Assert.Equal(0.15f, weapon.X, 4);
        Assert.Equal(0.4f, weapon.Y, 4);
    }

    [Fact]
    public void Changing_clips_cross_fades_instead_of_snapping()
    {
        var f = new SkeletonFixture();
        f.Skeleton.SetAnimation(0, "walk", loop: true);
        f.Skeleton.Advance(0.125f);
        var walking = f.Skeleton.Pose[(int)FigureBone.LegFront].Rotation;

        f.Skeleton.SetAnimation(0, "idle", loop: true);
        f.Skeleton.Advance(0.05f);
        var fading = f.Skeleton.Pose[(int)FigureBone.LegFront].Rotation;
        f.Skeleton.Advance(0.2f);

        // The fade must still be under way after 0.05 s and be over after 0.25 s. Keeping 1 away
        // from both ends rejects an instant snap as well as a leg that has not begun to move.
        Assert.InRange(MathF.Abs(fading), 1f, MathF.Abs(walking) - 1f);
        Assert.Equal(0f, f.Skeleton.Pose[(int)FigureBone.LegFront].Rotation, 3);
    }
}
