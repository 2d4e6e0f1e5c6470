using System.Numerics;
using Duskward;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Navigation;
using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Engine.Rendering.Particles;
using Grimhaven.Game.Tests.Hero;
using Kestrune.Variables;

namespace Grimhaven.Game.Tests.Enemies;

/// <summary>
/// The hero of <see cref="HeroWorld"/> with a body (on layer 0) and its own side's list, the run's shared variables
/// for enemies, and a template of an enemy built the way the run builds them: a body on layer 9, an agent, a
/// figure with the standard clips (or a plain sprite), a contact hurt box and a strike volume, and a pooled death effect.
/// </summary>
public sealed class EnemyWorld : IDisposable
{
    public const int EnemyLayer = 9;
    public const int EnemyDamageLayer = 10;

    private readonly HeroWorld _heroes = new();

    public EnemyWorld()
    {
        // As in the run: enemies' volumes touch only the hero's layer, so a crowd does not hurt itself.
        for (var layer = 0; layer < 32; layer++) Host.Physics.Layers.SetCollides(EnemyDamageLayer, layer, layer == 0);
        Heroes = Host.Assets.Add(new DamageTakerCollection { Id = "heroes" });
        Heroes.Add(Hero);
        Hero.SceneObject.AddComponent(new SphereCollider { Radius = 0.5f });
        PlayerVariable = Host.Assets.Add(new PlayerVariable { Id = "player" });
        PlayerVariable.Value = Hero;
        KillDistance = Host.Assets.Add(new FloatVariable { Id = "kill_distance" });
        KillDistance.Value = 40f;
        DeadEnemies = Host.Assets.Add(new IntegerVariable { Id = "dead_enemies" });
        Arena = new CameraConfig();
        CameraConfig = Host.Assets.Add(new CameraConfigVariable { Id = "camera_config" });
        CameraConfig.Value = Arena;
        Level = new ChapterLevel { TimeComplete = new TimeComplete { BaseTimeComplete = 10, ExpectedTimeComplete = 10 } };
        Stat = Host.Assets.Add(new EnemyStat { Id = "stat_walker", MaxHp = 100, Damage = 10, MoveSpeed = 2, FlockSpeed = 4, CriticalDamage = 1 });
        Effect = new Template("death effect", o => o.AddComponent(new ParticleEmitter { Duration = 1f, PlayOnEnable = false }));
        Gem = new Template("gem", o => o.AddComponent(new DropItem { Pools = Pools, Ticker = Hero.Ticker, Type = DropItemType.Exp, Value = 1, DropItemCollection = _heroes.Drops }));
        Loot = Host.Assets.Add(new EnemyDrop { Id = "loot", Pools = Pools, DropType = DropType.All, Drops = [new EnemyDropConfig { Prefab = Gem, Count = 1 }] });
        Template = new Template("walker", o => Build(o, skeleton: true));
        SpriteTemplate = new Template("sprite walker", o => Build(o, skeleton: false));
    }

    public Grimhaven.Engine.Hosting.HeadlessHost Host => _heroes.Host;

    public Kestrune.ObjectPooling.Pools Pools => Hero.Pools!;

    public Player Hero => _heroes.Player;

    public DamageTakerCollection Heroes { get; }

    public DamageTakerCollection Enemies => _heroes.Enemies;

    public PlayerVariable PlayerVariable { get; }

    public FloatVariable KillDistance { get; }

    public IntegerVariable DeadEnemies { get; }

    public CameraConfig Arena { get; }

    public CameraConfigVariable CameraConfig { get; }

    public ChapterLevel Level { get; }

    public EnemyStat Stat { get; }

    public Template Effect { get; }

    public Template Gem { get; }

    /// <summary>One gem per death.</summary>
    public EnemyDrop Loot { get; }

    /// <summary>The pickups on the ground.</summary>
    public DropItemCollection Drops => _heroes.Drops;

    public Template Template { get; }

    public Template SpriteTemplate { get; }

    /// <summary>The attack the template gives its enemies; set before the first spawn.</summary>
    public EnemyAttack? Attack { get; set; }

    /// <summary>An enemy spawned as the spawner does, at <paramref name="position"/>.</summary>
    public Enemy Spawn(Vector3 position, EnemyStat? stat = null, EnemyDrop? drop = null, Template? template = null)
    {
        var enemy = Pools.Spawn<Enemy>(template ?? Template);
        enemy.Transform.Position = position;
        enemy.SetStat(stat ?? Stat);
        enemy.SetDrop(drop);
        enemy.SetAgentEnable(true);
        enemy.SetHurtBoxEnable(true);
        return enemy;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Host.Step();
    }

    /// <summary>Frames until <paramref name="seconds"/> of the host's frame time have passed.</summary>
    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / Host.FrameTime - 1e-9));

    public void Dispose() => _heroes.Dispose();

    private void Build(SceneObject o, bool skeleton)
    {
        o.Layer = EnemyLayer;
        o.AddComponent(new SphereCollider { Radius = 0.4f });
        var agent = o.AddComponent(new NavAgent { Radius = 0.4f });
        var visual = o.CreateChild("visual");
        Skeleton? figure = null;
        Renderer? sprite = null;
        if (skeleton)
        {
            var data = new SkeletonData("walker", MotionStyle.Biped, 1.5f, Vector2.Zero, new Vector2[SkeletonData.BoneCount], [], StandardClips.Create());
            figure = visual.AddComponent(new Skeleton { Data = data });
        }
        else
        {
            sprite = visual.AddComponent<ShapeRenderer>();
        }
        var hurt = o.CreateChild("hurt box");
        var hurtCollider = hurt.AddComponent(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        var hurtBox = hurt.AddComponent(new MeleeWeapon { Pools = Pools, Ticker = Hero.Ticker, SphereCollider = hurtCollider });
        var strike = o.CreateChild("strike");
        var strikeCollider = strike.AddComponent(new SphereCollider { Radius = 1f, Center = new Vector3(0.8f, 0f, 0f), IsTrigger = true });
        var weapon = strike.AddComponent(new MeleeWeapon { Pools = Pools, Ticker = Hero.Ticker, SphereCollider = strikeCollider });
        o.AddComponent(new Enemy
        {
            Pools = Pools,
            Ticker = Hero.Ticker,
            Type = IDamageTakerType.Enemy,
            DamageLayer = EnemyDamageLayer,
            EnemyLayer = 0,
            AllyCollection = Enemies,
            EnemyCollection = Heroes,
            CurrentChapterLevel = Level,
            Player = PlayerVariable,
            KillDistance = KillDistance,
            DeadEnemies = DeadEnemies,
            CameraConfig = CameraConfig,
            Agent = agent,
            Visual = visual.Transform,
            Animator = figure,
            SpriteRenderer = sprite,
            HurtBox = hurtBox,
            MeleeWeapon = weapon,
            DeadParticleSystem = Effect,
            DeadParticleSystemDuration = 1f,
            Attack = Attack,
            Random = new GameRandom(3),
        });
    }
}
