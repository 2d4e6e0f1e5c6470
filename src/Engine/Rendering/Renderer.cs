using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Rendering;

/// <summary>
/// Something the backend draws: a colour, sorting, per-renderer values and a visibility flag kept by the
/// host's <see cref="RenderWorld"/>. Registered while enabled on an active object. Drawn back to front by
/// <see cref="SortingLayer"/>, then <see cref="SortingOrder"/>, then distance from the camera.
/// </summary>
public abstract class Renderer : Component
{
    private readonly bool _simulated;

    private protected Renderer(bool simulated = false) => _simulated = simulated;

    /// <summary>Tint multiplied into the drawing; its alpha fades it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Mirrors the drawing left to right (on top of a negative x scale of the object).</summary>
    public bool FlipX { get; set; }

    /// <summary>Coarse draw order: higher layers draw over lower ones.</summary>
    public int SortingLayer { get; set; }

    /// <summary>Draw order within a layer: higher orders draw over lower ones; equal orders sort by distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Per-renderer values ("_FillAlpha", "_FillColor", "_Color", ...) read when drawing.</summary>
    public RenderProperties Properties { get; } = new();

    /// <summary>
    /// Seen by at least one camera at the last visibility test (once per frame, before drawing). Reset to false
    /// while the renderer is disabled; listeners told it was visible are told it no longer is.
    /// </summary>
    public bool IsVisible { get; internal set; }

    /// <summary>What the listeners were last told, so a change undone before its notice goes out is not told.</summary>
    internal bool ToldVisible { get; set; }

    /// <summary>Whether this renderer is in the host's render list.</summary>
    public bool IsRegistered => RenderIndex >= 0;

    /// <summary>A world box that holds everything this renderer draws, whatever camera looks at it.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>
    /// The box the visibility test uses for <paramref name="view"/>: for a drawing that faces the camera, the
    /// box of its rectangle as this camera turns it; otherwise <see cref="WorldBounds"/>.
    /// </summary>
    public Bounds BoundsFor(in CameraView view)
    {
        if (!TryGetFacingRect(out var anchor, out var min, out var max)) return WorldBounds;
        // The rectangle spans right and up from the anchor; its world box is its centre plus each edge's reach.
        var halfWidth = (max.X - min.X) * 0.5f;
        var halfHeight = (max.Y - min.Y) * 0.5f;
        var center = anchor + view.Right * ((min.X + max.X) * 0.5f) + view.Up * ((min.Y + max.Y) * 0.5f);
        return new Bounds(center, (Vector3.Abs(view.Right) * halfWidth + Vector3.Abs(view.Up) * halfHeight) * 2f);
    }

    internal int RenderIndex { get; set; } = -1;

    /// <summary>Given on the first registration and kept: breaks ties between equal sort keys, so they never swap.</summary>
    internal int RegistrationOrder { get; set; }

    internal int SimulationIndex { get; set; } = -1;

    internal bool IsSimulated => _simulated;

    /// <summary>Drawn after the whole world (world text), not sorted in with it.</summary>
    internal virtual bool DrawsAfterWorld => false;

    /// <summary>Advances what this renderer animates on its own (particles, trails) by one frame.</summary>
    internal virtual void Simulate(float deltaTime, float unscaledDeltaTime) { }

    protected internal sealed override void OnEnable()
    {
        Host.Rendering.Register(this);
        OnRendererEnabled();
    }

    protected internal sealed override void OnDisable()
    {
        Host.Rendering.Unregister(this);
        IsVisible = false;
        // Without this a listener would hear "visible" twice once the renderer is back on and seen.
        if (ToldVisible) Host.Rendering.Tell(this, false);
        OnRendererDisabled();
    }

    /// <summary>Called after the renderer joined the render list.</summary>
    protected virtual void OnRendererEnabled() { }

    /// <summary>Called after the renderer left the render list.</summary>
    protected virtual void OnRendererDisabled() { }

    /// <summary>
    /// For a drawing that faces the camera: its anchor and the rectangle it covers in world units along the
    /// camera's right (x) and up (y), scale included. False for drawings placed in the world.
    /// </summary>
    private protected virtual bool TryGetFacingRect(out Vector3 anchor, out Vector2 min, out Vector2 max)
    {
        anchor = default;
        min = max = default;
        return false;
    }

    /// <summary>The world box of a facing drawing for any camera: a cube reaching as far as its rectangle's farthest corner.</summary>
    private protected Bounds FacingBounds()
    {
        TryGetFacingRect(out var anchor, out var min, out var max);
        var reach = MathF.Max(MathF.Max(MathF.Abs(min.X), MathF.Abs(max.X)), MathF.Max(MathF.Abs(min.Y), MathF.Abs(max.Y)));
        return new Bounds(anchor, new Vector3(reach * 2f));
    }

    /// <summary>
    /// The facing rectangle of a local rectangle turned any way in the screen plane: the square that holds
    /// it at every turn, scaled by the object's scale.
    /// </summary>
    private protected bool FacingSquare(Vector2 localMin, Vector2 localMax, out Vector3 anchor, out Vector2 min, out Vector2 max)
    {
        var scale = Transform.LossyScale;
        var s = MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var reach = MathF.Max(Vector2.Abs(localMin).Length(), Vector2.Abs(localMax).Length()) * s;
        anchor = Transform.Position;
        min = new Vector2(-reach);
        max = new Vector2(reach);
        return true;
    }

    /// <summary>The world box of a local rectangle lying in the object's local x-z plane.</summary>
    private protected Bounds GroundBounds(Vector2 min, Vector2 max)
    {
        // The transform is affine, so three mapped points give the rectangle's corner and its two edges; the box of
        // the parallelogram they span is then read off directly, without mapping and merging all four corners.
        var t = Transform;
        var corner = t.TransformPoint(new Vector3(min.X, 0f, min.Y));
        var alongX = t.TransformPoint(new Vector3(max.X, 0f, min.Y)) - corner;
        var alongZ = t.TransformPoint(new Vector3(min.X, 0f, max.Y)) - corner;
        return new Bounds(corner + (alongX + alongZ) * 0.5f, Vector3.Abs(alongX) + Vector3.Abs(alongZ));
    }

    /// <summary>The box of a local rectangle drawn in <paramref name="orientation"/>.</summary>
    private protected Bounds FlatBounds(RenderOrientation orientation, Vector2 min, Vector2 max) =>
        orientation == RenderOrientation.Ground ? GroundBounds(min, max) : FacingBounds();
}
