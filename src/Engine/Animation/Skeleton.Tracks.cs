namespace Grimhaven.Engine.Animation;

public sealed partial class Skeleton
{
    /// <summary>
    /// Plays the named clip on <paramref name="track"/> from its start, cross-fading from what played there.
    /// Null, empty or <see cref="NoClip"/> clears the track. A name the data lacks is logged and clears the
    /// track too. Anything queued on the track is dropped. Returns whether a clip now plays.
    /// </summary>
    public bool SetAnimation(int track, string? clipName, bool loop)
    {
        var t = Track(track);
        if (!TryFindClip(clipName, out var clip))
        {
            ClearTrack(track);
            return false;
        }
        ReleaseQueue(t);
        var entry = Rent();
        entry.Clip = clip;
        entry.Loop = loop;
        var mix = _data!.DefaultMix;
        if (t.Current?.Clip is not null && mix > 0f)
        {
            Release(t.MixingFrom);
            t.MixingFrom = t.Current;
            t.MixTime = 0f;
            entry.MixDuration = mix;
        }
        else
        {
            Release(t.Current);
        }
        t.Current = entry;
        _poseStale = true;
        return true;
    }

    /// <summary>
    /// Queues the named clip after what <paramref name="track"/> plays: it starts <paramref name="delay"/>
    /// seconds after the previous clip started when positive, else at the previous clip's end plus
    /// <paramref name="delay"/>. On an empty track it plays at once; queued during a fade-out to empty, it
    /// starts when the fade ends.
    /// </summary>
    public bool AddAnimation(int track, string? clipName, bool loop, float delay)
    {
        var t = Track(track);
        if (t.Current is null) return SetAnimation(track, clipName, loop);
        if (!TryFindClip(clipName, out var clip)) return false;
        var entry = Rent();
        entry.Clip = clip;
        entry.Loop = loop;
        entry.Delay = delay;
        entry.MixDuration = _data!.DefaultMix;
        t.Queue.Add(entry);
        return true;
    }

    /// <summary>Fades <paramref name="track"/> out over <paramref name="mixDuration"/> seconds (at once for 0) and clears it.</summary>
    public void SetEmptyAnimation(int track, float mixDuration)
    {
        var t = Track(track);
        ReleaseQueue(t);
        if (mixDuration <= 0f || t.Current?.Clip is null)
        {
            ClearTrack(track);
            return;
        }
        Release(t.MixingFrom);
        t.MixingFrom = t.Current;
        t.MixTime = 0f;
        var empty = Rent();
        empty.MixDuration = mixDuration;
        t.Current = empty;
        _poseStale = true;
    }

    /// <summary>
    /// Queues an empty entry after what <paramref name="track"/> plays (timed like <see cref="AddAnimation"/>):
    /// when it is reached the track fades out over <paramref name="mixDuration"/> seconds and clears, so a
    /// clip on an overlay track plays once and then lets the tracks below show again.
    /// </summary>
    public void AddEmptyAnimation(int track, float mixDuration, float delay)
    {
        var t = Track(track);
        if (t.Current is null) return;
        var empty = Rent();
        empty.MixDuration = MathF.Max(0f, mixDuration);
        empty.Delay = delay;
        t.Queue.Add(empty);
    }

    /// <summary>Stops <paramref name="track"/> at once; its clip no longer moves the bones.</summary>
    public void ClearTrack(int track)
    {
        var t = Track(track);
        ReleaseQueue(t);
        Release(t.Current);
        Release(t.MixingFrom);
        t.Current = null;
        t.MixingFrom = null;
        t.MixTime = 0f;
        _poseStale = true;
    }

    /// <summary>Stops every track.</summary>
    public void ClearTracks()
    {
        for (var i = 0; i < TrackCount; i++) ClearTrack(i);
    }

    /// <summary>The clip playing on <paramref name="track"/>, or null when the track is empty or fading out.</summary>
    public AnimationClip? GetClip(int track) => Track(track).Current?.Clip;

    /// <summary>Seconds the clip on <paramref name="track"/> has played (across loops), 0 when empty.</summary>
    public float GetTrackTime(int track) => Track(track).Current?.Time ?? 0f;

    /// <summary>Play-rate factor of the clip now on <paramref name="track"/> (on top of <see cref="TimeScale"/>).</summary>
    public void SetTrackSpeed(int track, float speed)
    {
        if (Track(track).Current is { } entry) entry.Speed = speed;
    }

    private AnimationTrack Track(int track) =>
        (uint)track < TrackCount ? _tracks[track] : throw new ArgumentOutOfRangeException(nameof(track), track, $"Tracks are 0..{TrackCount - 1}.");

    private bool TryFindClip(string? clipName, out AnimationClip clip)
    {
        clip = null!;
        if (string.IsNullOrEmpty(clipName) || clipName == NoClip || _data is null) return false;
        var found = _data.FindClip(clipName);
        if (found is null)
        {
            Host.Log.Error($"Skeleton \"{_data.Name}\" has no clip \"{clipName}\".");
            return false;
        }
        clip = found;
        return true;
    }

    private void ReleaseQueue(AnimationTrack t)
    {
        foreach (var entry in t.Queue) Release(entry);
        t.Queue.Clear();
    }
}
