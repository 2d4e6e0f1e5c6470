/*
 * Checks the life of a pooled boss fence from Show to Hide. Spawn builds a fence with a chosen
 * number of logs and places it; Show then publishes the arena rectangle and starts the logs
 * rising, and Hide sinks them before the fence returns to its pool. The tests step the host to
 * look at the logs and the pool before and after those movements end.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Game.Tests.Arena;

/// <summary>The boss fence publishes its arena, raises its logs, and returns to its pool once they have sunk.</summary>
public sealed class FenceTests
{
    private readonly ArenaWorld _world = new();
    private readonly RectVariable _rect;
    private readonly List<Log> _logs = [];

    public FenceTests() => _rect = _world.Host.Assets.Add(new RectVariable { Id = "boss_fence_rect" });

    private Fence Spawn(int logs)
    {
        // The log count is part of the name, so fences with different counts come from differently
        // named templates.
        var template = new Template($"fence{logs}", o =>
        {
            o.AddComponent(new Fence { Pools = _world.Pools, Ticker = _world.Ticker, WidthHeight = new Vector2(20, 12), BossFenceRect = _rect });
            for (var i = 0; i < logs; i++)
            {
                var log = o.CreateChild($"log{i}");
                _logs.Add(log.AddComponent(new Log { Shadow = log.CreateChild("shadow"), Part = log.CreateChild("log") }));
            }
        });
        var fence = _world.Pools.Spawn<Fence>(template);
        // The position is set before Show, which works out the published rectangle from it.
        fence.Transform.Position = new Vector3(30, 0, -4);
        return fence;
    }

    [Fact]
    public void Show_publishes_the_arena_and_raises_the_logs_from_below_with_their_shadows_once_up()
    {
        Spawn(logs: 2).Show();

        // The rectangle starts at its lowest corner: 30 - 20 / 2 = 20 in x and -4 - 12 / 2 = -10
        // in z, followed by the full width and height.
        Assert.Equal(new Rect(20, -10, 20, 12), _rect.Value);
        Assert.All(_logs, l => Assert.Equal(Log.SunkHeight, l.Part!.Transform.LocalPosition.Y));
        Assert.All(_logs, l => Assert.False(l.Shadow!.ActiveSelf));
        _world.Host.StepSeconds(0.35);
        Assert.All(_logs, l => Assert.Equal(0, l.Part!.Transform.LocalPosition.Y));
        Assert.All(_logs, l => Assert.True(l.Shadow!.ActiveSelf));
    }

    [Fact]
    public void Hide_sinks_the_logs_and_returns_the_fence_to_its_pool_when_they_are_down()
    {
        var fence = Spawn(logs: 3);
        fence.Show();
        _world.Host.StepSeconds(0.35);

        fence.Hide();
        // After 0.2 seconds the logs are still sinking and hold the fence out of the pool; by 0.35
        // they are down.
        _world.Host.StepSeconds(0.2);
        Assert.True(fence.SceneObject.ActiveSelf);
        _world.Host.StepSeconds(0.15);

        Assert.False(fence.SceneObject.ActiveSelf);
        Assert.Equal(0, _world.Pools.ActiveCount);
    }

    [Fact]
    public void A_fence_without_logs_returns_to_its_pool_at_once()
    {
        var fence = Spawn(logs: 0);
        fence.Show();

        // With no log to wait for, Hide itself must return the fence, so the checks follow without
        // a step.
        fence.Hide();

        Assert.False(fence.SceneObject.ActiveSelf);
        Assert.Equal(0, _world.Pools.ActiveCount);
    }
}
