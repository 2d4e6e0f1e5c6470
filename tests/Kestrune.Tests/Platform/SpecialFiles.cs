using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Grimhaven.Kestrune.Tests.Platform;

/// <summary>Things other than a regular file put where the game keeps one, and a guard that fails a read that hangs.</summary>
internal static class SpecialFiles
{
    public const string Folder = "a directory";
    public const string Pipe = "a named pipe";
    public const string LinkToZero = "a link to /dev/zero";
    public const string LinkToRandom = "a link to /dev/urandom";
    public const string LinkToPipe = "a link to a named pipe";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>A directory everywhere; pipes and devices only where they are made the Linux way.</summary>
    public static TheoryData<string> Kinds()
    {
        var kinds = new TheoryData<string> { Folder };
        if (OperatingSystem.IsLinux()) kinds.AddRange(Pipe, LinkToZero, LinkToRandom, LinkToPipe);
        return kinds;
    }

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case Folder:
                Directory.CreateDirectory(path);
                break;
            case Pipe:
                MakePipe(path);
                break;
            case LinkToZero:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case LinkToRandom:
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case LinkToPipe:
                MakePipe(path + "-pipe");
                File.CreateSymbolicLink(path, path + "-pipe");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    /// <summary>Whatever <see cref="Make"/> put at <paramref name="path"/> is still there.</summary>
    public static bool StillThere(string kind, string path) =>
        kind == Folder ? Directory.Exists(path) : new FileInfo(path) is { Exists: true } info && (kind == Pipe || info.LinkTarget is not null);

    /// <summary>
    /// Runs <paramref name="work"/> on a thread of its own and fails when it has not finished in good time, so
    /// that a read blocked on a pipe fails the test instead of hanging the run.
    /// </summary>
    public static T Within<T>(Func<T> work)
    {
        T result = default!;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try { result = work(); }
            catch (Exception e) { failure = ExceptionDispatchInfo.Capture(e); }
        })
        { IsBackground = true, Name = "guarded read" };
        thread.Start();
        Assert.True(thread.Join(Patience), "the read did not return: it is blocked");
        failure?.Throw();
        return result;
    }

    private static void MakePipe(string path)
    {
        using var mkfifo = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!;
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
