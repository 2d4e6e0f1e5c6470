using System.Collections;
using Grimhaven.Engine.Routines;
using Grimhaven.Engine.Timing;

namespace Grimhaven.Engine.Core;

/// <summary>
/// A component with per-frame callbacks and routines. Only the callbacks a subclass overrides are
/// scheduled, so a behaviour without <see cref="Update"/> costs nothing per frame.
/// Within one pass behaviours run in the order they were enabled.
/// </summary>
public abstract class Behaviour : Component
{
    internal int UpdateHandle = -1;
    internal int LateUpdateHandle = -1;
    internal int FixedUpdateHandle = -1;
    internal readonly List<RoutineState> Routines = [];

    public GameTime Time => Host.Time;

    /// <summary>Called every frame, after the fixed steps.</summary>
    protected internal virtual void Update() { }

    /// <summary>Called every frame after every frame update and the routines.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Called on every physics step, before the physics simulation.</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>
    /// Starts a routine owned by this behaviour; it runs at once up to its first wait. It stops
    /// silently when the behaviour is disabled, deactivated or destroyed. Returns a stopped routine
    /// (and logs) when the behaviour is not active.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine) => Host.Routines.Start(this, routine);

    /// <summary>Stops one routine of this behaviour; its code after the current wait never runs. An ended routine's handle does nothing.</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine is { } handle && handle.Owner == this) handle.Stop();
    }

    public void StopAllRoutines() => Host.Routines.StopAll(this);
}
