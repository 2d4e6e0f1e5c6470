using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.UI;

/// <summary>
/// Figures of the world baked for the interface: their attachments in one small image of their own (sharper
/// than the world's atlas, and without the figures the interface never shows), and each figure posed at the
/// start of its idle clip as a <see cref="UiFigure"/>. Baked on the CPU, so a headless interface needs no
/// window; <see cref="Provide"/> hands the pixels to whichever backend draws the interface.
/// </summary>
public sealed class UiFigureAtlas
{
    private readonly Dictionary<string, UiFigure> _figures;

    private UiFigureAtlas(UiTexture texture, AtlasImage image, Dictionary<string, UiFigure> figures)
    {
        Texture = texture;
        Image = image;
        _figures = figures;
    }

    /// <summary>The handle every baked figure's parts draw from, sized as <see cref="Image"/>.</summary>
    public UiTexture Texture { get; }

    /// <summary>The baked pixels (premultiplied RGBA, rows from the top).</summary>
    public AtlasImage Image { get; }

    /// <param name="figures">The figures to bake, by their definitions (see <see cref="FigureLibrary"/>).</param>
    /// <param name="pixelsPerUnit">Texture pixels per figure unit: about the largest size, in canvas units, a figure unit is shown at.</param>
    public static UiFigureAtlas Bake(IEnumerable<FigureDefinition> figures, float pixelsPerUnit = 128f)
    {
        ArgumentNullException.ThrowIfNull(figures);
        var definitions = figures.ToArray();
        // Narrow enough to pack beside the glyphs in the interface's own atlas; the interface flashes nothing, so no silhouettes.
        var builder = new AtlasBuilder(pixelsPerUnit, width: 1024);
        foreach (var figure in definitions)
        {
            foreach (var picture in figure.AtlasPictures()) builder.Add(picture with { WithMask = false });
        }
        var atlas = builder.Build();
        var texture = new UiTexture("figures", atlas.Width, atlas.Height);
        var clips = StandardClips.Create();
        var posed = new Dictionary<string, UiFigure>(StringComparer.Ordinal);
        foreach (var figure in definitions) posed[figure.Name] = Pose(SkeletonData.FromFigure(figure, atlas, clips), atlas, texture);
        return new UiFigureAtlas(texture, atlas.Image, posed);
    }

    /// <summary>The figure named <paramref name="name"/>, or false when it was not baked.</summary>
    public bool TryGet(string name, out UiFigure figure) => _figures.TryGetValue(name, out figure!);

    /// <summary>Makes <paramref name="ui"/>'s backend draw this texture from the baked pixels.</summary>
    public void Provide(UiSystem ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ui.Images.Provide(Texture, Image);
    }

    private static UiFigure Pose(SkeletonData data, TextureAtlas atlas, UiTexture texture)
    {
        var skeleton = new Skeleton { Data = data };
        skeleton.SetAnimation(0, StandardClips.Idle, loop: true);
        skeleton.EvaluatePose();
        var bones = skeleton.BoneTransforms;
        var parts = new List<UiFigurePart>(data.Slots.Count);
        for (var i = 0; i < data.Slots.Count; i++)
        {
            if (skeleton.GetSlotAttachment(i) is not { } attachment) continue;
            var region = attachment.Region;
            var size = region.WorldSize(atlas.PixelsPerUnit);
            var min = -region.Pivot * size;
            var uv = new Rect((float)region.X / atlas.Width, (float)region.Y / atlas.Height,
                (float)region.Width / atlas.Width, (float)region.Height / atlas.Height);
            parts.Add(new UiFigurePart(bones[(int)data.Slots[i].Bone], min, min + size, uv));
        }
        return new UiFigure(data.Name, texture, [.. parts]);
    }
}
