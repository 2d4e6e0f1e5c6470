using Duskward.Content;
using Grimhaven.Engine.Assets;
using Grimhaven.Engine.Hosting;
using Kestrune.Core;
using Kestrune.ObjectPooling;

namespace Grimhaven.Game.Tests.Support;

/// <summary>
/// A headless host with the game's ticker and pools, content installed into it, and the save store
/// in a temporary folder.
/// </summary>
public sealed class GameWorld : IDisposable
{
    private GameWorld(ContentSet content, double frameTime, TimeProvider? clock = null)
    {
        Host = new HeadlessHost(clock) { FrameTime = frameTime };
        Save = new TempSaveFolder(Host);
        Ticker = Host.Assets.Add(new Ticker { Id = "ticker" });
        Pools = Host.Assets.Add(new Pools { Id = "pools" });
        Pools.Initialize();
        Content = content;
        GameContent.Install(content, Host.Assets, Pools, Ticker);
    }

    public HeadlessHost Host { get; }

    public Ticker Ticker { get; }

    public Pools Pools { get; }

    public ContentSet Content { get; }

    public TempSaveFolder Save { get; }

    /// <summary>A world holding the given content files, which must load and lint cleanly.</summary>
    public static GameWorld FromJson(params string[] files) => new(ContentAssert.Loads(files), 0.01);

    /// <summary>A world holding content that loads but that the lint rejects, to show how the game copes with it.</summary>
    public static GameWorld FromUnlintedJson(params string[] files) => new(ContentAssert.LoadsUnlinted(files), 0.01);

    /// <summary>A world holding the given content files, read with <paramref name="schema"/>.</summary>
    public static GameWorld FromJson(ContentSchema schema, params string[] files) => new(ContentAssert.Loads(schema, files), 0.01);

    /// <summary>A world holding the repository's content.</summary>
    public static GameWorld FromRepository() => new(ContentAssert.LoadsRepository(), 0.01);

    /// <summary>A world holding the repository's content whose wall clock is <paramref name="clock"/>.</summary>
    public static GameWorld FromRepository(TimeProvider clock) => new(ContentAssert.LoadsRepository(), 0.01, clock);

    /// <summary>A world holding content that loads but that the lint rejects, on the wall clock <paramref name="clock"/>.</summary>
    public static GameWorld FromUnlintedJson(TimeProvider clock, params string[] files) => new(ContentAssert.LoadsUnlinted(files), 0.01, clock);

    public T Get<T>(string id) where T : Asset => Content.Get<T>(id);

    public void Dispose() => Save.Dispose();
}
