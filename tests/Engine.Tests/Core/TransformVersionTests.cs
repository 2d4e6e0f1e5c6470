/*
 * Pins down PoseVersion, a number on each Transform that tells a caller whether the world pose has
 * changed since it last looked. The tests read the version, make a change and compare. It must
 * grow after a change to the transform itself, to an ancestor or to a parent link, and stay equal
 * when nothing that affects the pose has changed. Tree builds a new host and hierarchy for each
 * run.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Tests.Core;

public class TransformVersionTests
{
    /// <summary>
    /// Each text selects a case of the switch below and is also the failure message. An entry
    /// without a matching case would change nothing and so fail the final check.
    /// </summary>
    public static TheoryData<string> Changes => ["own position", "own rotation", "own scale", "parent moved", "grandparent turned", "reparented", "unparented", "parent's parent changed"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_change_of_the_world_pose_grows_the_version(string change)
    {
        var (child, parent, grandparent, other) = Tree();
        var before = child.PoseVersion;

        switch (change)
        {
            case "own position": child.Position += Vector3.UnitX; break;
            case "own rotation": child.LocalRotation = Rotations.Euler(new Vector3(0f, 30f, 0f)); break;
            case "own scale": child.LocalScale = new Vector3(2f); break;
            case "parent moved": parent.LocalPosition += Vector3.UnitZ; break;
            case "grandparent turned": grandparent.Rotation = Rotations.Euler(new Vector3(0f, 90f, 0f)); break;
            case "reparented": child.SetParent(other, worldPositionStays: false); break;
            case "unparented": child.SetParent(null); break;
            case "parent's parent changed": parent.SetParent(other, worldPositionStays: false); break;
        }

        Assert.True(child.PoseVersion > before, change);
    }

    [Fact]
    public void Setting_the_same_values_or_moving_a_sibling_keeps_the_version()
    {
        var (child, parent, _, _) = Tree();
        // Created before the version is read, so only its later move is measured and not its
        // arrival under the parent.
        var sibling = parent.SceneObject.Host.CreateObject("sibling", parent).Transform;
        var before = child.PoseVersion;

        // These assignments still go through the setters, which have to notice that the value is
        // equal and leave the version alone.
        child.LocalPosition = child.LocalPosition;
        child.LocalRotation = child.LocalRotation;
        child.LocalScale = child.LocalScale;
        sibling.Position += Vector3.One;

        Assert.Equal(before, child.PoseVersion);
    }

    [Fact]
    public void A_move_to_a_parent_with_a_lower_version_still_grows_it()
    {
        var (child, _, _, other) = Tree();
        // Ten moves raise the child's version while other is left untouched. A version taken from
        // the new parent alone could then fall on the move, and a caller comparing numbers would
        // miss the change.
        for (var i = 0; i < 10; i++) child.LocalPosition += Vector3.UnitX;
        var before = child.PoseVersion;

        child.SetParent(other, worldPositionStays: false);
        var moved = child.PoseVersion;
        other.LocalPosition += Vector3.UnitX;

        Assert.True(moved > before);
        Assert.True(child.PoseVersion > moved);
    }

    private static (Transform Child, Transform Parent, Transform Grandparent, Transform Other) Tree()
    {
        // The nonzero offsets of grandparent and parent make sure that moving the child under
        // other, or parent under other, with local values kept really changes the world pose.
        var host = new HeadlessHost();
        var grandparent = host.CreateObject("grandparent").Transform;
        var parent = host.CreateObject("parent", grandparent).Transform;
        var child = host.CreateObject("child", parent).Transform;
        var other = host.CreateObject("other").Transform;
        grandparent.Position = new Vector3(5f, 0f, 0f);
        parent.LocalPosition = new Vector3(0f, 0f, 2f);
        return (child, parent, grandparent, other);
    }
}
