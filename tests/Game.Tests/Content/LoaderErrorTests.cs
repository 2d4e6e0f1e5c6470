/*
 * Feeds small JSON snippets to the content loader and compares its messages word for word.
 * ContentAssert.Problems names the snippets test-0.json, test-1.json and so on in the order given,
 * so with Stat passed first the broken one is test-1.json. Contains lets other messages stand
 * beside the expected one, while tests that use Equal fix the number and order too. Loads serves
 * the snippets that must be accepted, and one test writes real files because bytes that are not
 * UTF-8 cannot be passed in a string.
 */
using Duskward.Content;
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Content;

/// <summary>Broken files give one message each, naming file, asset and field.</summary>
public sealed class LoaderErrorTests
{
    /// <summary>
    /// A valid file whose stat "hp" gives the other snippets something to refer to, so a reference
    /// to "hp" resolves and the fault under test is in the second snippet.
    /// </summary>
    private const string Stat = """{ "Stat": [ { "id": "hp", "initialValue": 100, "title": "HP" } ] }""";

    /// <summary>
    /// The path in a message grows with the nesting, as in expIncs[0].level. An asset without an id
    /// is named by its position, Stat[0], and an unknown type by its name alone. Numbers are held
    /// to limits as well as to kinds: a probability or an alpha may be at most 1, a pickup's size
    /// at least 0.01. A colour needs six or eight hex digits, so "#12345" with five is refused just
    /// like an unknown name.
    /// </summary>
    [Theory]
    [InlineData("""{ "Stat": [ { "id": "mp", "initialValue": 100, "title": "MP", "colour": 3 } ] }""",
        "test-1.json: Stat \"mp\": colour: unknown key \"colour\" for Stat")]
    [InlineData("""{ "Stat": [ { "id": "mp", "title": "MP" } ] }""",
        "test-1.json: Stat \"mp\": initialValue: missing")]
    [InlineData("""{ "Stat": [ { "id": "mp", "initialValue": "lots", "title": "MP" } ] }""",
        "test-1.json: Stat \"mp\": initialValue: expected a number, found \"lots\"")]
    [InlineData("""{ "SkillManager": [ { "id": "m", "groups": [], "selectGotSkillProb": [0.5, 1.5] } ] }""",
        "test-1.json: SkillManager \"m\": selectGotSkillProb[1]: must be at most 1, found 1.5")]
    [InlineData("""{ "StatModifier": [ { "id": "m", "stat": "mana", "modifyOperator": "Add", "modifyValue": 1 } ] }""",
        "test-1.json: StatModifier \"m\": stat: no asset has the id \"mana\"")]
    [InlineData("""{ "StatModifier": [ { "id": "m", "stat": "hp", "modifyOperator": "Plus", "modifyValue": 1 } ] }""",
        "test-1.json: StatModifier \"m\": modifyOperator: expected one of Add, Mult, MultAdaptive, found \"Plus\"")]
    [InlineData("""{ "Talent": [ { "id": "t", "statModifiers": ["hp"] } ] }""",
        "test-1.json: Talent \"t\": statModifiers[0]: \"hp\" is a Stat, not a StatModifier")]
    [InlineData("""{ "ChapterLevel": [ { "id": "l", "level": "Easy", "multiplyGold": 1, "multiplyEnemyHp": 1, "baseExp": 5, "expIncs": [ { "level": 1.5, "inc": 2 } ], "timeComplete": { "baseTimeComplete": 10, "expectedTimeComplete": 10 } } ] }""",
        "test-1.json: ChapterLevel \"l\": expIncs[0].level: expected a whole number, found 1.5")]
    [InlineData("""{ "Potion": [ { "id": "p" } ] }""",
        "test-1.json: Potion: unknown asset type \"Potion\"")]
    [InlineData("""{ "Stat": [ { "initialValue": 1, "title": "x" } ] }""",
        "test-1.json: Stat[0]: missing \"id\" (a non-empty string)")]
    [InlineData("""{ "SkillGroup": [ { "id": "g", "type": "Active", "skills": [ { "type": "Stat", "title": "x" } ] } ] }""",
        "test-1.json: SkillGroup \"g\": skills[0].type: a Stat cannot stand where a Skill is expected")]
    [InlineData("""{ "CameraConfig": [ { "id": "c", "min": [1] } ] }""",
        "test-1.json: CameraConfig \"c\": min: expected a list of 2 numbers, found a list")]
    [InlineData("""{ "CameraConfig": [ { "id": "c", "max": { "x": 1, "y": 2 } } ] }""",
        "test-1.json: CameraConfig \"c\": max: expected a list of 2 numbers, found an object")]
    [InlineData("""{ "GroundTile": [ { "id": "g", "patchAlpha": [0.2, 2] } ] }""",
        "test-1.json: GroundTile \"g\": patchAlpha[1]: must be at most 1, found 2")]
    [InlineData("""{ "GroundTile": [ { "id": "g", "patchSizeMin": ["wide", 1] } ] }""",
        "test-1.json: GroundTile \"g\": patchSizeMin[0]: expected a number, found \"wide\"")]
    [InlineData("""{ "GroundTile": [ { "id": "g", "colour": "Mauve" } ] }""",
        "test-1.json: GroundTile \"g\": colour: expected a palette colour's name or \"#RRGGBB\" / \"#RRGGBBAA\", found \"Mauve\"")]
    [InlineData("""{ "GroundTile": [ { "id": "g", "colour": "#12345" } ] }""",
        "test-1.json: GroundTile \"g\": colour: expected a palette colour's name or \"#RRGGBB\" / \"#RRGGBBAA\", found \"#12345\"")]
    [InlineData("""{ "PickupDefinition": [ { "id": "p", "type": "Exp", "value": 1, "shape": "Circle", "size": [0, 1], "fill": "Fire" } ] }""",
        "test-1.json: PickupDefinition \"p\": size[0]: must be at least 0.01, found 0")]
    [InlineData("""{ "PickupDefinition": [ { "id": "p", "type": "Ruby", "value": 1, "shape": "Circle", "size": [1, 1], "fill": "Fire" } ] }""",
        "test-1.json: PickupDefinition \"p\": type: expected one of Exp, Gold, Food, Magnet, Bomb, Chest, Diamond, found \"Ruby\"")]
    public void A_broken_snippet_names_file_asset_and_field(string broken, string expected) =>
        Assert.Contains(expected, ContentAssert.Problems(Stat, broken));

