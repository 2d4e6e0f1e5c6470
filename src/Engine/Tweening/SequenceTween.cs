/*
 * Plays tweens and callbacks from one timeline, itself a tween that can loop, yoyo or sit inside
 * another sequence. Insertions are accepted only before the start and stretch Duration to cover
 * what they add. Begin sorts the entries; each step then reaches Apply, which plays out finished
 * loops before MovePlayhead passes the position to children through GoTo and invokes callbacks. A
 * callback may kill, complete or restart the sequence in mid-step, so the stepping loops stop once
 * Serial changes.
 */
namespace Grimhaven.Engine.Tweening;

/// <summary>
/// Owns child tweens and callbacks placed on one timeline and moves them with a playhead; children
/// are never stepped on their own.
/// </summary>
internal sealed class SequenceTween : TweenCore
{
    private readonly List<SequenceEntry> _entries = [];
    private double _playhead;
    /// <summary>True until the playhead first moves in a loop, so entries at 0 still fire.</summary>
    private bool _fresh = true;
    /// <summary>
    /// The loop the playhead is in; earlier loops have been played to their end.
    /// </summary>
    private int _appliedLoop;
    /// <summary>
    /// Start of the child inserted last, where Join places the next one; callbacks leave it alone.
    /// </summary>
    private float _lastTweenStart;

    protected override Ease DefaultEase => Ease.Linear;

    internal void Append(TweenCore child) => Insert(Duration, child);

    internal void Join(TweenCore child) => Insert(_lastTweenStart, child);

    internal void Insert(float atPosition, TweenCore child)
    {
        // Every check runs before the first change, so a refused child leaves the sequence as it
        // was.
        var at = TweenArgs.Seconds(atPosition, nameof(atPosition));
        RequireOpen();
        if (child == this) throw new ArgumentException("A sequence cannot contain itself.", nameof(child));
        if (child.Owner != Owner) throw new ArgumentException("The tween belongs to another Tweens instance.", nameof(child));
        if (child.Parent is not null) throw new ArgumentException("The tween is already in a sequence.", nameof(child));
        if (child.HasStarted) throw new ArgumentException("The tween has already started.", nameof(child));
        if (child.Loops < 0) throw new ArgumentException("A tween with endless loops cannot be in a sequence.", nameof(child));
        // Having a parent locks the child's delay and loops, which keeps the length added to
        // Duration below valid.
        child.Parent = this;
        _entries.Add(new SequenceEntry(at, child, null));
        _lastTweenStart = at;
        // A child at 2 with delay 0.5 and two loops of 1 second ends at 4.5.
        Duration = (float)Math.Max(Duration, at + child.FullDuration);
    }

    internal void InsertCallback(float atPosition, Action callback)
    {
        var at = TweenArgs.Seconds(atPosition, nameof(atPosition));
        RequireOpen();
        _entries.Add(new SequenceEntry(at, null, callback));
        Duration = Math.Max(Duration, at);
    }

    internal void AppendCallback(Action callback) => InsertCallback(Duration, callback);

    internal void AppendInterval(float seconds)
    {
        var interval = TweenArgs.Seconds(seconds, nameof(seconds));
        RequireOpen();
        Duration += interval;
    }

    internal void PrependInterval(float seconds)
    {
        var interval = TweenArgs.Seconds(seconds, nameof(seconds));
        RequireOpen();
        for (var i = 0; i < _entries.Count; i++) _entries[i] = _entries[i] with { Start = _entries[i].Start + interval };
        _lastTweenStart += interval;
        Duration += interval;
    }

    private void RequireOpen()
    {
        // Recycling clears the started flag and the parent, so RequireConfigurable alone would
        // accept a dead sequence.
        if (!IsLive) throw new InvalidOperationException("The sequence is no longer active.");
        RequireConfigurable();
    }

    internal override void MarkDead()
    {
        base.MarkDead();
        foreach (var entry in _entries) entry.Tween?.MarkDead();
    }

    /// <summary>Orders entries by start time, keeping insertion order for equal starts.</summary>
    protected override void Begin()
    {
        for (var i = 1; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            var j = i - 1;
            // The strict comparison keeps ties in order; MovePlayhead relies on the sorting to
            // stop at the first later entry.
            for (; j >= 0 && _entries[j].Start > entry.Start; j--) _entries[j + 1] = _entries[j];
            _entries[j + 1] = entry;
        }
    }

    protected override void Apply(int loop, float eased)
    {
        var serial = Serial;
        if (loop < _appliedLoop)
        {
            RewindChildren();
            _appliedLoop = loop;
        }
        while (_appliedLoop < loop)
        {
            MovePlayhead(IsReversedLoop(_appliedLoop) ? 0d : Duration);
            // Leaves before the increment, since a restart in a callback has already set
            // _appliedLoop to 0.
            if (Serial != serial) return;
            _appliedLoop++;
            // A yoyo turns round where it stands; other loops start again from 0.
            if (LoopType != LoopType.Yoyo) RewindChildren();
        }
        // Easing may overshoot, but the playhead must stay within the timeline.
        MovePlayhead(Math.Clamp(eased, 0f, 1f) * (double)Duration);
    }

    protected override void ResetToStart()
    {
        RewindChildren();
        _appliedLoop = 0;
    }

    /// <summary>
    /// Moves children and fires callbacks passed on the way: forward in start order, backward in
    /// reverse. A callback exactly where the playhead turns fires once, not on both passes.
    /// </summary>
    private void MovePlayhead(double target)
    {
        var from = _playhead;
        var serial = Serial;
        if (target > from || (target == from && _fresh))
        {
            var fresh = _fresh;
            // Stored before any callback runs, so a restart from inside one is not overwritten.
            _playhead = target;
            _fresh = false;
            for (var i = 0; i < _entries.Count; i++)
            {
                var entry = _entries[i];
                if (entry.Start > target) break;
                // GoTo clamps to the child's own length, so a finished child stays at its end.
                if (entry.Tween is { } child) child.GoTo(target - entry.Start);
                else if (entry.Start > from || (fresh && entry.Start == from)) entry.Callback!();
                if (Serial != serial) return;
            }
        }
        else if (target < from)
        {
            _playhead = target;
            for (var i = _entries.Count - 1; i >= 0; i--)
            {
                var entry = _entries[i];
                // Not reached yet, so there is nothing to undo; earlier entries still follow.
                if (entry.Start > from) continue;
                if (entry.Tween is { } child) child.GoTo(target - entry.Start);
                else if (entry.Start >= target && entry.Start < from) entry.Callback!();
                if (Serial != serial) return;
            }
        }
    }

    private void RewindChildren()
    {
        // Last to first, so when children share a value the earliest one's start value is written
        // last.
        for (var i = _entries.Count - 1; i >= 0; i--) _entries[i].Tween?.Rewind();
        _playhead = 0d;
        _fresh = true;
    }

    protected override void RecycleChildren()
    {
        // Must run before Clear, which empties the list.
        foreach (var entry in _entries) entry.Tween?.Recycle();
    }

    protected override void Clear()
    {
        base.Clear();
        _entries.Clear();
        _playhead = 0d;
        _fresh = true;
        _appliedLoop = 0;
        _lastTweenStart = 0f;
    }
}
