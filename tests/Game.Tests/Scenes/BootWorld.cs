using Duskward.Scenes;
using Duskward.UI;
using Grimhaven.Engine.App;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Input;
using Grimhaven.Engine.UI;
using Grimhaven.Game.Tests.Support;
using Kestrune.Ads;

namespace Grimhaven.Game.Tests.Scenes;

/// <summary>
/// The game's scenes on a headless host (20 ms frames) with the repository's content, the data
/// folder in a temporary place, scripted keys, and the log recorded. <see cref="Boot"/> starts the game.
/// </summary>
internal sealed class BootWorld : IDisposable
{
    /// <param name="sounds">The clips being made, as the desktop makes them; null runs silent.</param>
    public BootWorld(Task<IReadOnlyList<AudioClip>>? sounds = null)
    {
        Folder = Directory.CreateTempSubdirectory("grimhaven-boot-").FullName;
        Host = new HeadlessHost(environment: name => name == DataFolder.OverrideVariable ? Folder : null) { FrameTime = 0.02 };
        Host.Input.Source = Keys;
        Log = new LogCapture(Host);
        Services = GameScenes.Register(Host, new UiKit(new FixedAdvanceFont()), RepositoryContent.Folder, sounds);
        Services.Mediation.InitializeOnWorkerThread = false;
        Services.Mediation.InitializeDelaySeconds = 0f;
        foreach (var provider in Services.Providers)
            if (provider is Kestrune.Analytics.GeneralAnalytics general) general.CheckDelaySeconds = 0f;
    }

    public string Folder { get; }

    public HeadlessHost Host { get; }

    public ScriptedInput Keys { get; } = new();

    public GameServices Services { get; }

    /// <summary>The host's log, where the game's log facade writes.</summary>
    public LogCapture Log { get; }

    public string ActiveScene => Host.Scenes.ActiveScene.Name;

    public EditorAds Responder => Host.Scenes.KeptScene.FindRoot("Ads")!.GetComponent<EditorAds>()!;

    public void Boot() => Host.Scenes.LoadNow(GameScenes.Boot);

    /// <summary>Steps until <paramref name="scene"/> is active, giving timers and workers a moment each frame; returns the real time it took.</summary>
    public double StepUntilActive(string scene, double maxSeconds = 10)
    {
        var start = Host.Time.RealTime;
        while (ActiveScene != scene && Host.Time.RealTime - start < maxSeconds)
        {
            Host.Step();
            Thread.Sleep(1);
        }
        Assert.True(scene == ActiveScene, $"{scene} not active after {maxSeconds} s; log:\n" + string.Join("\n", Log.Texts));
        return Host.Time.RealTime - start;
    }

    /// <summary>Presses and releases <paramref name="key"/> over two frames.</summary>
    public void Tap(Key key)
    {
        Keys.PressKey(key);
        Host.Step();
        Keys.ReleaseKey(key);
        Host.Step();
    }

    public void Dispose()
    {
        // A run's crowd wakes the host's job workers; they stop with the world instead of sleeping on for the test run.
        Host.Jobs.Dispose();
        Log.Dispose();
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}
