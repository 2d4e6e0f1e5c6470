using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// A drawing layer of the interface. Canvases draw in <see cref="SortingOrder"/> (ties: outer before
/// nested, then the one enabled first) and the pointer meets them in reverse. A canvas inside another
/// canvas is laid out as part of it but drawn as its own layer, so its order can put it above the rest.
/// A top-level canvas is either screen space (covering the window) or world space (sized by its rect,
/// centred on the screen point of <see cref="Follow"/>, or of its own object, plus <see cref="WorldOffset"/>).
/// </summary>
public sealed class Canvas : UiComponent
{
    private int _sortingOrder;
    private CanvasRenderMode _renderMode;
    private CanvasScaleMode _scaleMode = CanvasScaleMode.ScaleWithScreenSize;
    private Vector2 _referenceResolution = new(1080f, 1920f);
    private float _match = 0.5f;
    private float _scaleFactor = 1f;

    /// <summary>Drawing order; higher draws later (on top) and is hit first.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            MarkLayoutDirty();
        }
    }

    public CanvasRenderMode RenderMode
    {
        get => _renderMode;
        set
        {
            _renderMode = value;
            MarkLayoutDirty();
        }
    }

    public CanvasScaleMode ScaleMode
    {
        get => _scaleMode;
        set
        {
            _scaleMode = value;
            MarkLayoutDirty();
        }
    }

    /// <summary>The window size, in pixels, at which one canvas unit is one pixel (screen space, scaling with the screen).</summary>
    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set
        {
            if (!(value.X > 0f) || !(value.Y > 0f)) throw new ArgumentOutOfRangeException(nameof(value), value, "A reference resolution must be positive.");
            _referenceResolution = value;
            MarkLayoutDirty();
        }
    }

    /// <summary>0 scales with the window's width, 1 with its height, between the two on a logarithmic blend.</summary>
    public float MatchWidthOrHeight
    {
        get => _match;
        set
        {
            _match = Math.Clamp(value, 0f, 1f);
            MarkLayoutDirty();
        }
    }

    /// <summary>
    /// Pixels per canvas unit. Set it for a constant-size or world-space canvas; a canvas that scales
    /// with the screen works it out at every layout.
    /// </summary>
    public float ScaleFactor
    {
        get => _scaleFactor;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "A scale factor must be positive.");
            _scaleFactor = value;
            MarkLayoutDirty();
        }
    }

    /// <summary>World-space canvases: the projection to the screen; without one the canvas is not shown.</summary>
    public WorldToScreenPoint? WorldToScreen { get; set; }

    /// <summary>World-space canvases: the transform whose position is followed; null follows the canvas's own object.</summary>
    public Transform? Follow { get; set; }

    /// <summary>World-space canvases: added to the followed position before projecting, in world units.</summary>
    public Vector3 WorldOffset { get; set; }

    /// <summary>False while a world-space canvas's point is behind the camera (or it has no projection).</summary>
    public bool IsOnScreen { get; internal set; } = true;

    /// <summary>The canvas this one is nested in, as of the last layout; null for a top-level canvas.</summary>
    public Canvas? ParentCanvas { get; internal set; }

    internal int EnableSequence { get; set; }

    internal int NestingDepth { get; set; }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Host.Ui.Register(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Host.Ui.Unregister(this);
        RectTransform.IsCanvasRoot = false;
    }

    private protected override void Attach(RectTransform rect, bool attach)
    {
        if (attach) rect.CanvasHere = this;
        else if (rect.CanvasHere == this) rect.CanvasHere = null;
    }

    /// <summary>Finds the enabled canvas above this one, if any.</summary>
    internal void ResolveParent()
    {
        ParentCanvas = null;
        NestingDepth = 0;
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<RectTransform>() is not { CanvasHere: { } outer }) continue;
            ParentCanvas ??= outer;
            NestingDepth++;
        }
    }

    /// <summary>Works out a top-level canvas's rectangle and its matrix to the screen; false when it is not on screen.</summary>
    internal bool PlaceOnScreen(UiScreen screen)
    {
        var rect = RectTransform;
        if (_renderMode == CanvasRenderMode.ScreenSpace)
        {
            if (_scaleMode == CanvasScaleMode.ScaleWithScreenSize)
            {
                var logWidth = MathF.Log2(screen.Width / _referenceResolution.X);
                var logHeight = MathF.Log2(screen.Height / _referenceResolution.Y);
                _scaleFactor = MathF.Pow(2f, logWidth + (logHeight - logWidth) * _match);
            }
            var size = new Vector2(screen.Width, screen.Height) / _scaleFactor;
            rect.RootRect = new Rect(-size.X * 0.5f, -size.Y * 0.5f, size.X, size.Y);
            rect.RootMatrix = Matrix3x2.CreateScale(_scaleFactor) * Matrix3x2.CreateTranslation(screen.Width * 0.5f, screen.Height * 0.5f);
            if (Transform.Parent is null)
            {
                Transform.LocalPosition = new Vector3(screen.Width * 0.5f, screen.Height * 0.5f, 0f);
                Transform.LocalScale = new Vector3(_scaleFactor, _scaleFactor, 1f);
            }
            IsOnScreen = true;
            return true;
        }

        var followed = (Follow ?? Transform).Position + WorldOffset;
        if (WorldToScreen is null || !WorldToScreen(followed, out var screenPoint))
        {
            IsOnScreen = false;
            return false;
        }
        var worldSize = rect.SizeDelta;
        var pivot = rect.Pivot;
        rect.RootRect = new Rect(-pivot.X * worldSize.X, -pivot.Y * worldSize.Y, worldSize.X, worldSize.Y);
        rect.RootMatrix = rect.LocalMatrix(Vector2.Zero) * Matrix3x2.CreateScale(_scaleFactor) * Matrix3x2.CreateTranslation(screenPoint);
        IsOnScreen = true;
        return true;
    }
}
