using System.Text;

namespace Grimhaven.Kestrune.Tests.DataStorage;

/// <summary>
/// Builds MS-NRBF streams record by record, straight from the published record layouts, so tests can
/// feed the loader any order and reference pattern the format allows (and streams it forbids).
/// </summary>
public sealed class NrbfBytes
{
    public const string CoreLib = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    public const string GameLib = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string Store = "Kestrune.DataStorage.PersistentData";
    public const string StoreMember = "AbstractPersistentData`2+data";
    public const string Number = "Kestrune.DataType.ShortDouble";
    public const string Dictionary =
        "System.Collections.Generic.Dictionary`2[[System.String, " + CoreLib + "],[System.Object, " + CoreLib + "]]";
    public const string Comparer = "System.Collections.Generic.GenericEqualityComparer`1[[System.String, " + CoreLib + "]]";
    public const string Pair =
        "System.Collections.Generic.KeyValuePair`2[[System.String, " + CoreLib + "],[System.Object, " + CoreLib + "]]";

    // Binary types and primitive types of member type info.
    public const byte TPrimitive = 0, TString = 1, TObject = 2, TSystemClass = 3, TClass = 4;
    public const byte PBoolean = 1, PDecimal = 5, PDouble = 6, PInt32 = 8, PInt64 = 9, PSingle = 11;

    /// <summary>A member's declared type: binary type and its extra info (primitive type, class name, or (name, library)).</summary>
    public readonly record struct M(string Name, byte Type, object? Info = null);

    private readonly MemoryStream _bytes = new();
    private readonly BinaryWriter _out;

    public NrbfBytes() => _out = new BinaryWriter(_bytes, new UTF8Encoding(false), leaveOpen: true);

    public byte[] ToArray()
    {
        _out.Flush();
        return _bytes.ToArray();
    }

    public NrbfBytes Header(int rootId = 1) => Byte(0).Int(rootId).Int(-1).Int(1).Int(0);

    public NrbfBytes Library(int id, string name = GameLib) => Byte(12).Int(id).Text(name);

    /// <summary>ClassWithMembersAndTypes, or SystemClassWithMembersAndTypes when <paramref name="library"/> is null.</summary>
    public NrbfBytes Class(int id, string name, int? library, params M[] members)
    {
        Byte(library is null ? (byte)4 : (byte)5).Int(id).Text(name).Int(members.Length);
        foreach (var m in members) Text(m.Name);
        foreach (var m in members) Byte(m.Type);
        foreach (var m in members)
        {
            switch (m.Info)
            {
                case byte primitive: Byte(primitive); break;
                case string className: Text(className); break;
                case (string className, int lib): Text(className).Int(lib); break;
            }
        }
        return library is int l ? Int(l) : this;
    }

    public NrbfBytes ClassWithId(int id, int metadataId) => Byte(1).Int(id).Int(metadataId);

    public NrbfBytes String(int id, string value) => Byte(6).Int(id).Text(value);

    public NrbfBytes Ref(int id) => Byte(9).Int(id);

    public NrbfBytes Null() => Byte(10);

    public NrbfBytes End() => Byte(11);

    /// <summary>BinaryArray, single, rank 1, of a system class.</summary>
    public NrbfBytes SystemClassArray(int id, int length, string elementClass) =>
        Byte(7).Int(id).Byte(0).Int(1).Int(length).Byte(TSystemClass).Text(elementClass);

    public NrbfBytes Typed(int value) => Byte(8).Byte(PInt32).Int(value);

    public NrbfBytes Typed(long value) => Byte(8).Byte(PInt64).Long(value);

    public NrbfBytes Typed(double value) => Byte(8).Byte(PDouble).Float64(value);

    public NrbfBytes Typed(float value) => Byte(8).Byte(PSingle).Float32(value);

    public NrbfBytes Typed(bool value) => Byte(8).Byte(PBoolean).Byte(value ? (byte)1 : (byte)0);

    public NrbfBytes Byte(byte value) { _out.Write(value); return this; }

    public NrbfBytes Int(int value) { _out.Write(value); return this; }

    public NrbfBytes Long(long value) { _out.Write(value); return this; }

    public NrbfBytes Float32(float value) { _out.Write(value); return this; }

    public NrbfBytes Float64(double value) { _out.Write(value); return this; }

    public NrbfBytes Text(string value) { _out.Write(value); return this; }

    // The save store's own records, with the member values left to the caller.

    public NrbfBytes StoreRecord(int id, int library) =>
        Class(id, Store, library, new M(StoreMember, TSystemClass, Dictionary));

    public NrbfBytes DictionaryRecord(int id, bool withPairs = true) => withPairs
        ? Class(id, Dictionary, null,
            new M("Version", TPrimitive, PInt32), new M("Comparer", TSystemClass, Comparer),
            new M("HashSize", TPrimitive, PInt32), new M("KeyValuePairs", TSystemClass, Pair + "[]"))
        : Class(id, Dictionary, null,
            new M("Version", TPrimitive, PInt32), new M("Comparer", TSystemClass, Comparer), new M("HashSize", TPrimitive, PInt32));

    public NrbfBytes ComparerRecord(int id) => Class(id, Comparer, null);

    /// <summary>
    /// In formatter order: header, game library (2), store (1), its dictionary (3), the comparer (4) and the
    /// head of a pair array (5) of <paramref name="pairs"/> elements; the pairs come next, from id 6.
    /// </summary>
    public NrbfBytes StoreWithPairs(int pairs) => Header(1).Library(2)
        .StoreRecord(1, 2).Ref(3)
        .DictionaryRecord(3).Int(pairs).Ref(4).Int(3).Ref(5)
        .ComparerRecord(4)
        .SystemClassArray(5, pairs, Pair);

    public NrbfBytes PairRecord(int id) => Class(id, Pair, null, new M("key", TString), new M("value", TObject));

    public NrbfBytes NumberRecord(int id, int library) => Class(id, Number, library, new M("value", TPrimitive, PDouble));

    public NrbfBytes EnumRecord(int id, string name, int library) => Class(id, name, library, new M("value__", TPrimitive, PInt32));
}
