/*
 * Supplies the small skill catalogue for tests of level chains and evolutions, and loads it into a
 * world whose schema also knows the test-only TimedSkill.
 */
using Duskward.Content;
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Skills;

/// <summary>
/// A small catalogue: "strike" (two timed levels, then an evolution that consumes "aura"'s last
/// level), "aura" (two passive levels on the stat "power"), and "finisher" (an evolution only for
/// a basic attack).
/// </summary>
internal static class SkillFixture
{
    /// <summary>
    /// The aura levels add 1 and 2 to a power of 10; as levels replace each other, the stat reads
    /// 11, then 12, never 13. Only strike_1 has useSeconds, so the other timed levels end their use
    /// within the same call.
    /// </summary>
    public const string Json = """
        {
          "Stat": [ { "id": "power", "initialValue": 10, "title": "Power" } ],
          "SkillGroup": [
            { "id": "strike", "type": "Active", "supportedGroups": [ "aura" ], "skills": [
              { "type": "TimedSkill", "id": "strike_1", "title": "Strike", "cooldown": 3, "useSeconds": 2 },
              { "type": "TimedSkill", "id": "strike_2", "title": "Strike 2", "cooldown": 1 },
              { "type": "TimedSkill", "id": "strike_evolved", "title": "Storm", "cooldown": 1, "isUntimate": true, "combineSkill": "aura_2" } ] },
            { "id": "aura", "type": "Passive", "skills": [
              { "type": "StatModifySkill", "id": "aura_1", "title": "Aura", "modifiers": [ { "stat": "power", "modifyOperator": "Add", "modifyValue": 1 } ] },
              { "type": "StatModifySkill", "id": "aura_2", "title": "Aura 2", "modifiers": [ { "stat": "power", "modifyOperator": "Add", "modifyValue": 2 } ] } ] },
            { "id": "finisher", "type": "Active", "skills": [
              { "type": "TimedSkill", "id": "finisher_1", "title": "Finisher", "cooldown": 2 },
              { "type": "TimedSkill", "id": "finisher_evolved", "title": "Final Blow", "cooldown": 2, "isUntimate": true, "isUntimate2": true } ] }
          ]
        }
        """;

    /// <summary>
    /// Extra JSON documents are loaded together with the catalogue. The caller owns the world and
    /// disposes it.
    /// </summary>
    public static GameWorld World(params string[] more)
    {
        var schema = GameContent.CreateSchema();
        // Must come before loading, because the catalogue names this type.
        schema.Add<TimedSkill>();
        return GameWorld.FromJson(schema, [Json, .. more]);
    }
}
