using System.Globalization;

namespace Grimhaven.Engine.Rendering;

/// <summary>
/// Shown text held either as a string or as characters in a buffer it keeps, so text that changes every frame
/// (counters, timers, damage numbers) is shown without allocating once the buffer is large enough. A string is
/// built only when one is asked for, and then kept until the text changes.
/// </summary>
internal struct CharacterText
{
    // Room for any long in invariant digits with its sign.
    private const int NumberCapacity = 20;
    private const int MinBuffer = 32;

    private string? _text;
    private char[]? _buffer;
    private int _bufferLength;
    private bool _fromBuffer;

    /// <summary>The characters shown; valid until the text next changes.</summary>
    public readonly ReadOnlyMemory<char> Characters => _fromBuffer ? _buffer.AsMemory(0, _bufferLength) : (_text ?? "").AsMemory();

    /// <summary>The text as a string, built from the buffer (an allocation) the first time it is asked for after a change.</summary>
    public string AsString()
    {
        if (_fromBuffer)
        {
            _text = new string(_buffer!, 0, _bufferLength);
            _fromBuffer = false;
        }
        return _text ?? "";
    }

    /// <summary>Shows <paramref name="value"/> (null as empty); false when it is the text shown already.</summary>
    public bool Set(string? value)
    {
        value ??= "";
        if (!_fromBuffer && string.Equals(value, _text ?? "", StringComparison.Ordinal)) return false;
        _text = value;
        _fromBuffer = false;
        return true;
    }

    /// <summary>Shows a copy of <paramref name="characters"/>; false when they are the characters shown already.</summary>
    public bool Set(ReadOnlySpan<char> characters)
    {
        if (characters.SequenceEqual(Characters.Span)) return false;
        if (_buffer is null || _buffer.Length < characters.Length)
            _buffer = new char[Math.Max(characters.Length, Math.Max(MinBuffer, (_buffer?.Length ?? 0) * 2))];
        characters.CopyTo(_buffer);
        _bufferLength = characters.Length;
        _fromBuffer = true;
        return true;
    }

    /// <summary>Shows <paramref name="value"/> in invariant digits (a minus sign when negative, no grouping); false when unchanged.</summary>
    public bool SetNumber(long value)
    {
        Span<char> digits = stackalloc char[NumberCapacity];
        value.TryFormat(digits, out var written, provider: CultureInfo.InvariantCulture);
        return Set(digits[..written]);
    }
}
