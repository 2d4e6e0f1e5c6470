using System.Numerics;
using Duskward.Content;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering.Art;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// The look of a chapter's endless ground: one square cell of a base colour strewn with soft patches and small props,
/// repeated so the tile's jumps under the hero go unseen. Every cell is scattered from the same seed.
/// </summary>
public class GroundTile : BaseSO
{
    [ContentField(Optional = true, Min = 1)] private float cellSize = 50f;
    [ContentField(Optional = true)] private Color colour = Palette.Ground;
    [ContentField(Optional = true)] private Color background = Palette.GroundDeep;
    [ContentField(Optional = true)] private Color[] patchColours = [];
    [ContentField(Optional = true, Min = 0, Max = 1)] private Vector2 patchAlpha = new(0.3f, 0.55f);
    [ContentField(Optional = true, Min = 0)] private int patchesPerCell;
    [ContentField(Optional = true, Min = 0.01)] private Vector2 patchSizeMin = new(2f, 1.2f);
    [ContentField(Optional = true, Min = 0.01)] private Vector2 patchSizeMax = new(6f, 3.5f);
    [ContentField(Optional = true)] private GroundProp[] props = [];
    [ContentField(Optional = true, Min = 0)] private int propsPerCell;
    [ContentField(Optional = true, Min = 0.01)] private Vector2 propScale = new(0.8f, 1.3f);
    [ContentField(Optional = true)] private int seed = 7;

    /// <summary>The extent of one cell in x and z, in units; the tile re-centres by whole cells.</summary>
    public float CellSize => cellSize;

    public Color Colour => colour;

    /// <summary>What the camera clears to, beyond the ground's edge.</summary>
    public Color Background => background;

    /// <summary>The patches' colours, drawn from at random.</summary>
    public IReadOnlyList<Color> PatchColours => patchColours;

    /// <summary>The range (from, to) of the patches' opacity.</summary>
    public Vector2 PatchAlpha => patchAlpha;

    public int PatchesPerCell => patchesPerCell;

    /// <summary>The smallest patch's extent (along, across), in units.</summary>
    public Vector2 PatchSizeMin => patchSizeMin;

    /// <summary>The largest patch's extent (along, across), in units.</summary>
    public Vector2 PatchSizeMax => patchSizeMax;

    public IReadOnlyList<GroundProp> Props => props;

    public int PropsPerCell => propsPerCell;

    /// <summary>The range (from, to) of a prop's scale.</summary>
    public Vector2 PropScale => propScale;

    public int Seed => seed;

    /// <summary>The prop a draw in [0, total weight) picks.</summary>
    public GroundProp? PropAt(int roll)
    {
        for (var i = 0; i < props.Length; i++)
        {
            roll -= props[i].Weight;
            if (roll < 0) return props[i];
        }
        return null;
    }

    public int TotalPropWeight
    {
        get
        {
            var total = 0;
            for (var i = 0; i < props.Length; i++) total += props[i].Weight;
            return total;
        }
    }
}
