namespace Grimhaven.Bench.Run;

/// <summary>
/// The game's run frame at 500, 2,000 and 5,000 enemies (<see cref="EngineRun"/>) beside the hand-written
/// <see cref="ReferenceRun"/> doing the same kind of work, in the same process and taking turns: milliseconds and bytes
/// per frame, their ratio, and the cost per enemy, so its growth with the count shows.
/// </summary>
public sealed class RunBenchmark : IBenchmark
{
    private const int WarmupFrames = 1500;
    private const int Rounds = 5;
    private const int FramesPerRound = 60;
    private static readonly int[] DefaultCounts = [500, 2_000, 5_000];

    public string Name => "run";

    public string Summary => "the game scene with held enemies, their loot and the hero's skills, beside a hand-written reference; optional counts, e.g. run 500 2000";

    public int Run(IReadOnlyList<string> arguments, TextWriter output)
    {
        if (BenchCounts.Parse(arguments, DefaultCounts, "an enemy count") is not { } counts) return 1;
        var content = ContentFolder();
        output.WriteLine($"Run: {WarmupFrames} warm-up frames, then {Rounds} rounds of {FramesPerRound} frames of {RunWorkload.FrameTime * 1000:F1} ms, engine and reference taking turns; each shows its fastest round.");
        output.WriteLine($"{"enemies",8} {"engine ms",10} {"bytes",8} {"reference ms",13} {"bytes",8} {"ratio",6} {"engine µs/enemy",16} {"reference µs/enemy",19} {"growth",7} {"live",6} {"pickups",8} {"kills",7}");
        double? firstPerEnemy = null;
        foreach (var count in counts)
        {
            using var engine = new EngineRun(count, content);
            var reference = new ReferenceRun(count);
            var (e, r) = FrameMeasurement.Alternating(engine.Frame, reference.Frame, WarmupFrames, Rounds, FramesPerRound);
            var perEnemy = e.MillisecondsPerFrame * 1000 / count;
            firstPerEnemy ??= perEnemy;
            output.WriteLine(
                $"{count,8} {e.MillisecondsPerFrame,10:F2} {e.BytesPerFrame,8:F0} {r.MillisecondsPerFrame,13:F2} {r.BytesPerFrame,8:F0} {e.MillisecondsPerFrame / r.MillisecondsPerFrame,6:F1}" +
                $" {perEnemy,16:F2} {r.MillisecondsPerFrame * 1000 / count,19:F2} {perEnemy / firstPerEnemy,7:F2} {engine.Enemies,6} {engine.Pickups,8} {engine.Kills,7}");
        }
        return 0;
    }

    /// <summary>The repository's content folder, found by walking up to the folder holding the solution.</summary>
    private static string ContentFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Grimhaven.slnx"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("No Grimhaven.slnx above " + AppContext.BaseDirectory);
    }
}
