/*
 * Builds the HUD's object tree and returns its widgets in one record. Hud first lays out the
 * graphics, partly through the private helpers, which hand back just the bars, labels and images
 * that a widget must drive. It then adds the widget components to the root, gives each its
 * handles, and connects the two buttons' clicks. The variables and events that the widgets listen
 * to or raise are not set here, so whoever receives the record has to supply them before the HUD
 * can follow a run.
 */
using System.Numerics;
using Grimhaven.Engine.UI;
using static Duskward.UI.UiPalette;

namespace Duskward.UI;

public static partial class RunLayout
{
    /// <summary>The HUD's widgets, made by <see cref="Hud"/>, for the scene to connect.</summary>
    public sealed record HudParts(
        GameplayPopup Root, ExpBar Exp, LevelIndex Level, CountEnemies Kills, GoldCounter Gold, TimerUI Timer,
        BossHpBar Boss, WarningController Warning, HpBar Hp, UltimateBtn Ultimate, BombClearAll Flash);

    /// <summary>
    /// The HUD root: the experience bar across the top with the level beside it, the run's time under it, the hero's
    /// health, kills and gold on the left, the pause button on the right, the ultimate's button in the lower right
    /// corner, the boss bar and the warning banner below the time, the bomb's flash over it all, and the start-of-run
    /// tutorial. Nothing but the two buttons takes presses, so the joystick gets the rest.
    /// </summary>
    public static HudParts Hud(UiKit kit, RectTransform parent, RunInterfaceSettings settings, Kestrune.Core.Ticker ticker)
    {
        var root = PopupRoot(parent, "GameplayPopup");
        // The widgets' graphics hang from this group, while the flash and the tutorial hang from
        // the root. As the group is the popup's AnimatedGroup, those two stay outside whatever is
        // animated through it.
        var group = root.CreateChild("HUD");
        group.Stretch();

        var expRect = UiKit.Rect(group, "Experience", new Vector2(0.5f, 1f), new Vector2(28f, -14f), new Vector2(1160f, 22f));
        // Bar hands back a fill already set to 0, which leaves the fill object inactive until a
        // fraction above 0 arrives.
        var expBar = Bar(expRect, Arcane, 11f);
        var badge = UiKit.Rect(group, "Level", new Vector2(0f, 1f), new Vector2(20f, -6f), new Vector2(54f));
        var disc = UiKit.Panel(badge, Panel, Gold, 27f, 3f);
        disc.Shape = UiShape.Ellipse;
        // Decorative graphics give up their raycasts so that a touch landing on them still reaches
        // the joystick.
        disc.RaycastTarget = false;
        var levelText = kit.Caption(badge, "1", 24f, Parchment, bold: true);

        var timerText = Label(kit, group, "Timer", new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(240f, 44f), "00:00", 36f, Parchment, bold: true);
        var (hpBar, hpText) = HealthBar(kit, group);
        // Both counters share the left edge, and their 40-unit step is the pill's height of 34
        // plus a gap of 6.
        var kills = Counter(kit, group, "Kills", new Vector2(24f, -118f), Ember, "\u2715");
        var gold = Counter(kit, group, "Gold", new Vector2(24f, -158f), Gold, "$");
        var (ultimateButton, ultimateFill, ultimateFace, ultimateText) = UltimateButton(kit, group);

        var pause = UiKit.Rect(group, "Pause", new Vector2(1f, 1f), new Vector2(-22f, -48f), new Vector2(58f));
        // Unlike the badge's disc, this one keeps its raycast setting, because the button needs a
        // graphic that catches the press.
        var pauseDisc = UiKit.Panel(pause, Raised, Gold, 29f, 2.5f);
        pauseDisc.Shape = UiShape.Ellipse;
        kit.Caption(pause, "II", 24f, Parchment, bold: true);
        var pauseButton = pause.SceneObject.AddComponent<Button>();
        pauseButton.PressedTint = Pressed;

        var bossRect = UiKit.Rect(group, "Boss", new Vector2(0.5f, 1f), new Vector2(0f, -96f), new Vector2(620f, 46f));
        Label(kit, bossRect, "Title", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(620f, 20f), "BOSS", 16f, EmberBright, bold: true);
        // The title takes the top 20 units and the bar the bottom 22 of the 46, which leaves 4
        // between them.
        var bossFill = UiKit.Rect(bossRect, "Health", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(620f, 22f));
        var bossBar = Bar(bossFill, EmberBright, 8f);

        var banner = UiKit.Rect(group, "Warning", new Vector2(0.5f, 1f), new Vector2(0f, -160f), new Vector2(640f, 64f));
        UiKit.Panel(banner, Ember.WithAlpha(0.88f), Gold, 14f, 2.5f).RaycastTarget = false;
        var warningText = kit.Caption(banner, "", 28f, Parchment, bold: true);

        var flash = root.CreateChild("Bomb Flash");
        flash.Stretch();
        var white = flash.SceneObject.AddComponent<Image>();
        white.RaycastTarget = false;
        // Switched off at the start, since an active full-screen image would cover the HUD.
        flash.SceneObject.SetActive(false);

        // GameplayPopup reads this object's active state as "the run is held": Start activates it
        // and pauses, and the first touch deactivates it and resumes. Having a tutorial at all
        // also keeps AfterShown from asking for the continue overlay.
        var tutorial = root.CreateChild("Tutorial");
        tutorial.Stretch();
        var shade = tutorial.SceneObject.AddComponent<Image>();
        shade.Color = Overlay.WithAlpha(0.3f);
        // The touch that hides the tutorial must reach the joystick beneath.
        shade.RaycastTarget = false;
        var hint = UiKit.Rect(tutorial, "Hint", new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(640f, 130f));
        UiKit.Panel(hint, Panel.WithAlpha(0.92f), Gold, 18f, 2f).RaycastTarget = false;
        // The two texts meet without overlapping: the title ends 14 + 44 = 58 below the top, and
        // the body starts at 130 - 16 - 56 = 58.
        Label(kit, hint, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(600f, 44f), "Survive until dawn", 30f, Gold, bold: true);
        Label(kit, hint, "Body", new Vector2(0.5f, 0f), new Vector2(0f, 16f), new Vector2(600f, 56f),
            "Drag anywhere or press WASD to move. Your skills strike by themselves.", 20f, Parchment);

        // Components are added once the tree exists, with the ticker and handles filled in before
        // AddComponent receives them. They sit on the root, not on the part they drive, so hiding
        // the boss bar, banner, flash or ultimate button does not deactivate the component in
        // charge of it.
        var popup = root.SceneObject.AddComponent(new GameplayPopup { Ticker = ticker, AnimatedGroup = group.Transform, Tutorial = tutorial.SceneObject });
        // The handler opens the pause popup only while PlayerVar holds a living hero, so clicks do
        // nothing until that variable is connected.
        pauseButton.Clicked += popup.OnPauseClicked;
        var exp = root.SceneObject.AddComponent(new ExpBar { Ticker = ticker, Progress = expBar });
        var level = root.SceneObject.AddComponent(new LevelIndex { Ticker = ticker, Text = levelText });
        var count = root.SceneObject.AddComponent(new CountEnemies { Ticker = ticker, Text = kills });
        var coins = root.SceneObject.AddComponent(new GoldCounter { Ticker = ticker, Text = gold });
        var timer = root.SceneObject.AddComponent(new TimerUI { Ticker = ticker, Text = timerText });
        var boss = root.SceneObject.AddComponent(new BossHpBar { Ticker = ticker, Bar = bossRect.SceneObject, Process = bossBar });
        var warning = root.SceneObject.AddComponent(new WarningController
        {
            Ticker = ticker,
            Text = warningText,
            Content = banner.SceneObject,
            BossIncomingText = settings.BossIncomingText,
            ZombiesIncomingText = settings.WavesIncomingText,
            Seconds = settings.WarningSeconds,
        });
        var hp = root.SceneObject.AddComponent(new HpBar { Ticker = ticker, Progress = hpBar, Text = hpText });
        var ultimate = root.SceneObject.AddComponent(new UltimateBtn { Ticker = ticker, Icon = ultimateFill, Face = ultimateFace, Text = ultimateText, RippleButton = ultimateButton });
        ultimateButton.Clicked += ultimate.OnClicked;
        var bomb = root.SceneObject.AddComponent(new BombClearAll { Ticker = ticker, WhiteImage = white, AliveTime = settings.FlashSeconds, FadeTime = settings.FlashFadeSeconds });
        return new HudParts(popup, exp, level, count, coins, timer, boss, warning, hp, ultimate, bomb);
    }

