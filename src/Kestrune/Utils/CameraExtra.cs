using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering;
using Kestrune.Core;
using Kestrune.DebugUtils;
using Kestrune.Variables;

namespace Kestrune.Utils;

/// <summary>
/// Keeps the camera's horizontal view within the views of two reference aspects (width, height): on a
/// screen narrower than <see cref="MinReferenceAspect"/> it widens the view to show as much across as that
/// aspect does, on one wider than <see cref="MaxReferenceAspect"/> it narrows it. Every adjustment starts
/// from the camera's values at setup, so applying again gives the same result.
/// </summary>
public class CameraExtra : BaseMono
{
    private Camera? _camera;
    private float _originalFov;
    private float _originalOrthoSize;

    public bool KeepMinHorizontalFov { get; set; } = true;

    public Vector2 MinReferenceAspect { get; set; } = new(9f, 16f);

    public bool KeepMaxHorizontalFov { get; set; } = true;

    public Vector2 MaxReferenceAspect { get; set; } = new(3f, 4f);

    /// <summary>Receives the adjusted size of an orthographic camera.</summary>
    public FloatVariable? CameraOrthoSize { get; set; }

    /// <summary>Vertical field of view in degrees taken at setup.</summary>
    public float OriginalFov => _originalFov;

    public float OriginalOrthoSize => _originalOrthoSize;

    public bool IsSetup => _camera is not null;

    /// <summary>Sets up with the camera on the same object, then applies both rules.</summary>
    public override void Initialize()
    {
        var camera = SceneObject.GetComponent<Camera>();
        if (camera is null)
        {
            Kestrix.LogErrorFormat("{0} has no camera on its object; the view is left as it is", this);
            return;
        }
        Setup(camera);
        Apply();
    }

    /// <summary>The first time only: takes <paramref name="camera"/> and remembers its field of view and size.</summary>
    public void Setup(Camera camera)
    {
        if (_camera is not null) return;
        _camera = camera;
        _originalFov = camera.FieldOfView;
        _originalOrthoSize = camera.OrthographicSize;
    }

    /// <summary>The minimum rule, then the maximum rule, each when switched on.</summary>
    public void Apply()
    {
        if (KeepMinHorizontalFov) ApplyMinHorizontalFov();
        if (KeepMaxHorizontalFov) ApplyMaxHorizontalFov();
    }

    public void ApplyMinHorizontalFov() => KeepHorizontalFov(MinReferenceAspect.X / MinReferenceAspect.Y, min: true);

    public void ApplyMaxHorizontalFov() => KeepHorizontalFov(MaxReferenceAspect.X / MaxReferenceAspect.Y, min: false);

    /// <summary>Horizontal field of view in degrees that a vertical one shows at <paramref name="aspect"/> (width / height).</summary>
    public static float VFov2HFov(float vertical, float aspect) =>
        2f * MathF.Atan(MathF.Tan(vertical * MathUtil.DegToRad / 2f) * aspect) * MathUtil.RadToDeg;

    /// <summary>Vertical field of view in degrees that shows a horizontal one at <paramref name="aspect"/>.</summary>
    public static float HFov2VFov(float horizontal, float aspect) =>
        2f * MathF.Atan(MathF.Tan(horizontal * MathUtil.DegToRad / 2f) / aspect) * MathUtil.RadToDeg;

    private void KeepHorizontalFov(float referenceAspect, bool min)
    {
        if (_camera is null) return;
        var aspect = _camera.Aspect;
        if (min ? aspect >= referenceAspect : aspect <= referenceAspect) return;
        if (_camera.Projection == CameraProjection.Orthographic)
        {
            var size = _originalOrthoSize * referenceAspect / aspect;
            _camera.OrthographicSize = size;
            if (CameraOrthoSize is not null) CameraOrthoSize.Value = size;
        }
        else
        {
            _camera.FieldOfView = HFov2VFov(VFov2HFov(_originalFov, referenceAspect), aspect);
        }
    }
}
