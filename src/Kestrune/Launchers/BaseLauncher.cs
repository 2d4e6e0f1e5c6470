using Grimhaven.Engine.Core;

namespace Kestrune.Core;

/// <summary>
/// Brings a scene up in a fixed order: the pools, then every service template instantiated, then
/// <see cref="BaseMono.Initialize"/> on every framework behaviour they hold (inactive ones too), in
/// template order and hierarchy order. All templates are instantiated first, so each behaviour's
/// enable hooks have run before any of them is initialised.
/// </summary>
public abstract class BaseLauncher : BaseMono
{
    /// <summary>The scene's service objects.</summary>
    public Template[] Prefabs { get; set; } = [];

    public override void Initialize()
    {
        Pools?.Initialize();
        var behaviours = new List<BaseMono>();
        foreach (var template in Prefabs)
            Host.Instantiate(template).GetComponentsInChildren(behaviours, includeInactive: true);
        foreach (var behaviour in behaviours) behaviour.Initialize();
    }
}
