using Kestrune.DebugUtils;

namespace Kestrune.DataStorage;

public sealed partial class DataStorage
{
    /// <summary>
    /// Writes the whole dictionary now. The stream is built in memory first, so a store that cannot be
    /// written (too large, unencodable text) fails before any file is touched. Then the file becomes the
    /// backup, the stream goes to the temporary file and is flushed to disk, the temporary file replaces
    /// the file, and the backup is deleted. An interruption at any step leaves a state the next load reads.
    /// While <see cref="SavesHeld"/> nothing is written (logged).
    /// </summary>
    /// <exception cref="IOException">Storage failed (full disk); logged, and the steps done stay done.</exception>
    /// <exception cref="UnauthorizedAccessException">No permission; logged likewise.</exception>
    /// <exception cref="SaveFormatException">The store is larger than a save file may be; logged, nothing written.</exception>
    public void Save()
    {
        if (SavesHeld)
        {
            Kestrix.LogErrorFormat("Not saving {0}: it could not be read this session and may still hold the player's progress", path);
            return;
        }
        try
        {
            var stream = new MemoryStream();
            Serialize(data, stream);
            if (stream.Length > SaveFileLimits.MaxFileBytes)
                throw new SaveFormatException($"{stream.Length} bytes is more than a save file holds");

            if (File.Exists(path) && !_mainDamagedInPlace)
            {
                File.Delete(BackupPath);
                File.Move(path, BackupPath);
            }
            using (var file = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Position = 0;
                stream.CopyTo(file);
                file.Flush(flushToDisk: true);
            }
            File.Move(TemporaryPath, path, overwrite: true);
            _mainDamagedInPlace = false;
            File.Delete(BackupPath);
            Kestrix.LogFormat("Saving {0} successfully", path);
        }
        catch (Exception e)
        {
            Kestrix.LogErrorFormat("Saving {0} error {1} {2}", path, e.Message, e.StackTrace);
            throw;
        }
    }
}
