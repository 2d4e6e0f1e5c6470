/*
 * Feeds damaged save files to the store and checks that each load stays within an allocation cap
 * and lets no exception out. Two valid streams serve as seeds, and Mutate damages a fresh copy for
 * each case. The bytes become the main save file, a store is opened on the folder, and the
 * captured log tells whether the load was accepted. Accepted stores are saved again, which must
 * not throw either.
 */
using Grimhaven.Engine.Hosting;
using Kestrune.DataStorage;
using Kestrune.DataType;

namespace Grimhaven.Kestrune.Tests.DataStorage;

/// <summary>Thousands of damaged save files: the loader never throws, never runs away, never allocates much.</summary>
public sealed class SaveFuzzTests : IDisposable
{
    private const int Cases = 3000;
    /// <summary>
    /// The cap is 8,388,608 bytes for one load, so a corrupt length field that led to a huge buffer
    /// would fail the case.
    /// </summary>
    private const long AllocationCapPerLoad = 8 * 1024 * 1024;

    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();
    private readonly TempSaveFolder _folder = new();

    [Fact]
    public void Mutated_save_files_load_or_are_refused_without_escaping_exceptions()
    {
        byte[][] seeds = [RichSave(), SaveStreams.FormatterLayout()];
        // The fixed seed makes a run repeatable, so the case number in a failure message leads
        // back to the same bytes. Adding or reordering random calls changes the later cases.
        var random = new Random(20240611);
        var loaded = 0;
        for (var i = 0; i < Cases; i++)
        {
            var bytes = Mutate(seeds[i % seeds.Length], random);
            // An accepted case saves into this folder, so leftovers are deleted first; otherwise
            // the next load could find files other than the damaged one.
            foreach (var file in Directory.GetFiles(_folder.Path)) File.Delete(file);
            File.WriteAllBytes(_folder.Main, bytes);
            _log.Clear();

            // The counter covers the current thread, so tests running beside this one do not add
            // to the figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var store = _folder.Open();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.True(allocated < AllocationCapPerLoad, $"case {i}: {allocated} bytes allocated loading {bytes.Length} bytes");
            if (_log.Errors.Count == 0)
            {
                // Whatever the loader accepts, the store can write back.
                loaded++;
                store.Save();
            }
        }
        // Some mutations hit only values, so both outcomes are exercised.
        Assert.InRange(loaded, 1, Cases - 1);
    }

    /// <summary>
    /// Covers many value kinds, a null and a nested store, so that mutations can land in
    /// differently encoded records.
    /// </summary>
    private static byte[] RichSave()
    {
        var store = new PersistentData();
        store.Set("flag", true);
        store.Set("count", 42);
        store.Set("ticks", 638_000_000_000_000_000L);
        store.Set("ratio", 0.75f);
        store.Set("time", 12.5);
        store.Set("name", "Ayla");
        store.Set("gold", new ShortDouble(1.5e21));
        store.Set("gems", new ShortDouble(12));
        store.Set("day", DayOfWeek.Friday);
        store.Set("nothing", (object?)null);
        var child = store.GetOrCreate<PersistentData>("child");
        child.Set("inner", 5);
        child.Set("again", new ShortDouble(3));
        return SaveStreams.Write(store);
    }

    private static byte[] Mutate(byte[] seed, Random random)
    {
        var bytes = new List<byte>(seed);
        // The upper bound is exclusive, giving one to three mutations. The loop stops early once a
        // truncation at position 0 has emptied the list, since no position could then be drawn.
        var mutations = random.Next(1, 4);
        for (var m = 0; m < mutations && bytes.Count > 0; m++)
        {
            var at = random.Next(bytes.Count);
            switch (random.Next(5))
            {
                case 0: // flip bits
                    for (var f = random.Next(1, 5); f > 0; f--)
                    {
                        // Picks one bit of the whole stream: bit 19 is bit 3 of byte 2, flipped
                        // with mask 8.
                        var bit = random.Next(bytes.Count * 8);
                        bytes[bit / 8] ^= (byte)(1 << (bit % 8));
                    }
                    break;
                case 1: // truncate
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                case 2: // insert bytes
                    var inserted = new byte[random.Next(1, 9)];
                    random.NextBytes(inserted);
                    bytes.InsertRange(at, inserted);
                    break;
                case 3: // an extreme length or id where four bytes were
                    int[] extremes = [int.MaxValue, int.MinValue, -1, 0, 1 << 24, random.Next()];
                    var value = BitConverter.GetBytes(extremes[random.Next(extremes.Length)]);
                    // Overwrites in place and stops at the end of the list, so a position two
                    // bytes before the end changes just two bytes.
                    for (var b = 0; b < 4 && at + b < bytes.Count; b++) bytes[at + b] = value[b];
                    break;
                default: // repeat a slice
                    // The length is 1 to 32 but stays within the remaining bytes; at the last byte
                    // it can only be 1.
                    var length = random.Next(1, Math.Min(32, bytes.Count - at) + 1);
                    bytes.InsertRange(random.Next(bytes.Count), bytes.GetRange(at, length));
                    break;
            }
        }
        return [.. bytes];
    }

    public void Dispose()
    {
        _folder.Dispose();
        _log.Dispose();
    }
}
