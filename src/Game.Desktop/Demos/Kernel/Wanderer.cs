/*
 * Moves an object at constant speed along _heading, an angle measured from +z toward +x.
 * ChangeCourse sets only _targetHeading and the disc's colour after each pause; Update eases
 * _heading toward that target, steps forward and reflects at the arena's edges. The random source
 * is seeded per instance, and Awake draws from it before the routine does.
 */
using System.Collections;
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Routines;

namespace Grimhaven.Desktop.Demos.Kernel;

/// <summary>
/// Walks the ground, turning smoothly toward a heading that its routine picks anew every
/// <paramref name="interval"/> seconds, together with a new colour; bounces off the arena's edge.
/// </summary>
internal sealed class Wanderer(int seed, double interval) : Behaviour
{
    private const float Speed = 2.4f;
    private const float TurnRate = 2.5f;
    private static readonly Vector2 ArenaHalfSize = new(8.5f, 4.6f);

    private readonly Random _random = new(seed);
    private WaitSeconds _pause = null!;
    private DemoDisc _disc = null!;
    private float _heading;
    private float _targetHeading;
    private int _colorIndex;

    protected override void Awake()
    {
        _pause = Wait.Seconds(interval);
        _disc = GetComponent<DemoDisc>()!;
        // Both start equal, so the walk is straight until the first pause ends.
        _heading = _targetHeading = (float)(_random.NextDouble() * MathF.Tau);
        _colorIndex = _random.Next(DemoPalette.Accents.Length);
    }

    protected override void Start() => StartRoutine(ChangeCourse());

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        // Gives the shorter way round, within half a turn either way, though neither angle is ever
        // wrapped: from 0.1 to 6.2 the difference 6.1 becomes about -0.18.
        var turn = MathF.IEEERemainder(_targetHeading - _heading, MathF.Tau);
        _heading += turn * (1f - MathF.Exp(-TurnRate * dt));

        var p = Transform.Position + new Vector3(MathF.Sin(_heading), 0f, MathF.Cos(_heading)) * (Speed * dt);
        if (MathF.Abs(p.X) > ArenaHalfSize.X)
        {
            p.X = MathF.CopySign(ArenaHalfSize.X, p.X);
            // Negating the angle flips its sine, and so x, but keeps z. The target is set too, or
            // the walker would steer back into the edge.
            _heading = _targetHeading = -_heading;
        }
        if (MathF.Abs(p.Z) > ArenaHalfSize.Y)
        {
            p.Z = MathF.CopySign(ArenaHalfSize.Y, p.Z);
            // Pi minus the angle flips the cosine, and so z, but keeps x.
            _heading = _targetHeading = MathF.PI - _heading;
        }
        Transform.Position = p;
    }

    private IEnumerator ChangeCourse()
    {
        while (true)
        {
            yield return _pause;
            _targetHeading = _heading + (float)(_random.NextDouble() - 0.5) * 2.4f;
            // Shifts by 1 to length - 1 places, so the new colour always differs from the last.
            _colorIndex = (_colorIndex + 1 + _random.Next(DemoPalette.Accents.Length - 1)) % DemoPalette.Accents.Length;
            _disc.TargetColor = DemoPalette.Accents[_colorIndex];
        }
    }
}
