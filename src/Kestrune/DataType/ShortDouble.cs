namespace Kestrune.DataType;

/// <summary>
/// The game's number for gold and other values that grow large: one double that computes exactly like
/// a double and prints in a short form with a magnitude suffix (1500 prints "1.5k").
/// </summary>
/// <remarks>The save file holds the one field, <c>value</c>.</remarks>
public readonly partial struct ShortDouble : IFormattable, IComparable<ShortDouble>, IEquatable<ShortDouble>, IComparable
{
    private readonly double value;

    public ShortDouble(double value) => this.value = value;

    /// <summary>The wrapped double.</summary>
    public double Value => value;

    public static implicit operator ShortDouble(double value) => new(value);

    public static implicit operator double(ShortDouble value) => value.value;

    public bool Equals(ShortDouble other) => value.Equals(other.value);

    public override bool Equals(object? obj) => obj is ShortDouble other && Equals(other);

    public override int GetHashCode() => value.GetHashCode();

    /// <summary>Orders as doubles do (NaN below every number).</summary>
    public int CompareTo(ShortDouble other) => value.CompareTo(other.value);

    /// <exception cref="ArgumentException"><paramref name="obj"/> is neither null nor a ShortDouble.</exception>
    public int CompareTo(object? obj) => obj switch
    {
        null => 1,
        ShortDouble other => CompareTo(other),
        _ => throw new ArgumentException("Object must be of type ShortDouble.", nameof(obj)),
    };
}
