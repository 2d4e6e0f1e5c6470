/*
 * Steps a crowd, its projectiles and its pickups in fixed-length arrays, where an index stays one
 * entity's slot for the whole run. Frame places the hero, centres the grid on it, sorts the chased
 * positions into cells and writes the separated result to _enemies; only then does Fly search that
 * grid, going on to Kill and Fire. The grid is built once a frame, so _sortedIndex keeps a killed
 * enemy under its old cell until the next Sort, while _enemies already holds its new place.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Bench.Run;

/// <summary>
/// A run frame's work written by hand without the engine: flat arrays, one dense uniform grid of the enemies rebuilt
/// by a counting sort each frame, chase plus separation over it, one overlap per projectile against it, and pickup
/// attraction as a flat loop. Kills respawn the enemy on the ring and drop a pickup in place of the oldest one;
/// collected pickups come back as fresh drops, so the counts hold while everything churns.
/// </summary>
public sealed class ReferenceRun
{
    private const float CellSize = 2f;
    private const float MinSeparation = 1e-5f;
    private const float SeparationStrength = 0.5f;

    private readonly GameRandom _random = new(11);
    private readonly float _spawnRadius;
    private readonly Vector2[] _enemies;
    private readonly Vector2[] _moved;
    private readonly float[] _hp;
    private readonly Vector2[] _shots;
    private readonly Vector2[] _shotHeading;
    private readonly float[] _shotLife;
    private readonly Vector2[] _pickups;
    private readonly bool[] _flying;
    private readonly CellSort _cells;
    private readonly Vector2[] _sorted;
    private readonly int[] _sortedIndex;
    private readonly int[] _cellStart;
    private readonly int _width;
    private Vector2 _gridOrigin;
    private Vector2 _hero;
    private double _time;
    private int _nextDrop;

    public ReferenceRun(int enemies)
    {
        _spawnRadius = RunWorkload.SpawnRadius(enemies);
        _enemies = new Vector2[enemies];
        _moved = new Vector2[enemies];
        _hp = new float[enemies];
        _shots = new Vector2[enemies];
        _shotHeading = new Vector2[enemies];
        _shotLife = new float[enemies];
        _pickups = new Vector2[RunWorkload.PickupCount(enemies)];
        _flying = new bool[_pickups.Length];
        // The grid covers the spawn disc around the hero with a margin; anything outside sits in the border cells.
        _width = (int)MathF.Ceiling((_spawnRadius + 4f) * 2f / CellSize);
        // With 500 enemies the radius is about 25.4, so the width is 30 and the sort gets 900
        // cells. Its arrays are taken once here, so later sorts must fill these same instances.
        _cells = new CellSort(enemies, _width * _width);
        (_sorted, _sortedIndex, _cellStart) = (_cells.Sorted, _cells.SortedIndex, _cells.CellStart);
        for (var i = 0; i < enemies; i++)
        {
            _enemies[i] = _hero + InsideDisc() * _spawnRadius;
            _hp[i] = RunWorkload.EnemyHp;
            Fire(i);
            // This must follow Fire, which sets the full life: random lives spread out the
            // expiries, which would otherwise fall in one frame for the shots that hit nothing.
            _shotLife[i] = _random.Range(0f, RunWorkload.ProjectileLife);
        }
        for (var i = 0; i < _pickups.Length; i++) _pickups[i] = _hero + InsideDisc() * _spawnRadius;
    }

    public long Kills { get; private set; }

    public long Hits { get; private set; }

    public long Collected { get; private set; }

    public void Frame()
    {
        const float Step = RunWorkload.FrameTime;
        _time += Step;
        // HeroSpeed is 0, so the angle stays 0 and the hero stands at (6, 0) from the first frame
        // on, while the constructor scattered enemies and pickups around (0, 0).
        var angle = (float)_time * RunWorkload.HeroSpeed / RunWorkload.HeroOrbit;
        _hero = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * RunWorkload.HeroOrbit;
        _gridOrigin = _hero - new Vector2(_width * CellSize / 2f);

        for (var i = 0; i < _enemies.Length; i++)
            _moved[i] = _enemies[i] + Vectors.Normalize(_hero - _enemies[i]) * (RunWorkload.EnemySpeed * Step);
        Sort(_moved);
        // Push reads _sorted, not _enemies, so writing results during the loop does not alter a
        // later enemy's push.
        for (var k = 0; k < _sorted.Length; k++) _enemies[_sortedIndex[k]] = _sorted[k] + Push(k);

        // The projectiles query the grid of where the enemies moved to; a separation push is too small to matter.
        for (var i = 0; i < _shots.Length; i++) Fly(i, Step);
        for (var i = 0; i < _pickups.Length; i++) Attract(i, Step);
    }

    private void Fly(int shot, float step)
    {
        _shots[shot] += _shotHeading[shot] * (RunWorkload.ProjectileSpeed * step);
        _shotLife[shot] -= step;
        var hit = FirstEnemyTouching(_shots[shot], RunWorkload.ProjectileRadius + RunWorkload.EnemyRadius);
        if (hit >= 0)
        {
            Hits++;
            _hp[hit] -= RunWorkload.ProjectileDamage;
            if (_hp[hit] <= 0f) Kill(hit);
            Fire(shot);
        }
        else if (_shotLife[shot] <= 0f)
        {
            Fire(shot);
        }
    }

    private void Kill(int enemy)
    {
        Kills++;
        // The drop takes the enemy's position before the respawn below overwrites it; clearing the
        // flag makes the reused slot wait for the hero's range again.
        _pickups[_nextDrop] = _enemies[enemy];
        _flying[_nextDrop] = false;
        _nextDrop = (_nextDrop + 1) % _pickups.Length;
        var angle = _random.Range(0f, MathF.Tau);
        _enemies[enemy] = _hero + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * _spawnRadius;
        _hp[enemy] = RunWorkload.EnemyHp;
    }

    private void Fire(int shot)
    {
        var angle = _random.Range(0f, MathF.Tau);
        _shots[shot] = _hero;
        _shotHeading[shot] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        _shotLife[shot] = RunWorkload.ProjectileLife;
    }

    private void Attract(int pickup, float step)
    {
        var toHero = _hero - _pickups[pickup];
        var distanceSquared = toHero.LengthSquared();
        if (!_flying[pickup])
        {
            if (distanceSquared > RunWorkload.PickRange * RunWorkload.PickRange) return;
            // The flag latches: a pickup once in range keeps flying without another range test,
            // until it is collected or a drop reuses its slot.
            _flying[pickup] = true;
        }
        var distance = MathF.Sqrt(distanceSquared);
        var travel = RunWorkload.FlySpeed * step;
        // Travel is 80 / 60 = 1.33 a frame: from 2.5 away a pickup moves to 1.17, and the next
        // frame it is collected. Passing this test also keeps distance above zero for the division
        // below.
        if (distance - travel > RunWorkload.CollectDistance)
        {
            _pickups[pickup] += toHero / distance * travel;
            return;
        }
        Collected++;
        _pickups[pickup] = _hero + InsideDisc() * _spawnRadius;
        _flying[pickup] = false;
    }

    /// <summary>The first enemy in cell order whose circle the point's reach touches, or -1.</summary>
    private int FirstEnemyTouching(Vector2 point, float reach)
    {
        var reachSquared = reach * reach;
        int x0 = Column(point.X - reach, _gridOrigin.X), x1 = Column(point.X + reach, _gridOrigin.X);
        for (var z = Column(point.Y - reach, _gridOrigin.Y); z <= Column(point.Y + reach, _gridOrigin.Y); z++)
        {
            var row = z * _width;
            // Cells of a row are adjacent in the sorted order, so one run covers columns x0 to x1.
            // It ends where the next cell starts, so _cellStart needs one entry beyond the last
            // cell.
            for (int k = _cellStart[row + x0], end = _cellStart[row + x1 + 1]; k < end; k++)
            {
                var enemy = _sortedIndex[k];
                if (Vector2.DistanceSquared(_enemies[enemy], point) <= reachSquared && _hp[enemy] > 0f) return enemy;
            }
        }
        return -1;
    }

    private Vector2 Push(int k)
    {
        const float Radius = RunWorkload.EnemyRadius;
        const float Apart = Radius + Radius;
        var here = _sorted[k];
        var push = Vector2.Zero;
        int x0 = Column(here.X - Apart, _gridOrigin.X), x1 = Column(here.X + Apart, _gridOrigin.X);
        for (var z = Column(here.Y - Apart, _gridOrigin.Y); z <= Column(here.Y + Apart, _gridOrigin.Y); z++)
        {
            var row = z * _width;
            for (int m = _cellStart[row + x0], end = _cellStart[row + x1 + 1]; m < end; m++)
            {
                if (m == k) continue;
                var offset = here - _sorted[m];
                var distanceSquared = offset.LengthSquared();
                if (distanceSquared >= Apart * Apart) continue;
                var distance = MathF.Sqrt(distanceSquared);
                // Points that nearly coincide have no usable direction, and dividing by a zero
                // distance would give NaN, so a fixed axis is used.
                var away = distance > MinSeparation ? offset / distance : Vector2.UnitX;
                // Each of a pair takes half the overlap: at distance 0.5 that is 0.2, which
                // SeparationStrength then cuts to 0.1.
                push += away * ((Apart - distance) * 0.5f);
            }
        }
        return Vectors.ClampMagnitude(push * SeparationStrength, Radius);
    }

    /// <summary>Sorts the points by cell, around the grid's origin of this frame.</summary>
    private void Sort(Vector2[] points)
    {
        var cellOf = _cells.CellOf;
        for (var i = 0; i < points.Length; i++) cellOf[i] = Column(points[i].Y, _gridOrigin.Y) * _width + Column(points[i].X, _gridOrigin.X);
        _cells.Sort(points);
    }

    private Vector2 InsideDisc()
    {
        var angle = _random.Range(0f, MathF.Tau);
        // The square root spreads points evenly by area: a draw of 0.25 gives radius 0.5, which
        // encloses a quarter of the unit disc.
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * MathF.Sqrt(_random.Range(0f, 1f));
    }

    /// <summary>
    /// Stored points and query bounds are clamped alike, so an enemy beyond the edge is still found
    /// through its border cell and no index leaves the grid.
    /// </summary>
    private int Column(float coordinate, float origin) => Math.Clamp((int)MathF.Floor((coordinate - origin) * (1f / CellSize)), 0, _width - 1);
}
