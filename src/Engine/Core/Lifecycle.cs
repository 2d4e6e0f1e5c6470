using Grimhaven.Engine.Diagnostics;
using Grimhaven.Engine.Routines;

namespace Grimhaven.Engine.Core;

/// <summary>
/// Runs the components' lifecycle callbacks for one host. Activation walks the tree depth first in
/// hierarchy order: on each object, component by component, Awake (first time only) then OnEnable.
/// Deactivation calls OnDisable in the same order. Destruction first disables the whole tree, then
/// calls OnDestroy on every awoken component in the same order. A callback that throws is logged and
/// the walk goes on.
/// </summary>
internal sealed class Lifecycle
{
    private readonly EngineLog _log;
    private readonly RoutineScheduler _routines;
    private readonly List<Component> _pendingStart = [];
    private readonly Stack<List<SceneObject>> _listPool = new();
    private Component? _destroyingComponent;

    internal Lifecycle(EngineLog log, RoutineScheduler routines)
    {
        _log = log;
        _routines = routines;
        UpdatePass = new BehaviourPass(PassKind.Update, log);
        LateUpdatePass = new BehaviourPass(PassKind.LateUpdate, log);
        FixedUpdatePass = new BehaviourPass(PassKind.FixedUpdate, log);
    }

    internal BehaviourPass UpdatePass { get; }

    internal BehaviourPass LateUpdatePass { get; }

    internal BehaviourPass FixedUpdatePass { get; }

    /// <summary>Brings the cached active-in-hierarchy flags of <paramref name="obj"/>'s tree up to date and runs the callbacks of what changed.</summary>
    internal void RefreshActivation(SceneObject obj)
    {
        var parentActive = obj.Transform.Parent?.SceneObject.ActiveInHierarchy ?? true;
        var changed = RentList();
        CollectChanges(obj, parentActive, changed);
        foreach (var o in changed)
        {
            if (o.Constructing || o.IsDestroyed) continue;
            if (o.ActiveInHierarchy) ActivateComponents(o);
            else DeactivateComponents(o);
        }
        ReturnList(changed);
    }

    private static void CollectChanges(SceneObject obj, bool parentActive, List<SceneObject> changed)
    {
        var now = parentActive && obj.ActiveSelf && obj.Stage < ObjectStage.BeingDestroyed;
        if (now == obj.ActiveInHierarchy) return;
        obj.ActiveInHierarchy = now;
        changed.Add(obj);
        foreach (var child in obj.Transform.ChildList) CollectChanges(child.SceneObject, now, changed);
    }

