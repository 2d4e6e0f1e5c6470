/*
 * Checks overlap queries against a plain scan of every collider and in small hand-made scenes. The
 * random test builds a scene from a seed, queries it 60 times, alters it, syncs and repeats for
 * three rounds. The other tests pin down when a query sees a change: resizing, enabling, disabling
 * and destroying count at once, while a moved transform waits for a step or SyncTransforms.
 * Queries write into a buffer owned by the caller and return a count, so only that many entries
 * are read.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Physics;

namespace Grimhaven.Engine.Tests.Physics;

public class OverlapQueryTests
{
    /// <summary>
    /// Each number gives a different scene that can be repeated, so a failing seed can be run again
    /// on its own.
    /// </summary>
    public static TheoryData<int> Seeds => [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];

    /// <summary>
    /// Random scenes of spheres, boxes and capsules (turned, scaled, some under scaled parents, some off)
    /// on random layers: the grid's answer is exactly the brute-force answer, ordered by id, once each.
    /// Shapes within a hair of the query's edge may go either way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_grid_finds_exactly_what_checking_every_collider_finds(int seed)
    {
        var random = new GameRandom(seed);
        var host = new HeadlessHost();
        var physics = host.Physics;
        // The cell size varies by seed so that the answer cannot depend on how colliders fall into
        // cells.
        physics.CellSize = random.Range(0.5f, 4f);
        var colliders = BuildScene(host, random, count: random.Range(20, 300));
        // The buffer has a slot more than there are colliders, so a full answer is never cut
        // short.
        var buffer = new Collider[colliders.Count + 1];

        for (var round = 0; round < 3; round++)
        {
            for (var query = 0; query < 60; query++)
            {
                var center = new Vector3(random.Range(-25f, 25f), random.Range(-2f, 2f), random.Range(-25f, 25f));
                // About one query in ten is a bare point, and about one in ten of the rest may
                // reach up to 40, enough to cover much of the scene.
                var radius = random.Chance(0.1f) ? 0f : random.Range(0f, random.Chance(0.1f) ? 40f : 4f);
                var mask = random.Chance(0.2f) ? LayerMask.Everything : new LayerMask(random.Range(0, int.MaxValue));
                var count = physics.OverlapSphere(center, radius, mask, buffer);
                var found = buffer.Take(count).ToList();

                // A collider wide enough to lie in several cells must still be reported once.
                Assert.Equal(found.Count, found.Distinct().Count());
                Assert.Equal(found.OrderBy(c => c.Id), found);
                var (certain, borderline) = BruteForce(colliders, center, radius, mask);
                // Everything clearly inside must be found, and anything found beyond that must be
                // a borderline case.
                Assert.Empty(certain.Except(found));
                Assert.Empty(found.Except(certain).Except(borderline));

                // A small buffer gets the smallest ids.
                var small = new Collider[3];
                // With more than three matches the buffer must hold the first three of the sorted
                // full answer, not whichever three were reached first.
                var smallCount = physics.OverlapSphere(center, radius, mask, small);
                Assert.Equal(found.Take(3), small.Take(smallCount));
            }

            // Move, resize, switch off and on, then look again.
            foreach (var collider in colliders)
            {
                if (random.Chance(0.5f)) collider.Transform.Position += new Vector3(random.Range(-6f, 6f), 0, random.Range(-6f, 6f));
                // This toggles the object and the next line its collider, so a collider may be off
                // for either reason or both, and may come back in a later round.
                if (random.Chance(0.1f)) collider.SceneObject.SetActive(!collider.SceneObject.ActiveSelf);
                if (random.Chance(0.1f)) collider.Enabled = !collider.Enabled;
                if (random.Chance(0.2f) && collider is SphereCollider sphere) sphere.Radius = random.Range(0f, 3f);
            }
            // Queries do not see moved transforms before a sync, so without this the next round
            // would search the old places.
            physics.SyncTransforms();
        }
    }

    [Fact]
    public void A_collider_enabled_or_resized_after_the_last_sync_is_found_at_once()
    {
        var host = new HeadlessHost();
        var physics = host.Physics;
        var buffer = new Collider[4];
        var far = host.CreateObject("far");
        far.Transform.Position = new Vector3(10, 0, 0);
        var sphere = far.AddComponent<SphereCollider>();
        Assert.Equal(0, physics.OverlapSphere(Vector3.Zero, 1f, LayerMask.Everything, buffer));

        // The sphere stays at x = 10 but now reaches in to x = 0.5, inside the query radius of 1,
        // and no step or sync comes between.
        sphere.Radius = 9.5f;
        Assert.Equal(1, physics.OverlapSphere(Vector3.Zero, 1f, LayerMask.Everything, buffer));

        var late = host.CreateObject("late").AddComponent<BoxCollider>();
        Assert.Equal(2, physics.OverlapSphere(Vector3.Zero, 1f, LayerMask.Everything, buffer));
        late.SceneObject.SetActive(false);
        Assert.Equal(1, physics.OverlapSphere(Vector3.Zero, 1f, LayerMask.Everything, buffer));
        // Destroying takes effect for queries at once too, with no step needed.
        host.Destroy(far);
        Assert.Equal(0, physics.OverlapSphere(Vector3.Zero, 1f, LayerMask.Everything, buffer));
    }

    [Fact]
    public void A_moved_collider_is_seen_where_it_was_until_the_next_frame_or_sync()
    {
        var host = new HeadlessHost();
        var physics = host.Physics;
        var buffer = new Collider[4];
        var ball = host.CreateObject("ball").AddComponent<SphereCollider>();
        host.Step();
        Assert.Equal(1, physics.OverlapSphere(Vector3.Zero, 0.1f, LayerMask.Everything, buffer));

        ball.Transform.Position = new Vector3(5, 0, 0);
        // The ball already stands at x = 5, but the query still answers from the place taken at
        // the last step.
        Assert.Equal(1, physics.OverlapSphere(Vector3.Zero, 0.1f, LayerMask.Everything, buffer));
        physics.SyncTransforms();
        Assert.Equal(0, physics.OverlapSphere(Vector3.Zero, 0.1f, LayerMask.Everything, buffer));
        // The sync must also add the ball at its new place, not just drop it from the old one.
        Assert.Equal(1, physics.OverlapSphere(new Vector3(5, 0, 0), 0.1f, LayerMask.Everything, buffer));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(-1f)]
    [InlineData(float.PositiveInfinity)]
    public void An_undefined_or_negative_radius_finds_nothing(float radius)
    {
        var host = new HeadlessHost();
        // The ball lies on the query centre, so any valid radius would find it and an empty answer
        // can only come from the radius.
        host.CreateObject("ball").AddComponent<SphereCollider>();
        Assert.Equal(0, host.Physics.OverlapSphere(Vector3.Zero, radius, LayerMask.Everything, new Collider[4]));
    }

    [Fact]
    public void A_point_query_finds_the_colliders_containing_the_point()
    {
        var host = new HeadlessHost();
        var box = host.CreateObject("box").AddComponent<BoxCollider>();
        // The box now reaches 1 along each axis. The point at x = 0.9 is inside it and 0.3 from
        // the ball's centre; x = 1.6 is past the box but 0.4 from the ball; z = 1.1 is just
        // outside the box and about 1.63 from the ball.
        box.Size = new Vector3(2, 2, 2);
        var ball = host.CreateObject("ball").AddComponent<SphereCollider>();
        ball.Transform.Position = new Vector3(1.2f, 0, 0);
        var buffer = new Collider[4];

        Assert.Equal(2, host.Physics.OverlapPoint(new Vector3(0.9f, 0, 0), LayerMask.Everything, buffer));
        Assert.Equal(1, host.Physics.OverlapPoint(new Vector3(1.6f, 0, 0), LayerMask.Everything, buffer));
        Assert.Same(ball, buffer[0]);
        Assert.Equal(0, host.Physics.OverlapPoint(new Vector3(0, 0, 1.1f), LayerMask.Everything, buffer));
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(90f)]
    [InlineData(137f)]
    public void A_point_inside_a_turned_box_is_found_and_is_its_own_closest_point(float degrees)
    {
        var host = new HeadlessHost();
        var box = host.CreateObject("box").AddComponent<BoxCollider>();
        box.Transform.Position = new Vector3(3, 1, -2);
        box.Transform.Rotation = Rotations.AngleAxis(degrees, Vector3.Normalize(new Vector3(1, 2, 3)));
        var buffer = new Collider[1];

        for (var corner = 0; corner < 8; corner++)
        {
            // The three low bits of corner pick the sign on x, y and z, so 5 (binary 101) gives
            // (0.45, -0.45, 0.45). The points sit just inside the corners, where a box treated as
            // unturned would miss some of them.
            var local = new Vector3((corner & 1) == 0 ? -0.45f : 0.45f, (corner & 2) == 0 ? -0.45f : 0.45f, (corner & 4) == 0 ? -0.45f : 0.45f);
            var point = box.Transform.TransformPoint(local);
            Assert.Equal(1, host.Physics.OverlapPoint(point, LayerMask.Everything, buffer));
            // The comparison is exact: a point inside has to come back unchanged, without rounding
            // from being turned into the box's space and back.
            Assert.Equal(point, box.ClosestPoint(point));
        }
    }

    /// <summary>
    /// Fills the host with random colliders and returns them all, including those switched off, so
    /// a scan has to filter them itself. The values depend on the order of the draws from random,
    /// so adding or moving one changes the scene of every seed.
    /// </summary>
    internal static List<Collider> BuildScene(HeadlessHost host, GameRandom random, int count)
    {
        var colliders = new List<Collider>();
        var parents = new List<SceneObject>();
        for (var i = 0; i < 5; i++)
        {
            var parent = host.CreateObject($"parent {i}");
            parent.Transform.Position = new Vector3(random.Range(-10f, 10f), 0, random.Range(-10f, 10f));
            parent.Transform.Rotation = random.RotationUniform;
            // Parents are scaled equally on all axes, so a turned child is resized but not skewed.
            parent.Transform.LocalScale = new Vector3(random.Range(0.5f, 2f));
            parents.Add(parent);
        }
        for (var i = 0; i < count; i++)
        {
            var obj = host.CreateObject($"c{i}", random.Chance(0.2f) ? parents[random.Range(0, parents.Count)].Transform : null);
            obj.Layer = random.Range(0, 32);
            obj.Transform.LocalPosition = new Vector3(random.Range(-20f, 20f), random.Range(-1f, 1f), random.Range(-20f, 20f));
            if (random.Chance(0.5f)) obj.Transform.LocalRotation = random.RotationUniform;
            if (random.Chance(0.3f)) obj.Transform.LocalScale = new Vector3(random.Range(0.2f, 2f), random.Range(0.2f, 2f), random.Range(0.2f, 2f));
            // Sizes may come out at or near zero, and about one box in twenty is 90 long, more
            // than the whole area the objects are placed in.
            Collider collider = random.Range(0, 3) switch
            {
                0 => obj.AddComponent(new SphereCollider { Radius = random.Range(0f, 2f) }),
                1 => obj.AddComponent(new BoxCollider { Size = new Vector3(random.Range(0f, 3f), random.Range(0f, 3f), random.Chance(0.05f) ? 90f : random.Range(0f, 3f)) }),
                _ => obj.AddComponent(new CapsuleCollider { Radius = random.Range(0f, 1f), Height = random.Range(0f, 5f), Axis = (CapsuleAxis)random.Range(0, 3) }),
            };
            collider.Center = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
            collider.IsTrigger = random.Chance(0.3f);
            if (random.Chance(0.1f)) collider.Enabled = false;
            if (random.Chance(0.05f)) obj.SetActive(false);
            colliders.Add(collider);
        }
        return colliders;
    }

    /// <summary>
    /// Sorts the matching colliders by the distance from the query centre to their closest point,
    /// which is zero when the centre is inside.
    /// </summary>
    private static (List<Collider> Certain, List<Collider> Borderline) BruteForce(List<Collider> colliders, Vector3 center, float radius, LayerMask mask)
    {
        // Rounding may tip a shape on the edge either way. With radius 2, a distance of 1.998 is
        // certain, 2.0005 is borderline and 2.002 is neither. With radius 0 nothing is certain,
        // and a collider holding the point is borderline.
        const float Hair = 1e-3f;
        var certain = new List<Collider>();
        var borderline = new List<Collider>();
        foreach (var collider in colliders)
        {
            // Covers both ways of being off, the collider's own switch and an inactive object, as
            // well as layers outside the mask.
            if (!collider.IsActiveAndEnabled || !mask.Contains(collider.SceneObject.Layer)) continue;
            var distance = Vector3.Distance(collider.ClosestPoint(center), center);
            if (distance <= radius - Hair) certain.Add(collider);
            else if (distance <= radius + Hair) borderline.Add(collider);
        }
        return (certain, borderline);
    }
}
