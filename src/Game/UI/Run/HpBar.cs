using Kestrune.Events;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>The hero's health: a bar of the health over the maximum health's combat value, and the health rounded up, never below 0.</summary>
public sealed class HpBar : HudWidget, IEventListener<float>
{
    public Stat? MaxHp { get; set; }

    public FloatVariable? Hp { get; set; }

    public HudBar? Progress { get; set; }

    public override void ListenEvents() => Hp?.AddListener(this);

    public override void StopListenEvents() => Hp?.RemoveListener(this);

    public override void DoEnable()
    {
        base.DoEnable();
        if (Hp is not null) Set(Hp.Value);
    }

    public void OnEventRaised(float value) => Set(value);

    public void Set(float value)
    {
        Progress?.Set(HudBar.Ratio(value, MaxHp?.CombatValue ?? 0f));
        ShowNumber(Shown(value));
    }

    /// <summary>The health as shown: rounded up, so a hero with a sliver left never reads 0; 0 for none or less.</summary>
    public static long Shown(float hp) => hp > 0f && float.IsFinite(hp) ? (long)MathF.Ceiling(hp) : 0;
}
