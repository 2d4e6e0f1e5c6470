/*
 * Checks what AtlasBuilder produces: a layout without overlaps, correctly painted pixels, refusal
 * of duplicate names, and regions that skeleton attachments can use. The layout and skeleton tests
 * read one atlas built from the whole figure library, while the pixel test builds a small one of
 * its own whose sizes can be worked out by hand.
 */
using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Tests.Rendering;

public class AtlasTests
{
    /// <summary>
    /// Built on first use and then shared, since the tests only read it.
    /// </summary>
    private static readonly Lazy<TextureAtlas> Figures = new(() =>
        new AtlasBuilder().AddRange(FigureLibrary.All().SelectMany(f => f.AtlasPictures())).Build());

    [Fact]
    public void Every_picture_gets_its_own_rectangle_inside_the_atlas()
    {
        var atlas = Figures.Value;
        var rects = new List<Rect>();
        foreach (var region in atlas.Regions)
        {
            rects.Add(new Rect(region.X, region.Y, region.Width, region.Height));
            // A mask has the size of its picture but its own place, so it is checked as a separate
            // rectangle, also against the picture it belongs to.
            if (region.HasMask) rects.Add(new Rect(region.MaskX, region.MaskY, region.Width, region.Height));
        }
        foreach (var r in rects)
        {
            Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= atlas.Width && r.Y + r.Height <= atlas.Height, $"{r} leaves the atlas");
        }
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
                Assert.False(rects[i].Overlaps(rects[j]), $"{rects[i]} overlaps {rects[j]}");
        }
    }

    [Fact]
    public void A_picture_is_painted_round_its_pivot_with_an_outline_and_a_white_silhouette()
    {
        // At 32 pixels per unit the disc's radius of 1 becomes 32 pixels, and the 3-pixel outline
        // reaches to about 35. The sample 33 pixels from the centre therefore falls in the
        // outline.
        var atlas = new AtlasBuilder(pixelsPerUnit: 32f)
            .Add(new ArtPicture("disc", [ArtLayer.Circle(Vector2.Zero, 1f, Color.Red)]) { OutlinePixels = 3f, WithMask = true })
            .Build();
        var disc = atlas.Get("disc");
        var image = atlas.Image;

        Assert.Equal(new Vector2(0.5f, 0.5f), disc.Pivot);
        var cx = disc.X + disc.Width / 2;
        var cy = disc.Y + disc.Height / 2;
        var centre = Pixel(image, cx, cy);
        Assert.Equal((255, 0, 0, 255), centre);

        // Just outside the disc's edge (32 px from the centre) lies the outline.
        var rim = Pixel(image, cx + 33, cy);
        Assert.InRange(rim.A, 240, 255);
        Assert.True(rim.R < 60, $"outline pixel {rim}");
        // The rectangle's corner lies well beyond the round outline, so it must stay fully
        // transparent.
        Assert.Equal(0, Pixel(image, disc.X, disc.Y).A);

        var mask = Pixel(image, disc.MaskX + disc.Width / 2, disc.MaskY + disc.Height / 2);
        Assert.Equal((255, 255, 255, 255), mask);
        // The same offset from the mask's centre must have the same alpha, so the silhouette
        // includes the outline and not just the disc.
        Assert.Equal(image.AlphaAt(cx + 33, cy), image.AlphaAt(disc.MaskX + disc.Width / 2 + 33, cy));
    }

    [Fact]
    public void A_second_picture_of_the_same_name_is_refused()
    {
        var builder = new AtlasBuilder();
        // This is the first Add on a new builder, so the refusal shows that it already holds a
        // picture of that name.
        Assert.Throws<ArgumentException>(() => builder.Add(new ArtPicture(StandardArt.Dot, [])));
    }

    [Fact]
    public void Every_figure_becomes_a_skeleton_whose_attachments_point_into_the_atlas()
    {
        foreach (var figure in FigureLibrary.All())
        {
            var data = SkeletonData.FromFigure(figure, Figures.Value, StandardClips.Create());
            Assert.Equal(figure.Slots.Count, data.Slots.Count);
            foreach (var slot in data.Slots)
            {
                foreach (var attachment in slot.Attachments)
                {
                    Assert.True(attachment.Region.IsValid, $"{figure.Name}/{slot.Name}/{attachment.Name}");
                    Assert.True(attachment.Region.HasMask);
                }
            }
        }
    }

    private static (int R, int G, int B, int A) Pixel(AtlasImage image, int x, int y)
    {
        // Pixels are stored row by row, four bytes each in the order R, G, B, A: in an image 10
        // wide, pixel (3, 2) starts at index 92.
        var i = (y * image.Width + x) * 4;
        return (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2], image.Pixels[i + 3]);
    }
}
