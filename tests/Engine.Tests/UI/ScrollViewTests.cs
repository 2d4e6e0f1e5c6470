/*
 * Exercises scrolling by drag, release, wheel and normalised position on one shared layout from
 * Build. Pointer frames go in through UiScene.Drag or straight to the event system, and host steps
 * then let gliding and spring-back run. The content's AnchoredPosition.Y is the measure
 * throughout: 0 shows the top of the list and 800, the content height less the viewport height,
 * shows its end.
 */
using System.Numerics;
using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Tests.UI;

/// <summary>A 300 x 200 viewport at the screen's centre over a 1000-high list pinned to its top.</summary>
public class ScrollViewTests
{
    private static (UiScene Scene, ScrollView View, RectTransform Content) Build(ScrollMovement movement = ScrollMovement.Elastic, bool inertia = true)
    {
        var scene = new UiScene();
        var viewport = scene.Panel("Viewport", Vector2.Zero, new Vector2(300f, 200f));
        viewport.SceneObject.AddComponent<Mask>();
        var content = viewport.RectTransform.CreateChild("Content");
        // Anchors and pivot on the top edge make AnchoredPosition.Y the distance scrolled. The
        // zero width in SizeDelta keeps the content as wide as the viewport.
        content.SetAnchors(new Vector2(0f, 1f), Vector2.One);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(0f, 1000f);
        var view = viewport.SceneObject.AddComponent<ScrollView>();
        view.Content = content;
        view.Movement = movement;
        view.Inertia = inertia;
        scene.Host.Step();
        return (scene, view, content);
    }

    [Fact]
    public void A_drag_moves_the_content_with_the_pointer()
    {
        var (scene, view, content) = Build();

        // The 40 still frames let the measured speed die away before the release, so the 60 steps
        // that follow may shift the content by no more than the tolerance of 2.
        scene.Drag(Vector2.Zero, new Vector2(0f, 100f), frames: 10, holdFrames: 40);
        UiAssert.Near(100f, content.AnchoredPosition.Y, 0.5f);
        scene.Host.Step(60);

        UiAssert.Near(100f, content.AnchoredPosition.Y, 2f);
        // The normalised position runs from 1 at the top to 0 at the end, so 100 of 800 gives
        // 0.875.
        UiAssert.Near(1f - 100f / 800f, view.NormalizedPosition.Y, 0.01f);
    }

    [Fact]
    public void A_release_glides_on_and_slows_to_a_stop()
    {
        var (scene, view, content) = Build();

        // With no hold the pointer is let go while moving 30 a frame, which leaves speed for the
        // glide.
        scene.Drag(Vector2.Zero, new Vector2(0f, 90f), frames: 3);
        var atRelease = content.AnchoredPosition.Y;
        scene.Host.Step(10);
        var shortlyAfter = content.AnchoredPosition.Y;
        scene.Host.Step(600);

        Assert.True(shortlyAfter > atRelease + 20f, $"glided from {atRelease} to {shortlyAfter}");
        // The comparison is exact: the velocity has to reach zero and not just become very small.
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.InRange(content.AnchoredPosition.Y, shortlyAfter, 800f);
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic)]
    [InlineData(ScrollMovement.Clamped)]
    public void Dragging_past_the_top_is_resisted_or_stopped_and_ends_at_the_edge(ScrollMovement movement)
    {
        var (scene, _, content) = Build(movement);

        scene.Events.Feed(new PointerFrame(scene.Screen(Vector2.Zero), Down: true, Up: false, Held: true));
        // No host step runs between the pull and the reading, so the spring has no frame in which
        // to bring the content back. Elastic must give way by less than the 100 pulled, while
        // clamped stays at exactly 0.
        scene.Events.Feed(new PointerFrame(scene.Screen(new Vector2(0f, -100f)), Down: false, Up: false, Held: true));
        var pulled = content.AnchoredPosition.Y;
        if (movement == ScrollMovement.Clamped) Assert.Equal(0f, pulled);
        else Assert.InRange(pulled, -99f, -1f);

        scene.Events.Feed(new PointerFrame(scene.Screen(new Vector2(0f, -100f)), Down: false, Up: true, Held: false));
        scene.Host.Step(120);
        UiAssert.Near(0f, content.AnchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void The_wheel_and_the_normalised_position_move_the_content()
    {
        var (scene, view, content) = Build(ScrollMovement.Clamped);

        // A scroll of -2 moves the content by 60, or 30 per unit, within the Feed call itself. The
        // same scroll at 800 must change nothing.
        scene.Events.Feed(new PointerFrame(scene.Screen(Vector2.Zero), Down: false, Up: false, Held: false, Scroll: new Vector2(0f, -2f)));
        UiAssert.Near(60f, content.AnchoredPosition.Y);

        view.NormalizedPosition = new Vector2(0f, 0f);
        UiAssert.Near(800f, content.AnchoredPosition.Y);
        scene.Events.Feed(new PointerFrame(scene.Screen(Vector2.Zero), Down: false, Up: false, Held: false, Scroll: new Vector2(0f, -2f)));
        UiAssert.Near(800f, content.AnchoredPosition.Y);

        view.NormalizedPosition = new Vector2(0f, 1f);
        UiAssert.Near(0f, content.AnchoredPosition.Y);
    }

    [Fact]
    public void Buttons_in_the_list_click_on_a_tap_and_not_on_a_drag()
    {
        var (scene, _, content) = Build();
        var row = scene.Button("Row", new Vector2(0f, -50f), new Vector2(200f, 40f), content);
        // Anchored to the content's top, which is 100 above the screen's centre, the row has its
        // middle at 50. Both gestures below start on it, and the second must scroll the list
        // without adding a click.
        row.RectTransform.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        var clicks = 0;
        row.Clicked += () => clicks++;
        scene.Host.Step();

        scene.Click(new Vector2(0f, 50f));
        scene.Drag(new Vector2(0f, 50f), new Vector2(0f, 90f), frames: 4);

        Assert.Equal(1, clicks);
        Assert.True(content.AnchoredPosition.Y > 30f);
    }
}
