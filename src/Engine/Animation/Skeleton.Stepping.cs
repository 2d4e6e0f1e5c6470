namespace Grimhaven.Engine.Animation;

public sealed partial class Skeleton
{
    // A clip far shorter than a frame still raises at most this many loops' worth of notices per step.
    private const int MaxLoopsPerStep = 16;

    private Notice[] _notices = new Notice[8];
    private int _noticeCount;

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
            // An empty entry has done its work once the fade is over.
            if (t.MixingFrom is null) ClearTrack(index);
            return;
        }
        var previous = entry.Fresh ? -1f : entry.Time;
        entry.Fresh = false;
        entry.Time += dt * entry.Speed;
        Reach(index, entry, previous, entry.Time);
        StartQueued(index, t);
    }

    private void StartQueued(int index, AnimationTrack t)
    {
        while (t.Queue.Count > 0 && t.Current is { Clip: not null } entry)
        {
            var next = t.Queue[0];
            var startAt = next.Delay > 0f ? next.Delay : MathF.Max(0f, entry.Clip.Duration + next.Delay);
            if (entry.Time < startAt) return;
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
                if (t.MixingFrom is null) ClearTrack(index);
                return;
            }
            next.Fresh = false;
            next.Time = overflow * next.Speed;
            Reach(index, next, -1f, next.Time);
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
        // Handlers may set clips on this skeleton; those changes take effect from the next step.
        for (var i = 0; i < _noticeCount; i++)
        {
            var notice = _notices[i];
            _notices[i] = default;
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
