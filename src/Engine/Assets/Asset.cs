using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Assets;

/// <summary>
/// A data asset: shared tuning or state with an id and a name. <see cref="OnLoaded"/> runs once,
/// when the asset is added to a host's registry (what the game calls "when the asset loads").
/// </summary>
public abstract class Asset
{
    private EngineHost? _host;

    /// <summary>Identity text; unique within a registry.</summary>
    public string Id { get; set; } = "";

    /// <summary>Display or file name.</summary>
    public string Name { get; set; } = "";

    /// <summary>The host whose registry loaded this asset.</summary>
    public EngineHost Host => _host ?? throw new InvalidOperationException($"Asset \"{Id}\" is not loaded.");

    public bool IsLoaded => _host is not null;

    internal void Load(EngineHost host)
    {
        if (_host is not null) return;
        _host = host;
        OnLoaded();
    }

    /// <summary>Runs once when the asset loads.</summary>
    protected virtual void OnLoaded() { }

    public override string ToString() => $"{GetType().Name} \"{(Name.Length > 0 ? Name : Id)}\"";
}
