using Grimhaven.Engine.Core;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>The first living boss's health; a boss that has died but is still listed leaves the bar as it was.</summary>
public sealed class BossHpBar : BaseMono
{
    public BossHpBar() => Ticks = TickFlags.Tick;

    public BossCollection? Bosses { get; set; }

    public SceneObject? Bar { get; set; }

    public HudBar? Process { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        Bar?.SetActive(false);
    }

    public override void Tick()
    {
        if (Bosses is null || Bosses.Count == 0)
        {
            Bar?.SetActive(false);
            return;
        }
        var boss = Bosses[0];
        if (!boss.Alive) return;
        Bar?.SetActive(true);
        Process?.Set(HudBar.Ratio(boss.Hp, boss.MaxHp));
    }

    public void OnBossBegin()
    {
        Bar?.SetActive(true);
        Process?.Set(1f);
    }

    public void OnBossEnd() => Bar?.SetActive(false);
}
