using Duskward;

namespace Grimhaven.Game.Tests.Hero;

/// <summary>Death, the revive after 2 s with 3 s of invincibility, and the revive offer when none is left.</summary>
public sealed class HeroLifeTests : IDisposable
{
    private readonly HeroWorld _world = new();

    private Player Hero => _world.Player;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_hero_with_one_revive_rises_after_two_seconds_invincible_for_three_and_the_next_death_asks_for_a_revive()
    {
        _world.AddToStat(_world.Sheet.Revive, 1);
        var deaths = 0;
        var revives = 0;
        Hero.OnDeadEvent += () => deaths++;
        Hero.OnReviveEvent += () => revives++;
        _world.Host.Step();

        Hero.TakeDamage(new DamageData { Damage = 1000 });
        Assert.IsType<PlayerDeadState>(Hero.StateMachine.CurrentState);
        Assert.Equal((1, 0), (deaths, _world.RevivalsAsked.Count));

        _world.Host.StepSeconds(1.98);
        Assert.False(Hero.Alive);
        _world.Host.StepSeconds(0.04);
        Assert.True(Hero.Alive);
        Assert.IsType<PlayerIdleState>(Hero.StateMachine.CurrentState);
        Assert.Equal((1, 0, Hero.MaxHp), (revives, Hero.Revive, Hero.Hp));

        _world.Host.StepSeconds(2.9);
        Hero.TakeDamage(new DamageData { Damage = 1000 });
        Assert.True(Hero.Alive);
        _world.Host.StepSeconds(0.15);
        Hero.TakeDamage(new DamageData { Damage = 1000 });
        Assert.False(Hero.Alive);
        Assert.Equal(1, _world.RevivalsAsked.Count);

        _world.Host.StepSeconds(5);
        Assert.False(Hero.Alive);
    }

    [Fact]
    public void A_revive_added_while_the_hero_lies_dead_raises_it()
    {
        _world.Host.Step();
        Hero.TakeDamage(new DamageData { Damage = 1000 });
        _world.Host.StepSeconds(3);
        Assert.False(Hero.Alive);
        _world.AddToStat(_world.Sheet.Revive, 1);
        _world.Host.Step();
        Assert.True(Hero.Alive);
    }

#if DEBUG
    [Fact]
    public void The_cheat_revive_exists_in_debug_builds_and_adds_a_revive()
    {
        var cheat = new CheatRevivePlayer { ReviveAddOne = StatModifier.Create(_world.Sheet.Revive, StatModifyOperator.Add, 1) };
        cheat.OnTap();
        Assert.Equal(1, Hero.Revive);
    }
#else
    [Fact]
    public void The_cheat_revive_is_not_in_release_builds() =>
        Assert.Null(typeof(Player).Assembly.GetType("Duskward.CheatRevivePlayer"));
#endif
}
