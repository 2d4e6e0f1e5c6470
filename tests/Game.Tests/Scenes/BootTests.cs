using Grimhaven.Engine.Input;
using Kestrune.Events;

namespace Grimhaven.Game.Tests.Scenes;

/// <summary>The boot starts the services, waits for them with a time limit, and hands over to the home scene.</summary>
[Collection(Grimhaven.Game.Tests.Support.MeasuredTests.Name)]
public sealed class BootTests
{
    [Fact]
    public void WithEveryServiceReadyHomeEntersAtTheMinimumLoadTime()
    {
        using var world = new BootWorld();
        world.Boot();
        var took = world.StepUntilActive("HomeScene");

        // Not before the minimum; the slack is for the services' ready calls, which come through thread-pool timers that a
        // busy parallel test run can hold back by a few hundred milliseconds.
        Assert.InRange(took, 2.0, 3.0);
        world.Host.Step(2);
        Assert.Contains(world.Log.Texts, l => l.StartsWith("HomeScene loaded", StringComparison.Ordinal));
        Assert.DoesNotContain(world.Log.Errors, e => e.Contains("did not report ready", StringComparison.Ordinal));
        Assert.True(File.Exists(Path.Combine(world.Folder, "data.dat")), "the boot saves");
    }

    [Fact]
    public void ASilentServiceHoldsTheBootOnlyUntilTheTimeLimit()
    {
        using var world = new BootWorld();
        world.Services.Mediation.InitializeDelaySeconds = 3600f;
        world.Boot();
        var took = world.StepUntilActive("HomeScene");

        Assert.InRange(took, 5.0, 6.0);
        Assert.Equal(["Boot: ads did not report ready within 5 s; going on without it"], world.Log.Errors.Where(e => e.StartsWith("Boot:", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheMockAdsStillWorkAfterTheBootAndEscapeCancelsTheRewardedScreen()
    {
        using var world = new BootWorld();
        world.Boot();
        world.StepUntilActive("HomeScene");
        var responder = world.Responder;
        Assert.True(responder.Banner!.Image!.SceneObject.ActiveSelf, "the banner shows on the home screen");

        var calls = new List<string>();
        world.Services.AdsShowRewarded.Raise(new AdsShowRewardedData
        {
            OnAvailable = () => calls.Add("available"),
            OnCompleted = () => calls.Add("completed"),
            OnClosed = () => calls.Add("closed"),
        });
        world.Host.Step(3);
        Assert.True(responder.Reward!.Image!.SceneObject.ActiveSelf, "the rewarded screen opened");

        world.Tap(Key.Escape);
        world.Host.Step(3);
        Assert.False(responder.Reward.Image.SceneObject.ActiveSelf);
        Assert.Equal(["available", "closed"], calls);
        Assert.True(world.Services.Mediation.IsRewardedAvailable, "a closed rewarded ad reloads");
    }
}
