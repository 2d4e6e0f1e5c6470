using Grimhaven.Engine.Diagnostics;

namespace Grimhaven.Engine.Hosting;

/// <summary>
/// The system callbacks of one frame stage, sorted by order (equal orders in the order added). While the
/// stage runs, a callback added after the running one's place runs in the same pass and one added before
/// it waits for the next; one removed before its turn is skipped, and none runs twice.
/// </summary>
internal sealed class StageCallbacks(FrameStage stage, EngineLog log)
{
    private readonly List<(int Order, Action Callback)> _entries = [];
    private readonly string _errorContext = $"{stage} stage";
    private bool _running;
    private int _runningOrder;

    /// <summary>Index of the next callback to run in the current pass.</summary>
    private int _next;

    internal int Count => _entries.Count;

    internal (int Order, Action Callback) this[int index] => _entries[index];

    internal void Add(int order, Action callback)
    {
        var index = _entries.Count;
        while (index > 0 && _entries[index - 1].Order > order) index--;
        _entries.Insert(index, (order, callback));
        // Sorted, so exactly the callbacks ordered before the running one land before the next to run.
        if (_running && order < _runningOrder) _next++;
    }

    internal void Remove(Action callback)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (!_entries[i].Callback.Equals(callback)) continue;
            _entries.RemoveAt(i);
            if (i < _next) _next--;
            return;
        }
    }

    /// <summary>Runs every callback in order; one that throws is logged and the rest still run.</summary>
    internal void Run()
    {
        _running = true;
        try
        {
            for (_next = 0; _next < _entries.Count;)
            {
                var (order, callback) = _entries[_next++];
                _runningOrder = order;
                try { callback(); }
                catch (Exception e) { log.Exception(e, _errorContext); }
            }
        }
        finally
        {
            _running = false;
            _next = 0;
        }
    }
}
