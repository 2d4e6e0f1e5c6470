using System.Text.Json;
using Grimhaven.Engine.App;
using Grimhaven.Engine.Diagnostics;

namespace Grimhaven.Platform.RemoteConfig;

/// <summary>
/// Reads the local configuration file: one JSON object whose members are the keys and whose string,
/// number or boolean values are the values' texts.
/// </summary>
internal static class RemoteConfigFile
{
    internal const long MaxFileBytes = 1 << 20;

    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 4, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The values of the file at <paramref name="path"/>, or null with the reason when there are none to use.</summary>
    internal static Dictionary<string, string>? Read(string path, EngineLog log, out FetchFailureReason reason)
    {
        reason = FetchFailureReason.None;
        byte[]? bytes;
        try
        {
            bytes = SafeFile.ReadAll(path, MaxFileBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return Invalid(path, "unreadable: " + e.Message, log, out reason);
        }
        if (bytes is null)
        {
            log.Info($"Remote configuration: no {path}; the defaults stay in use");
            reason = FetchFailureReason.Unavailable;
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(Utf8Text.WithoutByteOrderMark(bytes), Options);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return Invalid(path, $"the root is a {document.RootElement.ValueKind}, not an object", log, out reason);
            return ReadMembers(document.RootElement, path, log);
        }
        catch (JsonException e)
        {
            return Invalid(path, e.Message, log, out reason);
        }
        catch (InvalidOperationException e)
        {
            // A key or a value that is no text (bytes that are not UTF-8, half a surrogate pair) throws when it is read.
            return Invalid(path, "a key or a value is not valid text: " + e.Message, log, out reason);
        }
    }

    private static Dictionary<string, string> ReadMembers(JsonElement root, string path, EngineLog log)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var member in root.EnumerateObject())
        {
            var text = member.Value.ValueKind switch
            {
                JsonValueKind.String => member.Value.GetString(),
                JsonValueKind.Number => member.Value.GetRawText(),
                JsonValueKind.True => "true",
                JsonValueKind.False => "false",
                _ => null,
            };
            if (text is null)
            {
                log.Error($"Remote configuration: {path}: \"{member.Name}\" holds a {member.Value.ValueKind}, not a text, number or boolean; ignored");
                continue;
            }
            if (!values.TryAdd(member.Name, text))
                log.Error($"Remote configuration: {path}: \"{member.Name}\" is given twice; the first value is kept");
        }
        log.Info($"Remote configuration: {values.Count} values read from {path}");
        return values;
    }

    private static Dictionary<string, string>? Invalid(string path, string why, EngineLog log, out FetchFailureReason reason)
    {
        log.Error($"Remote configuration: cannot use {path} ({why}); the defaults stay in use");
        reason = FetchFailureReason.Invalid;
        return null;
    }
}
