namespace Kestrune.DataType;

public readonly partial struct ShortDouble
{
    /// <summary>A magnitude suffix: the value is shown divided by 10^<see cref="Exponent"/>, then <see cref="Name"/>.</summary>
    public readonly record struct Unit(int Exponent, string Name);
}
