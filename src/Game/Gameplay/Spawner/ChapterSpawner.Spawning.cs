using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Kestrune.DebugUtils;

namespace Duskward;

public partial class ChapterSpawner
{
    private readonly HashSet<EnemyPrefab> _reportedWithoutTemplate = [];

    /// <summary>
    /// One enemy of <paramref name="entry"/> at <paramref name="position"/>, or none when a cap refuses it: the step's
    /// cap unless <paramref name="ignoreMax"/>, and the hard cap always. The hard cap compares with "greater than" on
    /// purpose: the live count may reach <see cref="EnemyLimit"/> + 1, so a full field still takes one more ring member.
    /// </summary>
    public virtual Enemy? Spawn(EnemySpawnProbability entry, Vector3 position, bool ignoreMax)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var live = Collection.Count;
        if (!ignoreMax && live >= MaxEnemy) return null;
        if (live > EnemyLimit) return null;
        if (TemplateOf(entry) is not { } template) return null;
        var enemy = Pools!.Spawn<Enemy>(template);
        enemy.Transform.Position = position;
        // A pooled enemy serves run after run: its health and damage follow the level this spawner plays.
        if (ChapterLevel is not null) enemy.CurrentChapterLevel = ChapterLevel;
        SetEnemyStat(enemy, entry);
        enemy.SetDrop(entry.Drop);
        enemy.SetAgentEnable(true);
        enemy.SetHurtBoxEnable(true);
        return enemy;
    }

    /// <summary>A boss of <paramref name="entry"/> at <paramref name="position"/>; no cap applies. None when its template holds no boss.</summary>
    public virtual IBoss? SpawnBos(EnemySpawnProbability entry, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (TemplateOf(entry) is not { } template) return null;
        var spawned = Pools!.Spawn(template);
        if (spawned.GetComponent<IBoss>() is not { } boss)
        {
            Kestrix.LogErrorFormat("{0} holds no boss; despawned", template.Name);
            Pools.Despawn(spawned);
            return null;
        }
        spawned.Transform.Position = position;
        SetBossStat(boss, entry.Stat);
        boss.SetDrop(entry.Drop);
        boss.SetAgentEnable(true);
        return boss;
    }

    /// <summary>Gives a spawned enemy its stat; the endless mode adds its growth.</summary>
    protected virtual void SetEnemyStat(Enemy enemy, EnemySpawnProbability entry) => enemy.SetStat(entry.Stat);

    /// <summary>Gives a spawned boss its stat; the endless mode adds its growth.</summary>
    protected virtual void SetBossStat(IBoss boss, EnemyStat stat)
    {
        boss.SetStat(stat);
        boss.ResetStats();
    }

    /// <summary>
    /// An entry drawn by weight: the first whose running share of the total exceeds a uniform draw in [0, 1]; the first
    /// entry when none does (a draw of 1, rounding, or a total of 0).
    /// </summary>
    public EnemySpawnProbability GetRandomEnemy(IReadOnlyList<EnemySpawnProbability> enemies)
    {
        ArgumentNullException.ThrowIfNull(enemies);
        var total = 0f;
        for (var i = 0; i < enemies.Count; i++) total += enemies[i].Probability;
        var r = Random.Value;
        var running = 0f;
        for (var i = 0; i < enemies.Count; i++)
        {
            running += enemies[i].Probability;
            if (r < running / total) return enemies[i];
        }
        return enemies[0];
    }

    /// <summary>
    /// A point on the spawn circle around the hero, mostly ahead of a moving hero (its direction is added to a random
    /// one before normalising), clamped into the spawn bounds.
    /// </summary>
    public Vector3 GetRandomPosOutside()
    {
        var s = Random.OnUnitSphere;
        return AroundHero(new Vector2(s.X, s.Z), ScreenRadius?.Value ?? 0f);
    }

    /// <summary>As <see cref="GetRandomPosOutside"/> at the barrel radius, with the random part from inside the unit disc.</summary>
    public Vector3 GetRandomBarrelPos() => AroundHero(Random.InsideUnitCircle, BarrelRadius?.Value ?? 0f);

    private void SpawnBarrel()
    {
        var barrel = Pools!.Spawn<Barrel>(BarrelPrefab!);
        barrel.Transform.Position = GetRandomBarrelPos();
    }

    private Vector3 AroundHero(Vector2 random, float radius)
    {
        var hero = Player?.Value;
        var heading = hero?.Direction ?? Vector3.Zero;
        var centre = hero?.Position ?? Vector3.Zero;
        return Clamp(centre + Vectors.Normalize(new Vector3(heading.X + random.X, 0f, heading.Z + random.Y)) * radius);
    }

    private Vector3 Clamp(Vector3 point) => CurrentCameraConfig?.Value is { } arena ? arena.ClampSpawnPosition(point) : point;

    private Grimhaven.Engine.Core.Template? TemplateOf(EnemySpawnProbability entry)
    {
        if (entry.Prefab?.Template is { } template) return template;
        if (entry.Prefab is { } prefab && _reportedWithoutTemplate.Add(prefab))
            Kestrix.LogErrorFormat("{0} has no template; its spawns are refused", prefab.Id);
        return null;
    }
}
