using System.Numerics;
using Grimhaven.Engine.Core;

namespace Grimhaven.Bench.Crowd;

/// <summary>The crowd's target: circles the arena's centre.</summary>
public sealed class Orbit(float radius, float speed) : Behaviour
{
    protected override void Update()
    {
        var angle = (float)Time.Time * speed / radius;
        Transform.Position = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * radius;
    }
}
