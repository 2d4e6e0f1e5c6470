using Grimhaven.Engine.Routines;

namespace Grimhaven.Engine.Scenes;

/// <summary>
/// A scene load in progress. <see cref="Progress"/> climbs to 0.9 while loading, holds there until
/// <see cref="AllowActivation"/> is set, and is 1 once the scene is active.
/// </summary>
public sealed class SceneLoadOperation : IAsyncOperation
{
    internal SceneLoadOperation(SceneDefinition definition) => Definition = definition;

    internal SceneDefinition Definition { get; }

    internal int FramesLoaded { get; set; }

    public string SceneName => Definition.Name;

    /// <summary>0 to 0.9 while loading, 1 once active.</summary>
    public float Progress { get; internal set; }

    /// <summary>When false the load stops at 0.9 and the scene is not activated.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>Raised once, right after the new scene was built and made active.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
