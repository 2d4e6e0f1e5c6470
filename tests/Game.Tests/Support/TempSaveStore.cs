using Kestrune.DataStorage;

namespace Grimhaven.Game.Tests.Support;

/// <summary>Points the save store at a fresh temporary folder until disposed.</summary>
public sealed class TempSaveStore : IDisposable
{
    public TempSaveStore()
    {
        Folder = Path.Combine(Path.GetTempPath(), "grimhaven-game-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        GameData.UseFolder(Folder);
    }

    public string Folder { get; }

    /// <summary>Drops the in-memory store, as a restart would: the next read loads the file again.</summary>
    public void Restart() => GameData.Clear();

    public void Dispose()
    {
        GameData.UseFolder(null);
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}