    /// <summary>The hero's health under the level badge: a red bar with the health written over it.</summary>
    private static (HudBar Bar, Label Text) HealthBar(UiKit kit, RectTransform parent)
    {
        var rect = UiKit.Rect(parent, "Health", new Vector2(0f, 1f), new Vector2(24f, -74f), new Vector2(300f, 30f));
        var bar = Bar(rect, EmberBright, 10f);
        // At 34 units on a bar 30 high, the heart overhangs by 2 above and below, and by 4 on the
        // left.
        var heart = UiKit.Rect(rect, "Heart", new Vector2(0f, 0.5f), new Vector2(-4f, 0f), new Vector2(34f));
        var disc = UiKit.Panel(heart, Ember, Parchment.WithAlpha(0.6f), 17f, 2f);
        disc.Shape = UiShape.Ellipse;
        disc.RaycastTarget = false;
        kit.Caption(heart, "\u2665", 18f, Parchment, bold: true);
        var text = Label(kit, rect, "Value", new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 28f), "0", 19f, Parchment, bold: true);
        return (bar, text);
    }

    /// <summary>The ultimate's round button in the lower right: its medallion, a dark veil that sweeps away as it recharges, and the seconds left.</summary>
    private static (Button Button, Image Fill, SkillIcon Face, Label Seconds) UltimateButton(UiKit kit, RectTransform parent)
    {
        var rect = UiKit.Rect(parent, "Ultimate", new Vector2(1f, 0f), new Vector2(-40f, 40f), new Vector2(128f));
        // The rim keeps its raycasts, as it is both the surface that takes the press and the
        // graphic the button tints.
        var rim = UiKit.Panel(rect, Inset, Gold, 64f, 3f);
        rim.Shape = UiShape.Ellipse;
        var face = Icon(kit, rect, new Vector2(0.5f), Vector2.Zero, 108f);
        var ready = rect.CreateChild("Charge");
        // A padding of 10 on each side of the 128 button leaves 108, the medallion's diameter, so
        // the veil covers the face and not the rim. Change these numbers together.
        ready.Stretch(new UiPadding(10f));
        var fill = ready.SceneObject.AddComponent<Image>();
        fill.Shape = UiShape.Ellipse;
        fill.Color = Gold.WithAlpha(0.22f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial;
        fill.RaycastTarget = false;
        var seconds = kit.Caption(rect, "", 40f, Parchment, bold: true);
        // Placed 26 above the top edge and 24 high, the caption clears the rim by 2. It lies
        // outside the round button, so with raycasts on it would take touches meant for the
        // joystick.
        var caption = Label(kit, rect, "Caption", new Vector2(0.5f, 1f), new Vector2(0f, 26f), new Vector2(180f, 24f), "ULTIMATE", 16f, Gold, bold: true);
        caption.RaycastTarget = false;
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = rim;
        button.PressedTint = Pressed;
        // The whole button starts hidden, and nothing in this layout shows it again.
        rect.SceneObject.SetActive(false);
        return (button, fill, face, seconds);
    }

    /// <summary>A counter on a dark pill: a coloured token with its mark, then the number.</summary>
    private static Label Counter(UiKit kit, RectTransform parent, string name, Vector2 position, Grimhaven.Engine.Mathematics.Color token, string mark)
    {
        var pill = UiKit.Rect(parent, name, new Vector2(0f, 1f), position, new Vector2(150f, 34f));
        UiKit.Panel(pill, Panel.WithAlpha(0.8f), PanelEdge, 17f, 1.5f).RaycastTarget = false;
        // The token has 4 units of margin on the left, above and below, and ends at 30. The number
        // runs from 40 to 144 of the pill's 150.
        var coin = UiKit.Rect(pill, "Token", new Vector2(0f, 0.5f), new Vector2(4f, 0f), new Vector2(26f));
        var disc = UiKit.Panel(coin, token, Parchment.WithAlpha(0.5f), 13f, 1.5f);
        disc.Shape = UiShape.Ellipse;
        disc.RaycastTarget = false;
        kit.Caption(coin, mark, 15f, Parchment, bold: true);
        // Left alignment keeps the first digit in place beside the token as the number grows.
        return Label(kit, pill, "Value", new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(104f, 30f), "0", 20f, Parchment, Alignment.MiddleLeft, bold: true);
    }
}
