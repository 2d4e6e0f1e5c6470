using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Rendering.Art;

namespace Duskward.Content;

/// <summary>The names content may draw with: the figures, the atlas pictures and the figures' clips.</summary>
internal sealed class ArtNames
{
    public ArtNames()
    {
        foreach (var figure in FigureLibrary.All())
        {
            Figures.Add(figure.Name);
            foreach (var picture in figure.AtlasPictures()) Pictures.Add(picture.Name);
        }
        foreach (var picture in PropArt.Pictures()) Pictures.Add(picture.Name);
        foreach (var clip in StandardClips.Create()) Clips.Add(clip.Name, clip);
    }

    public HashSet<string> Figures { get; } = new(StringComparer.Ordinal);

    public HashSet<string> Pictures { get; } = new(StringComparer.Ordinal);

    /// <summary>Every figure has the same clips.</summary>
    public Dictionary<string, AnimationClip> Clips { get; } = new(StringComparer.Ordinal);
}
