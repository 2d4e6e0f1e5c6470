namespace Kestrune.DataType;

public readonly partial struct ShortDouble
{
    private const float TrueThreshold = 0.3f;

    public ShortDouble Floor() => new(Math.Floor(value));

    public ShortDouble Ceiling() => new(Math.Ceiling(value));

    /// <summary>To the nearest integer, halves to the even neighbour (2.5 gives 2).</summary>
    public ShortDouble Round() => new(Math.Round(value, MidpointRounding.ToEven));

    public float AsFloat() => (float)value;

    /// <summary>Truncated toward zero; out-of-range values and infinities clamp to the long range, NaN gives 0.</summary>
    public long AsLong() => SaturatingConvert.ToLong(value);

    /// <summary>Truncated toward zero; out-of-range values and infinities clamp to the int range, NaN gives 0.</summary>
    public int AsInt() => SaturatingConvert.ToInt(value);

    /// <summary>True when the value is greater than <paramref name="eps"/> widened to double.</summary>
    public bool AsBool(float eps = TrueThreshold) => value > eps;

    /// <summary>True when the value is greater than 0.3f widened to double (0.30000001192092896).</summary>
    public bool True => AsBool();
}
