/*
 * Drives the home scene in a headless BootWorld, from boot through popups and purchases to the
 * start of a run. Each test of the scene makes its own world and calls Home, directly or through
 * FightWithoutAccount, to reach the scene and its router. It then acts through click handlers, key
 * taps, events or the shared variable assets, and reads back the router's stack and the state of
 * components. Results that need a frame or an animation are read only after the host has been
 * stepped. Find, Tab and Named locate objects in the scene, and Bounds, Inside and Overlaps
 * compare where they lie.
 */
using System.Numerics;
using Duskward;
using Duskward.Scenes;
using Duskward.UI;
using Grimhaven.Engine.Input;
using Grimhaven.Game.Tests.Scenes;
using Kestrune.DataStorage;
using Kestrune.Variables;

namespace Grimhaven.Game.Tests.UI.Home;

/// <summary>The home scene reached through the boot: its router, footer, chapter and class screens, the upgrade shop and Play.</summary>
public sealed class HomeScreensTests
{
    /// <summary>
    /// Waits until the home scene is active and runs two more frames before taking the router from
    /// the scene's "Home" root. It has to run before Find or Tab, which search the active scene for
    /// the same root.
    /// </summary>
    private static HomePopupController Home(BootWorld world)
    {
        world.Boot();
        world.StepUntilActive(GameScenes.Home);
        world.Host.Step(2);
        return world.Host.Scenes.ActiveScene.FindRoot("Home")!.GetComponentInChildren<HomePopupController>()!;
    }

    /// <summary>
    /// Inactive objects are searched too, because a screen or button may be hidden when a test asks
    /// for it. One match is returned even if there are several, so it suits types where it does not
    /// matter which one is found.
    /// </summary>
    private static T Find<T>(BootWorld world) where T : Grimhaven.Engine.Core.Component =>
        world.Host.Scenes.ActiveScene.FindRoot("Home")!.GetComponentInChildren<T>(includeInactive: true)!;

    /// <summary>
    /// Single makes a missing or duplicated tab id fail the test instead of letting it go on with
    /// an arbitrary tab.
    /// </summary>
    private static HomeFooterItem Tab(BootWorld world, string id)
    {
        var items = new List<HomeFooterItem>();
        world.Host.Scenes.ActiveScene.FindRoot("Home")!.GetComponentsInChildren(items, includeInactive: true);
        return items.Single(i => i.Id == id);
    }

    [Fact]
    public void Home_starts_on_the_chapter_screen_with_the_first_tab_selected_and_escape_leaves_the_tab_screen()
    {
        using var world = new BootWorld();
        var router = Home(world);

        Assert.IsType<SelectChapterPopup>(router.Current);
        Assert.Equal("chapters", world.Host.Assets.Get<StringVariable>("temp_tab_id").Value);
        Assert.True(Tab(world, "chapters").Highlighted);
        // Only the tab screen is on the stack, so Escape has nothing above it to close and the
        // same kind of screen must stay current.
        world.Tap(Key.Escape);
        Assert.IsType<SelectChapterPopup>(router.Current);
    }

    [Fact]
    public void Tabs_replace_one_another_settings_open_over_the_screen_and_escape_closes_them()
    {
        using var world = new BootWorld();
        var router = Home(world);

        // Assert.Single is what proves the replacement: a tab pushed over the earlier screen would
        // leave two entries on the stack.
        Tab(world, "classes").OnClick();
        Assert.IsType<SelectClassPopup>(Assert.Single(router.Stack));
        Tab(world, "upgrades").OnClick();
        Assert.IsType<BoughtStatModifyPopup>(Assert.Single(router.Stack));
        Assert.True(Tab(world, "upgrades").Highlighted);
        Assert.False(Tab(world, "classes").Highlighted);

        router.ShowSettingsPopup();
        Assert.Equal([typeof(BoughtStatModifyPopup), typeof(SettingPopup)], router.Stack.Select(p => p.GetType()));
        // Half a second on either side of the key press gives the popup time to finish opening and
        // then closing before the stack is read.
        world.Host.StepSeconds(0.5);
        world.Tap(Key.Escape);
        world.Host.StepSeconds(0.5);
        Assert.IsType<BoughtStatModifyPopup>(Assert.Single(router.Stack));

        // Unlike the classes tab, this class picker is stacked over the current screen, so the
        // upgrade screen must still be beneath it.
        router.ShowSelectClassToGame();
        Assert.Equal([typeof(BoughtStatModifyPopup), typeof(SelectClassToGamePopup)], router.Stack.Select(p => p.GetType()));
    }

