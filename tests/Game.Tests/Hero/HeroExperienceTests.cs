/*
 * Checks how gained experience becomes levels and skill offers. ExpUp adds to the sheet, a host
 * step lets the level-up routine open an offer, and that routine then waits until
 * OnSkillPopupClosed is called. Tests therefore alternate closing and stepping, and compare the
 * offer count with the hero's level.
 */
using Duskward;

namespace Grimhaven.Game.Tests.Hero;

/// <summary>Experience and level-ups in the first chapter level, where level n takes 8 + n experience.</summary>
public sealed class HeroExperienceTests : IDisposable
{
    private readonly HeroWorld _world = new();

    private Player Hero => _world.Player;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Three_levels_at_once_open_three_offers_one_after_another_with_the_level_raised_before_each()
    {
        // Levels 1 to 3 take 9, 10 and 11, so 32 pays for three levels and leaves 2, short of the
        // 12 for level 4.
        Hero.ExpUp(9 + 10 + 11 + 2);
        _world.Host.Step();
        Assert.Equal((1, 2, 1), (_world.OffersOpened.Count, Hero.Level, _world.LevelsEnded.Count));

        for (var offer = 2; offer <= 3; offer++)
        {
            Hero.OnSkillPopupClosed();
            _world.Host.Step(2);
            Assert.Equal((offer, offer + 1), (_world.OffersOpened.Count, Hero.Level));
        }
        Hero.OnSkillPopupClosed();
        _world.Host.Step(2);
        Assert.Equal(3, _world.OffersOpened.Count);
        Assert.Equal(2, _world.Sheet.Exp.Value, 3);
        Assert.False(Hero.LevelingUp);
    }

    /// <summary>
    /// The 11 gained during the wait exceeds the 10 that level 2 takes, yet must not open a second
    /// offer over the first.
    /// </summary>
    [Fact]
    public void Experience_gained_while_an_offer_waits_starts_no_second_routine_and_is_taken_after_the_offer()
    {
        Hero.ExpUp(9);
        _world.Host.Step();
        Hero.ExpUp(10);
        Hero.ExpUp(1);
        _world.Host.Step(3);
        Assert.Equal((1, 2), (_world.OffersOpened.Count, Hero.Level));

        Hero.OnSkillPopupClosed();
        _world.Host.Step(2);
        Assert.Equal((2, 3), (_world.OffersOpened.Count, Hero.Level));
    }

    [Fact]
    public void The_experience_bonus_multiplies_every_gain()
    {
        _world.AddToStat(_world.Sheet.ExpBonus, 0.5f);
        Hero.ExpUp(4);
        Assert.Equal(6, _world.Sheet.Exp.Value, 3);
    }

    [Fact]
    public void A_threshold_of_zero_is_reported_and_never_levels_the_hero()
    {
        using var log = new LogCapture(_world.Host);
        // This level defines no thresholds, so any amount of experience would cover a cost of zero
        // and levelling could go on without end.
        Hero.CurrentChapterLevel = new ChapterLevel { Id = "flat_level" };
        Hero.ExpUp(5);
        Hero.Pickup(_world.Item(DropItemType.Magnet, 1));
        _world.Host.Step(3);
        Assert.Equal((0, 1, 0), (_world.OffersOpened.Count, Hero.Level, Hero.CanUpLevelNumberMagnet));
        Assert.Contains(log.Errors, e => e.Contains("flat_level", StringComparison.Ordinal));
    }
}
