/*
 * Checks which element receives a pointer event and what stops it: drawing order, canvas order,
 * groups, masks, scale and failing handlers. Clicks and drags are given relative to the screen's
 * centre with y up, and scene.Screen converts such a point where a test feeds the event system
 * itself. Handlers count calls or write to a log, and the tests compare these afterwards. Where
 * two buttons share one counter, one of them adds 10, so the total tells which was hit.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Tests.UI;

public class PointerEventTests
{
    [Fact]
    public void A_click_reaches_the_top_element_and_not_one_behind_a_blocking_panel()
    {
        var scene = new UiScene();
        var back = scene.Button("Back", Vector2.Zero, new Vector2(200f));
        var front = scene.Button("Front", new Vector2(50f, 0f), new Vector2(100f));
        var backClicks = 0;
        var frontClicks = 0;
        back.Clicked += () => backClicks++;
        front.Clicked += () => frontClicks++;

        // "Front" covers x 0..100 and "Back" -100..100, so x = 60 lies on both and goes to the
        // later one, while x = -60 lies on "Back" alone.
        scene.Click(new Vector2(60f, 0f));
        scene.Click(new Vector2(-60f, 0f));
        Assert.Equal((1, 1), (backClicks, frontClicks));

        // A plain panel drawn over both buttons has no handler, and still stops the pointer.
        scene.Panel("Blocker", Vector2.Zero, new Vector2(300f));
        scene.Click(new Vector2(60f, 0f));
        scene.Click(new Vector2(-60f, 0f));
        // The counts stand still from before, so neither button heard the last two clicks.
        Assert.Equal((1, 1), (backClicks, frontClicks));
        Assert.True(scene.Events.IsPointerOverUi);
    }

    [Fact]
    public void A_higher_canvas_blocks_a_lower_one_whatever_the_creation_order()
    {
        var scene = new UiScene();
        // The popup's canvas is made before the button, yet its sorting order puts it on top, so
        // creation order does not decide between canvases.
        var popupCanvas = scene.CreateCanvas("Popup", sortingOrder: 5);
        scene.Panel("Sheet", Vector2.Zero, new Vector2(400f), popupCanvas.RectTransform);
        var behind = scene.Button("Behind", Vector2.Zero, new Vector2(100f));
        var clicks = 0;
        behind.Clicked += () => clicks++;

        scene.Click(Vector2.Zero);
        Assert.Equal(0, clicks);

        // A changed order has to take effect for the very next click.
        popupCanvas.SortingOrder = -1;
        scene.Click(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Blocking alone decides and alpha does not: a fully transparent group that blocks still
    /// catches the click, and a fully opaque one that does not block lets it through.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 1, 0)]
    [InlineData(1f, false, 1, 0)]
    [InlineData(0f, true, 0, 1)]
    [InlineData(1f, true, 0, 1)]
    public void A_group_fader_with_blocking_off_lets_clicks_through(float alpha, bool blocks, int expectedBehind, int expectedPopup)
    {
        var scene = new UiScene();
        var behind = scene.Button("Behind", Vector2.Zero, new Vector2(100f));
        var popup = scene.Panel("Popup", Vector2.Zero, new Vector2(400f));
        // The inner button checks that the group's setting reaches its descendants: with blocking
        // off, even this button is passed over.
        var popupButton = scene.Button("PopupButton", Vector2.Zero, new Vector2(50f), popup.RectTransform);
        var group = popup.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = alpha;
        group.BlocksRaycasts = blocks;
        var behindClicks = 0;
        var popupClicks = 0;
        behind.Clicked += () => behindClicks++;
        popupButton.Clicked += () => popupClicks++;

        scene.Click(Vector2.Zero);

        Assert.Equal((expectedBehind, expectedPopup), (behindClicks, popupClicks));
    }

    [Fact]
    public void A_popup_scaled_to_nothing_catches_no_clicks()
    {
        var scene = new UiScene();
        var behind = scene.Button("Behind", Vector2.Zero, new Vector2(100f));
        var popup = scene.Panel("Popup", Vector2.Zero, new Vector2(400f));
        // The popup would cover the button at its normal size; at scale zero it has no area left
        // to hit.
        popup.Transform.LocalScale = Vector3.Zero;
        var clicks = 0;
        behind.Clicked += () => clicks++;

        scene.Click(Vector2.Zero);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_group_that_is_not_interactable_blocks_without_clicking()
    {
        var scene = new UiScene();
        var behind = scene.Button("Behind", Vector2.Zero, new Vector2(100f));
        var front = scene.Button("Front", Vector2.Zero, new Vector2(100f));
        // The group still takes the pointer, so the button behind gets nothing, and being not
        // interactable it does not click either. The sum therefore stays 0.
        front.SceneObject.AddComponent<CanvasGroup>().Interactable = false;
        var clicks = 0;
        behind.Clicked += () => clicks++;
        front.Clicked += () => clicks += 10;

        scene.Click(Vector2.Zero);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Events_bubble_to_the_nearest_handler_and_a_click_needs_the_release_on_it()
    {
        var scene = new UiScene();
        var button = scene.Button("Button", Vector2.Zero, new Vector2(200f, 80f));
        var icon = scene.Panel("Icon", new Vector2(-60f, 0f), new Vector2(40f), button.RectTransform);
        var log = new List<string>();
        button.Clicked += () => log.Add("click");
        button.SceneObject.AddComponent<Recorder>().Log = log;

        // The point is on the icon, which has no handler of its own, so the events climb to the
        // button. The recorder hears the release before the click is raised.
        scene.Click(new Vector2(-60f, 0f));
        Assert.Equal(["down", "up", "click"], log);
        // Hovering reports the element actually hit, not the ancestor that handled the event.
        Assert.Same(icon.RectTransform, scene.Events.Pointer.Hovered);

        log.Clear();
        // Press and release are fed as separate frames because they happen at different points.
        // The release at x = 300 is outside the button, which still gets its "up" as the pressed
        // element but no click.
        scene.Events.Feed(new PointerFrame(scene.Screen(Vector2.Zero), Down: true, Up: false, Held: true));
        scene.Events.Feed(new PointerFrame(scene.Screen(new Vector2(300f, 0f)), Down: false, Up: true, Held: false));
        Assert.Equal(["down", "up"], log);
        Assert.False(scene.Events.IsPointerOverUi);
    }

    [Fact]
    public void A_drag_goes_to_the_drag_handler_above_the_press_and_cancels_the_click()
    {
        var scene = new UiScene();
        var list = scene.Panel("List", Vector2.Zero, new Vector2(300f));
        var recorder = list.SceneObject.AddComponent<DragRecorder>();
        var row = scene.Button("Row", Vector2.Zero, new Vector2(200f, 50f), list.RectTransform);
        var clicks = 0;
        row.Clicked += () => clicks++;

        // The row has no drag handler, so the drag belongs to the list above it. The pointer moves
        // 40, and the row must give up its press without clicking, although the release is checked
        // against no particular point.
        scene.Drag(Vector2.Zero, new Vector2(0f, 40f), frames: 4);

        Assert.Equal(0, clicks);
        Assert.False(row.IsPressed);
        Assert.Equal("begin", recorder.Log[0]);
        Assert.Equal("end", recorder.Log[^1]);
        Assert.Contains("drag", recorder.Log);
    }

    [Fact]
    public void A_mask_stops_the_pointer_reaching_children_outside_it()
    {
        var scene = new UiScene();
        var window = scene.Panel("Window", Vector2.Zero, new Vector2(100f));
        // The window clips to 50 either side of its centre, so the second button at x = 150 lies
        // wholly outside although it is a child.
        window.SceneObject.AddComponent<Mask>();
        var inside = scene.Button("Inside", Vector2.Zero, new Vector2(40f), window.RectTransform);
        var outside = scene.Button("Outside", new Vector2(150f, 0f), new Vector2(40f), window.RectTransform);
        var clicks = 0;
        inside.Clicked += () => clicks++;
        outside.Clicked += () => clicks += 10;

        scene.Click(Vector2.Zero);
        scene.Click(new Vector2(150f, 0f));

        Assert.Equal(1, clicks);
        // Asks about a point without moving the pointer there; what the mask cuts off does not
        // count as interface.
        Assert.False(scene.Events.IsOverUi(scene.Screen(new Vector2(150f, 0f))));
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_pointer_keeps_working()
    {
        var scene = new UiScene();
        var broken = scene.Button("Broken", new Vector2(-100f, 0f), new Vector2(100f));
        var working = scene.Button("Working", new Vector2(100f, 0f), new Vector2(100f));
        var errors = new List<string>();
        scene.Host.Log.AddSink((_, message) => errors.Add(message));
        var clicks = 0;
        // The exception must end in the log as one message and not escape from Click, or the
        // second click would never be made.
        broken.Clicked += () => throw new InvalidOperationException("broken handler");
        working.Clicked += () => clicks++;

        scene.Click(new Vector2(-100f, 0f));
        scene.Click(new Vector2(100f, 0f));

        Assert.Single(errors);
        Assert.Equal(1, clicks);
        // The press must be released even though the handler failed.
        Assert.False(broken.IsPressed);
    }

    private sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler
    {
        /// <summary>
        /// Settable so that a test can hand in the list its click handler also writes to, which
        /// puts both kinds of entry in one order.
        /// </summary>
        public List<string> Log { get; set; } = [];

        public void OnPointerDown(PointerEventData eventData) => Log.Add("down");

        public void OnPointerUp(PointerEventData eventData) => Log.Add("up");
    }

    /// <summary>
    /// Implements the drag interfaces and no press or click handler, so it takes part in dragging
    /// alone.
    /// </summary>
    private sealed class DragRecorder : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Log { get; } = [];

        public void OnBeginDrag(PointerEventData eventData) => Log.Add("begin");

        public void OnDrag(PointerEventData eventData) => Log.Add("drag");

        public void OnEndDrag(PointerEventData eventData) => Log.Add("end");
    }
}
