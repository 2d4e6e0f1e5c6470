using System.Numerics;

namespace Duskward;

public partial class ChapterSpawner
{
    /// <summary>
    /// A ring of enemies around the hero ignoring the step's cap, then singles at outside points under the cap every
    /// random period until a wave period has passed; then the next ring at once.
    /// </summary>
    private sealed class WaveJob(ChapterSpawner spawner) : SkillRoutine
    {
        private const int Ring = 0;
        private const int Between = 1;

        private float _t;

        public IReadOnlyList<EnemySpawnProbability> Enemies { get; set; } = [];

        protected override bool Next()
        {
            if (Step == Between && _t >= spawner.SpawnWaveInterval) Step = Ring;
            if (Step == Ring)
            {
                if (spawner.HeroAlive) SpawnRing();
                _t = 0f;
                // No time between rings: the next ring waits one random period rather than coming in the same frame.
                if (spawner.SpawnWaveInterval <= 0f) return WaitSeconds(spawner.SpawnRandomInterval, Ring);
            }
            _t += spawner.SpawnRandomInterval;
            if (spawner.HeroAlive) spawner.Spawn(spawner.GetRandomEnemy(Enemies), spawner.GetRandomPosOutside(), ignoreMax: false);
            return WaitSeconds(spawner.SpawnRandomInterval, Between);
        }

        protected override void Release() => Enemies = [];

        /// <summary>The points at angle 0 (along x) and each further step below a full turn, each jittered and clamped.</summary>
        private void SpawnRing()
        {
            var centre = spawner.Player!.Value!.Position;
            var radius = spawner.ScreenRadius?.Value ?? 0f;
            var step = MathF.Tau / spawner.Settings.EnemyCountInWave;
            for (var i = 0; ; i++)
            {
                var angle = i * step;
                if (i > 0 && angle >= MathF.Tau) break;
                var point = centre + new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
                var s = spawner.Random.OnUnitSphere;
                point += 2f * new Vector3(s.X, 0f, s.Z);
                spawner.Spawn(spawner.GetRandomEnemy(Enemies), spawner.Clamp(point), ignoreMax: true);
            }
        }
    }
}
