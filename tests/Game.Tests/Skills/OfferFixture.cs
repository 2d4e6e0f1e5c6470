/*
 * Builds a generated skill catalogue in a game world and gives tests the means to own skills and
 * draw offers from it. The constructor turns the probabilities into JSON, loads it and initialises
 * the manager; Upgrade then changes what the one shared caster holds, and Draw asks the manager
 * for offers against that state. Upgrades add up over the fixture's life, so a test needs its own
 * instance and has to dispose it.
 */
using Duskward;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Skills;

/// <summary>
/// A catalogue of eight active groups "a0".."a7" and eight passive groups "p0".."p7" of two levels
/// each, an active group "e0" and "e1" each evolving (third level) once passive "p0" is owned, and
/// the gold and heal fillers.
/// </summary>
internal sealed class OfferFixture : IDisposable
{
    private readonly GameWorld _world;

    public OfferFixture(params float[] probabilities)
    {
        _world = GameWorld.FromJson(Json(probabilities));
        // Manager looks itself up in _world, so the world must be assigned first.
        Manager.Initialize();
    }

    public FakeCaster Caster { get; } = new();

    public SkillManager Manager => _world.Get<SkillManager>("manager");

    public SkillGroup Group(string id) => _world.Get<SkillGroup>(id);

    public T Get<T>(string id) where T : Grimhaven.Engine.Assets.Asset => _world.Get<T>(id);

    public void Dispose() => _world.Dispose();

    /// <summary>Activates the group's next level in place of its active one.</summary>
    public void Upgrade(params string[] groups)
    {
        foreach (var id in groups)
        {
            var group = Group(id);
            // Read before the active level is switched off, since a group with nothing active
            // gives its first level again. A maxed group gives null, so upgrading it once too
            // often throws at Activate.
            var next = group.GetNextLevel()!;
            group.GetActivated()?.Deactivate();
            next.Activate(Caster);
        }
    }

    /// <summary>Draws <paramref name="times"/> offers from seeds 0, 1, ... and hands each to <paramref name="check"/>.</summary>
    public void Draw(int times, int count, bool fair, Action<SkillGroup[]> check)
    {
        for (var seed = 0; seed < times; seed++)
        {
            // A fresh generator per draw makes an offer depend on its seed and the held skills,
            // not on how many draws came before.
            Manager.Random = new GameRandom(seed);
            check(Manager.GetRandomSkill(count, fair));
        }
    }

    private static string Json(float[] probabilities)
    {
        // Pastes extra straight after the title, so it must be empty or begin with a comma, as
        // Buff does.
        static string Levels(string id, string type, string extra) =>
            $$"""[ { "type": "{{type}}", "id": "{{id}}_1", "title": "x"{{extra}} }, { "type": "{{type}}", "id": "{{id}}_2", "title": "x"{{extra}} } ]""";
        const string Buff = """, "modifiers": [ { "stat": "s", "modifyOperator": "Add", "modifyValue": 1 } ]""";
        var actives = Enumerable.Range(0, 8).Select(i => $$"""{ "id": "a{{i}}", "type": "Active", "skills": {{Levels($"a{i}", "Skill", "")}} }""");
        var passives = Enumerable.Range(0, 8).Select(i => $$"""{ "id": "p{{i}}", "type": "Passive", "skills": {{Levels($"p{i}", "StatModifySkill", Buff)}} }""");
        // These groups have two levels, the second being the evolution, which needs p0 to be owned
        // but, unlike combineSkill, names no level to consume.
        var evolving = Enumerable.Range(0, 2).Select(i => $$"""
            { "id": "e{{i}}", "type": "Active", "supportedGroups": [ "p0" ], "skills": [
              { "type": "Skill", "id": "e{{i}}_1", "title": "x" },
              { "type": "Skill", "id": "e{{i}}_evolved", "title": "x", "isUntimate": true, "conditionalUltimate": "p0" } ] }
            """);
        var groups = actives.Concat(passives).Concat(evolving).ToList();
        // The manager offers from this list, so a group added above must be named here too.
        var ids = string.Join(",", Enumerable.Range(0, 8).Select(i => $"\"a{i}\"").Concat(Enumerable.Range(0, 8).Select(i => $"\"p{i}\"")).Concat(["\"e0\"", "\"e1\"", "\"gold\"", "\"heal\""]));
        return $$"""
            {
              "Stat": [ { "id": "s", "initialValue": 0, "title": "s" } ],
              "ShortDoubleVariable": [ { "id": "gold_balance" } ],
              "SkillGroup": [ {{string.Join(",", groups)}},
                { "id": "gold", "type": "BonusMax", "playerAvailable": false, "skills": [ { "type": "MaxSkillBonusGold", "id": "gold_1", "title": "Gold", "goldVariable": "gold_balance", "value": 25 } ] },
                { "id": "heal", "type": "BonusMax", "playerAvailable": false, "skills": [ { "type": "MaxSkillBonusHp", "id": "heal_1", "title": "Heal", "percent": 30 } ] } ],
              "SkillManager": [ { "id": "manager", "selectGotSkillProb": [ {{string.Join(",", probabilities)}} ], "groups": [ {{ids}} ] } ]
            }
            """;
    }
}
