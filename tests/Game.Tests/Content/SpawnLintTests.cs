using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Content;

/// <summary>Schedules, spawner settings and enemy stats the spawner could not play (loot tables are the pickups' rules).</summary>
public sealed class SpawnLintTests
{
    private const string Valid = """
        {
          "EnemyStat": [ { "id": "stat_a", "type": "Normal", "maxHp": 10, "damage": 1, "moveSpeed": 2, "flockSpeed": 3 } ],
          "EnemyPrefab": [ { "id": "prefab_a" } ],
          "ChapterSpawnerSettings": [ { "id": "spawner_a", "enemyLimit": 100, "spawnRandomInterval": 1, "spawnFlockInterval": 10,
            "spawnBarrelInterval": 30, "enemyCountInFlock": 4, "flockRadius": 2, "spawnWaveInterval": 10, "enemyCountInWave": 20 } ]
        }
        """;

    [Fact]
    public void Sound_spawn_content_passes() => Assert.Empty(ContentAssert.Problems(Valid));

    [Theory]
    [InlineData("\"moveSpeed\": 2", "\"moveSpeed\": 0", "EnemyStat \"stat_a\": moveSpeed: must be above 0, is 0")]
    [InlineData("\"spawnWaveInterval\": 10", "\"spawnWaveInterval\": 0", "ChapterSpawnerSettings \"spawner_a\": spawnWaveInterval: must be above 0, is 0")]
    [InlineData("{ \"id\": \"prefab_a\" }", "{ \"id\": \"prefab_a\", \"figure\": \"dragon\" }", "EnemyPrefab \"prefab_a\": figure: no figure is named \"dragon\"")]
    public void What_the_spawner_divides_by_or_picks_from_must_be_there(string from, string to, string expected)
    {
        Assert.Equal(["test-0.json: " + expected], ContentAssert.Problems(Valid.Replace(from, to, StringComparison.Ordinal)));
    }
}
