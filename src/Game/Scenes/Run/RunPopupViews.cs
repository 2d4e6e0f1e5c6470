using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.UI;
using Kestrune.UI.Popups;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

/// <summary>
/// The run popups' looks on the popup canvas, laid out at the interface's reference size (1280 x 720, scaled with the
/// window): a dimmed veil over the fight and a centred panel that the show animation scales.
/// </summary>
internal sealed partial class RunPopupViews(UiKit kit, RectTransform canvas)
{
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    public UiKit Kit { get; } = kit;

    public RectTransform Canvas { get; } = canvas;

    /// <summary>A popup's own full-screen element with its canvas, fader and veil, and its panel.</summary>
    public (RectTransform Root, RectTransform Panel) Frame<T>(T popup, string name, Vector2 size, float veil = 0.72f) where T : BasePopup
    {
        var root = RunLayout.PopupRoot(Canvas, name);
        root.SceneObject.AddComponent<Image>().Color = Night.WithAlpha(veil);
        var panel = UiKit.Rect(root, "Panel", Centre, Vector2.Zero, size);
        UiKit.Panel(panel, Panel, PanelEdge, 22f, 2f);
        var glow = UiKit.Rect(panel, "Glow", Top, new Vector2(0f, -4f), new Vector2(size.X - 40f, 3f));
        UiKit.Panel(glow, Gold.WithAlpha(0.55f), Gold.WithAlpha(0f), 1.5f, 0f).RaycastTarget = false;
        root.SceneObject.AddComponent(popup);
        popup.AnimatedGroup = panel.Transform;
        return (root, panel);
    }

    public Label Title(RectTransform panel, string text, Grimhaven.Engine.Mathematics.Color color, float y = -52f, float size = 40f) =>
        Kit.Text(UiKit.Rect(panel, "Title", Top, new Vector2(0f, y), new Vector2(panel.SizeDelta.X - 40f, 56f)), text, size, color, Alignment.MiddleCenter, bold: true);

    public Label Line(RectTransform panel, string name, string text, float y, float size = 20f, Grimhaven.Engine.Mathematics.Color? color = null) =>
        Kit.Text(UiKit.Rect(panel, name, Top, new Vector2(0f, y), new Vector2(panel.SizeDelta.X - 60f, size * 1.6f)), text, size, color ?? Muted, Alignment.MiddleCenter);

    /// <summary>A row of a summary: its caption on the left, its value (returned) on the right.</summary>
    public Label Stat(RectTransform panel, string caption, float y, Grimhaven.Engine.Mathematics.Color valueColor)
    {
        var row = UiKit.Rect(panel, caption, Top, new Vector2(0f, y), new Vector2(380f, 46f));
        UiKit.Panel(row, Inset, InsetEdge, 10f, 1.5f);
        var left = UiKit.Rect(row, "Caption", new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(200f, 40f));
        Kit.Text(left, caption, 20f, Muted);
        var right = UiKit.Rect(row, "Value", new Vector2(1f, 0.5f), new Vector2(-18f, 0f), new Vector2(200f, 40f));
        return Kit.Text(right, "", 24f, valueColor, Alignment.MiddleRight, bold: true);
    }

    public Button Button(RectTransform panel, string caption, float x, float width, bool primary, float y = 46f) =>
        Kit.Button(panel, caption, caption, Bottom, new Vector2(x, y), new Vector2(width, 58f), primary);

    /// <summary>A small mark that reads as "watch an ad" on a button.</summary>
    public static void AdMark(Button button)
    {
        var mark = UiKit.Rect(button.RectTransform, "Ad", new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(30f, 22f));
        UiKit.Panel(mark, Gold, GoldDeep, 5f, 1.5f).RaycastTarget = false;
        var label = mark.CreateChild("Caption");
        label.Stretch();
        var text = label.SceneObject.AddComponent<Label>();
        text.Text = "AD";
        text.FontSize = 12f;
        text.Color = Night;
        text.Alignment = Alignment.MiddleCenter;
    }
}
