using Duskward.UI;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Scenes;

namespace Duskward.Scenes;

/// <summary>The game's scenes: the boot, "HomeScene" and "GameScene".</summary>
public static class GameScenes
{
    public const string Boot = "Boot";
    public const string Home = "HomeScene";
    public const string Game = "GameScene";

    /// <summary>Registers the scenes on <paramref name="host"/>; load <see cref="Boot"/> to start the game.</summary>
    /// <param name="contentFolder">Where the content is read from; beside the executable when null.</param>
    /// <param name="sounds">The game's clips being made; the boot waits for them behind its loading screen. Null runs silent.</param>
    public static GameServices Register(EngineHost host, UiKit kit, string? contentFolder = null, Task<IReadOnlyList<AudioClip>>? sounds = null)
    {
        var services = new GameServices(host) { Sounds = new SoundBank(sounds) };
        host.Scenes.Register(new SceneDefinition(Boot, (h, _) => BootScene.Build(h, services, kit, contentFolder)));
        host.Scenes.Register(new SceneDefinition(Home, (h, _) => HomeScene.Build(h, services, kit)));
        host.Scenes.Register(new SceneDefinition(Game, (h, _) => RunScene.Build(h, services, kit)));
        return services;
    }
}
