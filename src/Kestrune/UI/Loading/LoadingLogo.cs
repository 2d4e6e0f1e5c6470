using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;
using Kestrune.DebugUtils;

namespace Kestrune.UI;

/// <summary>
/// The scene-change logo drawn by the interface: one clip, <see cref="ClipName"/>, in which two
/// shutters close over the screen from above and below while the emblem grows between them, reach
/// <see cref="EventName"/> when shut, then part again and leave the screen clear. Plays on real
/// time times <see cref="TimeScale"/>. Only track 0 exists.
/// </summary>
public sealed class LoadingLogo : Behaviour, ILoadingLogo
{
    private bool _playing;
    private bool _loop;
    private float _time;

    /// <summary>The shutter that comes down from the top edge; anchored to the upper half.</summary>
    public RectTransform? Top { get; set; }

    /// <summary>The shutter that comes up from the bottom edge; anchored to the lower half.</summary>
    public RectTransform? Bottom { get; set; }

    /// <summary>The mark in the middle, scaled with the shutters' closing.</summary>
    public RectTransform? Emblem { get; set; }

    public string ClipName { get; set; } = "transition";

    /// <summary>Seconds of the whole clip at speed 1.</summary>
    public float ClipDuration { get; set; } = 1.2f;

    /// <summary>The event raised when the shutters are shut.</summary>
    public string EventName { get; set; } = "open";

    /// <summary>Seconds into the clip at which the shutters are shut.</summary>
    public float EventTime { get; set; } = 0.45f;

    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds played of the current clip.</summary>
    public float TrackTime => _time;

    public bool IsPlaying => _playing;

    public event Action<string>? EventFired;

    public void ClearTracks() => _playing = false;

    public void SetToSetupPose()
    {
        _time = 0f;
        ApplyPose();
    }

    public bool SetAnimation(int track, string clip, bool loop)
    {
        if (track != 0 || !string.Equals(clip, ClipName, StringComparison.Ordinal))
        {
            Kestrix.LogError($"{SceneObject.Name}: the logo has no clip \"{clip}\" on track {track}.");
            return false;
        }
        _time = 0f;
        _loop = loop;
        _playing = true;
        ApplyPose();
        return true;
    }

    protected override void Update()
    {
        if (!_playing) return;
        var before = _time;
        _time += (float)Time.UnscaledDeltaTime * TimeScale;
        if (before < EventTime && _time >= EventTime) EventFired?.Invoke(EventName);
        if (_time >= ClipDuration)
        {
            if (_loop) _time -= ClipDuration;
            else
            {
                _time = ClipDuration;
                _playing = false;
            }
        }
        ApplyPose();
    }

    /// <summary>How shut the shutters are at the current time: 0 open, 1 shut.</summary>
    private float Closure()
    {
        if (_time <= 0f || _time >= ClipDuration) return 0f;
        if (_time < EventTime) return Easing.Evaluate(Ease.OutCubic, _time / EventTime);
        var opening = (_time - EventTime) / Math.Max(ClipDuration - EventTime, 1e-4f);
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
