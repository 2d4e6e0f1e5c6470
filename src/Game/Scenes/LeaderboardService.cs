using Grimhaven.Engine.Hosting;
using Grimhaven.Platform.Backend;

namespace Duskward.Scenes;

/// <summary>The backend controller of the content, connected to the host's local backend client (seeded with bots from the country table) and a country table.</summary>
public static class LeaderboardService
{
    public const string BackendId = "backend";
    public const string SignUpId = "sign_up";
    public const int BotCount = 160;

    /// <summary>The content's backend controller, wired on first use; none when the content did not load.</summary>
    public static BackendController? Controller(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (!host.Assets.TryGet<BackendController>(BackendId, out var controller)) return null;
        if (controller.Backend is not null) return controller;
        var client = LocalGameBackend.GetDefault(host, host.Application.DataFolder);
        if (client.Seed.Count == 0) client.Seed = BotRoster.Create(controller.CountryResources, BotCount);
        controller.Backend = client;
        return controller;
    }

    /// <summary>The content's sign-up rules and texts, or none.</summary>
    public static SignUpSettings? SignUp(EngineHost host) =>
        host.Assets.TryGet<SignUpSettings>(SignUpId, out var settings) ? settings : null;
}
