/*
 * Holds the physics queries to one another and to limits on their work. The first test compares
 * the unordered and batched sphere overlaps with the ordered one, the second counts how many
 * shapes a sync computes again, and the third requires warm frames of a querying crowd to allocate
 * nothing. In that last test NavigationProbe queries per object and BatchProbe queries for the
 * whole crowd at once, and their Found totals show that the queries hit something.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Navigation;
using Grimhaven.Engine.Physics;

namespace Grimhaven.Engine.Tests.Physics;

public class QueryVariantTests
{
    /// <summary>
    /// A row is the seed, the query radius and the layer bits. ~0 sets every bit, 0b1010 sets bits
    /// 1 and 3, and radius 0 reduces the sphere to a point.
    /// </summary>
    public static TheoryData<int, float, int> Cases => new()
    {
        { 1, 0f, ~0 },
        { 2, 0.5f, ~0 },
        { 3, 1f, 0b1010 },
        { 4, 2.5f, 0b0001 },
        { 5, 6f, ~0 },
        { 6, 30f, 0b0110 },
    };

    /// <summary>The unordered and the batched query find exactly what the ordered one finds, on random scenes that change between rounds.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Unordered_and_batched_queries_find_what_the_ordered_query_finds(int seed, float radius, int layers)
    {
        // This one generator feeds the cell size, the scene, the centres and the changes between
        // rounds, so an added or reordered draw alters everything drawn after it.
        var random = new GameRandom(seed);
        var host = new HeadlessHost();
        var physics = host.Physics;
        physics.CellSize = random.Range(0.5f, 4f);
        var colliders = OverlapQueryTests.BuildScene(host, random, count: 250);
        var mask = new LayerMask(layers);
        // One slot per collider, so a single query can't be cut short; results has that many slots
        // per centre for the same reason.
        var buffer = new Collider[colliders.Count];
        var centers = new Vector3[80];
        var results = new Collider[centers.Length * colliders.Count];
        var starts = new int[centers.Length];
        var counts = new int[centers.Length];

        // Round 0 queries the scene as built, round 1 after changes followed by a sync, and round
        // 2 after changes with no sync call in between.
        for (var round = 0; round < 3; round++)
        {
            for (var i = 0; i < centers.Length; i++) centers[i] = new Vector3(random.Range(-25f, 25f), random.Range(-2f, 2f), random.Range(-25f, 25f));
            // The last centre has no valid x. The loop below includes it, so the variants must
            // agree on such input as well.
            centers[^1] = new Vector3(float.NaN, 0f, 0f);
            var total = physics.OverlapSphereMany(centers, radius, mask, results, starts, counts);

            var expectedTotal = 0;
            for (var i = 0; i < centers.Length; i++)
            {
                // ToArray copies the hits out before the next query overwrites the shared buffer.
                // The unordered sequence below stays lazy, which works because it is compared
                // before the buffer is used again.
                var ordered = buffer.Take(physics.OverlapSphere(centers[i], radius, mask, buffer)).ToArray();
                expectedTotal += ordered.Length;
                var unordered = buffer.Take(physics.OverlapSphereUnordered(centers[i], radius, mask, buffer)).OrderBy(c => c.Id);
                // Only the other side is sorted by Id, so this also requires the ordered query
                // itself to return ascending Ids.
                Assert.Equal(ordered, unordered);
                Assert.Equal(ordered, results.Skip(starts[i]).Take(counts[i]).OrderBy(c => c.Id));
            }
            Assert.Equal(expectedTotal, total);

            // A buffer too small for the batch: every overlap still counted, none written twice or past the end.
            var small = new Collider[total / 2];
            // The return value counts overlaps found, not overlaps stored: with a total of 7 the
            // array has 3 slots, the call still returns 7 and the counts add up to 3.
            Assert.Equal(total, physics.OverlapSphereMany(centers, radius, mask, small, starts, counts));
            Assert.Equal(small.Length, counts.Sum());
            // Expands the start and count of each centre into slot indices. As the counts already
            // add up to the array's length, the same number of distinct slots means that no two
            // centres share one.
            Assert.Equal(small.Length, Enumerable.Range(0, centers.Length).SelectMany(i => Enumerable.Range(starts[i], counts[i])).Distinct().Count());

            foreach (var collider in colliders)
            {
                if (random.Chance(0.5f)) collider.Transform.Position += new Vector3(random.Range(-6f, 6f), 0, random.Range(-6f, 6f));
                if (random.Chance(0.1f)) collider.Enabled = !collider.Enabled;
                if (random.Chance(0.2f) && collider is SphereCollider sphere) sphere.Radius = random.Range(0f, 3f);
            }
            // Half the rounds look between syncs, through the colliders placed since.
            if (round % 2 == 0) physics.SyncTransforms();
        }
    }

    [Fact]
    public void A_sync_computes_again_only_the_shapes_whose_pose_or_size_changed()
    {
        var host = new HeadlessHost();
        var physics = host.Physics;
        var parent = host.CreateObject("parent");
        var child = host.CreateObject("child", parent.Transform).AddComponent<SphereCollider>();
        var still = new List<SphereCollider>();
        for (var i = 0; i < 20; i++)
        {
            var collider = host.CreateObject($"still {i}").AddComponent<SphereCollider>();
            collider.Transform.Position = new Vector3(i, 0f, 0f);
            still.Add(collider);
        }
        // Settles the newly created shapes, so that the differences measured below start from a
        // clean state.
        physics.SyncTransforms();

        // Returns how many shapes one change makes the next sync compute. It ends in a sync, so
        // nothing stays pending to be charged to the following call.
        long Recomputed(Action change)
        {
            var before = physics.ShapeComputations;
            change();
            physics.SyncTransforms();
            return physics.ShapeComputations - before;
        }

        Assert.Equal(0, Recomputed(() => { }));
        // Writing back an equal position must cost nothing: what counts is a changed value, not
        // the assignment.
        Assert.Equal(0, Recomputed(() => still[3].Transform.Position = still[3].Transform.Position));
        Assert.Equal(1, Recomputed(() => still[3].Transform.Position += Vector3.UnitX));
        // The parent has no collider, so the one recomputation is its child's, whose pose changed
        // without being touched directly.
        Assert.Equal(1, Recomputed(() => parent.Transform.Rotation = Rotations.Euler(new Vector3(0f, 45f, 0f))));
        Assert.Equal(1, Recomputed(() => still[5].Radius = 2f));
        var found = new Collider[4];
        // still[5] sits at x 5 and now reaches 7, so the point 6.8 lies inside it, which shows
        // that queries see the new radius. still[7] covers that point too, hence Contains rather
        // than an exact match.
        Assert.Contains(still[5], found.Take(physics.OverlapSphere(new Vector3(6.8f, 0f, 0f), 0f, LayerMask.Everything, found)));
    }

    [Fact]
    public void Warm_frames_of_a_crowd_making_every_kind_of_query_allocate_nothing()
    {
        var host = new HeadlessHost { FrameTime = 1.0 / 60 };
        // Covers -20 to 20 on both axes, the same square the crowd is scattered over.
        host.Navigation.SetWalkableArea(new Rect(-20, -20, 40, 40));
        var random = new GameRandom(5);
        var crowd = new List<SceneObject>();
        for (var i = 0; i < 300; i++)
        {
            var obj = host.CreateObject("enemy");
            obj.Transform.Position = new Vector3(random.Range(-20f, 20f), 0f, random.Range(-20f, 20f));
            obj.AddComponent<NavigationProbe>();
            obj.AddComponent<SphereCollider>().Radius = 0.4f;
            crowd.Add(obj);
        }
        // Created only after the crowd is complete, because BatchProbe sizes its arrays from the
        // list's count at construction.
        var batch = host.CreateObject("batch").AddComponent(new BatchProbe(crowd));

        host.Step(120);
        var allocated = SteadyAllocation.Fewest(() =>
        {
            host.Step(120);
        });

        Assert.True(NavigationProbe.Found > 0 && batch.Found > 0, "the queries found nothing");
        Assert.Equal(0, allocated);
    }

    private sealed class NavigationProbe : Behaviour
    {
        private readonly Collider[] _buffer = new Collider[32];
        private NavAgent _agent = null!;

        public static long Found { get; private set; }

        /// <summary>
        /// Update uses the agent without a null check, so it has to be added here first.
        /// </summary>
        protected override void Awake() => _agent = SceneObject.AddComponent<NavAgent>();

        protected override void Update()
        {
            var position = Transform.Position;
            // Heads for the origin at 3 units a second.
            _agent.Velocity = Vectors.Normalize(-position) * 3f;
            Found += Host.Physics.OverlapSphere(position, 1f, LayerMask.Everything, _buffer);
            Found += Host.Physics.OverlapSphereUnordered(position, 1.5f, LayerMask.Everything, _buffer);
            if (Host.Physics.Raycast(new Ray(position, Vector3.UnitX), 5f, LayerMask.Everything, out _)) Found++;
        }
    }

    private sealed class BatchProbe(List<SceneObject> crowd) : Behaviour
    {
        /// <summary>
        /// Sized once so that frames allocate nothing: 300 objects give 300 centres and 4800 result
        /// slots. The list must not grow afterwards, as LateUpdate loops to its current count and
        /// would index past the end.
        /// </summary>
        private readonly Vector3[] _centers = new Vector3[crowd.Count];
        private readonly Collider[] _results = new Collider[crowd.Count * 16];
        private readonly int[] _starts = new int[crowd.Count];
        private readonly int[] _counts = new int[crowd.Count];

        public long Found { get; private set; }

        protected override void LateUpdate()
        {
            for (var i = 0; i < crowd.Count; i++) _centers[i] = crowd[i].Transform.Position;
            Found += Host.Physics.OverlapSphereMany(_centers, 1f, LayerMask.Everything, _results, _starts, _counts);
        }
    }
}
