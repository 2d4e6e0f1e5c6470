using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.Scenes;

/// <summary>A loaded scene: the root objects it owns.</summary>
public sealed class Scene
{
    private readonly SiblingList<SceneObject> _roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False once the scene was unloaded.</summary>
    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<SceneObject> Roots => _roots;

    internal void AddRoot(SceneObject obj) => _roots.Add(obj);

    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);

    internal int IndexOfRoot(SceneObject obj) => _roots.IndexOf(obj);

    internal void MoveRoot(SceneObject obj, int index)
    {
        if (!_roots.Remove(obj)) return;
        _roots.Insert(index, obj);
    }

    /// <summary>Finds a root object by name.</summary>
    public SceneObject? FindRoot(string name)
    {
        foreach (var r in _roots)
            if (r.Name == name && !r.IsDestroyed) return r;
        return null;
    }

    public override string ToString() => Name;
}
