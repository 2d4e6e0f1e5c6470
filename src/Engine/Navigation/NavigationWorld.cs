using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Timing;

namespace Grimhaven.Engine.Navigation;

/// <summary>
/// The host's walkable ground and its agents. The walkable area is a set of rectangles on the ground
/// plane (x, z), edges included; with none set the whole ground is walkable. Once per frame, after the
/// behaviours' updates, every agent steers and moves by its velocity, is kept inside the area, and
/// agents closer than their radii are pushed apart. Neighbours come from the same packed grid physics
/// keeps its colliders in, rebuilt over the agents' new positions, which are copied into cell order so
/// each search reads a few contiguous stretches.
/// </summary>
public sealed class NavigationWorld
{
    private const float MinSeparation = 1e-5f;
    private const float GoldenAngle = 2.3999631f;

    private readonly GameTime _time;
    private readonly WalkableArea _walkable = new();
    private readonly CellGrid _grid = new(2f);
    private NavAgent[] _agents = new NavAgent[64];

    // Per slot, the agent's transform: the step reaches it without going through the object.
    private Transform[] _transforms = new Transform[64];
    private Vector2[] _positions = new Vector2[64];
    private Vector2[] _pushes = new Vector2[64];
    private float[] _radii = new float[64];
    private bool[] _avoids = new bool[64];

    // Per slot: placing the agent needs more than its position (a path's distance left, or turning).
    private bool[] _needsFollowUp = new bool[64];
    private int[] _ids = new int[64];
    private SeparationBody[] _bodies = new SeparationBody[64];
    private int _count;
    private int _nextId = 1;
    private float _separationStrength = 0.5f;

    internal NavigationWorld(EngineHost host)
    {
        _time = host.Time;
        host.AddStage(FrameStage.PostUpdate, SystemOrder.Navigation, Step);
    }

    /// <summary>The walkable rectangles on the ground plane (x, z); empty means the whole ground.</summary>
    public IReadOnlyList<Rect> WalkableAreas => _walkable.Rects;

    /// <summary>Grid cell edge in units for finding neighbours (2 by default); about twice the common agent radius works best.</summary>
    public float CellSize
    {
        get => _grid.CellSize;
        set => _grid.CellSize = value;
    }

    /// <summary>The share (0 to 1) of an overlap between two agents removed per frame; higher is stiffer, lower is smoother.</summary>
    public float SeparationStrength
    {
        get => _separationStrength;
        set => _separationStrength = value is >= 0f and <= 1f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Must be 0 to 1.");
    }

    /// <summary>Agents on the surface now.</summary>
    public int AgentCount => _count;

    /// <summary>
    /// Replaces the walkable area by <paramref name="areas"/> (x, z rectangles); none makes the whole ground
    /// walkable. Agents pass between rectangles that overlap or touch, never across a gap between them.
    /// </summary>
    public void SetWalkableArea(params ReadOnlySpan<Rect> areas) => _walkable.Set(areas);

    /// <summary>Whether the ground point under <paramref name="position"/> is walkable.</summary>
    public bool IsWalkable(Vector3 position) => _walkable.Contains(new Vector2(position.X, position.Z));

    /// <summary>The nearest walkable point to <paramref name="position"/>, at the same height.</summary>
    public Vector3 ClampToWalkable(Vector3 position)
    {
        var ground = _walkable.Nearest(new Vector2(position.X, position.Z));
        return new Vector3(ground.X, position.Y, ground.Y);
    }

    internal void Register(NavAgent agent)
    {
        if (agent.Slot >= 0) return;
        if (agent.Id == 0) agent.Id = _nextId++;
        if (_count == _agents.Length)
        {
            var size = _count * 2;
            Array.Resize(ref _agents, size);
            Array.Resize(ref _transforms, size);
            Array.Resize(ref _positions, size);
            Array.Resize(ref _pushes, size);
            Array.Resize(ref _radii, size);
            Array.Resize(ref _avoids, size);
            Array.Resize(ref _needsFollowUp, size);
            Array.Resize(ref _ids, size);
            Array.Resize(ref _bodies, size);
        }
        agent.World = this;
        agent.Slot = _count;
        _ids[_count] = agent.Id;
        _transforms[_count] = agent.Transform;
        _agents[_count++] = agent;
        agent.Transform.Position = ClampToWalkable(agent.Transform.Position);
    }

    internal void Unregister(NavAgent agent)
    {
        var slot = agent.Slot;
        if (slot < 0) return;
        var last = _agents[--_count];
        _agents[slot] = last;
        _ids[slot] = last.Id;
        _transforms[slot] = _transforms[_count];
        last.Slot = slot;
        _agents[_count] = null!;
        _transforms[_count] = null!;
        agent.Slot = -1;
    }

    private void Step()
    {
        var dt = _time.DeltaTime;
        var moving = dt > 0f; // paused: nothing moves
        var maxRadius = 0f;
        for (var i = 0; i < _count; i++)
        {
            var agent = _agents[i];
            if (agent.PathPendingValue)
            {
                agent.PathPendingValue = false;
                agent.HasPathValue = true;
            }
            if (!moving) continue;
            var position = _transforms[i].Position;
            var ground = new Vector2(position.X, position.Z);
            _positions[i] = _walkable.Keep(ground, Advance(agent, ground, dt));
            _radii[i] = agent.Radius;
            _avoids[i] = agent.Avoidance;
            _needsFollowUp[i] = agent.HasPathValue || (agent.UpdateRotation && agent.SteeringVelocity.LengthSquared() > MinSeparation * MinSeparation);
            maxRadius = MathF.Max(maxRadius, agent.Radius);
        }
        if (!moving) return;
        Separate(maxRadius);
        // Most crowd members need only their position written, which leaves their agent objects untouched.
        for (var i = 0; i < _count; i++)
        {
            var transform = _transforms[i];
            var ground = _positions[i];
            transform.Position = new Vector3(ground.X, transform.Position.Y, ground.Y);
            if (_needsFollowUp[i]) FollowUp(_agents[i], transform, ground, dt);
        }
    }

