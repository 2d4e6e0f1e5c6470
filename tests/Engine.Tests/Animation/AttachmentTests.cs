/*
 * Checks the ways a slot's attachment changes: by direct call, by a clip's keys and by going back
 * to the setup pose. The tests share the fixture's weapon slot, which holds a sword and an axe and
 * starts with the sword.
 */
using Grimhaven.Engine.Animation;

namespace Grimhaven.Engine.Tests.Animation;

public class AttachmentTests
{
    [Fact]
    public void Attachments_swap_by_slot_and_name_and_the_setup_pose_puts_them_back()
    {
        var f = new SkeletonFixture();
        Assert.Equal("sword", f.Skeleton.GetAttachment("weapon"));

        Assert.True(f.Skeleton.SetAttachment("weapon", "axe"));
        Assert.Equal("axe", f.Skeleton.GetAttachment("weapon"));

        Assert.True(f.Skeleton.ClearAttachment("weapon"));
        Assert.Null(f.Skeleton.GetAttachment("weapon"));

        f.Skeleton.SetToSetupPose();
        Assert.Equal("sword", f.Skeleton.GetAttachment("weapon"));
    }

    /// <summary>
    /// Each case breaks one lookup only: a real slot with an attachment it lacks, then an unknown
    /// slot with an attachment that exists elsewhere.
    /// </summary>
    [Theory]
    [InlineData("weapon", "bow")]
    [InlineData("shield", "axe")]
    public void An_unknown_slot_or_attachment_changes_nothing_and_is_logged(string slot, string attachment)
    {
        var f = new SkeletonFixture();

        Assert.False(f.Skeleton.SetAttachment(slot, attachment));

        Assert.Equal("sword", f.Skeleton.GetAttachment("weapon"));
        Assert.Single(f.Errors);
    }

    [Fact]
    public void A_clip_swaps_attachments_at_its_key_times()
    {
        var f = new SkeletonFixture(new AnimationClip("draw", 1f, ClipMotion.Attack,
            attachmentKeys: [new AttachmentKey(0.35f, "weapon", "axe"), new AttachmentKey(0.75f, "weapon", null)]));
        f.Skeleton.SetAnimation(1, "draw", loop: false);

        // Three 0.1 s frames stop at 0.3 s, short of the 0.35 s key; the fourth passes it. Four
        // more reach 0.8 s, past the 0.75 s key whose null empties the slot.
        f.Host.Step(3);
        Assert.Equal("sword", f.Skeleton.GetAttachment("weapon"));
        f.Host.Step(1);
        Assert.Equal("axe", f.Skeleton.GetAttachment("weapon"));
        f.Host.Step(4);
        Assert.Null(f.Skeleton.GetAttachment("weapon"));
    }
}
