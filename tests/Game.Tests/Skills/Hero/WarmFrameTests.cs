using System.Numerics;
using Duskward;

namespace Grimhaven.Game.Tests.Skills.Hero;

/// <summary>The three basic attacks firing at a ring of dummies allocate nothing once warm.</summary>
[Collection(Grimhaven.Game.Tests.Support.MeasuredTests.Name)]
public sealed class WarmFrameTests
{
    [Theory]
    [InlineData("arrows_basic,fireball_basic,slash_basic,slash")]
    [InlineData("arrows_basic")]
    [InlineData("fireball_basic")]
    [InlineData("slash_basic")]
    [InlineData("slash")]
    public void Warm_frames_of_arrows_fireballs_and_slashes_hitting_dummies_allocate_nothing(string ids)
    {
        var world = new SkillWorld();
        for (var i = 0; i < 24; i++)
        {
            var angle = i * MathF.Tau / 24;
            var dummy = world.Enemy(new Vector3(MathF.Cos(angle) * 3, 0, MathF.Sin(angle) * 3), hp: 1e12f);
            dummy.Regen = 0.01f;
        }
        world.Hero.RecentDirection = Vector3.UnitX;
        world.Hero.AmountBullet = 2;
        foreach (var id in ids.Split(',')) world.Skill<CooldownSkill>(id).Activate(world.Hero);

        world.Step(12);
        var tally = world.Get<SkillGroup>("basic").DamageTaken;
        // Up to a dozen windows: a pool or list reaching a new peak now and then is no per-frame allocation.
        var allocated = SteadyAllocation.Fewest(() => world.Step(0.5), attempts: 12);

        Assert.True(world.Get<SkillGroup>("basic").DamageTaken > tally || !ids.Contains("basic"));
        Assert.Equal(0, allocated);
    }
}
