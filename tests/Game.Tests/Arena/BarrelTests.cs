/*
 * Checks how a pooled barrel reacts to being hit, on a fresh ArenaWorld for each test. The
 * constructor connects a sound event to a recording listener and builds the barrel template; the
 * tests spawn from that template and then compare barrel state, recorded clips and dropped gems.
 * They step the host by hand, so the return to the pool can be checked on both sides of the
 * half-second broken effect.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Particles;
using Kestrune.Events;

namespace Grimhaven.Game.Tests.Arena;

/// <summary>A barrel breaks on any hit, drops its loot once, and returns to its pool when its broken effect has played.</summary>
public sealed class BarrelTests
{
    private readonly ArenaWorld _world = new();
    private readonly PlayAudioEvent _sounds;
    private readonly List<AudioClip> _played = [];
    private readonly AudioClip _crack = AudioClip.FromSamples("crack", new float[8], 8000);

    private readonly Template _template;

    public BarrelTests()
    {
        _sounds = _world.Host.Assets.Add(new PlayAudioEvent { Id = "sounds" });
        _sounds.AddListener(new Heard(_played));
        _template = Template();
    }

    private Barrel Spawn()
    {
        // Spawning with initialize: false lets the position be set first, so Initialize already
        // sees the barrel where it will stand.
        var barrel = _world.Pools.Spawn<Barrel>(_template, initialize: false);
        barrel.Transform.Position = new Vector3(2, 0, 3);
        barrel.Initialize();
        return barrel;
    }

    private Template Template()
    {
        // The table is created outside the build action, so barrels from this template share it.
        // Its one entry has a count of 2, which gives two gems per broken barrel.
        var table = new EnemyDrop
        {
            Id = "barrel_drop",
            Pools = _world.Pools,
            DropType = DropType.All,
            Drops = [new EnemyDropConfig { Prefab = _world.Gem, Count = 2 }],
        };
        return new Template("barrel", o =>
        {
            var fx = o.CreateChild("broken").AddComponent(new ParticleEmitter { Duration = 0.5f });
            var visual = o.CreateChild("visual").AddComponent(new ShapeRenderer());
            o.AddComponent(new Barrel
            {
                Pools = _world.Pools,
                Ticker = _world.Ticker,
                BrokenFx = fx,
                Visual = visual,
                EnemyDrop = table,
                PlayAudioEvent = _sounds,
                HitAudio = _crack,
            });
        });
    }

    [Fact]
    public void An_intact_barrel_is_a_live_one_point_taker_aimed_at_above_its_position()
    {
        var barrel = Spawn();
        Assert.True(barrel.Alive);
        Assert.Equal((1f, 1f), (barrel.Hp, barrel.MaxHp));
        Assert.Equal(IDamageTakerType.Barrel, barrel.Type);
        Assert.Equal(new Vector3(2, 1, 3), barrel.HitPosition);
        Assert.True(barrel.Visual!.Enabled);
        Assert.False(barrel.BrokenFx!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_zero_damage_hit_breaks_it_with_its_sound_effect_and_loot_and_a_second_hit_does_nothing()
    {
        var barrel = Spawn();

        barrel.TakeDamage(new DamageData { Damage = 0 });
        // This hit lands on a barrel that is already broken. If it counted, the checks below would
        // find two clips and four gems instead of one and two.
        barrel.TakeDamage(new DamageData { Damage = 50 });

        Assert.False(barrel.Alive);
        // Breaking leaves Hp at 1, so Alive is what tells a broken barrel from a whole one.
        Assert.Equal(1f, barrel.Hp);
        Assert.Equal([_crack], _played);
        Assert.False(barrel.Visual!.Enabled);
        Assert.True(barrel.BrokenFx!.SceneObject.ActiveSelf);
        Assert.Equal(2, _world.Drops.Count);
        Assert.Contains(_world.Drops.List, d => d.Transform.Position == new Vector3(2, 0, 3));
    }

    [Fact]
    public void A_broken_barrel_returns_to_its_pool_after_its_effect_and_comes_back_whole()
    {
        var barrel = Spawn();
        barrel.TakeDamage(new DamageData());
        // The effect lasts 0.5 seconds: at 0.4 the barrel is still out, and at 0.55 it has gone
        // back.
        _world.Host.StepSeconds(0.4);
        Assert.True(barrel.SceneObject.ActiveSelf);
        _world.Host.StepSeconds(0.15);
        Assert.False(barrel.SceneObject.ActiveSelf);

        // The pool hands back the same instance, so Initialize has to undo what the break changed.
        var again = Spawn();
        Assert.Same(barrel, again);
        Assert.True(again.Alive);
        Assert.True(again.Visual!.Enabled);
        Assert.False(again.BrokenFx!.SceneObject.ActiveSelf);
    }

    private sealed class Heard(List<AudioClip> played) : IEventListener<AudioClip>
    {
        public void OnEventRaised(AudioClip value) => played.Add(value);
    }
}
