using Duskward.Content;

namespace Duskward;

/// <summary>Each use pulls every pickup on the ground to the caster; its modifiers hold while the level is active, not only while it is used.</summary>
public class MagnetMaxSkill : CooldownSkill
{
    [ContentField(Optional = true)] private StatModifier[] modifiers = [];

    /// <summary>The run's live pickups.</summary>
    public DropItemCollection? DropItemCollection { get; set; }

    public IReadOnlyList<StatModifier> Modifiers => modifiers;

    public override void Activate(ISkillCaster caster)
    {
        if (Activated) return;
        base.Activate(caster);
        foreach (var modifier in modifiers) modifier.ActivateTemp();
    }

    public override void Deactivate()
    {
        if (!Activated) return;
        base.Deactivate();
        foreach (var modifier in modifiers) modifier.DeactivateTemp();
    }

    public override void DoUse()
    {
        base.DoUse();
        if (DropItemCollection is not null && Caster is { } caster)
        {
            var items = DropItemCollection.List;
            for (var i = 0; i < items.Count; i++) items[i].OnPickup(false, caster.Position);
        }
        DoStopUse();
    }
}
