using Kestrune.DataStorage;
using Kestrune.DataType;

namespace Grimhaven.Kestrune.Tests.DataStorage;

/// <summary>Hand-built save streams and helpers to read them and compare stores.</summary>
public static class SaveStreams
{
    public const string OtherLib = "Other.Game, Version=1.2.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>{gold: 1500 as ShortDouble, level: 3, name: "Ayla"} laid out as the formatter lays it out.</summary>
    public static byte[] FormatterLayout() => new NrbfBytes().StoreWithPairs(3)
        .PairRecord(6).String(7, "gold").Ref(8)
        .ClassWithId(9, 6).String(10, "level").Typed(3)
        .ClassWithId(11, 6).String(12, "name").String(13, "Ayla")
        .NumberRecord(8, 2).Float64(1500)
        .End().ToArray();

    public static Dictionary<string, object?> FormatterLayoutContent() => new()
    {
        ["gold"] = new ShortDouble(1500),
        ["level"] = 3,
        ["name"] = "Ayla",
    };

    public static PersistentData Read(byte[] bytes) =>
        global::Kestrune.DataStorage.DataStorage.Deserialize(new MemoryStream(bytes))
        ?? throw new Xunit.Sdk.XunitException("the root was not a store");

    public static byte[] Write(PersistentData store)
    {
        var stream = new MemoryStream();
        global::Kestrune.DataStorage.DataStorage.Serialize(store, stream);
        return stream.ToArray();
    }

    /// <summary>Asserts the store holds exactly <paramref name="expected"/>; a nested dictionary stands for a nested store.</summary>
    public static void AssertHolds(IReadOnlyDictionary<string, object?> expected, PersistentData store)
    {
        Assert.Equal(expected.Keys.Order(StringComparer.Ordinal), store.Select(p => p.Key).Order(StringComparer.Ordinal));
        foreach (var (key, value) in expected)
        {
            store.TryGetValue(key, out var actual);
            if (value is IReadOnlyDictionary<string, object?> nested)
            {
                AssertHolds(nested, Assert.IsType<PersistentData>(actual));
            }
            else
            {
                Assert.Equal(value, actual);
                Assert.Equal(value?.GetType(), actual?.GetType());
            }
        }
    }
}
