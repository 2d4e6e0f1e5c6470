namespace Kestrune.LevelSystem;

public partial class LevelManager
{
    /// <summary>What to play once every level has been completed.</summary>
    public enum RunOutOfLevel
    {
        PlayFromBeginning = 0,
        PlayLastLevel = 1,

        /// <summary>The next level in order, except after the last level of a block of six: the first level of a random later block.</summary>
        PlayRandomLevel = 2,
    }
}
