/*
 * Steps an emitter through one frame: live particles age and move, then bursts and the steady rate
 * add new ones, then the world bounds are refitted. Live particles fill the first _count slots of
 * _particles; Spawn appends there and Advance removes by swapping, so their order is not stable.
 * When emission is over and no particle is left, the emitter queues itself with the render world,
 * which runs the stop action once every simulated renderer has been stepped.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Rendering.Particles;

public sealed partial class ParticleEmitter
{
    // A cycle shorter than a frame cannot replay its bursts more often than this per frame.
    private const int MaxCyclesPerStep = 8;

    internal override void Simulate(float deltaTime, float unscaledDeltaTime)
    {
        if (!_playing && _count == 0) return;
        var dt = UseUnscaledTime ? unscaledDeltaTime : deltaTime;
        var scale = EffectScale;
        // Ageing comes first, so dead particles free their slots for this frame's spawns and new
        // ones are not aged in the frame they appear.
        Advance(dt, scale);
        if (_emitting) EmitFor(dt, scale);
        UpdateBounds();
        // Stop leaves _playing set, so a manual stop ends here too; clearing the flag queues the
        // emitter only once per play.
        if (_playing && !_emitting && _count == 0)
        {
            _playing = false;
            Host.Rendering.QueueStopped(this);
        }
    }

    private void Advance(float dt, float scale)
    {
        // World-space velocities had the scale applied at spawn, so gravity must match; local ones
        // are scaled later by ParticleFrame.
        var fall = new Vector3(0f, -Gravity * (SimulationSpace == SimulationSpace.World ? scale : 1f) * dt, 0f);
        // Clamped so that strong drag halts a particle instead of reversing it: drag 5 over 0.25 s
        // would give -0.25.
        var keep = MathF.Max(0f, 1f - Drag * dt);
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last particle fills the gap, and stepping i back lets it be advanced in this
                // pass too.
                _particles[i] = _particles[--_count];
                i--;
                continue;
            }
            p.Velocity = (p.Velocity + fall) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
        }
    }

    /// <summary>
    /// Splits the step at cycle ends. With Duration 1, _time 0.9 and dt 0.3, a looping emitter
    /// covers [0.9, 1), then [0, 0.2), and _time becomes 0.2.
    /// </summary>
    private void EmitFor(float dt, float scale)
    {
        var from = _time;
        var to = _time + dt;
        for (var cycle = 0; cycle < MaxCyclesPerStep; cycle++)
        {
            var end = MathF.Min(to, Duration);
            EmitBursts(from, end, scale);
            EmitRate(end - from, scale);
            if (to < Duration)
            {
                _time = to;
                return;
            }
            if (!Looping)
            {
                _time = Duration;
                _emitting = false;
                return;
            }
            // Half-open windows [from, to): a burst at the very start of a cycle fires once per cycle.
            from = 0f;
            to -= Duration;
            if (Duration <= 0f) break;
        }
        // Reached when the cycle limit is hit or Duration is zero; time beyond one cycle is
        // dropped rather than carried over.
        _time = MathF.Min(to, Duration);
    }

    private void EmitBursts(float from, float to, float scale)
    {
        foreach (var burst in _bursts)
        {
            if (burst.Time >= from && burst.Time < to)
                for (var i = 0; i < burst.Count && _count < _particles.Length; i++) Spawn(scale);
        }
    }

    private void EmitRate(float span, float scale)
    {
        if (EmissionRate <= 0f || span <= 0f) return;
        // Fractions carry between frames: a rate of 10 at 0.016 s adds 0.16, so the seventh frame
        // reaches 1.12, spawns one and keeps 0.12.
        _rateCarry += EmissionRate * span;
        var n = (int)_rateCarry;
        _rateCarry -= n;
        // Spawns that find the buffer full are lost, since the carry has already been reduced.
        for (var i = 0; i < n && _count < _particles.Length; i++) Spawn(scale);
    }

    /// <summary>
    /// Callers check for room first. The slot may hold a dead particle's data, so every field must
    /// be assigned.
    /// </summary>
    private void Spawn(float scale)
    {
        var (offset, direction) = PickStart();
        var speed = StartSpeed.Pick(_random);
        ref var p = ref _particles[_count++];
        p.Age = 0f;
        p.Lifetime = MathF.Max(1e-3f, Lifetime.Pick(_random));
        p.StartSize = StartSize.Pick(_random);
        p.Rotation = StartRotation.Pick(_random);
        p.AngularVelocity = AngularVelocity.Pick(_random);
        p.StartColor = StartColor == StartColorB ? StartColor : Color.Lerp(StartColor, StartColorB, _random.Value);
        if (SimulationSpace == SimulationSpace.World)
        {
            // The pose is baked in here, so later movement of the emitter leaves world-space
            // particles behind.
            var rotation = Transform.Rotation;
            p.Position = Transform.Position + Vector3.Transform(offset * scale, rotation);
            p.Velocity = Vector3.Transform(direction * (speed * scale), rotation);
            p.StartSize *= scale;
        }
        else
        {
            p.Position = offset;
            p.Velocity = direction * speed;
        }
    }

    private (Vector3 Offset, Vector3 Direction) PickStart()
    {
        switch (Shape)
        {
            case EmitterShape.Sphere:
            case EmitterShape.Hemisphere:
                {
                    var offset = _random.InsideUnitSphere * ShapeRadius;
                    var direction = Vectors.Normalize(offset);
                    // At the exact centre, as with a zero ShapeRadius, no direction is outward, so
                    // a random one is used.
                    if (direction == Vector3.Zero) direction = _random.OnUnitSphere;
                    if (Shape == EmitterShape.Hemisphere)
                    {
                        // Mirroring offset and direction together keeps the motion outward.
                        offset.Y = MathF.Abs(offset.Y);
                        direction.Y = MathF.Abs(direction.Y);
                    }
                    return (offset, direction);
                }
            case EmitterShape.Circle:
                {
                    var disc = _random.InsideUnitCircle * ShapeRadius;
                    var offset = new Vector3(disc.X, 0f, disc.Y);
                    var direction = Vectors.Normalize(offset);
                    if (direction == Vector3.Zero)
                    {
                        var around = _random.OnUnitCircle;
                        direction = new Vector3(around.X, 0f, around.Y);
                    }
                    return (offset, direction);
                }
            case EmitterShape.Cone:
                {
                    var disc = _random.InsideUnitCircle * ShapeRadius;
                    var tilt = _random.Value * ConeAngle * MathUtil.DegToRad;
                    var around = _random.OnUnitCircle;
                    var side = MathF.Sin(tilt);
                    // Sine and cosine keep the direction at unit length: a 25° tilt gives about
                    // 0.42 sideways and 0.91 up.
                    return (new Vector3(disc.X, 0f, disc.Y), new Vector3(around.X * side, MathF.Cos(tilt), around.Y * side));
                }
            default:
                return (Vector3.Zero, _random.OnUnitSphere);
        }
    }

    private void UpdateBounds()
    {
        // The old bounds may stay, because WorldBounds ignores them while there are no particles.
        if (_count == 0) return;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var largest = 0f;
        var frame = new ParticleFrame(this);
        for (var i = 0; i < _count; i++)
        {
            ref readonly var p = ref _particles[i];
            var position = frame.Position(p);
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
            largest = MathF.Max(largest, frame.Size(p));
        }
        // A spark is drawn stretched along its motion; half a size more covers it.
        var pad = new Vector3(largest);
        _boundsMin = min - pad;
        _boundsMax = max + pad;
    }
}
