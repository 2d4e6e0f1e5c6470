using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.DebugUtils;
using Kestrune.Events;

namespace Kestrune.UI;

/// <summary>
/// The overlay that performs every scene change asked for on the loading-screen channel. It keeps
/// itself across scenes, despawns the pooled objects, loads the scene in the background and lets it
/// activate once <c>MinLoadTime</c> real seconds have passed, the load has reached 0.9 and the launch
/// condition (if any) holds. The launch view shows a progress bar; the scene-change view plays the
/// logo while the game's time is frozen. The new scene's launcher raises loading-done, which clears
/// <see cref="Loading"/>; if it never comes, the state is cleared (and logged)
/// <see cref="LoadingDoneTimeout"/> real seconds after the activation was allowed.
/// </summary>
public sealed partial class LoadingScreen : BaseMono
{
    private Action<string>? _handleEvent;
    private int _loadSequence;

    /// <summary>The overlay's canvas; its object is activated by every load.</summary>
    public Canvas? Canvas { get; set; }

    /// <summary>The overlay's alpha; set to 1 by a scene change.</summary>
    public CanvasGroup? CanvasGroup { get; set; }

    /// <summary>The launch view, holding the progress bar.</summary>
    public SceneObject? LaunchingView { get; set; }

    /// <summary>The launch progress bar, 0..1.</summary>
    public Slider? Progress { get; set; }

    /// <summary>The scene-change view, holding the logo.</summary>
    public SceneObject? LoadingView { get; set; }

    /// <summary>The scene-change logo.</summary>
    public ILoadingLogo? Logo { get; set; }

    /// <summary>The logo's clip played by a scene change.</summary>
    public string AnimTransition { get; set; } = "transition";

    /// <summary>The logo event at which the logo holds while the scene loads.</summary>
    public string OpenEventName { get; set; } = "open";

    /// <summary>The logo's playback speed.</summary>
    public float TimeScaleLogoSkeleton { get; set; } = 1f;

    /// <summary>Real seconds after the activation was allowed that the loading state waits for loading-done.</summary>
    public float LoadingDoneTimeout { get; set; } = 10f;

    /// <summary>A scene change is under way; later requests are refused until loading-done clears it.</summary>
    public bool Loading { get; set; }

    /// <summary>
    /// The loading-screen channel's response. Refused (logged, nothing else happens) while
    /// <see cref="Loading"/>; otherwise keeps the overlay across scenes, despawns every pooled object
    /// and starts the launch or the scene-change routine.
    /// </summary>
    public void Load(LoadingScreenData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (Loading)
        {
            Kestrix.Log($"Loading screen: \"{data.Scene}\" was asked for while a scene change is under way; ignored.");
            return;
        }
        Host.Scenes.KeepAcrossScenes(SceneObject);
        Pools?.DespawnAll();
        if (data.IsLaunching) Launching(data.Scene, data.MinLoadTime, data.LaunchCondition);
        else LoadScene(data.Scene, data.MinLoadTime, data.LaunchCondition);
    }

    /// <summary>Starts the launch routine: the progress bar view.</summary>
    public void Launching(string sceneName, float minLoadTime, Func<bool>? launchCondition) =>
        StartRoutine(LaunchRoutine(sceneName, minLoadTime, launchCondition));

    /// <summary>Starts the scene-change routine: the logo view, with the game's time frozen.</summary>
    public void LoadScene(string sceneName, float minLoadTime, Func<bool>? launchCondition) =>
        StartRoutine(SceneChangeRoutine(sceneName, minLoadTime, launchCondition));

    /// <summary>The loading-done channel's response: clears <see cref="Loading"/> and hides the launch view.</summary>
    public void OnLoadingFinished()
    {
        if (LoadingView is { ActiveSelf: true }) Host.Tweens.Kill(this);
        Loading = false;
        LaunchingView?.SetActive(false);
    }

    /// <summary>The logo's event handler: holds the logo at the open event.</summary>
    public void HandleEvent(string eventName)
    {
        if (Logo is not null && string.Equals(eventName, OpenEventName, StringComparison.Ordinal)) Logo.TimeScale = 0f;
    }

    private Action<string> EventHandler => _handleEvent ??= HandleEvent;
}