    /// <summary>
    /// Steers towards the destination if there is one, then moves by the velocity. Steering brakes in time
    /// to stop at the stopping distance, and arriving there stops the agent.
    /// </summary>
    private static Vector2 Advance(NavAgent agent, Vector2 position, float dt)
    {
        var velocity = new Vector2(agent.SteeringVelocity.X, agent.SteeringVelocity.Z);
        if (!agent.HasPathValue) return position + velocity * dt;

        var destination = new Vector2(agent.Destination.X, agent.Destination.Z);
        var toGo = destination - position;
        var distance = toGo.Length();
        var stopping = agent.StoppingDistance;
        var left = distance - stopping;
        if (left <= 0f || distance <= MinSeparation)
        {
            agent.SteeringVelocity = Vector3.Zero;
            return position;
        }

        var direction = toGo / distance;
        // The fastest speed from which the acceleration still stops the agent in what is left.
        var speed = MathF.Min(agent.Speed, MathF.Sqrt(2f * agent.Acceleration * left));
        velocity = Vectors.MoveTowards(velocity, direction * speed, agent.Acceleration * dt);
        var step = velocity * dt;
        if (Vector2.Dot(step, direction) < left)
        {
            agent.SteeringVelocity = new Vector3(velocity.X, 0f, velocity.Y);
            return position + step;
        }

        // Arrives this frame: stop on the stopping distance, a hair inside so rounding cannot leave it outside.
        agent.SteeringVelocity = Vector3.Zero;
        if (stopping <= 0f) return destination;
        var margin = 1e-6f * (1f + MathF.Max(MathF.Abs(destination.X), MathF.Abs(destination.Y)));
        return destination - direction * MathF.Max(0f, stopping - margin);
    }

    /// <summary>
    /// Pushes overlapping agents apart, each by its share of the overlap, from this frame's positions. Each
    /// agent sums its pushes in cell order (rows of z, x within a row, agent order within a cell).
    /// </summary>
    private void Separate(float maxRadius)
    {
        _grid.Build(_positions.AsSpan(0, _count));
        var bodies = _bodies.AsSpan(0, _count);
        var places = _grid.Places;
        for (var i = 0; i < places.Length; i++) bodies[places[i]] = new SeparationBody(_positions[i], _radii[i], _ids[i], _avoids[i]);
        var order = _grid.Order;
        for (var k = 0; k < bodies.Length; k++) _pushes[order[k]] = PushOn(bodies, k, maxRadius);
        for (var i = 0; i < _count; i++)
            if (_pushes[i] != Vector2.Zero) _positions[i] = _walkable.Keep(_positions[i], _positions[i] + _pushes[i]);
    }

    /// <summary>The separation push on packed agent <paramref name="k"/>, summed over its neighbours in cell order.</summary>
    private Vector2 PushOn(ReadOnlySpan<SeparationBody> bodies, int k, float maxRadius)
    {
        var self = bodies[k];
        if (!self.Avoids || self.Radius <= 0f) return Vector2.Zero;
        var here = self.Position;
        var reach = self.Radius + maxRadius;
        if (!_grid.TryGetRange(here.X - reach, here.Y - reach, here.X + reach, here.Y + reach, out var range)) return Vector2.Zero;
        var push = Vector2.Zero;
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            var (start, end) = _grid.Row(z, range.MinX, range.MaxX);
            for (var m = start; m < end; m++)
            {
                if (m == k) continue;
                ref readonly var other = ref bodies[m];
                var apart = self.Radius + other.Radius;
                var offset = here - other.Position;
                var distanceSquared = offset.LengthSquared();
                if (distanceSquared >= apart * apart) continue;
                var distance = MathF.Sqrt(distanceSquared);
                // Agents on the same spot part along directions fixed by their ids, never the same for two agents.
                var away = distance > MinSeparation ? offset / distance : Spread(self.Id);
                var share = other.Avoids ? 0.5f : 1f;
                push += away * ((apart - distance) * share);
            }
        }
        // A crowd squeezed from every side moves at most a radius per frame instead of jumping.
        return Vectors.ClampMagnitude(push * _separationStrength, self.Radius);
    }

    private static Vector2 Spread(int id)
    {
        var angle = id * GoldenAngle;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    /// <summary>After the agent's position was written: the distance left on its path, and its turn towards where it moves.</summary>
    private static void FollowUp(NavAgent agent, Transform transform, Vector2 ground, float dt)
    {
        if (agent.HasPathValue) agent.RemainingValue = Vector2.Distance(ground, new Vector2(agent.Destination.X, agent.Destination.Z));
        var velocity = agent.SteeringVelocity;
        if (agent.UpdateRotation && velocity.LengthSquared() > MinSeparation * MinSeparation)
            transform.Rotation = Rotations.RotateTowards(transform.Rotation, Rotations.LookRotation(velocity), agent.AngularSpeed * dt);
    }
}
