/*
 * Tests the lucky train from the choice of reel count to the results popup. Opening the train
 * deals a skill group to each playing reel, OnContinueClick spins them, and once all have landed
 * the results popup takes over, flies the tiles to its rows and finally offers the continue
 * button. World fixes the reel count through a one-row table of weight 100, so the remaining tests
 * do not depend on that draw. Rewarded ads that add reels are answered by the test through the
 * world.
 */
using Duskward;
using Duskward.UI;

namespace Grimhaven.Game.Tests.UI.RunPopups;

public sealed class LuckyTrainTests
{
    /// <summary>
    /// Called from inside the RunPopupsWorld constructor, after its skills are initialised, because
    /// BonusGold has to come from that world's own content. Each table row is a reel count with its
    /// weight.
    /// </summary>
    private static LuckyTrainSettings Settings(RunPopupsWorld content, int goldWeight, int increaseSlot = 2, params (int Number, int Weight)[] table) => new()
    {
        Id = "train",
        SpinNumber = 20,
        IncreaseSlot = increaseSlot,
        MaxSlot = 5,
        RandomSlotNumberList = [.. table.Select(r => new RandomSlotNumber(r.Number, r.Weight))],
        RandomItemPerSlot = new RandomItemPerSlot(goldWeight),
        GoldValues = [50, 100, 150],
        BonusGold = content.Get<SkillGroup>("group_filler_gold"),
    };

    /// <summary>A world whose train plays <paramref name="reels"/> reels every time.</summary>
    private static RunPopupsWorld World(int reels, int goldWeight = 0, int increaseSlot = 2)
        => new(w => Settings(w, goldWeight, increaseSlot, (reels, 100)));

    /// <summary>
    /// Leaves the train open with its groups already dealt but the reels at rest, so tests can read
    /// Dealt or add reels before they start the spin.
    /// </summary>
    private static LuckyTrainPopup Open(RunPopupsWorld world)
    {
        world.Controller.ShowLuckyTrainPopup();
        world.Seconds(0.5);
        return world.Popup<LuckyTrainPopup>();
    }

    /// <summary>
    /// The running weights are 50, 80 and 100. A draw of 49 is below 50 and takes the first row; 50
    /// is not, so it moves on to the second, which holds up to 79.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(49, 1)]
    [InlineData(50, 2)]
    [InlineData(79, 2)]
    [InlineData(80, 3)]
    [InlineData(99, 3)]
    public void The_reel_count_is_the_first_row_whose_running_weight_passes_the_draw(int draw, int reels) =>
        Assert.Equal(reels, LuckyTrainPopup.ReelCountFor([new(1, 50), new(2, 30), new(3, 20)], draw));

