namespace Kestrune.DataStorage;

/// <summary>
/// An enumeration value read from the save file. The file names its type, but the loader never resolves
/// names to types; the value converts by its number when read as an enumeration or a number, and is
/// written back under the same type name.
/// </summary>
/// <param name="TypeName">The type's full name as the file gives it.</param>
/// <param name="LibraryName">The full name of the library the file places the type in.</param>
/// <param name="Value">The underlying int.</param>
public sealed record SavedEnumValue(string TypeName, string LibraryName, int Value);
