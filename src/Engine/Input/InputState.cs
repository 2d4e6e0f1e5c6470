using System.Numerics;
using Grimhaven.Engine.Diagnostics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Timing;

namespace Grimhaven.Engine.Input;

/// <summary>
/// The host's input for the current frame, read from <see cref="Source"/> at the start of every frame:
/// the pointer as one finger, the keyboard, and the movement direction that the keys and the on-screen
/// joystick share.
/// </summary>
public sealed class InputState
{
    private readonly GameTime _time;
    private readonly EngineLog _log;
    private readonly InputSnapshot _snapshot = new();
    private readonly bool[] _keys = new bool[InputSnapshot.KeyCount];
    private readonly bool[] _previousKeys = new bool[InputSnapshot.KeyCount];
    private double _pressStartedAt;
    private Vector2 _joystickDirection;

    internal InputState(EngineHost host)
    {
        _time = host.Time;
        _log = host.Log;
        host.AddStage(FrameStage.Input, SystemOrder.InputDevices, Update);
    }

    /// <summary>Where input comes from: the window on the desktop, a <see cref="ScriptedInput"/> in tests; none reads nothing.</summary>
    public IInputSource? Source { get; set; }

    public Pointer Pointer { get; } = new();

    /// <summary>
    /// Set by the UI: whether a UI element that takes the pointer lies under a window position. Asked once
    /// per press, when it begins.
    /// </summary>
    public Func<Vector2, bool>? IsOverUi { get; set; }

    /// <summary>Longest press, in real seconds, that still counts as a tap.</summary>
    public float TapMaxSeconds { get; set; } = 0.25f;

    /// <summary>Farthest a press may wander from where it began, in pixels, and still count as a tap.</summary>
    public float TapMaxDistance { get; set; } = 20f;

    /// <summary>The direction of W, A, S, D and the arrow keys: x right, y up (forward); length 0 or 1.</summary>
    public Vector2 KeyDirection { get; private set; }

    /// <summary>Written by the on-screen joystick; kept until written again. Longer than 1 is shortened to 1.</summary>
    public Vector2 JoystickDirection
    {
        get => _joystickDirection;
        set
        {
            _joystickDirection = float.IsFinite(value.X) && float.IsFinite(value.Y) ? Vectors.ClampMagnitude(value, 1f) : Vector2.Zero;
        }
    }

    /// <summary>Where the player wants to move: the joystick's direction while it has one, else the keys'. Length at most 1.</summary>
    public Vector2 MoveDirection => _joystickDirection != Vector2.Zero ? _joystickDirection : KeyDirection;

    /// <summary>The key is down now.</summary>
    public bool IsKeyHeld(Key key) => Index(key) is var i and >= 0 && _keys[i];

    /// <summary>The key went down this frame.</summary>
    public bool WasKeyPressed(Key key) => Index(key) is var i and >= 0 && _keys[i] && !_previousKeys[i];

    /// <summary>The key went up this frame.</summary>
    public bool WasKeyReleased(Key key) => Index(key) is var i and >= 0 && !_keys[i] && _previousKeys[i];

    private void Update()
    {
        _snapshot.PointerPressed = false;
        try
        {
            Source?.Read(_snapshot);
        }
        catch (Exception e)
        {
            _log.Exception(e, "Input source");
        }
        _keys.CopyTo(_previousKeys, 0);
        _snapshot.CopyKeysTo(_keys);
        KeyDirection = ReadKeyDirection();
        UpdatePointer();
    }

    private void UpdatePointer()
    {
        var pointer = Pointer;
        var wasHeld = pointer.IsHeld;
        var held = _snapshot.PointerHeld;
        var position = _snapshot.PointerPosition;
        pointer.WentDown = !wasHeld && (held || _snapshot.PointerPressed);
        pointer.WentUp = wasHeld ? !held : pointer.WentDown && !held;
        pointer.IsHeld = held;
        pointer.Delta = pointer.WentDown ? Vector2.Zero : position - pointer.Position;
        pointer.Position = position;
        if (pointer.WentDown)
        {
            _pressStartedAt = _time.RealTime;
            pointer.StartPosition = position;
            pointer.StartedOverUi = IsOverUi?.Invoke(position) ?? false;
        }
        if (pointer.IsHeld || pointer.WentUp) pointer.HeldSeconds = (float)(_time.RealTime - _pressStartedAt);
        pointer.IsTap = pointer.WentUp
            && pointer.HeldSeconds <= TapMaxSeconds
            && Vector2.Distance(position, pointer.StartPosition) <= TapMaxDistance;
    }

    private Vector2 ReadKeyDirection()
    {
        var x = Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left);
        var y = Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down);
        var direction = new Vector2(x, y);
        return x != 0 && y != 0 ? Vector2.Normalize(direction) : direction;
    }

    private float Axis(Key key, Key alternative) => IsKeyHeld(key) || IsKeyHeld(alternative) ? 1f : 0f;

    private static int Index(Key key) => key > Key.None && (int)key < InputSnapshot.KeyCount ? (int)key : -1;
}
