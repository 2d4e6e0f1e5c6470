namespace Grimhaven.Bench.Run;

/// <summary>
/// The work of one run frame at a held enemy count, shared by the engine's run and the hand-written reference:
/// enemies chase the hero with separation, as many projectiles fly and each makes one overlap against the enemies,
/// and 2.5 pickups an enemy lie about, those near the hero flying to it. Kills, respawns and pickups collected keep
/// the counts where they are, so every frame also spawns and despawns.
/// </summary>
public static class RunWorkload
{
    public const float FrameTime = 1f / 60f;
    public const float EnemySpeed = 1.6f;
    public const float EnemyRadius = 0.45f;
    public const float EnemyHp = 12f;
    public const float ProjectileSpeed = 15f;
    public const float ProjectileRadius = 0.25f;
    public const float ProjectileLife = 1.2f;
    public const float ProjectileDamage = 10f;
    public const float PickupsPerEnemy = 2.5f;
    public const float PickRange = 2.5f;
    public const float FlySpeed = 80f;
    public const float CollectDistance = 0.1f;
    public const float HeroOrbit = 6f;
    // The engine's hero stands where the run starts it.
    public const float HeroSpeed = 0f;

    /// <summary>How far from the hero enemies appear: the crowd's disc grows with its count.</summary>
    public static float SpawnRadius(int enemies) => 12f + MathF.Sqrt(enemies) * 0.6f;

    public static int PickupCount(int enemies) => (int)(enemies * PickupsPerEnemy);
}
