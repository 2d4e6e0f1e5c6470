/*
 * Turns a store graph into records by working through a queue instead of recursing. Write starts
 * WriteGraph, which queues the root and then writes queued objects in order; writing one may queue
 * others through Schedule, which hands out the id that a reference can use at once, before its
 * target is written. Pairs, keys and other strings are written in place. All ids come from one
 * counter, and the id tables keep a store, library or class layout from being described twice, so
 * an instance serves a single graph.
 */
using Kestrune.DataType;
using static Kestrune.DataStorage.NrbfRecordWriter;

namespace Kestrune.DataStorage;

/// <summary>
/// Writes a <see cref="PersistentData"/> graph as the platform's object formatter lays it out: the header,
/// the game library, the root store, then each referenced object after the record that refers to it
/// (dictionary, its comparer, its pair array with the pairs inline, the boxed game values), and the end record.
/// </summary>
internal sealed class SaveFileWriter : IDisposable
{
    private static readonly Member[] StoreMembers =
        [new(SaveFileNames.DataMember, BinaryType.SystemClass, ClassName: SaveFileNames.DictionaryType)];
    /// <summary>
    /// The order here must match the order in which WriteDictionary emits the values, because the
    /// records carry values without repeating their names.
    /// </summary>
    private static readonly Member[] EmptyDictionaryMembers =
    [
        new(SaveFileNames.Version, BinaryType.Primitive, PrimitiveType.Int32),
        new(SaveFileNames.Comparer, BinaryType.SystemClass, ClassName: SaveFileNames.ComparerType),
        new(SaveFileNames.HashSize, BinaryType.Primitive, PrimitiveType.Int32),
    ];
    private static readonly Member[] DictionaryMembers =
        [.. EmptyDictionaryMembers, new(SaveFileNames.KeyValuePairs, BinaryType.SystemClass, ClassName: SaveFileNames.PairArrayType)];
    private static readonly Member[] PairMembers =
        [new(SaveFileNames.Key, BinaryType.String), new(SaveFileNames.Value, BinaryType.Object)];
    private static readonly Member[] ShortDoubleMembers =
        [new(SaveFileNames.ShortDoubleMember, BinaryType.Primitive, PrimitiveType.Double)];
    private static readonly Member[] EnumMembers =
        [new(SaveFileNames.EnumMember, BinaryType.Primitive, PrimitiveType.Int32)];

    private readonly NrbfRecordWriter _records;
    private readonly Queue<(int Id, object Value)> _pending = new();
    /// <summary>
    /// Keyed by identity, so two distinct stores with equal contents stay separate objects, while
    /// one store held under two keys is written once.
    /// </summary>
    private readonly Dictionary<PersistentData, int> _storeIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> _libraryIds = new();
    // Class name (with its library) → id of the first record that carried its metadata.
    private readonly Dictionary<string, int> _metadataIds = new();
    /// <summary>
    /// Zero means not scheduled yet, which cannot clash with a real id because ids start at 1.
    /// Every dictionary in the graph refers to the same comparer record.
    /// </summary>
    private int _comparerId;
    private int _nextId = 1;

    private SaveFileWriter(Stream stream) => _records = new NrbfRecordWriter(stream);

    /// <summary>Writes <paramref name="root"/> and everything it holds to <paramref name="stream"/>.</summary>
    /// <exception cref="NotSupportedException">A value the file cannot hold.</exception>
    public static void Write(PersistentData root, Stream stream)
    {
        using var writer = new SaveFileWriter(stream);
        writer.WriteGraph(root);
    }

    public void Dispose() => _records.Dispose();

    private void WriteGraph(PersistentData root)
    {
        // The root must have its id before the header is written, since the header names it. For a
        // store with one ShortDouble entry the ids run: store 1, game library 2, dictionary 3,
        // comparer 4, pair array 5, pair 6, key 7, number 8.
        var rootId = StoreId(root);
        _records.Header(rootId);
        while (_pending.TryDequeue(out var next))
        {
            // A kind of object passed to Schedule needs a case here; without one its id would be
            // referenced but no record written for it.
            switch (next.Value)
            {
                case PersistentData store: WriteStore(next.Id, store); break;
                case DictionaryOf dictionary: WriteDictionary(next.Id, dictionary.Store); break;
                case ComparerMarker: WriteClassHeader(next.Id, SaveFileNames.ComparerType, [], null); break;
                case PairArrayOf array: WritePairs(next.Id, array.Store); break;
                case ShortDouble number: WriteShortDouble(next.Id, number); break;
                case SavedEnumValue saved: WriteEnum(next.Id, saved.TypeName, saved.LibraryName, saved.Value); break;
                // The conversion cannot overflow, because WriteObjectMember queues only
                // enumerations whose underlying type is int.
                case Enum value: WriteEnum(next.Id, value.GetType().FullName!, SaveFileNames.GameLibrary, Convert.ToInt32(value)); break;
            }
        }
        _records.MessageEnd();
    }

    private void WriteStore(int id, PersistentData store)
    {
        WriteClassHeader(id, SaveFileNames.PersistentDataType, StoreMembers, SaveFileNames.GameLibrary);
        _records.Reference(Schedule(new DictionaryOf(store)));
    }

