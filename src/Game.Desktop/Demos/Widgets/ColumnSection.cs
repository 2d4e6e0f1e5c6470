/*
 * Builds a framed list of quest rows, one for each entry in the Quests table, under a vertical
 * layout group, with a restore button below. A row's tick button hides that row's layout item, and
 * the restore button calls Show on all of them through the captured array. Rewards are display
 * text only, so ticking a quest pays nothing into the gold counter.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.UI;
using Kestrune.DebugUtils;
using Kestrune.UI.Layout;
using static Duskward.UI.UiPalette;

namespace Grimhaven.Desktop.Demos.Widgets;

/// <summary>A collapsing column of quests: ticking one off shrinks it away and the rest close up; "Restore" brings them back.</summary>
internal static class ColumnSection
{
    private const float RowHeight = 52f;
    private const float Spacing = 8f;

    private static readonly (string Quest, string Reward)[] Quests =
    [
        ("Slay forty grave rats", "120"),
        ("Light the chapel braziers", "80"),
        ("Find the Ashen Crown", "300"),
        ("Survive ten minutes", "150"),
        ("Banish the Bog Wisp", "90"),
        ("Defeat the Pale King", "1k"),
    ];

    public static void Build(WidgetsDemoContext demo, RectTransform column)
    {
        demo.Section(column, "Collapsing column", 0f);
        var frame = UiKit.Rect(column, "Quest Frame", new Vector2(0f, 1f), new Vector2(0f, -30f), new Vector2(360f, 376f));
        UiKit.Panel(frame, Inset, InsetEdge, 14f, 1.5f);
        // Sized to fit the table exactly: six rows of 52 plus five gaps of 8 make 352, and the
        // frame adds 12 above and below for 376. Adding a quest means resizing both and moving the
        // restore button and note.
        var list = UiKit.Rect(frame, "Quests", new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(336f, 352f));
        var group = demo.Add(list, new VerticalLayoutGroupCustom { Spacing = Spacing });
        var items = new VerticalLayoutItem[Quests.Length];
        for (var i = 0; i < Quests.Length; i++) items[i] = Row(demo, list, i);
        // Comes after the loop, so the rows are already in the list when the group is initialised.
        WidgetsDemoContext.Initialize(group);

        var restore = demo.Kit.Button(column, "Restore", "Restore all", new Vector2(0f, 1f), new Vector2(0f, -416f), new Vector2(170f, 44f), primary: false);
        restore.Clicked += () =>
        {
            Kestrix.Log("Quests restored.");
            foreach (var item in items) item.Show();
        };
        var note = UiKit.Rect(column, "Note", new Vector2(0f, 1f), new Vector2(186f, -416f), new Vector2(174f, 44f));
        demo.Kit.Text(note, "Tick a quest off", 15f, Faint).Effect = TextEffect.None;
    }

    /// <summary>
    /// Places the row by its centre: half a row down, then 60 units per index, so row 0 sits at -26
    /// and row 5 at -326. These steps use the same Spacing as the layout group, so the starting
    /// positions match its gaps.
    /// </summary>
    private static VerticalLayoutItem Row(WidgetsDemoContext demo, RectTransform list, int index)
    {
        var (quest, reward) = Quests[index];
        // Centre-pivoted so a hidden row shrinks into its own middle.
        var rect = UiKit.Rect(list, quest, new Vector2(0.5f, 1f), new Vector2(0f, -RowHeight * 0.5f - index * (RowHeight + Spacing)), new Vector2(336f, RowHeight));
        rect.Pivot = new Vector2(0.5f);
        UiKit.Panel(rect, Raised, index == 2 ? GoldDeep : InsetEdge, 10f, 1f);
        var title = UiKit.Rect(rect, "Quest", new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(200f, 30f));
        demo.Kit.Text(title, quest, 17f, Parchment);
        var coin = UiKit.Rect(rect, "Coin", new Vector2(1f, 0.5f), new Vector2(-114f, 0f), new Vector2(18f));
        CoinCornerSection.Coin(coin);
        var amount = UiKit.Rect(rect, "Reward", new Vector2(1f, 0.5f), new Vector2(-62f, 0f), new Vector2(48f, 30f));
        demo.Kit.Text(amount, reward, 16f, Gold, Alignment.MiddleLeft, bold: true);
        var tick = demo.Kit.Button(rect, "Done", "\u2713", new Vector2(1f, 0.5f), new Vector2(-10f, 0f), new Vector2(40f, 36f), primary: false);
        // The quest name doubles as the tween id, so names in the table should stay distinct.
        var item = demo.Add(rect, new VerticalLayoutItem { TweenId = quest });
        tick.Clicked += () =>
        {
            Kestrix.Log($"Quest done: {quest}");
            item.Hide();
        };
        return item;
    }
}
