using Grimhaven.Engine.Diagnostics;

namespace Grimhaven.Engine.Timing;

// Pauses are counted by holder, so one screen's resume can never lift another's pause: a popup, the
// ultimate's freeze and focus loss each hold their own, and time runs again only when none is left.
public sealed partial class GameTime
{
    private readonly EngineLog _log;
    private readonly List<object> _pauseHolders = [];
    private float _runSpeed = 1f;

    /// <summary>
    /// Multiplier of scaled time: 0 while any pause is held, else <see cref="RunSpeed"/>. Read-only: pause
    /// through <see cref="RequestPause"/>, change the speed through <see cref="RunSpeed"/>. A change takes
    /// effect from the next frame.
    /// </summary>
    public float TimeScale => _pauseHolders.Count > 0 ? 0f : _runSpeed;

    /// <summary>The chosen speed of play (1 is normal) that applies while nobody holds a pause; positive.</summary>
    public float RunSpeed
    {
        get => _runSpeed;
        set => _runSpeed = float.IsFinite(value) && value > 0f
            ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The run speed must be positive; pause with RequestPause.");
    }

    /// <summary>True while at least one holder holds a pause.</summary>
    public bool IsPaused => _pauseHolders.Count > 0;

    /// <summary>How many holders hold a pause.</summary>
    public int PauseHolderCount => _pauseHolders.Count;

    /// <summary>Whether <paramref name="holder"/> (by identity) holds a pause.</summary>
    public bool HoldsPause(object holder) => IndexOfHolder(holder) >= 0;

    /// <summary>
    /// Stops scaled time until <paramref name="holder"/> releases it (and every other holder has too).
    /// Holders count by identity; a second request by the same holder is still one hold.
    /// </summary>
    public void RequestPause(object holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        if (IndexOfHolder(holder) < 0) _pauseHolders.Add(holder);
    }

    /// <summary>
    /// Gives up <paramref name="holder"/>'s pause; time runs again once no other holder is left. A holder
    /// without a hold changes nothing (logged, since it points at a release without its request).
    /// </summary>
    public void ReleasePause(object holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        var index = IndexOfHolder(holder);
        if (index < 0)
        {
            _log.Info($"Pause release by {holder}, which holds no pause; ignored.");
            return;
        }
        _pauseHolders.RemoveAt(index);
    }

    private int IndexOfHolder(object holder)
    {
        for (var i = 0; i < _pauseHolders.Count; i++)
            if (ReferenceEquals(_pauseHolders[i], holder)) return i;
        return -1;
    }
}
