using System.Text;
using Grimhaven.Kestrune.Tests.DebugUtils;
using static Grimhaven.Kestrune.Tests.DataStorage.NrbfBytes;

namespace Grimhaven.Kestrune.Tests.DataStorage;

/// <summary>Files the loader must refuse: logged, kept aside, and the game starts with an empty store.</summary>
[Collection(ProcessWideState.Name)]
public sealed class RefusedStreamTests : IDisposable
{
    private readonly LogCapture _log = new();
    private readonly SaveFolder _folder = new();

    private static byte[] WithGoldValue(Func<NrbfBytes, NrbfBytes> goldValue, Func<NrbfBytes, NrbfBytes>? after = null)
    {
        var bytes = new NrbfBytes()
            .Header(1).Library(2)
            .StoreRecord(1, 2).Ref(3)
            .DictionaryRecord(3).Int(1).Ref(4).Int(3).Ref(5)
            .ComparerRecord(4)
            .SystemClassArray(5, 1, Pair)
            .PairRecord(6).String(7, "gold");
        goldValue(bytes);
        after?.Invoke(bytes);
        return bytes.End().ToArray();
    }

    private static readonly Dictionary<string, Func<byte[]>> Streams = new()
    {
        ["a type the game does not define"] = () => WithGoldValue(
            b => b.Class(10, "Evil.Gadget", 2, new M("command", TString)).String(11, "format c:")),
        ["a platform type the store does not hold"] = () => WithGoldValue(b => b.Byte(8).Byte(PDecimal).Text("12.5")),
        ["a root of another type"] = () => new NrbfBytes().Header(1).String(1, "hello").End().ToArray(),
        ["a dictionary as root"] = () => new NrbfBytes().Header(1)
            .DictionaryRecord(1, withPairs: false).Int(0).Ref(2).Int(0).ComparerRecord(2).End().ToArray(),
        ["a store holding another dictionary type"] = () => new NrbfBytes().Header(1).Library(2)
            .Class(1, Store, 2, new M(StoreMember, TSystemClass, "System.Collections.Hashtable")).Ref(3)
            .Class(3, "System.Collections.Hashtable", null, new M("LoadFactor", TPrimitive, PSingle)).Float32(0.72f)
            .End().ToArray(),
        ["a key that appears twice"] = () => new NrbfBytes().Header(1).Library(2)
            .StoreRecord(1, 2).Ref(3)
            .DictionaryRecord(3).Int(1).Ref(4).Int(3).Ref(5)
            .ComparerRecord(4)
            .SystemClassArray(5, 2, Pair)
            .PairRecord(6).String(7, "gold").Typed(1)
            .ClassWithId(8, 6).String(9, "gold").Typed(2)
            .End().ToArray(),
        ["more pairs than the stream can hold"] = () => new NrbfBytes().Header(1).Library(2)
            .StoreRecord(1, 2).Ref(3)
            .DictionaryRecord(3).Int(1).Ref(4).Int(3).Ref(5)
            .ComparerRecord(4)
            .SystemClassArray(5, int.MaxValue, Pair)
            .Byte(14).Int(int.MaxValue)
            .End().ToArray(),
        ["a record type that does not exist"] = () => WithGoldValue(b => b.Byte(42).Int(7)),
        ["a reference to a record never defined"] = () => WithGoldValue(b => b.Ref(99)),
        ["two records with one id"] = () => WithGoldValue(b => b.Ref(10), b => b.String(10, "x").String(10, "y")),
        ["a stream cut short"] = () => SaveStreams.FormatterLayout()[..60],
        ["a stream without its end record"] = () => SaveStreams.FormatterLayout()[..^1],
        ["text, not a stream"] = () => Encoding.UTF8.GetBytes("{\"gold\": 1500}"),
        ["an empty file"] = () => [],
    };

    public static TheoryData<string> StreamNames => [.. Streams.Keys];

    [Theory]
    [MemberData(nameof(StreamNames))]
    public void An_unreadable_file_is_logged_kept_aside_and_the_store_starts_empty(string stream)
    {
        var bytes = Streams[stream]();
        File.WriteAllBytes(_folder.Main, bytes);

        var store = _folder.Open();

        Assert.Empty(store.Data);
        Assert.Contains(_log.Errors, line => line.StartsWith($"Exception deserialize {_folder.Main}: ", StringComparison.Ordinal));
        var aside = Assert.Single(_folder.FileNames());
        Assert.StartsWith("data.dat-corrupt-", aside, StringComparison.Ordinal);
        Assert.Equal(bytes, File.ReadAllBytes(_folder.File(aside)));
        Assert.Contains(_log.Errors, line => line == $"Kept unreadable {_folder.Main} as {_folder.File(aside)}");
    }

    [Fact]
    public void A_file_larger_than_any_save_is_refused_before_it_is_read()
    {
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
