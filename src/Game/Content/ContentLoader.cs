namespace Duskward.Content;

/// <summary>
/// Reads content files strictly into assets. A file is a JSON object whose keys are asset type
/// names, each holding a list of assets with an "id" and the type's fields. A field that refers to
/// another asset holds that asset's id, or the asset itself inline (with an optional "id", and a
/// "type" when it is a subtype of the field's type). An unknown key, a missing field, an id that
/// names no asset or an asset of the wrong type, a value of the wrong kind and a number out of
/// range are all reported, naming file, asset and field; one load reports every problem it finds.
/// </summary>
public sealed class ContentLoader
{
    private readonly ContentSchema _schema;

    public ContentLoader(ContentSchema schema) => _schema = schema;

    public ContentLoad Load(IEnumerable<ContentSource> sources) => new ContentReader(_schema).Read(sources);

    public ContentLoad Load(params ContentSource[] sources) => Load((IEnumerable<ContentSource>)sources);
}
