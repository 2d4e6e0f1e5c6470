using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Rendering;

namespace Grimhaven.Engine.Raylib.Rendering;

/// <summary>
/// Maps a flat drawing's local points (world units) to screen pixels: facing the camera at its object's
/// projected position, or lying in its object's local x-z plane and projected point by point.
/// </summary>
internal readonly struct FlatMapping
{
    private readonly CameraView _view;
    private readonly bool _ground;
    private readonly Vector2 _origin;
    private readonly Vector2 _axisX;
    private readonly Vector2 _axisY;
    private readonly Vector3 _position;
    private readonly Quaternion _rotation;
    private readonly Vector3 _scale;

    private FlatMapping(in CameraView view, bool ground, Vector2 origin, Vector2 axisX, Vector2 axisY,
        Vector3 position, Quaternion rotation, Vector3 scale, float pixelsPerUnit, float depth)
    {
        _view = view;
        _ground = ground;
        _origin = origin;
        _axisX = axisX;
        _axisY = axisY;
        _position = position;
        _rotation = rotation;
        _scale = scale;
        PixelsPerUnit = pixelsPerUnit;
        Depth = depth;
    }

    /// <summary>Screen pixels per world unit at the object, before its scale.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Distance of the object ahead of the camera.</summary>
    public float Depth { get; }

    /// <summary>How many pixels one local unit spans at the object, scale included (for outline widths).</summary>
    public float PixelsPerLocalUnit => PixelsPerUnit * MathF.Max(MathF.Abs(_scale.X), MathF.Abs(_ground ? _scale.Z : _scale.Y));

    public static FlatMapping For(in CameraView view, Transform transform, RenderOrientation orientation, bool flipX) =>
        orientation == RenderOrientation.Ground
            ? Ground(view, transform.Position, transform.Rotation, transform.LossyScale, flipX)
            : Billboard(view, transform, flipX);

    public static FlatMapping Billboard(in CameraView view, Transform transform, bool flipX)
    {
        var right = transform.Right;
        var roll = MathF.Atan2(right.Y, right.X);
        return Billboard(view, transform.Position, transform.LossyScale, roll, flipX);
    }

    /// <param name="roll">Turn in the screen plane, radians counter-clockwise.</param>
    public static FlatMapping Billboard(in CameraView view, Vector3 anchor, Vector3 scale, float roll, bool flipX)
    {
        var screen = view.WorldToScreen(anchor);
        var ppu = view.PixelsPerUnit(screen.Z);
        var (sin, cos) = MathF.SinCos(roll);
        var sx = scale.X * (flipX ? -1f : 1f) * ppu;
        var sy = scale.Y * ppu;
        return new FlatMapping(view, false, new Vector2(screen.X, screen.Y),
            new Vector2(cos, -sin) * sx, new Vector2(-sin, -cos) * sy, anchor, Quaternion.Identity, scale, ppu, screen.Z);
    }

    public static FlatMapping Ground(in CameraView view, Vector3 position, Quaternion rotation, Vector3 scale, bool flipX)
    {
        if (flipX) scale.X = -scale.X;
        var depth = view.WorldToView(position).Z;
        return new FlatMapping(view, true, default, default, default, position, rotation, scale, view.PixelsPerUnit(depth), depth);
    }

    public Vector2 Map(Vector2 local)
    {
        if (!_ground) return _origin + _axisX * local.X + _axisY * local.Y;
        var world = _position + Vector3.Transform(new Vector3(local.X * _scale.X, 0f, local.Y * _scale.Z), _rotation);
        var screen = _view.WorldToScreen(world);
        return new Vector2(screen.X, screen.Y);
    }
}
