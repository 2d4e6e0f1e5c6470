namespace Kestrune.DataStorage;

/// <summary>Bounds on what the loader accepts, so a damaged or hostile file cannot exhaust memory.</summary>
public static class SaveFileLimits
{
    /// <summary>Largest save file read, in bytes; the game's own file is a few kilobytes.</summary>
    public const long MaxFileBytes = 16 * 1024 * 1024;
}
