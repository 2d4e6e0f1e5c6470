using System.Diagnostics.CodeAnalysis;
using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private ContactPair[] _pairs = new ContactPair[64];
    private ContactPair[] _previous = new ContactPair[64];
    private int _pairCount;
    private int[] _seekerSlots = new int[64];
    private int _seekerCount;
    private int _previousCount;
    private int[] _exits = new int[64];
    private int[] _enters = new int[64];
    private int[] _stays = new int[64];
    private int _exitCount;
    private int _enterCount;
    private int _stayCount;

    /// <summary>Contacts found by the last physics step.</summary>
    public int ContactCount => _previousCount;

    /// <summary>The physics stage: sync, find contacts, tell them (order on the class summary).</summary>
    private void Step()
    {
        SyncTransforms();
        FindContacts();
        _pairs.AsSpan(0, _pairCount).Sort();
        Compare();
        Dispatch();

        Array.Clear(_previous, 0, _previousCount);
        (_previous, _pairs) = (_pairs, _previous);
        _previousCount = _pairCount;
        _pairCount = 0;
    }

    /// <summary>
    /// Each collider that seeks contacts (a trigger or a body's collider) searches the grid around itself.
    /// When both sides seek, the one with the smaller id makes the pair.
    /// </summary>
    private void FindContacts()
    {
        _pairCount = 0;
        // The step's sync has just listed the seekers, in slot order: a crowd's plain bodies are not visited again.
        for (var i = 0; i < _seekerCount; i++)
        {
            var seeker = _registered[_seekerSlots[i]];
            if (!seeker.Seeks || !seeker.Shape.HasFiniteBounds || IsLeaving(seeker)) continue;
            var gathered = Gather(seeker.Shape.Min, seeker.Shape.Max, seeker, Layers.MaskOf(seeker.SyncedLayer).Value);
            for (var j = 0; j < gathered; j++)
            {
                var other = _candidates[j].Collider;
                if (other.Seeks && other.Id < seeker.Id) continue;
                TryAddPair(seeker, other);
            }
            ForgetCandidates(gathered);
        }
    }

    private void TryAddPair(Collider a, Collider b)
    {
        if (a.SceneObject == b.SceneObject) return;
        if (a.SyncedBody is not null && a.SyncedBody == b.SyncedBody) return;
        if (!Layers.Collides(a.SyncedLayer, b.SyncedLayer)) return;
        ContactKind kind;
        if (a.SyncedTrigger || b.SyncedTrigger) kind = ContactKind.Trigger;
        else if (a.SyncedBody is not null || b.SyncedBody is not null) kind = ContactKind.Collision;
        else return;

        var (low, high) = a.Id < b.Id ? (a, b) : (b, a);
        if (!ShapeContact.Test(low.Shape, high.Shape, out var point, out var normalOnLow) || IsLeaving(b)) return;
        if (_pairCount == _pairs.Length) Array.Resize(ref _pairs, _pairCount * 2);
        // Written field by field in place: a whole-struct store of a pair full of references costs a bulk copy.
        ref var pair = ref _pairs[_pairCount++];
        pair.Key = ContactPair.KeyOf(low, high);
        pair.Low = low;
        pair.High = high;
        pair.LowGeneration = low.Generation;
        pair.HighGeneration = high.Generation;
        pair.Kind = kind;
        pair.Point = point;
        pair.NormalOnLow = normalOnLow;
        pair.LowListener = ListenerOf(low);
        pair.HighListener = ListenerOf(high);
        pair.LowFormer = pair.HighFormer = null;
    }

    private static SceneObject? ListenerOf(Collider collider) =>
        collider.SyncedBody is { } body && body.SceneObject != collider.SceneObject ? body.SceneObject : null;

    /// <summary>Merges last step's contacts with this step's (both sorted by key) into exits, enters and stays.</summary>
    private void Compare()
    {
        _exitCount = _enterCount = _stayCount = 0;
        int i = 0, j = 0;
        while (i < _previousCount || j < _pairCount)
        {
            if (j == _pairCount || (i < _previousCount && _previous[i].Key < _pairs[j].Key))
            {
                Add(ref _exits, ref _exitCount, i++);
            }
            else if (i == _previousCount || _pairs[j].Key < _previous[i].Key)
            {
                Add(ref _enters, ref _enterCount, j++);
            }
            else
            {
                if (_pairs[j].Continues(_previous[i]))
                {
                    ContinueContact(j, _previous[i]);
                }
                else
                {
                    Add(ref _exits, ref _exitCount, i);
                    Add(ref _enters, ref _enterCount, j);
                }
                i++;
                j++;
            }
        }
    }

    /// <summary>
    /// A contact going on gets stay; when a side's body changed meanwhile, the former body's object is told
    /// exit and the new one enter (entries ~j in the exit and enter lists).
    /// </summary>
    private void ContinueContact(int j, in ContactPair previous)
    {
        ref var pair = ref _pairs[j];
        pair.LowFormer = previous.LowListener;
        pair.HighFormer = previous.HighListener;
        if (pair.Kind == ContactKind.Trigger)
        {
            if (Changed(pair.LowFormer, pair.LowListener) || Changed(pair.HighFormer, pair.HighListener)) Add(ref _exits, ref _exitCount, ~j);
            if (Changed(pair.LowListener, pair.LowFormer) || Changed(pair.HighListener, pair.HighFormer)) Add(ref _enters, ref _enterCount, ~j);
        }
        Add(ref _stays, ref _stayCount, j);
    }

    /// <summary>Whether <paramref name="listener"/> is set and is not <paramref name="other"/>: it hears the change.</summary>
    private static bool Changed([NotNullWhen(true)] SceneObject? listener, SceneObject? other) => listener is not null && listener != other;

    private static void Add(ref int[] list, ref int count, int index)
    {
        if (count == list.Length) Array.Resize(ref list, count * 2);
        list[count++] = index;
    }

    private void Dispatch()
    {
        for (var n = 0; n < _exitCount; n++)
        {
            var index = _exits[n];
            if (index < 0)
            {
                TellChangedListeners(_pairs[~index], TriggerPhase.Exit);
                continue;
            }
            ref readonly var pair = ref _previous[index];
            if (pair.Kind == ContactKind.Trigger) TellBoth(pair, TriggerPhase.Exit);
        }
        for (var n = 0; n < _enterCount; n++)
        {
            var index = _enters[n];
            if (index < 0)
            {
                TellChangedListeners(_pairs[~index], TriggerPhase.Enter);
                continue;
            }
            ref readonly var pair = ref _pairs[index];
            if (pair.Kind == ContactKind.Trigger)
            {
                TellBoth(pair, TriggerPhase.Enter);
                continue;
            }
            Tell(pair.Low, pair.LowGeneration, pair.LowListener, new CollisionMessage(new Collision(pair.Low, pair.High, pair.Point, pair.NormalOnLow)));
            Tell(pair.High, pair.HighGeneration, pair.HighListener, new CollisionMessage(new Collision(pair.High, pair.Low, pair.Point, -pair.NormalOnLow)));
        }
        for (var n = 0; n < _stayCount; n++)
        {
            ref readonly var pair = ref _pairs[_stays[n]];
            if (pair.Kind != ContactKind.Trigger) continue;
            // A listener that joined in this step heard enter instead.
            Tell(pair.Low, pair.LowGeneration, pair.LowListener == pair.LowFormer ? pair.LowListener : null, new TriggerMessage(pair.High, TriggerPhase.Stay));
            Tell(pair.High, pair.HighGeneration, pair.HighListener == pair.HighFormer ? pair.HighListener : null, new TriggerMessage(pair.Low, TriggerPhase.Stay));
        }
    }

    private void TellBoth(in ContactPair pair, TriggerPhase phase)
    {
        Tell(pair.Low, pair.LowGeneration, pair.LowListener, new TriggerMessage(pair.High, phase));
        Tell(pair.High, pair.HighGeneration, pair.HighListener, new TriggerMessage(pair.Low, phase));
    }

    /// <summary>Exit to the body objects a going contact has left, or enter to those it has reached.</summary>
    private void TellChangedListeners(in ContactPair pair, TriggerPhase phase)
    {
        var exit = phase == TriggerPhase.Exit;
        var (lowTold, lowNow) = exit ? (pair.LowFormer, pair.LowListener) : (pair.LowListener, pair.LowFormer);
        var (highTold, highNow) = exit ? (pair.HighFormer, pair.HighListener) : (pair.HighListener, pair.HighFormer);
        if (Changed(lowTold, lowNow)) TellListener(lowTold, pair.Low, pair.LowGeneration, new TriggerMessage(pair.High, phase));
        if (Changed(highTold, highNow)) TellListener(highTold, pair.High, pair.HighGeneration, new TriggerMessage(pair.Low, phase));
    }

    /// <summary>Tells the collider's object, then the body's object that hears for it, unless the collider has left meanwhile.</summary>
    private void Tell<TMessage>(Collider self, int generation, SceneObject? listener, in TMessage message) where TMessage : struct, IContactMessage
    {
        if (!IsCurrent(self, generation)) return;
        TellObject(self.SceneObject, self, generation, message);
        if (listener is not null) TellListener(listener, self, generation, message);
    }

    /// <summary>A body's object hears for the collider while both are still around.</summary>
    private void TellListener<TMessage>(SceneObject listener, Collider self, int generation, in TMessage message) where TMessage : struct, IContactMessage
    {
        if (IsCurrent(self, generation) && !IsLeaving(listener)) TellObject(listener, self, generation, message);
    }

    private void TellObject<TMessage>(SceneObject target, Collider self, int generation, in TMessage message) where TMessage : struct, IContactMessage
    {
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (!IsCurrent(self, generation)) return;
            var component = components[i];
            if (!component.IsActiveAndEnabled) continue;
            try
            {
                message.SendTo(component);
            }
            catch (Exception e)
            {
                _log.Exception(e, $"{component}, {message.Describe()}");
            }
        }
    }
}
