namespace Grimhaven.Engine.Animation;

/// <summary>
/// A named clip of a skeleton: its length, the movement it gives the bones, its named events and the
/// attachment changes it makes, each at a time from its start.
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float duration, ClipMotion motion,
        IEnumerable<ClipEvent>? events = null, IEnumerable<AttachmentKey>? attachmentKeys = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!(duration >= 0f) || !float.IsFinite(duration))
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A clip lasts zero seconds or more.");
        Name = name;
        Duration = duration;
        Motion = motion;
        Events = (events ?? []).OrderBy(e => e.Time).ToArray();
        AttachmentKeys = (attachmentKeys ?? []).OrderBy(k => k.Time).ToArray();
        foreach (var e in Events)
        {
            if (e.Time < 0f || e.Time > duration)
                throw new ArgumentOutOfRangeException(nameof(events), e.Time, $"Event \"{e.Name}\" lies outside clip \"{name}\".");
        }
    }

    public string Name { get; }

    /// <summary>Seconds from start to end at speed 1.</summary>
    public float Duration { get; }

    public ClipMotion Motion { get; }

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    /// <summary>Attachment changes in time order.</summary>
    public IReadOnlyList<AttachmentKey> AttachmentKeys { get; }

    public override string ToString() => $"{Name} ({Duration:0.###} s)";
}
