using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering;
using Kestrune.Core;
using Kestrune.Variables;

namespace Duskward;

/// <summary>
/// Follows the hero within the arena's camera bounds and widens the view when a wave or a boss begins; the view
/// never narrows again within the run.
/// </summary>
public class CameraFollow : BaseMono
{
    /// <summary>Seconds the follow takes to catch up with the target.</summary>
    public const float SmoothTime = 0.3f;

    /// <summary>Seconds of a zoom to a wider view.</summary>
    public const float ZoomDuration = 1f;

    private Vector3 _velocity;

    public CameraFollow() => Ticks = TickFlags.Late;

    public Camera? Camera { get; set; }

    /// <summary>The view half-height, in units, once a wave has begun.</summary>
    public float WaveOrthoSize { get; set; }

    /// <summary>The view half-height, in units, once a boss has begun.</summary>
    public float BossOrthoSize { get; set; }

    /// <summary>The followed transform: the hero's.</summary>
    public TransformVariable? Target { get; set; }

    public CameraConfigVariable? CurrentCameraConfig { get; set; }

    /// <summary>The view half-height the camera is zooming to or has reached, in units.</summary>
    public float OrthoGraphicSize { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        OrthoGraphicSize = Camera?.OrthographicSize ?? 0f;
    }

    public override void LateTick()
    {
        base.LateTick();
        if (Target?.Value is not { } target) return;
        var goal = target.Position;
        if (CurrentCameraConfig?.Value is { } config) goal = config.ClampPosition(goal);
        Transform.Position = Vectors.SmoothDamp(Transform.Position, goal, ref _velocity, SmoothTime, float.PositiveInfinity, Time.DeltaTime);
    }

    public void OnWave() => ZoomOutTo(WaveOrthoSize);

    public void OnBoss() => ZoomOutTo(BossOrthoSize);

    public override void CleanUp()
    {
        base.CleanUp();
        if (Camera is not null) Host.Tweens.Kill(Camera);
    }

    // A smaller size than the current one still restarts the zoom, to the size already reached.
    private void ZoomOutTo(float size)
    {
        OrthoGraphicSize = MathF.Max(OrthoGraphicSize, size);
        if (Camera is null) return;
        Host.Tweens.Kill(Camera);
        Camera.TweenOrthographicSize(OrthoGraphicSize, ZoomDuration);
    }
}
