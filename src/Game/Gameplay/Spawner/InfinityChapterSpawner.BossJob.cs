using System.Numerics;
using Duskward;
using Grimhaven.Engine.Core;

public partial class InfinityChapterSpawner
{
    /// <summary>
    /// The endless boss: the sign at the world origin (the fence offset from it) for the sign's seconds, then the boss,
    /// and the schedule goes on at once. The field is not cleared and nothing waits for the boss.
    /// </summary>
    private sealed class EndlessBossJob(InfinityChapterSpawner spawner) : SkillRoutine
    {
        private Fence? _fence;
        private Vector3 _position;

        public IReadOnlyList<EnemySpawnProbability> Enemies { get; set; } = [];

        public Template? FencePrefab { get; set; }

        protected override bool Next()
        {
            if (Step == 0)
            {
                spawner.IsBossFighting = true;
                _position = Vector3.Zero;
                _fence = spawner.AnnounceBoss(FencePrefab, ref _position);
                return WaitSeconds(BossSignSeconds, 1);
            }
            spawner.BringBoss(Enemies, _position);
            _fence?.Hide();
            spawner.IsBossFighting = false;
            return false;
        }

        protected override void Release()
        {
            Enemies = [];
            FencePrefab = null;
            _fence = null;
        }
    }
}
