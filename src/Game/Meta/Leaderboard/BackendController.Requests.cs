using Grimhaven.Platform.Backend;

namespace Duskward;

public sealed partial class BackendController
{
    /// <summary>Logs in with <see cref="CustomId"/>, creating the account when missing; sets the client's title id first when it has none.</summary>
    public void Login(Action<LoginResult> onResult, Action<BackendError> onError)
    {
        if (Client.TitleId.Length == 0) Client.TitleId = titleId;
        Client.LoginWithCustomId(CustomId, titleId, true, onResult, onError);
    }

    public void UpdateDisplayName(string displayName, Action<string> onResult, Action<BackendError> onError) =>
        Client.UpdateDisplayName(displayName, onResult, onError);

    public void GetPlayerProfile(Action<PlayerProfile> onResult, Action<BackendError> onError) =>
        Client.GetPlayerProfile(onResult, onError);

    public void GetLeaderboard(string statisticName, int startPosition, Action<IReadOnlyList<LeaderboardEntry>> onResult, Action<BackendError> onError) =>
        Client.GetLeaderboard(statisticName, startPosition, maxResults, onResult, onError);

    /// <summary>Uploads one statistic of the logged-in player.</summary>
    public void UpdateStatistic(string statisticName, int value, Action onResult, Action<BackendError> onError) =>
        Client.UpdatePlayerStatistics([new StatisticUpdate(statisticName, value)], onResult, onError);

    /// <summary>
    /// Uploads the best time to the world statistic, then to the player's country statistic, then
    /// calls <paramref name="done"/>. A country code that is not in the table is not used as a statistic name.
    /// </summary>
    public void UpdateScore(Action? done, Action? failed = null)
    {
        var time = PlayerAliveTime;
        UpdateStatistic(WorldStatistic, time, () =>
        {
            var country = Current.CountryCode;
            if (!CountryResources.Contains(country))
            {
                done?.Invoke();
                return;
            }
            UpdateStatistic(country, time, () => done?.Invoke(), _ => failed?.Invoke());
        }, _ => failed?.Invoke());
    }

    /// <summary>
    /// Reads the world board and, with an account and a known country, the country board, then calls
    /// <paramref name="done"/>; <paramref name="needClear"/> empties both lists first.
    /// </summary>
    public void GetMoreLeaderboard(Action? done, bool needClear, Action? failed = null)
    {
        if (needClear)
        {
            _globalUserInfos.Clear();
            _countryUserInfos.Clear();
        }
        GetLeaderboard(WorldStatistic, 0, entries =>
        {
            Fill(_globalUserInfos, entries);
            var country = Current.CountryCode;
            if (PlayerId.Length == 0 || !CountryResources.Contains(country))
            {
                done?.Invoke();
                return;
            }
            GetLeaderboard(country, 0, countryEntries =>
            {
                Fill(_countryUserInfos, countryEntries);
                done?.Invoke();
            }, _ => failed?.Invoke());
        }, _ => failed?.Invoke());
    }

    /// <summary>Copies the player's rank and time from the world or country list into <see cref="UserInfoCurrent"/>; not listed, the rank is past the last row.</summary>
    public void GetUserInfoCurrent(Action? callback, bool isWorldRank)
    {
        var list = isWorldRank ? _globalUserInfos : _countryUserInfos;
        var playerId = PlayerId;
        var row = list.Find(r => r.PlayerId == playerId);
        if (row is not null)
        {
            Current.Index = row.Index;
            Current.AliveTime = row.AliveTime;
        }
        else
        {
            Current.Index = maxResults + 1;
        }
        callback?.Invoke();
    }

    private void Fill(List<LeaderboardUserInfo> list, IReadOnlyList<LeaderboardEntry> entries)
    {
        foreach (var entry in entries)
        {
            if (string.IsNullOrEmpty(entry.DisplayName)) continue;
            var (name, code) = PlayerDisplayName.Split(entry.DisplayName);
            list.Add(new LeaderboardUserInfo
            {
                Country = CountryResources.GetDataByCode(code),
                Name = name,
                CountryCode = code,
                PlayerId = entry.PlayerId,
                AliveTime = entry.StatValue,
                Index = entry.Position + 1,
            });
        }
    }
}
