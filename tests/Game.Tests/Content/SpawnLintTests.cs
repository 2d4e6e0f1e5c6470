/*
 * Checks that the lint reports spawn, enemy and loot data that could not be played. Simple rules
 * are tried on the small Valid document by replacing a piece of its text. Rules that need whole
 * chapters or enemies are tried on shipped files, where Edit changes one value found by a path.
 * Both ways compare the complete problem list, so an edit must cause its one problem and no other.
 */
using System.Text.Json.Nodes;
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Content;

/// <summary>Schedules, spawner settings, enemy stats, attacks and loot tables the spawner and its foes could not play.</summary>
public sealed class SpawnLintTests
{
    /// <summary>
    /// The rows below replace exact pieces of this text, spacing included. If a piece no longer
    /// occurs, Replace changes nothing, no problem is reported and the row fails.
    /// </summary>
    private const string Valid = """
        {
          "EnemyStat": [ { "id": "stat_a", "type": "Normal", "maxHp": 10, "damage": 1, "moveSpeed": 2, "flockSpeed": 3 } ],
          "EnemyPrefab": [ { "id": "prefab_a" } ],
          "ChapterSpawnerSettings": [ { "id": "spawner_a", "enemyLimit": 100, "spawnRandomInterval": 1, "spawnFlockInterval": 10,
            "spawnBarrelInterval": 30, "enemyCountInFlock": 4, "flockRadius": 2, "spawnWaveInterval": 10, "enemyCountInWave": 20 } ]
        }
        """;

    /// <summary>
    /// The baseline for the rows below: because the unedited document has no problems, whatever
    /// they report comes from the replacement.
    /// </summary>
    [Fact]
    public void Sound_spawn_content_passes() => Assert.Empty(ContentAssert.Problems(Valid));

    [Theory]
    [InlineData("\"moveSpeed\": 2", "\"moveSpeed\": 0", "EnemyStat \"stat_a\": moveSpeed: must be above 0, is 0")]
    [InlineData("\"spawnWaveInterval\": 10", "\"spawnWaveInterval\": 0", "ChapterSpawnerSettings \"spawner_a\": spawnWaveInterval: must be above 0, is 0")]
    [InlineData("{ \"id\": \"prefab_a\" }", "{ \"id\": \"prefab_a\", \"figure\": \"dragon\" }", "EnemyPrefab \"prefab_a\": figure: no figure is named \"dragon\"")]
    public void What_the_spawner_divides_by_or_picks_from_must_be_there(string from, string to, string expected)
    {
        // Replace changes every occurrence, so each searched text has to be unique in Valid.
        // "spawnWaveInterval": 10 is, although spawnFlockInterval also has the value 10.
        Assert.Equal(["test-0.json: " + expected], ContentAssert.Problems(Valid.Replace(from, to, StringComparison.Ordinal)));
    }

    private const string Chapters = "chapters/chapters.json";
    private const string Enemies = "enemies/enemies.json";
    /// <summary>
    /// Path to the chapter's first level. Under it the outer spawnConfigs are the timed steps and
    /// the inner spawnConfigs are the jobs within a step.
    /// </summary>
    private const string FirstLevel = "chapterLevels/0/";

    /// <summary>
    /// Several rows depend on neighbouring shipped values: step 2 is moved to 10 while step 1 stays
    /// at 30, and a minDistance of 4 is set against a shipped maxDistance of 3.2. Retuning those
    /// changes the expected text.
    /// </summary>
    [Theory]
    [InlineData(Chapters, "Chapter", "chapter_1", FirstLevel + "spawnConfigs/2/spawnConfigs/1/enemies/0/stat", "\"enemy_stat_slime\"",
        "ChapterLevel \"chapter_1_easy\": spawnConfigs[2].spawnConfigs[1].enemies[0].stat: \"enemy_stat_slime\" flocks at flockSpeed 0; it must be above 0")]
    [InlineData(Chapters, "Chapter", "chapter_1", FirstLevel + "spawnConfigs/0/spawnConfigs/0/spawnType", "\"Chest\"",
        "ChapterLevel \"chapter_1_easy\": spawnConfigs[0].spawnConfigs[0].spawnType: Chest jobs spawn nothing")]
    [InlineData(Chapters, "Chapter", "chapter_1", FirstLevel + "spawnConfigs/0/spawnConfigs/0/enemies", "[]",
        "ChapterLevel \"chapter_1_easy\": spawnConfigs[0].spawnConfigs[0].enemies: lists no enemy to pick")]
    [InlineData(Chapters, "Chapter", "chapter_1", FirstLevel + "spawnConfigs/2/time", "10",
        "ChapterLevel \"chapter_1_easy\": spawnConfigs[2].time: steps must be in time order: 10 follows 30")]
    [InlineData(Chapters, "Chapter", "chapter_1", FirstLevel + "spawner", null,
        "ChapterLevel \"chapter_1_easy\": spawner: a level with a schedule needs its spawner's settings")]
    [InlineData(Enemies, "EnemyDrop", "drop_golem", "drops", """[{"pickup": "pickup_gold", "count": 1, "weight": 0}]""",
        "EnemyDrop \"drop_golem\": drops: a random table needs entries whose weights add up to more than 0")]
    [InlineData(Enemies, "EnemyNearAttack", "enemy_attack_goblin_slash", "attackAnim", "\"lunge\"",
        "EnemyNearAttack \"enemy_attack_goblin_slash\": attackAnim: no clip is named \"lunge\"")]
    [InlineData(Enemies, "EnemyNearAttack", "enemy_attack_cultist_hex", "minDistance", "4",
        "EnemyNearAttack \"enemy_attack_cultist_hex\": minDistance: 4 is above maxDistance 3.2; no target could be in reach")]
    public void Shipped_content_broken_where_the_spawner_or_a_foe_relies_on_it_is_rejected(string file, string type, string id, string path, string? value, string expected)
    {
        // The record is found by type and id at the top level of the file, and the path leads on
        // from there. A level's problems are still reported under ChapterLevel, not under the
        // chapter that was searched.
        var problems = ContentAssert.ShippedWith(file, root => Edit(root[type]!.AsArray().First(n => (string?)n!["id"] == id)!, path, value));
        Assert.Equal([$"{file}: {expected}"], problems);
    }

    /// <summary>Sets the value at <paramref name="path"/> (names and indices split by "/"), or removes it when <paramref name="value"/> is null.</summary>
    private static void Edit(JsonNode node, string path, string? value)
    {
        var steps = path.Split('/');
        // Stops one step short, because the last step must be set or removed on its parent. For
        // "chapterLevels/0/spawnConfigs/2/time" the walk ends at spawnConfigs[2]. A step that
        // parses as a number is used as an array index, so a property with a numeric name can't be
        // reached.
        for (var i = 0; i < steps.Length - 1; i++) node = int.TryParse(steps[i], out var index) ? node[index]! : node[steps[i]]!;
        var last = steps[^1];
        // The last step is taken as a property name, so a path can't end in an array index. A C#
        // null removes the key, whereas the text "null" would keep it with a JSON null.
        if (value is null) node.AsObject().Remove(last);
        else node[last] = JsonNode.Parse(value);
    }
}
