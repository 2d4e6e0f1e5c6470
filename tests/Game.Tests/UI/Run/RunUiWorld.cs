using Duskward;
using Duskward.Scenes;
using Duskward.UI;
using Grimhaven.Engine.Input;
using Grimhaven.Game.Tests.Scenes;
using Kestrune.Events;

namespace Grimhaven.Game.Tests.UI.Run;

/// <summary>A run started straight from the boot, with its interface: the popup stack, the HUD and the hero.</summary>
internal sealed class RunUiWorld : IDisposable
{
    public RunUiWorld()
    {
        Boot.Services.DirectRun = new DirectRun(0, 0, 0);
        Boot.Boot();
        Boot.StepUntilActive(GameScenes.Game);
        Boot.Host.Step();
        Controller = Boot.Host.Scenes.ActiveScene.FindRoot("Run Interface")!.GetComponent<PopupController>()!;
        Hero = Boot.Host.Assets.Get<PlayerVariable>("run_player").Value!;
        Boot.Services.AdsShowRewarded.AddListener(Rewards);
    }

    public BootWorld Boot { get; } = new();

    public PopupController Controller { get; }

    public Player Hero { get; }

    /// <summary>Rewarded-ad requests made so far.</summary>
    public RewardRecorder Rewards { get; } = new();

    public GameplayPopup Hud => Controller.GetPopup<GameplayPopup>();

    public SelectSkillPopup Choice => Controller.GetPopup<SelectSkillPopup>();

    public bool Paused => Boot.Host.Time.IsPaused;

    public T Asset<T>(string id) where T : Grimhaven.Engine.Assets.Asset => Boot.Host.Assets.Get<T>(id);

    /// <summary>Ends the tutorial with a tap of a move key.</summary>
    public void StartPlaying()
    {
        Tap(Key.Right);
        Step(0.5);
    }

    /// <summary>Touches the continue overlay that closing a pausing popup leaves on top (Escape answers as a touch does).</summary>
    public void TouchContinue()
    {
        Assert.IsType<ContinueGamePopup>(Controller.Current);
        // An interstitial the closing popup asked for covers the overlay; Escape closes it first and reaches nothing else.
        if (Boot.Services.AdScreens!.Covers(Boot.Host.Time.FrameCount))
        {
            Tap(Key.Escape);
            Step(0.5);
            Assert.IsType<ContinueGamePopup>(Controller.Current);
        }
        Tap(Key.Escape);
        Step(0.5);
    }

    /// <summary>One frame with <paramref name="key"/> pressed, then one with it released.</summary>
    public void Tap(Key key)
    {
        Boot.Keys.PressKey(key);
        Boot.Host.Step();
        Boot.Keys.ReleaseKey(key);
        Boot.Host.Step();
    }

    public void Step(double seconds) => Boot.Host.StepSeconds(seconds);

    /// <summary>Stops the spawner and clears the field, for checks of the interface alone.</summary>
    public void ClearTheField()
    {
        var launcher = Boot.Host.Scenes.ActiveScene.FindRoot("Launcher")!.GetComponent<Duskward.Scenes.GameLauncher>()!;
        launcher.RunSpawner?.SceneObject.SetActive(false);
        var enemies = Asset<DamageTakerCollection>("run_enemies").List;
        for (var i = enemies.Count - 1; i >= 0; i--)
            if (enemies[i] is Grimhaven.Engine.Core.Component enemy) Boot.Services.Pools.Despawn(enemy.SceneObject);
    }

    public void Dispose() => Boot.Dispose();

    /// <summary>Keeps each rewarded request so a test can grant its reward when it likes.</summary>
    internal sealed class RewardRecorder : IEventListener<AdsShowRewardedData>
    {
        public List<AdsShowRewardedData> Requests { get; } = [];

        public void OnEventRaised(AdsShowRewardedData value) => Requests.Add(value);
    }
}
