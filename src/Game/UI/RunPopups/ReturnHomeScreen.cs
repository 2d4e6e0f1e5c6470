using Kestrune.Core;
using Kestrune.Events;

namespace Duskward.UI;

/// <summary>The home button: resumes time and goes home, the collector kept to low latency until the home scene has loaded.</summary>
public sealed class ReturnHomeScreen : BaseMono
{
    public BooleanEvent? PauseRunEvent { get; set; }

    public LoadingScreenEvent? LoadingScreenEvent { get; set; }

    public void OnHomeButtonClick()
    {
        CollectorLatency.Of(Host).HoldUntilSceneLoaded();
        PauseRunEvent?.Raise(false);
        LoadingScreenEvent?.Raise(new LoadingScreenData { Scene = Scenes.GameScenes.Home, MinLoadTime = 1.5f });
    }
}
