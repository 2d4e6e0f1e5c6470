/*
 * Builds the popups that interrupt or end a run. Each method takes a popup object, lays out its
 * elements on the shared canvas, stores in the popup's fields the labels created here with empty
 * text, subscribes the popup's handlers to the buttons and returns the same object. Frame attaches
 * the popup and picks the part to animate, except for Continue, which does both itself. Handlers
 * are added with +=, so a popup must be passed in only once, or it gets a second set of elements.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.UI;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

// The revive offer, the win and lose summaries, the notice, the exit confirmation and the continue overlay.
internal sealed partial class RunPopupViews
{
    public RevivalPopup Revival(RevivalPopup popup)
    {
        // The buttons are stacked, not side by side: 118 and 40 lie 78 units apart, which leaves
        // 20 between two buttons 58 high.
        var (_, panel) = Frame(popup, "Revival", new Vector2(560f, 470f));
        Title(panel, "You have fallen", EmberBright);
        popup.ChapterTxt = Line(panel, "Chapter", "", -106f);
        var ring = UiKit.Rect(panel, "Countdown", Top, new Vector2(0f, -140f), new Vector2(140f, 140f));
        // Radius 70 is half of the 140-unit ring, so fill and border follow the circle.
        UiKit.Panel(ring, Inset, Gold, 70f, 4f).Shape = UiShape.Ellipse;
        popup.CountDownTxt = Kit.Caption(ring, "", 68f, Parchment, bold: true);
        var revive = Button(panel, "Revive", 0f, 300f, primary: true, y: 118f);
        AdMark(revive);
        var remain = UiKit.Rect(revive.RectTransform, "Remain", new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(60f, 40f));
        popup.RevivalRemainTxt = Kit.Text(remain, "", 18f, Parchment.Scaled(0.85f), Alignment.MiddleRight);
        revive.Clicked += popup.OnReviveAds;
        Button(panel, "No thanks", 0f, 220f, primary: false, y: 40f).Clicked += popup.OnCloseBtnClick;
        return popup;
    }

    public WinPopup Win(WinPopup popup)
    {
        var (_, panel) = Frame(popup, "Win", new Vector2(600f, 430f));
        Title(panel, "Victory", Gold, size: 48f);
        popup.ChapterText = Line(panel, "Chapter", "", -108f);
        popup.KilledEnemies = Stat(panel, "Foes slain", -168f, Parchment);
        popup.TotalGoldInGameAndBonus = Stat(panel, "Gold", -226f, Gold);
        Button(panel, "Collect", 0f, 260f, primary: true).Clicked += popup.OnConfirmBtnClick;
        return popup;
    }

    /// <summary>The lose summary; with <paramref name="replay"/>, a Replay button beside "No thanks" starts the level again.</summary>
    public LoseGamePopup Lose(LoseGamePopup popup, Action? replay = null)
    {
        var (_, panel) = Frame(popup, "Lose", new Vector2(600f, 480f));
        Title(panel, "Defeat", EmberBright, size: 48f);
        popup.ChapterText = Line(panel, "Chapter", "", -108f);
        popup.TimePassed = Stat(panel, "Survived", -168f, Parchment);
        popup.KilledEnemies = Stat(panel, "Foes slain", -226f, Parchment);
        popup.GoldInGameTxt = Stat(panel, "Gold", -284f, Gold);
        // Without a replay action the button stands alone in the middle. With one, two 240-wide
        // buttons sit at -135 and 135, so 30 units stay between them.
        Button(panel, "No thanks", replay is null ? 0f : -135f, replay is null ? 260f : 240f, primary: true).Clicked += popup.OnNoThanks;
        // The caller's action is subscribed directly, so the popup is not told of the click.
        if (replay is not null) Button(panel, "Replay", 135f, 240f, primary: false).Clicked += replay;
        return popup;
    }

    public SorryPopup Sorry(SorryPopup popup)
    {
        var (_, panel) = Frame(popup, "Notice", new Vector2(640f, 380f));
        Title(panel, "A word first", Gold, size: 34f);
        var text = UiKit.Rect(panel, "Notice", Top, new Vector2(0f, -184f), new Vector2(560f, 170f));
        popup.NotiText = Kit.Text(text, "", 21f, Parchment, Alignment.MiddleCenter);
        Button(panel, "OK", 0f, 200f, primary: true).Clicked += popup.Close;
        return popup;
    }

    public ConfirmExitGamePopup ConfirmExit(ConfirmExitGamePopup popup)
    {
        var (_, panel) = Frame(popup, "Confirm Exit", new Vector2(540f, 290f));
        Title(panel, "Leave the run?", Parchment, size: 34f);
        Line(panel, "Warning", "What this run has gathered is lost.", -110f);
        Button(panel, "Yes", -110f, 190f, primary: true).Clicked += popup.OnClickYes;
        Button(panel, "No", 110f, 190f, primary: false).Clicked += popup.Close;
        return popup;
    }

    public ContinueGamePopup Continue(ContinueGamePopup popup)
    {
        // Frame is bypassed because the prompt has no centred panel, so the veil, the popup
        // component and AnimatedGroup are set by hand here.
        var root = RunLayout.PopupRoot(Canvas, "Continue");
        root.SceneObject.AddComponent<Image>().Color = Night.WithAlpha(0.45f);
        root.SceneObject.AddComponent(popup);
        var content = UiKit.Rect(root, "Prompt", new Vector2(0.5f), new Vector2(0f, -40f), new Vector2(420f, 70f));
        // The prompt's background takes no raycasts, so it does not catch a touch meant for the
        // full-screen image behind it.
        UiKit.Panel(content, Panel.WithAlpha(0.9f), Gold.WithAlpha(0.6f), 35f, 2f).RaycastTarget = false;
        Kit.Caption(content, "Touch to continue", 26f, Parchment, bold: true);
        // Only the prompt is animated; the veil on the root keeps its size.
        popup.AnimatedGroup = content.Transform;
        return popup;
    }
}
