/*
 * Drives the beacon's disc from two sides that meet in _swell. Awake keeps the disc's starting
 * radius, and Start launches Cycle, which once a second changes the colour, triggers a ripple and
 * starts a tween that writes _swell. Update then multiplies the starting radius by _swell and a
 * slow sine. The tween carries this component as its target, which lets both the next step and
 * OnDestroy kill it.
 */
using System.Collections;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Routines;
using Grimhaven.Engine.Tweening;

namespace Grimhaven.Desktop.Demos.Kernel;

/// <summary>
/// A routine that steps its disc through the palette once a second; each step sends out a ripple
/// and a springy swell (a tween), on top of a gentle breathing in size.
/// </summary>
internal sealed class BeaconCycle(Tweens tweens) : Behaviour
{
    private const float BreathRate = 2.2f;
    private const float BreathDepth = 0.06f;
    private const float SwellScale = 1.22f;
    private const float SwellSeconds = 0.55f;

    private readonly WaitSeconds _step = Wait.Seconds(1.0);
    private Func<float> _getSwell = null!;
    private Action<float> _setSwell = null!;
    private DemoDisc _disc = null!;
    private float _baseRadius;
    private float _breath;
    private float _swell = 1f;
    /// <summary>
    /// Index 1 is Amber, the colour the beacon's disc is created with, so the first step moves on
    /// to index 2, Lime.
    /// </summary>
    private int _colorIndex = 1;

    protected override void Awake()
    {
        _disc = GetComponent<DemoDisc>()!;
        // Read once, before Update begins overwriting Radius; reading it later would compound the
        // swell and the breathing.
        _baseRadius = _disc.Radius;
        _getSwell = () => _swell;
        _setSwell = value => _swell = value;
    }

    protected override void Start() => StartRoutine(Cycle());

    protected override void Update()
    {
        _breath += BreathRate * Time.DeltaTime;
        if (_breath > MathF.Tau) _breath -= MathF.Tau;
        _disc.Radius = _baseRadius * _swell * (1f + BreathDepth * MathF.Sin(_breath));
    }

    protected override void OnDestroy() => tweens.Kill(this);

    private IEnumerator Cycle()
    {
        while (true)
        {
            yield return _step;
            _colorIndex = (_colorIndex + 1) % DemoPalette.Accents.Length;
            _disc.TargetColor = DemoPalette.Accents[_colorIndex];
            _disc.Ripple();
            // Killing first keeps two swells from writing _swell at once.
            tweens.Kill(this);
            tweens.From(_getSwell, _setSwell, SwellScale, SwellSeconds).SetEase(Ease.OutBack).SetTarget(this);
        }
    }
}
