/*
 * Steps a world by hand and checks when slashes appear, which way they fly and how long they last.
 * The tests set the hero's values, activate a skill, then advance the shared world either through
 * Record, which lists new slashes with their time and direction, or by direct steps when a single
 * slash or the trail is inspected. Recorded times are only as fine as Record's 0.01 s step.
 */
using System.Numerics;
using Duskward;

namespace Grimhaven.Game.Tests.Skills.Hero;

/// <summary>The slashes on the manual clock: fans from the inside out, forward and back, the spin of the basic attack, the growing speed.</summary>
public sealed class SlashSkillTests
{
    private readonly SkillWorld _world = new();

    /// <summary>Slashes in the order they appeared, stepping frame by frame.</summary>
    private List<(double At, Vector3 Forward)> Record(double seconds)
    {
        var seen = new HashSet<Slash>();
        var appeared = new List<(double, Vector3)>();
        for (var t = 0.0; t < seconds; t += 0.01)
        {
            _world.Step(0.01);
            var live = _world.Live<Slash>();
            foreach (var s in live)
                if (seen.Add(s)) appeared.Add((_world.Now, s.Transform.Forward));
            // A slash back from the pools is a new one.
            seen.IntersectWith(live);
        }
        return appeared;
    }

    [Theory]
    [InlineData(2, new float[] { 0, -10, 10 })]
    [InlineData(3, new float[] { -5, 5, -15, 15 })]
    public void A_fan_spreads_from_the_inside_out_a_hundredth_of_a_second_apart_and_the_next_fan_flies_back(int amountBullet, float[] angles)
    {
        _world.Hero.AmountBullet = amountBullet;
        _world.Hero.RecentDirection = Vector3.UnitX;
        _world.Skill<SlashSkill>("slash").Activate(_world.Hero);

        // 0.45 s holds both fans yet ends before the next use, 1 s after the first: four slashes
        // take 0.03 s, the pause up to 0.22 s, the way back another 0.03 s.
        var slashes = Record(0.45);

        // A fan has one slash more than AmountBullet: 2 gives three and 3 gives four, doubled here
        // by the fan flying back.
        Assert.Equal(2 * angles.Length, slashes.Count);
        for (var i = 0; i < angles.Length; i++)
        {
            Assert.True(Vector3.Distance(ArrowsSkillTests.Turned(Vector3.UnitX, angles[i]), slashes[i].Forward) < 1e-3f);
            Assert.True(Vector3.Distance(ArrowsSkillTests.Turned(-Vector3.UnitX, angles[i]), slashes[angles.Length + i].Forward) < 1e-3f);
            Assert.Equal(slashes[0].At + 0.01 * i, slashes[i].At, 3);
        }
        Assert.InRange(slashes[angles.Length].At - slashes[angles.Length - 1].At, 0.21 - 1e-6, 0.22 + 1e-6);
    }

    [Theory]
    [InlineData("slash_basic", new[] { 1, 1, 1, 1, 5, 1 })]
    [InlineData("slash", new[] { 2, 2, 2, 2, 2, 2 })]
    public void The_basic_attack_spins_on_every_fifth_use_and_another_slash_never_does(string id, int[] slashesPerUse)
    {
        _world.Skill<SlashSkill>(id).Activate(_world.Hero);

        // The slashes of one use come at most 0.22 s apart; uses are a cooldown of 1 s apart.
        var perUse = new List<int>();
        // Makes the first gap infinite, so the first slash opens an entry; without one, perUse[^1]
        // would throw on the empty list.
        var last = double.NegativeInfinity;
        foreach (var (at, _) in Record(6.5))
        {
            if (at - last > 0.5) perUse.Add(0);
            perUse[^1]++;
            last = at;
        }

        // Take drops a seventh use that may already have begun within the 6.5 s.
        Assert.Equal(slashesPerUse, perUse.Take(slashesPerUse.Length));
        Assert.Null(_world.Get<SlashSkill>(id).Trail);
    }

    [Fact]
    public void A_slash_speeds_up_by_one_unit_per_second_every_second_and_lives_its_scaled_time()
    {
        _world.Hero.SpeedBullet = 0.5f;
        _world.Hero.DurationBullet = 1;
        _world.Skill<SlashSkill>("slash").Activate(_world.Hero);
        _world.Step(0.105);
        var slash = _world.Live<Slash>()[0];
        Assert.Equal(1f, slash.AliveTime, 4);
        var start = slash.Speed;

        _world.Step(0.5);

        Assert.Equal(15f, start, 1);
        Assert.Equal(start + 0.5f, slash.Speed, 2);
        // The clock is now at 1.205 s; a slash born by 0.105 s with 1 s to live is gone by 1.105
        // s.
        _world.Step(0.6);
        Assert.False(slash.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Deactivating_mid_spin_despawns_the_trail()
    {
        var skill = _world.Skill<SlashSkill>("slash_basic");
        skill.Activate(_world.Hero);
        // With uses 1 s apart, the fifth one, which spins, starts shortly after 4 s, so 4.2 s
        // falls inside it.
        _world.Step(4.2);
        Assert.True(skill.IsStartRotation);
        Assert.NotNull(skill.Trail);

        skill.Deactivate();

        Assert.Null(skill.Trail);
        Assert.False(skill.Using);
    }
}
