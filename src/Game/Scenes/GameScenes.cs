using Duskward.UI;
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
    public static GameServices Register(EngineHost host, UiKit kit, string? contentFolder = null)
    {
        var services = new GameServices(host);
        host.Scenes.Register(new SceneDefinition(Boot, (h, _) => BootScene.Build(h, services, kit, contentFolder)));
        host.Scenes.Register(new SceneDefinition(Home, (h, _) => HomeScene.Build(h, services, kit)));
        host.Scenes.Register(new SceneDefinition(Game, (h, _) => RunScene.Build(h, services, kit)));
        return services;
    }
}
