using System.Globalization;

namespace Grimhaven.Engine.App;

public static partial class SafeFile
{
    /// <summary>
    /// Renames an unreadable file to "&lt;file&gt;-corrupt-&lt;UTC time&gt;" (with a number when that is taken), so
    /// that no later write replaces it and a person can still look at it; returns the new path.
    /// </summary>
    /// <exception cref="IOException">It could not be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be moved.</exception>
    /// <param name="now">The time the name is stamped with (the host's wall clock).</param>
    public static string MoveAside(string file, DateTimeOffset now)
    {
        var stamp = now.UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{file}-corrupt-{stamp}";
        for (var n = 2; Path.Exists(aside); n++) aside = $"{file}-corrupt-{stamp}-{n}";
        // A link, a pipe or a device is renamed itself, never what it leads to.
        var entry = new FileInfo(file);
        if (entry.Attributes.HasFlag(FileAttributes.Directory) && entry.LinkTarget is null) Directory.Move(file, aside);
        else File.Move(file, aside);
        return aside;
    }
}
