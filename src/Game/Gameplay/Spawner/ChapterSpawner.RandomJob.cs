namespace Duskward;

public partial class ChapterSpawner
{
    /// <summary>Each period, one enemy at an outside point under the step's cap, until its limit of successful spawns.</summary>
    private sealed class RandomJob(ChapterSpawner spawner) : SkillRoutine
    {
        private int _spawned;

        public IReadOnlyList<EnemySpawnProbability> Enemies { get; set; } = [];

        public int Limit { get; set; }

        protected override bool Next()
        {
            if (Step == 0) _spawned = 0;
            var open = Limit == EnemySpawnConfig.Unlimited || _spawned < Limit;
            if (spawner.HeroAlive && open && spawner.Spawn(spawner.GetRandomEnemy(Enemies), spawner.GetRandomPosOutside(), ignoreMax: false) is not null)
            {
                _spawned++;
            }
            return WaitSeconds(spawner.SpawnRandomInterval, 1);
        }

        protected override void Release() => Enemies = [];
    }
}
