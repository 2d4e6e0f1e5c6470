using System.Numerics;
using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.Navigation;

/// <summary>
/// Moves its object over the ground (x, z; the height is left alone) while it is enabled on an active
/// object. Drive it either by <see cref="Velocity"/>, which it keeps until told otherwise, or by
/// <see cref="SetDestination"/>, which steers it there at <see cref="Speed"/> with <see cref="Acceleration"/>.
/// It never leaves the walkable area of <see cref="NavigationWorld"/>, and agents with
/// <see cref="Avoidance"/> push apart so a crowd keeps its members' radii between them.
/// Agents move once per frame after the behaviours' updates, by the frame's scaled time.
/// </summary>
public sealed class NavAgent : Component
{
    private float _speed = 3.5f;
    private float _acceleration = 8f;
    private float _angularSpeed = 360f;
    private float _stoppingDistance;
    private float _radius = 0.5f;
    private Vector3 _velocity;
    private Vector3 _destination;

    internal NavigationWorld? World;
    internal int Slot = -1;
    internal int Id;
    internal bool HasPathValue;
    internal bool PathPendingValue;
    internal float RemainingValue;

    /// <summary>Top speed when steering to a destination, in units per second.</summary>
    public float Speed { get => _speed; set => _speed = NotNegative(value); }

    /// <summary>How fast the steering changes the velocity, in units per second squared.</summary>
    public float Acceleration { get => _acceleration; set => _acceleration = NotNegative(value); }

    /// <summary>How fast <see cref="UpdateRotation"/> turns the object, in degrees per second.</summary>
    public float AngularSpeed { get => _angularSpeed; set => _angularSpeed = NotNegative(value); }

    /// <summary>
    /// Steering brakes to stop this far (units) from the destination; on arriving the velocity is zero and
    /// <see cref="RemainingDistance"/> at most this.
    /// </summary>
    public float StoppingDistance { get => _stoppingDistance; set => _stoppingDistance = NotNegative(value); }

    /// <summary>The agent's size for separation, in units.</summary>
    public float Radius { get => _radius; set => _radius = NotNegative(value); }

    /// <summary>Turn the object to face where it moves. Off leaves the rotation to the game.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>
    /// Take part in separation: pushed apart from other agents. An agent with this off is never pushed,
    /// but the others still keep clear of it.
    /// </summary>
    public bool Avoidance { get; set; } = true;

    /// <summary>
    /// The ground velocity in units per second (y is always 0). Setting it moves the agent that way from
    /// this frame on; it is ignored while the agent is not on the surface.
    /// </summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            if (IsOnSurface) _velocity = Finite(new Vector3(value.X, 0f, value.Z));
        }
    }

    /// <summary>The destination last set, clamped to the walkable area.</summary>
    public Vector3 Destination => _destination;

    /// <summary>A destination is set and its path computed.</summary>
    public bool HasPath => HasPathValue;

    /// <summary>A destination was set and its path is computed at the next agent step.</summary>
    public bool PathPending => PathPendingValue;

    /// <summary>Ground distance left to the destination; 0 without a path, infinity while the path is pending.</summary>
    public float RemainingDistance => PathPendingValue ? float.PositiveInfinity : HasPathValue ? RemainingValue : 0f;

    /// <summary>Enabled on an active object, so it stands on the walkable area and moves.</summary>
    public bool IsOnSurface => Slot >= 0;

    /// <summary>Steers to <paramref name="target"/> (clamped to the walkable area). False when the agent is not on the surface.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsOnSurface || World is null) return false;
        _destination = World.ClampToWalkable(Finite(target));
        PathPendingValue = true;
        HasPathValue = false;
        return true;
    }

    /// <summary>Forgets the destination. The velocity is kept; set it to zero to stop.</summary>
    public void ResetPath()
    {
        HasPathValue = false;
        PathPendingValue = false;
        RemainingValue = 0f;
    }

    /// <summary>
    /// Puts the object at <paramref name="position"/> at once (clamped to the walkable area, height kept),
    /// stopped and without a path. Works whether or not the agent is enabled.
    /// </summary>
    public void Warp(Vector3 position)
    {
        Transform.Position = Host.Navigation.ClampToWalkable(Finite(position));
        _velocity = Vector3.Zero;
        ResetPath();
    }

    internal Vector3 SteeringVelocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    protected internal override void OnEnable()
    {
        _velocity = Vector3.Zero;
        ResetPath();
        Host.Navigation.Register(this);
    }

    protected internal override void OnDisable()
    {
        World?.Unregister(this);
        _velocity = Vector3.Zero;
        ResetPath();
    }

    private static float NotNegative(float value) =>
        float.IsFinite(value) && value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Must be finite and not negative.");

    private static Vector3 Finite(Vector3 v) =>
        float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z) ? v : Vector3.Zero;
}
