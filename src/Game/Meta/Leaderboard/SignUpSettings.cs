using System.Globalization;
using Duskward.Content;
using Grimhaven.Engine.Assets;

namespace Duskward;

/// <summary>The sign-up form's name rules and every text the leaderboard shows for a refusal or a failure.</summary>
public sealed class SignUpSettings : Asset
{
    [ContentField(Min = 1, Max = 32)] private int maxCharactersPerPlayer = 12;
    [ContentField] private string nameEmpty = "";
    [ContentField] private string nameHasSeparator = "";
    [ContentField] private string nameTooLong = "";
    [ContentField] private string nameHasSpace = "";
    [ContentField] private string noCountry = "";
    [ContentField] private string nameTaken = "";
    [ContentField] private string networkError = "";
    [ContentField] private string boardUnavailable = "";

    /// <summary>The longest name a player may choose, in characters.</summary>
    public int MaxCharactersPerPlayer => maxCharactersPerPlayer;

    /// <summary>Shown when another account holds the name.</summary>
    public string NameTaken => nameTaken;

    /// <summary>Shown when a sign-up step fails for any other reason.</summary>
    public string NetworkError => networkError;

    /// <summary>Shown in place of the board when it could not be read.</summary>
    public string BoardUnavailable => boardUnavailable;

    /// <summary>
    /// The warning for <paramref name="name"/> and the chosen country, checked in order: empty, holds "|",
    /// too long, holds a space, no country; null when the sign-up may go ahead.
    /// </summary>
    public string? Check(string name, CountryData? country)
    {
        if (name.Length == 0) return nameEmpty;
        if (name.Contains(PlayerDisplayName.Separator, StringComparison.Ordinal)) return nameHasSeparator;
        if (name.Length > maxCharactersPerPlayer) return string.Format(CultureInfo.InvariantCulture, nameTooLong, maxCharactersPerPlayer);
        if (name.Contains(' ', StringComparison.Ordinal)) return nameHasSpace;
        if (country is null) return noCountry;
        return null;
    }
}