    [Fact]
    public void Escape_over_an_ad_screen_closes_the_ad_and_leaves_the_popup_beneath_open()
    {
        using var world = new BootWorld();
        var router = Home(world);
        router.ShowSettingsPopup();
        world.Host.StepSeconds(0.5);
        // The ad is not an entry on the router's stack, so its own scene object is kept to see it
        // open and close.
        var screen = world.Responder.Reward!.Image!.SceneObject;
        world.Services.Mediation.ShowRewarded();
        world.Host.StepSeconds(0.1);
        Assert.True(screen.ActiveSelf, "the ad screen did not open");

        world.Tap(Key.Escape);
        world.Host.StepSeconds(0.5);

        Assert.False(screen.ActiveSelf, "Escape did not close the ad");
        Assert.Equal([typeof(SelectChapterPopup), typeof(SettingPopup)], router.Stack.Select(p => p.GetType()));
        // One Escape closes one layer: the first took the ad, so it needs this second one to
        // remove the settings popup.
        world.Tap(Key.Escape);
        world.Host.StepSeconds(0.5);
        Assert.IsType<SelectChapterPopup>(Assert.Single(router.Stack));
    }

    [Fact]
    public void The_locked_rank_tab_plays_its_notice_and_keeps_the_selected_tab()
    {
        using var world = new BootWorld();
        Home(world);
        var rank = (HomeFooterRankItem)Tab(world, "leaderboard");
        var notice = Find<HomeNotifyLock>(world);

        Assert.True(rank.IsLock);
        rank.OnClick();
        Assert.Equal("chapters", world.Host.Assets.Get<StringVariable>("temp_tab_id").Value);
        Assert.True(notice.LockGO!.ActiveSelf);
        // Choosing another tab takes the notice down. UnlockPlayed must still be false, since
        // nothing was won in between.
        Tab(world, "classes").OnClick();
        Assert.False(notice.LockGO.ActiveSelf);
        Assert.False(notice.UnlockPlayed);
    }

    /// <summary>
    /// Winning nothing or only the easy level keeps the tab locked; adding the medium level opens
    /// it. The wins are set straight on the level assets and IsRankLocked works from the Chapters
    /// asset it is given, so no frame has to run between the two.
    /// </summary>
    [Theory]
    [InlineData(new[] { "chapter_1_easy" }, true)]
    [InlineData(new string[0], true)]
    [InlineData(new[] { "chapter_1_easy", "chapter_1_medium" }, false)]
    public void The_rank_tab_opens_once_a_later_level_of_the_first_chapter_is_won(string[] won, bool locked)
    {
        using var world = new BootWorld();
        Home(world);
        foreach (var id in won) world.Host.Assets.Get<ChapterLevel>(id).Won = true;

        Assert.Equal(locked, HomeFooterRankItem.IsRankLocked(world.Host.Assets.Get<global::Chapters>("chapters")));
    }

