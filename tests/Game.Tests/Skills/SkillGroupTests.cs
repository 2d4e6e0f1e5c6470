/*
 * Follows skill groups through their levels: replacing, evolving, consuming a partner, and summing
 * damage. xUnit creates the class anew for each test, so world and caster start fresh, and the
 * constructor initialises the groups before a test touches them. Tests move a group on with
 * Upgrade and then read the group, the power stat or the caster.
 */
using Duskward;
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Skills;

/// <summary>Level chains: levels replace each other, evolutions wait for their partner, passives buff while active.</summary>
public sealed class SkillGroupTests : IDisposable
{
    private readonly GameWorld _world = SkillFixture.World();
    private readonly FakeCaster _caster = new();

    public SkillGroupTests()
    {
        foreach (var group in _world.Content.All<SkillGroup>()) group.Initialize();
    }

    private SkillGroup Group(string id) => _world.Get<SkillGroup>(id);

    private Stat Power => _world.Get<Stat>("power");

    public void Dispose() => _world.Dispose();

    /// <summary>What a chosen offer does: the group's active level off, its next level on.</summary>
    private void Upgrade(SkillGroup group)
    {
        // Fetched first, because after Deactivate nothing is active and the group would start over
        // at its first level.
        var next = group.GetNextLevel()!;
        group.GetActivated()?.Deactivate();
        next.Activate(_caster);
    }

    [Fact]
    public void Levels_replace_each_other_along_the_chain()
    {
        var aura = Group("aura");
        Assert.Same(aura.Skills[0], aura.GetNextLevel());
        Upgrade(aura);
        Assert.Equal(11, Power.CombatValue);
        Upgrade(aura);
        Assert.Equal(12, Power.CombatValue);

        Assert.Same(aura.Skills[1], aura.GetActivated());
        Assert.False(aura.Skills[0].Activated);
        Assert.True(aura.Maxed);
        Assert.Null(aura.GetNextLevel());
        Assert.Equal([0, 1], aura.Skills.Select(s => s.Index));
        Assert.Same(aura.Skills[0], aura.Skills[1].Prev);
    }

    [Fact]
    public void A_passive_level_buffs_only_while_active_and_comes_back_with_the_revive()
    {
        // Power goes 10, 11, back to 10 on death and to 11 on revival. The second Activate of a
        // level already active must leave 11, not add up to 12.
        Upgrade(Group("aura"));
        _caster.Die();
        Assert.Equal(10, Power.CombatValue);
        _caster.Revive();
        Assert.Equal(11, Power.CombatValue);
        Group("aura").Skills[0].Activate(_caster);
        Assert.Equal(11, Power.CombatValue);
    }

    [Fact]
    public void An_evolution_waits_for_its_partner_and_consumes_it_until_the_next_initialisation()
    {
        var strike = Group("strike");
        var aura = Group("aura");
        Upgrade(strike);
        Upgrade(strike);
        // Maxed means that nothing can be activated now, not that the chain has ended:
        // GetNextLevel still returns the evolution.
        Assert.True(strike.Maxed);
        Assert.False(strike.GetNextLevel()!.CanActivate);

        // Two upgrades, because the evolution asks for aura_2 and not just any level of aura.
        Upgrade(aura);
        Upgrade(aura);
        Assert.False(strike.Maxed);
        Upgrade(strike);

        Assert.True(aura.IsCombined);
        Assert.True(strike.Maxed);
        // Switching the evolution off does not give the partner back; only initialising aura does.
        strike.GetActivated()!.Deactivate();
        Assert.True(aura.IsCombined);
        aura.Initialize();
        Assert.False(aura.IsCombined);
    }

    [Fact]
    public void A_basic_attack_only_evolution_needs_its_group_to_be_the_casters_default()
    {
        var finisher = Group("finisher");
        var evolved = finisher.Skills[1];
        // Checked before and after the first level is owned, so the later true can only come from
        // DefaultSkillGroup.
        Assert.False(evolved.CanActivate);
        Upgrade(finisher);
        Assert.False(evolved.CanActivate);
        _caster.DefaultSkillGroup = finisher;
        Assert.True(evolved.CanActivate);
    }

    [Fact]
    public void Damage_reported_by_any_level_adds_up_in_the_group_until_it_is_initialised_again()
    {
        var strike = Group("strike");
        // The callbacks are called directly with no level active, which shows that the sum (12 +
        // 3) belongs to the group and not to the active level.
        strike.Skills[0].GroupTotalDamageTaken!(12);
        strike.Skills[1].GroupTotalDamageTaken!(3);
        Assert.Equal(15, strike.DamageTaken);
        strike.Initialize();
        Assert.Equal(0, strike.DamageTaken);
    }
}
