/*
 * Plays the level-up choice inside a real run: which cards are offered, how they are laid out, and
 * what picks, re-rolls and rewards do. Tests that need special stats set them before calling Open,
 * which ends the tutorial, shows the popup and waits for it to settle. Cards are then picked by
 * call or by key. Ad rewards are not granted by themselves: RunUiWorld records each request, and a
 * test invokes its completion when it wants the reward to arrive.
 */
using Duskward;
using Duskward.UI;
using Grimhaven.Engine.Input;

namespace Grimhaven.Game.Tests.UI.Run;

/// <summary>The level-up skill choice: its draw onto the cards, picks, re-rolls, the extra pick and the number keys.</summary>
public sealed class SkillChoiceTests
{
    private static SelectSkillPopup Open(RunUiWorld run)
    {
        run.StartPlaying();
        run.Controller.ShowSelectSkillPopup();
        // Half a second is enough for the opening animation to finish.
        run.Step(0.5);
        return run.Choice;
    }

    private static int ShownCards(SelectSkillPopup choice) => choice.Items.Count(i => i.Shown);

    [Fact]
    public void A_card_pressed_twice_counts_once_and_the_last_pick_closes_the_choice_with_the_skill_owned()
    {
        using var run = new RunUiWorld();
        var choice = Open(run);
        var card = choice.Items[0];
        var skill = card.Skill!;

        card.Select();
        // No frame runs between the two presses, so the second arrives before the popup has had
        // time to close.
        card.Select();
        run.Step(0.5);

        Assert.Equal(0, choice.SkillsCanGet);
        run.TouchContinue();
        Assert.Same(run.Hud, run.Controller.Current);
        Assert.True(skill.Activated);
        // Active and passive skills are kept in separate collections, and the drawn card may be of
        // either type.
        var owned = skill.SkillGroup!.Type == SkillType.Active ? "run_active_skills" : "run_passive_skills";
        Assert.Contains(skill.SkillGroup, run.Asset<SkillGroupCollection>(owned).List);
    }

    /// <summary>
    /// 2.5 rounds down to 2 and 3.5 up to 4, since both go to the even neighbour. 9 is held to the
    /// four cards there are.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(9f, 4)]
    public void The_offer_count_rounds_half_to_even_and_never_passes_the_cards(float stat, int cards)
    {
        using var run = new RunUiWorld();
        run.Asset<Stat>("stat_max_skill_select").CombatValue = stat;

        var choice = Open(run);

        Assert.Equal(cards, ShownCards(choice));
        Assert.DoesNotContain(run.Boot.Log.Errors, e => e.Contains("upgrade probability", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(3f)]
    [InlineData(4f)]
    public void The_shown_cards_sit_side_by_side_centred_on_a_sheet_as_wide_as_they_need(float offers)
    {
        using var run = new RunUiWorld();
        run.Asset<Stat>("stat_max_skill_select").CombatValue = offers;
        var choice = Open(run);
        var sheet = Corners(choice.Sheet!);
        var shown = choice.Items.Where(i => i.Shown).Select(i => Corners(i.GetComponent<Grimhaven.Engine.UI.RectTransform>()!)).ToArray();

        Assert.Equal((int)offers, shown.Length);
        // The average of the card centres equals the sheet's midpoint only when the row as a whole
        // is centred.
        Assert.Equal((sheet.Left + sheet.Right) / 2f, shown.Average(c => (c.Left + c.Right) / 2f), 2);
        for (var i = 0; i < shown.Length; i++)
        {
            // Both edges of each card have to stay at least 20 units inside the sheet.
            Assert.InRange(shown[i].Left, sheet.Left + 20f, sheet.Right - 20f);
            Assert.InRange(shown[i].Right, sheet.Left + 20f, sheet.Right - 20f);
            if (i > 0) Assert.True(shown[i].Left > shown[i - 1].Right, "cards overlap");
        }
        // No frame left for a card that is not there: the sheet's width follows the cards (down to its own minimum).
        Assert.Equal(choice.SheetWidth(shown.Length), choice.Sheet!.Width, 2);
    }

    private static (float Left, float Right) Corners(Grimhaven.Engine.UI.RectTransform rect)
    {
        Span<System.Numerics.Vector2> corners = stackalloc System.Numerics.Vector2[4];
        rect.GetWorldCorners(corners);
        // Takes two opposite corners and orders them, so the result does not depend on which side
        // the corner list starts from.
        return (Math.Min(corners[0].X, corners[2].X), Math.Max(corners[0].X, corners[2].X));
    }

    [Fact]
    public void Free_rerolls_count_down_then_the_ad_button_takes_over()
    {
        using var run = new RunUiWorld();
        run.Asset<Stat>("stat_reroll").CombatValue = 2f;
        var choice = Open(run);
        // Collects the label before and after each free re-roll, giving 2, 1 and 0 left.
        var texts = new List<string> { choice.TimesReroll!.Text };

        choice.OnReRoll();
        texts.Add(choice.TimesReroll.Text);
        choice.OnReRoll();
        texts.Add(choice.TimesReroll.Text);

        Assert.Equal(["(2)", "(1)", "(0)"], texts);
        Assert.False(choice.RollButton!.ActiveSelf);
        Assert.True(choice.AdsRollButton!.ActiveSelf);
        Assert.Empty(run.Rewards.Requests);
        // With the free re-rolls used up, the same call asks for a rewarded ad instead.
        choice.OnReRoll();
        Assert.Single(run.Rewards.Requests);
    }

    [Fact]
    public void The_extra_pick_keeps_the_choice_open_for_a_second_card_and_a_reward_after_the_close_changes_nothing()
    {
        using var run = new RunUiWorld();
        var choice = Open(run);
        Assert.True(choice.OneMoreSkillButton!.ActiveSelf);

        choice.OnClickOneMoreSkill();
        // Grants the reward by hand, which raises the picks from one to two and takes the offer
        // button away.
        run.Rewards.Requests[0].OnCompleted!();
        Assert.Equal(2, choice.SkillsCanGet);
        Assert.False(choice.OneMoreSkillButton.ActiveSelf);

        // The first of two picks: the popup stays open and only the used card disappears.
        choice.Items[0].Select();
        Assert.Same(choice, run.Controller.Current);
        Assert.False(choice.Items[0].Shown);
        choice.OnReRoll();
        // The newest request is held back here and completed only after the choice has closed.
        var lateReroll = run.Rewards.Requests[^1];

        choice.Items[1].Select();
        run.Step(0.5);
        run.TouchContinue();
        Assert.Same(run.Hud, run.Controller.Current);
        var adRerolls = choice.AdsCountReroll;
        // A late reward has to leave the re-roll count alone and must not pause the resumed run
        // again.
        lateReroll.OnCompleted!();
        Assert.Equal(adRerolls, choice.AdsCountReroll);
        Assert.False(run.Paused);
    }

    [Theory]
    [InlineData(Key.Digit1, 0)]
    [InlineData(Key.Digit2, 1)]
    [InlineData(Key.Digit3, 2)]
    public void A_number_key_picks_its_card(Key key, int card)
    {
        using var run = new RunUiWorld();
        var choice = Open(run);
        // Read before the key press, so the check is against the skill the card was offering at
        // that moment.
        var skill = choice.Items[card].Skill!;

        run.Tap(key);

        Assert.True(skill.Activated);
        Assert.Equal(0, choice.SkillsCanGet);
    }
}
