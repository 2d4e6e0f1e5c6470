using Grimhaven.Engine.Assets;
using Grimhaven.Engine.Hosting;
using Kestrune.Events;
using Kestrune.Inputs;
using Kestrune.Variables;

namespace Duskward.Scenes;

/// <summary>The shared variables and collections of a run, made by the first run on a host and reused by the next.</summary>
internal sealed class RunAssets
{
    private readonly EngineHost _host;

    public RunAssets(EngineHost host, GameServices services)
    {
        _host = host;
        Services = services;
        Input = Shared("run_input", () => new InputHandlerDataVariable());
        Input.Value ??= new InputHandlerData();
        Enemies = Shared("run_enemies", () => new DamageTakerCollection());
        Heroes = Shared("run_heroes", () => new DamageTakerCollection());
        Bosses = Shared("run_bosses", () => new BossCollection());
        GameTime = Shared("run_game_time", () => new FloatVariable());
        ScreenRadius = Shared("run_screen_radius", () => new FloatVariable());
        ScreenRadius.Value = SpawnRadius;
        BarrelRadius = Shared("run_barrel_radius", () => new FloatVariable());
        BarrelRadius.Value = BarrelSpawnRadius;
        KillDistance = Shared("run_kill_distance", () => new FloatVariable());
        KillDistance.Value = EnemyKillDistance;
        BossIncoming = Shared("run_boss_incoming", () => new Event());
        WaveIncoming = Shared("run_wave_incoming", () => new Event());
        OnWave = Shared("run_on_wave", () => new Event());
        BossBegin = Shared("run_boss_begin", () => new Event());
        BossEnd = Shared("run_boss_end", () => new Event());
        Win = Shared("run_win", () => new Event());
        Drops = Shared("run_drops", () => new DropItemCollection());
        Player = Shared("run_player", () => new PlayerVariable());
        CameraTarget = Shared("run_camera_target", () => new TransformVariable());
        CameraConfig = Shared("run_camera_config", () => new CameraConfigVariable());
        // No corridor: the open arena clamps nothing.
        OpenArena = Shared("camera_config_open", () => new CameraConfig());
        KillCount = Shared("run_kill_count", () => new IntegerVariable { IsRaiseEvent = true });
        GoldInGame = Shared("run_gold", () => new ShortDoubleVariable { IsRaiseEvent = true });
        Diamond = Shared("run_diamond", () => new ShortDoubleVariable());
        LookingDistance = Shared("run_looking_distance", () => new FloatVariable());
        LookingDistance.Value = TargetingRange;
        Templates = Shared("run_templates", () => new RunTemplates());
        Gold = host.Assets.TryGet<ShortDoubleVariable>("gold", out var gold) ? gold : GoldInGame;
        ActiveSkills = Shared("run_active_skills", () => new SkillGroupCollection());
        PassiveSkills = Shared("run_passive_skills", () => new SkillGroupCollection());
        PauseRun = Shared("run_pause", () => new BooleanEvent());
        ShowContinue = Shared("run_show_continue", () => new Event());
        ShowSorry = Shared("run_show_sorry", () => new Event());
        ShowConfirmExit = Shared("run_show_confirm_exit", () => new Event());
        SorryNoticeDue = Shared("run_sorry_notice_due", () => new BooleanVariable { InitializeValue = true });
        OpenSkillSelect = Shared("run_open_skill_select", () => new Event());
        SkillSelectClosed = Shared("run_skill_select_closed", () => new Event());
        SkillSelectShown = Shared("run_skill_select_shown", () => new Event());
        PlayAudio = Shared("run_play_audio", () => new PlayAudioEvent());
        Lose = Shared("run_lose", () => new Event());
        OpenLuckyTrain = Shared("run_open_lucky_train", () => new Event());
        Revival = Shared("run_revival", () => new Event());
        ClearAll = Shared("run_clear_all", () => new Event());
    }

    /// <summary>Raised by the hero's bomb as it clears the field; the HUD flashes.</summary>
    public Event ClearAll { get; }

