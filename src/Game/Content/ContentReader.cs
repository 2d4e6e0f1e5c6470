/*
 * Runs one load from JSON sources to a content set plus a list of errors. Read parses each source
 * and declares its assets; Declare creates an empty asset, registers its id and descends into its
 * fields to find inline assets. Once the sources are declared, Populate fills the fields, which
 * lets references point forward or into other sources. The two passes share _declared, _byId and
 * _inline, and both add to _errors. These collections are not cleared, so an instance serves a
 * single Read, as ContentLoader uses it.
 */
using System.Text.Json;
using Grimhaven.Engine.Assets;

namespace Duskward.Content;

/// <summary>
/// One load: a first pass creates every asset (top-level and inline) so that references in any
/// file resolve to them; a second pass reads the fields.
/// </summary>
internal sealed partial class ContentReader
{
    private const string IdKey = "id";
    private const string TypeKey = "type";

    /// <summary>
    /// Comments are allowed in content, while trailing commas remain errors, as in the parser's
    /// defaults.
    /// </summary>
    private static readonly JsonDocumentOptions ParseOptions = new() { CommentHandling = JsonCommentHandling.Skip };

    private readonly ContentSchema _schema;
    private readonly List<ContentError> _errors = [];
    /// <summary>
    /// In order of declaration, an owner before its inline assets; the second pass walks this list.
    /// </summary>
    private readonly List<Declared> _declared = [];
    /// <summary>
    /// Ids form a single namespace across asset types and files, and inline assets are entered here
    /// too.
    /// </summary>
    private readonly Dictionary<string, Declared> _byId = new(StringComparer.Ordinal);
    /// <summary>Inline assets by owner id and field path.</summary>
    private readonly Dictionary<(string Owner, string Path), Declared> _inline = [];
    private readonly ContentSet _set = new();

    public ContentReader(ContentSchema schema) => _schema = schema;

    public ContentLoad Read(IEnumerable<ContentSource> sources)
    {
        // The documents stay open until the second pass ends because each Declared holds a
        // JsonElement, which cannot be read once its document is disposed.
        var documents = new List<JsonDocument>();
        try
        {
            foreach (var source in sources)
            {
                var document = Parse(source);
                // A source that does not parse is left out and the others go on; references to its
                // assets are then reported as unknown ids.
                if (document is null) continue;
                documents.Add(document);
                DeclareFile(source.File, document.RootElement);
            }
            foreach (var declared in _declared) Populate(declared);
        }
        finally
        {
            foreach (var document in documents) document.Dispose();
        }
        // The set is returned even when there are errors, and may hold partly filled assets, so
        // callers need to look at Succeeded.
        return new ContentLoad(_set, _errors);
    }

    private JsonDocument? Parse(ContentSource source)
    {
        // This is reported without stopping, so further problems in the same text are still found.
        if (source.InvalidUtf8Line > 0)
            _errors.Add(new ContentError(source.File, "", "", $"not valid UTF-8 (line {source.InvalidUtf8Line})"));
        var text = LoneSurrogateEscapes.Replace(source.Text);
        try
        {
            // The same instance back means nothing was replaced. Otherwise the source text is
            // parsed once just to report the bad escapes, and the replaced text is what gets read,
            // since names and strings with such escapes throw when decoded. If the JSON itself is
            // malformed, the first parse throws and the error is added once.
            if (!ReferenceEquals(text, source.Text))
            {
                using var original = JsonDocument.Parse(source.Text, ParseOptions);
                ReportLoneSurrogates(source.File, original.RootElement);
            }
            return JsonDocument.Parse(text, ParseOptions);
        }
        catch (JsonException e)
        {
            // The exception counts lines from zero, hence the added one.
            _errors.Add(new ContentError(source.File, "", "", $"not valid JSON (line {e.LineNumber + 1}): {FirstSentence(e.Message)}"));
            return null;
        }
        catch (ArgumentException)
        {
            // Only a text given in code can hold a lone surrogate itself; a file read as UTF-8 cannot.
            _errors.Add(new ContentError(source.File, "", "", $"not valid text (line {LineOfLoneSurrogate(source.Text)}): a lone surrogate"));
            return null;
        }
    }

