using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Rendering;

/// <summary>
/// A camera's pose and projection frozen at one moment, for the many conversions of a frame.
/// Screen points are pixels from the top-left corner with y down, as the window and the mouse report them,
/// and carry the distance in front of the camera (world units) in z. Viewport points are 0..1 with (0, 0)
/// at the bottom-left and (1, 1) at the top-right. The camera looks along its +z.
/// </summary>
public readonly struct CameraView
{
    // Depth a perspective projection is taken at for points level with or behind the camera.
    private const float MinPerspectiveDepth = 1e-4f;

    public CameraView(Vector3 position, Quaternion rotation, CameraProjection projection, float orthographicSize,
        float fieldOfView, float nearClip, float farClip, float pixelWidth, float pixelHeight)
    {
        Position = position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Projection = projection;
        OrthographicSize = orthographicSize;
        TanHalfFov = MathF.Tan(fieldOfView * 0.5f * MathUtil.DegToRad);
        NearClip = nearClip;
        FarClip = farClip;
        PixelWidth = MathF.Max(1f, pixelWidth);
        PixelHeight = MathF.Max(1f, pixelHeight);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public CameraProjection Projection { get; }
    public float OrthographicSize { get; }
    public float TanHalfFov { get; }
    public float NearClip { get; }
    public float FarClip { get; }
    public float PixelWidth { get; }
    public float PixelHeight { get; }
    public float Aspect => PixelWidth / PixelHeight;
    public bool IsOrthographic => Projection == CameraProjection.Orthographic;

    /// <summary>A world point in the camera's frame: x right, y up, z ahead (world units).</summary>
    public Vector3 WorldToView(Vector3 world)
    {
        var d = world - Position;
        return new Vector3(Vector3.Dot(d, Right), Vector3.Dot(d, Up), Vector3.Dot(d, Forward));
    }

    public Vector3 ViewToWorld(Vector3 view) => Position + Right * view.X + Up * view.Y + Forward * view.Z;

    /// <summary>Half the view's extent (world units) at <paramref name="depth"/> ahead: (half width, half height).</summary>
    public Vector2 HalfExtentAt(float depth)
    {
        var halfHeight = IsOrthographic ? OrthographicSize : depth * TanHalfFov;
        return new Vector2(halfHeight * Aspect, halfHeight);
    }

    /// <summary>Screen pixels per world unit for something <paramref name="depth"/> ahead of the camera.</summary>
    public float PixelsPerUnit(float depth)
    {
        var halfHeight = IsOrthographic ? OrthographicSize : MathF.Max(depth, MinPerspectiveDepth) * TanHalfFov;
        return PixelHeight * 0.5f / MathF.Max(halfHeight, 1e-6f);
    }

    /// <summary>A world point as a viewport point, with its depth ahead of the camera in z.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var v = WorldToView(world);
        // A point level with or behind a perspective camera has no true projection; clamping keeps it finite.
        var half = HalfExtentAt(IsOrthographic ? v.Z : MathF.Max(v.Z, MinPerspectiveDepth));
        return new Vector3(0.5f + 0.5f * v.X / half.X, 0.5f + 0.5f * v.Y / half.Y, v.Z);
    }

    /// <summary>A viewport point with its depth in z back to the world.</summary>
    public Vector3 ViewportToWorld(Vector3 viewport)
    {
        var half = HalfExtentAt(viewport.Z);
        return ViewToWorld(new Vector3((viewport.X * 2f - 1f) * half.X, (viewport.Y * 2f - 1f) * half.Y, viewport.Z));
    }

    /// <summary>A world point as screen pixels (top-left origin, y down), with its depth ahead of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var vp = WorldToViewport(world);
        return new Vector3(vp.X * PixelWidth, (1f - vp.Y) * PixelHeight, vp.Z);
    }

    /// <summary>A screen point with its depth in z back to the world.</summary>
    public Vector3 ScreenToWorld(Vector3 screen) =>
        ViewportToWorld(new Vector3(screen.X / PixelWidth, 1f - screen.Y / PixelHeight, screen.Z));

    /// <summary>The ray from the near plane through a viewport point, into the scene.</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var origin = ViewportToWorld(new Vector3(viewport, NearClip));
        if (IsOrthographic) return new Ray(origin, Forward);
        var half = HalfExtentAt(1f);
        var direction = Right * ((viewport.X * 2f - 1f) * half.X) + Up * ((viewport.Y * 2f - 1f) * half.Y) + Forward;
        return new Ray(origin, direction);
    }

    /// <summary>The ray through a screen point (pixels, top-left origin).</summary>
    public Ray ScreenPointToRay(Vector2 screen) =>
        ViewportPointToRay(new Vector2(screen.X / PixelWidth, 1f - screen.Y / PixelHeight));

    /// <summary>Where the ray through a viewport point meets the ground (y = 0); false when it never does.</summary>
    public bool ViewportToGround(Vector2 viewport, out Vector3 point)
    {
        var ray = ViewportPointToRay(viewport);
        if (new Plane(Vector3.UnitY, 0f).Raycast(ray, out var distance))
        {
            point = ray.GetPoint(distance);
            return true;
        }
        point = default;
        return false;
    }

    /// <summary>
    /// Whether any part of the world box could be on screen: its box in the camera's frame is tested against
    /// the view volume, so a box near a corner may count as seen when it is just outside.
    /// </summary>
    public bool IsVisible(Bounds bounds)
    {
        var c = WorldToView(bounds.Center);
        var e = bounds.Extents;
        // Extents of the world box seen in the camera's axes.
        var ex = MathF.Abs(Right.X) * e.X + MathF.Abs(Right.Y) * e.Y + MathF.Abs(Right.Z) * e.Z;
        var ey = MathF.Abs(Up.X) * e.X + MathF.Abs(Up.Y) * e.Y + MathF.Abs(Up.Z) * e.Z;
        var ez = MathF.Abs(Forward.X) * e.X + MathF.Abs(Forward.Y) * e.Y + MathF.Abs(Forward.Z) * e.Z;
        if (c.Z + ez < NearClip || c.Z - ez > FarClip) return false;
        if (IsOrthographic)
        {
            var half = HalfExtentAt(0f);
            return MathF.Abs(c.X) - ex <= half.X && MathF.Abs(c.Y) - ey <= half.Y;
        }
        // Side planes x = ±z·tx and y = ±z·ty; the box is out when wholly beyond one of them.
        var ty = TanHalfFov;
        var tx = ty * Aspect;
        if (MathF.Abs(c.X) - tx * c.Z - (ex + tx * ez) > 0f) return false;
        if (MathF.Abs(c.Y) - ty * c.Z - (ey + ty * ez) > 0f) return false;
        return true;
    }
}
