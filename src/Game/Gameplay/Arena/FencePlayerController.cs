using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Physics;
using Kestrune.Core;
using Kestrune.Utils;

namespace Duskward;

/// <summary>
/// Four walls just outside the visible ground that keep the hero on screen. They are measured from the main camera's
/// view at start and rescaled with the view after every wave or boss begins, once the camera's zoom has ended.
/// </summary>
public class FencePlayerController : BaseMono
{
    /// <summary>Real seconds from a wave or boss begin to the resize; longer than the camera's zoom.</summary>
    public const float ResizeDelay = 2f;

    private readonly Action _resizeToView;

    public FencePlayerController() => _resizeToView = ResizeToView;

    /// <summary>Walls 0 and 2 bound x on the negative and positive side, walls 1 and 3 bound z; each holds a box collider.</summary>
    public IReadOnlyList<SceneObject> ListFence { get; set; } = [];

    /// <summary>A one-layer mask: the layer the walls' object is put on.</summary>
    public int FenceLayer { get; set; }

    /// <summary>The walls' thickness, in units, from the first wall's box.</summary>
    public float SizeX { get; private set; }

    /// <summary>The walls' height, in units, from the first wall's box.</summary>
    public float SizeY { get; private set; }

    /// <summary>The visible ground's length along z at start, in units.</summary>
    public float OriginalLong { get; private set; }

    /// <summary>The visible ground's width along the far edge at start, in units.</summary>
    public float OriginalWidth { get; private set; }

    /// <summary>The main camera's view half-height at start, in units.</summary>
    public float OriginalOrthographic { get; private set; }

    /// <summary>Measures the visible ground through the main camera and fits the walls around it; a missed ray changes nothing.</summary>
    public void ComputeWidthLong()
    {
        if (Host.Rendering.MainCamera is not { } camera
            || !camera.ViewportToGround(new Vector2(0f, 0f), out var nearLeft)
            || !camera.ViewportToGround(new Vector2(0f, 1f), out var farLeft)
            || !camera.ViewportToGround(new Vector2(1f, 1f), out var farRight))
        {
            return;
        }
        OriginalLong = Vector3.Distance(nearLeft, farLeft);
        OriginalWidth = Vector3.Distance(farLeft, farRight);
        ResetPositionAndSize(OriginalWidth, OriginalLong);
    }

    /// <summary>Puts the walls just outside a <paramref name="width"/> by <paramref name="length"/> area around the object, overlapping at the corners.</summary>
    public void ResetPositionAndSize(float width, float length)
    {
        if (ListFence.Count < 4) return;
        Place(0, new Vector3(-width / 2f - SizeX / 2f, 0f, 0f), length);
        Place(2, new Vector3(width / 2f + SizeX / 2f, 0f, 0f), length);
        Place(1, new Vector3(0f, 0f, -length / 2f - SizeX / 2f), width);
        Place(3, new Vector3(0f, 0f, length / 2f + SizeX / 2f), width);
    }

    /// <summary>Resizes the walls to the view <see cref="ResizeDelay"/> real seconds from now; disabling the walls cancels it.</summary>
    public void OnWaveOrBossBegin() => this.Delay(ResizeDelay, realTime: true, _resizeToView);

    protected override void Start()
    {
        base.Start();
        if (ListFence.Count > 0 && ListFence[0].GetComponent<BoxCollider>() is { } box)
        {
            SizeX = box.Size.X;
            SizeY = box.Size.Y;
        }
        OriginalOrthographic = Host.Rendering.MainCamera?.OrthographicSize ?? 0f;
        if (FenceLayer != 0) SceneObject.Layer = LayerMaskExtension.ToObjectLayer(FenceLayer);
        ComputeWidthLong();
    }

    private void ResizeToView()
    {
        if (Host.Rendering.MainCamera is not { } camera || OriginalOrthographic <= 0f) return;
        var k = camera.OrthographicSize / OriginalOrthographic;
        ResetPositionAndSize(OriginalWidth * k, OriginalLong * k);
    }

    private void Place(int wall, Vector3 localPosition, float span)
    {
        var fence = ListFence[wall];
        fence.Transform.LocalPosition = localPosition;
        if (fence.GetComponent<BoxCollider>() is { } box) box.Size = new Vector3(SizeX, SizeY, span + 2f * SizeX);
    }
}
