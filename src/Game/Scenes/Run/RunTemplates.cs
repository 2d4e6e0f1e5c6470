using Grimhaven.Engine.Assets;
using Grimhaven.Engine.Core;

namespace Duskward.Scenes;

/// <summary>
/// The templates the run builds from content records, one per record and host, so that every run spawns from the
/// same pools.
/// </summary>
internal sealed class RunTemplates : Asset
{
    private readonly Dictionary<Asset, Template> _built = new(ReferenceEqualityComparer.Instance);

    public Template Of<TRecord>(TRecord record, Func<TRecord, Template> build) where TRecord : Asset
    {
        if (!_built.TryGetValue(record, out var template))
        {
            template = build(record);
            _built.Add(record, template);
        }
        return template;
    }
}
