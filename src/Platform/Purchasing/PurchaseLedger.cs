using System.Text.Json;
using Grimhaven.Engine.App;
using Grimhaven.Engine.Diagnostics;

namespace Grimhaven.Platform.Purchasing;

/// <summary>
/// The paid transactions the game has not confirmed yet, kept in a file of the data folder as the
/// platform's store keeps them on its servers: a purchase paid before the game could grant it is
/// delivered again at the next start instead of being lost. Without a folder it lives in memory only.
/// </summary>
internal sealed class PurchaseLedger
{
    private const long MaxFileBytes = 256 * 1024;

    private readonly string? _path;
    private readonly EngineLog _log;
    private readonly List<Entry> _entries = [];

    public PurchaseLedger(string? path, EngineLog log)
    {
        _path = path;
        _log = log;
        Read();
    }

    public readonly record struct Entry(string Transaction, string Product);

    public IReadOnlyList<Entry> Entries => _entries;

    public void Add(Entry entry)
    {
        _entries.Add(entry);
        Write();
    }

    /// <summary>Forgets a confirmed transaction; false when it was not waiting.</summary>
    public bool Remove(string transaction)
    {
        var index = _entries.FindIndex(e => string.Equals(e.Transaction, transaction, StringComparison.Ordinal));
        if (index < 0) return false;
        _entries.RemoveAt(index);
        Write();
        return true;
    }

    public bool Contains(string transaction) =>
        _entries.Exists(e => string.Equals(e.Transaction, transaction, StringComparison.Ordinal));

    private void Read()
    {
        if (_path is null) return;
        try
        {
            var bytes = SafeFile.ReadAll(_path, MaxFileBytes);
            if (bytes is null) return;
            var read = JsonSerializer.Deserialize<Entry[]>(bytes);
            if (read is null) return;
            foreach (var entry in read)
                if (!string.IsNullOrEmpty(entry.Transaction) && !string.IsNullOrEmpty(entry.Product)) _entries.Add(entry);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
        {
            _log.Error($"Purchasing: the unconfirmed purchases in \"{_path}\" could not be read: {e.Message}");
        }
    }

    private void Write()
    {
        if (_path is null) return;
        var temporary = _path + "-tmp";
        try
        {
            File.WriteAllBytes(temporary, JsonSerializer.SerializeToUtf8Bytes(_entries));
            File.Move(temporary, _path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Purchasing: the unconfirmed purchases could not be written to \"{_path}\": {e.Message}");
        }
    }
}
