using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Mathematics;
using Kestrune.DebugUtils;

namespace Kestrune.Events;

/// <summary>
/// The sound channel. A clip raised again less than 0.1 s of real time after its last raise is
/// dropped, so the same sound never stacks; a clip's first raise always plays, and different clips
/// never throttle each other. Real time keeps the throttle working while the game is paused.
/// </summary>
public class PlayAudioEvent : BaseEvent<AudioClip>
{
    private const double RepeatInterval = 0.1;

    // Real time is a sum of frame times, so a gap meant as exactly 0.1 s may come out a hair below it.
    private const double Tolerance = 1e-6;

    private readonly Dictionary<AudioClip, double> _lastTimePlayed = [];

    /// <summary>The draw of <see cref="RaiseRandom"/>.</summary>
    public GameRandom Random { get; set; } = new();

    public override void Raise(AudioClip value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var now = Host.Time.RealTime;
        if (_lastTimePlayed.TryGetValue(value, out var last) && now - last < RepeatInterval - Tolerance) return;
        _lastTimePlayed[value] = now;
        base.Raise(value);
    }

    /// <summary>Raises one of <paramref name="clips"/>, chosen uniformly, through the throttle.</summary>
    public void RaiseRandom(AudioClip[] clips)
    {
        if (clips.Length == 0)
        {
            Kestrix.LogError($"{this} was asked to play one of no clips");
            return;
        }
        Raise(clips[Random.Range(0, clips.Length)]);
    }
}