    private void WriteDictionary(int id, PersistentData store)
    {
        // A store that has held an entry gets a pair array even when it is empty now; one that
        // never did omits the member and writes hash size 0. The reader marks a store when it
        // finds the array, so the distinction survives loading and saving.
        var withPairs = store.EverHeldEntry;
        WriteClassHeader(id, SaveFileNames.DictionaryType, withPairs ? DictionaryMembers : EmptyDictionaryMembers, null);
        _records.Int32Value(store.Count); // version: any count of changes reads back
        if (_comparerId == 0) _comparerId = Schedule(new ComparerMarker());
        _records.Reference(_comparerId);
        _records.Int32Value(withPairs ? HashSizeFor(store.Count) : 0);
        if (withPairs) _records.Reference(Schedule(new PairArrayOf(store)));
    }

    private void WritePairs(int id, PersistentData store)
    {
        // The array announces its length first, so the loop below must write exactly that many
        // pairs.
        _records.SystemClassArray(id, store.Count, SaveFileNames.PairType);
        foreach (var (key, value) in store)
        {
            // Pairs sit inside the array record, so they take an id directly and skip the queue.
            // The key and value follow in the order of PairMembers.
            WriteClassHeader(_nextId++, SaveFileNames.PairType, PairMembers, null);
            _records.String(_nextId++, key);
            WriteObjectMember(value);
        }
    }

    private void WriteObjectMember(object? value)
    {
        switch (value)
        {
            case null: _records.Null(); break;
            case string text: _records.String(_nextId++, text); break;
            case bool or int or long or float or double: _records.TypedPrimitive(value); break;
            case PersistentData store: _records.Reference(StoreId(store)); break;
            case ShortDouble or SavedEnumValue: _records.Reference(Schedule(value)); break;
            // Enumerations over another underlying type fail this guard and reach the exception
            // below.
            case Enum when SaveValueKinds.CanHold(value): _records.Reference(Schedule(value)); break;
            default: throw new NotSupportedException($"The save file cannot hold a {value.GetType().FullName}");
        }
    }

    private void WriteShortDouble(int id, ShortDouble number)
    {
        WriteClassHeader(id, SaveFileNames.ShortDoubleType, ShortDoubleMembers, SaveFileNames.GameLibrary);
        _records.DoubleValue(number.Value);
    }

    private void WriteEnum(int id, string typeName, string libraryName, int value)
    {
        WriteClassHeader(id, typeName, EnumMembers, libraryName);
        _records.Int32Value(value);
    }

    /// <summary>Full metadata the first time a class appears, a reference to it afterwards.</summary>
    private void WriteClassHeader(int id, string className, Member[] members, string? libraryName)
    {
        // The member count is part of the key because dictionaries come in two layouts, with three
        // or four members; a reference to the wrong one would misstate which values follow.
        var metadataKey = libraryName + "|" + className + "|" + members.Length;
        if (_metadataIds.TryGetValue(metadataKey, out var metadataId))
        {
            _records.ClassWithId(id, metadataId);
            return;
        }
        _metadataIds.Add(metadataKey, id);
        // LibraryId runs while the arguments are evaluated, so a library seen for the first time
        // is written before the class record that refers to it.
        _records.ClassWithMembersAndTypes(id, className, members, libraryName is null ? null : LibraryId(libraryName));
    }

    private int LibraryId(string name)
    {
        if (_libraryIds.TryGetValue(name, out var id)) return id;
        id = _nextId++;
        _libraryIds.Add(name, id);
        _records.Library(id, name);
        return id;
    }

    private int StoreId(PersistentData store)
    {
        if (_storeIds.TryGetValue(store, out var id)) return id;
        id = Schedule(store);
        // Registered before the store's contents are written, so a store that contains itself
        // resolves to this id and the queue still drains.
        _storeIds.Add(store, id);
        return id;
    }

    private int Schedule(object value)
    {
        var id = _nextId++;
        _pending.Enqueue((id, value));
        return id;
    }

    // The reader rebuilds the buckets itself; the formatter only needs a size that fits the entries.
    private static int HashSizeFor(int count)
    {
        // Takes the first prime not below the count, with 3 as the minimum: 0 entries give 3, 4
        // give 5, and 8 give 11.
        for (var candidate = Math.Max(3, count); ; candidate++)
        {
            if (IsPrime(candidate)) return candidate;
        }
    }

    private static bool IsPrime(int n)
    {
        // Trial division up to the square root is enough, since a larger factor pairs with a
        // smaller one. Callers pass at least 3, so 0 and 1 need no handling.
        for (var d = 2; d * d <= n; d++)
        {
            if (n % d == 0) return false;
        }
        return true;
    }

    /// <summary>
    /// Wraps the store so the queue can tell its dictionary and pair array apart from the store
    /// itself.
    /// </summary>
    private sealed record DictionaryOf(PersistentData Store);

    private sealed record PairArrayOf(PersistentData Store);

    private sealed record ComparerMarker;
}