    /// <summary>
    /// Keeping one of two values would silently lose the other, so the repetition itself is an
    /// error. In the messages the last value names the asset: ids "mp" and then "sp" are reported
    /// under "sp", and the skill is described by its second type. The third row repeats a key that
    /// holds whole objects, where the rule is the same.
    /// </summary>
    [Theory]
    [InlineData("""{ "Stat": [ { "id": "mp", "id": "sp", "initialValue": 1, "title": "x" } ] }""",
        "test-1.json: Stat \"sp\": id: the key appears twice")]
    [InlineData("""{ "SkillGroup": [ { "id": "g", "type": "Active", "skills": [ { "type": "Skill", "type": "StatModifySkill", "id": "g1", "title": "x", "modifiers": [] } ] } ] }""",
        "test-1.json: StatModifySkill \"g1\": type: the key appears twice")]
    [InlineData("""
        { "StatModifyBought": [ { "id": "b", "title": "t", "price": 1,
            "statModifier": { "id": "m1", "stat": "hp", "modifyOperator": "Add", "modifyValue": 1 },
            "statModifier": { "id": "m2", "stat": "hp", "modifyOperator": "Add", "modifyValue": 1 } } ] }
        """, "test-1.json: StatModifyBought \"b\": statModifier: the key appears twice")]
    public void A_repeated_key_is_reported_whatever_it_holds(string broken, string expected) =>
        Assert.Contains(expected, ContentAssert.Problems(Stat, broken));

    /// <summary>
    /// These lists may be left out altogether, as other snippets here do, but an entry that is
    /// present has to be an id. The message gives the index and the type of asset expected, so a
    /// null is not skipped and does not reach the game as a gap in the list.
    /// </summary>
    [Theory]
    [InlineData("""{ "Talent": [ { "id": "t", "statModifiers": [], "levelUpBonuses": [ null ] } ] }""",
        "test-1.json: Talent \"t\": levelUpBonuses[0]: expected the id of a StatModifier, found null")]
    [InlineData("""{ "SkillGroup": [ { "id": "g", "type": "Active", "supportedGroups": [ null ], "skills": [ { "type": "Skill", "id": "g1", "title": "x" } ] } ] }""",
        "test-1.json: SkillGroup \"g\": supportedGroups[0]: expected the id of a SkillGroup, found null")]
    [InlineData("""{ "SkillManager": [ { "id": "m", "selectGotSkillProb": [0.5], "groups": [], "ultimates": [ null ] } ] }""",
        "test-1.json: SkillManager \"m\": ultimates[0]: expected the id of a Skill, found null")]
    public void An_optional_list_of_references_holds_no_null(string broken, string expected) =>
        Assert.Contains(expected, ContentAssert.Problems(Stat, broken));

