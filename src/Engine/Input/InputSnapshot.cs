using System.Numerics;

namespace Grimhaven.Engine.Input;

/// <summary>
/// What an input source reports for one frame. Values the source leaves alone keep last frame's state,
/// except the pointer's press and release flags, which are cleared before every read.
/// </summary>
public sealed class InputSnapshot
{
    internal const int KeyCount = (int)Key.F12 + 1;

    private readonly bool[] _keys = new bool[KeyCount];

    /// <summary>Pointer position in window pixels, origin at the top left, y down.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>The pointer (left mouse button, or a finger) is pressed now.</summary>
    public bool PointerHeld { get; set; }

    /// <summary>The pointer was pressed since the last read, even if already released again.</summary>
    public bool PointerPressed { get; set; }


    public bool IsKeyHeld(Key key) => (uint)key < (uint)_keys.Length && _keys[(int)key];

    public void SetKey(Key key, bool held)
    {
        if ((uint)key < (uint)_keys.Length && key != Key.None) _keys[(int)key] = held;
    }

    internal void CopyKeysTo(bool[] keys) => _keys.CopyTo(keys, 0);
}
