namespace Kestrune.Events;

/// <summary>A scene change request for the loading screen.</summary>
public sealed class LoadingScreenData
{
    /// <summary>True only for the first load after start-up.</summary>
    public bool IsLaunching { get; init; }

    /// <summary>The scene to load.</summary>
    public string Scene { get; init; } = "";

    /// <summary>Real seconds the loading screen stays at least.</summary>
    public float MinLoadTime { get; init; }

    /// <summary>An extra condition for activating the scene; none means no condition.</summary>
    public Func<bool>? LaunchCondition { get; init; }
}
