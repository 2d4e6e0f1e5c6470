using Grimhaven.Engine.Core;

namespace Duskward.UI.SlotReels;

/// <summary>A probe of a reel's window: reports the tile that lies under its position.</summary>
public class RayCaster : Behaviour
{
    /// <summary>The reel this probe looks at; set when the reel builds its tiles.</summary>
    public SlotGroupBehaviour? Reel { get; set; }

    /// <summary>The tile under the probe's world x and y, or null when it looks at a gap, past the reel or at no reel.</summary>
    public SceneObject? GetSymbol() => Reel is { IsDestroyed: false } reel ? reel.TileAt(Transform.Position) : null;
}
