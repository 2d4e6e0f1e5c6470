using System.Numerics;
using Grimhaven.Desktop.Demos.Kernel;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Raylib;
using Grimhaven.Engine.Scenes;
using Color = Grimhaven.Engine.Mathematics.Color;

namespace Grimhaven.Desktop.Demos;

/// <summary>
/// The kernel at work: discs moved by behaviours along paths, wanderers whose routines turn them and
/// change their colour every few seconds, a beacon whose routine steps through the palette and whose
/// tween swells it at each step, and a courier riding a looping path tween.
/// </summary>
internal static class KernelDemo
{
    private static readonly Vector3[] CourierRoute =
    [
        new(-5f, 0f, -1.5f), new(-1.5f, 0f, -4.6f), new(2.5f, 0f, -3.5f), new(6f, 0f, -4.8f), new(8.5f, 0f, -1.5f),
    ];

    public static void Build(DesktopHost desktop, Scene _)
    {
        var discs = Populate(desktop.Host);
        desktop.Host.CreateObject("Kernel Demo View").AddComponent(new KernelDemoView(desktop, discs));
    }

    /// <summary>Creates the demo's moving objects in the active scene; needs no window.</summary>
    public static DemoDiscs Populate(EngineHost host)
    {
        var discs = new DemoDiscs();
        var tweens = host.CreateObject("Tween Ticker").AddComponent<TweenTicker>().Tweens;

        var beacon = host.CreateObject("Beacon");
        beacon.AddComponent(new DemoDisc(discs, DemoPalette.Amber, 0.75f, trail: false));
        beacon.AddComponent(new BeaconCycle(tweens));

        AddOrbiter("Orbiter Inner", DemoPalette.Sky, 0.42f, new Vector2(2.6f, 2.6f), speed: 1.1f, phase: 0f, wobble: 1f);
        AddOrbiter("Orbiter Wide", DemoPalette.Mint, 0.5f, new Vector2(6.2f, 3.4f), speed: 0.55f, phase: 2.1f, wobble: 1f);
        AddOrbiter("Orbiter Figure", DemoPalette.Violet, 0.36f, new Vector2(4.4f, 2.2f), speed: 0.8f, phase: 4.0f, wobble: 2f);

        AddWanderer("Wanderer A", DemoPalette.Coral, new Vector3(-6f, 0f, 2.5f), seed: 11, interval: 1.6);
        AddWanderer("Wanderer B", DemoPalette.Rose, new Vector3(5.5f, 0f, -2.8f), seed: 23, interval: 2.1);
        AddWanderer("Wanderer C", DemoPalette.Lime, new Vector3(-3.5f, 0f, -3.2f), seed: 37, interval: 1.3);

        var courier = host.CreateObject("Courier");
        courier.Transform.Position = new Vector3(-8.5f, 0f, -4.4f);
        courier.AddComponent(new DemoDisc(discs, DemoPalette.Amber, 0.32f, trail: true));
        courier.AddComponent(new PathCourier(tweens, CourierRoute, seconds: 7f));
        return discs;

        void AddOrbiter(string name, Color color, float radius, Vector2 axes, float speed, float phase, float wobble)
        {
            var obj = host.CreateObject(name);
            obj.AddComponent(new DemoDisc(discs, color, radius, trail: true));
            obj.AddComponent(new OrbitMotion(axes, speed, phase, wobble));
        }

        void AddWanderer(string name, Color color, Vector3 start, int seed, double interval)
        {
            var obj = host.CreateObject(name);
            obj.Transform.Position = start;
            obj.AddComponent(new DemoDisc(discs, color, 0.4f, trail: true));
            obj.AddComponent(new Wanderer(seed, interval));
        }
    }
}
