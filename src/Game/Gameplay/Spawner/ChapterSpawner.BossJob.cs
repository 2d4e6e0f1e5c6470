using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Routines;

namespace Duskward;

public partial class ChapterSpawner
{
    /// <summary>Seconds the boss sign shows before the boss appears.</summary>
    public const float BossSignSeconds = 2f;

    /// <summary>
    /// The boss fight: the schedule holds, the field is cleared without loot, the fence rises, the sign shows for
    /// <see cref="BossSignSeconds"/>, the boss comes and the fight lasts until the boss is dead, destroyed or back in
    /// its pool; then the fence sinks and the schedule goes on.
    /// </summary>
    private sealed class BossJob : SkillRoutine
    {
        private readonly ChapterSpawner _spawner;
        private readonly WaitCondition _bossGone;
        private IBoss? _boss;
        private Fence? _fence;
        private Vector3 _position;

        public BossJob(ChapterSpawner spawner)
        {
            _spawner = spawner;
            _bossGone = new WaitCondition(BossGone, resumeWhen: true);
        }

        public IReadOnlyList<EnemySpawnProbability> Enemies { get; set; } = [];

        public Template? FencePrefab { get; set; }

        protected override bool Next()
        {
            switch (Step)
            {
                case 0:
                    _spawner.IsBossFighting = true;
                    _spawner.ClearField();
                    var hero = _spawner.Player?.Value?.Position ?? Vector3.Zero;
                    _position = _spawner.CurrentCameraConfig?.Value?.ClampPositionBoss(hero) ?? hero;
                    _fence = _spawner.AnnounceBoss(FencePrefab, ref _position);
                    return WaitSeconds(BossSignSeconds, 1);
                case 1:
                    _boss = _spawner.BringBoss(Enemies, _position);
                    return WaitUntil(_bossGone, 2);
                default:
                    _fence?.Hide();
                    _spawner.IsBossFighting = false;
                    _spawner.OnBossEndEvent?.Raise();
                    return false;
            }
        }

        protected override void Release()
        {
            Enemies = [];
            FencePrefab = null;
            _boss = null;
            _fence = null;
        }

        /// <summary>Dead, destroyed, or returned to its pool (inactive) while alive: each ends the fight.</summary>
        private bool BossGone() => _boss is not { Alive: true, SceneObject: { IsDestroyed: false, ActiveInHierarchy: true } };
    }

    /// <summary>Every live enemy dies at once, dropping nothing, from the last to the first.</summary>
    private void ClearField()
    {
        var clear = new DamageData { BombInstantKill = true };
        for (var i = Collection.Count - 1; i >= 0; i--)
        {
            if (i >= Collection.Count) continue;
            var taker = Collection[i];
            if (taker is Enemy enemy) enemy.SetDrop(null);
            taker.TakeDamage(clear);
        }
    }

    /// <summary>
    /// The start of a boss fight: the fence, if any, rises (moving <paramref name="position"/> a quarter of its size along
    /// the corridor), the begin event is raised and the sign shows at the position.
    /// </summary>
    protected Fence? AnnounceBoss(Template? fencePrefab, ref Vector3 position)
    {
        var fence = RaiseFence(fencePrefab, ref position);
        OnBossBeginEvent?.Raise();
        if (BossSign is not null)
        {
            BossSign.Transform.Position = position;
            BossSign.SetActive(true);
        }
        return fence;
    }

    /// <summary>The sign goes and a boss drawn from <paramref name="enemies"/> appears at <paramref name="position"/>.</summary>
    protected IBoss? BringBoss(IReadOnlyList<EnemySpawnProbability> enemies, Vector3 position)
    {
        BossSign?.SetActive(false);
        return SpawnBos(GetRandomEnemy(enemies), position);
    }

    private Fence? RaiseFence(Template? prefab, ref Vector3 position)
    {
        if (prefab is null || Pools is null) return null;
        var fence = Pools.Spawn<Fence>(prefab);
        var along = CurrentCameraConfig?.Value is { Horizontal: true } ? Vector3.UnitX : Vector3.UnitZ;
        position += along * fence.Size * 0.25f;
        fence.Transform.Position = position;
        fence.Show();
        return fence;
    }
}
