/*
 * Builds a horizontal pager from the Chapters table: a masked view, a wide content strip with one
 * page per chapter, and a row of dots. The BaseSwiper is given the view and the strip and is
 * initialised last, when the pages and dots it looks for are in place. DemoPageDot then repaints
 * itself from its show and dismiss callbacks.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.UI;
using Kestrune.UI.Swipe;
using static Duskward.UI.UiPalette;

namespace Grimhaven.Desktop.Demos.Widgets;

/// <summary>Swipe pages: three chapter cards side by side in a masked view, with dots below.</summary>
internal static class SwipeSection
{
    private const float PageWidth = 360f;

    private static readonly (string Numeral, string Name, string Note)[] Chapters =
    [
        ("I", "Ashen Vale", "where the dead first stirred"),
        ("II", "Hollow Keep", "a fortress with no garrison"),
        ("III", "Drowned Abbey", "bells ring under the water"),
    ];

    public static void Build(WidgetsDemoContext demo, RectTransform column, float top)
    {
        demo.Section(column, "Swipe pages", top);
        // The swiper holds the masked view and the dots, since it looks for its pages and labels below it.
        var area = UiKit.Rect(column, "Swiper", new Vector2(0f, 1f), new Vector2(0f, -top - 30f), new Vector2(PageWidth, 170f));
        var view = UiKit.Rect(area, "View", new Vector2(0f, 1f), Vector2.Zero, new Vector2(PageWidth, 142f));
        UiKit.Panel(view, Inset, InsetEdge, 14f, 1.5f);
        view.SceneObject.AddComponent<Mask>();
        var content = view.CreateChild("Content");
        // Anchored and pivoted on the view's left edge and stretched to its height. The strip is
        // 1080 wide for three chapters, and at x = 0 the first page fills the view; at -360 the
        // second would.
        content.SetAnchors(new Vector2(0f, 0f), new Vector2(0f, 1f));
        content.Pivot = new Vector2(0f, 0.5f);
        content.SizeDelta = new Vector2(PageWidth * Chapters.Length, 0f);
        content.AnchoredPosition = Vector2.Zero;

        for (var i = 0; i < Chapters.Length; i++)
        {
            var (numeral, name, note) = Chapters[i];
            // Each page is exactly as wide as the view, so they start at 0, 360 and 720 with no
            // gap, and one fits the view at a time.
            var page = UiKit.Rect(content, name, new Vector2(0f, 0.5f), new Vector2(i * PageWidth, 0f), new Vector2(PageWidth, 142f));
            demo.Add(page, new BasePage());
            var badge = UiKit.Rect(page, "Numeral", new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(86f));
            var disc = UiKit.Panel(badge, Raised, Gold, 43f, 2f);
            disc.Shape = UiShape.Ellipse;
            demo.Kit.Caption(badge, numeral, 36f, Gold, bold: true);
            var title = UiKit.Rect(page, "Name", new Vector2(0f, 0.5f), new Vector2(128f, 16f), new Vector2(220f, 34f));
            demo.Kit.Text(title, name, 24f, Parchment, bold: true);
            var detail = UiKit.Rect(page, "Note", new Vector2(0f, 0.5f), new Vector2(128f, -18f), new Vector2(220f, 26f));
            demo.Kit.Text(detail, note, 15f, Muted);
        }

        var dots = UiKit.Rect(area, "Dots", new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(120f, 14f));
        for (var i = 0; i < Chapters.Length; i++)
        {
            // The 1 is the middle index of three chapters, giving -30, 0 and 30; another chapter
            // count needs another centre. The current dot grows to 26 wide, which at this spacing
            // still leaves 12 units to its neighbour.
            var slot = UiKit.Rect(dots, "Dot", new Vector2(0.5f), new Vector2((i - 1) * 30f, 0f), new Vector2(10f));
            var dot = UiKit.Panel(slot, Faint, Faint, 5f, 0f);
            dot.RaycastTarget = false;
            // Painted here so the dots agree with the strip's starting position, which shows the
            // first page.
            demo.Add(slot, new DemoPageDot { Dot = dot }).Paint(current: i == 0);
        }

        var swiper = area.SceneObject.AddComponent(new BaseSwiper { Viewport = view, Content = content, Horizontal = true, Vertical = false, Inertia = false });
        swiper.Initialize();
    }
}
