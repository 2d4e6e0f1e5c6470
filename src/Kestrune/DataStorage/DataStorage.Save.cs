using Kestrune.DebugUtils;

namespace Kestrune.DataStorage;

public sealed partial class DataStorage
{
    /// <summary>
    /// Writes the whole dictionary now: the file becomes the backup, the new stream goes to the temporary
    /// file and is flushed to disk, the temporary file replaces the file, and the backup is deleted.
    /// An interruption at any step leaves a state the next load reads.
    /// </summary>
    /// <exception cref="IOException">Storage failed (full disk); logged, and the steps done stay done.</exception>
    /// <exception cref="UnauthorizedAccessException">No permission; logged likewise.</exception>
    public void Save()
    {
        try
        {
            if (File.Exists(path))
            {
                File.Delete(BackupPath);
                File.Move(path, BackupPath);
            }
            using (var stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Serialize(data, stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(TemporaryPath, path, overwrite: true);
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