    /// <summary>
    /// Gives the line, counted from 1, of the first surrogate without a partner. A valid pair is
    /// stepped over as a whole, so its low half is not mistaken for a lone one.
    /// </summary>
    private static int LineOfLoneSurrogate(string text)
    {
        var line = 1;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n') line++;
            else if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) i++;
            else if (char.IsSurrogate(text[i])) break;
        }
        return line;
    }

    /// <summary>
    /// Declares the assets of one file. Each problem skips only the group or element it concerns.
    /// </summary>
    private void DeclareFile(string file, JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            _errors.Add(new ContentError(file, "", "", "expected an object whose keys are asset types"));
            return;
        }
        foreach (var group in root.EnumerateObject())
        {
            if (!_schema.TryGetAsset(group.Name, out var type))
            {
                _errors.Add(new ContentError(file, "", group.Name, $"unknown asset type \"{group.Name}\""));
                continue;
            }
            if (group.Value.ValueKind != JsonValueKind.Array)
            {
                _errors.Add(new ContentError(file, "", group.Name, $"expected a list of {type.Name} assets, found {Describe(group.Value)}"));
                continue;
            }
            var index = 0;
            foreach (var element in group.Value.EnumerateArray())
            {
                // Before an id is known, the position stands in for it in errors, as in "Hero[2]".
                // Rejected elements count too, so the number matches the file.
                var where = $"{group.Name}[{index++}]";
                if (element.ValueKind != JsonValueKind.Object)
                {
                    _errors.Add(new ContentError(file, "", where, $"expected an asset object, found {Describe(element)}"));
                    continue;
                }
                if (!element.TryGetProperty(IdKey, out var id) || id.ValueKind != JsonValueKind.String || id.GetString()!.Length == 0)
                {
                    _errors.Add(new ContentError(file, "", where, "missing \"id\" (a non-empty string)"));
                    continue;
                }
                Declare(file, type, element, id.GetString()!, inline: false);
            }
        }
    }

    /// <summary>Creates the asset of <paramref name="element"/> and, inside it, its inline assets.</summary>
    private Declared? Declare(string file, ContentType type, JsonElement element, string id, bool inline)
    {
        // The first user of an id keeps it. The later asset is dropped whole: its inline assets
        // are not declared and its fields are not read.
        if (_byId.TryGetValue(id, out var first))
        {
            _errors.Add(new ContentError(file, Describe(type, id), IdKey, $"the id is already used by {Describe(first.Type, id)} in {first.File}"));
            return null;
        }
        var asset = (Asset)type.Create();
        asset.Id = id;
        asset.Name = id;
        var declared = new Declared(asset, type, element, file, inline);
        // Registration comes before the descent into the fields. That keeps owners ahead of their
        // inline assets and catches an inline asset that reuses its owner's id.
        _declared.Add(declared);
        _byId.Add(id, declared);
        _set.Add(asset, file);
        foreach (var property in FirstOfEachKey(element))
        {
            // Unknown keys are passed over silently, as the second pass reports them.
            if (type.TryGetField(property.Name, out var field))
                DeclareInline(declared, property.Name, field.ValueType, property.Value);
        }
        return declared;
    }

    /// <summary>
    /// Walks a field's value for inline assets, through lists and records. The path must be spelled
    /// just as the second pass spells it, for example "drops[1].item", because it is part of the
    /// key in _inline. Values of the wrong kind are ignored here and reported by that pass.
    /// </summary>
    private void DeclareInline(Declared owner, string path, Type valueType, JsonElement value)
    {
        if (typeof(Asset).IsAssignableFrom(valueType))
        {
            // A string is a reference by id and is resolved later, when the ids are known.
            if (value.ValueKind == JsonValueKind.Object) DeclareInlineAsset(owner, path, valueType, value);
        }
        else if (ElementType(valueType) is { } elementType)
        {
            if (value.ValueKind != JsonValueKind.Array) return;
            var index = 0;
            foreach (var item in value.EnumerateArray()) DeclareInline(owner, $"{path}[{index++}]", elementType, item);
        }
        else if (IsRecord(valueType) && value.ValueKind == JsonValueKind.Object)
        {
            var record = _schema.Record(valueType);
            foreach (var property in FirstOfEachKey(value))
            {
                if (record.TryGetField(property.Name, out var field))
                    DeclareInline(owner, path + "." + property.Name, field.ValueType, property.Value);
            }
        }
    }

    /// <summary>
    /// Settles the type and id of an inline asset, then declares it. An explicit "type" decides;
    /// without one, the field's own type is used if it can be created.
    /// </summary>
    private void DeclareInlineAsset(Declared owner, string path, Type fieldType, JsonElement value)
    {
        var where = Describe(owner.Type, owner.Asset.Id);
        ContentType? type = null;
        if (value.TryGetProperty(TypeKey, out var typeName))
        {
            if (typeName.ValueKind != JsonValueKind.String || !_schema.TryGetAsset(typeName.GetString()!, out type))
            {
                _errors.Add(new ContentError(owner.File, where, path + "." + TypeKey, $"unknown asset type {Describe(typeName)}"));
            }
            else if (!fieldType.IsAssignableFrom(type.ClrType))
            {
                _errors.Add(new ContentError(owner.File, where, path + "." + TypeKey, $"a {type.Name} cannot stand where a {fieldType.Name} is expected"));
                // Cleared so that the check below stops an asset that would not fit the field.
                type = null;
            }
        }
        else if (!_schema.TryGetAsset(fieldType, out type) || fieldType.IsAbstract)
        {
            _errors.Add(new ContentError(owner.File, where, path, $"an inline asset here needs a \"type\" (some kind of {fieldType.Name})"));
        }
        // A null type has its error in the list by now, and the missing entry in _inline makes
        // TryReadReference fail without a second report.
        if (type is null) return;

        // Without an id of its own, an asset at "weapons[0]" in "warden" becomes
        // "warden.weapons[0]". Nested inline assets extend that id in turn.
        var id = owner.Asset.Id + "." + path;
        if (value.TryGetProperty(IdKey, out var explicitId))
        {
            if (explicitId.ValueKind != JsonValueKind.String || explicitId.GetString()!.Length == 0)
            {
                _errors.Add(new ContentError(owner.File, where, path + "." + IdKey, "expected a non-empty string"));
                return;
            }
            id = explicitId.GetString()!;
        }
        var declared = Declare(owner.File, type, value, id, inline: true);
        // Add cannot meet an existing key: owner ids are unique, and each path is visited once
        // because repeated keys are filtered out.
        if (declared is not null) _inline.Add((owner.Asset.Id, path), declared);
    }

    /// <summary>The first of each key: reading the fields reports the repeats and keeps the first.</summary>
    private static IEnumerable<JsonProperty> FirstOfEachKey(JsonElement element)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in element.EnumerateObject())
            if (seen.Add(property.Name)) yield return property;
    }

    /// <summary>
    /// Only arrays and List&lt;T&gt; itself count as lists; other types, string included, give
    /// null.
    /// </summary>
    private static Type? ElementType(Type type)
    {
        if (type.IsArray) return type.GetElementType();
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return type.GetGenericArguments()[0];
        return null;
    }

    /// <summary>
    /// Strings, assets and lists are classes as well, so each is ruled out. Structs such as vectors
    /// are never records here.
    /// </summary>
    private bool IsRecord(Type type) =>
        type.IsClass && type != typeof(string) && !typeof(Asset).IsAssignableFrom(type) && ElementType(type) is null
        && !_schema.TryGetNumber(type, out _);

    private static string Describe(ContentType type, string id) => $"{type.Name} \"{id}\"";

    /// <summary>
    /// Plain values are shown as the file writes them, so strings keep their quotes and 1e400 its
    /// spelling.
    /// </summary>
    private static string Describe(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.Null => "null",
        _ => Shorten(value.GetRawText()),
    };

    /// <summary>
    /// Longer text is cut to 37 characters plus three dots, which makes 40.
    /// </summary>
    private static string Shorten(string text) => text.Length <= 40 ? text : text[..37] + "...";

    private static string FirstSentence(string message)
    {
        // The space after the dot is part of the search, so a number such as 1.5 does not end the
        // sentence. This drops the position details the parser appends.
        var end = message.IndexOf(". ", StringComparison.Ordinal);
        return end < 0 ? message : message[..(end + 1)];
    }

    /// <summary>
    /// Links an asset to the JSON it came from, for the second pass. Inline tells that pass to
    /// accept a "type" key.
    /// </summary>
    private sealed record Declared(Asset Asset, ContentType Type, JsonElement Element, string File, bool Inline);
}
