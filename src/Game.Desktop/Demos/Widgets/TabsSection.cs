/*
 * Builds the tabs sample: a strip of buttons above one shared page area, both filled from the
 * static Pages table. Build puts the controller on the root object first, then makes one button
 * and one page per table entry in the same loop pass, so both come in table order. Row lays out a
 * single line of a page. The controller is initialised only after the loop, when the buttons and
 * pages exist, and page 0 is then shown.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.UI;
using Kestrune.UI.Tabs;
using static Duskward.UI.UiPalette;

namespace Grimhaven.Desktop.Demos.Widgets;

/// <summary>Three tabs (relics, heroes, realms) over one page area.</summary>
internal static class TabsSection
{
    /// <summary>
    /// Shade is an index into the palette's Threat colours, so a new row needs a value that exists
    /// there; the rows here use 0 to 4.
    /// </summary>
    private static readonly (string Tab, (string Name, string Note, int Shade)[] Rows)[] Pages =
    [
        ("Relics", [("Ashen Crown", "+12% fire damage", 4), ("Grave Lantern", "+1 magnet range", 2), ("Bone Charm", "revive once", 0)]),
        ("Heroes", [("The Warden", "shield bash", 2), ("The Pyre Witch", "fire nova", 4), ("The Drifter", "twin blades", 1)]),
        ("Realms", [("Ashen Vale", "3 trials", 1), ("Hollow Keep", "4 trials", 2), ("Drowned Abbey", "4 trials", 3)]),
    ];

    public static void Build(WidgetsDemoContext demo, RectTransform column)
    {
        demo.Section(column, "Tabs", 0f);
        var root = UiKit.Rect(column, "Tab Area", new Vector2(0f, 1f), new Vector2(0f, -30f), new Vector2(360f, 210f));
        var controller = demo.Add(root, new BaseTabController());
        var body = UiKit.Rect(root, "Pages", new Vector2(0f, 1f), new Vector2(0f, -44f), new Vector2(360f, 166f));
        UiKit.Panel(body, Inset, InsetEdge, 14f, 1.5f);
        for (var i = 0; i < Pages.Length; i++)
        {
            var (name, rows) = Pages[i];
            // Tabs step by 122 and are 114 wide, leaving gaps of 8. The third spans 244 to 358,
            // which just fits the 360 wide area, so a fourth needs narrower tabs.
            var rect = UiKit.Rect(root, name, new Vector2(0f, 1f), new Vector2(i * 122f, 0f), new Vector2(114f, 38f));
            var face = UiKit.Panel(rect, Inset, InsetEdge, 10f, 1.5f);
            var caption = demo.Kit.Caption(rect, name, 17f, Muted, bold: true);
            var tabButton = demo.Add(rect, new DemoTabButton { Face = face, Caption = caption });
            rect.SceneObject.AddComponent<Button>().Clicked += tabButton.OnClicked;

            var page = UiKit.Rect(body, name + " Page", new Vector2(0.5f), Vector2.Zero, new Vector2(360f, 166f));
            demo.Add(page, new BaseTab());
            for (var r = 0; r < rows.Length; r++) Row(demo, page, rows[r], r);
        }
        WidgetsDemoContext.Initialize(controller);
        controller.Show(0);
    }

    private static void Row(WidgetsDemoContext demo, RectTransform page, (string Name, string Note, int Shade) row, int index)
    {
        // Rows step down by 50 from a 12 margin. Index 2 starts at 112 and ends at 154, inside the
        // 166 high page; a fourth row would end at 204 and overrun it.
        var rect = UiKit.Rect(page, row.Name, new Vector2(0f, 1f), new Vector2(12f, -12f - index * 50f), new Vector2(336f, 42f));
        UiKit.Panel(rect, Raised, InsetEdge, 9f, 1f);
        var mark = UiKit.Rect(rect, "Mark", new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(20f));
        var dot = mark.SceneObject.AddComponent<Image>();
        dot.Shape = UiShape.Ellipse;
        var shade = Threat[row.Shade];
        // The fill is the outline's shade darkened to 45 percent, with alpha set back to 1 so the
        // scaling cannot leave the dot see-through.
        dot.Color = shade.Scaled(0.45f).WithAlpha(1f);
        dot.OutlineColor = shade;
        dot.OutlineWidth = 3f;
        var title = UiKit.Rect(rect, "Name", new Vector2(0f, 0.5f), new Vector2(42f, 0f), new Vector2(160f, 30f));
        demo.Kit.Text(title, row.Name, 17f, Parchment);
        var note = UiKit.Rect(rect, "Note", new Vector2(1f, 0.5f), new Vector2(-12f, 0f), new Vector2(140f, 30f));
        demo.Kit.Text(note, row.Note, 15f, Muted, Alignment.MiddleRight);
    }
}
