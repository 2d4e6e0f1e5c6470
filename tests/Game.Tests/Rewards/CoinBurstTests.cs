/*
 * Plays coin bursts frame by frame in a CoinWorld and compares the gold variable, the number on
 * the counter and the callbacks that were made. A burst starts either by a direct GenerateCoin
 * call or by the ad button, whose request travels over an event channel and Forward to the burst.
 * Calls counts the callback for each coin apart from the one for the whole burst. StepUntilLanded
 * then runs the frames until no burst is left.
 */
using Duskward.UI;
using Kestrune.Events;
using Kestrune.Variables;

namespace Grimhaven.Game.Tests.Rewards;

/// <summary>A coin burst only shows granted gold arriving: it never writes the gold, runs each request on its own, ends at once with no coins and cancels on disable.</summary>
public sealed class CoinBurstTests
{
    [Fact]
    public void The_counter_climbs_to_the_gold_and_keeps_a_change_made_during_the_burst()
    {
        using var world = new CoinWorld();
        world.Gold.Value = 1000;
        var allowance = new IntegerVariable { Id = "allowance", InitializeValue = 3 };
        var channel = new CoinGenerationEvent();
        channel.AddListener(new Forward(world.Burst));
        var button = world.Source.SceneObject.AddComponent(new CoinAdsButton
        {
            Gold = world.Gold,
            MaxGetGoldPerDay = allowance,
            GoldPerAd = 100,
            CoinGenerationEvent = channel,
        });
        world.Host.Step();

        // Grants the gold at once, 1000 + 100 = 1100, and lowers the allowance from 3 to 2. The
        // counter still shows 1000, because the 100 is held back until its coins land.
        button.OnRewardCompleted();

        Assert.Equal(1100, world.Gold.Value.Value);
        Assert.Equal(2, allowance.Value);
        Assert.Equal(1000, world.Bar.Shown);
        world.Host.Step(30);
        Assert.InRange(world.Bar.Shown, 1000, 1099);
        // Spends 300 while coins are flying, so both the gold and the final counter must come to
        // 1100 - 300 = 800. A burst that wrote back a total remembered from its start would undo
        // the spending.
        world.Gold.Value = world.Gold.Value - 300;
        var shown = world.StepUntilLanded();

        Assert.Equal(800, world.Gold.Value.Value);
        Assert.Equal(800, world.Bar.Shown);
        // The list begins after the spending, so the drop itself isn't in it and the recorded
        // values may only rise or stay.
        Assert.Equal(shown.Order(), shown);
        Assert.False(world.Overlay.ActiveSelf);
    }

    [Fact]
    public void Bursts_side_by_side_keep_their_own_counts_and_callbacks()
    {
        using var world = new CoinWorld();
        var first = new Calls();
        var second = new Calls();

        world.Burst.GenerateCoin(first.One, first.All, null, null, 3);
        world.Host.Step(5);
        // Starts while the first request's frames are still being played, with another count and
        // other callbacks; a count shared by the two would mix up the 3 and the 6 checked below.
        world.Burst.GenerateCoin(second.One, second.All, null, null, 6);
        Assert.True(world.Overlay.ActiveSelf);
        world.StepUntilLanded();

        Assert.Equal((3, 1), (first.Ones, first.Alls));
        Assert.Equal((6, 1), (second.Ones, second.Alls));
        Assert.Equal(0, world.Burst.CoinsInFlight);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_burst_of_no_coins_completes_at_once_without_the_overlay(int defaultCount)
    {
        using var world = new CoinWorld();
        // CoinWorld sets 5 here. With 0, neither the component's own count nor the one passed in
        // yields a coin, and completion must come without a single frame.
        world.Burst.NumberCoin = 0;
        var calls = new Calls();

        world.Burst.GenerateCoin(calls.One, calls.All, null, null, defaultCount);

        Assert.Equal((0, 1), (calls.Ones, calls.Alls));
        Assert.Equal(0, world.Burst.RunningBursts);
        Assert.False(world.Overlay.ActiveSelf);
    }

    [Fact]
    public void Disabling_cancels_every_burst_and_the_counter_shows_the_gold()
    {
        using var world = new CoinWorld();
        world.Gold.Value = 500;
        var calls = new Calls();
        // Announces 200 coming gold before the variable rises from 500 to 700, so the counter
        // stays below 700 while coins fly.
        world.Burst.GenerateCoin(calls.One, calls.All, null, null, 8, 200);
        world.Gold.Value = 700;
        world.Host.Step(10);
        Assert.True(world.Bar.Shown < 700);

        // Cancelling makes neither callback but must still clear the burst's traces: the coins
        // return to the pool, the overlay hides, and the held-back gold is released, so the
        // counter reaches 700 on the next step.
        world.Burst.Enabled = false;
        world.Host.Step();

        Assert.Equal((0, 0), (calls.Ones, calls.Alls));
        Assert.Equal(0, world.Burst.CoinsInFlight);
        Assert.Equal(0, world.World.Pools.ActiveCount);
        Assert.False(world.Overlay.ActiveSelf);
        Assert.Equal(700, world.Bar.Shown);
    }

    private sealed class Calls
    {
        public int Ones;
        public int Alls;

        public void One() => Ones++;

        public void All() => Alls++;
    }

    private sealed class Forward(CoinGeneration burst) : IEventListener<GenerateCoin>
    {
        public void OnEventRaised(GenerateCoin value) => burst.OnCoinGeneration(value);
    }
}
