namespace Grimhaven.Engine.Core;

/// <summary>
/// A named factory of an object tree (what the game calls a prefab). The template object itself is
/// the identity pools key on. <see cref="Build"/> receives the new root, already named, and adds
/// components and children; lifecycle callbacks run only after the whole tree is built.
/// </summary>
public sealed class Template
{
    public Template(string name, Action<SceneObject> build)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Name = name;
        Build = build ?? throw new ArgumentNullException(nameof(build));
    }

    public string Name { get; }

    public Action<SceneObject> Build { get; }

    public override string ToString() => $"Template \"{Name}\"";
}
