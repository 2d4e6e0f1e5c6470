using System.Numerics;
using Duskward;
using Duskward.Scenes;
using Duskward.UI;
using Grimhaven.Engine.App;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Input;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Kestrune.Analytics;
using Kestrune.Variables;

namespace Grimhaven.Bench.Run;

/// <summary>
/// The real game scene, headless on the manual clock: the game boots into a direct run of the first level with the
/// ranger, whose skills fire by themselves; the level's spawner tops the enemies up to the held count every frame, as
/// many of the ranger's arrows fly out from the hero in every direction, and gems are scattered around the hero until
/// 2.5 an enemy lie about, those near the hero flying to it. The hero cannot die, so the run goes on; kills,
/// kill-distance removals, spent arrows and gathered gems are replaced every frame, and the level-ups the gems bring
/// are answered at once, so the run never stands under a popup.
/// </summary>
public sealed class EngineRun : IDisposable
{
    private readonly string _folder;
    private readonly HeadlessHost _host;
    private readonly ChapterSpawner _spawner;
    private readonly EnemySpawnProbability _entry;
    private readonly DamageTakerCollection _enemies;
    private readonly DropItemCollection _drops;
    private readonly IntegerVariable _kills;
    private readonly Template _gem;
    private readonly Player _hero;
    private readonly int _enemyCount;
    private readonly int _pickupCount;
    private readonly float _spawnRadius;
    private readonly GameRandom _random = new(7);
    private readonly ScriptedInput _keys = new();
    private readonly PopupController _popups;
    private readonly ArrowsSkill _arrows;
    private readonly MissileVS?[] _shots;

    public EngineRun(int enemies, string contentFolder)
    {
        _enemyCount = enemies;
        _pickupCount = RunWorkload.PickupCount(enemies);
        _spawnRadius = RunWorkload.SpawnRadius(enemies);
        _folder = Directory.CreateTempSubdirectory("grimhaven-bench-").FullName;
        _host = new HeadlessHost(environment: name => name == DataFolder.OverrideVariable ? _folder : null) { FrameTime = RunWorkload.FrameTime };
        _host.Input.Source = _keys;
        var services = GameScenes.Register(_host, new UiKit(new FixedAdvanceFont()), contentFolder);
        services.Mediation.InitializeOnWorkerThread = false;
        services.Mediation.InitializeDelaySeconds = 0f;
        foreach (var provider in services.Providers)
            if (provider is GeneralAnalytics general) general.CheckDelaySeconds = 0f;
        services.DirectRun = new DirectRun(0, 0, 1);
        _host.Scenes.LoadNow(GameScenes.Boot);
        var started = _host.Time.RealTime;
        while (_host.Scenes.ActiveScene.Name != GameScenes.Game && _host.Time.RealTime - started < 30)
        {
            _host.Step();
            Thread.Sleep(1);
        }
        _host.Step();
        // A move ends the start-of-run tutorial, under which the run stands still.
        _keys.PressKey(Key.Right);
        _host.Step();
        _keys.ReleaseKey(Key.Right);
        _host.Step();
        _popups = _host.Scenes.ActiveScene.FindRoot("Run Interface")?.GetComponent<PopupController>()
            ?? throw new InvalidOperationException("The run has no interface.");
        var launcher = _host.Scenes.ActiveScene.FindRoot("Launcher")?.GetComponent<GameLauncher>()
            ?? throw new InvalidOperationException("The game scene did not start.");
        _hero = launcher.Hero!;
        _hero.InvincibleDuration = float.MaxValue;
        _spawner = launcher.RunSpawner!;
        // The held count, not the level's cap, decides how many enemies there are.
        _spawner.Settings.EnemyLimit = int.MaxValue / 2;
        var level = _spawner.ChapterLevel!;
        _spawner.Initialize();
        _spawner.Setup(level);
        _entry = level.SpawnConfigs[0].SpawnConfigs[0].Enemies[0];
        _gem = _entry.Drop!.Drops[0].Prefab!;
        _enemies = _host.Assets.Get<DamageTakerCollection>("run_enemies");
        _drops = _host.Assets.Get<DropItemCollection>("run_drops");
        _kills = _host.Assets.Get<IntegerVariable>("run_kill_count");
        _arrows = _host.Assets.Get<ArrowsSkill>("skill_arrows_1");
        _shots = new MissileVS?[enemies];
    }

    public int Kills => _kills.Value;

    public int Enemies => _enemies.Count;

    public int Pickups => _drops.Count;

    public void Frame()
    {
        var hero = _hero.Position;
        for (var i = _enemies.Count; i < _enemyCount; i++) _spawner.Spawn(_entry, _spawner.GetRandomPosOutside(), ignoreMax: true);
        for (var i = _drops.Count; i < _pickupCount; i++)
        {
            var gem = _hero.Pools!.Spawn(_gem);
            var angle = _random.Range(0f, MathF.Tau);
            var distance = MathF.Sqrt(_random.Range(0f, 1f)) * _spawnRadius;
            gem.Transform.Position = hero + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * distance;
        }
        // Kills drop their loot; the oldest pickups go, so that the held count stays.
        while (_drops.Count > _pickupCount) _hero.Pools!.Despawn(_drops[0].SceneObject);
        HoldShots(hero);
        _host.Step();
        Answer();
    }

    /// <summary>Tops the arrows up to one an enemy: spent ones are cleared first, so a reused copy fills one slot.</summary>
    private void HoldShots(Vector3 hero)
    {
        for (var i = 0; i < _shots.Length; i++)
            if (_shots[i] is { } shot && !shot.SceneObject.ActiveSelf) _shots[i] = null;
        for (var i = 0; i < _shots.Length; i++)
        {
            if (_shots[i] is not null) continue;
            var shot = _hero.Pools!.Spawn<MissileVS>(_arrows.MissilePrefab!);
            var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _random.Range(0f, MathF.Tau));
            shot.Transform.SetPositionAndRotation(hero + Vector3.UnitY, heading);
            shot.Setup(_hero, RunWorkload.ProjectileDamage, RunWorkload.ProjectileSpeed, RunWorkload.ProjectileLife, 0f, 0f, 0, true, true, null);
            _shots[i] = shot;
        }
    }

    /// <summary>Picks the first card of a skill choice and dismisses a notice, as a player clicking through would.</summary>
    private void Answer()
    {
        switch (_popups.Current)
        {
            case SelectSkillPopup choice: choice.Items[0].Select(); break;
            case IBackHandler notice: notice.OnBack(); break;
        }
    }

    public void Dispose()
    {
        _host.Jobs.Dispose();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}
