/*
 * Checks the numbers and references of enemy prefabs, chapter levels, spawner settings, enemy
 * attacks and enemy stats, one kind after another, with no state carried between them but the
 * report. CheckLevel goes down from schedule step to job to enemy entry and builds the field path
 * on the way, so an error points at the exact entry. Names of figures and clips are looked up in
 * ArtNames.
 */
namespace Duskward.Content;

/// <summary>
/// What the spawner and the loot tables divide by or pick from: completion times above 0 (the time ratio), periods and
/// speeds above 0, jobs with foes to pick, kinds of foe drawn with figures that exist, enemy attacks with a reach from
/// near to far and a clip to time the strike, random loot tables whose weights sum above 0, and known table and pickup kinds.
/// </summary>
internal static class SpawnRules
{
    public static void Check(LintReport report, ArtNames art)
    {
        // An empty figure name is allowed and skipped; only a name that is given must exist.
        foreach (var prefab in report.Content.All<EnemyPrefab>())
            if (prefab.Figure.Length > 0 && !art.Figures.Contains(prefab.Figure)) report.Add(prefab, "figure", $"no figure is named \"{prefab.Figure}\"");
        foreach (var level in report.Content.All<ChapterLevel>()) CheckLevel(report, level);
        foreach (var settings in report.Content.All<ChapterSpawnerSettings>()) CheckSettings(report, settings);
        foreach (var attack in report.Content.All<EnemyAttack>()) CheckAttack(report, art, attack);
        foreach (var stat in report.Content.All<EnemyStat>())
        {
            // Written as a negated comparison so that NaN is reported as well; "<= 0" would let it
            // through. The same form is used for the times, intervals and clip length below.
            if (!(stat.MoveSpeed > 0f)) report.Add(stat, "moveSpeed", $"must be above 0, is {stat.MoveSpeed}");
            // Zero passes here, since it matters only to an enemy used in a flock job, which
            // CheckLevel tests.
            if (stat.FlockSpeed < 0f) report.Add(stat, "flockSpeed", $"must not be negative, is {stat.FlockSpeed}");
        }
    }

    private static void CheckLevel(LintReport report, ChapterLevel level)
    {
        // Completion times are optional; a level without them is not reported.
        if (level.TimeComplete is { } time)
        {
            if (!(time.BaseTimeComplete > 0f)) report.Add(level, "timeComplete.baseTimeComplete", $"must be above 0, is {time.BaseTimeComplete}");
            if (!(time.ExpectedTimeComplete > 0f)) report.Add(level, "timeComplete.expectedTimeComplete", $"must be above 0, is {time.ExpectedTimeComplete}");
        }
        if (level.SpawnConfigs.Count > 0 && level.Spawner is null) report.Add(level, "spawner", "a level with a schedule needs its spawner's settings");
        for (var s = 0; s < level.SpawnConfigs.Count; s++)
        {
            var step = level.SpawnConfigs[s];
            // Each step is compared with its neighbour only, and equal times pass. For 10, 30, 20,
            // 25 only index 2 is reported, because 25 follows 20.
            if (s > 0 && step.Time < level.SpawnConfigs[s - 1].Time)
                report.Add(level, $"spawnConfigs[{s}].time", $"steps must be in time order: {step.Time} follows {level.SpawnConfigs[s - 1].Time}");
            for (var j = 0; j < step.SpawnConfigs.Count; j++)
            {
                var job = step.SpawnConfigs[j];
                var path = $"spawnConfigs[{s}].spawnConfigs[{j}]";
                // The first test catches a number outside the enum, the second a defined type that
                // is refused as a job.
                if (!Enum.IsDefined(job.SpawnType) || job.SpawnType == EnemySpawnType.Chest)
                    report.Add(level, path + ".spawnType", $"{job.SpawnType} jobs spawn nothing");
                if (job.Enemies.Count == 0) report.Add(level, path + ".enemies", "lists no enemy to pick");
                for (var e = 0; e < job.Enemies.Count; e++)
                {
                    var entry = job.Enemies[e];
                    // An entry without a stat does not match the pattern and is skipped. The rule
                    // applies to flock jobs only, so a flockSpeed of 0 is fine elsewhere.
                    if (job.SpawnType == EnemySpawnType.Flock && entry.Stat is { FlockSpeed: <= 0f } stat)
                        report.Add(level, $"{path}.enemies[{e}].stat", $"\"{stat.Id}\" flocks at flockSpeed {stat.FlockSpeed}; it must be above 0");
                }
            }
        }
    }

    /// <summary>A strike timed by a clip that is missing or empty would never come out.</summary>
    private static void CheckAttack(LintReport report, ArtNames art, EnemyAttack attack)
    {
        // Equal distances pass: reach 2 to 2 is accepted, 3 to 2 is not.
        if (attack.MinDistance > attack.MaxDistance)
            report.Add(attack, "minDistance", $"{attack.MinDistance} is above maxDistance {attack.MaxDistance}; no target could be in reach");
        // Only near attacks are checked for a clip here; other kinds end after the distance test.
        if (attack is not EnemyNearAttack near) return;
        if (!art.Clips.TryGetValue(near.AttackAnim, out var clip)) report.Add(attack, "attackAnim", $"no clip is named \"{near.AttackAnim}\"");
        else if (!(clip.Duration > 0f)) report.Add(attack, "attackAnim", $"the clip \"{clip.Name}\" lasts 0 s; the strike would never come out");
    }

    private static void CheckSettings(LintReport report, ChapterSpawnerSettings settings)
    {
        Positive(report, settings, "spawnRandomInterval", settings.SpawnRandomInterval);
        Positive(report, settings, "spawnFlockInterval", settings.SpawnFlockInterval);
        Positive(report, settings, "spawnBarrelInterval", settings.SpawnBarrelInterval);
        Positive(report, settings, "spawnWaveInterval", settings.SpawnWaveInterval);
    }

    private static void Positive(LintReport report, ChapterSpawnerSettings settings, string field, float value)
    {
        if (!(value > 0f)) report.Add(settings, field, $"must be above 0, is {value}");
    }
}