    [Theory]
    [InlineData("""{ "Stat": [ { "id": "mp", "initialValue": 1, "title": "M\ud800P" } ] }""",
        "test-1.json: Stat \"mp\": title: not valid text: a lone surrogate escape")]
    [InlineData("""{ "Stat": [ { "id": "m\udc00", "initialValue": 1, "title": "x" } ] }""",
        "test-1.json: Stat[0].id: not valid text: a lone surrogate escape")]
    [InlineData("""{ "Stat": [ { "id": "mp", "initialValue": 1, "title": "x", "\ud800": 1 } ] }""",
        "test-1.json: Stat \"mp\": \"\\ud800\": the key is not valid text: a lone surrogate escape")]
    [InlineData("""{ "St\uDBFFat": [] }""",
        "test-1.json: \"St\\uDBFFat\": the key is not valid text: a lone surrogate escape")]
    [InlineData("""{ "Talent": [ { "id": "t", "statModifiers": [ { "stat": "hp", "modifyOperator": "\udfffAdd", "modifyValue": 1 } ] } ] }""",
        "test-1.json: Talent \"t\": statModifiers[0].modifyOperator: not valid text: a lone surrogate escape")]
    [InlineData("""{ "Stat": [ { "id": "mp", "initialValue": 1, "title": "\ud800\ud800\ude00" } ] }""",
        "test-1.json: Stat \"mp\": title: not valid text: a lone surrogate escape")]
    public void Half_a_surrogate_pair_escaped_alone_is_reported_where_it_stands(string broken, string expected)
    {
        var problems = ContentAssert.Problems(Stat, broken);
        Assert.Contains(expected, problems);
        // One fault must give one message of this kind, even where the text serves as a key, an id
        // or an operator and other checks could stumble over it.
        Assert.Single(problems, p => p.Contains("lone surrogate", StringComparison.Ordinal));
    }

    [Fact]
    public void A_whole_surrogate_pair_and_an_escaped_backslash_before_u_are_text()
    {
        var content = ContentAssert.Loads("""{ "Stat": [ { "id": "mp", "initialValue": 1, "title": "\ud83d\ude00 \\ud800" } ] }""");
        Assert.Equal("\U0001F600 \\ud800", content.Get<Duskward.Stat>("mp").Title);
    }

    /// <summary>
    /// A double ends near 1.8e308, and parsing anything larger in .NET gives infinity instead of an
    /// error, so the loader has to test for it. The message quotes the number as it was written. In
    /// the last row the missing finiteness is reported, not the limits of a probability.
    /// </summary>
    [Theory]
    [InlineData("""{ "ShortDoubleVariable": [ { "id": "g", "initializeValue": 1e400 } ] }""",
        "test-1.json: ShortDoubleVariable \"g\": initializeValue: expected a finite number, found 1e400")]
    [InlineData("""{ "ShortDoubleVariable": [ { "id": "g", "initializeValue": -1e400 } ] }""",
        "test-1.json: ShortDoubleVariable \"g\": initializeValue: expected a finite number, found -1e400")]
    [InlineData("""{ "Stat": [ { "id": "mp", "initialValue": 1e400, "title": "x" } ] }""",
        "test-1.json: Stat \"mp\": initialValue: expected a finite number, found 1e400")]
    [InlineData("""{ "SkillManager": [ { "id": "m", "groups": [], "selectGotSkillProb": [0.5, -1e999] } ] }""",
        "test-1.json: SkillManager \"m\": selectGotSkillProb[1]: expected a finite number, found -1e999")]
    public void A_number_past_the_range_of_a_double_is_refused(string broken, string expected) =>
        Assert.Contains(expected, ContentAssert.Problems(Stat, broken));

