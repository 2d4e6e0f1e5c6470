using Grimhaven.Engine.Core;

namespace Kestrune.Core;

/// <summary>
/// The driver of a <see cref="Ticker"/>: its lists run as passes inside the engine's own, at the driver's
/// turn. Each frame the early list, then the tick list and the tween step; after all frame updates the
/// late list; on each physics step the fixed list.
/// </summary>
public sealed class TickerMono : Behaviour
{
    /// <summary>The hub that created this driver.</summary>
    public Ticker? Ticker { get; internal set; }

    // Kept across scenes from the moment it exists, so a scene load in its first frame cannot take it.
    protected override void Awake() => Host.Scenes.KeepAcrossScenes(SceneObject);

    protected override void Update()
    {
        var ticker = Ticker;
        if (ticker is null) return;
        ticker.EarlyTick();
        ticker.Tick();
    }

    protected override void LateUpdate() => Ticker?.LateTick();

    protected override void FixedUpdate() => Ticker?.FixedTick();
}
