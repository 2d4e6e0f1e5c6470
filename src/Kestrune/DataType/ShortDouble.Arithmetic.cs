namespace Kestrune.DataType;

// Double semantics throughout, infinities and NaN included. The mixed overloads keep expressions such
// as gold + 100 unambiguous, since the conversions to and from double are both implicit.
public readonly partial struct ShortDouble
{
    public static ShortDouble operator +(ShortDouble a, ShortDouble b) => new(a.value + b.value);
    public static ShortDouble operator +(ShortDouble a, double b) => new(a.value + b);
    public static ShortDouble operator +(double a, ShortDouble b) => new(a + b.value);

    public static ShortDouble operator -(ShortDouble a, ShortDouble b) => new(a.value - b.value);
    public static ShortDouble operator -(ShortDouble a, double b) => new(a.value - b);
    public static ShortDouble operator -(double a, ShortDouble b) => new(a - b.value);

    public static ShortDouble operator *(ShortDouble a, ShortDouble b) => new(a.value * b.value);
    public static ShortDouble operator *(ShortDouble a, double b) => new(a.value * b);
    public static ShortDouble operator *(double a, ShortDouble b) => new(a * b.value);

    public static ShortDouble operator /(ShortDouble a, ShortDouble b) => new(a.value / b.value);
    public static ShortDouble operator /(ShortDouble a, double b) => new(a.value / b);
    public static ShortDouble operator /(double a, ShortDouble b) => new(a / b.value);

    public static bool operator >(ShortDouble a, ShortDouble b) => a.value > b.value;
    public static bool operator >(ShortDouble a, double b) => a.value > b;
    public static bool operator >(double a, ShortDouble b) => a > b.value;

    public static bool operator >=(ShortDouble a, ShortDouble b) => a.value >= b.value;
    public static bool operator >=(ShortDouble a, double b) => a.value >= b;
    public static bool operator >=(double a, ShortDouble b) => a >= b.value;

    public static bool operator <(ShortDouble a, ShortDouble b) => a.value < b.value;
    public static bool operator <(ShortDouble a, double b) => a.value < b;
    public static bool operator <(double a, ShortDouble b) => a < b.value;

    public static bool operator <=(ShortDouble a, ShortDouble b) => a.value <= b.value;
    public static bool operator <=(ShortDouble a, double b) => a.value <= b;
    public static bool operator <=(double a, ShortDouble b) => a <= b.value;

    /// <summary><paramref name="a"/> when it is greater than <paramref name="b"/>, else <paramref name="b"/>.</summary>
    public static ShortDouble Max(ShortDouble a, ShortDouble b) => a > b ? a : b;

    /// <summary><paramref name="b"/> when <paramref name="a"/> is greater, else <paramref name="a"/>.</summary>
    public static ShortDouble Min(ShortDouble a, ShortDouble b) => a > b ? b : a;

    public static ShortDouble Clamp(ShortDouble v, ShortDouble min, ShortDouble max) =>
        v < min ? min : v > max ? max : v;

    /// <summary>The value raised to <paramref name="p"/>.</summary>
    public ShortDouble Pow(double p) => new(Math.Pow(value, p));
}
