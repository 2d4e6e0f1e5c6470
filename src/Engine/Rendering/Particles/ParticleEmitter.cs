using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Rendering.Particles;

/// <summary>
/// Emits particles into a buffer of <see cref="MaxParticles"/> made up front: bursts and a steady rate over a
/// cycle of <see cref="Duration"/> seconds, once or looping. When emission is over and the last particle has
/// died the emitter stops: it raises <see cref="Stopped"/> and then carries out its <see cref="StopAction"/>.
/// The object's scale scales the whole effect uniformly (its largest axis): shape, speeds, sizes and gravity.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    private Particle[] _particles;
    private int _count;
    private ParticleBurst[] _bursts = [];
    private GameRandom _random = new();
    private bool _playing;
    private bool _emitting;
    private float _time;
    private float _rateCarry;
    private Vector3 _boundsMin;
    private Vector3 _boundsMax;

    public ParticleEmitter() : this(256) { }

    public ParticleEmitter(int maxParticles) : base(simulated: true)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxParticles, 1);
        _particles = new Particle[maxParticles];
    }

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Starts a new cycle when one ends, until stopped.</summary>
    public bool Looping { get; set; }

    /// <summary>Restarts whenever the renderer is enabled (an effect taken from a pool plays at once).</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Runs on real time, so it plays on while the game is paused.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Particles emitted per second of the cycle.</summary>
    public float EmissionRate { get; set; }

    public FloatRange Lifetime { get; set; } = new(1f);

    /// <summary>World units per second at emission.</summary>
    public FloatRange StartSpeed { get; set; } = new(2f);

    /// <summary>Diameter at emission, world units.</summary>
    public FloatRange StartSize { get; set; } = new(0.2f);

    /// <summary>Degrees.</summary>
    public FloatRange StartRotation { get; set; } = new(0f);

    /// <summary>Degrees per second.</summary>
    public FloatRange AngularVelocity { get; set; } = new(0f);

    /// <summary>Each particle starts at a random colour between this and <see cref="StartColorB"/>.</summary>
    public Color StartColor { get; set; } = Color.White;

    public Color StartColorB { get; set; } = Color.White;

    /// <summary>The colour a particle has faded to when it dies.</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Size at death relative to the start size.</summary>
    public float EndSizeFactor { get; set; } = 1f;

    /// <summary>Downward pull, world units per second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>Fraction of speed lost per second.</summary>
    public float Drag { get; set; }

    public EmitterShape Shape { get; set; } = EmitterShape.Sphere;

    /// <summary>Radius of the emission shape, world units.</summary>
    public float ShapeRadius { get; set; }

    /// <summary>Half-angle of the cone shape, degrees.</summary>
    public float ConeAngle { get; set; } = 25f;

    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.World;

    public ParticleLook Look { get; set; } = ParticleLook.SoftDot;

    /// <summary>The picture used when <see cref="Look"/> is <see cref="ParticleLook.Region"/>.</summary>
    public AtlasRegion Region { get; set; }

    public RenderOrientation Orientation { get; set; } = RenderOrientation.Billboard;

    /// <summary>Adds light instead of covering what is behind (glows, sparks).</summary>
    public bool Additive { get; set; }

    public ParticleStopAction StopAction { get; set; }

    /// <summary>Raised once each time the emitter stops on its own, before its <see cref="StopAction"/>.</summary>
    public event Action<ParticleEmitter>? Stopped;

    /// <summary>Size of the particle buffer; changing it clears the particles.</summary>
    public int MaxParticles
    {
        get => _particles.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
            if (value == _particles.Length) return;
            _particles = new Particle[value];
            _count = 0;
        }
    }

    /// <summary>Bursts of each cycle.</summary>
    public ReadOnlySpan<ParticleBurst> Bursts => _bursts;

    public void SetBursts(ReadOnlySpan<ParticleBurst> bursts) => _bursts = bursts.ToArray();

    /// <summary>Seeds the emitter's own random source, for an effect that plays the same every time.</summary>
    public void SetSeed(int seed) => _random = new GameRandom(seed);

    /// <summary>Playing: emitting, or waiting for its last particles to die.</summary>
    public bool IsPlaying => _playing;

    public bool IsEmitting => _emitting;

    /// <summary>Playing or with particles still alive.</summary>
    public bool IsAlive => _playing || _count > 0;

    public int ParticleCount => _count;

    /// <summary>The live particles, in the simulation space.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Seconds into the current cycle.</summary>
    public float Time => _time;

    /// <summary>The uniform scale the object's scale gives the effect.</summary>
    public float EffectScale
    {
        get
        {
            var s = Transform.LossyScale;
            return MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        }
    }

    /// <summary>Starts a cycle from its beginning unless already emitting; live particles are kept.</summary>
    public void Play()
    {
        if (_emitting) return;
        _playing = true;
        _emitting = true;
        _time = 0f;
        _rateCarry = 0f;
    }

    /// <summary>Stops emitting; with <paramref name="clear"/> the live particles go at once too.</summary>
    public void Stop(bool clear = false)
    {
        _emitting = false;
        if (clear) _count = 0;
    }

    /// <summary>Removes every live particle; emission goes on if playing.</summary>
    public void Clear() => _count = 0;

    /// <summary>Clears and plays from the start.</summary>
    public void Restart()
    {
        _count = 0;
        _emitting = false;
        Play();
    }

    /// <summary>Emits <paramref name="count"/> particles now, whether playing or not (as far as the buffer allows).</summary>
    public void Emit(int count)
    {
        var scale = EffectScale;
        for (var i = 0; i < count && _count < _particles.Length; i++) Spawn(scale);
    }

    /// <summary>The emitter's pose for placing its particles in the world.</summary>
    public ParticleFrame Frame => new(this);

    /// <summary>A particle's current colour, times the renderer's colour.</summary>
    public Color ColorOf(in Particle particle) => Color.Lerp(particle.StartColor, EndColor, particle.Fraction) * Color;

    public override Bounds WorldBounds =>
        _count == 0 ? new Bounds(Transform.Position, Vector3.Zero) : Bounds.FromMinMax(_boundsMin, _boundsMax);

    protected override void OnRendererEnabled()
    {
        if (PlayOnEnable) Restart();
    }

    protected override void OnRendererDisabled()
    {
        _count = 0;
        _playing = false;
        _emitting = false;
    }

    internal void RunStopAction()
    {
        Stopped?.Invoke(this);
        TellStopListeners();
        if (StopAction == ParticleStopAction.Disable) SceneObject.SetActive(false);
        else if (StopAction == ParticleStopAction.Destroy) Host.Destroy(SceneObject);
    }

    private void TellStopListeners()
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IParticleStopListener listener || !components[i].IsActiveAndEnabled) continue;
            try { listener.OnParticleSystemStopped(this); }
            catch (Exception e) { Host.Log.Exception(e, $"Stop notice to {components[i]}"); }
        }
    }
}
