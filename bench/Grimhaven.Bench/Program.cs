/*
 * Picks a benchmark from a fixed table by its first argument, ignoring case, and passes it the
 * remaining arguments; the benchmark's return value becomes the process exit code.
 */
using Grimhaven.Bench.Crowd;
using Grimhaven.Bench.Run;

namespace Grimhaven.Bench;

/// <summary>
/// Runs a benchmark by name: <c>dotnet run --project bench/Grimhaven.Bench -c Release -- crowd</c>.
/// Without a name it lists them.
/// </summary>
public static class Program
{
    /// <summary>
    /// A new benchmark must be added here to be found by name and listed in the usage text.
    /// </summary>
    private static readonly IBenchmark[] Benchmarks = [new CrowdBenchmark(), new RunBenchmark()];

    public static int Main(string[] args)
    {
        var output = Console.Out;
        // Asking for help succeeds with 0, while giving no name prints the same text but returns
        // 1.
        if (args.Length == 0 || args[0] is "-h" or "--help")
        {
            PrintUsage(output);
            return args.Length == 0 ? 1 : 0;
        }
        foreach (var benchmark in Benchmarks)
        {
            if (string.Equals(benchmark.Name, args[0], StringComparison.OrdinalIgnoreCase))
                return benchmark.Run(args[1..], output);
        }

        Console.Error.WriteLine($"No benchmark named \"{args[0]}\".");
        PrintUsage(Console.Error);
        return 1;
    }

    private static void PrintUsage(TextWriter output)
    {
        output.WriteLine("Usage: dotnet run --project bench/Grimhaven.Bench -c Release -- <benchmark> [arguments]");
        foreach (var benchmark in Benchmarks) output.WriteLine($"  {benchmark.Name,-10} {benchmark.Summary}");
    }
}
