using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>
/// The ultimate's button: its icon fills as the cooldown runs out (empty while the ultimate is in use or the hero is
/// transformed), the whole seconds left count down over it, and a press while the ultimate is ready transforms the hero.
/// </summary>
public sealed class UltimateBtn : HudWidget
{
    private long _shownSeconds = -1;

    public UltimateBtn() => Ticks = TickFlags.Tick;

    public PlayerVariable? PlayerVar { get; set; }

    /// <summary>The filled picture over the button, swept round as the cooldown runs out.</summary>
    public Image? Icon { get; set; }

    /// <summary>The ultimate's own icon.</summary>
    public SkillIcon? Face { get; set; }

    public Button? RippleButton { get; set; }

    public CooldownSkill? Ultimate { get; private set; }

    public Player? Player { get; private set; }

    /// <summary>Takes the hero's ultimate; the button shows only while there is one.</summary>
    public void OnPlayerChanged(Player? player)
    {
        Player = player;
        if (player is not null) Ultimate = player.Ultimate;
        if (Ultimate is not null) Face?.Set(Ultimate);
        RippleButton?.SceneObject.SetActive(Ultimate is not null);
    }

    public override void Tick()
    {
        // The hero variable raises no change, and the hero arrives after the HUD is up.
        if (PlayerVar is not null && PlayerVar.Value != Player) OnPlayerChanged(PlayerVar.Value);
        if (Ultimate is not { } ultimate) return;
        var transformed = Player?.Transformed ?? false;
        var remaining = ultimate.RemainTime;
        if (Icon is not null) Icon.FillAmount = Fill(ultimate.Using || transformed, remaining, ultimate.Cooldown);
        var seconds = remaining > 0f ? (long)MathF.Ceiling(remaining) : 0;
        if (Text is not null) Text.Enabled = remaining > 0f;
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            ShowNumber(seconds);
        }
        if (RippleButton is not null) RippleButton.Interactable = ultimate.CanUse && !transformed;
    }

    /// <summary>The button: transforms the hero while the ultimate is ready.</summary>
    public void OnClicked()
    {
        if (Ultimate is { CanUse: true } && Player is { Transformed: false } hero) hero.DoTransform();
    }

    /// <summary>
    /// The icon's fill, 0 to 1: empty while in use, else the share of the cooldown that has run; full once it has run
    /// out, and for a cooldown of 0.
    /// </summary>
    public static float Fill(bool inUse, float remaining, float cooldown)
    {
        if (inUse) return 0f;
        var left = cooldown > 0f ? remaining / cooldown : 0f;
        return left <= 0f || float.IsNaN(left) ? 1f : 1f - Math.Min(left, 1f);
    }
}
