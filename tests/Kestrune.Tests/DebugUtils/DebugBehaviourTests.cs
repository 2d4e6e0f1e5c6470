/*
 * Exercises the debug canvas and the mock advertisement screens on a headless host. Each test adds
 * the component to a scene object, calls Initialize, and then calls the handlers a button would
 * trigger. Raised events are observed through a shared journal: Channel builds an event whose
 * listener appends its name, so the list shows both which events fired and in what order.
 */
using Grimhaven.Engine.Hosting;
using Kestrune.Common;
using Kestrune.DebugUtils;
using Kestrune.Events;

namespace Grimhaven.Kestrune.Tests.DebugUtils;

public sealed class DebugBehaviourTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];

    [Fact]
    public void The_debug_canvas_removes_itself_when_initialised()
    {
        var canvas = _host.CreateObject("Debug").AddComponent<DebugCanvas>();

        canvas.Initialize();
        // The object is checked after a full step of the host, so removal need not be immediate.
        _host.Step();

        Assert.True(canvas.SceneObject.IsDestroyed);
    }

    [Fact]
    public void The_mock_ads_hide_their_image_at_initialise_and_show_it_on_demand()
    {
        // The image is assigned in the object initialiser, before Initialize is called, because
        // Initialize hides it.
        var banner = _host.CreateObject("Banner").AddComponent(new BannerMockUI { Image = Picture() });
        banner.Initialize();
        Assert.False(banner.Image!.SceneObject.ActiveSelf);
        banner.OnShow();
        Assert.True(banner.Image.SceneObject.ActiveSelf);
        banner.OnHide();
        Assert.False(banner.Image.SceneObject.ActiveSelf);

        var interstitial = _host.CreateObject("Interstitial").AddComponent(new InterstitialMockUI { Image = Picture(), AdsCloseInterstitialMockEvent = Channel("closed") });
        interstitial.Initialize();
        interstitial.OnShow();
        // Closing does two things: it hides the image and raises the close event once.
        interstitial.OnClose();
        Assert.False(interstitial.Image!.SceneObject.ActiveSelf);
        Assert.Equal(["closed"], _journal);
    }

    [Fact]
    public void A_completed_mock_reward_raises_completion_before_close_and_a_cancelled_one_only_close()
    {
        var reward = _host.CreateObject("Reward").AddComponent(new RewardMockUI
        {
            Image = Picture(),
            AdsCompleteRewardMockEvent = Channel("completed"),
            AdsCloseRewardMockEvent = Channel("closed"),
        });
        reward.Initialize();
        reward.OnShow();

        reward.OnComplete();
        // The journal keeps the order, so raising close before completion would fail even though
        // both fired.
        Assert.Equal(["completed", "closed"], _journal);
        Assert.False(reward.Image!.SceneObject.ActiveSelf);

        // Emptied so that the second showing is judged alone; a cancelled reward must leave no
        // "completed" entry.
        _journal.Clear();
        reward.OnShow();
        reward.OnCancel();
        Assert.Equal(["closed"], _journal);
    }

    /// <summary>
    /// The picture sits on a scene object of its own, so hiding it does not deactivate the object
    /// that carries the mock screen.
    /// </summary>
    private RandomImage Picture() => _host.CreateObject("Picture").AddComponent<RandomImage>();

    private Event Channel(string name)
    {
        var channel = _host.Assets.Add(new Event { Id = name });
        var response = new EventResponse();
        response.AddTarget(() => _journal.Add(name));
        // The listener ties the event to the response, so raising the event adds the name to the
        // journal. Without it the event would fire unseen.
        _host.CreateObject(name).AddComponent(new EventListener { Event = channel, Response = response });
        return channel;
    }
}