    [Fact]
    public void Chapter_arrows_stop_at_the_ends_and_never_reach_the_rank_chapter()
    {
        using var world = new BootWorld();
        var router = Home(world);
        var screen = (SelectChapterPopup)router.Current!;
        var chapters = world.Host.Assets.Get<global::Chapters>("chapters");

        // The first chapter is already showing, so a left click must leave the index at 0.
        screen.OnLeftClick();
        Assert.Equal(0, screen.TempChapter!.Index);
        // Ten clicks are meant to overshoot the end of the carousel; the chapter shown must then
        // be that of the last button.
        for (var i = 0; i < 10; i++) screen.OnRightClick();
        Assert.False(screen.TempChapter.IsChapterRank);
        Assert.Same(screen.Buttons[^1].Chapter, screen.TempChapter);
        // Browsing moves TempChapter only, so the current chapter is still the first one.
        Assert.Equal("chapter_1", chapters.CurrentChapter.Id);
        Assert.DoesNotContain(screen.Buttons, b => b.Chapter!.IsChapterRank);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_chapter_carousel_shows_whole_cards_only_and_its_arrows_cover_none(int steps)
    {
        using var world = new BootWorld();
        var router = Home(world);
        var screen = (SelectChapterPopup)router.Current!;
        for (var i = 0; i < steps; i++) screen.OnRightClick();
        // Gives the carousel a second to come to rest, so the cards are measured where they stop
        // and not in mid-scroll.
        world.Host.StepSeconds(1);
        var strip = Bounds(screen.Content!);
        var arrows = new[] { Bounds(Named(screen.SceneObject, "Left")), Bounds(Named(screen.SceneObject, "Right")) };

        var whole = 0;
        foreach (var card in screen.Buttons)
        {
            var art = Bounds(card.Art!);
            // A card passes if it lies wholly within the strip or wholly outside it; one cut by
            // the edge overlaps the strip without being inside and fails. Cards outside are then
            // skipped, as an arrow can cover only what is shown.
            Assert.True(Inside(art, strip) || !Overlaps(art, strip), $"{card.Chapter!.Id} is partly hidden by the carousel's edge");
            if (!Inside(art, strip)) continue;
            whole++;
            foreach (var arrow in arrows) Assert.False(Overlaps(art, arrow), $"an arrow covers {card.Chapter!.Id}");
        }
        // Without this range the loop would also pass for a strip that shows no card at all.
        Assert.InRange(whole, 2, 3);
    }

    /// <summary>The one rectangle under <paramref name="root"/> called <paramref name="name"/>, within one called <paramref name="parent"/> when given.</summary>
    private static Grimhaven.Engine.UI.RectTransform Named(Grimhaven.Engine.Core.SceneObject root, string name, string? parent = null)
    {
        var rects = new List<Grimhaven.Engine.UI.RectTransform>();
        root.GetComponentsInChildren(rects, includeInactive: true);
        // Single fails on no match as well as on several, so a name that occurs more than once
        // needs the parent to narrow it. Only the direct parent's name is compared, not that of a
        // higher ancestor.
        return rects.Single(r => r.SceneObject.Name == name && (parent is null || r.Parent?.SceneObject.Name == parent));
    }

    /// <summary>
    /// Builds the box from two opposite corners; the component-wise minimum and maximum keep Min
    /// below Max whichever corner comes first. The result describes an unrotated rectangle.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Bounds(Grimhaven.Engine.UI.RectTransform rect)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetWorldCorners(corners);
        return (Vector2.Min(corners[0], corners[2]), Vector2.Max(corners[0], corners[2]));
    }

    /// <summary>
    /// Allows half a unit on each edge, so that rounding in the layout does not count as sticking
    /// out. Against an outer Min.X of 10, an inner one of 9.6 passes and one of 9.4 does not.
    /// </summary>
    private static bool Inside((Vector2 Min, Vector2 Max) inner, (Vector2 Min, Vector2 Max) outer) =>
        inner.Min.X >= outer.Min.X - 0.5f && inner.Min.Y >= outer.Min.Y - 0.5f && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;

