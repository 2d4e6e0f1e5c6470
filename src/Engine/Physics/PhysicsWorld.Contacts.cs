using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private ContactPair[] _pairs = new ContactPair[64];
    private ContactPair[] _previous = new ContactPair[64];
    private int _pairCount;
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
        for (var i = 0; i < _registeredCount; i++)
        {
            var seeker = _registered[i];
            if (!seeker.Seeks || !seeker.Shape.HasFiniteBounds || IsLeaving(seeker)) continue;
            var gathered = Gather(seeker.Shape.Min, seeker.Shape.Max, seeker);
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
        _pairs[_pairCount++] = new ContactPair
        {
            Key = ContactPair.KeyOf(low, high),
            Low = low,
            High = high,
            LowGeneration = low.Generation,
            HighGeneration = high.Generation,
            Kind = kind,
            Point = point,
            NormalOnLow = normalOnLow,
        };
    }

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
                    Add(ref _stays, ref _stayCount, j);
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

    private static void Add(ref int[] list, ref int count, int index)
    {
        if (count == list.Length) Array.Resize(ref list, count * 2);
        list[count++] = index;
    }

    private void Dispatch()
    {
        for (var n = 0; n < _exitCount; n++)
        {
            var pair = _previous[_exits[n]];
            if (pair.Kind == ContactKind.Trigger) TellBoth(pair, TriggerPhase.Exit);
        }
        for (var n = 0; n < _enterCount; n++)
        {
            var pair = _pairs[_enters[n]];
            if (pair.Kind == ContactKind.Trigger)
            {
                TellBoth(pair, TriggerPhase.Enter);
                continue;
            }
            Tell(pair.Low, pair.LowGeneration, new CollisionMessage(new Collision(pair.Low, pair.High, pair.Point, pair.NormalOnLow)));
            Tell(pair.High, pair.HighGeneration, new CollisionMessage(new Collision(pair.High, pair.Low, pair.Point, -pair.NormalOnLow)));
        }
        for (var n = 0; n < _stayCount; n++)
        {
            var pair = _pairs[_stays[n]];
            if (pair.Kind == ContactKind.Trigger) TellBoth(pair, TriggerPhase.Stay);
        }
    }

    private void TellBoth(in ContactPair pair, TriggerPhase phase)
    {
        Tell(pair.Low, pair.LowGeneration, new TriggerMessage(pair.High, phase));
        Tell(pair.High, pair.HighGeneration, new TriggerMessage(pair.Low, phase));
    }

    /// <summary>Tells the collider's object, then its body's object, unless the collider has left meanwhile.</summary>
    private void Tell<TMessage>(Collider self, int generation, in TMessage message) where TMessage : struct, IContactMessage
    {
        if (!IsCurrent(self, generation)) return;
        var own = self.SceneObject;
        TellObject(own, self, generation, message);
        var body = self.SyncedBody;
        if (body is not null && body.SceneObject != own) TellObject(body.SceneObject, self, generation, message);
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
