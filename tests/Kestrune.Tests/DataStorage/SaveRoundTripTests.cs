/*
 * Saves one value of each listed kind, opens a second store on the same folder and compares what
 * comes back. The second store stands for a restart, so the value has to travel through the file.
 */
using Grimhaven.Engine.Hosting;
using Kestrune.DataType;

namespace Grimhaven.Kestrune.Tests.DataStorage;

public sealed class SaveRoundTripTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();
    private readonly TempSaveFolder _folder = new();

    public enum Kind
    {
        First,
        Second,
        Third,
    }

    /// <summary>
    /// The rows include edge values such as NaN, negative zero, an empty string, text with braces
    /// and a long beyond the int range (19,700,000,000,000).
    /// </summary>
    public static TheoryData<string, object?> EveryKind => new()
    {
        { "bool", true },
        { "int", -123456 },
        { "int.max", int.MaxValue },
        { "long", 19700L * 1_000_000_000L },
        { "float", 0.1f },
        { "float.nan", float.NaN },
        { "double", Math.PI },
        { "double.negzero", -0.0 },
        { "double.inf", double.NegativeInfinity },
        { "string", "gold ümlaut 金 {0}" },
        { "string.empty", "" },
        { "null", null },
        { "shortdouble", new ShortDouble(1.2345678901234567e300) },
        { "enum", Kind.Third },
    };

    [Theory]
    [MemberData(nameof(EveryKind))]
    public void A_value_of_every_kind_survives_save_and_restart(string key, object? value)
    {
        var store = _folder.Open();
        store.Set(key, value);
        // A second entry shows that the tested value did not disturb what is stored beside it. The
        // fallback of 0 differs from 7, so a lost entry fails.
        store.Set("neighbour", 7);
        store.Save();

        var reloaded = _folder.Open();

        Assert.Empty(_log.Errors);
        Assert.Equal(7, reloaded.Get("neighbour", 0));
        switch (value)
        {
            // The fallback is First while the stored value is Third, so a missing key cannot pass.
            case Kind kind: Assert.Equal(kind, reloaded.Get(key, Kind.First)); break;
            // Bits are compared because -0.0 equals 0.0 as a number; the bits also tell the stored
            // value from the 0d fallback.
            case double d: Assert.Equal(BitConverter.DoubleToInt64Bits(d), BitConverter.DoubleToInt64Bits(reloaded.Get(key, 0d))); break;
            default:
                Assert.True(reloaded.ContainsKey(key));
                Assert.Equal(value, reloaded[key]);
                Assert.Equal(value?.GetType(), reloaded[key]?.GetType());
                break;
        }
    }

    public void Dispose()
    {
        _folder.Dispose();
        _log.Dispose();
    }
}
