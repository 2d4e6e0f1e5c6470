namespace Grimhaven.Engine.Animation;

/// <summary>One clip playing (or waiting, or an empty fade-out) on a track. Reused from a skeleton's pool.</summary>
internal sealed class ClipPlayback
{
    /// <summary>Null for an empty entry: the track fades out over <see cref="MixDuration"/> and then clears.</summary>
    public AnimationClip? Clip;
    public bool Loop;

    /// <summary>New on every rent, so a pooled entry reused for another clip is not taken for the old one.</summary>
    public int Id;

    /// <summary>Seconds played since it started (at its own speed), across loops.</summary>
    public float Time;

    /// <summary>Not stepped yet: its first step includes events at time 0.</summary>
    public bool Fresh;
    public float Speed;
    public float MixDuration;

    /// <summary>For a queued entry: seconds after the previous one's start (positive), or from its end (zero or less).</summary>
    public float Delay;

    public void Reset()
    {
        Clip = null;
        Loop = false;
        Time = 0f;
        Fresh = true;
        Speed = 1f;
        MixDuration = 0f;
        Delay = 0f;
    }

    /// <summary>How far through the clip the pose stands, 0..1.</summary>
    public float Phase
    {
        get
        {
            var d = Clip?.Duration ?? 0f;
            if (d <= 0f) return 1f;
            if (!Loop) return Math.Clamp(Time / d, 0f, 1f);
            var t = Time / d;
            return t - MathF.Floor(t);
        }
    }
}
