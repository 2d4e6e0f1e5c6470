/*
 * Checks where UI elements land on screen, comparing bounds computed by hand with those the engine
 * gives. The tests build a fresh UiScene, set anchors, offsets, scale or rotation on a child, step
 * the host and read the result through UiScene.ScreenBounds or the conversion methods. Screen
 * coordinates grow upwards from the bottom-left, so a larger Y is nearer the top edge. Resizes
 * happen on a live scene, which shows that places are worked out again and not kept from the first
 * layout.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// AtLarge is the expected box in a 1000 x 800 window and AtSmall the one at 600 x 400. The
    /// size is the span between the anchors plus SizeDelta, so a full-width band with -100 is 900
    /// wide at first and 500 after the resize. The pivot then decides which point of the box sits
    /// at the anchors plus Position.
    /// </summary>
    public record Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta, Rect AtLarge, Rect AtSmall);

    public static TheoryData<Placement> Placements => new()
    {
        // Pinned to the top-right corner, 10 in from both edges.
        new(new(1f, 1f), new(1f, 1f), new(1f, 1f), new(-10f, -10f), new(100f, 50f),
            Rect.FromMinMax(new(890f, 740f), new(990f, 790f)), Rect.FromMinMax(new(490f, 340f), new(590f, 390f))),
        // Stretched over the parent with 20 free at each edge.
        new(Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, new(-40f, -40f),
            Rect.FromMinMax(new(20f, 20f), new(980f, 780f)), Rect.FromMinMax(new(20f, 20f), new(580f, 380f))),
        // Standing on the bottom edge's middle, 30 up.
        new(new(0.5f, 0f), new(0.5f, 0f), new(0.5f, 0f), new(0f, 30f), new(200f, 60f),
            Rect.FromMinMax(new(400f, 30f), new(600f, 90f)), Rect.FromMinMax(new(200f, 30f), new(400f, 90f))),
        // A band across the middle, 50 short of each side.
        new(new(0f, 0.5f), new(1f, 0.5f), new(0.5f), Vector2.Zero, new(-100f, 40f),
            Rect.FromMinMax(new(50f, 380f), new(950f, 420f)), Rect.FromMinMax(new(50f, 180f), new(550f, 220f))),
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_and_pivot_place_a_child_right_when_the_window_is_resized(Placement p)
    {
        var scene = new UiScene(1000f, 800f);
        var child = scene.Root.CreateChild("Child");
        child.SetAnchors(p.AnchorMin, p.AnchorMax);
        child.Pivot = p.Pivot;
        child.AnchoredPosition = p.Position;
        child.SizeDelta = p.SizeDelta;

        scene.Host.Step();
        UiAssert.Near(p.AtLarge, UiScene.ScreenBounds(child));

        scene.Ui.Screen.Resize(600f, 400f);
        // The child is not touched after the resize, so its anchors alone must move it. For the
        // corner case the anchor point goes from (1000, 800) to (600, 400), which takes the left
        // edge from 890 to 490 with the size unchanged.
        scene.Host.Step();
        UiAssert.Near(p.AtSmall, UiScene.ScreenBounds(child));
    }

    /// <summary>
    /// At match 0 the width sets the scale (540 / 1080 = 0.5), at 1 the height does. At 0.5 the two
    /// ratios blend as a geometric mean: 2160 / 1080 = 2 and 1920 / 1920 = 1 give the square root
    /// of 2, where a plain average would give 1.5. The canvas size is the screen size divided by
    /// the scale, as in 540 / 0.5 = 1080.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, 0f, 0.5f, 1080f, 1920f)]
    [InlineData(1080f, 960f, 1f, 0.5f, 2160f, 1920f)]
    [InlineData(2160f, 3840f, 0.5f, 2f, 1080f, 1920f)]
    [InlineData(2160f, 1920f, 0.5f, 1.41421356f, 1527.35f, 1357.65f)]
    public void A_screen_canvas_scales_from_its_reference_resolution(float width, float height, float match, float scale, float canvasWidth, float canvasHeight)
    {
        var scene = new UiScene(width, height);
        scene.Canvas.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        scene.Canvas.ReferenceResolution = new Vector2(1080f, 1920f);
        scene.Canvas.MatchWidthOrHeight = match;
        var corner = scene.Root.CreateChild("Corner");
        // A square of 100 canvas units flush with the top-right corner covers 100 * scale pixels,
        // so at scale 0.5 it takes up the last 50 pixels of each axis.
        corner.Place(Vector2.One, Vector2.One, Vector2.Zero, new Vector2(100f));

        scene.Host.Step();

        UiAssert.Near(scale, scene.Canvas.ScaleFactor, 0.0001f);
        UiAssert.Near(new Vector2(canvasWidth, canvasHeight), scene.Root.Rect.Size);
        UiAssert.Near(Rect.FromMinMax(new(width - 100f * scale, height - 100f * scale), new(width, height)), UiScene.ScreenBounds(corner));
    }

    [Fact]
    public void Screen_points_convert_through_scale_and_rotation()
    {
        var scene = new UiScene();
        var dial = scene.Root.CreateChild("Dial");
        dial.SizeDelta = new Vector2(40f);
        dial.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        dial.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        scene.Host.Step();

        // The quarter turn points local X up and local Y left, and the scale doubles lengths.
        // Local (10, 0) therefore lands 20 above the centre (500, 400).
        UiAssert.Near(new Vector2(500f, 420f), dial.LocalToScreen(new Vector2(10f, 0f)));
        // The way back undoes the same steps: 40 left of the centre is local Y, halved by the
        // scale to 20.
        Assert.True(dial.ScreenToLocal(new Vector2(460f, 400f), out var local));
        UiAssert.Near(new Vector2(0f, 20f), local);
        // Half of the 40-unit side, doubled, reaches 40 pixels from the centre, so the edge lies
        // at Y 440 and the two points sit one pixel either side of it.
        Assert.True(dial.ContainsScreenPoint(new Vector2(500f, 439f)));
        Assert.False(dial.ContainsScreenPoint(new Vector2(500f, 441f)));
    }

    [Fact]
    public void Moving_the_transform_moves_the_anchored_position()
    {
        var scene = new UiScene();
        var coin = scene.Root.CreateChild("Coin");
        coin.SizeDelta = new Vector2(20f);
        scene.Host.Step();

        // World positions on this canvas read as screen pixels, so the anchored position must
        // become the distance from the parent's centre: (700, 500) - (500, 400) = (200, 100).
        coin.Transform.Position = new Vector3(700f, 500f, 0f);
        scene.Host.Step();

        UiAssert.Near(new Vector2(200f, 100f), coin.AnchoredPosition);
        UiAssert.Near(new Vector2(700f, 500f), UiScene.ScreenBounds(coin).Center);
    }

    [Fact]
    public void Offsets_and_stretch_keep_the_requested_edges()
    {
        var scene = new UiScene();
        var panel = scene.Root.CreateChild("Panel");
        // An off-centre pivot shows that the edges asked for do not depend on it.
        panel.Pivot = new Vector2(0.2f, 0.9f);
        panel.Stretch(new UiPadding(10f, 30f, 40f, 20f));
        scene.Host.Step();

        // The padding runs left, right, top, bottom: 1000 - 30 = 970 on the right and 800 - 40 =
        // 760 at the top. OffsetMax is measured from the top-right anchor, so an inset there is
        // negative.
        UiAssert.Near(Rect.FromMinMax(new(10f, 20f), new(970f, 760f)), UiScene.ScreenBounds(panel));
        UiAssert.Near(new Vector2(10f, 20f), panel.OffsetMin);
        UiAssert.Near(new Vector2(-30f, -40f), panel.OffsetMax);

        // Changing one offset must leave the opposite corner at (10, 20). The bounds are read
        // without a step in between, so they have to reflect the new offset at once.
        panel.OffsetMax = new Vector2(-100f, -100f);
        UiAssert.Near(Rect.FromMinMax(new(10f, 20f), new(900f, 700f)), UiScene.ScreenBounds(panel));
    }

    [Fact]
    public void A_world_canvas_follows_its_point_on_screen_and_hides_behind_the_camera()
    {
        var scene = new UiScene();
        var enemy = scene.Host.CreateObject("Enemy");
        enemy.Transform.Position = new Vector3(5f, 0f, 3f);
        var canvas = enemy.CreateChild("HealthBar").AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.WorldOffset = new Vector3(0f, 2f, 0f);
        canvas.RectTransform.SizeDelta = new Vector2(80f, 10f);
        // Stands in for a camera: the returned flag tells whether the point is in front of it. The
        // enemy at (5, 0, 3) with the offset of 2 in Y gives (550, 432), and the 80 x 10 canvas is
        // centred there.
        canvas.WorldToScreen = (Vector3 world, out Vector2 screen) =>
        {
            screen = new Vector2(500f + world.X * 10f, 400f + world.Z * 10f + world.Y);
            return world.Z >= 0f;
        };
        var bar = canvas.RectTransform.CreateChild("Bar");
        bar.Stretch();
        bar.SceneObject.AddComponent<Image>();

        scene.Host.Step();
        UiAssert.Near(Rect.FromMinMax(new(510f, 427f), new(590f, 437f)), UiScene.ScreenBounds(bar));
        Assert.True(scene.Events.IsOverUi(new Vector2(550f, 432f)));

        enemy.Transform.Position = new Vector3(-5f, 0f, 3f);
        scene.Host.Step();
        UiAssert.Near(new Vector2(450f, 432f), UiScene.ScreenBounds(bar).Center);

        enemy.Transform.Position = new Vector3(-5f, 0f, -3f);
        scene.Host.Step();
        // A projection that returns false must take the canvas out of both hit testing and
        // drawing. The bar holds the scene's one Image, so no Image command may remain.
        Assert.False(canvas.IsOnScreen);
        Assert.False(scene.Events.IsOverUi(new Vector2(450f, 432f)));
        Assert.DoesNotContain(scene.Ui.DrawList.Commands.ToArray(), c => c.Kind == UiDrawKind.Image);
    }

    [Fact]
    public void The_safe_area_is_the_whole_screen_until_set()
    {
        var scene = new UiScene(1000f, 800f);
        Assert.Equal(new Rect(0f, 0f, 1000f, 800f), scene.Ui.Screen.SafeArea);

        scene.Ui.Screen.Resize(500f, 400f);
        Assert.Equal(new Rect(0f, 0f, 500f, 400f), scene.Ui.Screen.SafeArea);

        // An area set by hand outlives a resize, and null goes back to following the whole screen.
        scene.Ui.Screen.SetSafeArea(new Rect(0f, 20f, 500f, 340f));
        scene.Ui.Screen.Resize(600f, 400f);
        Assert.Equal(new Rect(0f, 20f, 500f, 340f), scene.Ui.Screen.SafeArea);

        scene.Ui.Screen.SetSafeArea(null);
        Assert.Equal(new Rect(0f, 0f, 600f, 400f), scene.Ui.Screen.SafeArea);
        // FromTopLeft flips Y against the current height: 400 - 10 = 390.
        Assert.Equal(new Vector2(10f, 390f), scene.Ui.Screen.FromTopLeft(new Vector2(10f, 10f)));
    }
}
