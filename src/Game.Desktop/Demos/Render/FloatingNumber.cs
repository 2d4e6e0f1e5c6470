/*
 * Animates one number by its age: it eases up one unit in 0.45 s, swells briefly at the start,
 * then fades for 0.3 s and destroys its object at 0.75 s.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Rendering;

namespace Grimhaven.Desktop.Demos.Render;

/// <summary>A damage number that pops, rises a unit, fades and removes itself.</summary>
internal sealed class FloatingNumber : Behaviour
{
    private const float Rise = 0.45f;
    private const float Fade = 0.3f;

    private TextRenderer _text = null!;
    private Vector3 _start;
    private float _age;

    protected override void Awake() => _text = GetComponent<TextRenderer>()!;

    protected override void Start() => _start = Transform.Position;

    protected override void Update()
    {
        _age += Time.DeltaTime;
        var rise = MathF.Min(1f, _age / Rise);
        // Quadratic ease-out: halfway through the rise, 1 - 0.5 * 0.5 puts it at 0.75 of the
        // height.
        var eased = 1f - (1f - rise) * (1f - rise);
        Transform.Position = _start + new Vector3(0f, eased, 0f);
        // Half a sine wave, peaking at 1.5 times the size at 0.05 s.
        var pop = _age < 0.1f ? 1f + 0.5f * MathF.Sin(_age / 0.1f * MathF.PI) : 1f;
        Transform.LocalScale = new Vector3(pop);
        _text.Alpha = 1f - Math.Clamp((_age - Rise) / Fade, 0f, 1f);
        if (_age >= Rise + Fade) SceneObject.Destroy();
    }
}
