using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Grimhaven.Platform.Ads;
using Kestrune.Common;
using Kestrune.DebugUtils;
using Kestrune.Events;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

/// <summary>
/// The simulated ads drawn in the window: a banner strip, a full-screen interstitial with Close, a
/// rewarded screen with Complete and Cancel, and a full-screen app-open ad. Each screen's root is
/// its mock's picture, covered by the screen's own panels.
/// </summary>
internal sealed class MockAdScreens
{
    public const int SortingOrder = 500;

    /// <summary>
    /// The banner's own drawing order: over the home footer and the run's controls, under every game popup, so a modal
    /// popup's veil covers it rather than the banner covering the popup's buttons.
    /// </summary>
    public const int BannerSortingOrder = 8;
    /// <summary>The banner strip's height in canvas units at the reference size.</summary>
    public const float BannerHeight = 90f;

    /// <summary>The gap in canvas units between the banner strip and the screen edge it sits on.</summary>
    public const float BannerMargin = 4f;

    private static readonly Vector2 BannerSize = new(728f, BannerHeight);

    private RectTransform _bannerRect = null!;
    private int _closedFrame = -1;

    public BannerMockUI Banner { get; private set; } = null!;
    public InterstitialMockUI Interstitial { get; private set; } = null!;
    public RewardMockUI Reward { get; private set; } = null!;
    public InterstitialMockUI AppOpen { get; private set; } = null!;
    public Event CloseInterstitial { get; } = new() { Id = "mock_close_interstitial" };
    public Event CompleteReward { get; } = new() { Id = "mock_complete_reward" };
    public Event CloseReward { get; } = new() { Id = "mock_close_reward" };
    public Event CloseAppOpen { get; } = new() { Id = "mock_close_app_open" };

    public static MockAdScreens Build(SceneObject owner, UiKit kit, GameServices services)
    {
        var screens = new MockAdScreens();
        var canvas = ScreenCanvas.Create(owner.Host, "Mock Ads", SortingOrder, owner.Transform);
        screens.BuildBanner(ScreenCanvas.Create(owner.Host, "Mock Banner", BannerSortingOrder, owner.Transform), kit, services);
        screens.Interstitial = FullScreen(canvas, kit, services, "Interstitial", "A word from our sponsors",
            "A simulated interstitial ad.", screens.CloseInterstitial);
        screens.AppOpen = FullScreen(canvas, kit, services, "App Open", "Welcome back",
            "A simulated app-open ad.", screens.CloseAppOpen);

        var rewardRoot = Screen(canvas, kit, services, "Rewarded", "Watch to the end for your reward",
            "A simulated rewarded ad. Complete grants the reward; Cancel forgoes it.", out var rewardPanel);
        screens.Reward = rewardRoot.SceneObject.AddComponent(new RewardMockUI
        {
            Image = rewardRoot.SceneObject.GetComponent<RandomImage>(),
            AdsCompleteRewardMockEvent = screens.CompleteReward,
            AdsCloseRewardMockEvent = screens.CloseReward,
        });
        ScreenButton(kit, rewardPanel, "Complete", 115f, primary: true).Clicked += screens.Reward.OnComplete;
        ScreenButton(kit, rewardPanel, "Cancel", -115f, primary: false).Clicked += screens.Reward.OnCancel;
        var host = owner.Host;
        void Closed() => screens._closedFrame = host.Time.FrameCount;
        Wiring.Listen(canvas.SceneObject, screens.CloseInterstitial, Closed);
        Wiring.Listen(canvas.SceneObject, screens.CloseReward, Closed);
        Wiring.Listen(canvas.SceneObject, screens.CloseAppOpen, Closed);
        return screens;
    }

    /// <summary>
    /// Whether a full-screen ad covers the game in frame <paramref name="frame"/>: shown, or closed during that frame,
    /// so the key press that closed it is spent and reaches nothing beneath.
    /// </summary>
    public bool Covers(int frame) =>
        _closedFrame == frame || IsShown(Interstitial.Image) || IsShown(Reward.Image) || IsShown(AppOpen.Image);

    private static bool IsShown(RandomImage? picture) => picture is { SceneObject.ActiveSelf: true };

