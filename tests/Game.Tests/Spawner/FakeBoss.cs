using Duskward;
using Grimhaven.Engine.Core;

namespace Grimhaven.Game.Tests.Spawner;

/// <summary>The least boss the spawner can fight; it joins the bosses' list while enabled, as bosses do.</summary>
public sealed class FakeBoss : Kestrune.Core.BaseMono, IBoss
{
    public BossCollection? Bosses { get; init; }

    public override void DoEnable() => Bosses?.Add(this);

    public override void DoDisable() => Bosses?.Remove(this);

    public System.Numerics.Vector3 Position => Transform.Position;

    public System.Numerics.Vector3 HitPosition => Position;

    public float Hp => 1;

    public float MaxHp => 1;

    public bool Alive { get; set; }

    public IDamageTakerType Type => IDamageTakerType.Boss;

    public void TakeDamage(DamageData data) { }

    public void DoDie() => Alive = false;

    public void SetStat(EnemyStat stat)
    {
        Alive = true;
        Added = default;
    }

    /// <summary>The endless mode's growth given at the last spawn.</summary>
    public (float MaxHp, float MoveSpeed) Added { get; private set; }

    public void SetStat(EnemyStat stat, float addMaxHp, float addMoveSpeed)
    {
        Alive = true;
        Added = (addMaxHp, addMoveSpeed);
    }

    public void ResetStats() => Alive = true;

    public void SetDrop(EnemyDrop? drop) { }

    public void SetAgentEnable(bool on) { }
}
