using Kestrune.Core;

namespace Kestrune.LevelSystem;

/// <summary>Marks the root of a level built from a <see cref="LevelData"/> template.</summary>
public class Level : BaseMono
{
    public LevelData? LevelData { get; set; }
}
