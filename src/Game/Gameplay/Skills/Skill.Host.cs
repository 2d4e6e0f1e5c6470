/*
 * Supplies the pooled object that ticks an active level and runs its routines. Activate spawns it;
 * Deactivate stops its routines, then returns it here.
 */
using Grimhaven.Engine.Core;
using Kestrune.Core;

namespace Duskward;

public partial class Skill
{
    private Template? skillMonoPrefab;

    /// <summary>The pooled host spawned on activation: a <see cref="Duskward.SkillMono"/> ticked by this level's ticker.</summary>
    public Template SkillMonoPrefab => skillMonoPrefab ??= new Template("SkillMono", BuildHost);

    private void BuildHost(SceneObject obj)
    {
        var host = obj.AddComponent<SkillMono>();
        host.Ticker = Ticker;
        host.Ticks = TickFlags.Tick;
    }

    private SkillMono SpawnHost()
    {
        // Spawning cannot go on without pools, so this throws, whereas DespawnHost skips the
        // return.
        var pools = Pools ?? throw new InvalidOperationException($"{this} has no pools to spawn its host from.");
        var host = pools.Spawn<SkillMono>(SkillMonoPrefab);
        host.SceneObject.Name = Name;
        host.Skill = this;
        return host;
    }

    private void DespawnHost(SkillMono host)
    {
        // Cleared before pooling, so a tick without an owner updates no level.
        host.Skill = null;
        Pools?.Despawn(host.SceneObject);
    }
}
