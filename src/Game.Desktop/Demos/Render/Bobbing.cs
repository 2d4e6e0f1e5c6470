using System.Numerics;
using Grimhaven.Engine.Core;

namespace Grimhaven.Desktop.Demos.Render;

/// <summary>Floats its object up and down about where it started.</summary>
internal sealed class Bobbing(float height, float speed, float phase) : Behaviour
{
    private Vector3 _start;

    protected override void Start() => _start = Transform.LocalPosition;

    protected override void Update() =>
        Transform.LocalPosition = _start + new Vector3(0f, height * (0.5f + 0.5f * MathF.Sin((float)Host.Time.Time * speed + phase)), 0f);
}
