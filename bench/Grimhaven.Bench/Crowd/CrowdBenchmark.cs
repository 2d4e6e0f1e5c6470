using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Navigation;
using Grimhaven.Engine.Physics;

namespace Grimhaven.Bench.Crowd;

/// <summary>
/// N enemies chase a circling target over a walled arena: each is an agent with separation and a
/// collider, and makes one overlap query per frame. Beside it, a bare loop moves N points toward the same
/// target, so the engine's overhead shows as a ratio. The arena grows with N to keep the starting density.
/// </summary>
public sealed class CrowdBenchmark : IBenchmark
{
    public const float FrameTime = 1f / 60f;
    public const float Speed = 3f;
    public const float QueryRadius = 1f;
    public const float TargetOrbit = 8f;
    public const float TargetSpeed = 4f;
    private const int EnemyLayer = 9;
    private const int HeroLayer = 11;
    private const int WarmupFrames = 120;
    private const int MeasuredFrames = 300;
    private static readonly int[] DefaultCounts = [500, 2_000, 5_000, 10_000];

    public string Name => "crowd";

    public string Summary => "agents chasing a target with separation and one overlap query each; optional counts, e.g. crowd 500 2000";

    public int Run(IReadOnlyList<string> arguments, TextWriter output)
    {
        var counts = DefaultCounts;
        if (arguments.Count > 0)
        {
            counts = new int[arguments.Count];
            for (var i = 0; i < arguments.Count; i++)
            {
                if (!int.TryParse(arguments[i], out counts[i]) || counts[i] <= 0)
                {
                    Console.Error.WriteLine($"Not a crowd size: \"{arguments[i]}\".");
                    return 1;
                }
            }
        }

        // Compile every path once, so the first row measures the crowd rather than the compiler.
        var practice = BuildScene(StartingPoints(500, seed: 0));
        practice.Step(WarmupFrames * 3);

        output.WriteLine($"Crowd: {WarmupFrames} warm-up frames, then {MeasuredFrames} measured frames of {FrameTime * 1000:F1} ms each.");
        output.WriteLine($"{"agents",8} {"engine ms",10} {"engine B",9} {"bare ms",9} {"bare B",7} {"ratio",7} {"us/agent",9}");
        foreach (var count in counts)
        {
            var start = StartingPoints(count, seed: count);
            var engine = FrameMeasurement.Of(BuildScene(start).Step, WarmupFrames, MeasuredFrames);
            var bare = FrameMeasurement.Of(new BareCrowd(start).Frame, WarmupFrames, MeasuredFrames);
            output.WriteLine(
                $"{count,8} {engine.MillisecondsPerFrame,10:F3} {engine.BytesPerFrame,9:F0} {bare.MillisecondsPerFrame,9:F4} {bare.BytesPerFrame,7:F0}" +
                $" {engine.MillisecondsPerFrame / bare.MillisecondsPerFrame,7:F0} {engine.MillisecondsPerFrame * 1000 / count,9:F3}");
        }
        output.WriteLine("us/agent is engine time per agent per frame: flat when the cost grows linearly with the crowd.");
        output.WriteLine($"(queries found {Chaser.Found} colliders in all)");
        return 0;
    }

    private static HeadlessHost BuildScene(Vector2[] start)
    {
        var host = new HeadlessHost { FrameTime = FrameTime };
        var half = ArenaHalf(start.Length);
        host.Navigation.SetWalkableArea(new Rect(-half, -half, 2 * half, 2 * half));

        var hero = host.CreateObject("hero");
        hero.Layer = HeroLayer;
        hero.AddComponent(new Orbit(TargetOrbit, TargetSpeed));
        hero.AddComponent(new SphereCollider { Radius = 0.5f, IsTrigger = true });

        var buffer = new Collider[64];
        var neighbours = LayerMask.Of(EnemyLayer, HeroLayer);
        foreach (var point in start)
        {
            var enemy = host.CreateObject("enemy");
            enemy.Layer = EnemyLayer;
            enemy.Transform.Position = new Vector3(point.X, 0f, point.Y);
            var agent = enemy.AddComponent<NavAgent>();
            agent.Radius = 0.4f;
            agent.UpdateRotation = false;
            enemy.AddComponent(new SphereCollider { Radius = 0.4f });
            enemy.AddComponent(new Chaser(hero.Transform, buffer, neighbours));
        }
        return host;
    }

    /// <summary>Random starting points about 2 units apart on average, in an arena sized to the crowd.</summary>
    private static Vector2[] StartingPoints(int count, int seed)
    {
        var random = new GameRandom(seed);
        var half = ArenaHalf(count);
        var points = new Vector2[count];
        for (var i = 0; i < count; i++) points[i] = new Vector2(random.Range(-half, half), random.Range(-half, half));
        return points;
    }

    private static float ArenaHalf(int count) => MathF.Max(TargetOrbit + 4f, MathF.Sqrt(count));
}
