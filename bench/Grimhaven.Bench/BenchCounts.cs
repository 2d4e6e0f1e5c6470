namespace Grimhaven.Bench;

/// <summary>The counts a benchmark runs at: those on its command line, else its own defaults.</summary>
public static class BenchCounts
{
    /// <summary>
    /// Every argument as a positive count, or <paramref name="defaults"/> without arguments; null, after saying so on
    /// standard error, where one is not (<paramref name="what"/> names a count, e.g. "a crowd size").
    /// </summary>
    public static int[]? Parse(IReadOnlyList<string> arguments, int[] defaults, string what)
    {
        if (arguments.Count == 0) return defaults;
        var counts = new int[arguments.Count];
        for (var i = 0; i < arguments.Count; i++)
        {
            if (!int.TryParse(arguments[i], out counts[i]) || counts[i] <= 0)
            {
                Console.Error.WriteLine($"Not {what}: \"{arguments[i]}\".");
                return null;
            }
        }
        return counts;
    }
}
