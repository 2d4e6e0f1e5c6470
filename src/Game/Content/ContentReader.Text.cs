using System.Text.Json;

namespace Duskward.Content;

internal sealed partial class ContentReader
{
    private const string NotText = "not valid text: a lone surrogate escape";

    /// <summary>
    /// Reports every string and key of the file that is no text, naming the asset by the id of the entry it
    /// sits in; the caller then reads the file with those escapes replaced.
    /// </summary>
    private void ReportLoneSurrogates(string file, JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            ReportLoneSurrogates(file, "", "", root);
            return;
        }
        foreach (var group in root.EnumerateObject())
        {
            var groupName = KeyOf(file, "", "", group);
            if (group.Value.ValueKind != JsonValueKind.Array)
            {
                ReportLoneSurrogates(file, "", groupName, group.Value);
                continue;
            }
            var index = 0;
            foreach (var element in group.Value.EnumerateArray())
            {
                var where = $"{groupName}[{index++}]";
                if (TryGetTextId(element, out var id)) ReportLoneSurrogates(file, $"{groupName} \"{id}\"", "", element);
                else ReportLoneSurrogates(file, "", where, element);
            }
        }
    }

    private void ReportLoneSurrogates(string file, string asset, string path, JsonElement value)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var property in value.EnumerateObject())
                {
                    var key = KeyOf(file, asset, path, property);
                    ReportLoneSurrogates(file, asset, path.Length == 0 ? key : path + "." + key, property.Value);
                }
                break;
            case JsonValueKind.Array:
                var index = 0;
                foreach (var item in value.EnumerateArray()) ReportLoneSurrogates(file, asset, $"{path}[{index++}]", item);
                break;
            case JsonValueKind.String:
                if (!TryGetText(value, out _)) _errors.Add(new ContentError(file, asset, path, NotText));
                break;
        }
    }

    /// <summary>The key's name, or, for a key that is no text, the key as written (reported under it).</summary>
    private string KeyOf(string file, string asset, string path, JsonProperty property)
    {
        try
        {
            return property.Name;
        }
        catch (InvalidOperationException)
        {
            var written = WrittenKey(property);
            _errors.Add(new ContentError(file, asset, path.Length == 0 ? written : path + "." + written, "the key is " + NotText));
            return written;
        }
    }

    private static bool TryGetTextId(JsonElement element, out string id)
    {
        id = "";
        if (element.ValueKind != JsonValueKind.Object) return false;
        foreach (var property in element.EnumerateObject())
        {
            // Comparing a key that is no text throws too, so each key is read safely first.
            string name;
            try { name = property.Name; }
            catch (InvalidOperationException) { continue; }
            if (name == IdKey) return property.Value.ValueKind == JsonValueKind.String && TryGetText(property.Value, out id) && id.Length > 0;
        }
        return false;
    }

    private static bool TryGetText(JsonElement value, out string text)
    {
        try
        {
            text = value.GetString()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            text = "";
            return false;
        }
    }

    /// <summary>The key with its quotes, as the file writes it (its escapes kept).</summary>
    private static string WrittenKey(JsonProperty property)
    {
        var raw = property.ToString();
        var end = 1;
        while (end < raw.Length && raw[end] != '"') end += raw[end] == '\\' ? 2 : 1;
        return Shorten(raw[..Math.Min(end + 1, raw.Length)]);
    }
}