    /// <summary>
    /// The comparisons are strict and have no tolerance, so boxes that merely touch do not overlap:
    /// for spans 0 to 10 and 10 to 20, the test 10 &lt; 10 is false.
    /// </summary>
    private static bool Overlaps((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Fact]
    public void The_class_screen_shows_each_class_in_its_hero_figure_a_silhouette_while_locked()
    {
        using var world = new BootWorld();
        var router = Home(world);
        router.ShowSelectClassPopup();
        var screen = Find<SelectClassPopup>(world);
        var tempClass = world.Host.Assets.Get<StringVariable>("temp_class_id");
        foreach (var id in new[] { "class_warden", "class_ranger", "class_pyromancer" })
        {
            var shown = world.Host.Assets.Get<Class>(id);
            tempClass.Value = id;
            // The frame lets the preview take up the new class id and fills the draw list that is
            // searched below.
            world.Host.Step();
            var preview = screen.Preview!.Image;
            Assert.Equal(shown.Hero!.Figure, preview.Figure!.Name);
            Assert.Equal(shown.Hero.Tint, preview.Color);
            // The lock shows in Tint alone, as Color equals the hero's tint either way. Red is 1
            // for an unlocked class and 0 for a locked one, which gives the silhouette.
            Assert.Equal(shown.Unlocked ? 1f : 0f, preview.Tint.R);
            // The preview's properties could be right while nothing is drawn, so a draw command
            // with the figure's texture is required as well.
            Assert.Contains(world.Host.Ui.DrawList.Commands.ToArray(), c => c.Texture == preview.Figure.Texture);
        }
        Assert.True(world.Host.Ui.Images.TryGet(screen.Preview!.Image.Figure!.Texture, out _));
    }

    /// <summary>The rank tab read for a player with no account, then its Fight pressed.</summary>
    private static RankPopup FightWithoutAccount(BootWorld world)
    {
        var router = Home(world);
        router.ShowRankPopup();
        var popup = Assert.IsType<RankPopup>(router.Current);
        // Sixty frames give the leaderboard time to be read before Fight is pressed.
        world.Host.Step(60);
        popup.LeaderBoard!.OnClickFightBtn();
        return popup;
    }

    [Fact]
    public void The_banner_sits_under_the_footer_and_the_sign_up_form_between_the_gold_counter_and_the_footer()
    {
        using var world = new BootWorld();
        var popup = FightWithoutAccount(world);
        world.Host.StepSeconds(0.5);

        var home = world.Host.Scenes.ActiveScene.FindRoot("Home")!;
        var footer = Bounds(Named(home, "Bar", parent: "Home Footer"));
        var gold = Bounds(Named(home, "Gold", parent: "Home Backdrop"));
        // Y grows upwards in these checks: the banner's top must not pass the footer's lower edge,
        // and the form's bottom must not drop below the footer's upper edge. The half unit again
        // absorbs rounding.
        var banner = Bounds(world.Responder.Banner!.Image!.GetComponent<Grimhaven.Engine.UI.RectTransform>()!);
        var form = Bounds(Named(popup.SceneObject, "Form", parent: "LeaderBoardLogin"));

        Assert.True(world.Responder.Banner.Image.SceneObject.ActiveInHierarchy, "the banner is not up");
        Assert.True(banner.Max.Y <= footer.Min.Y + 0.5f, "the banner covers the footer's edge");
        Assert.True(banner.Min.Y >= -0.5f, "the banner hangs off the screen");
        Assert.True(form.Min.Y >= footer.Max.Y - 0.5f, "the sign-up form runs into the footer");
        Assert.False(Overlaps(form, gold), "the sign-up form covers the gold counter");
    }

    [Fact]
    public void Fighting_on_the_rank_tab_without_an_account_opens_the_sign_up_form_whose_country_list_opens_at_the_first_press()
    {
        using var world = new BootWorld();
        var popup = FightWithoutAccount(world);
        var form = popup.LeaderBoardLogin!;
        Assert.True(form.SceneObject.ActiveInHierarchy);
        Assert.False(popup.LeaderBoard!.SceneObject.ActiveInHierarchy);
        // The list already holds one row per country while it is still closed, so the first press
        // only has to show it.
        Assert.Equal(popup.Backend!.CountryResources.CountryDatas.Count, form.Content!.Transform.ChildCount);
        Assert.False(form.ScrollRect!.ActiveSelf);
        // Named accepts a single match, so the search for "Flag" is confined to the form's own
        // "Country" field.
        var slot = Named(Named(popup.SceneObject, "Country", parent: "Form").SceneObject, "Flag").SceneObject.GetComponent<Grimhaven.Engine.UI.Image>()!;
        // An empty slot is a fully transparent image with an outline; choosing a country must
        // reverse both, as checked at the end.
        Assert.True(slot.Color.A == 0f && slot.OutlineWidth > 0f, "with no country the flag slot is not an empty outline");
        form.OnSwitchButton();
        world.Host.Step();
        Assert.True(form.ScrollRect.ActiveInHierarchy);
        var second = form.Content.Transform.GetChild(1).SceneObject.GetComponent<LeaderBoardCountryItem>()!;
        second.OnClick();
        world.Host.Step();
        Assert.False(form.ScrollRect.ActiveSelf);
        // Same rather than Equal: the form must hold the very data object of the row that was
        // clicked.
        Assert.Same(second.CountryData, form.CountryData);
        Assert.True(slot.Color.A > 0.5f && slot.OutlineWidth == 0f, "a chosen country's flag still sits in an empty outline");
    }

    [Fact]
    public void Buying_a_class_checks_the_gold_on_press_and_takes_it_before_the_unlock()
    {
        using var world = new BootWorld();
        var router = Home(world);
        router.ShowSelectClassPopup();
        var gold = world.Host.Assets.Get<ShortDoubleVariable>("gold");
        var ranger = world.Host.Assets.Get<Class>("class_ranger");
        var buy = Find<BuyButton>(world);
        // Exactly the price is enough to buy, so the button starts out enabled. The gold is then
        // changed with no frame in between, which shows that the button follows the variable
        // itself.
        gold.Value = ranger.Cost;
        world.Host.Assets.Get<StringVariable>("temp_class_id").Value = ranger.Id;
        Assert.True(buy.RippleButton!.Interactable);

        gold.Value = ranger.Cost.Value - 1;
        Assert.False(buy.RippleButton.Interactable);
        // Calling the handler directly goes past the disabled button and tests the handler's own
        // check: one short of the cost neither unlocks the class nor takes any gold.
        buy.OnClickBuy();
        Assert.False(ranger.Unlocked);
        Assert.Equal(ranger.Cost.Value - 1, gold.Value.Value);

        gold.Value = ranger.Cost;
        buy.OnClickBuy();
        Assert.True(ranger.Unlocked);
        Assert.Equal(0d, gold.Value.Value);
        Assert.False(buy.SceneObject.ActiveSelf);
        // A further press on the class now owned must not charge again, which would take the gold
        // below zero.
        buy.OnClickBuy();
        Assert.Equal(0d, gold.Value.Value);
    }

    [Fact]
    public void An_upgrade_is_bought_only_with_the_gold_at_hand()
    {
        using var world = new BootWorld();
        var router = Home(world);
        router.ShowBuyStatModifyPopup();
        var gold = world.Host.Assets.Get<ShortDoubleVariable>("gold");
        var footer = Find<FooterUpSkillManager>(world);
        // The level is kept in a local because the footer moves on to the next one after the
        // purchase, and the checks below still need the one that was bought.
        var level = footer.StatModify!;

        // One below the price is the highest whole amount that must be refused; the exact price is
        // accepted further down.
        gold.Value = level.Price - 1;
        footer.OnUpgrade();
        Assert.False(level.Activated);
        Assert.Equal(level.Price - 1d, gold.Value.Value);

        gold.Value = level.Price;
        Assert.True(footer.UpgradeButton!.Interactable);
        footer.OnUpgrade();
        Assert.True(level.Activated);
        Assert.Equal(0d, gold.Value.Value);
        // Reads the save store instead of the variable. The fallback of -1 tells a missing entry
        // apart from a stored zero.
        Assert.Equal(0d, GameData.Get("gold", new Kestrune.DataType.ShortDouble(-1)).Value);
        Assert.Same(level.Next, footer.StatModify);
    }

    [Fact]
    public void Play_starts_a_run_of_the_chosen_chapter_level_and_class()
    {
        using var world = new BootWorld();
        var router = Home(world);
        // Progress is set straight on the assets, in place of winning the easy level and buying
        // the class.
        world.Host.Assets.Get<ChapterLevel>("chapter_1_easy").Won = true;
        world.Host.Assets.Get<Class>("class_ranger").Unlocked = true;
        router.ShowSelectChapterPopup();
        var medium = Find<SelectChapterPopup>(world).LevelButtons[1];
        world.Host.Assets.Get<StringVariable>("temp_chapter_id").Value = "";
        // The chapter id is handed to the level button's own handler, so that the click on the
        // next line picks the medium level of chapter_1.
        medium.OnTempChapterIdChange("chapter_1");
        medium.OnClick();
        router.ShowSelectClassPopup();
        world.Host.Assets.Get<StringVariable>("temp_class_id").Value = "class_ranger";
        Find<SelectClassButton>(world).OnClick();

        Find<PlayButton>(world).OnClickPlayButton();
        world.StepUntilActive(GameScenes.Game);
        // One more frame runs in the game scene before the launcher is asked for its class and
        // hero.
        world.Host.Step();
        var launcher = world.Host.Scenes.ActiveScene.FindRoot("Launcher")!.GetComponent<GameLauncher>()!;

        Assert.Equal("class_ranger", launcher.Class!.Id);
        Assert.Equal("chapter_1_medium", launcher.Hero!.CurrentChapterLevel!.Id);
    }

    /// <summary>
    /// Parts compare as numbers and not as text, so 10 beats 9 in the last place although "1.0.10"
    /// sorts before "1.0.9". A missing part does not make a version newer, as "1.2" against "1.2.0"
    /// shows, and an empty or non-numeric published version does not count as newer.
    /// </summary>
    [Theory]
    [InlineData("1.0.10", "1.0.9", true)]
    [InlineData("1.0.9", "1.0.10", false)]
    [InlineData("1.2.0", "1.1.9", true)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("", "1.0.0", false)]
    [InlineData("newest", "1.0.0", false)]
    public void A_published_version_is_newer_by_its_numbers(string published, string current, bool newer) =>
        Assert.Equal(newer, AppVersion.IsNewer(published, current));

    [Fact]
    public void A_setting_toggled_twice_returns_and_the_sound_follows_it()
    {
        using var world = new BootWorld();
        var router = Home(world);
        router.ShowSettingsPopup();
        world.Host.StepSeconds(0.5);
        var items = new List<SettingItem>();
        world.Host.Scenes.ActiveScene.FindRoot("Home")!.GetComponentsInChildren(items, includeInactive: true);
        var sound = items.Single(i => i.Value!.Id == "setting_sound");

        sound.Toggle();
        // The fallback is true, so false can only come from a value that the toggle stored.
        Assert.False(GameData.Get("setting_sound", true));
        Assert.Equal(0f, world.Host.Audio.SoundVolume);
        Assert.True(sound.Off!.ActiveSelf);
        sound.Toggle();
        Assert.Equal(1f, world.Host.Audio.SoundVolume);
        Assert.True(sound.On!.ActiveSelf);
    }

    [Theory]
    [InlineData("0.0.0", false)]
    [InlineData("99.0.0", true)]
    public void The_settings_panel_fits_its_content_with_the_update_link_shown_or_hidden(string published, bool updateShown)
    {
        using var world = new BootWorld();
        var router = Home(world);
        // Set before the panel opens, so that it opens with the link already decided: 0.0.0 is not
        // newer than the running version, while 99.0.0 is.
        world.Services.AndroidVersion.Value.StringValue = published;
        router.ShowSettingsPopup();
        world.Host.StepSeconds(0.5);
        var popup = Assert.IsType<SettingPopup>(router.Current);
        // The lowest element is the update button when it is shown and the version text otherwise.
        // Measuring from its bottom edge to the panel's shows that the panel neither cuts off the
        // link nor keeps empty room for a hidden one.
        var lowest = updateShown ? popup.UpdateButton!.GetComponent<Grimhaven.Engine.UI.RectTransform>()! : popup.VersionTxt!.RectTransform;

        Assert.Equal(updateShown, popup.UpdateButton!.ActiveSelf);
        var gap = Bounds(lowest).Min.Y - Bounds(popup.Panel!).Min.Y;
        Assert.InRange(gap, 16f, 40f);
    }

    [Theory]
    [InlineData("chapters", typeof(SelectChapterPopup))]
    [InlineData("classes", typeof(SelectClassPopup))]
    [InlineData("upgrades", typeof(BoughtStatModifyPopup))]
    [InlineData("shop", typeof(DailyRewardAndShopPopup))]
    [InlineData("leaderboard", typeof(RankPopup))]
    public void Each_tab_opens_its_screen_in_place_of_the_one_shown(string tab, Type screen)
    {
        using var world = new BootWorld();
        var router = Home(world);
        // Home opens on the chapter screen, so starting from the class screen makes the "chapters"
        // row a real change. The "classes" row then shows that asking for the screen already open
        // does not stack a second one.
        router.ShowSelectClassPopup();

        // Raises the tab's event instead of calling OnClick, because the rank tab is locked in a
        // new world and a click would only play its notice.
        Tab(world, tab).OnClickEvent!.Raise();
        Assert.IsType(screen, Assert.Single(router.Stack));
    }

    [Fact]
    public void Claiming_a_gold_day_grants_at_once_and_the_counter_climbs_to_it_as_the_coins_land()
    {
        using var world = new BootWorld();
        var router = Home(world);
        router.ShowDailyRewardAndShop();
        world.Host.Step(2);
        var gold = world.Host.Assets.Get<ShortDoubleVariable>("gold");
        var before = (long)gold.Value.Value;
        var card = Find<DailyRewardPopup>(world).Items[0];
        Assert.True(card.ClaimButton!.ActiveSelf);

        card.OnClaimButton();
        var granted = (long)gold.Value.Value;
        var counter = Find<CurrencyBar>(world);
        Assert.True(granted > before);
        // No frame has run since the claim, so the gold is already granted in full while the
        // counter still shows less. The three seconds that follow let the coins land and the
        // counter catch up.
        Assert.True(counter.Shown < granted);
        world.Host.StepSeconds(3);
        Assert.Equal(granted, counter.Shown);
        Assert.False(card.ClaimButton.ActiveSelf);
    }

    [Fact]
    public void A_coin_burst_chimes_with_the_coin_sound_as_its_coins_set_off_no_oftener_than_the_channel_allows()
    {
        using var world = new BootWorld();
        var router = Home(world);
        var speaker = new Speaker(world.Host);
        // The recorder has to be in place before the claim, or the first chimes would be missed.
        world.Host.Audio.Output = speaker;
        router.ShowDailyRewardAndShop();
        world.Host.Step(2);

        Find<DailyRewardPopup>(world).Items[0].OnClaimButton();
        world.Host.StepSeconds(3);

        var coins = Find<CoinGeneration>(world).NumberCoin;
        Assert.NotEmpty(speaker.Played);
        // Fewer chimes than coins are allowed, since the channel may drop those that follow too
        // closely.
        Assert.InRange(speaker.Played.Count, 1, coins);
        Assert.All(speaker.Played, p => Assert.Equal("sound.pickup_coin", p.Clip));
        // Neighbouring chimes must lie at least 0.1 seconds apart; the 1e-6 only absorbs
        // floating-point error.
        for (var i = 1; i < speaker.Played.Count; i++) Assert.True(speaker.Played[i].At - speaker.Played[i - 1].At >= 0.1 - 1e-6);
    }

    /// <summary>
    /// Notes the clip id and the host's real time for each one-shot, from which the test works out
    /// the gaps. The music members do nothing, as the test looks at one-shots only.
    /// </summary>
    private sealed class Speaker(Grimhaven.Engine.Hosting.EngineHost host) : Grimhaven.Engine.Audio.IAudioOutput
    {
        public List<(string Clip, double At)> Played { get; } = [];

        public void PlayOneShot(Grimhaven.Engine.Audio.AudioClip clip, float volume, float pitch) => Played.Add((clip.Id, host.Time.RealTime));

        public void PlayMusic(Grimhaven.Engine.Audio.AudioClip clip, bool looping, float volume) { }

        public void StopMusic() { }

        public void SetMusicVolume(float volume) { }
    }

    [Fact]
    public void A_bought_pack_opens_the_gift_over_the_shop_showing_its_gold_and_class()
    {
        using var world = new BootWorld();
        var router = Home(world);
        router.ShowDailyRewardAndShop();
        // The event carries no product, so the shared variable has to name the pack before the
        // event is raised.
        world.Host.Assets.Get<StringVariable>("temp_gift_claim_id").Value = "product_pyromancer_pack";
        world.Services.HomeChannels!.ShowGiftClaim.Raise();

        var gift = Assert.IsType<GiftClaimPopup>(router.Current);
        Assert.Equal([typeof(DailyRewardAndShopPopup), typeof(GiftClaimPopup)], router.Stack.Select(p => p.GetType()));
        // RewardGOs is indexed by the view constants of GiftClaimPopup; this pack shows its gold
        // view and leaves the ad-blocking one hidden.
        Assert.False(gift.RewardGOs[GiftClaimPopup.BlockAdsView]!.ActiveSelf);
        Assert.True(gift.RewardGOs[GiftClaimPopup.GoldView]!.ActiveSelf);
        Assert.Equal("Pyromancer", gift.ClassName!.Text);
    }
}
