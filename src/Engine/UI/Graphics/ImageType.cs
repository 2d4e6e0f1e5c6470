namespace Grimhaven.Engine.UI;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>Stretched over the whole rectangle.</summary>
    Simple,

    /// <summary>Nine parts: corners kept at their size, edges and centre stretched (by the sprite's border).</summary>
    Sliced,

    /// <summary>Only a part shown, by <see cref="Image.FillAmount"/> along <see cref="Image.FillMethod"/>.</summary>
    Filled,
}
