/*
 * Checks how run records are read from JSON and which problems the lint reports once shipped
 * content is altered. The first test loads a small inline document and reads its records back by
 * id. The others pass a file path and an edit of that file's JSON root to
 * ContentAssert.ShippedWith, then compare the returned problem texts. Expected texts carry the
 * file, record type, id and field, and some quote shipped numbers, so renaming a record or
 * retuning such a value means changing the matching row here.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Duskward;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Content;

/// <summary>The run's records: vectors and colours as written, and what the lint rejects in arenas, heroes and pickups.</summary>
public sealed class RunContentTests
{
    /// <summary>
    /// Looks only in the root's own array for the type, so a nested record has to be reached
    /// through its parent. First throws when no record has the id, so a renamed record stops the
    /// test in the edit instead of leaving the content unaltered.
    /// </summary>
    private static JsonNode Find(JsonNode root, string type, string id) => root[type]!.AsArray().First(n => (string?)n!["id"] == id)!;

    [Fact]
    public void Vectors_and_colours_read_as_written_and_unset_ones_keep_their_defaults()
    {
        // The ground is written inside the arena but has its own id, and is fetched below as a
        // record in its own right. minSpawn and the view's pitch are left out on purpose, so the
        // assertions on them read defaults.
        var content = ContentAssert.Loads("""
            { "CameraConfig": [ { "id": "c", "vertical": true, "min": [-8, -2.5], "max": [8, 2.5] } ],
              "ChapterArena": [ { "id": "a", "ground": { "id": "g", "colour": "Fire", "background": "#10203080" },
                                  "view": { "offset": [1, 12, -7] } } ] }
            """);
        var config = content.Get<CameraConfig>("c");
        Assert.Equal(new Vector2(-8f, -2.5f), config.Min);
        Assert.Equal(new Vector2(8f, 2.5f), config.Max);
        Assert.Equal(Vector2.Zero, config.MinSpawn);
        var ground = content.Get<GroundTile>("g");
        Assert.Equal(Palette.Fire, ground.Colour);
        // The hex pairs are taken in written order: 10, 20, 30, then 80 as the fourth component.
        Assert.Equal(Color.FromBytes(0x10, 0x20, 0x30, 0x80), ground.Background);
        var view = content.Get<ChapterArena>("a").View;
        Assert.Equal(new Vector3(1f, 12f, -7f), view.Offset);
        Assert.Equal(55f, view.Pitch);
    }

    /// <summary>
    /// In each row one axis is reversed and the other is equal: x runs from 5 to -5 while y is 0 at
    /// both ends. Neither axis is strictly below, so the rows don't show that one bad axis alone is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData("min", "[5, 0]", "max", "[-5, 0]", "min: <5, 0> is not below max <-5, 0> on both axes")]
    [InlineData("minSpawn", "[0, 3]", "maxSpawn", "[0, -3]", "minSpawn: <0, 3> is not below maxSpawn <0, -3> on both axes")]
    public void Camera_and_spawn_bounds_must_run_from_min_to_max(string low, string lowValue, string high, string highValue, string expected)
    {
        var problems = ContentAssert.ShippedWith("arenas/arenas.json", root =>
        {
            // Both ends are replaced, so the vectors in the message come from the row and not from
            // the shipped camera.
            var config = Find(root, "CameraConfig", "camera_open");
            config[low] = JsonNode.Parse(lowValue);
            config[high] = JsonNode.Parse(highValue);
        });
        Assert.Equal(["arenas/arenas.json: CameraConfig \"camera_open\": " + expected], problems);
    }

    [Theory]
    [InlineData("cameraConfig", "cameraConfig: needs the arena's camera configuration")]
    [InlineData("arena", "arena: needs an arena (ground, view, walls, boss fence, barrel)")]
    public void Every_chapter_level_names_its_camera_configuration_and_arena(string field, string expected)
    {
        // Index 1 is the medium level, so this relies on the order of chapter_2's levels. The
        // problem is reported under the level's own type and id although it is nested in a Chapter
        // record.
        var problems = ContentAssert.ShippedWith("chapters/chapters.json", root => Find(root, "Chapter", "chapter_2")["chapterLevels"]![1]!.AsObject().Remove(field));
        Assert.Equal(["chapters/chapters.json: ChapterLevel \"chapter_2_medium\": " + expected], problems);
    }

    /// <summary>
    /// Each row changes one field and leans on what its partner ships with. The patch row meets a
    /// shipped minimum of &lt;2, 1.2&gt;; the "summon" row keeps the event name "start_attack" and
    /// changes the clip under it, while the "land" row keeps the clip "attack" and changes the
    /// event.
    /// </summary>
    [Theory]
    [InlineData("arenas/arenas.json", "GroundTile", "ground_moss", "patchSizeMax", "[1, 1]", "patchSizeMin: <2, 1.2> is not below patchSizeMax <1, 1> on both axes")]
    [InlineData("arenas/arenas.json", "GroundTile", "ground_moss", "props", """[ { "picture": "prop/tree" } ]""", "props[0].picture: no picture is named \"prop/tree\"")]
    [InlineData("pickups/pickups.json", "PickupDefinition", "pickup_gold", "picture", "\"pickup/nugget\"", "picture: no picture is named \"pickup/nugget\"")]
    [InlineData("heroes/heroes.json", "HeroDefinition", "hero_ranger", "figure", "\"archer\"", "figure: no figure is named \"archer\"")]
    [InlineData("heroes/heroes.json", "HeroDefinition", "hero_ranger", "idleAnim", "\"lounge\"", "clips: no clip is named \"lounge\"")]
    [InlineData("heroes/heroes.json", "HeroDefinition", "hero_ranger", "attackAnim", "\"summon\"", "startAttackEvent: the attack clip \"summon\" has no event \"start_attack\"")]
    [InlineData("heroes/heroes.json", "HeroDefinition", "hero_ranger", "endAttackEvent", "\"land\"", "endAttackEvent: the attack clip \"attack\" has no event \"land\"")]
    [InlineData("heroes/heroes.json", "HeroDefinition", "hero_ranger", "slotReset", "\"weapon\"", "slotReset: the slot and the attachment put back into it go together")]
    [InlineData("ui/run-popups.json", "RunPopupSettings", "run_popups", "winSound", "\"sound.fanfare\"", "winSound: no sound is named \"sound.fanfare\"")]
    [InlineData("ui/run-interface.json", "RunInterfaceSettings", "run_interface", "selectSound", "\"click\"", "selectSound: no sound is named \"click\"")]
    public void Names_that_draw_nothing_and_ranges_the_wrong_way_round_are_rejected(string file, string type, string id, string field, string value, string expected)
    {
        // The value is parsed as JSON, which is why text values in the rows carry their own
        // quotes.
        var problems = ContentAssert.ShippedWith(file, root => Find(root, type, id)[field] = JsonNode.Parse(value));
        // One wrong name may raise several problems, so the expected one only has to be among
        // them. The next check confines the rest to the edited record.
        Assert.Contains($"{file}: {type} \"{id}\": {expected}", problems);
        Assert.All(problems, p => Assert.StartsWith($"{file}: {type} \"{id}\": ", p, StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row changes one of the modifier's three parts and leaves the other two at Add, -1 and
    /// stat_revive, as the found text shows.
    /// </summary>
    [Theory]
    [InlineData("modifyValue", "-2", "Add -2 on \"stat_revive\"")]
    [InlineData("modifyOperator", "\"MultAdaptive\"", "MultAdaptive -1 on \"stat_revive\"")]
    [InlineData("stat", "\"stat_max_hp\"", "Add -1 on \"stat_max_hp\"")]
    public void A_revive_takes_exactly_one_revive_away(string field, string value, string found)
    {
        var problems = ContentAssert.ShippedWith("heroes/heroes.json", root => Find(root, "StatModifier", "mod_revive_spent")[field] = JsonNode.Parse(value));
        // One edited modifier yields three problems, each naming the field reviveMinusOne, so the
        // rule speaks for the records that refer to the modifier. Another such record would raise
        // the count.
        Assert.Equal(3, problems.Count);
        Assert.All(problems, p => Assert.EndsWith("reviveMinusOne: must add -1 to the hero sheet's revive stat; \"mod_revive_spent\" is " + found, p));
    }

    [Fact]
    public void Every_kind_of_pickup_has_a_look_and_a_random_table_can_draw_something()
    {
        var problems = ContentAssert.ShippedWith("pickups/pickups.json", root =>
        {
            // Removing the only bomb pickup would leave loot entries naming a missing record. Both
            // tables are therefore pointed at gold, which keeps reference problems out of the
            // expected list.
            root["PickupDefinition"]!.AsArray().Remove(Find(root, "PickupDefinition", "pickup_bomb"));
            foreach (var entry in Find(root, "EnemyDrop", "drop_barrel")["drops"]!.AsArray())
            {
                // Zero on every entry brings the table's total to 0. drop_training keeps its
                // weights and so must not be reported.
                entry!["weight"] = 0;
                if ((string?)entry["pickup"] == "pickup_bomb") entry["pickup"] = "pickup_gold";
            }
            foreach (var entry in Find(root, "EnemyDrop", "drop_training")["drops"]!.AsArray())
                if ((string?)entry!["pickup"] == "pickup_bomb") entry["pickup"] = "pickup_gold";
        });
        Assert.Equal(
        [
            "content: no pickup of type Bomb",
            "pickups/pickups.json: EnemyDrop \"drop_barrel\": drops: a random table needs entries whose weights add up to more than 0",
        ], problems);
    }

    [Fact]
    public void A_class_needs_a_hero()
    {
        var problems = ContentAssert.ShippedWith("classes/classes.json", root => Find(root, "Class", "class_ranger").AsObject().Remove("hero"));
        // The whole list is compared, so a missing hero must give this one problem and no
        // follow-up from rules that look at the hero.
        Assert.Equal(["classes/classes.json: Class \"class_ranger\": hero: needs a hero"], problems);
    }
}
