/*
 * Counts down from Setup, then replaces itself with pooled MissileVS shots. Setup stores the
 * caster and the start time, and Tick idles while no caster is set. A dead caster or a finished
 * countdown leads to End, which returns the object to the pools.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Kestrune.Core;

namespace Duskward;

/// <summary>A boss bomb that, once loaded, bursts into an even ring of straight missiles; it goes quietly when its caster dies first.</summary>
public class BossBomb : BaseMono
{
    private ISkillCaster? _caster;

    public BossBomb() => Ticks = TickFlags.Tick;

    public Template? MissilePrefab { get; set; }

    /// <summary>
    /// Kept raw, since MissileVS.Setup multiplies it by 1 + DamageIncrease at the burst.
    /// </summary>
    public float Damage { get; private set; }

    /// <summary>Seconds before it bursts.</summary>
    public float LoadingTime { get; private set; }

    public float MissileAmount { get; private set; }

    public double LaunchTime { get; private set; }

    public float MissileSpeed { get; private set; }

    public float MissileAliveTime { get; private set; }

    public void Setup(ISkillCaster caster, float damage, float loadingTime, int missileAmount, float missileSpeed, float missileAliveTime)
    {
        ArgumentNullException.ThrowIfNull(caster);
        _caster = caster;
        Damage = damage;
        LoadingTime = loadingTime;
        MissileAmount = missileAmount;
        MissileSpeed = missileSpeed;
        MissileAliveTime = missileAliveTime;
        LaunchTime = Host.Time.Time;
    }

    public override void Tick()
    {
        base.Tick();
        var caster = _caster;
        if (caster is null) return;
        // Tested before the timer, so a caster found dead on the bursting tick yields no missiles.
        if (!caster.Alive)
        {
            End();
            return;
        }
        if (Host.Time.Time - LaunchTime <= LoadingTime) return;
        if (MissilePrefab is not null && Pools is not null)
        {
            for (var i = 0; i < MissileAmount; i++)
            {
                var missile = Pools.Spawn<MissileVS>(MissilePrefab);
                missile.Setup(caster, Damage, MissileSpeed, MissileAliveTime, 0f, 0f, 0, false, true, null);
                // Eight missiles step by 45 degrees, from 0 to 315; with zero the loop body, and
                // so the division, never runs.
                missile.Transform.SetPositionAndRotation(Transform.Position, Rotations.AngleAxis(i * (360f / MissileAmount), Vector3.UnitY));
            }
        }
        End();
    }

    private void End()
    {
        // Makes Tick idle again, so a reused bomb cannot act for its previous caster before the
        // next Setup.
        _caster = null;
        Pools?.Despawn(SceneObject);
    }
}
