/*
 * Builds a dense fight, runs it until pools and buffers have grown to their working size, then
 * requires further frames to allocate no memory. Launch fills a slot with a pooled missile, and
 * Frames steps the host and relaunches each missile that has ended, so the load stays constant
 * during warm-up and measurement alike.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Engine.Physics;
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Weapons;

/// <summary>A crowd of dummies under pulsing volumes and streams of pooled missiles allocates nothing once warm.</summary>
[Collection(Grimhaven.Game.Tests.Support.MeasuredTests.Name)]
public sealed class WarmFrameAllocationTests
{
    [Fact]
    public void Warm_frames_with_hundreds_of_volumes_and_missiles_hitting_dummies_allocate_nothing()
    {
        var world = new CombatWorld();
        var caster = new FakeCaster { DamageIncrease = 0, CriticalRate = 0.3f, CriticalDamage = 2, ThrowWeaponExplosion = 0.5f };
        var tally = 0f;
        // One delegate is created up front and shared by all weapons, so relaunching does not
        // allocate a new one.
        Action<float> add = v => tally += v;
        for (var n = 0; n < 200; n++)
        {
            // The dummies form a grid of 20 by 10, two units apart, with enough health to outlast
            // the run.
            var dummy = world.Dummy(new Vector3(n % 20 * 2, 0, n / 20 * 2), hp: 1e12f);
            // Regeneration and a very long bleed keep the per-frame effects running while memory
            // is measured.
            dummy.Regen = 0.01f;
            dummy.BleedDuration = 1e6f;
        }

        var zone = world.VolumeTemplate<MeleeWeaponVS>("zone", o => CombatWorld.Sphere(o, 1.5f), w =>
        {
            w.DoDamagePerSecond = true;
            w.SphereCollider = w.GetComponent<SphereCollider>();
        });
        for (var i = 0; i < 100; i++)
        {
            var volume = world.Pools.Spawn<MeleeWeaponVS>(zone);
            // Each volume sits between four dummies, about 1.41 units from each, so its radius of
            // 1.5 reaches them all.
            volume.Transform.Position = new Vector3(i % 20 * 2 + 1, 0, i / 20 * 4 + 1);
            volume.Setup(caster, 5, 0.1f, 0, add);
        }

        var missileTemplate = world.VolumeTemplate<MissileVS>("missile", o => CombatWorld.Sphere(o, 0.3f));
        var missiles = new MissileVS[200];
        void Launch(int i)
        {
            var missile = world.Pools.Spawn<MissileVS>(missileTemplate);
            // Missiles start in ten rows behind the grid, from z = -2 to -11, and fly into it.
            missile.Transform.Position = new Vector3(i % 20 * 2 + 0.5f, 0, -2 - i / 20);
            missile.Setup(caster, 3, 20, 1.5f, 1.5f, 0.1f, 3, true, true, add);
            missiles[i] = missile;
        }
        for (var i = 0; i < missiles.Length; i++) Launch(i);

        void Frames(int count)
        {
            for (var f = 0; f < count; f++)
            {
                world.Host.Step();
                for (var i = 0; i < missiles.Length; i++)
                    if (!missiles[i].SceneObject.ActiveSelf) Launch(i);
            }
        }

        // Long enough for the missiles, relaunched as each one ends, to reach their busiest mix of flights and contacts.
        Frames(1500);
        var allocated = SteadyAllocation.Fewest(() => Frames(100));

        // Without damage dealt, zero allocations would prove nothing, so this confirms that hits
        // took place.
        Assert.True(tally > 0);
        Assert.Equal(0, allocated);
    }
}
