/*
 * Sends single hits into dummies of a CombatWorld and reads the outcome from their health, their
 * status timers and the texts the world has shown. xUnit builds a new instance of the class for
 * each test case, so the world starts fresh and the text counts start from zero. Chances are set
 * to 0 or 1, which keeps luck out of the results. A dummy has 1000 health unless a test passes
 * another number, and the expected values are worked out from that.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Characters;

/// <summary>The road of a hit through <see cref="Character.TakeDamage"/>, in its order, on training dummies.</summary>
public sealed class DamagePipelineTests
{
    private readonly CombatWorld _world = new();

    /// <summary>
    /// CriticalRate keeps its default here, so the factor of 2 does not show in the result: Hit(10)
    /// takes a dummy from 1000 to 990, not to 980.
    /// </summary>
    private static DamageData Hit(float damage) => new() { Damage = damage, CriticalDamage = 2 };

    [Fact]
    public void A_hit_on_the_dead_does_nothing_not_even_a_text()
    {
        var dummy = _world.Dummy(Vector3.Zero);
        // DoDie leaves the health at 1000, which is why the health check below can tell a skipped
        // hit from one that landed.
        dummy.DoDie();
        dummy.TakeDamage(Hit(10));
        Assert.Equal(1000, dummy.Hp);
        Assert.Equal(0, _world.ShownCount);
    }

    /// <summary>
    /// The rows switch on several defences together, so only the right order gives the expected
    /// text. In the first row all four are set and "invincible" must win; in the second both block
    /// and evade would stop the hit and "blocked" must win. The fourth repeats the second with a
    /// stun, and the hit lands.
    /// </summary>
    [Theory]
    // invincible, block, evade, stunned: which text shows and whether the hit lands
    [InlineData(true, 1f, 1f, true, "invincible", false)]
    [InlineData(false, 1f, 1f, false, "blocked", false)]
    [InlineData(false, 0f, 1f, false, "evade", false)]
    [InlineData(false, 1f, 1f, true, "lower", true)]
    [InlineData(false, 0f, 0f, false, "lower", true)]
    public void Invincibility_comes_first_then_block_then_evade_and_a_stunned_character_can_neither(
        bool invincible, float block, float evade, bool stunned, string text, bool lands)
    {
        var dummy = _world.Dummy(Vector3.Zero);
        dummy.InvincibleDuration = invincible ? 1 : 0;
        dummy.Block = block;
        dummy.Evade = evade;
        dummy.StunDuration = stunned ? 1 : 0;

        dummy.TakeDamage(Hit(10));

        Assert.Equal(lands ? 990 : 1000, dummy.Hp);
        Assert.Single(_world.Shown(text));
        // The total is checked as well as the named text, so a hit that is stopped by one defence
        // and also announces a second would fail.
        Assert.Equal(1, _world.ShownCount);
    }

    [Fact]
    public void Armour_of_one_or_more_makes_an_ordinary_hit_nothing_yet_its_statuses_and_squash_still_apply()
    {
        var dummy = _world.Dummy(Vector3.Zero);
        // Taking off a share of 1.5 from 50 would give -25, so the damage has to stop at zero:
        // health and Hurt do not move and no "0" text appears. The statuses do not depend on the
        // damage that got through.
        dummy.Armor = 1.5f;
        dummy.TakeDamage(new DamageData { Damage = 50, StunDuration = 1, SlowDuration = 2, BleedDuration = 3, KnockBack = 0.5f, KnockBackDir = Vector3.UnitX });

        Assert.Equal(1000, dummy.Hp);
        Assert.Equal(0, dummy.Hurt);
        Assert.Equal(0, _world.ShownCount);
        Assert.Equal((1f, 2f, 3f, 0.5f), (dummy.StunDuration, dummy.SlowDuration, dummy.BleedDuration, dummy.KnockBackDuration));
        // The squash is a tween on the visual, so a running tween is the sign that the hit was
        // still felt.
        Assert.True(_world.Host.Tweens.IsTweening(dummy.Visual!));
    }

    [Fact]
    public void A_critical_hit_applies_armour_first_and_shows_the_critical_text()
    {
        var dummy = _world.Dummy(Vector3.Zero);
        dummy.Armor = 0.5f;
        // A rate of 1 makes the critical certain. Armour halves 100 to 50, the critical factor
        // doubles that to 100, and both the health lost and the text show the final number.
        dummy.TakeDamage(new DamageData { Damage = 100, CriticalRate = 1, CriticalDamage = 2 });

        Assert.Equal(900, dummy.Hp);
        Assert.Equal("100", Assert.Single(_world.Shown("critical")).Text!.Text);
    }

    /// <summary>
    /// The two amounts lie on either side of the milestone; its exact value is not pinned here.
    /// </summary>
    [Theory]
    [InlineData(50f, "lower")]
    [InlineData(150f, "greater")]
    public void Ordinary_hits_pick_their_text_by_the_milestone(float damage, string text)
    {
        _world.Dummy(Vector3.Zero).TakeDamage(Hit(damage));
        Assert.Single(_world.Shown(text));
    }

    [Theory]
    [InlineData(true, 0f, 0)]
    [InlineData(false, 1f, 1)]
    public void A_bomb_or_an_instant_kill_removes_all_health_plus_one_and_only_the_instant_kill_says_so(bool bomb, float instantKill, int texts)
    {
        // The damage is the 300 health plus one, which leaves -1. Armour of 5 would swallow an
        // ordinary hit, so reaching -1 shows that these kills go round it.
        var dummy = _world.Dummy(Vector3.Zero, hp: 300);
        dummy.Armor = 5;
        dummy.TakeDamage(new DamageData { BombInstantKill = bomb, InstantKill = instantKill });

        Assert.False(dummy.Alive);
        Assert.Equal(-1, dummy.Hp);
        Assert.Equal(texts, _world.Shown("instant_kill").Count);
        Assert.Equal(texts, _world.ShownCount);
    }

    [Fact]
    public void A_killing_hit_applies_no_statuses()
    {
        var dummy = _world.Dummy(Vector3.Zero, hp: 10);
        // Twenty damage against 10 health kills, and the four timers must still be zero on the
        // body.
        dummy.TakeDamage(new DamageData { Damage = 20, StunDuration = 1, SlowDuration = 1, BleedDuration = 1, KnockBack = 1 });
        Assert.False(dummy.Alive);
        Assert.Equal((0f, 0f, 0f, 0f), (dummy.StunDuration, dummy.SlowDuration, dummy.BleedDuration, dummy.KnockBackDuration));
    }

    [Fact]
    public void The_dead_body_explosion_hits_each_taker_on_the_victims_layer_once_whatever_its_colliders_and_never_chains()
    {
        // The blast is worth half of the victim's 100 health, so a neighbour goes from 1000 to
        // 950. Half of the 200 damage dealt would have left 900.
        var victim = _world.Dummy(Vector3.Zero, hp: 100);
        var twoColliders = _world.Dummy(new Vector3(1, 0, 0));
        // With two colliders this taker can be found twice by a search for colliders; being hit
        // twice would leave 900 instead of 950.
        twoColliders.SceneObject.AddComponent(new Grimhaven.Engine.Physics.SphereCollider { Radius = 0.7f });
        var weak = _world.Dummy(new Vector3(-1, 0, 0), hp: 10);
        var otherLayer = _world.Dummy(new Vector3(0, 0, 1));
        // It stands as near to the victim as the two that are hit, so only its layer can keep it
        // out of the blast.
        otherLayer.SceneObject.Layer = 3;
        var farAway = _world.Dummy(new Vector3(10, 0, 0));

        victim.TakeDamage(new DamageData { Damage = 200, DeadBodyExplosion = 0.5f });

        Assert.False(victim.Alive);
        Assert.Equal(950, twoColliders.Hp);
        Assert.False(weak.Alive);
        Assert.Equal(1000, otherLayer.Hp);
        Assert.Equal(1000, farAway.Hp);
        // The weak one died of the blast, which carries no explosion of its own.
        Assert.Equal(950, twoColliders.Hp);
    }

    [Fact]
    public void The_hit_sound_plays_only_for_a_non_hero_hit_that_asks_for_it()
    {
        var played = new Recorder();
        var channel = _world.Host.Assets.Add(new Kestrune.Events.PlayAudioEvent { Id = "sound" });
        channel.AddListener(played);
        // The clip is silent and very short; it only has to exist, because the recorder counts
        // events and does not look at what they carry.
        var clip = Grimhaven.Engine.Audio.AudioClip.FromSamples("hit", new float[8], 8000);
        var enemy = _world.Dummy(Vector3.Zero);
        var hero = _world.Dummy(Vector3.One, type: IDamageTakerType.Player);
        foreach (var d in new[] { enemy, hero })
        {
            d.PlayAudioEvent = channel;
            d.HitAudio = clip;
        }

        // The first hit is kept quiet by its flag, the second by the taker being a player. The
        // third, on the same enemy with the flag set, does raise the event, which proves that the
        // channel is wired and the zero before it means something.
        enemy.TakeDamage(new DamageData { Damage = 1, HitSound = false });
        hero.TakeDamage(new DamageData { Damage = 1, HitSound = true });
        Assert.Equal(0, played.Count);
        enemy.TakeDamage(new DamageData { Damage = 1, HitSound = true });
        Assert.Equal(1, played.Count);
    }

    private sealed class Recorder : Kestrune.Events.IEventListener<Grimhaven.Engine.Audio.AudioClip>
    {
        public int Count { get; private set; }

        public void OnEventRaised(Grimhaven.Engine.Audio.AudioClip value) => Count++;
    }
}