    /// <summary>
    /// Each array lists reel count and weight in turn. The cases are weights totalling 90, weights
    /// totalling 110, a row of zero reels, a row of six where five is the maximum, and no rows.
    /// </summary>
    public static TheoryData<int[]> BrokenTables => new()
    {
        new[] { 1, 50, 2, 40 },
        new[] { 1, 60, 3, 50 },
        new[] { 0, 100 },
        new[] { 6, 100 },
        Array.Empty<int>(),
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_table_that_could_leave_the_train_without_a_reel_plays_one_reel(int[] flat)
    {
        // Pairs the flat numbers up again: 1, 50, 2, 40 becomes (1, 50) and (2, 40).
        var rows = Enumerable.Range(0, flat.Length / 2).Select(i => (flat[2 * i], flat[2 * i + 1])).ToArray();
        using var world = new RunPopupsWorld(w => Settings(w, 0, 2, rows));
        // The capture has to exist before the train opens, since the error is logged by the time
        // Open returns.
        using var log = new LogCapture(world.Host);
        Assert.False(LuckyTrainPopup.IsReelTableValid(world.Train.RandomSlotNumberList, 5));

        var train = Open(world);

        // A broken table does not throw: the player still gets a train, with one reel, and the log
        // names the cause.
        Assert.Equal(1, train.SlotNumber);
        Assert.Contains(log.Errors, e => e.Contains("reel-count table", StringComparison.Ordinal));
    }

    /// <summary>
    /// The index starts at 0 and steps back with wrapping. For size 7, 20 steps are two full rounds
    /// and 6 more, and 6 back from 0 is 1. For size 6, 2 steps are left over, which gives 4. Sizes
    /// that divide 20 return to 0.
    /// </summary>
    [Theory]
    [InlineData(7, 20, 1)]
    [InlineData(10, 20, 0)]
    [InlineData(4, 20, 0)]
    [InlineData(3, 20, 1)]
    [InlineData(6, 20, 4)]
    public void The_dealt_group_stands_where_the_backward_steps_end(int size, int steps, int index)
    {
        using var world = World(1);
        world.Own("group_arrows", 1);
        var reel = Open(world).SlotGroups[0];
        // RestingIndex takes its step count from the settings, not from this row, so the check
        // keeps the table in line with SpinNumber.
        Assert.Equal(20, steps);
        Assert.Equal(index, reel.RestingIndex(size));
    }

    [Fact]
    public void Every_playing_reel_lands_on_what_it_was_dealt_and_the_results_follow_once_all_have_landed()
    {
        using var world = World(3);
        var arrows = world.Own("group_arrows", 1);
        var might = world.Own("group_passive_might", 1);
        var train = Open(world);
        Assert.Equal([true], world.Pauses.Values);
        Assert.Equal(3, train.Dealt.Count);
        // With a gold weight of 0 and two owned groups, each deal must be one of those two.
        Assert.All(train.Dealt, g => Assert.True(g == arrows || g == might));

        train.OnContinueClick();
        Assert.False(train.ContinueBtn!.ActiveSelf);
        // Two seconds in, the reels are still busy and the results must not have appeared; by ten
        // seconds all have landed.
        world.Seconds(2);
        Assert.Null(world.Controller.Current as ActivatedLuckySkillsPopup);
        world.Seconds(8);

        // The playing reels come first in OrderSlots, and the dealt groups are listed in that same
        // order. The reels after them must stay without a selected item.
        Assert.Equal(train.Dealt, train.OrderSlots.Take(3).Select(r => r.ItemSelected!.SkillGroup));
        Assert.IsType<ActivatedLuckySkillsPopup>(world.Controller.Current);
        Assert.Equal(3, world.Popup<ActivatedLuckySkillsPopup>().NumberItems);
        var gained = train.Dealt.Count(g => g == arrows);
        // Index counts from 0, so adding 1 gives the level, and 0 when none is active. Arrows
        // begin at level 1 and gain one for each reel that lands on them: two such reels make
        // level 3.
        Assert.Equal(1 + gained, (arrows.GetActivated()?.Index ?? -1) + 1);
        Assert.All(train.OrderSlots.Skip(3), r => Assert.Null(r.ItemSelected));
    }

    [Fact]
    public void Without_tickets_every_reel_lands_on_gold_and_pays_into_the_gold()
    {
        using var world = World(5);
        var train = Open(world);
        // World's gold weight is 0 here, so the gold results from the empty list of owned groups
        // and not from a weighted draw.
        Assert.Empty(train.ListSkillsOfGroup);
        Assert.All(train.Dealt, g => Assert.Equal("group_filler_gold", g.Id));
        var before = world.Get<Kestrune.Variables.ShortDoubleVariable>("gold").Value.Value;

        train.OnContinueClick();
        world.Seconds(10);

        Assert.Equal(5, train.Results.Count);
        // Five reels at 50 each add 250.
        Assert.Equal(before + 5 * 50, world.Get<Kestrune.Variables.ShortDoubleVariable>("gold").Value.Value);
    }

    /// <summary>
    /// Each reward adds the increase, capped at five reels: 1 goes to 3 and then 5, 2 goes to 4 and
    /// then 5 instead of 6, and 4 goes to 5 instead of 7.
    /// </summary>
    [Theory]
    [InlineData(1, 2, new[] { 3, 5 })]
    [InlineData(2, 2, new[] { 4, 5 })]
    [InlineData(4, 3, new[] { 5 })]
    public void Extra_reels_stop_at_the_reels_there_are_and_the_button_hides_there(int start, int increase, int[] counts)
    {
        using var world = World(start, increaseSlot: increase);
        world.Own("group_arrows", 1);
        var train = Open(world);
        foreach (var count in counts)
        {
            Assert.True(train.IncreaseSlotBtn!.ActiveSelf);
            train.IncreaseSlotNumber();
            world.Reward();
            Assert.Equal(count, train.SlotNumber);
            Assert.Equal(count, train.Dealt.Count);
        }
        Assert.False(train.IncreaseSlotBtn!.ActiveSelf);
        // The button is hidden by now, but its handler can still be called. At the maximum it must
        // not request an ad that could give nothing.
        var requests = world.Requests.Values.Count;
        train.IncreaseSlotNumber();
        Assert.Equal(requests, world.Requests.Values.Count);
    }

    [Fact]
    public void A_reward_for_extra_reels_after_the_spin_began_buys_nothing()
    {
        using var world = World(1);
        var train = Open(world);
        // The order is the point: the ad is requested before the spin and its reward arrives after
        // it. The reel count is fixed once the spin has begun.
        train.IncreaseSlotNumber();
        train.OnContinueClick();
        world.Reward();
        Assert.Equal(1, train.SlotNumber);
    }

    [Fact]
    public void Closing_before_the_results_are_due_drops_them()
    {
        using var world = World(1);
        var train = Open(world);
        train.OnContinueClick();
        // Stepping single frames stops the test in the short gap between the landing and the
        // showing of the results.
        world.Host.Step();
        while (!train.OrderSlots[0].HasLanded) world.Host.Step();

        train.Close();
        world.Seconds(1);

        // The results that were still pending must not open over a closed train, while the run is
        // asked to continue exactly once.
        Assert.DoesNotContain(world.Controller.Stack, p => p is ActivatedLuckySkillsPopup);
        Assert.False(train.SceneObject.ActiveSelf);
        Assert.Equal(1, world.Continues.Count);
    }

    [Fact]
    public void Each_landed_tile_flies_from_its_reel_to_its_row_then_the_rows_scale_in_and_the_continue_button_comes_last()
    {
        using var world = World(2);
        world.Own("group_arrows", 1);
        var train = Open(world);
        train.OnContinueClick();
        // GetPopup hands out the popup before it is shown, which lets the loop below stop on the
        // very frame it becomes current. The limit of 2000 frames turns a popup that does not come
        // into a failed assertion.
        var results = world.Popup<ActivatedLuckySkillsPopup>();
        for (var frame = 0; frame < 2000 && world.Controller.Current != results; frame++) world.Host.Step();
        Assert.Same(results, world.Controller.Current);
        world.Host.Step();
        var flying = results.ListMovingSpinItems;
        var rows = results.ListActivatedSkills;

        Assert.False(results.ContentGO!.ActiveSelf);
        Assert.False(results.ContinueBtnGO!.ActiveSelf);
        Assert.True(flying[0].SceneObject.ActiveSelf);
        Assert.False(flying[1].SceneObject.ActiveSelf);
        // The flight begins exactly over the tile that landed and carries the same glyph, so the
        // player sees one tile leaving its reel.
        AssertNear(Centre(train.OrderSlots[0].ItemSelected!), Centre(flying[0]));
        Assert.Equal(flying[0].Glyph!.Text, train.OrderSlots[0].ItemSelected!.Glyph!.Text);

        world.Seconds(0.25);
        Assert.InRange(flying[0].Transform.LocalScale.X, 0.1f, 0.99f);
        // 0.55 s have now passed. The first tile has reached its row, and the second, which starts
        // half a second after it, is under way.
        world.Seconds(0.3);
        AssertNear(Centre(rows[0]), Centre(flying[0]));
        Assert.True(flying[1].SceneObject.ActiveSelf, "the second tile did not take off half a second after the first");
        Assert.False(results.ContentGO.ActiveSelf, "the rows came before the last tile landed");

        // At 1.1 s the second tile has landed as well, which is what lets the rows appear.
        world.Seconds(0.55);
        Assert.True(results.ContentGO.ActiveSelf);
        Assert.True(rows[0].SceneObject.ActiveSelf);
        Assert.False(flying[0].SceneObject.ActiveSelf, "a tile stays over the row it became");
        Assert.False(results.ContinueBtnGO.ActiveSelf);

        world.Seconds(1.2);
        Assert.True(results.ContinueBtnGO.ActiveSelf);
        Assert.All(flying, f => Assert.False(f.SceneObject.ActiveSelf));
        // The scaling has to end at exactly one, not merely close to it.
        Assert.Equal(System.Numerics.Vector3.One, rows[1].Transform.LocalScale);
    }

    /// <summary>
    /// Corners 0 and 2 lie diagonally opposite, so their midpoint is the centre whatever the pivot
    /// or scale. That makes tiles of different size comparable.
    /// </summary>
    private static System.Numerics.Vector2 Centre(Kestrune.Core.BaseMono item)
    {
        Span<System.Numerics.Vector2> corners = stackalloc System.Numerics.Vector2[4];
        item.GetComponent<Grimhaven.Engine.UI.RectTransform>()!.GetWorldCorners(corners);
        return (corners[0] + corners[2]) / 2f;
    }

    private static void AssertNear(System.Numerics.Vector2 expected, System.Numerics.Vector2 actual) =>
        Assert.True(System.Numerics.Vector2.Distance(expected, actual) < 2f, $"expected {expected}, was {actual}");

    [Fact]
    public void Continuing_from_the_results_closes_both_and_asks_for_the_continue_overlay()
    {
        using var world = World(1);
        var train = Open(world);
        train.OnContinueClick();
        world.Seconds(5);
        var results = world.Popup<ActivatedLuckySkillsPopup>();
        Assert.Same(results, world.Controller.Current);

        results.OnBack();
        world.Seconds(1);

        Assert.DoesNotContain(world.Controller.Stack, p => p is LuckyTrainPopup or ActivatedLuckySkillsPopup);
        // Two popups close, but the run receives a single continue request.
        Assert.Equal(1, world.Continues.Count);
    }

    [Fact]
    public void Results_shown_again_without_landed_tiles_show_no_rows_of_the_last_train_and_offer_continue()
    {
        using var world = World(1);
        var train = Open(world);
        train.OnContinueClick();
        world.Seconds(5);
        var results = world.Popup<ActivatedLuckySkillsPopup>();
        results.OnContinue();
        world.Seconds(1);

        // Shows the same popup instance again with no new spin behind it. Rows left from the last
        // train must be gone, and the continue button has to appear although no tile flies, or the
        // player could not leave.
        world.Controller.Show(results, false);
        world.Seconds(1);

        Assert.Same(results, world.Controller.Current);
        Assert.Equal(0, results.NumberItems);
        Assert.All(results.ListActivatedSkills, r => Assert.False(r.SceneObject.ActiveSelf));
        Assert.All(results.ListMovingSpinItems, f => Assert.False(f.SceneObject.ActiveSelf));
        Assert.True(results.ContinueBtnGO!.ActiveSelf);
    }

    /// <summary>
    /// 0, 1 and 2 are the shortest lists, and 255, 256 and 300 lie around the limit of a byte,
    /// where an index kept in one would wrap.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(255)]
    [InlineData(256)]
    [InlineData(300)]
    public void The_shuffle_is_a_permutation_of_any_length(int length)
    {
        var items = Enumerable.Range(0, length).ToList();
        LuckyTrainSlot.Shuffle(items, System.Security.Cryptography.RandomNumberGenerator.GetInt32);
        // The random source is unseeded, so the order cannot be checked. Sorting must give back 0
        // to length - 1, which fails if an item was lost or doubled.
        Assert.Equal(Enumerable.Range(0, length), items.Order());
    }
}
