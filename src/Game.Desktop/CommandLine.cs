/*
 * Reads the arguments left to right into an immutable options record, replacing it with a changed
 * copy for each flag, so a repeated flag keeps its last value. The helpers take the loop index by
 * reference and advance it over the values they consume. Parsing stops at the first fault with a
 * message, and options then still holds what was read before it.
 */
using System.Globalization;
using Duskward.Scenes;
using Grimhaven.Desktop.Demos;

namespace Grimhaven.Desktop;

/// <summary>Parses the executable's flags.</summary>
internal static class CommandLine
{
    public const string Usage = "usage: Grimhaven [--frames N] [--screenshot FILE] [--demo NAME] [--run CHAPTER LEVEL CLASS] [--help]";

    /// <summary>Returns false with a message naming the fault when the arguments are not understood.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string error)
    {
        // Zero frames means the flag was absent, since a given count must be at least 1.
        options = new LaunchOptions(0, null, null, false);
        error = "";
        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            switch (flag)
            {
                case "--help" or "-h":
                    // Parsing goes on after this, so a later bad argument still fails.
                    options = options with { ShowHelp = true };
                    break;
                case "--frames":
                    if (!TryValue(args, ref i, flag, out var count, out error)) return false;
                    // NumberStyles.None admits digits only: "-5", "+5", " 5" and "1,000" are
                    // refused, as is a number too large for an int.
                    if (!int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    {
                        error = $"--frames needs a whole number of at least 1, not \"{count}\".";
                        return false;
                    }
                    options = options with { Frames = frames };
                    break;
                case "--screenshot":
                    if (!TryValue(args, ref i, flag, out var file, out error)) return false;
                    options = options with { ScreenshotPath = file };
                    break;
                case "--demo":
                    if (!TryValue(args, ref i, flag, out var demo, out error)) return false;
                    // The name must match exactly, including case.
                    if (DemoCatalog.Find(demo) is null)
                    {
                        error = $"No demo named \"{demo}\"; demos: {string.Join(", ", DemoCatalog.Names)}.";
                        return false;
                    }
                    options = options with { Demo = demo };
                    break;
                case "--run":
                    // Each call moves i one value on, so for "--run 1 0 2" it ends on "2" and the
                    // loop steps past it. The first failure skips the remaining calls and keeps
                    // its own message.
                    if (!TryIndex(args, ref i, "chapter", out var chapter, out error)
                        || !TryIndex(args, ref i, "level", out var level, out error)
                        || !TryIndex(args, ref i, "class", out var hero, out error))
                    {
                        return false;
                    }
                    options = options with { Run = new DirectRun(chapter, level, hero) };
                    break;
                default:
                    error = $"Unknown argument \"{flag}\".";
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Checks only that the text is a non-negative int, not that such a chapter, level or class
    /// exists.
    /// </summary>
    private static bool TryIndex(IReadOnlyList<string> args, ref int index, string what, out int value, out string error)
    {
        value = 0;
        if (!TryValue(args, ref index, "--run", out var text, out error)) return false;
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value)) return true;
        error = $"--run needs the {what} as a whole number from 0, not \"{text}\".";
        return false;
    }

    private static bool TryValue(IReadOnlyList<string> args, ref int index, string flag, out string value, out string error)
    {
        error = "";
        value = "";
        // A following "--" flag counts as a missing value, so "--screenshot --help" fails. A
        // single dash passes here, which lets "--run -1" reach the clearer number message.
        if (index + 1 >= args.Count || args[index + 1].StartsWith("--", StringComparison.Ordinal))
        {
            error = $"{flag} needs a value.";
            return false;
        }
        value = args[++index];
        if (value.Length == 0)
        {
            error = $"{flag} needs a value.";
            return false;
        }
        return true;
    }
}
