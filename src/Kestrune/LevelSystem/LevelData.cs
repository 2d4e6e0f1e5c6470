using Grimhaven.Engine.Core;
using Kestrune.Core;

namespace Kestrune.LevelSystem;

/// <summary>One level of a <see cref="LevelManager"/>: the template it is built from and its place in the list.</summary>
public class LevelData : BaseSO
{
    public Template? LevelPrefab { get; set; }

    /// <summary>Position in the level list, from 0.</summary>
    public int Index { get; set; }

    /// <summary>The number to show, which keeps counting up once the list starts over.</summary>
    public int DisplayIndex { get; set; }

    /// <summary>Sets <see cref="Index"/> and <see cref="DisplayIndex"/> to <paramref name="index"/>.</summary>
    public void Initialize(int index)
    {
        Index = index;
        DisplayIndex = index;
    }
}
