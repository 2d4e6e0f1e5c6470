/*
 * Runs one callback, picked by the pass kind, over a list of behaviours that may change while it
 * runs. Each behaviour stores its own index in the list, so Add and Remove need no search; a
 * negative index means it is not listed. Remove only leaves nulls, and Run closes them through
 * Compact before its loop starts, so indices stay put while callbacks run.
 */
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
    private readonly EngineLog _log;
    private Behaviour?[] _items = new Behaviour?[64];
    private int _count;
    private int _holes;
    private bool _running;

    internal BehaviourPass(PassKind kind, EngineLog log)
    {
        _kind = kind;
        _log = log;
    }

    internal int Count => _count - _holes;

    internal void Add(Behaviour behaviour)
    {
        if (Slot(behaviour) >= 0) return;
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[_count] = behaviour;
        SetSlot(behaviour, _count);
        _count++;
    }

    internal void Remove(Behaviour behaviour)
    {
        var slot = Slot(behaviour);
        if (slot < 0) return;
        _items[slot] = null;
        SetSlot(behaviour, -1);
        _holes++;
    }

    internal void Run()
    {
        // A callback that calls Run again gets nothing, because a nested Compact would shift
        // entries under the outer loop.
        if (_running) return;
        Compact();
        _running = true;
        try
        {
            // Fixed before the loop: a behaviour removed and added back during the pass lands past
            // this count and waits for the next one.
            var count = _count;
            for (var i = 0; i < count; i++)
            {
                var b = _items[i];
                if (b is null) continue;
                try
                {
                    if (b.Stage == ComponentStage.Awoken)
                    {
                        // Moved on before Start runs, so a Start that throws is logged and not
                        // tried again; the callback itself is skipped for this pass.
                        b.MoveTo(ComponentStage.Started);
                        b.Start();
                        if (!b.IsLive) continue;
                    }
                    switch (_kind)
                    {
                        case PassKind.Update: b.Update(); break;
                        case PassKind.LateUpdate: b.LateUpdate(); break;
                        case PassKind.FixedUpdate: b.FixedUpdate(); break;
                    }
                }
                catch (Exception e)
                {
                    _log.Exception(e, b.ToString());
                }
            }
        }
        finally
        {
            _running = false;
        }
    }

    private void Compact()
    {
        if (_holes == 0) return;
        var write = 0;
        for (var read = 0; read < _count; read++)
        {
            var b = _items[read];
            if (b is null) continue;
            _items[write] = b;
            SetSlot(b, write);
            write++;
        }
        // Clears the leftover references past the kept entries: [A, null, C] becomes [A, C, C] and
        // then [A, C, null] with a count of 2.
        Array.Clear(_items, write, _count - write);
        _count = write;
        _holes = 0;
    }

    private int Slot(Behaviour b) => _kind switch
    {
        PassKind.Update => b.UpdateSlot,
        PassKind.LateUpdate => b.LateUpdateSlot,
        _ => b.FixedUpdateSlot,
    };

    private void SetSlot(Behaviour b, int slot)
    {
        switch (_kind)
        {
            case PassKind.Update: b.UpdateSlot = slot; break;
            case PassKind.LateUpdate: b.LateUpdateSlot = slot; break;
            default: b.FixedUpdateSlot = slot; break;
        }
    }
}
