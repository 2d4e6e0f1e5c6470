/*
 * Builds a playable hero on the repository's real content, for tests that step the host by hand.
 * The constructor registers the shared lists and variables first, then creates the player wired to
 * them and to counted event channels, and initializes it last. Tests then steer, change stats or
 * add enemies and pickups through the helpers, and read the results from the same shared objects.
 * Since the sheet and the chapters come from content, changing their values there also moves the
 * numbers that tests expect.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Engine.Navigation;
using Grimhaven.Game.Tests.Support;
using Kestrune.Inputs;
using Kestrune.Variables;

namespace Grimhaven.Game.Tests.Hero;

/// <summary>
/// The repository's content with a hero on the shipped sheet in the first chapter level (thresholds 8 + level for the
/// first levels), its input, its events counted, and enemies as training dummies.
/// </summary>
public sealed class HeroWorld : IDisposable
{
    private readonly GameWorld _world = GameWorld.FromRepository();

    public HeroWorld()
    {
        Enemies = Add(new DamageTakerCollection { Id = "enemies" });
        Drops = Add(new DropItemCollection { Id = "drops" });
        Gold = Add(new ShortDoubleVariable { Id = "hero_gold" });
        Diamond = Add(new ShortDoubleVariable { Id = "hero_diamond" });
        Input = Add(new InputHandlerDataVariable { Id = "input" });
        // Steer writes through this value, so it has to exist before the first call.
        Input.Value = new InputHandlerData();
        var o = Host.CreateObject("hero");
        Agent = o.AddComponent(new NavAgent());
        var figure = new SkeletonData("hero", MotionStyle.Biped, 1.5f, Vector2.Zero, new Vector2[SkeletonData.BoneCount], [], StandardClips.Create());
        var ordinary = o.CreateChild("figure").AddComponent(new Skeleton { Data = figure });
        var ultimate = o.CreateChild("ultimate").AddComponent(new Skeleton { Data = figure });
        // Each event channel hands back its counter through an out variable. C# cannot pass a
        // property as an out argument, so the counters land in locals and are copied to the
        // properties afterwards.
        Player = o.AddComponent(new Player
        {
            Pools = _world.Pools,
            Ticker = _world.Ticker,
            Type = IDamageTakerType.Player,
            Stat = _world.Get<PlayerStat>("player_stat"),
            Chapters = _world.Get<global::Chapters>("chapters"),
            Input = Input,
            Gold = Gold,
            Diamond = Diamond,
            DropItemCollection = Drops,
            EnemyCollection = Enemies,
            Agent = Agent,
            Animator = ordinary,
            UltimateAnimator = ultimate,
            OpenSkillSelectPopupEvent = EventCounter.Channel(Host, "open_skill_select", out var offersopened),
            RevivalEvent = EventCounter.Channel(Host, "revival", out var revivalsasked),
            OpenLuckTrainEvent = EventCounter.Channel(Host, "luck_train", out var lucktrains),
            ClearAllEnemiesEvent = EventCounter.Channel(Host, "clear_all", out var clears),
            LevelEndedEvent = EventCounter.Channel(Host, "level_ended", out var levelsended),
        });
        (OffersOpened, RevivalsAsked, LuckTrains, Clears, LevelsEnded) = (offersopened, revivalsasked, lucktrains, clears, levelsended);
        // Called by hand once every dependency is set, so that initialization finds the sheet,
        // lists and channels in place.
        Player.Initialize();
    }

    public HeadlessHost Host => _world.Host;

    public Player Player { get; }

    public NavAgent Agent { get; }

    /// <summary>
    /// The hero's own stat object, so a modifier added through it acts on the hero at once.
    /// </summary>
    public PlayerStat Sheet => Player.Stat;

    public DamageTakerCollection Enemies { get; }

    public DropItemCollection Drops { get; }

    public ShortDoubleVariable Gold { get; }

    public ShortDoubleVariable Diamond { get; }

    public InputHandlerDataVariable Input { get; }

    public EventCounter OffersOpened { get; }

    public EventCounter RevivalsAsked { get; }

    public EventCounter LuckTrains { get; }

    public EventCounter Clears { get; }

    public EventCounter LevelsEnded { get; }


    public T Get<T>(string id) where T : Grimhaven.Engine.Assets.Asset => _world.Get<T>(id);

    /// <summary>
    /// Replaces the stored stick direction, which holds until the next call; the hero turns it into
    /// movement on a later update.
    /// </summary>
    public void Steer(float x, float y) => Input.Value!.Direction = new Vector2(x, y);

    /// <summary>A combat modifier on one of the sheet's stats.</summary>
    public void AddToStat(Stat stat, float amount) => StatModifier.Create(stat, StatModifyOperator.Add, amount).ActivateTemp();

    /// <summary>
    /// Makes a target whose ally list is the hero's enemy list, which is how a bomb finds it.
    /// Maximum and current health are both set before Initialize, so the dummy starts at full
    /// health, 5000 unless a test asks for another amount.
    /// </summary>
    public TrainingDummy Enemy(IDamageTakerType type, float hp = 5000)
    {
        var dummy = Host.CreateObject("enemy").AddComponent(new TrainingDummy { Type = type, AllyCollection = Enemies });
        dummy.MaxHp = hp;
        dummy.Hp = hp;
        dummy.Initialize();
        return dummy;
    }

    /// <summary>A pickup lying at <paramref name="position"/>, registered as the pools would.</summary>
    public DropItem Item(DropItemType type, float value, Vector3 position = default)
    {
        // Position, type, value and list are given before Initialize, which puts the item in Drops
        // so that a magnet can reach it.
        var o = Host.CreateObject("item");
        o.Transform.Position = position;
        var item = o.AddComponent(new DropItem { Type = type, Value = value, DropItemCollection = Drops });
        item.Initialize();
        return item;
    }

    /// <summary>
    /// The inner world owns the host and with it the objects created here, so disposing it is
    /// enough.
    /// </summary>
    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Registers the asset with the host and returns it, so a property can be filled in one
    /// expression.
    /// </summary>
    private T Add<T>(T asset) where T : Grimhaven.Engine.Assets.Asset => Host.Assets.Add(asset);
}
