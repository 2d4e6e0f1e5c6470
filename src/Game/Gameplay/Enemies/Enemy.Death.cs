using System.Numerics;
using Grimhaven.Engine.Rendering.Particles;

namespace Duskward;

public partial class Enemy
{
    /// <summary>
    /// An enemy further than the kill distance from the hero (on the ground; height does not count) is removed without
    /// loot or effect and is not counted as a kill. One already dying is left to finish, so a body that slides, or a
    /// hero who walks, past the distance during the sequence keeps its loot.
    /// </summary>
    private void CheckKillDistance()
    {
        if (!Alive || KillDistance is null || Player?.Value is not { } hero) return;
        var offset = hero.Position - Position;
        offset.Y = 0f;
        var distance = KillDistance.Value;
        if (offset.LengthSquared() <= distance * distance) return;
        Drop = null;
        IsKillByDistance = true;
        DoDie();
    }

    /// <summary>Hides the skeleton and, for an enemy with loot, plays the death effect where it stands.</summary>
    public void PlayDeadFX()
    {
        if (Animator is { } skeleton) skeleton.Color = skeleton.Color.WithAlpha(0f);
        if (Drop is null || DeadParticleSystem is null || Pools is null) return;
        var effect = Pools.Spawn(DeadParticleSystem, Transform);
        effect.Transform.Position = Position;
        effect.GetComponent<ParticleEmitter>()?.Play();
        DeadParticle = effect;
    }

    /// <summary>
    /// The end of the death sequence: the effect goes back to its pool whether or not loot is still due, the loot lands
    /// on the ground within the spawn bounds, then the enemy returns to its pool.
    /// </summary>
    public override void OnDead()
    {
        if (DeadParticle is { } effect)
        {
            DeadParticle = null;
            if (effect.ActiveSelf) Pools?.Despawn(effect);
        }
        if (Drop is { } drop)
        {
            var point = new Vector3(Position.X, 0f, Position.Z);
            if (CameraConfig?.Value is { } arena) point = arena.ClampSpawnPosition(point);
            drop.Spawn(point);
        }
        SetHurtBoxEnable(false);
        SetAgentEnable(false);
        base.OnDead();
    }
}
