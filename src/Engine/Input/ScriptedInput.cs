using System.Numerics;

namespace Grimhaven.Engine.Input;

/// <summary>
/// Input driven by a test: what it is told between frames, the next frame reads. A press and a release
/// before the same frame give one frame in which the pointer goes down and up (a tap).
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly bool[] _keys = new bool[InputSnapshot.KeyCount];
    private Vector2 _position;
    private bool _held;
    private bool _pressed;

    public void PressPointer(Vector2 position)
    {
        _position = position;
        if (_held) return;
        _held = true;
        _pressed = true;
    }

    public void MovePointer(Vector2 position) => _position = position;

    public void ReleasePointer()
    {
        if (!_held) return;
        _held = false;
    }

    public void PressKey(Key key) => SetKey(key, true);

    public void ReleaseKey(Key key) => SetKey(key, false);

    public void Read(InputSnapshot snapshot)
    {
        snapshot.PointerPosition = _position;
        snapshot.PointerHeld = _held;
        snapshot.PointerPressed = _pressed;
        _pressed = false;
        for (var i = 1; i < _keys.Length; i++) snapshot.SetKey((Key)i, _keys[i]);
    }

    private void SetKey(Key key, bool held)
    {
        if (key > Key.None && (int)key < _keys.Length) _keys[(int)key] = held;
    }
}
