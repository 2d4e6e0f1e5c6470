using System.Numerics;
using Grimhaven.Engine.Core;

namespace Grimhaven.Bench.Crowd;

/// <summary>
/// The crowd's target: circles the arena's centre. It moves late in the frame, so the crowd's queries and
/// steering in the next frame both see it where this frame left it, whether or not a physics step ran.
/// </summary>
public sealed class Orbit(float radius, float speed) : Behaviour
{
    protected override void LateUpdate()
    {
        var angle = (float)Time.Time * speed / radius;
        Transform.Position = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * radius;
    }
}
