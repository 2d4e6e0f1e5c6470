using Grimhaven.Engine.Core;
using Grimhaven.Engine.Diagnostics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Timing;

namespace Grimhaven.Engine.Physics;

/// <summary>
/// The host's physics: the enabled colliders on active objects, a uniform grid over the ground plane that
/// every query and contact search goes through, and the contacts between colliders.
/// <para>
/// Contacts. Two colliders make contact when their shapes overlap or touch, their layers collide in
/// <see cref="Layers"/>, they are on different objects and not attached to the same body, and either one
/// is a trigger (a trigger contact) or both are solid and at least one is attached to a
/// <see cref="Rigidbody"/> (a collision). Solid colliders without a body (walls, crowds) make no contacts
/// with each other.
/// </para>
/// <para>
/// Callback order. Once per physics step, after the behaviours' fixed callbacks, the colliders are synced
/// to their transforms and the contacts found. Then, in this order: every trigger exit, then every enter
/// (trigger enter or collision enter), then every trigger stay. Within each group the contacts go by
/// their pair of registration ids (<see cref="Collider.Id"/>: smaller id of the pair first, ties by the
/// larger), and within one contact the collider with the smaller id is told first. Telling a collider
/// means calling, in component order, the enabled <see cref="ITriggerHandler"/> or
/// <see cref="ICollisionHandler"/> components of its object, then those of its attached body's object
/// when that is another object. A contact gives enter in the first step it exists, stay in each later
/// step, and exit in the first step it no longer does.
/// </para>
/// <para>
/// A body's object hears a trigger contact from the enter it was told on: when a collider stops belonging
/// to that body (the body disabled or removed, the collider moved elsewhere) while the contact goes on,
/// that object gets exit with the step's exits, and the object of a body it now belongs to gets enter with
/// the enters; the collider's own object just stays.
/// </para>
/// <para>
/// A collider that is disabled, deactivated or destroyed (from the destroy call on) gets no callback after
/// that moment, also later in the same step, and no query finds it; each contact it had gets exit on the
/// other side in the next step. Its id is kept, and
/// enabling it again starts new contacts with enter.
/// </para>
/// <para>
/// Queries see every collider as it was at the last sync. The world syncs at each physics step and before
/// the first query of each frame or step that has not synced yet; a collider enabled or resized since is
/// seen at once. Call <see cref="SyncTransforms"/> when a query must see objects moved since. A sync
/// places a collider's shape again only when its transform's <see cref="Transform.PoseVersion"/> or its own
/// size changed.
/// </para>
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly EngineHost _host;
    private readonly GameTime _time;
    private readonly EngineLog _log;
    private Collider[] _registered = new Collider[64];

    // Per registration slot, the collider's transform: a sync reaches it without going through the object.
    private Transform[] _transforms = new Transform[64];
    private int _registeredCount;
    private int _nextId = 1;
    private int _liveBodies;
    private int _syncedFrame = -1;
    private long _syncedStep = -1;

    internal PhysicsWorld(EngineHost host)
    {
        _host = host;
        _time = host.Time;
        _log = host.Log;
        host.AddStage(FrameStage.Physics, SystemOrder.PhysicsStep, Step);
    }

    /// <summary>Which layers make contact with which.</summary>
    public LayerCollisionMatrix Layers { get; } = new();

    /// <summary>Edge of a grid cell in world units (2 by default); about the size of the common query radius works best.</summary>
    public float CellSize
    {
        get => _grid.CellSize;
        set
        {
            _grid.CellSize = value;
            SyncTransforms();
        }
    }

    /// <summary>Colliders taking part now.</summary>
    public int ColliderCount => _registeredCount;

    /// <summary>
    /// How many times a collider's world shape has been computed, for diagnostics: a sync computes only the
    /// shapes whose transform's pose or own size changed.
    /// </summary>
    public long ShapeComputations { get; private set; }

    /// <summary>Reads every collider's transform, layer and body again and rebuilds the grid.</summary>
    public void SyncTransforms()
    {
        RebuildGrid(refresh: true);
        _syncedFrame = _time.FrameCount;
        _syncedStep = _time.FixedStepCount;
    }

    internal void Register(Collider collider)
    {
        if (collider.Slot >= 0) return;
        if (collider.Id == 0) collider.Id = _nextId++;
        collider.World = this;
        collider.Generation++;
        collider.ShapeDirty = true;
        if (_registeredCount == _registered.Length)
        {
            Array.Resize(ref _registered, _registered.Length * 2);
            Array.Resize(ref _transforms, _registered.Length);
            Array.Resize(ref _entryOf, _registered.Length);
        }
        collider.Slot = _registeredCount;
        _entryOf[_registeredCount] = NoEntry;
        _transforms[_registeredCount] = collider.Transform;
        _registered[_registeredCount++] = collider;
        PlaceBetweenSyncs(collider);
    }

    internal void Unregister(Collider collider)
    {
        var slot = collider.Slot;
        if (slot < 0) return;
        DropEntry(slot);
        var lastSlot = --_registeredCount;
        var last = _registered[lastSlot];
        if (slot != lastSlot)
        {
            _registered[slot] = last;
            _transforms[slot] = _transforms[lastSlot];
            last.Slot = slot;
            MoveEntry(lastSlot, slot);
        }
        _registered[lastSlot] = null!;
        _transforms[lastSlot] = null!;
        _entryOf[lastSlot] = NoEntry;
        collider.Slot = -1;
    }

    internal void OnShapeChanged(Collider collider)
    {
        collider.ShapeDirty = true;
        if (collider.Slot >= 0) PlaceBetweenSyncs(collider);
    }

    internal void OnBodyEnabled() => _liveBodies++;

    internal void OnBodyDisabled() => _liveBodies--;

    internal bool IsCurrent(Collider collider, int generation) =>
        collider.Slot >= 0 && collider.World == this && collider.Generation == generation && !IsLeaving(collider);

    /// <summary>Whether a query must check candidates for a queued destroy: only while one is queued at all.</summary>
    private bool MayBeLeaving => _host.HasQueuedDestroys;

    /// <summary>Destroyed at the end of this frame: already out of every contact and query.</summary>
    private static bool IsLeaving(Collider collider) => collider.IsDestroyQueued || IsLeaving(collider.SceneObject);

    private static bool IsLeaving(SceneObject obj)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
            if (t.SceneObject.IsDestroyQueued) return true;
        return false;
    }

    /// <summary>Takes a new snapshot of the collider; its shape only when its pose or size changed since the last.</summary>
    private void Refresh(Collider collider) => Refresh(collider, _transforms[collider.Slot]);

    private void Refresh(Collider collider, Transform transform)
    {
        var pose = transform.PoseVersion;
        if (collider.ShapeDirty || pose != collider.SyncedPose)
        {
            collider.Shape = collider.ComputeWorldShape(transform);
            collider.SyncedPose = pose;
            collider.ShapeDirty = false;
            ShapeComputations++;
        }
        collider.SyncedLayer = collider.SceneObject.Layer;
        collider.SyncedTrigger = collider.IsTrigger;
        collider.SyncedBody = FindBody(collider);
        collider.Seeks = collider.SyncedTrigger || collider.SyncedBody is not null;
    }

    private Rigidbody? FindBody(Collider collider)
    {
        if (_liveBodies <= 0) return null;
        for (var t = collider.Transform; t is not null; t = t.Parent)
        {
            var components = t.SceneObject.ComponentList;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Rigidbody body && body.IsActiveAndEnabled && !body.IsDestroyQueued) return body;
        }
        return null;
    }

    private void EnsureSynced()
    {
        if (_syncedFrame != _time.FrameCount || _syncedStep != _time.FixedStepCount) SyncTransforms();
    }
}
