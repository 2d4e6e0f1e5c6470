namespace Grimhaven.Engine.Tweening;

/// <summary>How a looping tween begins each loop after the first.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start value and plays forward again.</summary>
    Restart,

    /// <summary>Plays forward, then backward, alternating each loop.</summary>
    Yoyo,

    /// <summary>
    /// Each loop continues from where the previous one ended (value tweens only;
    /// paths and sequences treat it as <see cref="Restart"/>).
    /// </summary>
    Incremental,
}
