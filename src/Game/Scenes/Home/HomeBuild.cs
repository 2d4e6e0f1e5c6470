/*
 * Assembles the home screens under one root. Build draws the backdrop, creates the popup canvas
 * with its router, gives the router the templates it can show, and finally adds the footer and the
 * coin bursts. The purse made by the backdrop is passed on to the coin bursts, which fixes their
 * order. The router field is shared with the settings button.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.DebugUtils;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

/// <summary>Builds the home screens' object tree: backdrop and gold, the router with its popups, the footer and the notice, and the coin bursts over them.</summary>
internal sealed partial class HomeBuild(EngineHost host, GameServices services, UiKit kit, HomeAssets assets, HomeChannels channels)
{
    private HomePopupController _router = null!;

    public void Build(SceneObject root)
    {
        var purse = Backdrop(root.Transform);
        var popups = ScreenCanvas.Create(host, "Home Popups", HomeScene.PopupsOrder, root.Transform);
        // AdScreenOpen is evaluated on each call with the current frame. With no ad screens the
        // null-conditional result is null, and the comparison with true turns it into false.
        _router = HomeScene.Add(popups.SceneObject, services, new HomePopupController
        {
            Ticks = TickFlags.Tick,
            AdScreenOpen = () => services.AdScreens?.Covers(host.Time.FrameCount) == true,
        });
        _router.PopupPrefabs =
        [
            ChapterScreen(), ClassScreen(), UpgradeScreen(), DailyRewardAndShopScreen(), ClassToGamePicker(), SettingsPopup(), GiftClaimScreen(),
        ];
        if (LeaderboardService.Controller(host) is { } backend && LeaderboardService.SignUp(host) is { } signUp)
        {
            // The rank screen is appended last, so the other templates keep their positions. It
            // needs both the backend and the sign-up rules; lacking either, the rest of the home
            // is still built.
            _router.PopupPrefabs = [.. _router.PopupPrefabs, RankScreen.Template(kit, services.Ticker, backend, signUp, assets.Chapters, channels.ShowClassPicker)];
        }
        else
        {
            Kestrix.LogError("The leaderboard tab needs the backend and the sign-up rules from the content");
        }
        Footer(root.Transform);
        CoinBursts(root.Transform, purse);
    }

    private SceneObject Backdrop(Transform parent)
    {
        var screen = ScreenCanvas.Create(host, "Home Backdrop", 0, parent);
        ScreenCanvas.Backdrop(screen);
        var glow = UiKit.Rect(screen, "Glow", new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(1100f, 520f));
        var halo = glow.SceneObject.AddComponent<Image>();
        halo.Shape = UiShape.Ellipse;
        halo.Color = Glow;

        var purse = Purse(screen);

        var settings = kit.Button(screen, "Settings", "\u2022\u2022\u2022", new Vector2(0f, 1f), new Vector2(24f, -18f), new Vector2(64f, 44f), primary: false);
        // The router is not assigned yet at this point. The lambda reads the field only when
        // clicked, after Build has set it.
        settings.Clicked += () => _router.ShowSettingsPopup();
        return purse;
    }
}
