namespace Duskward.UI;

/// <summary>Compares version texts by their numbers, part by part, so 1.0.10 is newer than 1.0.9.</summary>
public static class AppVersion
{
    /// <summary>
    /// Whether <paramref name="published"/> names a newer version than <paramref name="current"/>. A text that
    /// is not a version (empty, or with a part that is not a whole number) is never newer, so a bad remote value
    /// offers no update.
    /// </summary>
    public static bool IsNewer(string? published, string? current)
    {
        if (!TryParse(published, out var remote) || !TryParse(current, out var local)) return false;
        return remote > local;
    }

    private static bool TryParse(string? text, out Version version)
    {
        version = new Version(0, 0);
        if (string.IsNullOrWhiteSpace(text)) return false;
        // Build metadata and pre-release suffixes do not order releases here.
        var core = text.Trim();
        var cut = core.IndexOfAny(['-', '+', ' ']);
        if (cut >= 0) core = core[..cut];
        if (!core.Contains('.', StringComparison.Ordinal)) core += ".0";
        if (!Version.TryParse(core, out var parsed)) return false;
        version = Normalized(parsed);
        return true;
    }

    // Missing parts read as 0, so 1.2 and 1.2.0 are the same version.
    private static Version Normalized(Version v) =>
        new(v.Major, v.Minor, Math.Max(v.Build, 0), Math.Max(v.Revision, 0));
}
