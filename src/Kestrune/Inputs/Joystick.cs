using System.Numerics;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.DebugUtils;

namespace Kestrune.Inputs;

/// <summary>
/// An on-screen joystick: a press or drag on its area steers by the pointer's offset from the
/// <see cref="Background"/>'s centre, in units of the background's half size, and writes that
/// direction (length at most 1, zero within <see cref="DeadZone"/>) into the shared
/// <see cref="InputHandlerData"/> the <see cref="Data"/> variable holds at that moment; the
/// <see cref="Handle"/> follows, and the host's input takes the drag as its joystick direction.
/// While no drag is on, the movement keys write the same direction into the shared data.
/// </summary>
public partial class Joystick : BaseMono, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private float _handleRange = 1f;
    private float _deadZone;
    private Vector2 _unpublished;

    public Joystick() => Ticks = TickFlags.Tick;

    /// <summary>Where the direction is written.</summary>
    public InputHandlerDataVariable? Data { get; set; }

    /// <summary>How far the handle travels, in units of the background's half size.</summary>
    public float HandleRange
    {
        get => _handleRange;
        set => _handleRange = Math.Abs(value);
    }

    /// <summary>Direction lengths up to this count as zero.</summary>
    public float DeadZone
    {
        get => _deadZone;
        set => _deadZone = Math.Abs(value);
    }

    public AxisOptions AxisOptions { get; set; } = AxisOptions.Both;

    /// <summary><see cref="Horizontal"/> reads -1, 0 or 1.</summary>
    public bool SnapX { get; set; }

    /// <summary><see cref="Vertical"/> reads -1, 0 or 1.</summary>
    public bool SnapY { get; set; }

    /// <summary>The W, A, S, D and arrow keys steer while no drag is on.</summary>
    public bool ReadKeys { get; set; } = true;

    /// <summary>The joystick's base circle.</summary>
    public RectTransform? Background { get; set; }

    /// <summary>The knob, a child of the background.</summary>
    public RectTransform? Handle { get; set; }

    public bool Dragging { get; protected set; }

    /// <summary>The nearest canvas at or above the joystick, found at <see cref="Initialize"/>.</summary>
    protected Canvas? Canvas { get; private set; }

    /// <summary>The joystick's own touch area.</summary>
    protected RectTransform? BaseRect { get; private set; }

    public float Horizontal => SnapX && AxisOptions is not AxisOptions.Vertical ? Snap(CurrentDirection.X, AxisOptions.Horizontal) : CurrentDirection.X;

    public float Vertical => SnapY && AxisOptions is not AxisOptions.Horizontal ? Snap(CurrentDirection.Y, AxisOptions.Vertical) : CurrentDirection.Y;

    public Vector2 Direction => new(Horizontal, Vertical);

    /// <summary>The direction in the shared data, or the joystick's own while the variable holds none.</summary>
    protected Vector2 CurrentDirection
    {
        get => Data?.Value is { } data ? data.Direction : _unpublished;
        set
        {
            if (Data?.Value is { } data) data.Direction = value;
            else _unpublished = value;
        }
    }

    /// <summary>Publishes a fresh, empty <see cref="InputHandlerData"/> and centres the handle.</summary>
    public override void Initialize()
    {
        base.Initialize();
        Data?.Value = new InputHandlerData();
        BaseRect = SceneObject.GetComponent<RectTransform>();
        Canvas = SceneObject.GetComponentInParent<Canvas>();
        if (Canvas is null) Kestrix.LogError("The Joystick is not placed inside a canvas");
        Background?.Pivot = new Vector2(0.5f);
        if (Handle is not null)
        {
            Handle.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
            Handle.Pivot = new Vector2(0.5f);
            Handle.AnchoredPosition = Vector2.Zero;
        }
        Dragging = false;
    }

    public override void Tick()
    {
        base.Tick();
        if (!ReadKeys || Dragging) return;
        var keys = FilterAxes(Host.Input.KeyDirection);
        if (keys != CurrentDirection) CurrentDirection = keys;
    }

    public override void DoDisable()
    {
        base.DoDisable();
        ResetData();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        // The knob follows from the first pixel, not from the drag threshold on.
        eventData.UseDragThreshold = false;
        OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Background is null || Canvas is null) return;
        var center = Background.LocalToScreen(Vector2.Zero);
        var radius = Background.Rect.Size * 0.5f;
        var direction = FilterAxes((eventData.Position - center) / (radius * Canvas.ScaleFactor));
        CurrentDirection = direction;
        var magnitude = direction.Length();
        var normalised = magnitude > 1e-5f ? direction / magnitude : Vector2.Zero;
        HandleInput(magnitude, normalised, radius);
        Handle?.AnchoredPosition = CurrentDirection * radius * _handleRange;
        Host.Input.JoystickDirection = CurrentDirection;
        Dragging = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData) => ResetData();

    /// <summary>
    /// Turns the raw direction (already in <see cref="CurrentDirection"/>) into the one reported: zero
    /// within the dead zone, shortened to length 1 beyond it.
    /// </summary>
    /// <param name="radius">Half the background's size, in canvas units.</param>
    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (magnitude > _deadZone)
        {
            if (magnitude > 1f) CurrentDirection = normalised;
        }
        else
        {
            CurrentDirection = Vector2.Zero;
        }
    }

    /// <summary>Back to rest: direction zero, handle centred, no drag.</summary>
    protected void ResetData()
    {
        if (Data?.Value is { } data) data.Direction = Vector2.Zero;
        _unpublished = Vector2.Zero;
        Handle?.AnchoredPosition = Vector2.Zero;
        Host.Input.JoystickDirection = Vector2.Zero;
        Dragging = false;
    }

    /// <summary>The anchored position, in the background's parent space, that puts the background's centre under a screen point.</summary>
    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPosition)
    {
        if (BaseRect is null || Background is null || !BaseRect.ScreenToLocal(screenPosition, out var local)) return Vector2.Zero;
        var size = BaseRect.Rect.Size;
        return local - Background.AnchorMax * size + BaseRect.Pivot * size;
    }

    private Vector2 FilterAxes(Vector2 direction) => AxisOptions switch
    {
        AxisOptions.Horizontal => new Vector2(direction.X, 0f),
        AxisOptions.Vertical => new Vector2(0f, direction.Y),
        _ => direction,
    };
}
