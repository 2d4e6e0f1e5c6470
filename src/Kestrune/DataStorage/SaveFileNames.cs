/*
 * Fixes the spelling of each type, member and library name that the save file carries.
 * SaveFileWriter emits them, and SaveFileReader looks up members by the same constants, so a
 * changed member name makes the reader miss that member in files already written. The generic
 * names embed the core library's full name, so an edit to that constant reaches all of them.
 */
namespace Kestrune.DataStorage;

/// <summary>The type, member and library names the save file uses, in the platform formatter's spelling.</summary>
internal static class SaveFileNames
{
    public const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    public const string GameLibrary = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public const string PersistentDataType = "Kestrune.DataStorage.PersistentData";
    public const string ShortDoubleType = "Kestrune.DataType.ShortDouble";
    public const string DataMember = "AbstractPersistentData`2+data";
    public const string ShortDoubleMember = "value";
    /// <summary>
    /// The reader takes a class record for an enumeration when this is its only member and holds an
    /// int.
    /// </summary>
    public const string EnumMember = "value__";

    public const string DictionaryType =
        "System.Collections.Generic.Dictionary`2[[System.String, " + CoreLibrary + "],[System.Object, " + CoreLibrary + "]]";
    public const string ComparerType =
        "System.Collections.Generic.GenericEqualityComparer`1[[System.String, " + CoreLibrary + "]]";
    public const string PairType =
        "System.Collections.Generic.KeyValuePair`2[[System.String, " + CoreLibrary + "],[System.Object, " + CoreLibrary + "]]";
    public const string PairArrayType = PairType + "[]";

    public const string Version = "Version";
    public const string Comparer = "Comparer";
    public const string HashSize = "HashSize";
    public const string KeyValuePairs = "KeyValuePairs";
    public const string Key = "key";
    public const string Value = "value";
}
