using Duskward.Meta;
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.DebugUtils;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

/// <summary>
/// "HomeScene": the footer of five tabs over the home screens, which live as popups under the router, the
/// locked-tab notice, and the launcher that brings them up. Which button calls which method is written here.
/// </summary>
internal static partial class HomeScene
{
    /// <summary>Height of the footer strip, in canvas units at the reference size.</summary>
    public const float FooterHeight = 92f;

    /// <summary>The strip under the footer kept clear for the banner ad, in canvas units at the reference size.</summary>
    public const float BannerReserve = MockAdScreens.BannerMargin + MockAdScreens.BannerHeight;

    public const int PopupsOrder = 10;

    public static void Build(EngineHost host, GameServices services, UiKit kit)
    {
        var assets = HomeAssets.Find(host);
        var launcher = host.CreateObject("Launcher").AddComponent(new HomeLauncher
        {
            Pools = services.Pools,
            Ticker = services.Ticker,
            LoadingDone = services.LoadingDone,
            BootRealTime = services.BootRealTime,
            StatModifyBoughtManager = assets?.Upgrades,
            MaxGetGoldPerDay = assets?.MaxGetGoldPerDay,
            TempTabId = assets?.TempTabId,
            Store = services.Store,
            Backend = LeaderboardService.Controller(host),
            DailyReward = host.Assets.TryGet<DailyReward>("daily_reward", out var daily) ? daily : null,
        });
        if (assets is null)
        {
            Kestrix.LogError("The home screens need the chapters, classes, upgrades and home settings from the content");
            ScreenCanvas.Backdrop(ScreenCanvas.Create(host, "Home", 0));
            return;
        }
        var home = new HomeBuild(host, services, kit, assets, services.HomeChannels ??= new HomeChannels(host));
        launcher.Prefabs = [new Template("Home", home.Build)];
    }

    /// <summary>A full-screen popup's root: its own canvas and fader, and the sheet the show animation scales.</summary>
    internal static RectTransform PopupRoot(SceneObject root, bool tabScreen, out RectTransform sheet)
    {
        var rect = root.AddComponent<RectTransform>();
        if (tabScreen)
        {
            rect.Stretch(new UiPadding(0f, 0f, 0f, FooterHeight + BannerReserve));
        }
        else
        {
            rect.Stretch();
            root.AddComponent<Image>().Color = Overlay;
        }
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasGroup>();
        sheet = rect.CreateChild("Sheet");
        sheet.Stretch();
        return rect;
    }

    /// <summary>A padlock drawn from a body and a shackle.</summary>
    internal static RectTransform Padlock(RectTransform parent, Vector2 anchor, Vector2 position, float size)
    {
        var holder = UiKit.Rect(parent, "Lock", anchor, position, new Vector2(size));
        var shackle = UiKit.Rect(holder, "Shackle", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(size * 0.56f, size * 0.6f));
        var ring = UiKit.Panel(shackle, Color.Clear, Parchment, size * 0.28f, size * 0.1f);
        ring.RaycastTarget = false;
        var body = UiKit.Rect(holder, "Body", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(size * 0.8f, size * 0.58f));
        UiKit.Panel(body, Gold, GoldDeep, size * 0.1f, 2f).RaycastTarget = false;
        var hole = UiKit.Rect(body, "Hole", new Vector2(0.5f), Vector2.Zero, new Vector2(size * 0.12f, size * 0.22f));
        UiKit.Panel(hole, Inset, Inset, size * 0.05f, 0f).RaycastTarget = false;
        return holder;
    }

    /// <summary>A screen's heading in the kit's look.</summary>
    internal static Label Heading(UiKit kit, RectTransform parent, string text, Vector2 anchor, Vector2 position, float size = 34f)
    {
        var rect = UiKit.Rect(parent, "Heading", anchor, position, new Vector2(700f, size + 10f));
        return kit.Text(rect, text, size, Gold, Alignment.MiddleCenter, bold: true);
    }

    internal static T Add<T>(SceneObject owner, GameServices services, T behaviour) where T : BaseMono
    {
        behaviour.Ticker = services.Ticker;
        behaviour.Pools = services.Pools;
        return owner.AddComponent(behaviour);
    }
}
