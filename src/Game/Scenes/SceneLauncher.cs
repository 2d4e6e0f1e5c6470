using System.Globalization;
using Grimhaven.Engine.Audio;
using Kestrune.Core;
using Kestrune.DataStorage;
using Kestrune.DebugUtils;
using Kestrune.Events;

namespace Duskward.Scenes;

/// <summary>
/// The launcher of a scene reached through the loading screen: brings the scene up, then tells the loading screen it is
/// done. While the scene lives, the game is saved when the application goes to the background or quits (not when it
/// comes back).
/// </summary>
public class SceneLauncher : BaseLauncher
{
    public Event? LoadingDone { get; set; }

    /// <summary>Runs after the scene is up and before loading-done.</summary>
    public Action? Started { get; set; }

    /// <summary>Real time of the boot, for the log line that says how long the start took.</summary>
    public double BootRealTime { get; set; }

    protected override void Start()
    {
        Host.Application.PauseChanged += OnApplicationPause;
        Host.Application.Quitting += GameData.Save;
        base.Start();
        Initialize();
    }

    protected override void OnDestroy()
    {
        Host.Application.PauseChanged -= OnApplicationPause;
        Host.Application.Quitting -= GameData.Save;
        base.OnDestroy();
    }

    public override void Initialize()
    {
        base.Initialize();
        // One loop plays under home and run alike (the music setting sets its volume); it goes on across the load.
        if (Host.Assets.TryGet<AudioClip>(GameSounds.Music, out var music)) Host.Audio.PlayMusic(music);
        Started?.Invoke();
        Kestrix.Log(string.Create(CultureInfo.InvariantCulture, $"{SceneObject.Scene.Name} loaded, {Time.RealTime - BootRealTime:0.00} s after the boot"));
        LoadingDone?.Raise();
    }

    private static void OnApplicationPause(bool paused)
    {
        if (paused) GameData.Save();
    }
}
