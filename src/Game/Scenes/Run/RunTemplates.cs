using Grimhaven.Engine.Assets;
using Grimhaven.Engine.Core;

namespace Duskward.Scenes;

/// <summary>
/// The templates the run builds from content records, one per record and host, so that every run spawns from the
/// same pools.
/// </summary>
internal sealed class RunTemplates : Asset
{
    private readonly Dictionary<object, Template> _built = new(ReferenceEqualityComparer.Instance);

    /// <summary>The template of <paramref name="record"/> (an asset, or a look held by one), built the first time it is asked for.</summary>
    public Template Of<TRecord>(TRecord record, Func<TRecord, Template> build) where TRecord : class
    {
        if (!_built.TryGetValue(record, out var template))
        {
            template = build(record);
            _built.Add(record, template);
        }
        return template;
    }
}
