namespace Grimhaven.Bench;

/// <summary>One benchmark the runner can start by name.</summary>
public interface IBenchmark
{
    /// <summary>The name given on the command line.</summary>
    string Name { get; }

    /// <summary>One line saying what it measures.</summary>
    string Summary { get; }

    /// <summary>Runs it with the arguments after its name, prints the figures, and returns the exit code.</summary>
    int Run(IReadOnlyList<string> arguments, TextWriter output);
}
