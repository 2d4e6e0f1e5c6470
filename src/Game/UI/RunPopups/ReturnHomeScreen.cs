using Kestrune.Core;
using Kestrune.Events;

namespace Duskward.UI;

/// <summary>The home button: resumes time and goes home, the collector kept to low latency until the home scene has loaded.</summary>
public sealed class ReturnHomeScreen : BaseMono
{
    /// <summary>Seconds the loading screen stays up at the least on the way home from a run.</summary>
    public const float HomeMinLoadTime = 1.5f;

    public BooleanEvent? PauseRunEvent { get; set; }

    public LoadingScreenEvent? LoadingScreenEvent { get; set; }

    public void OnHomeButtonClick()
    {
        CollectorLatency.Of(Host).HoldUntilSceneLoaded();
        PauseRunEvent?.Raise(false);
        LoadHome(LoadingScreenEvent);
    }

    /// <summary>Asks the loading screen for the home scene.</summary>
    public static void LoadHome(LoadingScreenEvent? loading) =>
        loading?.Raise(new LoadingScreenData { Scene = Scenes.GameScenes.Home, MinLoadTime = HomeMinLoadTime });
}
