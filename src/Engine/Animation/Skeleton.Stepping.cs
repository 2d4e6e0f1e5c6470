namespace Grimhaven.Engine.Animation;

public sealed partial class Skeleton
{
    // A clip far shorter than a frame still raises at most this many loops' worth of notices per step.
    private const int MaxLoopsPerStep = 16;

    private Notice[] _notices = new Notice[8];
    private int _noticeCount;
    private readonly int[] _steppedEntryIds = new int[TrackCount];

    /// <summary>
    /// Plays <paramref name="seconds"/> (times <see cref="TimeScale"/>) on every track and raises the events and
    /// completions reached. The pose is evaluated when next read, so figures nobody draws cost no pose work.
    /// The host calls this once per frame; tests may call it.
    /// </summary>
    public void Advance(float seconds)
    {
        if (_data is null) return;
        var dt = seconds * TimeScale;
        for (var i = 0; i < TrackCount; i++) StepTrack(i, dt);
        DispatchNotices();
        _poseStale = true;
    }

    private void StepTrack(int index, float dt)
    {
        var t = _tracks[index];
        var entry = t.Current;
        if (entry is null) return;
        if (t.MixingFrom is { } from)
        {
            from.Time += dt * from.Speed;
            t.MixTime += dt;
            if (t.MixTime >= entry.MixDuration)
            {
                Release(from);
                t.MixingFrom = null;
            }
        }
        if (entry.Clip is null)
        {
            // An empty entry has done its work once the fade is over; a clip queued during the fade starts then.
            if (t.MixingFrom is null) StartAfterFade(index, t, t.MixTime - entry.MixDuration);
            return;
        }
        var previous = entry.Fresh ? -1f : entry.Time;
        entry.Fresh = false;
        entry.Time += dt * entry.Speed;
        ReachUntilSwitch(index, t, entry, previous);
        StartQueued(index, t);
    }

    private void StartAfterFade(int index, AnimationTrack t, float overflow)
    {
        while (t.Current is { Clip: null } && t.Queue.Count > 0)
        {
            Release(t.Current);
            t.Current = t.Queue[0];
            t.Queue.RemoveAt(0);
        }
        if (t.Current is not { Clip: not null } next)
        {
            ClearTrack(index);
            return;
        }
        next.Fresh = false;
        next.Time = MathF.Max(0f, overflow) * next.Speed;
        ReachUntilSwitch(index, t, next, -1f);
        StartQueued(index, t);
    }

    /// <summary>Clip time at which the first queued entry takes over from <paramref name="entry"/>; infinity when none is queued.</summary>
    private static float SwitchTime(AnimationTrack t, ClipPlayback entry)
    {
        if (t.Queue.Count == 0) return float.PositiveInfinity;
        var next = t.Queue[0];
        return next.Delay > 0f ? next.Delay : MathF.Max(0f, entry.Clip!.Duration + next.Delay);
    }

    /// <summary>Raises what the current entry passed since <paramref name="from"/>, stopping where a queued entry replaces it.</summary>
    private void ReachUntilSwitch(int index, AnimationTrack t, ClipPlayback entry, float from) =>
        Reach(index, entry, from, MathF.Min(entry.Time, SwitchTime(t, entry)));

    private void StartQueued(int index, AnimationTrack t)
    {
        while (t.Queue.Count > 0 && t.Current is { Clip: not null } entry)
        {
            var startAt = SwitchTime(t, entry);
            if (entry.Time < startAt) return;
            var next = t.Queue[0];
            t.Queue.RemoveAt(0);
            var overflow = entry.Time - startAt;
            if (next.MixDuration > 0f)
            {
                Release(t.MixingFrom);
                t.MixingFrom = entry;
                t.MixTime = overflow;
            }
            else
            {
                Release(entry);
            }
            t.Current = next;
            if (next.Clip is null)
            {
                if (t.MixingFrom is null) StartAfterFade(index, t, overflow);
                return;
            }
            next.Fresh = false;
            next.Time = overflow * next.Speed;
            ReachUntilSwitch(index, t, next, -1f);
        }
    }

    /// <summary>Raises what the entry passed going from <paramref name="from"/> to <paramref name="to"/> seconds.</summary>
    private void Reach(int track, ClipPlayback entry, float from, float to)
    {
        var clip = entry.Clip!;
        var d = clip.Duration;
        if (!entry.Loop || d <= 0f)
        {
            Pass(track, entry, from, MathF.Min(to, d));
            if (from < d && to >= d) Notify(track, clip, null);
            else if (entry.Loop && d <= 0f) Notify(track, clip, null);
            return;
        }
        var first = from < 0f ? 0 : (int)MathF.Floor(from / d);
        var last = (int)MathF.Floor(to / d);
        if (last - first > MaxLoopsPerStep) first = last - MaxLoopsPerStep;
        for (var k = first; k <= last; k++)
        {
            var start = k * d;
            // Times are clip-local: a window starting before this loop began includes its time-0 events.
            var lo = start > from ? -1f : from - start;
            var hi = MathF.Min(to - start, d);
            Pass(track, entry, lo, hi);
            if (to >= start + d && from < start + d) Notify(track, clip, null);
        }
    }

    /// <summary>Events and attachment keys with clip time in (<paramref name="lo"/>, <paramref name="hi"/>].</summary>
    private void Pass(int track, ClipPlayback entry, float lo, float hi)
    {
        var clip = entry.Clip!;
        var keys = clip.AttachmentKeys;
        for (var i = 0; i < keys.Count; i++)
            if (keys[i].Time > lo && keys[i].Time <= hi) SetAttachment(keys[i].Slot, keys[i].Attachment);
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
            if (events[i].Time > lo && events[i].Time <= hi) Notify(track, clip, events[i]);
    }

    private void Notify(int track, AnimationClip clip, ClipEvent? clipEvent)
    {
        if (_noticeCount == _notices.Length) Array.Resize(ref _notices, _noticeCount * 2);
        _notices[_noticeCount++] = new Notice(track, clip, clipEvent);
    }

    private void DispatchNotices()
    {
        // Handlers may set clips on this skeleton; those changes take effect from the next step, and what the
        // replaced entry still had to tell from this step is dropped.
        for (var i = 0; i < TrackCount; i++) _steppedEntryIds[i] = _tracks[i].Current?.Id ?? 0;
        for (var i = 0; i < _noticeCount; i++)
        {
            var notice = _notices[i];
            _notices[i] = default;
            if ((_tracks[notice.Track].Current?.Id ?? 0) != _steppedEntryIds[notice.Track]) continue;
            try
            {
                if (notice.Event is { } e) EventFired?.Invoke(new AnimationEvent(this, notice.Track, e.Name, e.Time, notice.Clip));
                else Completed?.Invoke(new ClipCompletion(this, notice.Track, notice.Clip));
            }
            catch (Exception ex)
            {
                Host.Log.Exception(ex, $"Animation handler of {this}");
            }
        }
        _noticeCount = 0;
    }

    private readonly record struct Notice(int Track, AnimationClip Clip, ClipEvent? Event);
}
