/*
 * Exercises a skill that waits to be fired by hand and then circles the hero with blades. The
 * constructor loads a single level from its own JSON, supplies a blade template that records every
 * blade built, and activates the skill. The tests call DoUse, step the clock and read the blades'
 * positions, the spin speed and the number still active.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Game.Tests.Support;
using Grimhaven.Engine.Physics;

namespace Grimhaven.Game.Tests.Skills.Hero;

/// <summary>The deadly strike on the manual clock: idle until fired, a ring of blades that spins up, hurts and goes at the end.</summary>
public sealed class DeadlyStrikeSkillTests
{
    /// <summary>
    /// At an acceleration of 180 the spin reaches its top of 360 after 2 s, halfway through the 4 s
    /// duration.
    /// </summary>
    private const string Json = """
        {
          "DeadlyStrikeSkill": [
            { "id": "strike", "title": "Strike", "cooldown": 5, "count": 3, "duration": 4, "acceleration": 180, "spinSpeed": 360, "damageMult": 25, "radius": 2 }
          ]
        }
        """;

    private readonly SkillWorld _world = new(Json);
    private readonly DeadlyStrikeSkill _strike;
    private readonly List<MeleeWeapon> _built = [];

    public DeadlyStrikeSkillTests()
    {
        _strike = _world.Get<DeadlyStrikeSkill>("strike");
        _strike.EdgePrefab = _world.Combat.VolumeTemplate<MeleeWeapon>("blade", o => CombatWorld.Sphere(o, 0.5f), b =>
        {
            b.SphereCollider = b.GetComponent<SphereCollider>();
            _built.Add(b);
        });
        // Off the origin, so blades placed around the world's centre instead of the hero would
        // fail the radius checks.
        _world.Hero.Position = new Vector3(1f, 0f, -1f);
        _strike.Activate(_world.Hero);
    }

    private int LiveBlades => _built.Count(b => b.SceneObject.ActiveInHierarchy);

    [Fact]
    public void It_never_fires_by_itself_and_a_use_stands_its_blades_apart_spins_them_up_and_ends_after_its_duration()
    {
        var stops = 0;
        _strike.OnStopUseEvent += () => stops++;
        // Longer than the 5 s cooldown, so a skill that used itself when ready would have fired by
        // now.
        _world.Step(8);
        Assert.False(_strike.Using);
        Assert.Equal(0, LiveBlades);

        _strike.DoUse();
        // A second call during a use must change nothing: the count stays at 3, not 6.
        _strike.DoUse();
        Assert.Equal(3, LiveBlades);
        var hero = _world.Hero.Position;
        var offsets = _strike.Edges.Select(b => b.Transform.Position - hero).ToArray();
        foreach (var offset in offsets) Assert.Equal(2f, offset.Length(), 3);
        // Three evenly spread blades stand 360 / 3 = 120 degrees apart; the modulo also compares
        // the last with the first.
        for (var i = 0; i < 3; i++)
            Assert.Equal(120f, MathF.Acos(Vector3.Dot(Vector3.Normalize(offsets[i]), Vector3.Normalize(offsets[(i + 1) % 3]))) * 180f / MathF.PI, 1);

        _world.Step(1);
        Assert.Equal(180f, _strike.Speed, 0);
        // Uncapped, 2.5 s would give 450, so this checks the limit of 360.
        _world.Step(1.5);
        Assert.Equal(360f, _strike.Speed);
        Assert.Equal(2f, (_strike.Edges[0].Transform.Position - hero).Length(), 3);

        // Brings the use to 4.1 s, just beyond its duration.
        _world.Step(1.6);
        Assert.False(_strike.Using);
        Assert.Equal(0, LiveBlades);
        Assert.Empty(_strike.Edges);
        Assert.Equal(1, stops);
        Assert.False(_strike.CanUse);
    }

    [Fact]
    public void The_turning_blades_hurt_what_stands_in_their_ring_and_deactivating_takes_them_away()
    {
        // About 1.98 from the hero, which puts the dummy on the blades' ring of radius 2.
        var dummy = _world.Enemy(_world.Hero.Position + new Vector3(1.4f, 0f, 1.4f), hp: 1000f);
        _strike.DoUse();
        // Spinning up to 360 over 2 s turns the ring through one full circle, so wherever the
        // blades start they pass the dummy.
        _world.Step(2);

        Assert.True(dummy.Hp < dummy.MaxHp);
        _strike.Deactivate();
        Assert.Equal(0, LiveBlades);
        Assert.False(_strike.Using);
    }
}
