using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Rendering;

/// <summary>
/// Looks at the world from its object's pose along the object's +z. Registered with the host's
/// <see cref="RenderWorld"/> while enabled; the one with the lowest <see cref="Depth"/> is the main camera
/// unless <see cref="RenderWorld.MainCamera"/> is set. Its pixel size is the render world's screen size.
/// </summary>
public sealed class Camera : Component
{
    private float _orthographicSize = 5f;
    private float _fieldOfView = 60f;
    private float _nearClip = 0.3f;
    private float _farClip = 1000f;

    public CameraProjection Projection { get; set; } = CameraProjection.Orthographic;

    /// <summary>Half the view's height in world units (orthographic projection); positive.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = value > 0f && float.IsFinite(value)
            ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The view size must be positive.");
    }

    /// <summary>Vertical field of view in degrees (perspective projection), between 1 and 179.</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = Math.Clamp(value, 1f, 179f);
    }

    /// <summary>Nearest distance drawn, world units ahead of the camera.</summary>
    public float NearClip
    {
        get => _nearClip;
        set => _nearClip = value;
    }

    /// <summary>Farthest distance drawn, world units ahead of the camera.</summary>
    public float FarClip
    {
        get => _farClip;
        set => _farClip = value;
    }

    /// <summary>Cameras with lower depth come first; the lowest enabled one is the default main camera.</summary>
    public float Depth { get; set; }

    /// <summary>The colour the frame is cleared to before the world is drawn.</summary>
    public Color BackgroundColor { get; set; } = new(0.1f, 0.1f, 0.12f);

    public float PixelWidth => Host.Rendering.ScreenWidth;

    public float PixelHeight => Host.Rendering.ScreenHeight;

    public float Aspect => PixelWidth / PixelHeight;

    /// <summary>The camera as it stands now, for many conversions in a row.</summary>
    public CameraView View => new(Transform.Position, Transform.Rotation, Projection, _orthographicSize,
        _fieldOfView, _nearClip, _farClip, PixelWidth, PixelHeight);

    /// <inheritdoc cref="CameraView.WorldToScreen"/>
    public Vector3 WorldToScreenPoint(Vector3 world) => View.WorldToScreen(world);

    /// <inheritdoc cref="CameraView.ScreenToWorld"/>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => View.ScreenToWorld(screen);

    /// <inheritdoc cref="CameraView.WorldToViewport"/>
    public Vector3 WorldToViewportPoint(Vector3 world) => View.WorldToViewport(world);

    /// <inheritdoc cref="CameraView.ViewportToWorld"/>
    public Vector3 ViewportToWorldPoint(Vector3 viewport) => View.ViewportToWorld(viewport);

    /// <inheritdoc cref="CameraView.ViewportPointToRay"/>
    public Ray ViewportPointToRay(Vector2 viewport) => View.ViewportPointToRay(viewport);

    /// <inheritdoc cref="CameraView.ScreenPointToRay"/>
    public Ray ScreenPointToRay(Vector2 screen) => View.ScreenPointToRay(screen);

    /// <inheritdoc cref="CameraView.ViewportToGround"/>
    public bool ViewportToGround(Vector2 viewport, out Vector3 point) => View.ViewportToGround(viewport, out point);

    /// <inheritdoc cref="CameraView.IsVisible"/>
    public bool IsVisible(Bounds bounds) => View.IsVisible(bounds);

    protected internal override void OnEnable() => Host.Rendering.AddCamera(this);

    protected internal override void OnDisable() => Host.Rendering.RemoveCamera(this);
}
