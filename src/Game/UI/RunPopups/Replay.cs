using Kestrune.Core;
using Kestrune.Events;

namespace Duskward.UI;

/// <summary>The replay button: the run stays paused while a new one loads, which sets time going again.</summary>
public sealed class Replay : BaseMono
{
    public BooleanEvent? PauseRunEvent { get; set; }

    public LoadingScreenEvent? LoadingScreenEvent { get; set; }

    public PlayerVariable? PlayerVariable { get; set; }

    public void OnReplayButton()
    {
        PauseRunEvent?.Raise(true);
        Host.Tweens.KillAll(complete: false);
        if (PlayerVariable?.Value is { } hero && Pools is not null) Pools.Despawn(hero.SceneObject, destroy: true);
        LoadingScreenEvent?.Raise(new LoadingScreenData { Scene = Scenes.GameScenes.Game, MinLoadTime = 0f });
    }
}
