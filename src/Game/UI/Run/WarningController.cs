using Grimhaven.Engine.Core;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>
/// The banner warning of an incoming boss or wave. It hides <see cref="Seconds"/> of scaled time after the raise
/// that showed it; a raise while it is up changes the words but not when it hides.
/// </summary>
public sealed class WarningController : HudWidget
{
    private double _hideAt;

    public WarningController() => Ticks = TickFlags.Tick;

    public SceneObject? Content { get; set; }

    public string BossIncomingText { get; set; } = "";

    public string ZombiesIncomingText { get; set; } = "";

    public float Seconds { get; set; } = 5f;

    public bool Showing => Content is { ActiveSelf: true };

    public override void Initialize()
    {
        base.Initialize();
        Content?.SetActive(false);
    }

    public void OnBossInComing() => Raise(BossIncomingText);

    public void OnZombiesInComing() => Raise(ZombiesIncomingText);

    public override void Tick()
    {
        if (Showing && Host.Time.Time >= _hideAt) Content!.SetActive(false);
    }

    private void Raise(string text)
    {
        Show(text);
        if (Showing) return;
        _hideAt = Host.Time.Time + Seconds;
        Content?.SetActive(true);
    }
}