    /// <summary>Moves the banner strip to <paramref name="position"/>.</summary>
    public void PlaceBanner(BannerPosition position)
    {
        var anchor = position switch
        {
            BannerPosition.Top => new Vector2(0.5f, 1f),
            BannerPosition.TopLeft => new Vector2(0f, 1f),
            BannerPosition.TopRight => new Vector2(1f, 1f),
            BannerPosition.BottomLeft => new Vector2(0f, 0f),
            BannerPosition.BottomRight => new Vector2(1f, 0f),
            BannerPosition.Center => new Vector2(0.5f, 0.5f),
            _ => new Vector2(0.5f, 0f),
        };
        _bannerRect.Place(anchor, anchor, (new Vector2(0.5f) - anchor) * (2f * BannerMargin), BannerSize);
    }

    private void BuildBanner(RectTransform canvas, UiKit kit, GameServices services)
    {
        _bannerRect = Picture(canvas, "Banner", services);
        PlaceBanner(BannerPosition.Bottom);
        var strip = _bannerRect.CreateChild("Strip");
        strip.Stretch();
        UiKit.Panel(strip, Raised, GoldDeep, 6f, 2f);
        var tag = UiKit.Rect(strip, "Tag", new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(44f, 22f));
        UiKit.Panel(tag, Gold, Gold, 4f, 0f);
        kit.Caption(tag, "AD", 14f, Night, bold: true).Effect = TextEffect.None;
        var text = UiKit.Rect(strip, "Text", new Vector2(0f, 0.5f), new Vector2(72f, 0f), new Vector2(640f, 40f));
        kit.Text(text, "Simulated banner  \u2022  your ad could stand here", 18f, Parchment);
        Banner = _bannerRect.SceneObject.AddComponent(new BannerMockUI { Image = _bannerRect.SceneObject.GetComponent<RandomImage>() });
    }

    private static InterstitialMockUI FullScreen(RectTransform canvas, UiKit kit, GameServices services, string name, string title,
        string body, Event closeChannel)
    {
        var root = Screen(canvas, kit, services, name, title, body, out var panel);
        var mock = root.SceneObject.AddComponent(new InterstitialMockUI
        {
            Image = root.SceneObject.GetComponent<RandomImage>(),
            AdsCloseInterstitialMockEvent = closeChannel,
        });
        ScreenButton(kit, panel, "Close", 0f, primary: true).Clicked += mock.OnClose;
        return mock;
    }

    private static Button ScreenButton(UiKit kit, RectTransform panel, string label, float x, bool primary) =>
        kit.Button(panel, label, label, new Vector2(0.5f, 0f), new Vector2(x, 36f), new Vector2(200f, 52f), primary);

    private static RectTransform Screen(RectTransform canvas, UiKit kit, GameServices services, string name, string title, string body,
        out RectTransform panel)
    {
        var root = Picture(canvas, name, services);
        root.Stretch();
        ScreenCanvas.Backdrop(root);
        panel = UiKit.Rect(root, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(760f, 420f));
        UiKit.Panel(panel, Panel, GoldDeep, 18f, 2f);
        var tag = UiKit.Rect(panel, "Tag", new Vector2(0.5f, 1f), new Vector2(0f, -28f), new Vector2(700f, 24f));
        kit.Text(tag, "ADVERTISEMENT  \u2022  " + name.ToUpperInvariant(), 15f, Gold, Alignment.MiddleCenter, bold: true).Effect = TextEffect.None;
        var heading = UiKit.Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(700f, 60f));
        kit.Text(heading, title, 36f, Parchment, Alignment.MiddleCenter, bold: true);
        var text = UiKit.Rect(panel, "Body", new Vector2(0.5f, 1f), new Vector2(0f, -190f), new Vector2(660f, 60f));
        kit.Text(text, body, 19f, Muted, Alignment.MiddleCenter);
        var hint = UiKit.Rect(panel, "Hint", new Vector2(0.5f, 0f), new Vector2(0f, 104f), new Vector2(660f, 22f));
        kit.Text(hint, "Esc closes", 14f, Faint, Alignment.MiddleCenter).Effect = TextEffect.None;
        return root;
    }

    // The mock shows and hides its picture's object, so the picture is the screen's root; the screen's panels cover it.
    private static RectTransform Picture(RectTransform canvas, string name, GameServices services)
    {
        var rect = canvas.CreateChild(name);
        rect.SceneObject.AddComponent<RawImage>().Color = Night;
        rect.SceneObject.AddComponent(new RandomImage { Pools = services.Pools, Ticker = services.Ticker });
        return rect;
    }
}
