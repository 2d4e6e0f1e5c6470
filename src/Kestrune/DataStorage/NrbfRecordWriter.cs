using System.Text;

namespace Kestrune.DataStorage;

/// <summary>
/// Writes single MS-NRBF records: little-endian integers, strings with a 7-bit encoded UTF-8 byte length.
/// Knows nothing of the save store's shape.
/// </summary>
internal sealed class NrbfRecordWriter : IDisposable
{
    public enum RecordType : byte
    {
        SerializedStreamHeader = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        BinaryObjectString = 6,
        BinaryArray = 7,
        MemberPrimitiveTyped = 8,
        MemberReference = 9,
        ObjectNull = 10,
        MessageEnd = 11,
        BinaryLibrary = 12,
    }

    public enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
    }

    public enum PrimitiveType : byte
    {
        Boolean = 1,
        Double = 6,
        Int32 = 8,
        Int64 = 9,
        Single = 11,
    }

    /// <summary>One member's declared type: its binary type and, for primitives and system classes, the extra info.</summary>
    public readonly record struct Member(string Name, BinaryType Type, PrimitiveType Primitive = 0, string? ClassName = null);

    private const byte SingleArray = 0;

    private readonly BinaryWriter _out;

    public NrbfRecordWriter(Stream stream) => _out = new BinaryWriter(stream, new UTF8Encoding(false, throwOnInvalidBytes: true), leaveOpen: true);

    public void Header(int rootId)
    {
        _out.Write((byte)RecordType.SerializedStreamHeader);
        _out.Write(rootId);
        _out.Write(-1); // header id
        _out.Write(1);  // major version
        _out.Write(0);  // minor version
    }

    public void Library(int libraryId, string name)
    {
        _out.Write((byte)RecordType.BinaryLibrary);
        _out.Write(libraryId);
        _out.Write(name);
    }

    /// <summary>A class record with full metadata; the member values follow.</summary>
    /// <param name="libraryId">The library of a game class, or null for a system class.</param>
    public void ClassWithMembersAndTypes(int objectId, string className, ReadOnlySpan<Member> members, int? libraryId)
    {
        _out.Write((byte)(libraryId is null ? RecordType.SystemClassWithMembersAndTypes : RecordType.ClassWithMembersAndTypes));
        _out.Write(objectId);
        _out.Write(className);
        _out.Write(members.Length);
        foreach (var member in members) _out.Write(member.Name);
        foreach (var member in members) _out.Write((byte)member.Type);
        foreach (var member in members)
        {
            if (member.Type == BinaryType.Primitive) _out.Write((byte)member.Primitive);
            else if (member.Type == BinaryType.SystemClass) _out.Write(member.ClassName!);
        }
        if (libraryId is int library) _out.Write(library);
    }

    /// <summary>A class record that reuses the metadata of the earlier record <paramref name="metadataId"/>.</summary>
    public void ClassWithId(int objectId, int metadataId)
    {
        _out.Write((byte)RecordType.ClassWithId);
        _out.Write(objectId);
        _out.Write(metadataId);
    }

    /// <summary>A one-dimensional array of a system class; the elements follow.</summary>
    public void SystemClassArray(int objectId, int length, string elementClassName)
    {
        _out.Write((byte)RecordType.BinaryArray);
        _out.Write(objectId);
        _out.Write(SingleArray);
        _out.Write(1); // rank
        _out.Write(length);
        _out.Write((byte)BinaryType.SystemClass);
        _out.Write(elementClassName);
    }

    public void String(int objectId, string value)
    {
        _out.Write((byte)RecordType.BinaryObjectString);
        _out.Write(objectId);
        _out.Write(value);
    }

    public void Reference(int objectId)
    {
        _out.Write((byte)RecordType.MemberReference);
        _out.Write(objectId);
    }

    public void Null() => _out.Write((byte)RecordType.ObjectNull);

    public void MessageEnd() => _out.Write((byte)RecordType.MessageEnd);

    /// <summary>A boxed primitive in a member of declared type object.</summary>
    public void TypedPrimitive(object value)
    {
        _out.Write((byte)RecordType.MemberPrimitiveTyped);
        switch (value)
        {
            case bool b: _out.Write((byte)PrimitiveType.Boolean); _out.Write(b); break;
            case int i: _out.Write((byte)PrimitiveType.Int32); _out.Write(i); break;
            case long l: _out.Write((byte)PrimitiveType.Int64); _out.Write(l); break;
            case float f: _out.Write((byte)PrimitiveType.Single); _out.Write(f); break;
            case double d: _out.Write((byte)PrimitiveType.Double); _out.Write(d); break;
            default: throw new ArgumentException($"Not a saved primitive: {value.GetType()}", nameof(value));
        }
    }

    /// <summary>The raw value of a member declared as a primitive.</summary>
    public void Int32Value(int value) => _out.Write(value);

    public void DoubleValue(double value) => _out.Write(value);

    public void Dispose() => _out.Dispose();
}
