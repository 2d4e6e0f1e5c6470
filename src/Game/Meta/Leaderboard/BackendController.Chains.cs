using Grimhaven.Platform.Backend;

namespace Duskward;

public sealed partial class BackendController
{
    /// <summary>For a player without an account: makes the custom id if needed, logs in, waits, then reads the boards.</summary>
    public void LoginSilent(Action? done, Action? failed = null)
    {
        EnsureCustomId();
        Login(_ => Wait(() => GetMoreLeaderboard(done, true, failed)), _ => failed?.Invoke());
    }

    /// <summary>
    /// For a player with an account, at the first login since the home start: logs in, takes the name and
    /// country from the profile when none is known, uploads the best time, waits, reads the boards and the
    /// player's world rank.
    /// </summary>
    public void LoginBeforeShow(Action? done, Action? failed = null)
    {
        Login(_ => GetPlayerProfile(profile =>
        {
            if (Current.Name.Length == 0)
            {
                var (name, code) = PlayerDisplayName.Split(profile.DisplayName);
                Current.Name = name;
                Current.CountryCode = CountryResources.Contains(code) ? code : "";
            }
            UpdateScore(() => Wait(() => GetMoreLeaderboard(() => GetUserInfoCurrent(done, true), true, failed)), failed);
        }, _ => failed?.Invoke()), _ => failed?.Invoke());
    }

    /// <summary>
    /// Signs the player up: logs in, sets the display name <paramref name="userName"/>|<paramref name="countryCode"/>,
    /// uploads the best time and saves the account's player id. A name held by another account calls
    /// <paramref name="nameTaken"/>; any other failure, at any step, calls <paramref name="networkError"/>.
    /// </summary>
    public void LoginFirstTime(string userName, string countryCode, Action? done, Action? nameTaken, Action? networkError)
    {
        EnsureCustomId();
        Login(_ => UpdateDisplayName(PlayerDisplayName.Compose(userName, countryCode), _ =>
        {
            Current.Name = userName;
            Current.CountryCode = countryCode;
            UpdateScore(() => GetPlayerProfile(profile =>
            {
                PlayerId = profile.PlayerId;
                done?.Invoke();
            }, _ => networkError?.Invoke()), networkError);
        }, error => (error.Code == BackendErrorCode.NameNotAvailable ? nameTaken : networkError)?.Invoke()), _ => networkError?.Invoke());
    }
}
