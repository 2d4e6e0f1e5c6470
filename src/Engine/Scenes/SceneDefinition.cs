using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Scenes;

/// <summary>
/// A named scene: the code that builds its objects when it activates. A background load takes
/// <see cref="LoadFrames"/> frames to reach 0.9 progress, then waits for activation to be allowed.
/// </summary>
public sealed class SceneDefinition
{
    public SceneDefinition(string name, Action<EngineHost, Scene> build, int loadFrames = 3)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Name = name;
        Build = build ?? throw new ArgumentNullException(nameof(build));
        LoadFrames = Math.Max(1, loadFrames);
    }

    public string Name { get; }

    public Action<EngineHost, Scene> Build { get; }

    public int LoadFrames { get; }
}
