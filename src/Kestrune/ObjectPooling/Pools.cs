using Grimhaven.Engine.Core;
using Kestrune.Core;
using Kestrune.DebugUtils;

namespace Kestrune.ObjectPooling;

/// <summary>
/// Template-keyed object pools. Each template has a first-in, first-out queue of idle copies kept
/// inactive under the object "Pool" (kept across scenes); every spawned copy is in one active list
/// in spawn order. Spawning reuses the copy idle the longest, or makes a new one. The pools call the
/// hooks the engine does not: <see cref="BaseMono.Initialize"/> on spawn when asked, and
/// <see cref="BaseMono.CleanUp"/> on despawn, on every framework behaviour under the copy, inactive
/// ones included. Main thread only.
/// </summary>
public sealed class Pools : BaseSO
{
    private readonly Stack<List<BaseMono>> _behaviourLists = new();
    private readonly Stack<List<PooledObjectId>> _copyLists = new();
    private Dictionary<Template, Queue<SceneObject>>? _waitPool;
    private LinkedList<SceneObject>? _activePool;
    private Transform? _container;

    /// <summary>Templates to create idle copies of when initialised.</summary>
    public PoolData[] PoolDatas { get; set; } = [];

    public bool IsInitialized => _waitPool is not null;

    /// <summary>The parent of every idle copy; null before <see cref="Initialize"/>.</summary>
    public Transform? Container => _container;

    /// <summary>Spawned copies not yet despawned.</summary>
    public int ActiveCount => _activePool?.Count ?? 0;

    /// <summary>Idle copies of <paramref name="prefab"/> waiting in its queue.</summary>
    public int IdleCount(Template prefab) => _waitPool is not null && _waitPool.TryGetValue(prefab, out var queue) ? queue.Count : 0;

    /// <summary>The first time only: creates the tables and the "Pool" container, then pre-spawns.</summary>
    public override void Initialize()
    {
        if (_waitPool is not null) return;
        _waitPool = [];
        _activePool = new LinkedList<SceneObject>();
        var container = Host.CreateObject("Pool");
        Host.Scenes.KeepAcrossScenes(container);
        _container = container.Transform;
        PreSpawn();
    }

    /// <summary>Creates the idle copies that <see cref="PoolDatas"/> asks for, in order.</summary>
    public void PreSpawn()
    {
        foreach (var data in PoolDatas)
            for (var i = 0; i < data.PreSpawn; i++) SpawnNew(data.Prefab);
    }

    /// <summary>Makes a new copy of <paramref name="prefab"/> and puts it idle into its queue.</summary>
    public void SpawnNew(Template prefab)
    {
        var active = RequireInitialized();
        var copy = Host.Instantiate(prefab);
        var id = copy.AddComponent(new PooledObjectId(prefab, copy));
        active.AddLast(id.ActiveNode);
        Despawn(copy);
    }

    /// <summary>
    /// Takes the oldest idle copy of <paramref name="prefab"/> (or a new one), puts it under
    /// <paramref name="parent"/> keeping its world pose (no parent: a root of the active scene),
    /// activates it and, when <paramref name="initialize"/>, initialises its framework behaviours.
    /// Its position is not changed: callers place it.
    /// </summary>
    public SceneObject Spawn(Template prefab, Transform? parent = null, bool initialize = true)
    {
        ArgumentNullException.ThrowIfNull(prefab);
        var active = RequireInitialized();
        var queue = QueueOf(prefab);
        // A copy destroyed by other means while idle is dropped rather than handed out.
        while (queue.Count > 0 && (queue.Peek().IsDestroyed || queue.Peek().IsDestroyQueued)) queue.Dequeue();
        if (queue.Count == 0) SpawnNew(prefab);
        var copy = queue.Dequeue();
        var id = copy.GetComponent<PooledObjectId>()!;
        id.IsQueued = false;

        if (parent is not null)
        {
            copy.Transform.SetParent(parent, worldPositionStays: true);
        }
        else
        {
            // Out of the kept container and into the active scene, so it is unloaded with that scene.
            copy.Transform.SetParent(null, worldPositionStays: true);
            copy.Host.Scenes.MoveToScene(copy, copy.Host.Scenes.ActiveScene);
        }
        copy.SetActive(true);
        // Listed before its hooks run, so a throwing Initialize still leaves a copy that can be returned.
        active.AddLast(id.ActiveNode);
        if (initialize) ForEachBehaviour(copy, static b => b.Initialize());
        return copy;
    }

    /// <summary><see cref="Spawn(Template, Transform?, bool)"/>, returning the copy's <typeparamref name="T"/> on its root.</summary>
    public T Spawn<T>(Template prefab, Transform? parent = null, bool initialize = true) where T : class
    {
        var copy = Spawn(prefab, parent, initialize);
        return copy.GetComponent<T>() ?? throw new InvalidOperationException($"{prefab} has no {typeof(T).Name} on its root.");
    }

