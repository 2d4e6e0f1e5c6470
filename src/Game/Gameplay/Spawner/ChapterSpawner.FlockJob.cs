/*
 * Spawns groups of enemies heading at the hero: SpawnFlock rents a body and sets its enemies, then
 * each pass sends one flock and waits a period, until StopJobs ends the job.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Duskward;

public partial class ChapterSpawner
{
    /// <summary>Each flock period, three times the flock size of enemies around one outside point, all heading at the hero.</summary>
    private sealed class FlockJob(ChapterSpawner spawner) : SkillRoutine
    {
        public IReadOnlyList<EnemySpawnProbability> Enemies { get; set; } = [];

        protected override bool Next()
        {
            if (spawner.HeroAlive)
            {
                var centre = spawner.GetRandomPosOutside();
                // Taken once from the centre, so all members share one direction instead of each
                // aiming at the hero.
                var heading = Vectors.Normalize(spawner.Player!.Value!.Position - centre);
                var count = 3 * spawner.Settings.EnemyCountInFlock;
                var radius = spawner.Settings.FlockRadius;
                for (var i = 0; i < count; i++)
                {
                    var s = spawner.Random.OnUnitSphere;
                    // Dropping Y scatters points within the radius, not just on its rim.
                    var point = centre + radius * new Vector3(s.X, 0f, s.Z);
                    // The hard cap can still refuse a member, which leaves the flock smaller.
                    spawner.Spawn(spawner.GetRandomEnemy(Enemies), point, ignoreMax: true)?.SetFlock(heading);
                }
            }
            return WaitSeconds(spawner.SpawnFlockInterval, 1);
        }

        protected override void Release() => Enemies = [];
    }
}
