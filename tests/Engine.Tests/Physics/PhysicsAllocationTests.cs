/*
 * Fills a headless scene with orbiting triggers, solid colliders and one rigidbody, then requires
 * that warmed-up frames allocate nothing. Orbiter moves the objects by elapsed time,
 * ContactCounter tallies contact callbacks and Prober runs queries. The last two add to static
 * totals, which the test reads to prove that the measured scene was really at work. The order
 * matters: warm up first, snapshot the contact total next, measure last.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Physics;

namespace Grimhaven.Engine.Tests.Physics;

public class PhysicsAllocationTests
{
    [Fact]
    public void Warm_frames_of_moving_triggers_bodies_and_queries_allocate_nothing()
    {
        var host = new HeadlessHost { FrameTime = 1.0 / 60 };
        var random = new GameRandom(7);
        var counter = new ContactCounter();
        for (var i = 0; i < 400; i++)
        {
            var obj = host.CreateObject("enemy");
            obj.Layer = 1;
            obj.AddComponent(new Orbiter(random.Range(1f, 20f), random.Range(0f, MathF.Tau), random.Range(0.5f, 2f)));
            obj.AddComponent<SphereCollider>().Radius = 0.4f;
            var hurtBox = obj.CreateChild("hurt box");
            hurtBox.Layer = 2;
            hurtBox.AddComponent(counter.Clone());
            hurtBox.AddComponent(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        }
        for (var i = 0; i < 40; i++)
        {
            var blade = host.CreateObject("blade");
            blade.AddComponent(new Orbiter(random.Range(1f, 20f), random.Range(0f, MathF.Tau), -3f));
            blade.AddComponent(counter.Clone());
            blade.AddComponent(new BoxCollider { Size = new Vector3(1, 1, 2), IsTrigger = true });
            blade.AddComponent(new Prober());
        }
        // The runner's circle of radius 22 is the one the eight walls stand on, 45 degrees apart,
        // so it starts inside the wall at (22, 0, 0). Its Rigidbody is what lets two solid
        // colliders make contact.
        var runner = host.CreateObject("runner");
        runner.AddComponent(new Orbiter(22f, 0f, 1f));
        runner.AddComponent(counter.Clone());
        runner.AddComponent<CapsuleCollider>();
        runner.AddComponent<Rigidbody>();
        for (var i = 0; i < 8; i++)
        {
            var wall = host.CreateObject("wall").AddComponent(new BoxCollider { Size = new Vector3(4, 2, 1) });
            wall.Transform.Position = new Vector3(22f * MathF.Cos(i * MathF.PI / 4), 0, 22f * MathF.Sin(i * MathF.PI / 4));
        }

        // 400 frames at 1/60 second are about 6.7 seconds of play, so that first-use allocations
        // fall outside the measured stretch.
        host.Step(400);
        var contactsBefore = ContactCounter.Total;
        var allocated = SteadyAllocation.Fewest(() =>
        {
            host.Step(300);
        });

        // A scene in which nothing touched would also allocate nothing, so the zero below counts
        // only if the total rose during measurement.
        Assert.True(ContactCounter.Total > contactsBefore, "the scene made no contacts");
        Assert.True(Prober.Found > 0, "the queries found nothing");
        Assert.Equal(0, allocated);
    }

    private sealed class Orbiter(float radius, float phase, float speed) : Behaviour
    {
        protected override void Update()
        {
            // Speed is in units per second along the circle, and dividing by the radius makes it
            // radians: speed 2 at radius 20 turns 0.1 radians a second. The divisor is held at 1
            // or more.
            var angle = phase + (float)Time.Time * speed / MathF.Max(1f, radius);
            Transform.Position = new Vector3(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius);
        }
    }

    private sealed class Prober : Behaviour
    {
        /// <summary>
        /// Reused by both update methods, since a new array per query would show up as an
        /// allocation. Only the returned counts are read, so overwriting it is harmless.
        /// </summary>
        private readonly Collider[] _buffer = new Collider[32];

        public static int Found { get; private set; }

        protected override void Update()
        {
            var physics = Host.Physics;
            Found += physics.OverlapSphere(Transform.Position, 2f, LayerMask.Of(1), _buffer);
            if (physics.Raycast(new Ray(Transform.Position, Transform.Forward), 30f, LayerMask.Everything, out _)) Found++;
        }

        protected override void FixedUpdate() => Found += Host.Physics.OverlapPoint(Transform.Position, LayerMask.Everything, _buffer);
    }

    private sealed class ContactCounter : Component, ITriggerHandler, ICollisionHandler
    {
        public static long Total { get; private set; }

        public ContactCounter Clone() => new();

        public void OnTriggerEnter(Collider other) => Total++;

        public void OnTriggerStay(Collider other) => Total++;

        public void OnTriggerExit(Collider other) => Total++;

        public void OnCollisionEnter(Collision collision) => Total++;
    }
}
