/*
 * Checks shortcuts on transforms, colliders, particle emitters and navigation agents against small
 * scenes built on a headless host. The flip test compares directions in the parent's space through
 * LocalAxis and Mirror, while the bounds test builds flat renderers with Ground. Only the agent
 * test steps frames; the others read their results right after the call.
 */
using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Navigation;
using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Particles;
using Kestrune.Utils;

namespace Grimhaven.Kestrune.Tests.Utils;

public sealed class SceneShortcutTests
{
    private readonly HeadlessHost _host = new();

    [Theory]
    [InlineData(0f, 30f, 0f)]
    [InlineData(0f, 0f, 40f)]
    [InlineData(25f, 0f, 0f)]
    [InlineData(10f, 120f, -35f)]
    public void Flipping_a_transform_mirrors_its_pose_across_the_parents_y_z_plane_and_flipping_again_restores_it(float x, float y, float z)
    {
        var parent = _host.CreateObject("Parent").Transform;
        // The turned parent tells local from world space: a flip across the world's y-z plane
        // would give another local position than (-2, 1, 3).
        parent.Rotation = Rotations.AngleAxis(70, Vector3.UnitY);
        var target = _host.CreateObject("Target", parent).Transform;
        target.LocalPosition = new Vector3(2, 1, 3);
        target.LocalRotation = Rotations.Euler(new Vector3(x, y, z));
        var (forward, up) = (LocalAxis(target, Vector3.UnitZ), LocalAxis(target, Vector3.UnitY));

        target.FlipX();

        Assert.Equal(new Vector3(-2, 1, 3), target.LocalPosition);
        // Mirroring negates x, so a yaw of 30 becomes -30 and a roll of 40 becomes -40, while a
        // pure pitch of 25 stays. A rotation cannot hold a reflection, so only forward and up are
        // mirrored; the right axis ends up opposite to its mirror image.
        AssertNear(Mirror(forward), LocalAxis(target, Vector3.UnitZ));
        AssertNear(Mirror(up), LocalAxis(target, Vector3.UnitY));

        target.FlipX();
        Assert.Equal(new Vector3(2, 1, 3), target.LocalPosition);
        AssertNear(forward, LocalAxis(target, Vector3.UnitZ));
    }

    [Fact]
    public void Flipping_a_box_collider_mirrors_its_centre()
    {
        var box = _host.CreateObject("Box").AddComponent<BoxCollider>();
        box.Center = new Vector3(1.5f, 2, -1);

        box.FlipX();

        Assert.Equal(new Vector3(-1.5f, 2, -1), box.Center);
    }

    [Fact]
    public void Bounds_enclose_the_renderers_of_the_active_tree_but_not_its_particles()
    {
        var root = Ground("Root", Vector3.Zero);
        var child = Ground("Child", new Vector3(5, 1, 0), root.Transform);
        // Would pull the minimum x down to -51 if inactive objects counted.
        Ground("Hidden", new Vector3(-50, 0, 0), root.Transform).SceneObject.SetActive(false);
        var sparks = _host.CreateObject("Sparks", child.Transform);
        sparks.Transform.LocalPosition = new Vector3(0, 30, 0);
        // The emitter sits at a world height of 31, so counting its particles would push the
        // maximum y far above 1.
        sparks.AddComponent<ParticleEmitter>().Emit(10);

        var bounds = root.Transform.GetBounds();

        Assert.Equal(new Vector3(-1, 0, -1), bounds.Min);
        Assert.Equal(new Vector3(6, 1, 1), bounds.Max);
    }

    [Fact]
    public void Bounds_without_a_renderer_are_an_empty_box_at_the_origin()
    {
        var obj = _host.CreateObject("Empty");
        // Placed away from the origin to show that the fallback box does not follow the object.
        obj.Transform.Position = new Vector3(4, 4, 4);

        Assert.Equal(new Bounds(Vector3.Zero, Vector3.Zero), obj.Transform.GetBounds());
    }

    [Fact]
    public void Sorting_orders_rise_on_every_emitter_of_the_effect_including_its_inactive_parts()
    {
        var effect = _host.CreateObject("Effect").AddComponent(new ParticleEmitter { SortingOrder = 2 });
        var glow = _host.CreateObject("Glow", effect.Transform).AddComponent(new ParticleEmitter { SortingOrder = -1 });
        glow.SceneObject.SetActive(false);
        var label = _host.CreateObject("Label", effect.Transform).AddComponent(new ShapeRenderer { SortingOrder = 7 });

        // The value is added to each emitter's own order, which keeps their relative layering: 2 +
        // 10 = 12 and -1 + 10 = 9. The label keeps 7 because it is not an emitter, though it
        // belongs to the same tree.
        effect.SetSortingOrder(10);
        effect.SetStopAction(ParticleStopAction.Disable);

        Assert.Equal((12, 9, 7), (effect.SortingOrder, glow.SortingOrder, label.SortingOrder));
        Assert.Equal(ParticleStopAction.Disable, effect.StopAction);
    }

    [Fact]
    public void An_agent_has_not_reached_while_its_path_is_pending_and_has_once_within_its_stopping_distance()
    {
        var agent = _host.CreateObject("Walker").AddComponent(new NavAgent { Speed = 10, Acceleration = 100, StoppingDistance = 0.5f });
        // Without any destination the agent counts as arrived, so callers that wait for arrival
        // must set the destination first.
        Assert.True(agent.IsReachDestination());

        agent.SetDestination(new Vector3(5, 0, 0));
        Assert.False(agent.IsReachDestination());
        _host.Step();
        Assert.False(agent.IsReachDestination());

        // At speed 10 the 5 units take well under a second, so two seconds leave time to brake
        // near the stopping distance.
        _host.StepSeconds(2);
        Assert.True(agent.RemainingDistance < 0.6f);
        Assert.True(agent.IsReachDestination());
        // The remaining distance is below 0.6, so this threshold is below 0.1 and may even be
        // negative; the agent no longer counts as arrived.
        Assert.False(agent.IsReachDestination(threshold: agent.RemainingDistance - 0.5f));
    }

    /// <summary>
    /// The position is set after parenting and is a world position. The 2 by 2 shape lies flat, so
    /// it reaches one unit from its centre along x and z and has no height.
    /// </summary>
    private ShapeRenderer Ground(string name, Vector3 position, Grimhaven.Engine.Core.Transform? parent = null)
    {
        var obj = _host.CreateObject(name, parent);
        obj.Transform.Position = position;
        return obj.AddComponent(new ShapeRenderer { Shape = ShapeKind.Rectangle, Size = new Vector2(2, 2), Orientation = RenderOrientation.Ground });
    }

    /// <summary>
    /// Uses the local rotation alone, so the result is in the parent's space and the parent's own
    /// turn does not enter.
    /// </summary>
    private static Vector3 LocalAxis(Grimhaven.Engine.Core.Transform t, Vector3 axis) => Vector3.Transform(axis, t.LocalRotation);

    private static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);

    /// <summary>
    /// Allows for float rounding in the rotations. Comparing directions also avoids the two
    /// quaternions, q and -q, that stand for the same rotation.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
