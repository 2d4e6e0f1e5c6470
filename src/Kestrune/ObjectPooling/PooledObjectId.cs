using Grimhaven.Engine.Core;

namespace Kestrune.ObjectPooling;

/// <summary>Marks a copy made by the pools and names the template whose queue it returns to.</summary>
public sealed class PooledObjectId : Component
{
    internal PooledObjectId(Template prefab, SceneObject copy)
    {
        Prefab = prefab;
        ActiveNode = new LinkedListNode<SceneObject>(copy);
    }

    /// <summary>The template the copy was made from.</summary>
    public Template Prefab { get; }

    // The copy's one node of the active list, reused on every spawn so spawning allocates nothing.
    internal LinkedListNode<SceneObject> ActiveNode { get; }

    internal bool IsQueued { get; set; }
}
