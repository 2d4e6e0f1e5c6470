using Grimhaven.Engine.Physics;
using Kestrune.Core;

namespace Duskward;

/// <summary>The hero's pick sphere: a trigger sized by the magnet stat every frame; a pickup it touches bounces out and flies in.</summary>
public class Magnet : BaseMono, ITriggerHandler
{
    public Magnet() => Ticks = TickFlags.Tick;

    /// <summary>The hero's magnet stat: the radius in units.</summary>
    public Stat? MagnetStat { get; set; }

    public SphereCollider? Collider { get; set; }

    public override void Tick()
    {
        base.Tick();
        if (MagnetStat is not null && Collider is not null) Collider.Radius = MagnetStat.CombatValue;
    }

    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        other.GetComponentInParent<DropItem>()?.OnPickup(false, Transform.Position);
    }
}
