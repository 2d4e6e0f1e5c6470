/*
 * Feeds the loader streams it must refuse and checks that each ends in a logged error and an empty
 * store. The streams are built in code, written as the main save file and opened through the
 * temporary folder. Where a table entry names a reason, the log line must contain it; a null
 * reason means only the refusal itself is checked. The file must also survive, unchanged, under a
 * name that marks it as corrupt.
 */
using System.Text;
using Grimhaven.Engine.Hosting;
using static Grimhaven.Kestrune.Tests.DataStorage.NrbfBytes;

namespace Grimhaven.Kestrune.Tests.DataStorage;

/// <summary>Files the loader must refuse: logged, kept aside, and the game starts with an empty store.</summary>
public sealed class RefusedStreamTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();
    private readonly TempSaveFolder _folder = new();

    /// <summary>
    /// Builds a store with one pair whose key is gold and leaves its value to the caller. The
    /// second function adds records after that value, for example the two strings that both claim
    /// id 10.
    /// </summary>
    private static byte[] WithGoldValue(Func<NrbfBytes, NrbfBytes> goldValue, Func<NrbfBytes, NrbfBytes>? after = null)
    {
        var bytes = new NrbfBytes().StoreWithPairs(1)
            .PairRecord(6).String(7, "gold");
        // The returned builder can be ignored, because each call appends to this same instance.
        goldValue(bytes);
        after?.Invoke(bytes);
        return bytes.End().ToArray();
    }

    // A chain of stores each holding the next: deep enough to overflow a recursive reader's stack.
    private static byte[] NestedStores(int depth)
    {
        // The outermost store holds a reference to id 100, the first store of the chain.
        var bytes = new NrbfBytes().StoreWithPairs(1)
            .PairRecord(6).String(7, "child").Ref(100);
        for (var k = 0; k < depth; k++)
        {
            // Each level takes a block of ten ids: level 0 uses 100 for the store, 101 for its
            // dictionary, 102 for the array, 103 for the pair and 104 for the key. Its value then
            // refers to 110, the store of level 1.
            var id = 100 + (k * 10);
            bytes.ClassWithId(id, 1).Ref(id + 1)
                .ClassWithId(id + 1, 3).Int(1).Ref(4).Int(3).Ref(id + 2)
                .SystemClassArray(id + 2, 1, Pair)
                .ClassWithId(id + 3, 6).String(id + 4, "child");
            // The last level ends in null, so the chain has no dangling reference and its depth is
            // the only thing to refuse.
            if (k < depth - 1) bytes.Ref(id + 10);
            else bytes.Null();
        }
        return bytes.End().ToArray();
    }

    // Each stream with the reason the store gives, or null where the decoder itself refuses the bytes.
    private static readonly Dictionary<string, (Func<byte[]> Bytes, string? Reason)> Streams = new()
    {
        ["a type the game does not define"] = (() => WithGoldValue(
            b => b.Class(10, "Evil.Gadget", 2, new M("command", TString)).String(11, "format c:")), "has the type Evil.Gadget, which the game does not define"),
        ["a platform type the store does not hold"] = (() => WithGoldValue(b => b.Byte(8).Byte(PDecimal).Text("12.5")), "has the type Decimal, which the store does not hold"),
        ["a root of another type"] = (() => new NrbfBytes().Header(1).String(1, "hello").End().ToArray(), "The root object is not a save store"),
        ["a dictionary as root"] = (() => new NrbfBytes().Header(1)
            .DictionaryRecord(1, withPairs: false).Int(0).Ref(2).Int(0).ComparerRecord(2).End().ToArray(), "The root object is not a save store"),
        ["a store holding another dictionary type"] = (() => new NrbfBytes().Header(1).Library(2)
            .Class(1, Store, 2, new M(StoreMember, TSystemClass, "System.Collections.Hashtable")).Ref(3)
            .Class(3, "System.Collections.Hashtable", null, new M("LoadFactor", TPrimitive, PSingle)).Float32(0.72f)
            .End().ToArray(), "A store holding a System.Collections.Hashtable"),
        ["a key that appears twice"] = (() => new NrbfBytes().StoreWithPairs(2)
            .PairRecord(6).String(7, "gold").Typed(1)
            .ClassWithId(8, 6).String(9, "gold").Typed(2)
            .End().ToArray(), "The key gold appears twice"),
        ["more pairs than the stream can hold"] = (() => new NrbfBytes().StoreWithPairs(50_000_000)
            .Byte(14).Int(50_000_000)
            .End().ToArray(), "50000000 pairs cannot fit the stream"),
        ["stores nested deeper than any save"] = (() => NestedStores(1000), "Stores nested too deeply"),
        ["a record type that does not exist"] = (() => WithGoldValue(b => b.Byte(42).Int(7)), null),
        ["a reference to a record never defined"] = (() => WithGoldValue(b => b.Ref(99)), null),
        ["two records with one id"] = (() => WithGoldValue(b => b.Ref(10), b => b.String(10, "x").String(10, "y")), null),
        ["a stream cut short"] = (() => SaveStreams.FormatterLayout()[..60], null),
        ["a stream without its end record"] = (() => SaveStreams.FormatterLayout()[..^1], null),
        ["text, not a stream"] = (() => Encoding.UTF8.GetBytes("{\"gold\": 1500}"), null),
        ["an empty file"] = (() => [], null),
    };

    /// <summary>
    /// Cases are passed by name, since the table's functions are not suited to serialized test
    /// data.
    /// </summary>
    public static TheoryData<string> StreamNames => [.. Streams.Keys];

    [Theory]
    [MemberData(nameof(StreamNames))]
    public void An_unreadable_file_is_logged_kept_aside_and_the_store_starts_empty(string stream)
    {
        var (makeBytes, reason) = Streams[stream];
        var bytes = makeBytes();
        // No backup is written, so the loader has nothing to recover from and must start empty.
        File.WriteAllBytes(_folder.Main, bytes);

        var store = _folder.Open();

        Assert.Empty(store.Data);
        // Exactly one such line may appear: the file is tried once and not reported twice.
        var refusal = Assert.Single(_log.Errors, line => line.StartsWith($"Exception deserialize {_folder.Main}: ", StringComparison.Ordinal));
        if (reason is not null) Assert.Contains(reason, refusal);
        // A single remaining file proves that the unreadable one was renamed and not copied, with
        // no new save written by the load.
        var aside = Assert.Single(_folder.FileNames());
        Assert.StartsWith("data.dat-corrupt-", aside, StringComparison.Ordinal);
        // The kept file must match byte for byte, so nothing of the player's data is lost by the
        // refusal.
        Assert.Equal(bytes, File.ReadAllBytes(_folder.File(aside)));
        Assert.Contains(_log.Errors, line => line == $"Kept unreadable {_folder.Main} as {_folder.File(aside)}");
    }

    [Fact]
    public void A_file_larger_than_any_save_is_refused_before_it_is_read()
    {
        // Setting the length makes a file one byte over the limit without building its content in
        // memory. The inner using closes it before the store opens it.
        using (var file = File.Create(_folder.Main)) file.SetLength(global::Kestrune.DataStorage.SaveFileLimits.MaxFileBytes + 1);

        var store = _folder.Open();

        Assert.Empty(store.Data);
        Assert.Contains(_log.Errors, line => line.StartsWith($"Exception deserialize {_folder.Main}: ", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        _folder.Dispose();
        _log.Dispose();
    }
}
