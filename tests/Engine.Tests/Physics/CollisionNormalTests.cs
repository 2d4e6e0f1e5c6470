/*
 * Checks the normals and the timing of collision callbacks between bodies and static colliders.
 * Most tests place shapes at a chosen overlap, step a PhysicsScene and read the Collision values
 * or log lines kept by ContactRecorder. The arena test instead lets a Runner steer by the normals
 * it receives, so a wrong normal shows up as an escape or a bad bounce over many steps.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Physics;

namespace Grimhaven.Engine.Tests.Physics;

public class CollisionNormalTests
{
    /// <summary>
    /// The box faces lie 0.5 from the origin, so a ball at x = 0.9 overlaps by 0.1. At (0.8, 0.8)
    /// the nearest point is the edge at (0.5, 0.5), 0.424 away, and the offset (0.3, 0.3) scaled to
    /// length 1 gives 0.7071 on both axes.
    /// </summary>
    [Theory]
    // A ball of radius 0.5 against a unit box at the origin.
    [InlineData(0.9f, 0f, 0f, 1f, 0f, 0f)] // against the +x face
    [InlineData(0f, 0f, -0.8f, 0f, 0f, -1f)] // against the -z face
    [InlineData(0.8f, 0f, 0.8f, 0.70710677f, 0f, 0.70710677f)] // on the vertical edge: diagonal
    [InlineData(0.1f, 0f, 0.4f, 0f, 0f, 1f)] // centre inside: out through the nearest face
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f)] // centre at the box centre: still a direction
    public void A_body_touching_a_static_box_gets_a_unit_normal_pointing_out_of_the_box(float x, float y, float z, float nx, float ny, float nz)
    {
        var scene = new PhysicsScene();
        var wall = scene.Box("wall", Vector3.Zero, Vector3.One);
        var ball = scene.Sphere("ball", new Vector3(x, y, z));
        ball.SceneObject.AddComponent<Rigidbody>();

        scene.Step();

        var hit = Assert.Single(scene.Recorder(ball.SceneObject).Collisions);
        Assert.Same(wall, hit.Collider);
        Assert.Same(ball, hit.ThisCollider);
        AssertDirection(new Vector3(nx, ny, nz), hit.Normal);
        var wallSide = Assert.Single(scene.Recorder(wall.SceneObject).Collisions);
        // Each side is told the normal from its own point of view, so the wall's must be the exact
        // opposite of the ball's.
        AssertDirection(-hit.Normal, wallSide.Normal);
    }

    /// <summary>
    /// Along x the turned box reaches 0.7071 and the crate 0.5, so they touch up to 1.2071: 1.2
    /// does, 1.25 does not. On the diagonal the reaches swap but the sum is the same: (0.8, 0.8) is
    /// 1.131 away and touches, (0.9, 0.9) is 1.273 away and does not. That last pair still overlaps
    /// along both x and z, so only the turned box's own axis separates it.
    /// </summary>
    [Theory]
    // A unit box turned 45 degrees about y reaches 0.7071 along x; a unit box body beside it.
    [InlineData(1.2f, 0f, true, 1f, 0f)] // its face just touches the turned box's corner
    [InlineData(1.25f, 0f, false, 0f, 0f)]
    [InlineData(0f, 1.2f, true, 0f, 1f)]
    [InlineData(0.8f, 0.8f, true, 0.70710677f, 0.70710677f)] // against the turned box's face
    [InlineData(0.9f, 0.9f, false, 0f, 0f)]
    [InlineData(1.1f, 1.1f, false, 0f, 0f)]
    public void Box_bodies_against_turned_boxes_touch_by_separating_axes(float x, float z, bool touching, float nx, float nz)
    {
        var scene = new PhysicsScene();
        var wall = scene.Box("wall", Vector3.Zero, Vector3.One);
        wall.Transform.Rotation = Rotations.AngleAxis(45f, Vector3.UnitY);
        var crate = scene.Box("crate", new Vector3(x, 0, z), Vector3.One);
        crate.SceneObject.AddComponent<Rigidbody>();

        scene.Step();

        var hits = scene.Recorder(crate.SceneObject).Collisions;
        Assert.Equal(touching, hits.Count == 1);
        if (touching) AssertDirection(new Vector3(nx, 0, nz), hits[0].Normal);
    }

    [Fact]
    public void Collision_enter_comes_once_per_contact_and_again_after_it_ended()
    {
        var scene = new PhysicsScene();
        scene.Box("wall", Vector3.Zero, Vector3.One);
        var ball = scene.Sphere("ball", new Vector3(0.9f, 0, 0));
        ball.SceneObject.AddComponent<Rigidbody>();

        // Three steps of unbroken contact log a single hit at step 1. Step 4 runs with the ball
        // away and ends the contact, which is why the return is logged at step 5.
        scene.Step(3);
        ball.Transform.Position = new Vector3(5, 0, 0);
        scene.Step();
        ball.Transform.Position = new Vector3(0.9f, 0, 0);
        scene.Step();

        Assert.Equal(["wall:Hit:ball@1", "ball:Hit:wall@1", "wall:Hit:ball@5", "ball:Hit:wall@5"], scene.Log);
    }

    [Fact]
    public void Rotated_boxes_and_capsule_bodies_give_normals_along_the_touching_face()
    {
        var scene = new PhysicsScene();
        // The quarter turn swings the thin side onto x, so the wall reaches 0.25 along x and 2
        // along z. The runner at x = -0.6 and z = 1 is therefore beside the long face, and its
        // capsule has to bridge 0.35.
        var wall = scene.Box("wall", Vector3.Zero, new Vector3(4, 2, 0.5f));
        wall.Transform.Rotation = Rotations.AngleAxis(90f, Vector3.UnitY);
        var runner = scene.Host.CreateObject("runner");
        runner.Transform.Position = new Vector3(-0.6f, 0, 1f);
        runner.AddComponent(new ContactRecorder(scene.Log, "runner"));
        runner.AddComponent<CapsuleCollider>().Axis = CapsuleAxis.Z;
        runner.AddComponent<Rigidbody>();

        scene.Step();

        var hit = Assert.Single(runner.GetComponent<ContactRecorder>()!.Collisions);
        AssertDirection(-Vector3.UnitX, hit.Normal);
    }

    [Theory]
    [InlineData(45f)] // straight into the north-east corner, and from there corner to corner
    [InlineData(17f)]
    [InlineData(-100f)]
    public void A_runner_bouncing_in_a_walled_arena_always_gets_an_inward_normal_and_stays_inside(float headingDegrees)
    {
        var scene = new PhysicsScene();
        // The walls are 1 thick with centres at 6.5, which puts their inner faces at exactly 6.
        // Their length of 14 makes them overlap at the corners and leaves no gap there.
        const float Half = 6f;
        scene.Box("east", new Vector3(Half + 0.5f, 0, 0), new Vector3(1, 2, 2 * Half + 2), record: false);
        scene.Box("west", new Vector3(-Half - 0.5f, 0, 0), new Vector3(1, 2, 2 * Half + 2), record: false);
        scene.Box("north", new Vector3(0, 0, Half + 0.5f), new Vector3(2 * Half + 2, 2, 1), record: false);
        scene.Box("south", new Vector3(0, 0, -Half - 0.5f), new Vector3(2 * Half + 2, 2, 1), record: false);
        var heading = new Vector3(MathF.Cos(headingDegrees * MathUtil.DegToRad), 0, MathF.Sin(headingDegrees * MathUtil.DegToRad));
        var runner = scene.Host.CreateObject("runner").AddComponent(new Runner(heading, speed: 15f));
        runner.SceneObject.AddComponent<SphereCollider>().Radius = 0.5f;
        runner.SceneObject.AddComponent<Rigidbody>();

        var farthest = 0f;
        for (var i = 0; i < 1500; i++)
        {
            scene.Step();
            var p = runner.Transform.Position;
            farthest = MathF.Max(farthest, MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Z)));
        }

        // Without enough bounces the loop below would have little or nothing to check and could
        // pass for the wrong reason.
        Assert.True(runner.Normals.Count > 20, $"only {runner.Normals.Count} bounces");
        Assert.True(farthest < Half, $"reached {farthest}");
        foreach (var (normal, position, _) in runner.Normals)
        {
            Assert.Equal(1f, normal.Length(), 3);
            // The arena is centred on the origin, so -position points inward from wherever the
            // runner was hit.
            Assert.True(Vector3.Dot(normal, -position) > 0f, $"normal {normal} at {position} points out of the arena");
        }
        if (headingDegrees == 45f)
        {
            // In the corner both walls are hit in the same step, each with its own face normal.
            Assert.Equal(runner.Normals[0].Step, runner.Normals[1].Step);
            // The order is part of the check: the east wall's normal has to arrive before the
            // north wall's.
            AssertDirection(-Vector3.UnitX, runner.Normals[0].Normal);
            AssertDirection(-Vector3.UnitZ, runner.Normals[1].Normal);
        }
    }

    private static void AssertDirection(Vector3 expected, Vector3 actual)
    {
        // Comparing the vectors themselves catches a wrong length as well as a wrong direction,
        // and a NaN fails because the comparison is then false.
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }

    /// <summary>Rolls forward every physics step and mirrors its heading about each wall's normal, as the runner skill does.</summary>
    private sealed class Runner(Vector3 heading, float speed) : Behaviour, ICollisionHandler
    {
        public List<(Vector3 Normal, Vector3 Position, long Step)> Normals { get; } = [];

        public void OnCollisionEnter(Collision collision)
        {
            Normals.Add((collision.Normal, Transform.Position, Time.FixedStepCount));
            // Reflects only a heading that still runs into the wall; mirroring one that already
            // leads away would send it back in. In the corner a heading of (0.7, 0.7) becomes
            // (-0.7, 0.7) after the east wall and (-0.7, -0.7) after the north one.
            if (Vector3.Dot(heading, collision.Normal) < 0f) heading = Vector3.Reflect(heading, collision.Normal);
        }

        /// <summary>
        /// The position is written directly, so the reflection in OnCollisionEnter is what turns
        /// the runner back.
        /// </summary>
        protected override void FixedUpdate() => Transform.Position += heading * speed * Time.DeltaTime;
    }
}
