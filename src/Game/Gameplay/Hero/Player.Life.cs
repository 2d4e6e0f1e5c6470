namespace Duskward;

public partial class Player
{
    /// <summary>Seconds of invincibility after a revive.</summary>
    public const float ReviveInvincibility = 3f;

    public override void DoDie()
    {
        base.DoDie();
        StateMachine.ChangeState<PlayerDeadState>();
    }

    /// <summary>The hero lies where it fell (it is not despawned) and waits for a revive.</summary>
    public override void OnDead()
    {
        if (Visual is not null) Host.Tweens.Kill(Visual);
        ResetVisual();
        TriggerOnDeadEvent();
    }

    /// <summary>The skills stop; with no revive left the run interface is asked to offer one or end the run.</summary>
    protected override void TriggerOnDeadEvent()
    {
        base.TriggerOnDeadEvent();
        if (Revive <= 0) RevivalEvent?.Raise();
    }

    /// <summary>Spends a revive: full health and <see cref="ReviveInvincibility"/> seconds of invincibility.</summary>
    public override void DoRevive()
    {
        if (Revive <= 0) return;
        ReviveMinusOne?.ActivateTemp();
        Alive = true;
        Hp = MaxHp;
        InvincibleDuration = ReviveInvincibility;
        DamageTextSO?.SpawnRevive(HeadPos);
        TriggerOnReviveEvent();
    }

    /// <summary>Bound to the win event.</summary>
    public void OnWin()
    {
        TriggerOnWinEvent();
        Alive = false;
        SetAgentEnable(false);
    }

    /// <summary>Bound to the lose event.</summary>
    public void OnLose()
    {
        ResetPath();
        Alive = false;
    }

    /// <summary>Activates the ultimate at run start, outside the owned skill groups, so that its button can use it.</summary>
    public void ActivateUltimate() => Ultimate?.Activate(this);

    /// <summary>The ultimate button: turns into the ultimate form, which freezes the game while it transforms.</summary>
    public void DoTransform()
    {
        if (Transformed) return;
        Transformed = true;
        ShowUltimateForm(true);
        StateMachine.ChangeState<PlayerTransformState>();
    }

    public void DoStopTransform()
    {
        if (!Transformed) return;
        Transformed = false;
        ShowUltimateForm(false);
        if (Alive) StateMachine.ChangeState<PlayerIdleState>();
    }

    public void UseUltimate() => Ultimate?.DoUse();

    private void OnUltimateStopUsed() => DoStopTransform();
}
