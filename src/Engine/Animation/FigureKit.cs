using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Animation;

/// <summary>
/// The game's pictures baked at start-up: every figure and prop in one atlas, and a skeleton kind per figure
/// with the standard clips, ready to hand to <see cref="Skeleton.Data"/>.
/// </summary>
public sealed class FigureKit
{
    private readonly Dictionary<string, SkeletonData> _skeletons;

    private FigureKit(TextureAtlas atlas, Dictionary<string, SkeletonData> skeletons)
    {
        Atlas = atlas;
        _skeletons = skeletons;
    }

    public TextureAtlas Atlas { get; }

    /// <summary>Bakes the figures of <see cref="FigureLibrary"/> and the props of <see cref="PropArt"/>.</summary>
    public static FigureKit Bake(float pixelsPerUnit = 64f)
    {
        var figures = FigureLibrary.All();
        var builder = new AtlasBuilder(pixelsPerUnit);
        foreach (var figure in figures) builder.AddRange(figure.AtlasPictures());
        builder.AddRange(PropArt.Pictures());
        var atlas = builder.Build();
        var clips = StandardClips.Create();
        var skeletons = new Dictionary<string, SkeletonData>(StringComparer.Ordinal);
        foreach (var figure in figures) skeletons[figure.Name] = SkeletonData.FromFigure(figure, atlas, clips);
        return new FigureKit(atlas, skeletons);
    }

    /// <summary>The skeleton kind of the figure named <paramref name="figure"/> (see <see cref="FigureLibrary"/>).</summary>
    /// <exception cref="KeyNotFoundException">No figure has that name.</exception>
    public SkeletonData Skeleton(string figure) =>
        _skeletons.TryGetValue(figure, out var data) ? data : throw new KeyNotFoundException($"No figure named \"{figure}\".");

    public IReadOnlyCollection<SkeletonData> Skeletons => _skeletons.Values;
}
