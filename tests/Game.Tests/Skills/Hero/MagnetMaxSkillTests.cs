/*
 * Checks the magnet skill's two sides: a use that draws in the pickups of a collection, and a stat
 * modifier tied to the skill being active. The JSON supplies one stat and one skill that raises
 * it. The first test builds pickups by hand and watches them leave; the second follows the stat
 * through activation, use, death, revival and deactivation.
 */
using System.Numerics;
using Duskward;

namespace Grimhaven.Game.Tests.Skills.Hero;

/// <summary>The magnet skill: one use pulls every pickup, its buffs hold exactly while the level is active.</summary>
public sealed class MagnetMaxSkillTests
{
    /// <summary>
    /// The stat starts at 2 and the modifier adds 1, so 3 means the buff is on and 2 means it is
    /// off.
    /// </summary>
    private const string Json = """
        {
          "Stat": [ { "id": "reach", "initialValue": 2, "title": "Reach" } ],
          "SkillGroup": [ { "id": "magnet", "type": "Active", "skills": [
            { "type": "MagnetMaxSkill", "id": "magnet_1", "title": "Lodestone", "cooldown": 30,
              "modifiers": [ { "stat": "reach", "modifyOperator": "Add", "modifyValue": 1 } ] } ] } ]
        }
        """;

    private readonly SkillWorld _world = new(Json);

    /// <summary>
    /// The collection is set before Initialize runs, and it has to be the one later given to the
    /// skill.
    /// </summary>
    private DropItem Item(DropItemCollection drops, Vector3 position)
    {
        var o = _world.Combat.Host.CreateObject("item");
        o.Transform.Position = position;
        var item = o.AddComponent(new DropItem { Type = DropItemType.Exp, Value = 1, DropItemCollection = drops });
        item.Initialize();
        return item;
    }

    [Fact]
    public void A_use_sends_every_pickup_out_and_to_the_hero_and_ends_at_once()
    {
        var drops = _world.Combat.Host.Assets.Add(new DropItemCollection { Id = "drops" });
        var items = new[] { Item(drops, new Vector3(10, 0, 0)), Item(drops, new Vector3(0, 0, -30)) };
        var skill = _world.Get<MagnetMaxSkill>("magnet_1");
        skill.DropItemCollection = drops;
        _world.Hero.Position = new Vector3(1, 0, 0);
        skill.Activate(_world.Hero);

        _world.Step(0.105);

        Assert.All(items, i => Assert.True(i.PickedUp && !i.MovedOut));
        // The pickup first moves 2 units directly away from the hero: with the hero at x = 1, it
        // goes from 10 to 12.
        Assert.Equal(new Vector3(12, 0, 0), items[0].PosOut);
        Assert.False(skill.Using);
        // The use takes no time, so nearly the whole cooldown remains.
        Assert.Equal(30, skill.RemainTime, 1);
    }

    [Fact]
    public void With_no_pickups_the_use_ends_at_once_and_the_buffs_hold_while_active_until_death()
    {
        var reach = _world.Get<Stat>("reach");
        // No collection is assigned here, so the use must also cope without one.
        var skill = _world.Get<MagnetMaxSkill>("magnet_1");
        skill.Activate(_world.Hero);
        Assert.Equal(3, reach.CombatValue);

        _world.Step(0.105);
        Assert.False(skill.Using);
        // The buff belongs to the active level and not to the use, so it outlives the use.
        Assert.Equal(3, reach.CombatValue);

        _world.Hero.Die();
        Assert.Equal(2, reach.CombatValue);
        _world.Hero.Revive();
        // Exactly 3: the revive applies the modifier once and does not stack it.
        Assert.Equal(3, reach.CombatValue);
        skill.Deactivate();
        Assert.Equal(2, reach.CombatValue);
    }
}