    /// <summary>Awakes and enables the components of an object that is active in the hierarchy.</summary>
    internal void ActivateComponents(SceneObject obj)
    {
        var components = obj.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (!obj.ActiveInHierarchy) return;
            var c = components[i];
            if (c.IsDestroyed) continue;
            if (c.Stage == ComponentStage.Added)
            {
                c.MoveTo(ComponentStage.Awoken);
                Invoke(c, static x => x.Awake());
                if (!obj.ActiveInHierarchy) return;
            }
            if (c.Enabled && !c.IsLive) EnableComponent(c);
        }
    }

    internal void DeactivateComponents(SceneObject obj)
    {
        var components = obj.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            // An OnDisable that switched the object back on wins: the rest stay enabled.
            if (obj.ActiveInHierarchy) return;
            var c = components[i];
            if (c.IsLive) DisableComponent(c);
        }
    }

    internal void OnComponentAdded(Component c)
    {
        var obj = c.SceneObject;
        if (obj.Constructing || !obj.ActiveInHierarchy) return;
        c.MoveTo(ComponentStage.Awoken);
        Invoke(c, static x => x.Awake());
        if (c.Enabled && obj.ActiveInHierarchy && !c.IsLive && !c.IsDestroyed) EnableComponent(c);
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        var obj = c.SceneObject;
        // A component switched back on by its own disable callback while it is destroyed stays off.
        if (obj.Constructing || !c.IsAwoken || ReferenceEquals(c, _destroyingComponent)) return;
        if (c.Enabled && obj.ActiveInHierarchy && !c.IsLive) EnableComponent(c);
        else if (!c.Enabled && c.IsLive) DisableComponent(c);
    }

    private void EnableComponent(Component c)
    {
        c.IsLive = true;
        if (c is Behaviour b)
        {
            var kinds = CallbackOverrides.Of(b.GetType());
            if ((kinds & CallbackOverrides.Kind.Update) != 0) UpdatePass.Add(b);
            if ((kinds & CallbackOverrides.Kind.LateUpdate) != 0) LateUpdatePass.Add(b);
            if ((kinds & CallbackOverrides.Kind.FixedUpdate) != 0) FixedUpdatePass.Add(b);
        }
        if (!c.IsStarted) _pendingStart.Add(c);
        Invoke(c, static x => x.OnEnable());
    }

    private void DisableComponent(Component c)
    {
        c.IsLive = false;
        if (c is Behaviour b)
        {
            UpdatePass.Remove(b);
            LateUpdatePass.Remove(b);
            FixedUpdatePass.Remove(b);
            _routines.StopAll(b);
        }
        Invoke(c, static x => x.OnDisable());
    }

    /// <summary>Calls Start on every component enabled since the last call that has not started yet.</summary>
    internal void RunPendingStarts()
    {
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var c = _pendingStart[i];
            if (!c.IsLive || c.Stage != ComponentStage.Awoken) continue;
            c.MoveTo(ComponentStage.Started);
            Invoke(c, static x => x.Start());
        }
        _pendingStart.Clear();
    }

    /// <summary>Destroys <paramref name="obj"/>'s tree now: disable callbacks, then destroy callbacks, then detach.</summary>
    internal void DestroyNow(SceneObject obj)
    {
        // A tree already on its way out finishes in its own pass, in its own order.
        if (obj.Stage >= ObjectStage.BeingDestroyed) return;
        var tree = RentList();
        CollectTree(obj, tree);
        foreach (var o in tree) o.MoveTo(ObjectStage.BeingDestroyed);

        // Disable first, so no component sees a half-destroyed sibling in its OnDisable.
        foreach (var o in tree)
        {
            o.ActiveInHierarchy = false;
            DeactivateComponents(o);
        }
        foreach (var o in tree)
        {
            var components = o.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (c.IsDestroyed) continue;
                var awoken = c.IsAwoken;
                c.MoveTo(ComponentStage.Destroyed);
                if (awoken) Invoke(c, static x => x.OnDestroy());
            }
            o.MoveTo(ObjectStage.Destroyed);
        }
        obj.Transform.DetachForDestroy();
        ReturnList(tree);
    }

    /// <summary>Destroys one component now.</summary>
    internal void DestroyNow(Component c)
    {
        if (c.IsDestroyed) return;
        var outer = _destroyingComponent;
        _destroyingComponent = c;
        try
        {
            if (c.IsLive) DisableComponent(c);
        }
        finally
        {
            _destroyingComponent = outer;
        }
        var awoken = c.IsAwoken;
        c.MoveTo(ComponentStage.Destroyed);
        if (awoken) Invoke(c, static x => x.OnDestroy());
        c.SceneObject.ComponentList.Remove(c);
    }

    /// <summary>Collects <paramref name="obj"/>'s tree, leaving out subtrees already on their way out (moved in by a callback).</summary>
    private static void CollectTree(SceneObject obj, List<SceneObject> into)
    {
        if (obj.Stage >= ObjectStage.BeingDestroyed) return;
        into.Add(obj);
        foreach (var child in obj.Transform.ChildList) CollectTree(child.SceneObject, into);
    }

    private void Invoke(Component c, Action<Component> callback)
    {
        try { callback(c); }
        catch (Exception e) { _log.Exception(e, c.ToString()); }
    }

    private List<SceneObject> RentList() => _listPool.Count > 0 ? _listPool.Pop() : [];

    private void ReturnList(List<SceneObject> list)
    {
        list.Clear();
        _listPool.Push(list);
    }
}
