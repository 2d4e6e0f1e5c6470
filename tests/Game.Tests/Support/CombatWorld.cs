using System.Numerics;
using Duskward;
using Duskward.UI;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Rendering;
using Kestrune.Core;
using Kestrune.ObjectPooling;

namespace Grimhaven.Game.Tests.Support;

/// <summary>
/// A headless host with a ticker and pools, a text asset whose every kind of text is a template named after it, and
/// training dummies on the enemy layer (9) of <see cref="FakeCaster"/>, whose volumes sit on layer 8.
/// </summary>
public sealed class CombatWorld
{
    public const int DamageLayer = 8;
    public const int EnemyLayer = 9;

    private readonly List<DamageText> _texts = [];
    private readonly Dictionary<string, int> _spawned = [];

    public CombatWorld()
    {
        Host = new HeadlessHost { FrameTime = 0.01 };
        Ticker = Host.Assets.Add(new Ticker { Id = "ticker" });
        // The driver steps the tweens, so flights move even while nothing else ticks.
        Ticker.Validate();
        Pools = Host.Assets.Add(new Pools { Id = "pools" });
        Pools.Initialize();
        Texts = Host.Assets.Add(new DamageTextSO
        {
            Id = "damage_texts",
            Pools = Pools,
            Milestone = 100,
            LowerMilestone = TextTemplate("lower"),
            GreaterMilestone = TextTemplate("greater"),
            Critical = TextTemplate("critical"),
            Evade = TextTemplate("evade"),
            Blocked = TextTemplate("blocked"),
            Invincible = TextTemplate("invincible"),
            InstantKill = TextTemplate("instant_kill"),
            Heal = TextTemplate("heal"),
            Revive = TextTemplate("revive"),
            Poison = TextTemplate("poison"),
        });
        DummyTemplate = new Template("dummy", BuildDummy);
    }

    public HeadlessHost Host { get; }

    public Ticker Ticker { get; }

    public Pools Pools { get; }

    public DamageTextSO Texts { get; }

    public Template DummyTemplate { get; }

    public double Now => Host.Time.Time;

    /// <summary>A pooled, initialised training dummy at <paramref name="position"/>.</summary>
    public TrainingDummy Dummy(Vector3 position, float hp = 1000, IDamageTakerType type = IDamageTakerType.Enemy)
    {
        var dummy = Pools.Spawn<TrainingDummy>(DummyTemplate, initialize: false);
        dummy.Type = type;
        dummy.MaxHp = hp;
        dummy.Hp = hp;
        dummy.Transform.Position = position;
        dummy.Initialize();
        return dummy;
    }

    /// <summary>Active texts of one kind (the template's name), in spawn order.</summary>
    public List<DamageText> Shown(string kind)
    {
        var shown = new List<DamageText>();
        foreach (var text in _texts)
            if (text.SceneObject.ActiveInHierarchy && text.SceneObject.Template?.Name == kind) shown.Add(text);
        return shown;
    }

    /// <summary>Texts of one kind spawned so far, gone or not.</summary>
    public int Spawned(string kind) => _spawned.GetValueOrDefault(kind);

    public int ShownCount => _texts.Count(t => t.SceneObject.ActiveInHierarchy);

    /// <summary>A template of a pooled behaviour <typeparamref name="T"/> on the caster's damage layer, with the given collider.</summary>
    public Template VolumeTemplate<T>(string name, Func<SceneObject, Collider>? collider = null, Action<T>? configure = null) where T : BaseMono, new() =>
        new(name, o =>
        {
            o.Layer = DamageLayer;
            var c = collider?.Invoke(o);
            if (c is not null) c.IsTrigger = true;
            var behaviour = o.AddComponent(new T { Pools = Pools, Ticker = Ticker });
            configure?.Invoke(behaviour);
        });

    public static SphereCollider Sphere(SceneObject o, float radius) => o.AddComponent(new SphereCollider { Radius = radius });

    public static BoxCollider Box(SceneObject o, Vector3 size) => o.AddComponent(new BoxCollider { Size = size });

    private Template TextTemplate(string kind) => new(kind, o =>
    {
        var text = o.AddComponent(new TextRenderer { Text = kind });
        var damageText = o.AddComponent(new CountedText(() => _spawned[kind] = Spawned(kind) + 1) { Pools = Pools, Ticker = Ticker, Text = text });
        _texts.Add(damageText);
    });

    private void BuildDummy(SceneObject o)
    {
        o.Layer = EnemyLayer;
        o.AddComponent(new SphereCollider { Radius = 0.5f });
        var visual = o.CreateChild("visual");
        o.AddComponent(new TrainingDummy
        {
            Pools = Pools,
            Ticker = Ticker,
            DamageTextSO = Texts,
            Visual = visual.Transform,
            DamageLayer = DamageLayer,
            EnemyLayer = EnemyLayer - 1,
            ExplosionRadius = 3,
        });
    }

    private sealed class CountedText(Action spawned) : DamageText
    {
        public override void Initialize()
        {
            base.Initialize();
            spawned();
        }
    }
}
