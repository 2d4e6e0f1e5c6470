/*
 * Checks that figures baked into one atlas image reach the screen through FigureImage with the
 * right pixels, place, size and colour. One static atlas is baked for the class and shared by its
 * tests, so they must leave it unchanged. The drawing test provides that atlas to a scene's UI,
 * steps the host once, then reads the draw list and measures it with ScreenBox. The other tests
 * look at the baked pixels directly and at how the UI's image store treats repeated or mismatched
 * pixels.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Tests.UI;

public class FigureImageTests
{
    /// <summary>
    /// The filter keeps two figures out of the library, which is why a lookup of the slime must
    /// fail in the first test.
    /// </summary>
    private static readonly UiFigureAtlas Heroes = UiFigureAtlas.Bake(
        FigureLibrary.All().Where(f => f.Name is FigureLibrary.Hero or FigureLibrary.Ranger), pixelsPerUnit: 48f);

    /// <summary>
    /// Grows a box around the transformed corners of the commands' rectangles. All four corners are
    /// needed, because under a rotation any of them can be the outermost. With no commands the
    /// result stays inverted, min above max, so callers should check the count first.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) ScreenBox(ReadOnlySpan<UiDrawCommand> commands)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var command in commands)
        {
            foreach (var corner in new[] { command.Rect.Min, command.Rect.Max, new Vector2(command.Rect.X, command.Rect.Max.Y), new Vector2(command.Rect.Max.X, command.Rect.Y) })
            {
                var point = Vector2.Transform(corner, command.Transform);
                min = Vector2.Min(min, point);
                max = Vector2.Max(max, point);
            }
        }
        return (min, max);
    }

    [Fact]
    public void Baked_figures_show_every_attachment_of_their_pose_from_their_own_pixels()
    {
        Assert.True(Heroes.TryGet(FigureLibrary.Hero, out var hero));
        Assert.True(Heroes.TryGet(FigureLibrary.Ranger, out _));
        Assert.False(Heroes.TryGet(FigureLibrary.Slime, out _));
        Assert.True(hero.Parts.Length >= 4);
        Assert.Equal((Heroes.Image.Width, Heroes.Image.Height), (Heroes.Texture.Width, Heroes.Texture.Height));
        // The feet stand near the origin and the figure is taller than wide.
        Assert.InRange(hero.BoundsMin.Y, -0.3f, 0.1f);
        Assert.True(hero.BoundsMax.Y - hero.BoundsMin.Y > hero.BoundsMax.X - hero.BoundsMin.X);
        foreach (var part in hero.Parts)
        {
            // Uv is a fraction of the image, so multiplying by its width and height gives pixels.
            // The loop below walks down the middle column of the part's area and stops at the
            // first pixel that is not fully transparent.
            var x = (int)((part.Uv.X + part.Uv.Width * 0.5f) * Heroes.Image.Width);
            var top = (int)(part.Uv.Y * Heroes.Image.Height);
            var bottom = (int)((part.Uv.Y + part.Uv.Height) * Heroes.Image.Height);
            var painted = false;
            for (var y = top; y < bottom && !painted; y++) painted = Heroes.Image.AlphaAt(x, y) > 0;
            Assert.True(painted, "a part's picture is blank in the baked image");
        }
    }

    [Fact]
    public void A_figure_stands_on_its_element_bottom_centred_as_large_as_fits_in_its_colour_and_tint()
    {
        var scene = new UiScene();
        var image = scene.Panel("Backing", new Vector2(100f, -50f), new Vector2(200f, 300f)).RectTransform.CreateChild("Figure");
        image.Stretch();
        var figure = image.SceneObject.AddComponent<FigureImage>();
        Assert.True(Heroes.TryGet(FigureLibrary.Hero, out var hero));
        figure.Figure = hero;
        figure.Color = new Color(1f, 0.5f, 0.5f);
        figure.Tint = new Color(0f, 0f, 0f, 0.5f);
        Heroes.Provide(scene.Ui);
        scene.Host.Step();

        var parts = scene.Ui.DrawList.Commands.ToArray().Where(c => c.Kind == UiDrawKind.Texture).ToArray();
        Assert.Equal(hero.Parts.Length, parts.Length);
        Assert.All(parts, p => Assert.Same(Heroes.Texture, p.Texture));
        // Colour and tint multiply per channel: red 1 * 0, green and blue 0.5 * 0, and alpha 1 *
        // 0.5 give (0, 0, 0, 0.5).
        Assert.All(parts, p => Assert.Equal(new Color(0f, 0f, 0f, 0.5f), p.Color));
        // The element spans x 500..700 and y 200..500 on screen: the figure fills it one way and fits the other.
        var (min, max) = ScreenBox(parts);
        Assert.Equal(200f, min.Y, 1f);
        Assert.Equal(600f, (min.X + max.X) * 0.5f, 1f);
        Assert.True(min.X >= 499f && max.X <= 701f && max.Y <= 501f);
        // The larger of the two fill ratios must be 1: a smaller figure would leave both below 1,
        // and a larger one would overflow the box.
        Assert.Equal(1f, MathF.Max((max.X - min.X) / 200f, (max.Y - min.Y) / 300f), 0.01f);
        Assert.True(scene.Ui.Images.TryGet(Heroes.Texture, out var pixels) && pixels == Heroes.Image);

        figure.Figure = null;
        scene.Host.Step();
        Assert.DoesNotContain(scene.Ui.DrawList.Commands.ToArray(), c => c.Kind == UiDrawKind.Texture);
    }

    [Fact]
    public void Providing_the_same_pixels_again_changes_nothing_and_a_wrong_size_is_refused()
    {
        var scene = new UiScene();
        Heroes.Provide(scene.Ui);
        var version = scene.Ui.Images.Version;
        Heroes.Provide(scene.Ui);
        Assert.Equal(version, scene.Ui.Images.Version);
        // The texture is 4 x 4 and the pixels are 8 x 4, so a match in height alone is not enough.
        Assert.Throws<ArgumentException>(() => scene.Ui.Images.Provide(new UiTexture("small", 4, 4), new AtlasImage(8, 4)));
    }
}
