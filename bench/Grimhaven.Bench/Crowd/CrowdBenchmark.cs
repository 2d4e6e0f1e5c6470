using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Bench.Crowd;

/// <summary>
/// N enemies chase a circling target over a walled arena: each is an agent with separation and a collider,
/// and makes one overlap query per frame. Beside it, in the same run, a hand-written flat-array version of
/// the same work (<see cref="ReferenceCrowd"/>) is timed and checked to end on the same positions and query
/// counts, so the engine's overhead shows as a ratio. The arena grows with N to keep the starting density.
/// </summary>
public sealed class CrowdBenchmark : IBenchmark
{
    public const float FrameTime = 1f / 60f;
    public const float Speed = 3f;
    public const float QueryRadius = 1f;
    public const float AgentRadius = 0.4f;
    public const float HeroRadius = 0.5f;
    public const float TargetOrbit = 8f;
    public const float TargetSpeed = 4f;
    private const int WarmupFrames = 120;
    private const int Rounds = 5;
    private const int FramesPerRound = 60;
    private static readonly int[] DefaultCounts = [1_000, 2_000, 5_000, 10_000];

    public string Name => "crowd";

    public string Summary => "agents chasing a target with separation and one overlap query each, beside a hand-written reference; optional counts, e.g. crowd 1000 2000";

    public int Run(IReadOnlyList<string> arguments, TextWriter output)
    {
        if (BenchCounts.Parse(arguments, DefaultCounts, "a crowd size") is not { } counts) return 1;

        // Compile every path once, so the first row measures the crowd rather than the compiler.
        var practiceStart = StartingPoints(500, seed: 0);
        var practice = new EngineCrowd(practiceStart, Arena(500), batched: false);
        var practiceBatched = new EngineCrowd(practiceStart, Arena(500), batched: true);
        var practiceReference = new ReferenceCrowd(practiceStart, Arena(500));
        for (var i = 0; i < WarmupFrames * 3; i++)
        {
            practice.Frame();
            practiceBatched.Frame();
            practiceReference.Frame();
        }

        output.WriteLine(
            $"Crowd: {WarmupFrames} warm-up frames, then {Rounds} rounds of {FramesPerRound} frames of {FrameTime * 1000:F1} ms, engine and reference taking turns;" +
            " each shows its fastest round.");
        output.WriteLine($"{"agents",8} {"queries",8} {"engine ms",10} {"engine B",9} {"ref ms",8} {"ref B",6} {"ratio",6} {"us/agent",9} {"found",11}  check");
        var allSame = true;
        foreach (var count in counts)
        {
            var start = StartingPoints(count, seed: count);
            foreach (var batched in (ReadOnlySpan<bool>)[false, true])
            {
                var engine = new EngineCrowd(start, Arena(count), batched);
                var reference = new ReferenceCrowd(start, Arena(count));
                var (engineTime, referenceTime) = FrameMeasurement.Alternating(engine.Frame, reference.Frame, WarmupFrames, Rounds, FramesPerRound);
                var same = Matches(engine, reference, out var verdict);
                allSame &= same;
                output.WriteLine(
                    $"{count,8} {(batched ? "batched" : "each"),8} {engineTime.MillisecondsPerFrame,10:F3} {engineTime.BytesPerFrame,9:F0} {referenceTime.MillisecondsPerFrame,8:F3}" +
                    $" {referenceTime.BytesPerFrame,6:F0} {engineTime.MillisecondsPerFrame / referenceTime.MillisecondsPerFrame,6:F2} {engineTime.MillisecondsPerFrame * 1000 / count,9:F3}" +
                    $" {engine.Tally.Found,11}  {verdict}");
            }
        }
        output.WriteLine("queries: \"each\" is one behaviour per agent making its own query, \"batched\" one behaviour steering all and making their queries in one batch.");
        output.WriteLine("ratio is engine time over reference time; us/agent is engine time per agent per frame; found counts what the queries found over every frame.");
        return allSame ? 0 : 1;
    }

    /// <summary>Whether both crowds, after the same frames, stand on bit-identical points and found the same.</summary>
    private static bool Matches(EngineCrowd engine, ReferenceCrowd reference, out string verdict)
    {
        var points = reference.Points;
        var differing = 0;
        for (var i = 0; i < points.Length; i++)
            if (engine.Point(i) != points[i]) differing++;
        var sameFound = engine.Tally.Found == reference.Found;
        verdict = differing == 0 && sameFound ? "same"
            : $"DIFFERENT: {differing} points, found {engine.Tally.Found} vs {reference.Found}";
        return differing == 0 && sameFound;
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

    private static Rect Arena(int count)
    {
        var half = ArenaHalf(count);
        return new Rect(-half, -half, 2 * half, 2 * half);
    }

    private static float ArenaHalf(int count) => MathF.Max(TargetOrbit + 4f, MathF.Sqrt(count));
}
