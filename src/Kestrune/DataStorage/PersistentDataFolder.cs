namespace Kestrune.DataStorage;

/// <summary>
/// Where the save file lives: <c>GRIMHAVEN_DATA_DIR</c> when set, else <c>$XDG_DATA_HOME/Grimhaven</c>,
/// else <c>~/.local/share/Grimhaven</c>. Stands in until the engine's application services provide the folder.
/// </summary>
public static class PersistentDataFolder
{
    public const string OverrideVariable = "GRIMHAVEN_DATA_DIR";
    private const string FolderName = "Grimhaven";

    /// <summary>The folder from the process environment (not created here).</summary>
    public static string Resolve() => Resolve(Environment.GetEnvironmentVariable);

    /// <summary>The folder from the variables <paramref name="environment"/> gives (null or empty is unset).</summary>
    public static string Resolve(Func<string, string?> environment)
    {
        var chosen = environment(OverrideVariable);
        if (!string.IsNullOrEmpty(chosen)) return chosen;
        // The base-directory convention ignores relative values.
        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome)) return Path.Combine(dataHome, FolderName);
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", FolderName);
    }
}
