/*
 * Builds a simulated purchase sheet and leaves it hidden until it is needed. Build creates the
 * canvas, the dimmed root, the labels and three buttons; Show fills in the product and reveals the
 * root, and Hide conceals it again. The class attaches no click handlers of its own, so the code
 * that holds the dialog subscribes to Buy, Cancel and Fail and decides when to call Hide.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

/// <summary>
/// The platform's purchase sheet drawn in the window: the product and its price over a dimmed game,
/// with Buy, Cancel and Fail. It sits above the mock ads, since the sheet is the platform's own.
/// </summary>
internal sealed class MockStoreDialog
{
    /// <summary>
    /// Lies between the mock ads at 500 and the loading overlay at 1000, so a scene load still
    /// covers the sheet.
    /// </summary>
    public const int SortingOrder = 600;

    /// <summary>
    /// This field and the others marked null! are filled only by Build, so get an instance from
    /// there and not from the constructor.
    /// </summary>
    private RectTransform _root = null!;
    private Label _title = null!;
    private Label _price = null!;

    public Button Buy { get; private set; } = null!;
    public Button Cancel { get; private set; } = null!;
    public Button Fail { get; private set; } = null!;

    public static MockStoreDialog Build(SceneObject owner, UiKit kit)
    {
        var dialog = new MockStoreDialog();
        var canvas = ScreenCanvas.Create(owner.Host, "Store Sheet", SortingOrder, owner.Transform);
        dialog._root = canvas.CreateChild("Sheet");
        dialog._root.Stretch();
        // The dim layer also keeps clicks from the screen below while the sheet is up.
        dialog._root.SceneObject.AddComponent<Image>().Color = Overlay.WithAlpha(0.75f);

        var panel = UiKit.Rect(dialog._root, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(560f, 340f));
        UiKit.Panel(panel, Panel, Arcane.Scaled(0.6f), 18f, 2f);
        var tag = UiKit.Rect(panel, "Tag", new Vector2(0.5f, 1f), new Vector2(0f, -26f), new Vector2(500f, 22f));
        kit.Text(tag, "PLATFORM STORE  \u2022  SIMULATED PURCHASE", 14f, Arcane, Alignment.MiddleCenter, bold: true).Effect = TextEffect.None;
        var title = UiKit.Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -84f), new Vector2(500f, 50f));
        dialog._title = kit.Text(title, "", 32f, Parchment, Alignment.MiddleCenter, bold: true);
        // The title comes from the caller, so markup characters in a product name are shown
        // literally instead of being read as formatting.
        dialog._title.RichText = false;
        var price = UiKit.Rect(panel, "Price", new Vector2(0.5f, 1f), new Vector2(0f, -140f), new Vector2(500f, 40f));
        dialog._price = kit.Text(price, "", 26f, Gold, Alignment.MiddleCenter, bold: true);
        var note = UiKit.Rect(panel, "Note", new Vector2(0.5f, 1f), new Vector2(0f, -186f), new Vector2(500f, 24f));
        kit.Text(note, "No money changes hands: Buy pays, Cancel backs out, Fail declines the payment.", 14f, Muted, Alignment.MiddleCenter);

        // The three buttons are 150 wide and 170 apart, which leaves gaps of 20 and a row of 490
        // within the 560 panel.
        dialog.Cancel = kit.Button(panel, "Cancel", "Cancel", new Vector2(0.5f, 0f), new Vector2(-170f, 40f), new Vector2(150f, 50f), primary: false);
        dialog.Fail = kit.Button(panel, "Fail", "Fail", new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(150f, 50f), primary: false);
        dialog.Buy = kit.Button(panel, "Buy", "Buy", new Vector2(0.5f, 0f), new Vector2(170f, 40f), new Vector2(150f, 50f), primary: true);
        var hint = UiKit.Rect(panel, "Hint", new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(500f, 20f));
        kit.Text(hint, "Esc cancels", 13f, Faint, Alignment.MiddleCenter).Effect = TextEffect.None;
        dialog._root.SceneObject.SetActive(false);
        return dialog;
    }

    /// <summary>
    /// Sets both texts before the sheet becomes visible, so the previous product is not shown
    /// first. Calling it while the sheet is open just replaces the texts.
    /// </summary>
    public void Show(string title, string price)
    {
        _title.Text = title;
        _price.Text = price;
        _root.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Only the root is switched off; the canvas, the texts and any click subscriptions stay, so
    /// the same dialog can be shown again.
    /// </summary>
    public void Hide() => _root.SceneObject.SetActive(false);
}
