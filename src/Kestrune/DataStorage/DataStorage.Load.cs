using Grimhaven.Engine.App;
using Kestrune.DebugUtils;
using Kestrune.Utils;

namespace Kestrune.DataStorage;

// Loading never throws: an unreadable file falls back to the backup, and a file whose bytes do not
// decode is moved aside before a save could overwrite it. A file that cannot be opened at all (no
// permission, locked, a disk error) may still be good, so it is left alone and this session's saves
// are held back rather than replace it.
public sealed partial class DataStorage
{
    private enum ReadResult
    {
        Read,
        Damaged,
        Unavailable,
    }

    /// <summary>A save file could not be opened this session; saving is held back so it is not replaced.</summary>
    public bool SavesHeld { get; private set; }

    // The main file is damaged and could not be moved aside, so the next save must write over it
    // without first turning it into the backup (the backup then holds the only good state).
    private bool _mainDamagedInPlace;

    private PersistentData Load()
    {
        var backup = BackupPath;
        // A backup that cannot be moved into place is read where it is, so the next save writes it back.
        // Anything at the path counts, not only files: a directory or a device there is unreadable, not missing.
        if (File.Exists(backup) && !Path.Exists(path) && !Recover(backup)) return ReadOrSetAside(backup);
        if (!Path.Exists(path)) return new PersistentData();

        switch (TryRead(path, out var main))
        {
            case ReadResult.Read:
                return main!;
            case ReadResult.Unavailable:
                SavesHeld = true;
                return new PersistentData();
        }

        PersistentData? fromBackup = null;
        var backupResult = File.Exists(backup) ? TryRead(backup, out fromBackup) : ReadResult.Damaged;
        if (!SetAside(path)) _mainDamagedInPlace = true;
        switch (backupResult)
        {
            case ReadResult.Read:
                if (!_mainDamagedInPlace && Recover(backup)) return fromBackup!;
                _mainDamagedInPlace = true;
                return fromBackup!;
            case ReadResult.Unavailable:
                SavesHeld = true;
                return new PersistentData();
            default:
                if (File.Exists(backup)) SetAside(backup);
                return new PersistentData();
        }
    }

    private PersistentData ReadOrSetAside(string file)
    {
        switch (TryRead(file, out var read))
        {
            case ReadResult.Read:
                return read!;
            case ReadResult.Unavailable:
                SavesHeld = true;
                return new PersistentData();
            default:
                SetAside(file);
                return new PersistentData();
        }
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

    private static ReadResult TryRead(string file, out PersistentData? read)
    {
        read = null;
        byte[]? bytes;
        try
        {
            // Not a regular file (a device, a named pipe) counts as unavailable: it is left where it is.
            bytes = SafeFile.ReadAll(file, SaveFileLimits.MaxFileBytes);
        }
        catch (InvalidDataException e)
        {
            Kestrix.LogErrorFormat("Exception deserialize {0}: {1}", file, e.Message);
            return ReadResult.Damaged;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Kestrix.LogErrorFormat("Could not open {0}: {1}; saving is held back this session so it is not replaced", file, e.Message);
            return ReadResult.Unavailable;
        }
        if (bytes is null)
        {
            Kestrix.LogErrorFormat("Exception deserialize {0}: it went away while it was read", file);
            return ReadResult.Damaged;
        }
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            read = Deserialize(stream) ?? throw new SaveFormatException("The root object is not a save store");
            return ReadResult.Read;
        }
        catch (Exception e)
        {
            Kestrix.LogErrorFormat("Exception deserialize {0}: {1} {2}", file, e.Message, e.StackTrace);
            return ReadResult.Damaged;
        }
    }

    /// <summary>Renames an unreadable file to "&lt;file&gt;-corrupt-&lt;UTC time&gt;" so no save replaces it; false when it could not be moved.</summary>
    private static bool SetAside(string file)
    {
        try
        {
            var aside = SafeFile.MoveAside(file, TimeUtils.Clock.GetUtcNow());
            Kestrix.LogErrorFormat("Kept unreadable {0} as {1}", file, aside);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Kestrix.LogErrorFormat("Could not keep unreadable {0} aside: {1}", file, e.Message);
            return false;
        }
    }
}
