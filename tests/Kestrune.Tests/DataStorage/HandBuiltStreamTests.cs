/*
 * Assembles save streams record by record with NrbfBytes, loads them through SaveStreams.Read and
 * compares the resulting stores. The numbers passed to the record builders are object ids, and Ref
 * points to an id that may be defined earlier or later in the stream. ClassWithId reuses the
 * member list of an earlier record, named by its second argument. Most loaded stores are also
 * written and read again, so reader and writer are checked together.
 */
using Kestrune.DataStorage;
using Kestrune.DataType;
using static Grimhaven.Kestrune.Tests.DataStorage.NrbfBytes;

namespace Grimhaven.Kestrune.Tests.DataStorage;

/// <summary>Streams the platform's formatter could have written, in the orders and reference patterns the format allows.</summary>
public sealed class HandBuiltStreamTests
{
    /// <summary>
    /// Holds functions and not bytes, so a stream is built when its test asks for it. The keys
    /// double as the test case names.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[]>> Layouts = new()
    {
        ["formatter order, every object after its first reference"] = SaveStreams.FormatterLayout,

        ["root record last, objects before their users, number inline"] = () => new NrbfBytes()
            .Header(1).Library(2)
            .ComparerRecord(4)
            .SystemClassArray(5, 3, Pair)
            .PairRecord(6).String(7, "gold").NumberRecord(8, 2).Float64(1500)
            .ClassWithId(9, 6).String(10, "level").Typed(3)
            .ClassWithId(11, 6).String(12, "name").String(13, "Ayla")
            .DictionaryRecord(3).Int(1).Ref(4).Int(7).Ref(5)
            .StoreRecord(1, 2).Ref(3)
            .End().ToArray(),

        ["strings by reference, before and after their definition"] = () => new NrbfBytes()
            .Header(1).Library(2)
            .StoreRecord(1, 2).Ref(3)
            .DictionaryRecord(3).Int(3).Ref(4).Int(3).Ref(5)
            .SystemClassArray(5, 3, Pair)
            .PairRecord(6).Ref(20).Ref(8)
            .ClassWithId(9, 6).String(10, "level").Typed(3)
            .ClassWithId(11, 6).String(12, "name").Ref(21)
            .String(20, "gold")
            .NumberRecord(8, 2).Float64(1500)
            .String(21, "Ayla")
            .ComparerRecord(4)
            .End().ToArray(),
    };

    /// <summary>
    /// Hands out the names alone, which keeps the cases readable; the test looks up the builder by
    /// name.
    /// </summary>
    public static TheoryData<string> LayoutNames => [.. Layouts.Keys];

    [Theory]
    [MemberData(nameof(LayoutNames))]
    public void The_same_store_loads_from_every_layout(string layout)
    {
        var store = SaveStreams.Read(Layouts[layout]());

        SaveStreams.AssertHolds(SaveStreams.FormatterLayoutContent(), store);
        // What was read can be written and read again.
        SaveStreams.AssertHolds(SaveStreams.FormatterLayoutContent(), SaveStreams.Read(SaveStreams.Write(store)));
    }

    [Fact]
    public void The_game_writes_the_formatter_layout_byte_for_byte()
    {
        // The load tests accept several record orders; this one pins the single order, and the
        // ids, that the writer produces.
        var store = new PersistentData();
        store.Set("gold", new ShortDouble(1500));
        store.Set("level", 3);
        store.Set("name", "Ayla");

        Assert.Equal(SaveStreams.FormatterLayout(), SaveStreams.Write(store));
    }

    [Fact]
    public void A_nested_store_an_enumeration_from_another_library_and_an_absent_value_load()
    {
        // StoreWithPairs uses ids 1 to 5, and the pairs follow as 6, 8 and 10. Store 20 takes its
        // layout from store 1, and its dictionary 21 from dictionary 3, sharing comparer 4 but
        // owning array 22. Enumeration 30 is defined after the pair that refers to it.
        var bytes = new NrbfBytes().StoreWithPairs(3)
            .PairRecord(6).String(7, "child").Ref(20)
            .ClassWithId(8, 6).String(9, "state").Ref(30)
            .ClassWithId(10, 6).String(11, "nothing").Null()
            .ClassWithId(20, 1).Ref(21)
            .ClassWithId(21, 3).Int(1).Ref(4).Int(3).Ref(22)
            .SystemClassArray(22, 1, Pair)
            .ClassWithId(23, 6).String(24, "inner").Typed(5L)
            .Library(25, SaveStreams.OtherLib)
            .EnumRecord(30, "LevelManager+PlayState", 25).Int(2)
            .End().ToArray();

        var store = SaveStreams.Read(bytes);

        var expected = new Dictionary<string, object?>
        {
            ["child"] = new Dictionary<string, object?> { ["inner"] = 5L },
            ["state"] = new SavedEnumValue("LevelManager+PlayState", SaveStreams.OtherLib, 2),
            ["nothing"] = null,
        };
        SaveStreams.AssertHolds(expected, store);
        // The saved enumeration has a different type from the one asked for, so the conversion
        // goes by number: 2 is Tuesday. The fallbacks are 0 in both calls, so a missed read would
        // show.
        Assert.Equal(DayOfWeek.Tuesday, store.Get("state", DayOfWeek.Sunday));
        Assert.Equal(2, store.Get("state", 0));
        // Written back under its own type and library name.
        SaveStreams.AssertHolds(expected, SaveStreams.Read(SaveStreams.Write(store)));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void A_dictionary_without_entries_loads_empty(bool withPairs, int hashSize)
    {
        // Without pairs the dictionary record declares three members instead of four, so neither
        // the reference to array 5 nor the array itself may be written.
        var bytes = new NrbfBytes().Header(1).Library(2)
            .StoreRecord(1, 2).Ref(3)
            .DictionaryRecord(3, withPairs).Int(4).Ref(4).Int(hashSize);
        // Member values must directly follow their class record, so this reference has to come
        // before the comparer record.
        if (withPairs) bytes.Ref(5);
        bytes.ComparerRecord(4);
        if (withPairs) bytes.SystemClassArray(5, 0, Pair);

        var store = SaveStreams.Read(bytes.End().ToArray());

        Assert.Empty(store);
    }

    [Fact]
    public void A_store_that_holds_itself_loads_and_saves()
    {
        // Id 1 is the root store, so the pair's value points back at the object being loaded.
        var bytes = new NrbfBytes().StoreWithPairs(1)
            .PairRecord(6).String(7, "self").Ref(1)
            .End().ToArray();

        var store = SaveStreams.Read(bytes);

        // Compares identity, not content: the value must be the very same store, and a content
        // comparison could run round the cycle.
        Assert.Same(store, Get(store, "self"));
        var again = SaveStreams.Read(SaveStreams.Write(store));
        Assert.Same(again, Get(again, "self"));
    }

    /// <summary>
    /// Returns the stored object without conversion. A missing key gives null, which fails the
    /// identity checks.
    /// </summary>
    private static object? Get(PersistentData store, string key) => store.TryGetValue(key, out var value) ? value : null;
}
