/*
 * Gives the hero skill tests a ready combat scene. The constructor loads content from JSON,
 * installs it into the combat world, initializes the skill groups, then creates the hero, its
 * enemy collection and the projectile templates. Tests fetch a skill through Skill, or through Get
 * when they wire it themselves, add dummies with Enemy, advance time with Step and look at what is
 * flying with Live. Live works because each volume template adds the components it builds to one
 * shared list.
 */
using System.Numerics;
using Duskward;
using Duskward.Content;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Physics;
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Skills.Hero;

/// <summary>
/// A combat world with a fake hero at the origin (its basic attack is the group "basic"), training dummies as its
/// enemies, and the hero skills' projectile templates.
/// </summary>
internal sealed class SkillWorld
{
    /// <summary>
    /// Each skill appears in both groups, with equal numbers for arrows and fireball, so a
    /// difference in their behaviour comes from "basic" being the hero's default group. The slash
    /// levels also differ in their directions.
    /// </summary>
    public const string Skills = """
        {
          "SkillGroup": [
            { "id": "basic", "type": "Active", "skills": [
              { "type": "ArrowsSkill", "id": "arrows_basic", "title": "Arrows", "cooldown": 1, "damage": 10, "speed": 20, "amount": 3, "aliveTime": 2, "explosionRadius": 0, "knockBack": 0.1, "penetration": 2 },
              { "type": "FireBallSkill", "id": "fireball_basic", "title": "Fireball", "cooldown": 1, "speed": 10, "damage": 20, "explosionRadius": 2, "amount": 3, "aliveTimeFireArea": 2, "damageFireArea": 4 },
              { "type": "SlashSkill", "id": "slash_basic", "title": "Slash", "cooldown": 1, "damage": 15, "speed": 10, "directions": 1, "aliveTime": 0.5, "amount": 1, "knockBack": 0.1 } ] },
            { "id": "other", "type": "Active", "skills": [
              { "type": "ArrowsSkill", "id": "arrows", "title": "Arrows", "cooldown": 1, "damage": 10, "speed": 20, "amount": 3, "aliveTime": 2, "explosionRadius": 0, "knockBack": 0.1, "penetration": 2 },
              { "type": "FireBallSkill", "id": "fireball", "title": "Fireball", "cooldown": 1, "speed": 10, "damage": 20, "explosionRadius": 2, "amount": 3, "aliveTimeFireArea": 2, "damageFireArea": 4 },
              { "type": "SlashSkill", "id": "slash", "title": "Slash", "cooldown": 1, "damage": 15, "speed": 10, "directions": 2, "aliveTime": 0.5, "amount": 1, "knockBack": 0.1 } ] }
          ]
        }
        """;

    private readonly ContentSet _content;
    /// <summary>
    /// Grows as templates build and is never trimmed, so it also holds components that are no
    /// longer active.
    /// </summary>
    private readonly List<Component> _built = [];

    public SkillWorld(string json = Skills)
    {
        _content = ContentAssert.LoadsUnlinted(json);
        // Installing comes before the groups are initialized and before any skill is activated,
        // and it ties the content to the same assets, pools and ticker that the tests step.
        GameContent.Install(_content, Combat.Host.Assets, Combat.Pools, Combat.Ticker);
        foreach (var asset in _content.Assets)
            if (asset is SkillGroup group) group.Initialize();
        Enemies = Combat.Host.Assets.Add(new DamageTakerCollection { Id = "enemies" });
        // Zero damage bonus and critical rate keep damage at the values in the JSON unless a test
        // raises them.
        Hero = new FakeHero { Enemies = Enemies, DamageIncrease = 0, CriticalRate = 0, RecentDirection = Vector3.UnitZ };
        // Null when a test's own JSON has no "basic" group; the hero then has no default skill.
        Hero.DefaultSkillGroup = _content.Assets.OfType<SkillGroup>().FirstOrDefault(g => g.Id == "basic");
        Arrow = Combat.VolumeTemplate<MissileVS>("arrow", o => CombatWorld.Sphere(o, 0.2f), _built.Add);
        // Created before the fireball template, whose setup reads FireArea to give each ball its
        // burning area.
        FireArea = Combat.VolumeTemplate<MeleeWeaponWithAliveTime>("fire_area", o => CombatWorld.Sphere(o, 1f), a =>
        {
            a.DoDamagePerSecond = true;
            a.SphereCollider = a.GetComponent<SphereCollider>();
            _built.Add(a);
        });
        Fireball = Combat.VolumeTemplate<FireBall>("fireball", o => CombatWorld.Sphere(o, 0.3f), f =>
        {
            f.FireAreaPrefab = FireArea;
            _built.Add(f);
        });
        SlashVolume = Combat.VolumeTemplate<Slash>("slash", o => CombatWorld.Sphere(o, 0.5f), _built.Add);
        // Builds an empty object, enough to fill the slash's trail slot.
        Trail = new Template("trail", _ => { });
    }

    /// <summary>
    /// Initialized before the constructor body runs, which relies on its host, pools and ticker.
    /// </summary>
    public CombatWorld Combat { get; } = new();

    public FakeHero Hero { get; }

    public DamageTakerCollection Enemies { get; }

    public Template Arrow { get; }

    public Template Fireball { get; }

    public Template FireArea { get; }

    public Template SlashVolume { get; }

    public Template Trail { get; }

    public double Now => Combat.Now;

    public T Get<T>(string id) where T : Grimhaven.Engine.Assets.Asset => _content.Get<T>(id);

    /// <summary>A skill of the fixture with its templates wired.</summary>
    public T Skill<T>(string id) where T : CooldownSkill
    {
        var skill = Get<T>(id);
        // Skills of other kinds come back unwired, so their tests must set any template
        // themselves. The assignment changes the loaded asset itself, which Get returns as well.
        switch (skill)
        {
            case ArrowsSkill arrows: arrows.MissilePrefab = Arrow; break;
            case FireBallSkill fireball: fireball.FireballPrefab = Fireball; break;
            case SlashSkill slash: (slash.MissilePrefab, slash.TrailPrefab) = (SlashVolume, Trail); break;
        }
        return skill;
    }

    /// <summary>A dummy among the hero's enemies.</summary>
    public TrainingDummy Enemy(Vector3 position, float hp = 1e9f)
    {
        // The default health is so large that ordinary hits do not kill the dummy and remove a
        // target mid-test.
        var dummy = Combat.Dummy(position, hp);
        // Skills look for targets in this collection, so a dummy left out of it would not be aimed
        // at.
        Enemies.Add(dummy);
        return dummy;
    }

    /// <summary>The projectiles and volumes of kind <typeparamref name="T"/> now in flight.</summary>
    public List<T> Live<T>() where T : Component
    {
        var found = new List<T>();
        // Scans in the order the components were built and skips inactive ones. The result is a
        // new list, a snapshot that does not follow later steps; derived kinds of T are included.
        foreach (var c in _built)
            if (c is T live && c.SceneObject.ActiveInHierarchy) found.Add(live);
        return found;
    }

    public void Step(double seconds) => Combat.Host.StepSeconds(seconds);
}
