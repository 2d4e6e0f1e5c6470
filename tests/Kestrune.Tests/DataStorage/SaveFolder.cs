using Kestrune.DataStorage;
using Store = Kestrune.DataStorage.DataStorage;

namespace Grimhaven.Kestrune.Tests.DataStorage;

/// <summary>A temporary persistent data folder that <see cref="GameData"/> loads from, removed afterwards.</summary>
public sealed class SaveFolder : IDisposable
{
    public SaveFolder()
    {
        Path = Directory.CreateTempSubdirectory("grimhaven-save-").FullName;
        GameData.UseFolder(Path);
    }

    public string Path { get; }

    public string Main => File(GameData.FileName);

    public string Backup => Main + "-bak";

    public string Temporary => Main + "-tmp";

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The names of the files in the folder, sorted.</summary>
    public string[] FileNames() =>
        [.. Directory.GetFileSystemEntries(Path).Select(System.IO.Path.GetFileName).Order(StringComparer.Ordinal)!];

    /// <summary>A fresh store on this folder, as the next start of the game would load it.</summary>
    public Store Open() => new(GameData.FileName, Path);

    public void Dispose()
    {
        GameData.UseFolder(null);
        Directory.Delete(Path, recursive: true);
    }
}
