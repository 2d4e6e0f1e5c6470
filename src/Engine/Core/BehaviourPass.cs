using Grimhaven.Engine.Diagnostics;

namespace Grimhaven.Engine.Core;

/// <summary>
/// The ordered list of behaviours that receive one per-frame callback. Enabling appends, disabling
/// leaves a hole that is closed before the next pass, so order is enable order. A behaviour added
/// during a pass is first called in the next pass; one disabled before its turn is skipped.
/// </summary>
internal sealed class BehaviourPass
{
    private readonly PassKind _kind;
    private readonly OrderedPass<Behaviour> _entries;

    internal BehaviourPass(PassKind kind, EngineLog log)
    {
        _kind = kind;
        _entries = new OrderedPass<Behaviour>((b, e) => log.Exception(e, b.ToString()), new BehaviourHandles(kind), 64);
    }

    internal int Count => _entries.Count;

    internal void Add(Behaviour behaviour)
    {
        if (!_entries.Contains(behaviour)) _entries.Add(behaviour);
    }

    internal void Remove(Behaviour behaviour) => _entries.Remove(behaviour);

    internal void Run()
    {
        if (_entries.IsRunning) return;
        _entries.Run(new BehaviourCall(_kind));
    }
}
