using System.Collections;

namespace Grimhaven.Engine.Routines;

public sealed partial class RoutineScheduler
{
    private readonly Stack<RoutineState> _free = new();
    private readonly List<RoutineState> _ended = [];

    /// <summary>
    /// A state for a new routine. A state is recycled only after it has left the running list, so it never
    /// holds two slots; the handles of its earlier routines carry an older version and stay inert.
    /// </summary>
    private RoutineState Rent() => _free.Count > 0 ? _free.Pop() : new RoutineState(this);

    /// <summary>
    /// Drops ended routines from the running list, then recycles their states. A stopped routine's frames are
    /// released here rather than at the stop, since a routine may be stopped from inside its own body.
    /// </summary>
    private void Compact()
    {
        if (_stopped == 0) return;
        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            var r = _running[i];
            if (r.IsRunning) _running[kept++] = r;
            else _ended.Add(r);
        }
        _running.RemoveRange(kept, _running.Count - kept);
        _stopped = 0;
        // Listed apart first: a release may start routines, which takes from the free states and adds to the running list.
        for (var i = 0; i < _ended.Count; i++)
        {
            var r = _ended[i];
            while (r.Frames.Count > 0) Release(r.Frames.Pop());
            r.Owner = null;
            _free.Push(r);
        }
        _ended.Clear();
    }

    private void Release(IEnumerator body)
    {
        if (body is not IReusableRoutine reusable) return;
        try { reusable.OnRoutineReleased(); }
        catch (Exception e) { _log.Exception(e, $"Releasing the routine body {body}"); }
    }
}
