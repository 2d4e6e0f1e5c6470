using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private Vector2 _occupiedMin = new(float.MaxValue);
    private Vector2 _occupiedMax = new(float.MinValue);

    // A ray meets an entry from several cells of its walk; these marks (per registration slot) test it once.
    private int[] _rayMarks = new int[64];
    private int _rayStamp;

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
        var cast = new RayCast(ray.Origin, direction, maxDistance, mask, NextRayStamp(), MayBeLeaving);

        for (var i = 0; i < _looseCount; i++) TryHit(_loose[i], _looseShapes[i], ref cast);
        if (ClipToOccupied(ray.Origin, direction, out var tEnter, out var tExit) && tEnter <= cast.Best)
        {
            var across = MathF.Abs(direction.X) + MathF.Abs(direction.Z);
            var cells = across > 0f ? across * (MathF.Min(tExit, cast.Best) - tEnter) / _grid.BuiltCellSize + 2f : 1f;
            if (cells > _entryCount) for (var i = 0; i < _entryCount; i++) TryHit(_entries[i], _entryShapes[i], ref cast);
            else WalkCells(tEnter, tExit, ref cast);
        }

        if (cast.Collider is null) return false;
        hit = new RaycastHit(cast.Collider, ray.Origin + direction * cast.Best, cast.Normal, cast.Best);
        return true;
    }

    /// <summary>
    /// Visits the grid cells along the ray in order, stopping once no later cell can hold a nearer hit. A
    /// collider through a cell keeps its entry in that cell or the one before along each axis (none is wider
    /// than a cell); one more cell either way absorbs rounding at the edges.
    /// </summary>
    private void WalkCells(float tEnter, float tExit, ref RayCast cast)
    {
        var start = cast.Origin + cast.Direction * tEnter;
        long x = _grid.CellOfX(start.X), z = _grid.CellOfZ(start.Z);
        var size = _grid.BuiltCellSize;
        int stepX = Math.Sign(cast.Direction.X), stepZ = Math.Sign(cast.Direction.Z);
        var tMaxX = stepX == 0 ? float.PositiveInfinity : (_grid.EdgeX(x + (stepX > 0 ? 1 : 0)) - cast.Origin.X) / cast.Direction.X;
        var tMaxZ = stepZ == 0 ? float.PositiveInfinity : (_grid.EdgeZ(z + (stepZ > 0 ? 1 : 0)) - cast.Origin.Z) / cast.Direction.Z;
        var tDeltaX = stepX == 0 ? float.PositiveInfinity : size / MathF.Abs(cast.Direction.X);
        var tDeltaZ = stepZ == 0 ? float.PositiveInfinity : size / MathF.Abs(cast.Direction.Z);
        while (true)
        {
            TryHitAround(x, z, ref cast);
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

    private void TryHitAround(long x, long z, ref RayCast cast)
    {
        var x0 = (int)Math.Max(x - 2, 0);
        var x1 = (int)Math.Min(x + 1, _grid.Width - 1);
        var z0 = (int)Math.Max(z - 2, 0);
        var z1 = (int)Math.Min(z + 1, _grid.Height - 1);
        if (x0 > x1) return;
        for (var row = z0; row <= z1; row++)
        {
            var (start, end) = _grid.Row(row, x0, x1);
            foreach (var entry in _grid.Order[start..end]) TryHit(_entries[entry], _entryShapes[entry], ref cast);
        }
    }

    private void TryHit(in GridEntry entry, in WorldShape shape, ref RayCast cast)
    {
        if (entry.Slot < 0 || _rayMarks[entry.Slot] == cast.Stamp) return;
        _rayMarks[entry.Slot] = cast.Stamp;
        if ((entry.LayerBit & cast.Mask.Value) == 0) return;
        var collider = _registered[entry.Slot];
        if (cast.CheckLeaving && IsLeaving(collider)) return;
        if (!ShapeRaycast.Cast(entry.ShapeOr(shape), cast.Origin, cast.Direction, cast.Best, out var distance, out var normal)) return;
        if (cast.Collider is not null && distance == cast.Best && collider.Id > cast.Collider.Id) return;
        cast.Best = distance;
        cast.Normal = normal;
        cast.Collider = collider;
    }

    private int NextRayStamp()
    {
        if (_rayMarks.Length < _registered.Length) _rayMarks = new int[_registered.Length];
        if (++_rayStamp == int.MaxValue)
        {
            Array.Clear(_rayMarks);
            _rayStamp = 1;
        }
        return _rayStamp;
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
}
