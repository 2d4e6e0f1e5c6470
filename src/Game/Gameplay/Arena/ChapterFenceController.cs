using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Physics;
using Kestrune.Core;

/// <summary>The side fences of a vertical corridor, placed on the edges of the visible width at the far end of the view.</summary>
public class ChapterFenceController : BaseMono
{
    public SceneObject? LeftFence { get; set; }

    public SceneObject? RightFence { get; set; }

    /// <summary>How much narrower than the visible width the box collider is, in local units.</summary>
    public float Offset { get; set; }

    public bool IsVertical { get; set; }

    /// <summary>The visible width measured by <see cref="SetFencePosition"/>, in units.</summary>
    public float Width { get; private set; }

    public void Setup()
    {
        if (IsVertical) SetFencePosition();
    }

    /// <summary>Measures the visible width through the main camera and fits the fences and box to it; a missed ray changes nothing.</summary>
    public void SetFencePosition()
    {
        if (Host.Rendering.MainCamera is not { } camera
            || !camera.ViewportToGround(new Vector2(0f, 1f), out var farLeft)
            || !camera.ViewportToGround(new Vector2(1f, 1f), out var farRight))
        {
            return;
        }
        Width = Vector3.Distance(farLeft, farRight);
        var local = Width / Transform.LocalScale.X;
        if (GetComponent<BoxCollider>() is { } box) box.Size = new Vector3(local - Offset, box.Size.Y, box.Size.Z);
        if (LeftFence is not null) LeftFence.Transform.LocalPosition = new Vector3(-local / 2f, 0f, 0f);
        if (RightFence is not null) RightFence.Transform.LocalPosition = new Vector3(local / 2f, 0f, 0f);
    }
}
