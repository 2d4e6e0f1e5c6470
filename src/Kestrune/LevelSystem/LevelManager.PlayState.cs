namespace Kestrune.LevelSystem;

public partial class LevelManager
{
    /// <summary>The state of the current level, as saved.</summary>
    public enum PlayState
    {
        /// <summary>Nothing saved yet.</summary>
        FirstTimePlay = 0,
        Playing = 1,
        Completed = 2,
        Failed = 3,
    }
}
