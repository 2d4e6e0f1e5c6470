using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private Vector2 _occupiedMin = new(float.MaxValue);
    private Vector2 _occupiedMax = new(float.MinValue);

    /// <summary>
    /// Fills <paramref name="results"/> with the colliders on a layer of <paramref name="mask"/> (triggers
    /// included) that overlap or touch the sphere, ordered by <see cref="Collider.Id"/>, and returns how many
    /// it wrote. When more overlap than fit, the ones with the smallest ids are written. Allocates nothing.
    /// A negative or undefined radius finds nothing.
    /// </summary>
    public int OverlapSphere(Vector3 center, float radius, LayerMask mask, Span<Collider> results)
    {
        if (!(radius >= 0f) || !float.IsFinite(radius) || !IsFinite(center)) return 0;
        EnsureSynced();
        var reach = new Vector3(radius);
        var gathered = Gather(center - reach, center + reach, exclude: null);
        var found = 0;
        for (var i = 0; i < gathered; i++)
        {
            var collider = _candidates[i].Collider;
            if (!mask.Contains(collider.SyncedLayer) || !ShapeGeometry.OverlapsSphere(collider.Shape, center, radius) || IsLeaving(collider)) continue;
            _candidates[found++] = _candidates[i];
        }
        return Deliver(found, gathered, results);
    }

    /// <summary>Like <see cref="OverlapSphere"/> with radius 0: the colliders that contain <paramref name="point"/> or have it on their surface.</summary>
    public int OverlapPoint(Vector3 point, LayerMask mask, Span<Collider> results) => OverlapSphere(point, 0f, mask, results);

    /// <summary>
    /// The nearest collider on a layer of <paramref name="mask"/> (triggers included) that the ray enters
    /// within <paramref name="maxDistance"/> world units. Colliders the ray starts inside are not hit.
    /// </summary>
    public bool Raycast(Ray ray, float maxDistance, LayerMask mask, out RaycastHit hit)
    {
        hit = default;
        var direction = ray.Direction;
        if (direction == Vector3.Zero || !(maxDistance >= 0f) || !IsFinite(ray.Origin)) return false;
        EnsureSynced();
        var cast = new RayCast(ray.Origin, direction, maxDistance, mask, NextStamp());

        for (var i = 0; i < _large.Count; i++) TryHit(_large[i], ref cast);
        if (ClipToOccupied(ray.Origin, direction, out var tEnter, out var tExit) && tEnter <= cast.Best)
        {
            var across = MathF.Abs(direction.X) + MathF.Abs(direction.Z);
            var cells = across > 0f ? across * (MathF.Min(tExit, cast.Best) - tEnter) / CellSize + 2f : 1f;
            if (cells > _registeredCount) for (var i = 0; i < _registeredCount; i++) TryHit(_registered[i], ref cast);
            else WalkCells(tEnter, tExit, ref cast);
        }

        if (cast.Collider is null) return false;
        hit = new RaycastHit(cast.Collider, ray.Origin + direction * cast.Best, cast.Normal, cast.Best);
        return true;
    }

    /// <summary>Visits the grid cells along the ray in order, stopping once no later cell can hold a nearer hit.</summary>
    private void WalkCells(float tEnter, float tExit, ref RayCast cast)
    {
        var start = cast.Origin + cast.Direction * tEnter;
        int x = _grid.CellOf(start.X), z = _grid.CellOf(start.Z);
        var size = CellSize;
        int stepX = Math.Sign(cast.Direction.X), stepZ = Math.Sign(cast.Direction.Z);
        var tMaxX = stepX == 0 ? float.PositiveInfinity : ((x + (stepX > 0 ? 1 : 0)) * size - cast.Origin.X) / cast.Direction.X;
        var tMaxZ = stepZ == 0 ? float.PositiveInfinity : ((z + (stepZ > 0 ? 1 : 0)) * size - cast.Origin.Z) / cast.Direction.Z;
        var tDeltaX = stepX == 0 ? float.PositiveInfinity : size / MathF.Abs(cast.Direction.X);
        var tDeltaZ = stepZ == 0 ? float.PositiveInfinity : size / MathF.Abs(cast.Direction.Z);
        while (true)
        {
            for (var entry = _grid.First(x, z); entry >= 0; entry = _grid.Next(entry)) TryHit(_grid.Item(entry), ref cast);
            var tNext = MathF.Min(tMaxX, tMaxZ);
            if (tNext > tExit || tNext >= cast.Best) return;
            if (tMaxX < tMaxZ)
            {
                x += stepX;
                tMaxX += tDeltaX;
            }
            else
            {
                z += stepZ;
                tMaxZ += tDeltaZ;
            }
        }
    }

    private static void TryHit(Collider collider, ref RayCast cast)
    {
        if (collider.QueryStamp == cast.Stamp) return;
        collider.QueryStamp = cast.Stamp;
        if (collider.Slot < 0 || !cast.Mask.Contains(collider.SyncedLayer) || IsLeaving(collider)) return;
        if (!ShapeRaycast.Cast(collider.Shape, cast.Origin, cast.Direction, cast.Best, out var distance, out var normal)) return;
        if (cast.Collider is not null && distance == cast.Best && collider.Id > cast.Collider.Id) return;
        cast.Best = distance;
        cast.Normal = normal;
        cast.Collider = collider;
    }

    /// <summary>The stretch of the ray over the ground rectangle that holds every collider placed in the grid.</summary>
    private bool ClipToOccupied(Vector3 origin, Vector3 direction, out float tEnter, out float tExit)
    {
        tEnter = 0f;
        tExit = float.PositiveInfinity;
        if (_occupiedMin.X > _occupiedMax.X) return false;
        return Clip(origin.X, direction.X, _occupiedMin.X, _occupiedMax.X, ref tEnter, ref tExit)
            && Clip(origin.Z, direction.Z, _occupiedMin.Y, _occupiedMax.Y, ref tEnter, ref tExit);
    }

    private static bool Clip(float origin, float direction, float min, float max, ref float tEnter, ref float tExit)
    {
        if (direction == 0f) return origin >= min && origin <= max;
        var t1 = (min - origin) / direction;
        var t2 = (max - origin) / direction;
        if (t1 > t2) (t1, t2) = (t2, t1);
        tEnter = MathF.Max(tEnter, t1);
        tExit = MathF.Min(tExit, t2);
        return tEnter <= tExit;
    }

    private void GrowOccupied(in WorldShape shape)
    {
        _occupiedMin = Vector2.Min(_occupiedMin, new Vector2(shape.Min.X, shape.Min.Z));
        _occupiedMax = Vector2.Max(_occupiedMax, new Vector2(shape.Max.X, shape.Max.Z));
    }

    private void ResetOccupied()
    {
        _occupiedMin = new Vector2(float.MaxValue);
        _occupiedMax = new Vector2(float.MinValue);
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
