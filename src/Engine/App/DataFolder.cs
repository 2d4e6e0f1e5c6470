namespace Grimhaven.Engine.App;

/// <summary>Where the game keeps its files.</summary>
public static class DataFolder
{
    /// <summary>The variable that overrides the folder, for tests and portable installs.</summary>
    public const string OverrideVariable = "GRIMHAVEN_DATA_DIR";

    /// <summary>
    /// The data folder for an environment: <c>GRIMHAVEN_DATA_DIR</c> when set, else
    /// <c>$XDG_DATA_HOME/Grimhaven</c> when that is an absolute path, else <c>~/.local/share/Grimhaven</c>.
    /// Only resolves the path; nothing is created.
    /// </summary>
    public static string Resolve(Func<string, string?> environment)
    {
        var overridden = environment(OverrideVariable);
        if (!string.IsNullOrWhiteSpace(overridden)) return Path.GetFullPath(overridden);

        // A relative XDG_DATA_HOME is invalid and to be ignored.
        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(dataHome) && Path.IsPathRooted(dataHome)) return Path.Combine(dataHome, "Grimhaven");

        // A relative HOME would move the saves with the working directory; ignore it likewise.
        var home = environment("HOME");
        if (string.IsNullOrWhiteSpace(home) || !Path.IsPathRooted(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "Grimhaven");
    }
}
