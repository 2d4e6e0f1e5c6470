using Grimhaven.Engine.Hosting;

namespace Grimhaven.Platform;

/// <summary>
/// Calls run on the main thread once a latency of the host's real time has passed, in the order they
/// were asked for; never inline, so a latency of 0 answers at the next frame, and a call asked for by
/// another one waits for the next frame too. A call that throws is logged and the rest still run. Main
/// thread only.
/// </summary>
internal sealed class LatentCalls
{
    private readonly EngineHost _host;
    private readonly string _source;
    private readonly List<(double Due, Action Call)> _calls = [];
    private readonly List<Action> _due = [];
    private readonly Action _pump;
    private bool _pumping;

    /// <param name="source">What the log names as the source of a call that threw.</param>
    public LatentCalls(EngineHost host, string source)
    {
        _host = host;
        _source = source;
        _pump = Pump;
    }

    public int Count => _calls.Count;

    public void After(double seconds, Action call)
    {
        _calls.Add((_host.Time.RealTime + Math.Max(0.0, seconds), call));
        if (_pumping) return;
        _pumping = true;
        _host.MainThread.Post(_pump);
    }

    private void Pump()
    {
        var now = _host.Time.RealTime;
        for (var i = 0; i < _calls.Count;)
        {
            if (_calls[i].Due > now)
            {
                i++;
                continue;
            }
            _due.Add(_calls[i].Call);
            _calls.RemoveAt(i);
        }
        foreach (var call in _due)
        {
            try { call(); }
            catch (Exception e) { _host.Log.Exception(e, _source); }
        }
        _due.Clear();
        // Checked again each frame until nothing waits.
        if (_calls.Count > 0) _host.MainThread.Post(_pump);
        else _pumping = false;
    }
}
