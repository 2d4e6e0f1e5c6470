using System.Runtime;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Scenes;

namespace Duskward.UI;

/// <summary>
/// Keeps the garbage collector in its low-latency mode across one scene change: entered before the load, and the
/// mode it had before is restored as soon as the next scene has loaded. One per host, so a second request while one
/// holds keeps the original mode to restore.
/// </summary>
public sealed class CollectorLatency
{
    private static readonly HostSlot<CollectorLatency> Slot = new(static host => new CollectorLatency(host.Scenes));

    private readonly SceneManager _scenes;
    private readonly Action<Scene> _onSceneLoaded;
    private GCLatencyMode _before;

    private CollectorLatency(SceneManager scenes)
    {
        _scenes = scenes;
        _onSceneLoaded = OnSceneLoaded;
    }

    /// <summary>Low latency is on until the next scene has loaded.</summary>
    public bool IsHeld { get; private set; }

    public static CollectorLatency Of(EngineHost host) => Slot.Of(host);

    /// <summary>Turns low latency on until the next scene has loaded.</summary>
    public void HoldUntilSceneLoaded()
    {
        if (!IsHeld)
        {
            _before = GCSettings.LatencyMode;
            IsHeld = true;
        }
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        _scenes.SceneLoaded -= _onSceneLoaded;
        _scenes.SceneLoaded += _onSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene)
    {
        _scenes.SceneLoaded -= _onSceneLoaded;
        if (!IsHeld) return;
        IsHeld = false;
        GCSettings.LatencyMode = _before;
    }
}
