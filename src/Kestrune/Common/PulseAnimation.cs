using System.Numerics;
using Grimhaven.Engine.Tweening;
using Kestrune.Core;

namespace Kestrune.Common;

/// <summary>
/// Pulses the local scale between its rest scale and <see cref="Scale"/> times it, back and forth without end.
/// The rest scale is the scale at <see cref="Initialize"/>, so a pulse restarted mid-way rests at the enlarged scale.
/// </summary>
public class PulseAnimation : BaseMono
{
    private Vector3 _originalScale;

    /// <summary>Factor of the rest scale at the top of a pulse.</summary>
    public float Scale { get; set; } = 1.2f;

    /// <summary>Seconds of scaled time for one way.</summary>
    public float Duration { get; set; } = 0.2f;

    public Ease Ease { get; set; } = Ease.Linear;

    public Vector3 OriginalScale => _originalScale;

    public override void Initialize()
    {
        Host.Tweens.Kill(this);
        _originalScale = Transform.LocalScale;
        var transform = Transform;
        Host.Tweens.To(() => transform.LocalScale, s => transform.LocalScale = s, _originalScale * Scale, Duration)
            .SetEase(Ease)
            .SetLoops(-1, LoopType.Yoyo)
            .SetTarget(this);
    }

    /// <summary>Stops the pulse, leaving the scale where it is.</summary>
    public override void CleanUp() => Host.Tweens.Kill(this);
}
