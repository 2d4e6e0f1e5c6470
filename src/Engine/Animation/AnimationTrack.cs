namespace Grimhaven.Engine.Animation;

/// <summary>A track's playing entry, the one it is fading from, and the entries queued after it.</summary>
internal sealed class AnimationTrack
{
    public ClipPlayback? Current;
    public ClipPlayback? MixingFrom;
    public float MixTime;
    public readonly List<ClipPlayback> Queue = new(4);

    /// <summary>Weight of <see cref="Current"/> against <see cref="MixingFrom"/>, 0..1.</summary>
    public float MixWeight =>
        MixingFrom is null || Current is null || Current.MixDuration <= 0f ? 1f : Math.Clamp(MixTime / Current.MixDuration, 0f, 1f);
}
