using System.Numerics;
using Grimhaven.Engine.Core;

namespace Grimhaven.Desktop.Demos.Kernel;

/// <summary>
/// Moves its object every frame along a closed path on the ground around the origin: an ellipse
/// with <paramref name="wobble"/> 1, a figure of eight with 2.
/// </summary>
internal sealed class OrbitMotion(Vector2 axes, float speed, float phase, float wobble) : Behaviour
{
    private float _phase = phase;

    protected override void Awake() => Place();

    protected override void Update()
    {
        _phase += speed * Time.DeltaTime;
        if (_phase > MathF.Tau) _phase -= MathF.Tau;
        Place();
    }

    private void Place() =>
        Transform.Position = new Vector3(axes.X * MathF.Cos(_phase), 0f, axes.Y * MathF.Sin(_phase * wobble));
}