    /// <summary>Raised when the run is lost; the hero and the lose popup answer it.</summary>
    public Event Lose { get; }

    /// <summary>Raised by the hero's chest; opens the lucky train.</summary>
    public Event OpenLuckyTrain { get; }

    /// <summary>Raised by the hero's death without a revive left; opens the revive offer.</summary>
    public Event Revival { get; }

    /// <summary>The run interface's sound channel.</summary>
    public PlayAudioEvent PlayAudio { get; }

    /// <summary>The hero's owned active skill groups.</summary>
    public SkillGroupCollection ActiveSkills { get; }

    /// <summary>The hero's owned passive skill groups.</summary>
    public SkillGroupCollection PassiveSkills { get; }

    /// <summary>The run's pause channel: true pauses, false resumes once no pausing popup is left.</summary>
    public BooleanEvent PauseRun { get; }

    /// <summary>Asks for the continue overlay, whose touch resumes the run.</summary>
    public Event ShowContinue { get; }

    /// <summary>Asks for the notice shown before an interstitial.</summary>
    public Event ShowSorry { get; }

    public Event ShowConfirmExit { get; }

    /// <summary>True while the notice before an interstitial is still to be shown.</summary>
    public BooleanVariable SorryNoticeDue { get; }

    /// <summary>Raised by the hero at each level-up; opens the skill choice.</summary>
    public Event OpenSkillSelect { get; }

    /// <summary>Raised once the skill choice has been dismissed; the hero's level-up goes on.</summary>
    public Event SkillSelectClosed { get; }

    /// <summary>Raised when the skill choice opens.</summary>
    public Event SkillSelectShown { get; }

    /// <summary>How far skills look for targets, in units: about the view's half width.</summary>
    public const float TargetingRange = 11f;

    /// <summary>How far from the hero enemies appear, in units: just beyond the widest view.</summary>
    public const float SpawnRadius = 15f;

    /// <summary>How far from the hero barrels appear, in units: inside the view's edge.</summary>
    public const float BarrelSpawnRadius = 8f;

    /// <summary>Enemies left this far behind the hero, in units, are removed without loot.</summary>
    public const float EnemyKillDistance = 32f;

    public GameServices Services { get; }

    public EngineHost Host => _host;

    /// <summary>The hero's side: what the enemies chase and hurt.</summary>
    public DamageTakerCollection Heroes { get; }

    public BossCollection Bosses { get; }

    /// <summary>The schedule clock in seconds, advanced by the spawner.</summary>
    public FloatVariable GameTime { get; }

    public FloatVariable ScreenRadius { get; }

    public FloatVariable BarrelRadius { get; }

    public FloatVariable KillDistance { get; }

    public Event BossIncoming { get; }

    public Event WaveIncoming { get; }

    public Event OnWave { get; }

    public Event BossBegin { get; }

    public Event BossEnd { get; }

    public Event Win { get; }

    /// <summary>The templates built from content records.</summary>
    public RunTemplates Templates { get; }

    public FloatVariable LookingDistance { get; }

    public InputHandlerDataVariable Input { get; }

    public DamageTakerCollection Enemies { get; }

    public DropItemCollection Drops { get; }

    public PlayerVariable Player { get; }

    public TransformVariable CameraTarget { get; }

    public CameraConfigVariable CameraConfig { get; }

    public CameraConfig OpenArena { get; }

    public IntegerVariable KillCount { get; }

    public ShortDoubleVariable GoldInGame { get; }

    public ShortDoubleVariable Diamond { get; }

    /// <summary>The floating texts of hits; set by the scene once its templates exist.</summary>
    public DamageTextSO? Texts { get; set; }

    /// <summary>The saved gold the hero's pickups add to.</summary>
    public ShortDoubleVariable Gold { get; }

    private T Shared<T>(string id, Func<T> create) where T : Asset
    {
        if (_host.Assets.TryGet<T>(id, out var existing)) return existing;
        var asset = create();
        asset.Id = id;
        return _host.Assets.Add(asset);
    }
}
