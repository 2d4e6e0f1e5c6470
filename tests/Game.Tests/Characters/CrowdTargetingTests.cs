/*
 * Compares DamageTakerCollection.Nearest with a plain scan over the same takers. Standing is a
 * fixed target that ignores damage, and Scanned is the reference that defines the right answer for
 * range, side, exclusions and ties. One test probes large random crowds, and the other changes a
 * crowd between searches to show that no stale index is used.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Game.Tests.Characters;

/// <summary>Target searches over a crowd go through a grid and must pick exactly what a scan of the whole list picks.</summary>
public sealed class CrowdTargetingTests
{
    private sealed class Standing(Vector3 position, bool alive) : IDamageTaker
    {
        public Vector3 Position { get; } = position;

        public Vector3 HitPosition => Position;

        public float Hp => Alive ? 1f : 0f;

        public float MaxHp => 1f;

        public bool Alive { get; } = alive;

        public IDamageTakerType Type => IDamageTakerType.Enemy;

        public void TakeDamage(DamageData data) { }

        public void DoDie() { }
    }

    /// <summary>The scan the grid replaces: nearest on the ground plane, ties to the start of the list.</summary>
    private static IDamageTaker? Scanned(List<IDamageTaker> list, HashSet<IDamageTaker>? except, Vector3 from, float min, float max, int side)
    {
        // Both range ends are inclusive. A later taker at an equal distance is rejected by the >=
        // test, so list order settles ties and the search under test must respect it. Side 0
        // accepts both directions, and a taker straight ahead, with an x offset of 0, passes for
        // either side.
        IDamageTaker? best = null;
        var bestDistance = float.MaxValue;
        foreach (var taker in list)
        {
            if (!taker.Alive || (except?.Contains(taker) ?? false)) continue;
            var offset = new Vector2(taker.Position.X - from.X, taker.Position.Z - from.Z);
            if (side != 0 && offset.X != 0f && MathF.Sign(offset.X) != side) continue;
            var distance = offset.Length();
            if (distance < min || distance > max || distance >= bestDistance) continue;
            bestDistance = distance;
            best = taker;
        }
        return best;
    }

    [Theory]
    [InlineData(80, 3f, 0f, 11f, 0)]
    [InlineData(2000, 0.5f, 0f, 11f, 0)]
    [InlineData(2000, 0.5f, 2f, 6f, 1)]
    [InlineData(500, 8f, 0f, 1000f, -1)]
    public void A_grid_search_over_a_crowd_picks_what_a_full_scan_picks(int count, float spacing, float min, float max, int side)
    {
        var random = new GameRandom(count);
        var collection = new DamageTakerCollection();
        // The side of the square grows with the root of the count, so spacing alone sets the
        // density. For 2000 takers at 0.5, half is about 22.4.
        var half = MathF.Sqrt(count) * spacing;
        for (var i = 0; i < count; i++)
        {
            // Snapped to a lattice now and then, so equal distances and shared cells occur.
            var at = new Vector3(random.Range(-half, half), 0f, random.Range(-half, half));
            if (i % 5 == 0) at = new Vector3(MathF.Round(at.X), 0f, MathF.Round(at.Z));
            collection.Add(new Standing(at, alive: i % 7 != 3));
        }
        // The takers at 1 and 2 are both alive, so excluding them can change the answer. They are
        // compared by reference.
        var except = new HashSet<IDamageTaker>(ReferenceEqualityComparer.Instance) { collection[1], collection[2] };

        for (var probe = 0; probe < 200; probe++)
        {
            // Probes reach half as far again as the crowd, so some searches start outside it.
            var from = new Vector3(random.Range(-half * 1.5f, half * 1.5f), 0f, random.Range(-half * 1.5f, half * 1.5f));
            if (probe % 4 == 0) from = new Vector3(MathF.Round(from.X), 0f, MathF.Round(from.Z));
            var skip = probe % 2 == 0 ? except : null;
            Assert.Same(Scanned(collection.List, skip, from, min, max, side), collection.Nearest(skip, from, min, max, side));
        }
    }

    [Fact]
    public void A_crowd_that_changes_between_searches_is_searched_as_it_now_is()
    {
        var collection = new DamageTakerCollection();
        // The crowd is filled to exactly IndexedFrom takers, in a row from x = 10 outwards, so the
        // first is the nearest.
        for (var i = 0; i < DamageTakerCollection.IndexedFrom; i++) collection.Add(new Standing(new Vector3(10f + i, 0f, 0f), alive: true));
        Assert.Same(collection[0], collection.Nearest(null, Vector3.Zero, 0f, 100f));

        var newcomer = new Standing(new Vector3(1f, 0f, 0f), alive: true);
        collection.Add(newcomer);
        Assert.Same(newcomer, collection.Nearest(null, Vector3.Zero, 0f, 100f));
        collection.Remove(newcomer);
        collection.RemoveAt(0);
        // With the newcomer and the first taker gone, the nearest is the one at x = 11. It must
        // now be at index 0, so removal has to keep the list order.
        Assert.Same(collection[0], collection.Nearest(null, Vector3.Zero, 0f, 100f));
    }
}
