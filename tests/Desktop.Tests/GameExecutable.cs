using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Grimhaven.Desktop.Tests;

/// <summary>Starts the built game (Grimhaven.dll of the tests' own configuration) as a separate process.</summary>
internal static class GameExecutable
{
    /// <summary>Full path of Grimhaven.dll, recorded at build time.</summary>
    public static string AssemblyPath
    {
        get
        {
            var path = typeof(GameExecutable).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .FirstOrDefault(a => a.Key == "GameAssemblyPath")?.Value;
            if (string.IsNullOrEmpty(path) || !File.Exists(path))
                throw new FileNotFoundException($"The game's assembly was not built where the build said: \"{path}\".");
            return path;
        }
    }

    /// <summary>
    /// Runs the game with <paramref name="arguments"/> in <paramref name="workingDirectory"/>; a run
    /// that outlasts <paramref name="timeout"/> is killed with its children and reported as timed out.
    /// </summary>
    public static GameRun Run(IEnumerable<string> arguments, string workingDirectory, IReadOnlyDictionary<string, string> environment, TimeSpan timeout)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            WorkingDirectory = workingDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(AssemblyPath);
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        foreach (var (name, value) in environment) start.Environment[name] = value;

        var output = new StringBuilder();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return new GameRun(-1, output.ToString(), TimedOut: true);
        }
        process.WaitForExit(); // drains the redirected streams
        lock (output) return new GameRun(process.ExitCode, output.ToString(), TimedOut: false);
    }
}
