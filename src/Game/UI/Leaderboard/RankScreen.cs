/*
 * Assembles the leaderboard popup in code: board, sign-up form and offline view are siblings under
 * one sheet, and RankPopup switches between them. Two string variables kept in the host's assets
 * carry the chosen tab and country, so the widgets react to a value rather than calling one
 * another. Building only creates and wires; RankPopup.AfterInstantiate later sets the callbacks
 * between the parts and initialises the board and the form. Widgets must therefore be assigned to
 * their components before that point.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Duskward.Scenes;
using Kestrune.Events;
using static Duskward.UI.UiPalette;

namespace Duskward.UI;

/// <summary>
/// Builds the leaderboard tab's popup for the landscape window: the title and own-rank column with the
/// fight button on the left, the world and country tabs over the rows on the right, the sign-up form
/// over both, and the offline view.
/// </summary>
public static partial class RankScreen
{
    /// <summary>
    /// Serves both as the tab's Id and as the value of the tab variable; a tab is lit when the two
    /// are equal, so they must stay the same string.
    /// </summary>
    public const string WorldTabId = "leaderboard_world";
    public const string CountryTabId = "leaderboard_country";
    /// <summary>
    /// Asset ids under which the two shared variables are looked up or registered on the host.
    /// </summary>
    public const string TempTabId = "temp_tab_leaderboard";
    public const string TempCountryId = "temp_country_code";
    private const float RowHeight = 50f;

    /// <summary>The popup's template; its object ticks (for the connection check) on <paramref name="ticker"/>.</summary>
    public static Template Template(UiKit kit, Ticker ticker, BackendController backend, SignUpSettings rules, Chapters? chapters, Event? showClassPicker) =>
        new("RankPopup", root =>
        {
            var host = root.Host;
            // The world tab is the starting value just when the variable is first made; one
            // already on the host keeps its value.
            var tempTab = Variable(host, TempTabId, WorldTabId);
            var tempCountry = Variable(host, TempCountryId, "");
            var rect = root.AddComponent<RectTransform>();
            rect.Stretch();
            root.AddComponent<Canvas>();
            root.AddComponent<CanvasGroup>();
            var sheet = rect.CreateChild("Sheet");
            // Clear of the gold counter above and of the footer and banner strip below.
            sheet.Stretch(new UiPadding(24f, 24f, 80f, Duskward.Scenes.HomeScene.FooterHeight + Duskward.Scenes.HomeScene.BannerReserve + 12f));

            // The parts come before the popup component because it takes references to them.
            // Chapters, rank chapter and class picker are set here since BuildBoard is not given
            // them.
            var board = BuildBoard(kit, sheet, backend, rules, tempTab);
            board.Chapters = chapters;
            board.ChapterRank = FindRankChapter(chapters);
            board.ShowClassPickerEvent = showClassPicker;
            var login = BuildSignUp(kit, sheet, backend, rules, tempCountry);
            var offline = BuildOffline(kit, sheet);

            // Added last, with the finished parts. LoadingGO is the offline view here, not the
            // board's or the form's own loading panel; RankPopup.Tick shows it while the internet
            // is unreachable.
            root.AddComponent(new RankPopup
            {
                Ticker = ticker,
                Ticks = TickFlags.Tick,
                AnimatedGroup = sheet.Transform,
                Backend = backend,
                LeaderBoard = board,
                LeaderBoardGO = board.SceneObject,
                LeaderBoardLogin = login,
                LoginGO = login.SceneObject,
                LoadingGO = offline,
            });
        });

    /// <summary>
    /// Lays out the side column and the rows panel, then fills in the board's references and
    /// subscribes it to the tab variable.
    /// </summary>
    private static LeaderBoard BuildBoard(UiKit kit, RectTransform sheet, BackendController backend, SignUpSettings rules, StringVariable tempTab)
    {
        var area = sheet.CreateChild("LeaderBoard");
        area.Stretch();
        // Created before its widgets so that the fight and retry buttons can bind to its methods;
        // the widget references follow at the end.
        var board = area.SceneObject.AddComponent(new LeaderBoard { Backend = backend, Texts = rules, TempTab = tempTab });

        var side = UiKit.Rect(area, "Side", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(360f, 0f));
        // Anchored to the left edge from bottom to top, so the zero height in the size means the
        // full height of the area, with the width fixed at 360.
        side.SetAnchors(new Vector2(0f, 0f), new Vector2(0f, 1f));
        UiKit.Panel(side, Panel, PanelEdge, 20f, 2f);
        kit.Text(UiKit.Rect(side, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -26f), new Vector2(320f, 44f)), "Leaderboard", 34f, Gold, Alignment.MiddleCenter, bold: true);
        kit.Text(UiKit.Rect(side, "Hint", new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(300f, 60f)),
            "Hold out as long as you can in the rank chapter. Your best time climbs the board.", 16f, Muted, Alignment.MiddleCenter).Wrap = true;

        var rank = UiKit.Rect(side, "Own Rank", new Vector2(0.5f, 1f), new Vector2(0f, -170f), new Vector2(316f, 190f));
        UiKit.Panel(rank, Inset, GoldDeep, 14f, 1.5f);
        var rankText = kit.Text(UiKit.Rect(rank, "Rank", new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(280f, 40f)), "", 26f, Parchment, Alignment.MiddleCenter, bold: true);
        var name = kit.Text(UiKit.Rect(rank, "Name", new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(280f, 36f)), "", 22f, Parchment, Alignment.MiddleCenter);
        // Player names are free text, so markup in one is shown as typed instead of being applied.
        name.RichText = false;
        kit.Text(UiKit.Rect(rank, "Best Caption", new Vector2(0.5f, 1f), new Vector2(0f, -112f), new Vector2(280f, 24f)), "Best time", 15f, Muted, Alignment.MiddleCenter);
        var time = kit.Text(UiKit.Rect(rank, "Best", new Vector2(0.5f, 1f), new Vector2(0f, -136f), new Vector2(280f, 40f)), "", 30f, Gold, Alignment.MiddleCenter, bold: true);

        var fight = kit.Button(side, "Fight", "Fight", new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(280f, 64f), primary: true);
        fight.Clicked += board.OnClickFightBtn;

        var main = UiKit.Rect(area, "Main", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(840f, 0f));
        // Mirrors the side column on the right edge: full height, 840 wide.
        main.SetAnchors(new Vector2(1f, 0f), new Vector2(1f, 1f));
        UiKit.Panel(main, Panel, PanelEdge, 20f, 2f);
        // Offsets of 110 either way with tabs 200 wide leave a gap of 20 between them.
        var world = Tab(kit, main, WorldTabId, "World", -110f, tempTab);
        var country = Tab(kit, main, CountryTabId, "Country", 110f, tempTab);

        var viewport = main.CreateChild("Rows");
        // The top inset of 84 clears the tabs, which start 18 down and are 50 high, ending at 68.
        viewport.Stretch(new UiPadding(20f, 20f, 84f, 20f));
        UiKit.Panel(viewport, Inset, InsetEdge, 14f, 1.5f);
        viewport.SceneObject.AddComponent<Mask>();
        var content = ListContent(viewport, 6f);

        var loading = main.CreateChild("Loading");
        // Uses the same insets as the rows so that it covers them exactly; the failure message and
        // Retry live inside it and vanish with it.
        loading.Stretch(new UiPadding(20f, 20f, 84f, 20f));
        UiKit.Panel(loading, Inset, InsetEdge, 14f, 1.5f);
        var failure = kit.Text(UiKit.Rect(loading, "Message", new Vector2(0.5f), new Vector2(0f, 40f), new Vector2(700f, 40f)), "", 22f, Muted, Alignment.MiddleCenter);
        var retry = kit.Button(loading, "Retry", "Retry", new Vector2(0.5f), new Vector2(0f, -30f), new Vector2(200f, 52f), primary: false);
        retry.Clicked += board.OnClickRetry;

        board.WorldTab = world;
        board.CountryTab = country;
        board.Content = content;
        board.ScrollRect = viewport.SceneObject;
        board.LoadingGO = loading.SceneObject;
        board.FailureText = failure;
        board.RetryButton = retry.SceneObject;
        board.RankGO = rank.SceneObject;
        board.FightButton = fight.SceneObject;
        board.PlayerRankTxt = rankText;
        board.PlayerName = name;
        board.PlayerAliveTime = time;
        // Lets the board make rows without holding the kit.
        board.ItemPrefab = parent => Row(kit, parent);
        // Subscribed after the references are set, so a tab change finds the board complete.
        Wiring.Listen(area.SceneObject, tempTab, board.OnTempTabChange);
        return board;
    }

    /// <summary>
    /// Makes a tab that writes its id to the shared variable when pressed and recolours itself when
    /// that variable changes, so pressing one tab also unlights the other.
    /// </summary>
    private static LeaderBoardTabBtn Tab(UiKit kit, RectTransform main, string id, string caption, float x, StringVariable tempTab)
    {
        var rect = UiKit.Rect(main, caption + " Tab", new Vector2(0.5f, 1f), new Vector2(x, -18f), new Vector2(200f, 50f));
        var bg = UiKit.Panel(rect, Inset, InsetEdge, 12f, 2f);
        var label = kit.Caption(rect, caption, 20f, Parchment, bold: true);
        var button = rect.SceneObject.AddComponent<Button>();
        var tab = rect.SceneObject.AddComponent(new LeaderBoardTabBtn { Id = id, Bg = bg, Caption = label, Button = button, TempTabLeaderboard = tempTab });
        button.Clicked += tab.OnClickTab;
        Wiring.Listen(rect.SceneObject, tempTab, tab.OnTempTabChange);
        // Paints the tab for the current value without waiting for a change. It also records that
        // value in the tab, so pressing the tab that is already selected does nothing.
        tab.OnTempTabChange(tempTab.Value);
        return tab;
    }

    /// <summary>
    /// Makes a blank row whose texts start empty; the returned item holds the widgets to be filled.
    /// </summary>
    private static LeaderBoardItem Row(UiKit kit, RectTransform parent)
    {
        var row = parent.CreateChild("Row");
        row.SizeDelta = new Vector2(0f, RowHeight);
        var bg = UiKit.Panel(row, Panel, InsetEdge, 10f, 1f);
        // Medal and rank number share a centre: 16 plus half of 36 and 10 plus half of 48 both
        // give 34, so either one sits in the same spot.
        var medalRect = UiKit.Rect(row, "Medal", new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(36f));
        var medal = medalRect.SceneObject.AddComponent<Image>();
        medal.Shape = UiShape.Ellipse;
        var index = kit.Text(UiKit.Rect(row, "Rank", new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(48f, 36f)), "", 18f, Muted, Alignment.MiddleCenter, bold: true);
        var flag = new FlagView(UiKit.Rect(row, "Flag", new Vector2(0f, 0.5f), new Vector2(72f, 0f), new Vector2(45f, 30f)));
        var name = kit.Text(UiKit.Rect(row, "Name", new Vector2(0f, 0.5f), new Vector2(134f, 0f), new Vector2(420f, 36f)), "", 20f, Parchment);
        // As in the own-rank box, markup in a name stays literal.
        name.RichText = false;
        var time = kit.Text(UiKit.Rect(row, "Time", new Vector2(1f, 0.5f), new Vector2(-20f, 0f), new Vector2(160f, 36f)), "", 20f, Gold, Alignment.MiddleRight, bold: true);
        return row.SceneObject.AddComponent(new LeaderBoardItem { Bg = bg, IconRank = medal, RankIndex = index, CountryIcon = flag, PlayerName = name, AliveTimeText = time });
    }

    /// <summary>
    /// Returns the bare scene object because the view has no behaviour of its own; RankPopup just
    /// switches it on and off.
    /// </summary>
    private static SceneObject BuildOffline(UiKit kit, RectTransform sheet)
    {
        var rect = UiKit.Rect(sheet, "Offline", new Vector2(0.5f), Vector2.Zero, new Vector2(560f, 220f));
        UiKit.Panel(rect, Panel, PanelEdge, 20f, 2f);
        kit.Text(UiKit.Rect(rect, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(500f, 44f)), "Waiting for a connection", 28f, Gold, Alignment.MiddleCenter, bold: true);
        kit.Text(UiKit.Rect(rect, "Body", new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(480f, 60f)),
            "The leaderboard needs the internet. It opens by itself once you are back online.", 18f, Muted, Alignment.MiddleCenter).Wrap = true;
        return rect.SceneObject;
    }

    /// <summary>A scrolling list's content under <paramref name="viewport"/>: children stacked from the top at full width.</summary>
    private static RectTransform ListContent(RectTransform viewport, float spacing)
    {
        var content = viewport.CreateChild("Content");
        // Anchors along the viewport's top edge and a pivot at the top make the content grow
        // downwards as rows are added, keeping the first row at the top.
        content.SetAnchors(new Vector2(0f, 1f), Vector2.One);
        content.Pivot = new Vector2(0.5f, 1f);
        // No extra size: the width follows the viewport and the height is left to the fitter
        // below.
        content.SizeDelta = Vector2.Zero;
        var rows = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        rows.Padding = new UiPadding(10f);
        rows.Spacing = spacing;
        // Rows are created with zero width and rely on this to become visible at full width; their
        // heights are left alone. Three board rows of 50 with gaps of 6 take 162, plus the
        // padding.
        rows.ControlChildWidth = true;
        rows.ChildForceExpandWidth = true;
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        viewport.SceneObject.AddComponent<ScrollView>().Content = content;
        return content;
    }

    /// <summary>
    /// Returns the first chapter flagged as the rank chapter, or null when there are no chapters or
    /// none is flagged.
    /// </summary>
    private static Chapter? FindRankChapter(Chapters? chapters)
    {
        if (chapters is null) return null;
        foreach (var chapter in chapters.All)
            if (chapter.IsChapterRank) return chapter;
        return null;
    }

    /// <summary>
    /// Finds the variable by id or registers a new one, so building the popup again on the same
    /// host shares the existing variable. In that case the initial value is ignored.
    /// </summary>
    private static StringVariable Variable(EngineHost host, string id, string initial)
    {
        if (host.Assets.TryGet<StringVariable>(id, out var existing)) return existing;
        return host.Assets.Add(new StringVariable { Id = id, InitializeValue = initial, IsRaiseEvent = true });
    }
}
