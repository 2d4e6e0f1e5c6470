using System.Globalization;

namespace Grimhaven.Engine.Raylib.Text;

/// <summary>
/// A fixed prefix followed by a number, formatted into a reused buffer so a counter can be drawn
/// every frame without building strings. Reformats only when the number changes.
/// </summary>
public sealed class NumberLabel
{
    private readonly char[] _buffer;
    private readonly int _prefixLength;
    private long _value;
    private int _length;

    public NumberLabel(string prefix)
    {
        ArgumentNullException.ThrowIfNull(prefix);
        _prefixLength = prefix.Length;
        _buffer = new char[prefix.Length + 20];
        prefix.CopyTo(_buffer);
        Format(0);
    }

    /// <summary>The prefix and <paramref name="value"/> in invariant digits; valid until the next call.</summary>
    public ReadOnlySpan<char> For(long value)
    {
        if (value != _value) Format(value);
        return _buffer.AsSpan(0, _length);
    }

    private void Format(long value)
    {
        _value = value;
        value.TryFormat(_buffer.AsSpan(_prefixLength), out var written, default, CultureInfo.InvariantCulture);
        _length = _prefixLength + written;
    }
}
