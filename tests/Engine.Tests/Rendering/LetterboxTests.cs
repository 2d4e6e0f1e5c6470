/*
 * Checks how a 1280 by 720 design screen is scaled and centred in a window, and that points
 * convert both ways.
 */
using System.Numerics;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Tests.Mathematics;

namespace Grimhaven.Engine.Tests.Rendering;

public class LetterboxTests
{
    /// <summary>
    /// The smaller ratio wins: 800 / 1280 = 0.625 beats 800 / 720, the picture is 450 high, and
    /// half of the spare 350 gives the offset 175.
    /// </summary>
    [Theory]
    [InlineData(1280f, 720f, 1f, 0f, 0f)]
    [InlineData(2560f, 1440f, 2f, 0f, 0f)]
    [InlineData(1280f, 1024f, 1f, 0f, 152f)]
    [InlineData(1920f, 720f, 1f, 320f, 0f)]
    [InlineData(800f, 800f, 0.625f, 0f, 175f)]
    public void The_design_screen_fills_the_window_as_far_as_it_fits_and_is_centred(
        float windowWidth, float windowHeight, float scale, float offsetX, float offsetY)
    {
        var box = Letterbox.Fit(new Vector2(1280f, 720f), new Vector2(windowWidth, windowHeight));

        Assert.Equal(scale, box.Scale, 4);
        MathAssert.Near(new Vector2(offsetX, offsetY), box.Offset, 1e-3f);
    }

    [Fact]
    public void Window_pixels_map_to_design_pixels_and_back()
    {
        var box = Letterbox.Fit(new Vector2(1280f, 720f), new Vector2(1000f, 900f));
        var design = new Vector2(640f, 100f);

        MathAssert.Near(design, box.ToDesign(box.ToWindow(design)), 1e-3f);
        // Design centre must meet window centre: 360 * 0.78125 + 168.75 = 450.
        MathAssert.Near(new Vector2(500f, 450f), box.ToWindow(new Vector2(640f, 360f)), 1e-3f);
    }
}
