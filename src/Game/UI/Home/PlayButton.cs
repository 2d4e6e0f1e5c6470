using Duskward.Scenes;
using Kestrune.Core;
using Kestrune.Events;

namespace Duskward.UI;

/// <summary>Starts a run of the current chapter level and the current class through the loading screen.</summary>
public sealed class PlayButton : BaseMono
{
    public LoadingScreenEvent? LoadingScreenEvent { get; set; }

    public void OnClickPlayButton() =>
        LoadingScreenEvent?.Raise(new LoadingScreenData { IsLaunching = false, Scene = GameScenes.Game, MinLoadTime = 0f });
}
