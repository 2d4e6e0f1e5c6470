using System.Globalization;
using Kestrune.DebugUtils;

namespace Kestrune.DataStorage;

// Loading never throws: an unreadable file falls back to the backup, and whatever cannot be read is
// moved aside before a save could overwrite it.
public sealed partial class DataStorage
{
    private PersistentData Load()
    {
        var backup = BackupPath;
        // A backup that cannot be moved into place is read where it is, so the next save writes it back.
        if (File.Exists(backup) && !File.Exists(path) && !Recover(backup)) return TryRead(backup) ?? SetAside(backup);
        if (!File.Exists(path)) return new PersistentData();
        if (TryRead(path) is { } main) return main;

        var fromBackup = File.Exists(backup) ? TryRead(backup) : null;
        SetAside(path);
        if (fromBackup is not null)
        {
            Recover(backup);
            return fromBackup;
        }
        return File.Exists(backup) ? SetAside(backup) : new PersistentData();
    }

    private bool Recover(string backup)
    {
        Kestrix.LogErrorFormat("Recover {0} from {1}", path, backup);
        try
        {
            File.Move(backup, path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Kestrix.LogErrorFormat("Could not move {0} to {1}: {2}", backup, path, e.Message);
            return false;
        }
    }

    private static PersistentData? TryRead(string file)
    {
        try
        {
            var length = new FileInfo(file).Length;
            if (length > SaveFileLimits.MaxFileBytes)
                throw new SaveFormatException($"{length} bytes is more than a save file holds");
            using var stream = new MemoryStream(File.ReadAllBytes(file), writable: false);
            return Deserialize(stream) ?? throw new SaveFormatException("The root object is not a save store");
        }
        catch (Exception e)
        {
            Kestrix.LogErrorFormat("Exception deserialize {0}: {1} {2}", file, e.Message, e.StackTrace);
            return null;
        }
    }

    /// <summary>Renames an unreadable file to "&lt;file&gt;-corrupt-&lt;UTC time&gt;" so no save replaces it.</summary>
    /// <returns>An empty store to start from.</returns>
    private static PersistentData SetAside(string file)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{file}-corrupt-{stamp}";
        for (var n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = $"{file}-corrupt-{stamp}-{n}";
        try
        {
            File.Move(file, aside);
            Kestrix.LogErrorFormat("Kept unreadable {0} as {1}", file, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Kestrix.LogErrorFormat("Could not keep unreadable {0} aside: {1}", file, e.Message);
        }
        return new PersistentData();
    }
}
