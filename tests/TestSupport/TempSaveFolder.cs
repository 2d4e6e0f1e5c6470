using Grimhaven.Engine.Hosting;
using Kestrune.DataStorage;
using Kestrune.Hosting;
using Store = Kestrune.DataStorage.DataStorage;

namespace Grimhaven.TestSupport;

/// <summary>A fresh temporary folder that a host's save store loads from, removed when disposed.</summary>
public sealed class TempSaveFolder : IDisposable
{
    private readonly List<FrameworkState> _states = [];

    /// <summary>Points the save store of <paramref name="host"/> at a new temporary folder.</summary>
    public TempSaveFolder(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        Path = Directory.CreateTempSubdirectory("grimhaven-save-").FullName;
        ShareWith(host);
    }

    /// <summary>Points the save store of the current host, the one the save facade uses here.</summary>
    /// <exception cref="InvalidOperationException">No host is current: build the test's host first.</exception>
    public TempSaveFolder()
        : this(EngineHost.Current ?? throw new InvalidOperationException("No current host: build the test's host before its save folder."))
    {
    }

    public string Path { get; }

    /// <summary>The save file.</summary>
    public string Main => File(GameData.FileName);

    public string Backup => Main + "-bak";

    public string Temporary => Main + "-tmp";

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The names of the files in the folder, sorted.</summary>
    public string[] FileNames() =>
        [.. Directory.GetFileSystemEntries(Path).Select(System.IO.Path.GetFileName).Order(StringComparer.Ordinal)!];

    /// <summary>A fresh store on this folder, as the next start of the game would load it.</summary>
    public Store Open() => new(GameData.FileName, Path);

    /// <summary>Points the save store of one more host here, as a later start of the game on the same folder.</summary>
    public void ShareWith(EngineHost host)
    {
        var state = FrameworkState.Of(host);
        state.UseSaveFolder(Path);
        _states.Add(state);
    }

    /// <summary>Drops the loaded stores, as a restart would: the next read loads the file again.</summary>
    public void Restart()
    {
        foreach (var state in _states) state.DropStorage();
    }

    public void Dispose()
    {
        foreach (var state in _states) state.UseSaveFolder(null);
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
