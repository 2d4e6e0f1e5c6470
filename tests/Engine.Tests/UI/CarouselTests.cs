/*
 * Checks how a carousel picks, reaches and reports its current item when it is dragged, stepped,
 * jumped or refilled. Build makes the scene, records the indices raised by SelectionChanged and
 * runs one frame; the tests then act and run more frames until the strip settles. CentreX confirms
 * on screen what CurrentIndex claims, since the chosen item should end up at the centre.
 */
using System.Numerics;
using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Tests.UI;

/// <summary>Five 100-wide items, 150 apart, in a 600 x 200 carousel at the screen's centre.</summary>
public class CarouselTests
{
    private const float Spacing = 150f;

    private static (UiScene Scene, Carousel Carousel, List<int> Selections) Build(bool wrap)
    {
        var scene = new UiScene();
        var strip = scene.Panel("Strip", Vector2.Zero, new Vector2(600f, 200f));
        for (var i = 0; i < 5; i++) scene.Panel($"Item{i}", Vector2.Zero, new Vector2(100f), strip.RectTransform);
        var carousel = strip.SceneObject.AddComponent<Carousel>();
        carousel.ItemSpacing = Spacing;
        carousel.Wrap = wrap;
        carousel.Refresh();
        var selections = new List<int>();
        // Subscribed after the first Refresh, so the list holds selections made from here on.
        carousel.SelectionChanged += (index, _) => selections.Add(index);
        scene.Host.Step();
        return (scene, carousel, selections);
    }

    /// <summary>
    /// Subtracting 500, the middle of the screen, makes 0 mean centred and 150 one item to the
    /// right.
    /// </summary>
    private static float CentreX(Carousel carousel, int item) => UiScene.ScreenBounds(carousel.Items[item]).Center.X - 500f;

    [Theory]
    [InlineData(false, -1.4f, 1)]
    [InlineData(false, -0.4f, 0)]
    [InlineData(false, -2.6f, 3)]
    [InlineData(false, 1f, 0)]
    [InlineData(false, -6f, 4)]
    [InlineData(true, 1f, 4)]
    [InlineData(true, 2.2f, 3)]
    [InlineData(true, -5.3f, 0)]
    public void A_drag_scrolls_and_the_strip_snaps_to_the_nearest_item(bool wrap, float itemsDragged, int expected)
    {
        var (scene, carousel, selections) = Build(wrap);

        // Dragging left moves forward, so -1.4 items lands nearest item 1. With wrap, 2.2 to the
        // right goes to -2, which is item 3; without it, -6 stops at 4. Holding before release
        // keeps a short drag from counting as a flick, so -0.4 returns to 0.
        scene.Drag(Vector2.Zero, new Vector2(itemsDragged * Spacing, 0f), frames: 12, holdFrames: 40);
        scene.Host.Step(120);

        Assert.Equal(expected, carousel.CurrentIndex);
        Assert.False(carousel.IsMoving);
        UiAssert.Near(0f, CentreX(carousel, expected), 0.5f);
        // The carousel starts at 0, so ending there may raise no event and leave the list empty.
        if (expected != 0) Assert.Equal(expected, selections[^1]);
        var neighbour = (expected + 1) % 5;
        // Without wrap, the last item has no neighbour on its right.
        if (wrap || expected < 4) UiAssert.Near(Spacing, CentreX(carousel, neighbour), 0.5f);
    }

    [Fact]
    public void Stepping_moves_one_item_at_a_time_and_wraps_at_the_ends()
    {
        var (scene, carousel, selections) = Build(wrap: true);

        carousel.Step(-1);
        Assert.True(carousel.IsMoving);
        scene.Host.Step();
        Assert.True(carousel.IsMoving);
        scene.Host.Step(120);
        Assert.False(carousel.IsMoving);
        Assert.Equal(4, carousel.CurrentIndex);
        UiAssert.Near(0f, CentreX(carousel, 4), 0.01f);
        UiAssert.Near(Spacing, CentreX(carousel, 0), 0.01f);

        // Two steps in one frame add up, from 4 past 0 to 1, and the item passed over is not
        // reported.
        carousel.Step(1);
        carousel.Step(1);
        scene.Host.Step(120);
        Assert.Equal(1, carousel.CurrentIndex);
        Assert.Equal([4, 1], selections);
    }

    [Fact]
    public void Without_wrap_stepping_stops_at_the_ends()
    {
        var (scene, carousel, _) = Build(wrap: false);

        carousel.Step(-1);
        scene.Host.Step(60);
        Assert.Equal(0, carousel.CurrentIndex);
        Assert.False(carousel.IsMoving);

        carousel.JumpTo(4);
        carousel.Step(1);
        scene.Host.Step(60);
        Assert.Equal(4, carousel.CurrentIndex);
    }

    [Fact]
    public void A_quick_flick_moves_on_by_one_item()
    {
        var (scene, carousel, _) = Build(wrap: false);

        // Released after 2 frames without a hold, the drag moves on although 0.3 of an item would
        // round back to 0.
        scene.Drag(Vector2.Zero, new Vector2(-0.3f * Spacing, 0f), frames: 2);
        scene.Host.Step(120);

        Assert.Equal(1, carousel.CurrentIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Emptied_the_carousel_has_no_index_past_its_items_and_reports_the_next_item(bool wrap)
    {
        var (scene, carousel, selections) = Build(wrap);
        carousel.JumpTo(4);
        var content = carousel.Transform;
        for (var i = 0; i < content.ChildCount; i++) content.GetChild(i).SceneObject.SetActive(false);

        carousel.Refresh();
        Assert.Equal(0, carousel.CurrentIndex);

        content.GetChild(0).SceneObject.SetActive(true);
        carousel.Refresh();
        scene.Host.Step(120);
        Assert.Equal(0, carousel.CurrentIndex);
        // The index reads 0 both when empty and when refilled, yet 0 is reported just once.
        Assert.Equal([4, 0], selections);
    }

    [Fact]
    public void Scrolling_to_an_item_takes_the_short_way_round()
    {
        var (scene, carousel, _) = Build(wrap: true);
        carousel.JumpTo(4);
        UiAssert.Near(0f, CentreX(carousel, 4), 0.01f);

        carousel.ScrollTo(0);
        scene.Host.Step();
        // Going past 4 shows the strip heading for 0 through the wrap, not back through 3, 2 and
        // 1.
        Assert.True(carousel.Position > 4f);
        scene.Host.Step(120);

        Assert.Equal(0, carousel.CurrentIndex);
        UiAssert.Near(0f, CentreX(carousel, 0), 0.01f);
    }
}
