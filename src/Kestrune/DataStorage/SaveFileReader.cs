using System.Formats.Nrbf;
using System.Reflection.Metadata;
using Kestrune.DataType;

namespace Kestrune.DataStorage;

/// <summary>
/// Reads a save stream through the safe decoder, which resolves references in any order and never
/// creates the types the stream names; only the shapes of the save store are accepted.
/// </summary>
internal sealed class SaveFileReader
{
    // Nested stores are possible but nothing in the game makes them; a deep chain is hostile.
    private const int MaxDepth = 32;
    // The smallest record an array element can be (a member reference) bounds the pair count by the stream size.
    private const int SmallestElementBytes = 5;

    private static readonly PayloadOptions Options = new()
    {
        TypeNameParseOptions = new TypeNameParseOptions { MaxNodes = 16 },
    };

    private readonly Dictionary<SerializationRecordId, PersistentData> _stores = new();
    private readonly long _maxPairs;

    private SaveFileReader(long streamBytes) => _maxPairs = streamBytes / SmallestElementBytes;

    /// <summary>The store in <paramref name="stream"/>, or null when its root is something else.</summary>
    /// <exception cref="SaveFormatException">The store holds a type or shape the game does not define.</exception>
    /// <remarks>Any exception of the decoder (malformed or truncated stream) also reaches the caller.</remarks>
    public static PersistentData? Read(Stream stream)
    {
        var bytes = stream.CanSeek ? stream.Length - stream.Position : SaveFileLimits.MaxFileBytes;
        var root = NrbfDecoder.Decode(stream, Options, leaveOpen: true);
        if (root is not ClassRecord store || !store.TypeNameMatches(typeof(PersistentData))) return null;
        return new SaveFileReader(bytes).ReadStore(store, 0);
    }

    private PersistentData ReadStore(ClassRecord record, int depth)
    {
        if (_stores.TryGetValue(record.Id, out var known)) return known;
        if (depth > MaxDepth) throw new SaveFormatException("Stores nested too deeply");
        var store = new PersistentData();
        _stores.Add(record.Id, store);
        if (!record.HasMember(SaveFileNames.DataMember))
            throw new SaveFormatException($"A store without its member {SaveFileNames.DataMember}");
        var dictionary = record.GetClassRecord(SaveFileNames.DataMember)
            ?? throw new SaveFormatException("A store without a dictionary");
        if (!dictionary.TypeNameMatches(typeof(Dictionary<string, object>)))
            throw new SaveFormatException($"A store holding a {dictionary.TypeName.FullName}");
        if (dictionary.HasMember(SaveFileNames.KeyValuePairs) && dictionary.GetArrayRecord(SaveFileNames.KeyValuePairs) is { } pairs)
            ReadPairs(store, pairs, depth);
        return store;
    }

    private void ReadPairs(PersistentData store, ArrayRecord pairs, int depth)
    {
        if (pairs is not SZArrayRecord<SerializationRecord> list)
            throw new SaveFormatException($"Pairs stored as {pairs.TypeName.FullName}");
        if (list.Length > _maxPairs) throw new SaveFormatException($"{list.Length} pairs cannot fit the stream");
        store.MarkEverHeldEntry();
        foreach (var element in list.GetArray(allowNulls: false))
        {
            if (element is not ClassRecord pair || !pair.TypeNameMatches(typeof(KeyValuePair<string, object>)))
                throw new SaveFormatException($"A pair stored as {element!.TypeName.FullName}");
            var key = pair.GetString(SaveFileNames.Key) ?? throw new SaveFormatException("A pair without a key");
            if (store.ContainsKey(key)) throw new SaveFormatException($"The key {key} appears twice");
            store.SetUnchecked(key, ReadValue(pair.GetRawValue(SaveFileNames.Value), key, depth));
        }
    }

    private object? ReadValue(object? raw, string key, int depth) => raw switch
    {
        null or bool or int or long or float or double or string => raw,
        ClassRecord record => ReadClassValue(record, key, depth),
        _ => throw new SaveFormatException($"The value of {key} has the type {raw.GetType().Name}, which the store does not hold"),
    };

    private object ReadClassValue(ClassRecord record, string key, int depth)
    {
        if (record.TypeNameMatches(typeof(ShortDouble)))
            return new ShortDouble(record.GetDouble(SaveFileNames.ShortDoubleMember));
        if (record.TypeNameMatches(typeof(PersistentData)))
            return ReadStore(record, depth + 1);
        // An enumeration: one int member named as the platform names an enumeration's value.
        if (record.MemberNames.SequenceEqual([SaveFileNames.EnumMember])
            && record.GetRawValue(SaveFileNames.EnumMember) is int number)
        {
            return new SavedEnumValue(record.TypeName.FullName, record.TypeName.AssemblyName?.FullName ?? "", number);
        }

        throw new SaveFormatException($"The value of {key} has the type {record.TypeName.FullName}, which the game does not define");
    }
}
