using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Desktop.Demos.Kernel;

/// <summary>
/// A disc on the ground: its colour eases toward <see cref="TargetColor"/>, it keeps a short trail of
/// where it has been, and it shows a ripple each time <see cref="Ripple"/> is called. The view draws it.
/// </summary>
internal sealed class DemoDisc : Behaviour
{
    public const int TrailLength = 24;
    private const float TrailInterval = 0.035f;
    private const float ColorEaseRate = 5f;

    private readonly DemoDiscs _set;
    private readonly Vector2[] _trail;
    private float _trailClock;
    private int _trailHead;

    public DemoDisc(DemoDiscs set, Color color, float radius, bool trail)
    {
        _set = set;
        Color = color;
        TargetColor = color;
        Radius = radius;
        _trail = trail ? new Vector2[TrailLength] : [];
    }

    /// <summary>Radius in world units.</summary>
    public float Radius { get; set; }

    public Color Color { get; private set; }

    /// <summary>The colour the disc is fading to.</summary>
    public Color TargetColor { get; set; }

    /// <summary>Seconds since the last ripple; large when none is showing.</summary>
    public float RippleAge { get; private set; } = float.MaxValue;

    /// <summary>Trail samples held so far, up to <see cref="TrailLength"/>.</summary>
    public int TrailCount { get; private set; }

    /// <summary>The trail sample <paramref name="age"/> steps back (0 is the newest), as ground x-z.</summary>
    public Vector2 TrailSample(int age) => _trail[(_trailHead - 1 - age + 2 * TrailLength) % TrailLength];

    public void Ripple() => RippleAge = 0f;

    protected override void OnEnable() => _set.Add(this);

    protected override void OnDisable() => _set.Remove(this);

    protected override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        Color = Color.Lerp(Color, TargetColor, 1f - MathF.Exp(-ColorEaseRate * dt));
        if (RippleAge < 1000f) RippleAge += dt;
        if (_trail.Length == 0) return;
        _trailClock += dt;
        if (_trailClock < TrailInterval && TrailCount > 0) return;
        _trailClock = 0f;
        var p = Transform.Position;
        _trail[_trailHead] = new Vector2(p.X, p.Z);
        _trailHead = (_trailHead + 1) % TrailLength;
        if (TrailCount < TrailLength) TrailCount++;
    }
}
