using System.Text.Json.Nodes;
using Duskward.Content;

namespace Grimhaven.Game.Tests.Support;

public static class ContentAssert
{
    /// <summary>Loads and lints <paramref name="files"/> (named "test-0.json", ...), failing with every problem found.</summary>
    public static ContentSet Loads(params string[] files) => Loads(GameContent.CreateSchema(), files);

    /// <summary>As <see cref="Loads(string[])"/>, with asset types of the test added to <paramref name="schema"/>.</summary>
    public static ContentSet Loads(ContentSchema schema, params string[] files)
    {
        var load = new ContentLoader(schema).Load(Sources(files));
        if (load.Succeeded) load = load with { Errors = ContentLint.Check(load.Content) };
        Assert.True(load.Succeeded, string.Join("\n", load.Errors));
        return load.Content;
    }

    /// <summary>Loads <paramref name="files"/> without the lint, failing only where they do not load.</summary>
    public static ContentSet LoadsUnlinted(params string[] files)
    {
        var load = new ContentLoader(GameContent.CreateSchema()).Load(Sources(files));
        Assert.True(load.Succeeded, string.Join("\n", load.Errors));
        return load.Content;
    }

    public static ContentSet LoadsRepository()
    {
        var load = GameContent.LoadFolder(RepositoryContent.Folder);
        Assert.True(load.Succeeded, string.Join("\n", load.Errors));
        return load.Content;
    }

    /// <summary>The problems that loading and linting <paramref name="files"/> report, as text.</summary>
    public static IReadOnlyList<string> Problems(params string[] files) =>
        [.. GameContent.Load(Sources(files)).Errors.Select(e => e.ToString())];

    /// <summary>The problems that loading and linting the shipped content report once <paramref name="edit"/> changed <paramref name="file"/>.</summary>
    public static IReadOnlyList<string> ShippedWith(string file, Action<JsonNode> edit)
    {
        var sources = GameContent.ReadFolder(RepositoryContent.Folder).ToList();
        var index = sources.FindIndex(s => s.File == file);
        var root = JsonNode.Parse(sources[index].Text)!;
        edit(root);
        sources[index] = sources[index] with { Text = root.ToJsonString() };
        return [.. GameContent.Load(sources).Errors.Select(e => e.ToString())];
    }

    public static IEnumerable<ContentSource> Sources(string[] files) =>
        files.Select((text, i) => new ContentSource($"test-{i}.json", text));
}
