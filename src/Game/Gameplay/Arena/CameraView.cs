using System.Numerics;
using Duskward.Content;

namespace Duskward;

/// <summary>How the run's camera looks down on the hero, and how far it widens for waves and bosses.</summary>
public sealed class CameraView
{
    [ContentField(Optional = true, Min = 0.1)] private float orthographicSize = 6f;
    [ContentField(Optional = true, Min = 0.1)] private float waveOrthographicSize = 7f;
    [ContentField(Optional = true, Min = 0.1)] private float bossOrthographicSize = 8f;
    [ContentField(Optional = true)] private Vector3 offset = new(0f, 14f, -9.8f);
    [ContentField(Optional = true, Min = 1, Max = 90)] private float pitch = 55f;

    /// <summary>Half the view's height at the start of a run, in units.</summary>
    public float OrthographicSize => orthographicSize;

    /// <summary>The half-height the view widens to when a wave begins (it never narrows).</summary>
    public float WaveOrthographicSize => waveOrthographicSize;

    /// <summary>The half-height the view widens to when a boss begins.</summary>
    public float BossOrthographicSize => bossOrthographicSize;

    /// <summary>Where the camera sits relative to the followed point, in units.</summary>
    public Vector3 Offset => offset;

    /// <summary>Degrees the camera tilts down from the horizon.</summary>
    public float Pitch => pitch;
}