    /// <summary>
    /// Returns a spawned copy: first the active pooled copies parented under it go back to their own
    /// queues (depth-first, each one's own copies before it, siblings in hierarchy order), so a host's
    /// projectiles are never lost with it; then it cleans up its framework behaviours and is destroyed
    /// when <paramref name="destroy"/>, else deactivated and queued under the container.
    /// An object that is not an active pooled copy is logged and left unchanged.
    /// </summary>
    public void Despawn(SceneObject gameObject, bool destroy = false)
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        var id = gameObject.GetComponent<PooledObjectId>();
        if (id is null)
        {
            Kestrix.LogError(gameObject.Name + " is not a pooled object!");
            return;
        }
        var active = _activePool;
        if (active is null || id.ActiveNode.List != active)
        {
            Kestrix.LogError(gameObject.Name + " is not in active pool!");
            return;
        }
        active.Remove(id.ActiveNode);
        var queue = QueueOf(id.Prefab);
        if (id.IsQueued)
        {
            Kestrix.LogError(gameObject.Name + " is already pooled!");
            return;
        }
        if (gameObject.IsDestroyQueued)
        {
            // Going at the end of the frame: queued, it would be handed out and vanish under its new user.
            Kestrix.LogError(gameObject.Name + " is being destroyed and cannot go back to the pool!");
            return;
        }
        try
        {
            DespawnCopiesUnder(gameObject, active);
            ForEachBehaviour(gameObject, static b => b.CleanUp());
        }
        finally
        {
            // A throwing CleanUp still returns the copy, so the pool never loses track of it.
            if (destroy)
            {
                Host.Destroy(gameObject);
            }
            else
            {
                gameObject.SetActive(false);
                gameObject.Transform.SetParent(_container, worldPositionStays: true);
                queue.Enqueue(gameObject);
                id.IsQueued = true;
            }
        }
    }

    /// <summary>Despawns every active copy in spawn order; copies destroyed by other means are dropped from the list.</summary>
    public void DespawnAll()
    {
        var active = _activePool;
        if (active is null || active.Count == 0) return;
        var nodes = new LinkedListNode<SceneObject>[active.Count];
        var n = 0;
        for (var node = active.First; node is not null; node = node.Next) nodes[n++] = node;
        foreach (var node in nodes)
        {
            if (node.List != active) continue;
            if (node.Value.IsDestroyed) active.Remove(node);
            else Despawn(node.Value);
        }
    }

    /// <summary>Destroys every idle copy (at the end of the frame) and removes all queues; active copies stay.</summary>
    public void DestroyAll()
    {
        if (_waitPool is null) return;
        foreach (var queue in _waitPool.Values)
            foreach (var copy in queue) Host.Destroy(copy);
        _waitPool.Clear();
    }

    /// <summary>Cleans up and destroys at once every idle copy, then removes all queues.</summary>
    public void DestroyAllWaitPools()
    {
        if (_waitPool is null) return;
        foreach (var queue in _waitPool.Values)
        {
            foreach (var copy in queue)
            {
                if (copy.IsDestroyed) continue;
                ForEachBehaviour(copy, static b => b.CleanUp());
                Host.DestroyImmediate(copy);
            }
            queue.Clear();
        }
        _waitPool.Clear();
    }

    /// <summary>Despawns the active copies under <paramref name="host"/> (not itself); each despawn returns its own copies first.</summary>
    private void DespawnCopiesUnder(SceneObject host, LinkedList<SceneObject> active)
    {
        var copies = _copyLists.Count > 0 ? _copyLists.Pop() : [];
        try
        {
            host.GetComponentsInChildren(copies, includeInactive: true);
            // Hierarchy order, the host itself first. A copy despawned with an earlier one's subtree has left the
            // active list by the time the walk reaches it, so it is skipped here.
            for (var i = 0; i < copies.Count; i++)
            {
                var copy = copies[i];
                if (copy.SceneObject == host || copy.ActiveNode.List != active) continue;
                Despawn(copy.SceneObject);
            }
        }
        finally
        {
            copies.Clear();
            _copyLists.Push(copies);
        }
    }

    private LinkedList<SceneObject> RequireInitialized() =>
        _activePool ?? throw new InvalidOperationException($"{this} is used before Initialize.");

    private Queue<SceneObject> QueueOf(Template prefab)
    {
        var waitPool = _waitPool!;
        if (!waitPool.TryGetValue(prefab, out var queue))
        {
            queue = new Queue<SceneObject>();
            waitPool.Add(prefab, queue);
        }
        return queue;
    }

    // A hook may spawn or despawn other copies, so each walk rents its own list.
    private void ForEachBehaviour(SceneObject root, Action<BaseMono> hook)
    {
        var list = _behaviourLists.Count > 0 ? _behaviourLists.Pop() : [];
        try
        {
            root.GetComponentsInChildren(list, includeInactive: true);
            foreach (var behaviour in list) hook(behaviour);
        }
        finally
        {
            list.Clear();
            _behaviourLists.Push(list);
        }
    }
}
