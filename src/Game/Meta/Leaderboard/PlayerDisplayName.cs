namespace Duskward;

/// <summary>A player's display name on the backend: the chosen name, "|", then the country code.</summary>
public static class PlayerDisplayName
{
    public const char Separator = '|';

    public static string Compose(string name, string countryCode) => name + Separator + countryCode;

    /// <summary>The name and the country code of <paramref name="displayName"/>; a part that is missing reads as empty.</summary>
    public static (string Name, string CountryCode) Split(string? displayName)
    {
        if (string.IsNullOrEmpty(displayName)) return ("", "");
        var parts = displayName.Split(Separator);
        return (parts[0], parts.Length > 1 ? parts[1] : "");
    }
}
