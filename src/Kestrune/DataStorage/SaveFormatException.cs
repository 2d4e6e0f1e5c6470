namespace Kestrune.DataStorage;

/// <summary>A save stream that is valid MS-NRBF but not a save store the game can read.</summary>
public sealed class SaveFormatException(string message) : Exception(message);
