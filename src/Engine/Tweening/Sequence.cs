namespace Grimhaven.Engine.Tweening;

/// <summary>
/// A handle to a sequence: tweens and callbacks placed on one timeline, played as one tween. The
/// sequence owns what is added to it: children are stepped only by it, and their own controls do
/// nothing. Fill it before it starts (the next <see cref="Tweens.Update"/>); positions are seconds from
/// the sequence start, after its delay. Goes inert like a <see cref="Tween"/>.
/// </summary>
public readonly struct Sequence : ITweenHandle
{
    private readonly SequenceTween? _core;
    private readonly int _version;

    internal Sequence(SequenceTween core)
    {
        _core = core;
        _version = core.Version;
    }

    TweenCore? ITweenHandle.Live => Live;

    private SequenceTween? Live => _core is not null && _core.Version == _version ? _core : null;

    /// <summary>The same sequence as a plain tween handle, e.g. to nest it in another sequence.</summary>
    public static implicit operator Tween(Sequence sequence) => new(sequence._core, sequence._version);

    /// <summary>Adds <paramref name="tween"/> after everything added so far (its delay and loops included).</summary>
    public Sequence Append(Tween tween)
    {
        Open.Append(Child(tween));
        return this;
    }

    /// <summary>Adds <paramref name="tween"/> at the same position as the tween added last.</summary>
    public Sequence Join(Tween tween)
    {
        Open.Join(Child(tween));
        return this;
    }

    /// <summary>Adds <paramref name="tween"/> at <paramref name="atPosition"/> seconds, overlapping whatever is there.</summary>
    public Sequence Insert(float atPosition, Tween tween)
    {
        Open.Insert(atPosition, Child(tween));
        return this;
    }

    /// <summary>Adds <paramref name="seconds"/> of nothing at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        Open.AppendInterval(seconds);
        return this;
    }

    /// <summary>Shifts everything added so far later by <paramref name="seconds"/>.</summary>
    public Sequence PrependInterval(float seconds)
    {
        Open.PrependInterval(seconds);
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the playhead reaches the current end.</summary>
    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Open.AppendCallback(callback);
        return this;
    }

    /// <summary>
    /// Calls <paramref name="callback"/> whenever the playhead passes <paramref name="atPosition"/> seconds,
    /// in either direction when the sequence yoyos.
    /// </summary>
    public Sequence InsertCallback(float atPosition, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Open.InsertCallback(atPosition, callback);
        return this;
    }

    private SequenceTween Open => Live ?? throw new InvalidOperationException("The sequence is no longer active.");

    private static TweenCore Child(Tween tween) =>
        tween.Live ?? throw new ArgumentException("The tween is no longer active.", nameof(tween));
}
