using System.Collections;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Routines;

namespace Grimhaven.Desktop.Demos.Kernel;

/// <summary>A routine that steps its disc through the palette once a second, with a ripple at each step, and a gentle breathing in size.</summary>
internal sealed class BeaconCycle : Behaviour
{
    private const float BreathRate = 2.2f;
    private const float BreathDepth = 0.06f;

    private readonly WaitSeconds _step = Wait.Seconds(1.0);
    private DemoDisc _disc = null!;
    private float _baseRadius;
    private float _breath;
    private int _colorIndex = 1;

    protected override void Awake()
    {
        _disc = GetComponent<DemoDisc>()!;
        _baseRadius = _disc.Radius;
    }

    protected override void Start() => StartRoutine(Cycle());

    protected override void Update()
    {
        _breath += BreathRate * Time.DeltaTime;
        if (_breath > MathF.Tau) _breath -= MathF.Tau;
        _disc.Radius = _baseRadius * (1f + BreathDepth * MathF.Sin(_breath));
    }

    private IEnumerator Cycle()
    {
        while (true)
        {
            yield return _step;
            _colorIndex = (_colorIndex + 1) % DemoPalette.Accents.Length;
            _disc.TargetColor = DemoPalette.Accents[_colorIndex];
            _disc.Ripple();
        }
    }
}
