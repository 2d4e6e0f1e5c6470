using Grimhaven.Engine.Hosting;

namespace Grimhaven.Platform.Purchasing;

/// <summary>
/// Calls run on the main thread once a latency of the host's real time has passed, in the order they
/// were asked for; never inline, so a latency of 0 answers at the next frame. Main thread only.
/// </summary>
internal sealed class LatentCalls
{
    private readonly EngineHost _host;
    private readonly List<(double Due, Action Call)> _calls = [];
    private readonly Action _pump;
    private bool _pumping;

    public LatentCalls(EngineHost host)
    {
        _host = host;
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
            var call = _calls[i].Call;
            _calls.RemoveAt(i);
            try { call(); }
            catch (Exception e) { _host.Log.Exception(e, "Purchasing"); }
        }
        // Checked again each frame until nothing waits.
        if (_calls.Count > 0) _host.MainThread.Post(_pump);
        else _pumping = false;
    }
}
