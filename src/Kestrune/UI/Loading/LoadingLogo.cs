using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;
using Kestrune.DebugUtils;

namespace Kestrune.UI;

/// <summary>
/// The scene-change logo drawn by the interface: one clip, <see cref="ClipName"/>, in which two
/// shutters close over the screen from above and below while the emblem grows between them, reach
/// <see cref="EventName"/> when shut, then part again and leave the screen clear. The clip is timed,
/// and its event raised, by an engine <see cref="Skeleton"/> on the logo's object that plays on real
/// time times <see cref="TimeScale"/> and draws nothing itself; the shutters follow its track 0,
/// the only track there is.
/// </summary>
public sealed class LoadingLogo : Behaviour, ILoadingLogo
{
    private Skeleton? _clock;
    private bool _clipStale = true;
    private bool _loop;
    private bool _posing;
    private float _timeScale = 1f;
    private string _clipName = "transition";
    private float _clipDuration = 1.2f;
    private string _eventName = "open";
    private float _eventTime = 0.45f;

    /// <summary>The shutter that comes down from the top edge; anchored to the upper half.</summary>
    public RectTransform? Top { get; set; }

    /// <summary>The shutter that comes up from the bottom edge; anchored to the lower half.</summary>
    public RectTransform? Bottom { get; set; }

    /// <summary>The mark in the middle, scaled with the shutters' closing.</summary>
    public RectTransform? Emblem { get; set; }

    public string ClipName
    {
        get => _clipName;
        set => SetClip(ref _clipName, value);
    }

    /// <summary>Seconds of the whole clip at speed 1.</summary>
    public float ClipDuration
    {
        get => _clipDuration;
        set => SetClip(ref _clipDuration, value);
    }

    /// <summary>The event raised when the shutters are shut.</summary>
    public string EventName
    {
        get => _eventName;
        set => SetClip(ref _eventName, value);
    }

    /// <summary>Seconds into the clip at which the shutters are shut.</summary>
    public float EventTime
    {
        get => _eventTime;
        set => SetClip(ref _eventTime, value);
    }

    public float TimeScale
    {
        get => _timeScale;
        set
        {
            _timeScale = value;
            _clock?.TimeScale = value;
        }
    }

    /// <summary>Seconds played of the current clip (within the current loop of a looping one).</summary>
    public float TrackTime
    {
        get
        {
            if (_clock?.GetClip(0) is not { } clip) return 0f;
            var time = _clock.GetTrackTime(0);
            if (!_loop) return MathF.Min(time, clip.Duration);
            return clip.Duration > 0f ? time % clip.Duration : 0f;
        }
    }

    public bool IsPlaying => _clock?.GetClip(0) is { } clip && (_loop || _clock.GetTrackTime(0) < clip.Duration);

    public event Action<string>? EventFired;

    public void ClearTracks()
    {
        Clock.ClearTracks();
        _posing = false;
    }

    public void SetToSetupPose()
    {
        Clock.SetToSetupPose();
        ApplyPose();
    }

    public bool SetAnimation(int track, string clip, bool loop)
    {
        if (track != 0 || !string.Equals(clip, ClipName, StringComparison.Ordinal))
        {
            Kestrix.LogError($"{SceneObject.Name}: the logo has no clip \"{clip}\" on track {track}.");
            return false;
        }
        Clock.SetAnimation(0, clip, loop);
        _loop = loop;
        _posing = true;
        ApplyPose();
        return true;
    }

    // The skeleton follows this component being switched off or on; the object's activation reaches it anyway.
    protected override void OnEnable() => _clock?.Enabled = true;

    protected override void OnDisable()
    {
        if (!Enabled) _clock?.Enabled = false;
    }

    // The skeleton steps after the updates, so the shutters show this frame's time.
    protected override void LateUpdate()
    {
        if (!_posing) return;
        ApplyPose();
        _posing = IsPlaying;
    }

    /// <summary>The logo's skeleton, made on first use and given the clip again after a clip setting changed.</summary>
    private Skeleton Clock
    {
        get
        {
            if (_clock is null)
            {
                _clock = SceneObject.AddComponent(new Skeleton
                {
                    UseUnscaledTime = true,
                    TimeScale = _timeScale,
                    DrawShadow = false,
                    Enabled = Enabled,
                });
                _clock.EventFired += OnClockEvent;
            }
            if (_clipStale)
            {
                _clock.Data = BuildData();
                _clipStale = false;
            }
            return _clock;
        }
    }

    /// <summary>A figure with no slots and no shadow: it times the clip and draws nothing.</summary>
    private SkeletonData BuildData()
    {
        var clip = new AnimationClip(ClipName, ClipDuration, ClipMotion.None, [new ClipEvent(EventTime, EventName)]);
        return new SkeletonData(SceneObject.Name, MotionStyle.Biped, 1f, Vector2.Zero,
            new Vector2[SkeletonData.BoneCount], [], [clip])
        { DefaultMix = 0f };
    }

    private void SetClip<T>(ref T field, T value)
    {
        field = value;
        _clipStale = true;
    }

    private void OnClockEvent(AnimationEvent e) => EventFired?.Invoke(e.Name);

    /// <summary>How shut the shutters are at the current time: 0 open, 1 shut.</summary>
    private float Closure()
    {
        var time = TrackTime;
        if (time <= 0f || time >= ClipDuration) return 0f;
        if (time < EventTime) return Easing.Evaluate(Ease.OutCubic, time / EventTime);
        var opening = (time - EventTime) / Math.Max(ClipDuration - EventTime, 1e-4f);
        return 1f - Easing.Evaluate(Ease.InCubic, Math.Clamp(opening, 0f, 1f));
    }

    private void ApplyPose()
    {
        var closure = Closure();
        var shown = closure > 0f;
        if (Top is not null) Slide(Top, shown, (1f - closure) * Top.Rect.Height);
        if (Bottom is not null) Slide(Bottom, shown, -(1f - closure) * Bottom.Rect.Height);
        if (Emblem is not null)
        {
            Emblem.SceneObject.SetActive(shown);
            Emblem.Transform.LocalScale = new Vector3(closure, closure, 1f);
        }
    }

    private static void Slide(RectTransform shutter, bool shown, float offset)
    {
        shutter.SceneObject.SetActive(shown);
        shutter.AnchoredPosition = shutter.AnchoredPosition with { Y = offset };
    }
}
