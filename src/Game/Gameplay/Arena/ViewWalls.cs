using Duskward.Content;

namespace Duskward;

/// <summary>The size of the four walls just outside the view that keep the hero on screen.</summary>
public sealed class ViewWalls
{
    [ContentField(Optional = true, Min = 0.01)] private float thickness = 1f;
    [ContentField(Optional = true, Min = 0.01)] private float height = 2f;

    /// <summary>Units across each wall.</summary>
    public float Thickness => thickness;

    /// <summary>Units up each wall.</summary>
    public float Height => height;
}
