using System.Text.Json;
using System.Text.Json.Serialization;
using Grimhaven.Engine.App;
using Grimhaven.Engine.Diagnostics;

namespace Grimhaven.Platform.Notifications;

/// <summary>Reads and writes the notification file, a JSON document a person can read.</summary>
internal static class NotificationFile
{
    private const long MaxFileBytes = 1 << 20;

    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        // A missing or null field is a damaged file, not an empty text.
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// The record at <paramref name="path"/>; an empty one when there is none or it cannot be read (logged).
    /// A file that cannot be read is moved aside first, so the next write does not replace what a person may still want.
    /// </summary>
    internal static NotificationRecord Read(string path, EngineLog log, TimeProvider clock)
    {
        try
        {
            var bytes = SafeFile.ReadAll(path, MaxFileBytes);
            if (bytes is null) return new NotificationRecord();
            var record = JsonSerializer.Deserialize<NotificationRecord>(Utf8Text.WithoutByteOrderMark(bytes).Span, Options)
                ?? throw new InvalidDataException("the file holds null");
            // Nullable annotations are not checked on list elements.
            if (record.Channels.Contains(null!) || record.Notifications.Contains(null!))
                throw new InvalidDataException("an entry is null");
            return record;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or JsonException or InvalidOperationException)
        {
            log.Error($"Notifications: cannot read {path} ({e.Message}); starting with none");
            KeepAside(path, log, clock);
            return new NotificationRecord();
        }
    }

    private static void KeepAside(string path, EngineLog log, TimeProvider clock)
    {
        try
        {
            log.Error($"Notifications: kept unreadable {path} as {SafeFile.MoveAside(path, clock.GetUtcNow())}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Notifications: could not keep unreadable {path} aside ({e.Message}); it is replaced at the next change");
        }
    }

    /// <summary>Replaces the file through a temporary one, so an interrupted write leaves the old file whole.</summary>
    internal static void Write(string path, NotificationRecord record, EngineLog log)
    {
        var temporary = path + "-tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(temporary, JsonSerializer.SerializeToUtf8Bytes(record, Options));
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Notifications: cannot write {path} ({e.Message}); the schedule lasts for this run only");
        }
    }
}
