/*
 * Checks the layout widgets: the rect that covers the screen, the safe area, and the column whose
 * items close up when one hides. Each test places elements in a UiWorld, whose canvas has one unit
 * per pixel, so sizes can be compared with screen pixels directly. Column builds the four items
 * that the column tests share.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Kestrune.UI.Layout;

namespace Grimhaven.Kestrune.Tests.UI.Widgets;

public sealed class LayoutWidgetTests
{
    private readonly UiWorld _world = new();

    /// <summary>
    /// The rect keeps the reference aspect and grows until neither side falls short. For 1080 x
    /// 2400 at 9:16 the full height needs a width of 2400 * 9 / 16 = 1350, which covers 1080. For
    /// 2400 x 1080 the full width needs a height of 2400 * 16 / 9 = 4266.667.
    /// </summary>
    [Theory]
    [InlineData(1080f, 2400f, 9f, 16f, 1350f, 2400f)]
    [InlineData(2400f, 1080f, 9f, 16f, 2400f, 4266.667f)]
    [InlineData(1000f, 800f, 5f, 4f, 1000f, 800f)]
    public void Fit_screen_rect_covers_the_canvas_with_the_reference_aspect(float width, float height, float refX, float refY, float x, float y)
    {
        _world.Host.Ui.Screen.Resize(width, height);
        // Brings the canvas to the new screen size before Initialize measures it.
        _world.Host.Ui.RebuildLayout();
        var rect = _world.Element("Backdrop", Vector2.Zero, new Vector2(10f));
        var fit = rect.SceneObject.AddComponent(new FitScreenRect { RefSize = new Vector2(refX, refY) });

        fit.Initialize();

        Assert.Equal(x, rect.Rect.Width, 2);
        Assert.Equal(y, rect.Rect.Height, 2);
    }

    [Fact]
    public void The_safe_area_anchors_the_rect_to_the_uncovered_part_and_follows_changes_when_ticking()
    {
        var rect = _world.Element("Safe", Vector2.Zero, Vector2.Zero);
        var safe = rect.SceneObject.AddComponent(new SafeArea { Ticker = _world.Ticker, Ticks = global::Kestrune.Core.TickFlags.Tick });
        safe.Initialize();
        Assert.Equal(Vector2.Zero, rect.AnchorMin);
        Assert.Equal(Vector2.One, rect.AnchorMax);

        _world.Host.Ui.Screen.SetSafeArea(new Rect(100f, 0f, 800f, 760f));
        _world.Host.Step();

        // The anchors are fractions of the 1000 x 800 screen: 100 / 1000 = 0.1 on the left, (100 +
        // 800) / 1000 = 0.9 on the right and 760 / 800 = 0.95 at the top.
        Assert.Equal(new Vector2(0.1f, 0f), rect.AnchorMin);
        Assert.Equal(new Vector2(0.9f, 0.95f), rect.AnchorMax);
        Assert.Equal(new Rect(100f, 0f, 800f, 760f), safe.LastSafeArea);
    }

    [Fact]
    public void Hiding_an_item_closes_its_gap_and_showing_it_makes_room_again()
    {
        var (group, items) = Column(upDown: true);
        var start = items.Select(i => i.RectTransform().AnchoredPosition.Y).ToArray();
        var done = 0;

        items[1].Hide(true, true, () => done++);
        _world.Host.StepSeconds(0.8);

        Assert.Equal(Vector3.Zero, items[1].Transform.LocalScale);
        Assert.Equal(start[0], items[0].RectTransform().AnchoredPosition.Y);
        // The gap that closes is 60: the item's 40, its ExtraHeight of 10 and the group's Spacing
        // of 10. Height below reports the first two, 50, without the spacing.
        Assert.Equal(start[2] + 60f, items[2].RectTransform().AnchoredPosition.Y, 3);
        Assert.Equal(start[3] + 60f, items[3].RectTransform().AnchoredPosition.Y, 3);
        Assert.Equal(1, done);

        // Hiding a hidden item does nothing, callback included.
        items[1].Hide(true, true, () => done++);
        Assert.Equal(1, done);

        // Without animation the item is back and the others have moved by the time the call
        // returns, so no frame is stepped.
        items[1].Show(false, false);
        Assert.Equal(Vector3.One, items[1].Transform.LocalScale);
        Assert.Equal(start[2], items[2].RectTransform().AnchoredPosition.Y, 3);
        Assert.Equal(0, group.Items[0].Index);
        Assert.Equal(50f, items[1].Height);
    }

    [Fact]
    public void A_bottom_up_column_numbers_from_the_bottom_and_moves_the_other_way()
    {
        var (group, items) = Column(upDown: false);
        Assert.Equal(3, items[0].Index);
        Assert.Same(items[3], group.Items[0]);
        var start = items[0].RectTransform().AnchoredPosition.Y;

        items[2].Hide(false, false);

        // Items above the hidden one drop by its 60, while in a top-down column the items below it
        // rise.
        Assert.Equal(start - 60f, items[0].RectTransform().AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Moves_add_up_from_the_place_aimed_at_even_while_the_first_runs()
    {
        var (_, items) = Column(upDown: true);
        var recorded = items[0].TargetY;

        items[0].MoveY(-100f, true);
        _world.Host.StepSeconds(0.2);
        items[0].MoveY(-100f, true);
        _world.Host.StepSeconds(0.8);

        // The second move starts from the first one's target, not from where the item is after 0.2
        // seconds, so the two add up to exactly 200.
        Assert.Equal(recorded - 200f, items[0].RectTransform().AnchoredPosition.Y, 3);
    }

    private (VerticalLayoutGroupCustom Group, VerticalLayoutItem[] Items) Column(bool upDown)
    {
        var column = _world.Element("Column", Vector2.Zero, new Vector2(300f, 400f));
        var group = column.SceneObject.AddComponent(new VerticalLayoutGroupCustom { UpDown = upDown, Spacing = 10f });
        var items = new VerticalLayoutItem[4];
        for (var i = 0; i < items.Length; i++)
        {
            // The step of 60 equals height, extra height and spacing together, so the column
            // starts out without uneven gaps.
            var rect = _world.Element("Item" + i, new Vector2(0f, 150f - 60f * i), new Vector2(300f, 40f), column);
            items[i] = rect.SceneObject.AddComponent(new VerticalLayoutItem { TweenId = "item" + i, ExtraHeight = 10f });
        }
        // Init is called on the first item alone, yet the tests then find the group's Items filled
        // and the items numbered.
        items[0].Init();
        return (group, items);
    }
}

internal static class ItemRect
{
    public static RectTransform RectTransform(this VerticalLayoutItem item) => item.SceneObject.GetComponent<RectTransform>()!;
}
