/*
 * Checks the list of draw commands that a UI scene produces: order, clipping, colour, fill and the
 * memory used per frame. Each test builds a small tree of panels and canvases, runs a frame with
 * Host.Step so that the list is rebuilt, and then reads the commands. Changes to the tree show up
 * only after another step. The last test keeps a large, moving screen running to show that steady
 * frames allocate nothing.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Tests.UI;

public class DrawListTests
{
    /// <summary>
    /// Names the drawn images in order by their red channel, which Tagged sets to a different value
    /// for each image. The invariant culture keeps the decimal point the same on machines with
    /// other regional settings.
    /// </summary>
    private static string[] DrawnImages(UiScene scene) =>
        scene.Ui.DrawList.Commands.ToArray()
            .Where(c => c.Kind == UiDrawKind.Image)
            .Select(c => c.Color)
            .Select(color => color.R.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture))
            .ToArray();

    private static Image Tagged(UiScene scene, string name, float tag, RectTransform? parent = null)
    {
        var image = scene.Panel(name, Vector2.Zero, new Vector2(50f), parent);
        image.Color = new Color(tag, 0f, 0f);
        return image;
    }

    [Fact]
    public void Canvases_draw_by_sorting_order_and_trees_parent_first()
    {
        var scene = new UiScene();
        var controller = scene.CreateCanvas("Controller", sortingOrder: 10);
        Tagged(scene, "Base", 0.1f, controller.RectTransform);
        var popups = new Canvas[3];
        for (var i = 0; i < 3; i++)
        {
            popups[i] = scene.CreateCanvas($"Popup{i}", sortingOrder: 11 + i, controller.RectTransform);
            var sheet = Tagged(scene, $"Sheet{i}", 0.2f + i * 0.1f, popups[i].RectTransform);
            Tagged(scene, $"Button{i}", 0.25f + i * 0.1f, sheet.RectTransform);
        }
        // Added last but drawn first, because it goes on the scene's own canvas, which sorts below
        // the controller's 10.
        Tagged(scene, "Lower", 0.9f);
        scene.Host.Step();
        Assert.Equal(["0.90", "0.10", "0.20", "0.25", "0.30", "0.35", "0.40", "0.45"], DrawnImages(scene));

        // A nested canvas is sorted by its own order, not by its place in the tree. At 20 the
        // first popup moves behind the second, at 12, in the list and takes its sheet and button
        // along.
        popups[0].SortingOrder = 20;
        // Deactivating a canvas takes its whole subtree out of the list, so 0.40 and 0.45
        // disappear.
        popups[2].SceneObject.SetActive(false);
        scene.Host.Step();
        Assert.Equal(["0.90", "0.10", "0.30", "0.35", "0.20", "0.25"], DrawnImages(scene));
        Assert.Equal(popups[0], scene.Ui.CanvasesInDrawOrder[^1]);
    }

    [Fact]
    public void Masks_clip_their_children_to_their_screen_bounds_and_nest()
    {
        var scene = new UiScene();
        var outer = scene.Panel("Outer", Vector2.Zero, new Vector2(200f, 100f));
        outer.SceneObject.AddComponent<Mask>();
        var inner = scene.Panel("Inner", new Vector2(100f, 0f), new Vector2(100f), outer.RectTransform);
        // The mask still clips but its own image is not drawn, which leaves two images in the
        // list: the outer panel and the leaf.
        inner.SceneObject.AddComponent<Mask>().ShowGraphic = false;
        scene.Panel("Leaf", Vector2.Zero, new Vector2(10f), inner.RectTransform);
        scene.Host.Step();

        var commands = scene.Ui.DrawList.Commands.ToArray();
        Assert.Equal([UiDrawKind.Image, UiDrawKind.PushClip, UiDrawKind.PushClip, UiDrawKind.Image, UiDrawKind.PopClip, UiDrawKind.PopClip], commands.Select(c => c.Kind));
        UiAssert.Near(Rect.FromMinMax(new(400f, 350f), new(600f, 450f)), commands[1].Clip);
        // The inner panel spans 550 to 650 across, but the outer mask ends at 600, so the clip is
        // the overlap of the two.
        UiAssert.Near(Rect.FromMinMax(new(550f, 350f), new(600f, 450f)), commands[2].Clip);
        // A pop carries the clip that applies after it: the outer rectangle once the inner mask
        // closes, and none once the outer one does.
        Assert.True(commands[4].HasClip);
        UiAssert.Near(commands[1].Clip, commands[4].Clip);
        Assert.False(commands[5].HasClip);
    }

    [Fact]
    public void Group_alpha_and_tint_multiply_into_what_is_drawn()
    {
        var scene = new UiScene();
        var panel = scene.Panel("Panel", Vector2.Zero, new Vector2(100f));
        panel.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var child = scene.Panel("Child", Vector2.Zero, new Vector2(10f), panel.RectTransform);
        child.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        child.Color = new Color(1f, 1f, 1f, 0.8f);
        child.Tint = new Color(0.5f, 0.5f, 0.5f);
        var hidden = scene.Panel("Hidden", Vector2.Zero, new Vector2(10f), panel.RectTransform);
        hidden.Enabled = false;
        scene.Host.Step();

        var images = scene.Ui.DrawList.Commands.ToArray().Where(c => c.Kind == UiDrawKind.Image).ToArray();
        Assert.Equal(2, images.Length);
        Assert.Equal(new Color(1f, 1f, 1f, 0.5f), images[0].Color);
        // The two groups multiply to 0.25, and the child's own alpha of 0.8 brings that to 0.2.
        // The tint halves the colour channels.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.2f), images[1].Color);
        Assert.Equal(0.25f, child.RectTransform.InheritedAlpha);

        // At zero alpha the commands are left out altogether, not drawn invisibly.
        panel.SceneObject.GetComponent<CanvasGroup>()!.Alpha = 0f;
        scene.Host.Step();
        Assert.Equal(0, scene.Ui.DrawList.Count);
    }

    [Theory]
    [InlineData(ImageType.Filled, 0f, false, 0f)]
    [InlineData(ImageType.Filled, 0.3f, true, 0.3f)]
    [InlineData(ImageType.Simple, 0.3f, true, 1f)]
    public void Filled_images_carry_their_fill_and_draw_nothing_when_empty(ImageType type, float amount, bool drawn, float drawnAmount)
    {
        var scene = new UiScene();
        var image = scene.Panel("Bar", Vector2.Zero, new Vector2(100f, 10f));
        // A simple image ignores the fill amount and reports 1, while a filled one at 0 adds no
        // command.
        image.Type = type;
        image.FillMethod = FillMethod.Radial;
        image.FillOrigin = FillOrigin.Top;
        image.FillAmount = amount;
        scene.Host.Step();

        var commands = scene.Ui.DrawList.Commands.ToArray();
        Assert.Equal(drawn ? 1 : 0, commands.Length);
        if (!drawn) return;
        Assert.Equal(drawnAmount, commands[0].FillAmount);
        Assert.Equal(FillMethod.Radial, commands[0].FillMethod);
        Assert.Equal(FillOrigin.Top, commands[0].FillOrigin);
    }

    [Fact]
    public void A_screen_of_two_hundred_elements_lays_out_and_draws_without_allocating_once_warm()
    {
        var scene = new UiScene();
        var atlas = new UiTexture("atlas", 64, 64);
        scene.Ui.InlineIcons = [new UiSprite("coin", atlas, new Rect(0f, 0f, 16f, 16f), new UiBorder(4f, 4f, 4f, 4f))];
        var panel = scene.Panel("Panel", Vector2.Zero, new Vector2(900f, 700f));
        panel.Shape = UiShape.RoundedRectangle;
        panel.CornerRadius = 24f;
        panel.SceneObject.AddComponent<CanvasGroup>();

        var viewport = scene.Panel("Viewport", new Vector2(-200f, 0f), new Vector2(400f, 600f), panel.RectTransform);
        viewport.SceneObject.AddComponent<Mask>();
        var content = viewport.RectTransform.CreateChild("Content");
        // Anchored and pivoted at the top edge, the content grows downward as the fitter sets its
        // height from the rows. Forty rows of 40 with their gaps far exceed the 600 viewport, so
        // there is something to scroll.
        content.SetAnchors(new Vector2(0f, 1f), Vector2.One);
        content.Pivot = new Vector2(0.5f, 1f);
        var column = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 4f;
        column.Padding = new UiPadding(8f);
        column.ControlChildWidth = true;
        column.ChildForceExpandWidth = true;
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var list = viewport.SceneObject.AddComponent<ScrollView>();
        list.Content = content;
        for (var i = 0; i < 40; i++)
        {
            var row = scene.Button($"Row{i}", Vector2.Zero, new Vector2(100f, 40f), content);
            row.SceneObject.AddComponent<HorizontalLayoutGroup>().Spacing = 6f;
            var icon = scene.Panel("Icon", Vector2.Zero, new Vector2(32f), row.RectTransform);
            icon.Sprite = scene.Ui.InlineIcons[0];
            icon.Type = ImageType.Sliced;
            var text = row.RectTransform.CreateChild("Text").SceneObject.AddComponent<Label>();
            // Colour tags and an inline icon make the label go through rich text as well as plain
            // characters.
            text.Text = $"Row <color=#E0B050>{i}</color> <sprite=0> gold";
            text.Effect = TextEffect.Outline;
            var fill = scene.Panel("Fill", Vector2.Zero, new Vector2(60f, 8f), row.RectTransform);
            fill.Type = ImageType.Filled;
            fill.FillAmount = i / 40f;
            scene.Panel("Badge", Vector2.Zero, new Vector2(8f), fill.RectTransform);
        }
        var strip = scene.Panel("Strip", new Vector2(250f, 0f), new Vector2(300f, 120f), panel.RectTransform);
        for (var i = 0; i < 8; i++) scene.Panel($"Card{i}", Vector2.Zero, new Vector2(80f), strip.RectTransform);
        var carousel = strip.SceneObject.AddComponent<Carousel>();
        carousel.Wrap = true;
        carousel.ItemSpacing = 90f;
        carousel.Refresh();

        var elements = 0;
        foreach (var canvas in new[] { scene.Canvas }) elements += canvas.SceneObject.GetComponentsInChildren<RectTransform>().Count;
        // The rows alone give 40 * 5 = 200 rectangles. The check keeps the screen from shrinking
        // below the size that the test's name promises.
        Assert.True(elements >= 200, $"{elements} elements");

        // A point inside the viewport, so that the scroll input reaches the list.
        var pointer = scene.Screen(new Vector2(-200f, 100f));
        void Frame(int i)
        {
            // Scrolling on every 30th frame and stepping the carousel on every 40th keeps things
            // moving, so the measurement does not rest on a still screen.
            scene.Events.Feed(new PointerFrame(pointer, Down: false, Up: false, Held: false, Scroll: i % 30 == 0 ? new Vector2(0f, -1f) : default));
            if (i % 40 == 0) carousel.Step(1);
            scene.Host.Step();
        }
        // The warm-up goes through several scrolls and carousel steps, so buffers that grow on
        // first use have done so before measuring begins.
        for (var i = 0; i < 120; i++) Frame(i);

        var allocated = SteadyAllocation.Fewest(() =>
        {
            for (var i = 0; i < 240; i++) Frame(i);
        });

        Assert.Equal(0L, allocated);
        // Guards against a hollow pass: an empty list would also allocate nothing.
        Assert.True(scene.Ui.DrawList.Count > 150);
    }
}