    [Fact]
    public void A_folder_with_bytes_that_are_not_utf8_and_lone_surrogates_reports_them_all_without_throwing()
    {
        // The folder gets a unique name and is deleted in the finally block, so a failed assertion
        // leaves nothing behind.
        var folder = Directory.CreateTempSubdirectory("grimhaven-content-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(folder, "a.json"),
                [.. "{ \"Stat\": [\n  { \"id\": \"hp\", \"initialValue\": 1,\n    \"title\": \"H"u8, 0xFF, .. "P\", \"colour\": 1 } ] }"u8]);
            File.WriteAllText(Path.Combine(folder, "b.json"), """{ "Stat": [ { "id": "mp", "initialValue": 1e400, "title": "\ud800" } ] }""");

            var problems = GameContent.LoadFolder(folder).Errors.Select(e => e.ToString()).ToList();

            // Faults in the text come first for both files, then faults in the fields, again file
            // by file. That is why the title of b.json is reported before its initialValue,
            // although the number is written first.
            Assert.Equal(
            [
                "a.json: not valid UTF-8 (line 3)",
                "b.json: Stat \"mp\": title: not valid text: a lone surrogate escape",
                "a.json: Stat \"hp\": colour: unknown key \"colour\" for Stat",
                "b.json: Stat \"mp\": initialValue: expected a finite number, found 1e400",
            ], problems);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void One_load_reports_every_problem_of_every_file()
    {
        // The three snippets fail at different depths: wrong values, a wrong shape beside a broken
        // asset, and text that is not JSON. None of them may hide the others, and inside one asset
        // both bad fields are listed. In the second snippet the "Stat" that is not a list does not
        // keep its StatModifier from being checked.
        var problems = ContentAssert.Problems(
            """{ "Stat": [ { "id": "hp", "initialValue": true, "title": 7 } ] }""",
            """{ "StatModifier": [ { "id": "m", "stat": "mana", "modifyValue": 1 } ], "Stat": 5 }""",
            "{ not json");
        // Only the start is compared, because the rest of the message is not fixed here. This
        // entry is then left out of the full comparison by its index, 1, so it has to keep its
        // place among the messages.
        Assert.StartsWith("test-2.json: not valid JSON (line 1): ", problems[1]);
        // Joined text makes the order and the number of messages count: shape faults come before
        // the faults of single assets.
        Assert.Equal(string.Join("\n",
        [
            "test-1.json: Stat: expected a list of Stat assets, found 5",
            "test-0.json: Stat \"hp\": initialValue: expected a number, found true",
            "test-0.json: Stat \"hp\": title: expected a string, found 7",
            "test-1.json: StatModifier \"m\": stat: no asset has the id \"mana\"",
            "test-1.json: StatModifier \"m\": modifyOperator: missing",
        ]), string.Join("\n", problems.Where((_, i) => i != 1)));
    }

    [Fact]
    public void Two_assets_with_one_id_are_reported_with_the_first_file()
    {
        // The same file is loaded twice. The first "hp" keeps the id, the second is blamed, and
        // the message names the file that had it first.
        var problems = ContentAssert.Problems(Stat, Stat);
        Assert.Contains("test-1.json: Stat \"hp\": id: the id is already used by Stat \"hp\" in test-0.json", problems);
    }

    [Fact]
    public void A_reference_may_hold_its_asset_inline_under_a_derived_or_given_id()
    {
        // The first modifier gives no id and gets one from its place, "t.statModifiers[0]"; the
        // second keeps "named". Neither states a type, since the field already calls for a
        // StatModifier.
        var content = ContentAssert.Loads(Stat, """
            { "Talent": [ { "id": "t", "statModifiers": [
                { "stat": "hp", "modifyOperator": "Add", "modifyValue": 5 },
                { "id": "named", "stat": "hp", "modifyOperator": "Add", "modifyValue": 1 } ] } ] }
            """);
        var talent = content.Get<Duskward.Talent>("t");
        // Looking up the id must give the very object the talent holds, not an equal copy, so
        // inline assets are registered like those at the top level.
        Assert.Same(content.Get<Duskward.StatModifier>("t.statModifiers[0]"), talent.StatModifiers[0]);
        Assert.Same(content.Get<Duskward.StatModifier>("named"), talent.StatModifiers[1]);
        // An inline asset belongs to the file of the asset around it.
        Assert.Equal("test-1.json", content.FileOf(talent.StatModifiers[1]));
    }
}
