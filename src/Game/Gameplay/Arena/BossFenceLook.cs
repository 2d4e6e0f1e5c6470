using System.Numerics;
using Duskward.Content;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering.Art;

namespace Duskward;

/// <summary>The boss arena's fence: its rectangle and the logs that rise along its edge.</summary>
public sealed class BossFenceLook
{
    [ContentField(Optional = true, Min = 1)] private Vector2 widthHeight = new(24f, 16f);
    [ContentField(Optional = true, Min = 0)] private float size = 4f;
    [ContentField(Optional = true, Min = 0.1)] private float logSpacing = 1.2f;
    [ContentField(Optional = true, Min = 0.05)] private float logRadius = 0.35f;
    [ContentField(Optional = true)] private Color logColour = Palette.Wood;
    [ContentField(Optional = true)] private Color logEdge = Palette.WoodDark;

    /// <summary>The arena rectangle's extent in world x and z, in units.</summary>
    public Vector2 WidthHeight => widthHeight;

    /// <summary>The fence's size in units; the spawner shifts it by a quarter of it.</summary>
    public float Size => size;

    /// <summary>Units between neighbouring logs along the edge.</summary>
    public float LogSpacing => logSpacing;

    public float LogRadius => logRadius;

    public Color LogColour => logColour;

    public Color LogEdge => logEdge;
}
