using Kestrune.DebugUtils;

namespace Duskward;

public partial class Skill
{
    // Made once, so that pooled casters (enemies) activating their attack at every spawn allocate nothing.
    private Action? _onCasterCleanUp;
    private Action? _onCasterDead;
    private Action? _onCasterWin;
    private Action? _onCasterRevive;

    public virtual void Activate(ISkillCaster caster)
    {
        if (Activated) return;
        Reset();
        Caster = caster;
        caster.OnCleanUpEvent += _onCasterCleanUp ??= OnCasterCleanUp;
        caster.OnDeadEvent += _onCasterDead ??= OnCasterDead;
        caster.OnWinEvent += _onCasterWin ??= OnCasterWin;
        Activated = true;
        SkillMono = SpawnHost();
        if (combineSkill?.SkillGroup is { } consumed) consumed.IsCombined = true;
    }

    public virtual void Deactivate()
    {
        if (!Activated) return;
        Activated = false;
        if (Caster is { } caster) Unsubscribe(caster);
        if (SkillMono is { } host)
        {
            host.StopAllRoutines();
            DespawnHost(host);
        }
        SkillMono = null;
    }

    public virtual void OnCasterWin() => Deactivate();

    /// <summary>Deactivates and waits for the caster's revive to come back on the same caster.</summary>
    public virtual void OnCasterDead()
    {
        Deactivate();
        if (Caster is { } caster) caster.OnReviveEvent += _onCasterRevive ??= OnCasterRevive;
    }

    public virtual void OnCasterRevive()
    {
        if (Caster is not { } caster) return;
        caster.OnReviveEvent -= _onCasterRevive;
        try
        {
            Activate(caster);
        }
        catch (Exception e)
        {
            Kestrix.LogError(Id, e.Message);
        }
    }

    /// <summary>Lets go of the caster's events; the level stays active and keeps its host.</summary>
    public virtual void OnCasterCleanUp()
    {
        if (Caster is { } caster) Unsubscribe(caster);
    }

    private void Unsubscribe(ISkillCaster caster)
    {
        caster.OnReviveEvent -= _onCasterRevive;
        caster.OnDeadEvent -= _onCasterDead;
        caster.OnWinEvent -= _onCasterWin;
        caster.OnCleanUpEvent -= _onCasterCleanUp;
    }
}
