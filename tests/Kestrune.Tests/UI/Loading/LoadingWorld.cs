using Grimhaven.Engine.Core;
using Grimhaven.Engine.Scenes;
using Grimhaven.Engine.UI;
using Kestrune.Events;
using Kestrune.ObjectPooling;
using Kestrune.UI;

namespace Grimhaven.Kestrune.Tests.UI.Loading;

/// <summary>
/// A loading screen wired to its two channels as a boot scene wires it, with pools holding spawned
/// copies, a fast scene "Home" (3 load frames) and a slow scene "Slow" (120 load frames, two
/// seconds at 60 frames a second). Each scene's launcher raises loading-done on its first frame
/// unless <see cref="RaiseLoadingDone"/> is off.
/// </summary>
internal sealed class LoadingWorld
{
    public LoadingWorld()
    {
        var host = World.Host;
        LoadingScreenEvent = host.Assets.Add(new LoadingScreenEvent { Id = "loadingScreen" });
        LoadingDone = host.Assets.Add(new Event { Id = "loadingDone" });
        Pools = host.Assets.Add(new Pools { Id = "pools" });
        Pools.Initialize();
        host.Scenes.Register(new SceneDefinition("Home", BuildScene, loadFrames: 3));
        host.Scenes.Register(new SceneDefinition("Slow", BuildScene, loadFrames: 120));
        host.Log.AddSink((_, line) => HostLog.Add(line));
        host.Scenes.SceneLoaded += scene => Activations.Add((scene.Name, host.Time.RealTime));

        var canvas = host.CreateObject("LoadingScreen").AddComponent<Canvas>();
        canvas.ScaleMode = CanvasScaleMode.ConstantPixelSize;
        canvas.SortingOrder = 100;
        var overlay = canvas.RectTransform;
        var group = overlay.SceneObject.AddComponent<CanvasGroup>();
        var launching = overlay.CreateChild("Launching");
        var bar = launching.CreateChild("Progress").SceneObject.AddComponent<Slider>();
        var loading = overlay.CreateChild("Loading");
        loading.Stretch();
        Logo = loading.SceneObject.AddComponent<LoadingLogo>();
        Logo.Top = Shutter(loading, "Top", 0.5f, 1f);
        Logo.Bottom = Shutter(loading, "Bottom", 0f, 0.5f);
        Screen = overlay.SceneObject.AddComponent(new LoadingScreen
        {
            Pools = Pools,
            Canvas = canvas,
            CanvasGroup = group,
            LaunchingView = launching.SceneObject,
            Progress = bar,
            LoadingView = loading.SceneObject,
            Logo = Logo,
        });
        var request = new LoadingScreenEventResponse();
        request.AddTarget(Screen.Load);
        overlay.SceneObject.AddComponent(new LoadingScreenEventListener { Event = LoadingScreenEvent, Response = request });
        var done = new EventResponse();
        done.AddTarget(Screen.OnLoadingFinished);
        overlay.SceneObject.AddComponent(new EventListener { Event = LoadingDone, Response = done });
        canvas.SceneObject.SetActive(true);
        launching.SceneObject.SetActive(false);
        loading.SceneObject.SetActive(false);

        Coin = new Template("Coin", root => root.AddComponent<RectTransform>());
        host.Step();
    }

    public UiWorld World { get; } = new();

    public LoadingScreen Screen { get; }

    public LoadingLogo Logo { get; }

    public LoadingScreenEvent LoadingScreenEvent { get; }

    public Event LoadingDone { get; }

    public Pools Pools { get; }

    public Template Coin { get; }

    /// <summary>The host's own log lines, shown when a scene fails to come.</summary>
    public List<string> HostLog { get; } = [];

    public bool RaiseLoadingDone { get; set; } = true;

    /// <summary>Scenes activated, with the real time of their activation.</summary>
    public List<(string Scene, double At)> Activations { get; } = [];

    public string ActiveScene => World.Host.Scenes.ActiveScene.Name;

    public void Request(string scene, float minLoadTime, bool isLaunching = false, Func<bool>? condition = null) =>
        LoadingScreenEvent.Raise(new LoadingScreenData { IsLaunching = isLaunching, Scene = scene, MinLoadTime = minLoadTime, LaunchCondition = condition });

    /// <summary>Steps frames until <paramref name="scene"/> is active, at most <paramref name="maxFrames"/>.</summary>
    public void StepUntilActive(string scene, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames && ActiveScene != scene; i++) World.Host.Step();
        Assert.True(scene == ActiveScene, $"{scene} not active after {maxFrames} frames; host log:\n" + string.Join("\n", HostLog));
    }

    private void BuildScene(Grimhaven.Engine.Hosting.EngineHost host, Scene scene)
    {
        if (RaiseLoadingDone) host.CreateObject("Launcher").AddComponent(new RaiseOnStart(LoadingDone));
    }

    private static RectTransform Shutter(RectTransform parent, string name, float low, float high)
    {
        var rect = parent.CreateChild(name);
        rect.SetAnchors(new System.Numerics.Vector2(0f, low), new System.Numerics.Vector2(1f, high));
        rect.SizeDelta = System.Numerics.Vector2.Zero;
        rect.SceneObject.AddComponent<Image>();
        return rect;
    }

    /// <summary>Raises a channel when its scene starts, as a scene's launcher raises loading-done.</summary>
    private sealed class RaiseOnStart(Event channel) : Behaviour
    {
        protected override void Start() => channel.Raise();
    }
}
