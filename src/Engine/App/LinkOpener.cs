using System.Diagnostics;

namespace Grimhaven.Engine.App;

/// <summary>Which links may be opened, and how the desktop's opener is started for one, without a shell.</summary>
public static class LinkOpener
{
    /// <summary>True for a well-formed market:, http: or https: link with nothing around it that a program could misread.</summary>
    public static bool IsAllowed(string? url)
    {
        if (string.IsNullOrEmpty(url) || url.Length > 4096) return false;
        foreach (var c in url)
            // Format characters (bidi overrides, zero-width marks) can make a link read as something else.
            if (char.IsWhiteSpace(c) || char.IsControl(c) || char.GetUnicodeCategory(c) == System.Globalization.UnicodeCategory.Format) return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return false;
        return uri.Scheme switch
        {
            "market" => true,
            "http" or "https" => uri.Host.Length > 0,
            _ => false,
        };
    }

    /// <summary>
    /// The program that opens links on this kind of desktop, with the link as its one argument after any
    /// fixed ones: <c>xdg-open</c> on Linux and BSD, <c>open</c> on macOS, <c>rundll32</c>'s URL handler on
    /// Windows; null elsewhere. Never goes through a shell.
    /// </summary>
    public static ProcessStartInfo? StartInfoFor(string url, DesktopKind desktop)
    {
        ProcessStartInfo info;
        switch (desktop)
        {
            case DesktopKind.Linux:
                info = new ProcessStartInfo("xdg-open");
                break;
            case DesktopKind.MacOS:
                info = new ProcessStartInfo("open");
                break;
            case DesktopKind.Windows:
                info = new ProcessStartInfo("rundll32");
                info.ArgumentList.Add("url.dll,FileProtocolHandler");
                break;
            default:
                return null;
        }
        info.UseShellExecute = false;
        info.CreateNoWindow = true;
        info.ArgumentList.Add(url);
        return info;
    }
}
