namespace Kestrune.DataType;

// Double semantics throughout, infinities and NaN included. Mixed expressions such as gold + 100
// take these operators through the implicit conversion from double.
public readonly partial struct ShortDouble
{
    public static ShortDouble operator +(ShortDouble a, ShortDouble b) => new(a.value + b.value);

    public static ShortDouble operator -(ShortDouble a, ShortDouble b) => new(a.value - b.value);

    public static ShortDouble operator *(ShortDouble a, ShortDouble b) => new(a.value * b.value);

    public static ShortDouble operator /(ShortDouble a, ShortDouble b) => new(a.value / b.value);

    public static bool operator >(ShortDouble a, ShortDouble b) => a.value > b.value;

    public static bool operator >=(ShortDouble a, ShortDouble b) => a.value >= b.value;

    public static bool operator <(ShortDouble a, ShortDouble b) => a.value < b.value;

    public static bool operator <=(ShortDouble a, ShortDouble b) => a.value <= b.value;

    /// <summary><paramref name="a"/> when it is greater than <paramref name="b"/>, else <paramref name="b"/>.</summary>
    public static ShortDouble Max(ShortDouble a, ShortDouble b) => a > b ? a : b;

    /// <summary><paramref name="b"/> when <paramref name="a"/> is greater, else <paramref name="a"/>.</summary>
    public static ShortDouble Min(ShortDouble a, ShortDouble b) => a > b ? b : a;

    public static ShortDouble Clamp(ShortDouble v, ShortDouble min, ShortDouble max) =>
        v < min ? min : v > max ? max : v;

    /// <summary>The value raised to <paramref name="p"/>.</summary>
    public ShortDouble Pow(double p) => new(Math.Pow(value, p));
}
