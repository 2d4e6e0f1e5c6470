using System.Numerics;
using Duskward;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering;
using Kestrune.Core;
using Kestrune.ObjectPooling;

namespace Grimhaven.Game.Tests.Arena;

/// <summary>A headless host with a running ticker, pools, a pickup registry with a gem template, and a still hero.</summary>
public sealed class ArenaWorld
{
    public ArenaWorld()
    {
        Host = new HeadlessHost { FrameTime = 0.01 };
        Ticker = Host.Assets.Add(new Ticker { Id = "ticker" });
        Ticker.Validate();
        Pools = Host.Assets.Add(new Pools { Id = "pools" });
        Pools.Initialize();
        Drops = Host.Assets.Add(new DropItemCollection { Id = "drops" });
        Gem = new Template("gem", o => o.AddComponent(new DropItem { Type = DropItemType.Exp, DropItemCollection = Drops }));
        // A hero that only stands where the test puts it.
        Hero = Host.CreateObject("hero").AddComponent(new Player { Ticks = TickFlags.None });
        PlayerVariable = Host.Assets.Add(new PlayerVariable { Id = "player" });
        PlayerVariable.Value = Hero;
    }

    public HeadlessHost Host { get; }

    public Ticker Ticker { get; }

    public Pools Pools { get; }

    public DropItemCollection Drops { get; }

    public Template Gem { get; }

    public Player Hero { get; }

    public PlayerVariable PlayerVariable { get; }

    /// <summary>An orthographic main camera at <paramref name="position"/> tilted <paramref name="pitch"/> degrees down.</summary>
    public Camera Camera(float size = 5f, float pitch = 90f, Vector3? position = null)
    {
        var o = Host.CreateObject("camera");
        o.Transform.Position = position ?? new Vector3(0f, 10f, 0f);
        o.Transform.Rotation = Rotations.Euler(new Vector3(pitch, 0f, 0f));
        var camera = o.AddComponent(new Camera { OrthographicSize = size });
        Host.Rendering.MainCamera = camera;
        return camera;
    }
}
