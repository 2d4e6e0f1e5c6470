using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Duskward.Content;
using Grimhaven.Platform.Backend;
using Kestrune.Core;
using Kestrune.DataStorage;
using Kestrune.Utils;

namespace Duskward;

/// <summary>
/// The game's side of the backend: the custom id it logs in with (made once per installation), the
/// player's account id once signed up, and the best survival time of the rank chapter, all saved;
/// the world and country boards and the player's own row as last read. Every request continues on
/// the main thread; a failed step ends its chain through the chain's failure callback, if any.
/// </summary>
public sealed partial class BackendController : BaseSO
{
    public const string CustomIdKey = "LEADER_BOARD_CUSTOM_ID";
    public const string PlayerIdKey = "LEADER_BOARD_PLAYER_ID";
    public const string PlayerAliveTimeKey = "LEADER_BOARD_PLAYER_MINISECONDS";

    /// <summary>The world board's statistic; each country's board is the statistic named by its code.</summary>
    public const string WorldStatistic = "GRIMHAVEN";

    /// <summary>Seconds waited between some steps of the login chains.</summary>
    public const float StepWaitSeconds = 0.5f;

    [ContentField] private string titleId = "";
    [ContentField(Optional = true, Min = 1, Max = LocalGameBackend.MaxResultsLimit)] private int maxResults = 100;

    private List<LeaderboardUserInfo> _globalUserInfos = [];
    private List<LeaderboardUserInfo> _countryUserInfos = [];
    private LeaderboardUserInfo? _userInfoCurrent;

    /// <summary>The backend client; wired by the scene.</summary>
    public GameBackend? Backend { get; set; }

    /// <summary>The country table the rows take their flags from; wired by the scene.</summary>
    public CountryResources CountryResources { get; set; } = new();

    public string TitleId => titleId;

    /// <summary>Rows asked for per board, and rows shown.</summary>
    public int MaxResults => maxResults;

    public IReadOnlyList<LeaderboardUserInfo> GlobalUserInfos => _globalUserInfos;

    public IReadOnlyList<LeaderboardUserInfo> CountryUserInfos => _countryUserInfos;

    /// <summary>The local player's row; none before the first <see cref="Initialize"/>.</summary>
    public LeaderboardUserInfo? UserInfoCurrent => _userInfoCurrent;

    /// <summary>The id the game logs in with; setting it writes the save file at once.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Saved under a fixed key, it is still the asset's own value to its callers.")]
    public string CustomId
    {
        get => GameData.Get(CustomIdKey, "");
        set
        {
            GameData.Set(CustomIdKey, value);
            GameData.Save();
        }
    }

    /// <summary>The backend's id of the player, once signed up; "" without an account. Setting it writes the save file at once.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Saved under a fixed key, it is still the asset's own value to its callers.")]
    public string PlayerId
    {
        get => GameData.Get(PlayerIdKey, "");
        set
        {
            GameData.Set(PlayerIdKey, value);
            GameData.Save();
        }
    }

    /// <summary>The best survival time of the rank chapter in milliseconds; only a higher value is kept (and saved at once).</summary>
    public int PlayerAliveTime
    {
        get => GameData.Get(PlayerAliveTimeKey, 0);
        set
        {
            if (value <= PlayerAliveTime) return;
            GameData.Set(PlayerAliveTimeKey, value);
            GameData.Save();
        }
    }

    /// <summary>Forgets the boards and the name read from the backend; called at every home start.</summary>
    public override void Initialize()
    {
        base.Initialize();
        _globalUserInfos = [];
        _countryUserInfos = [];
        _userInfoCurrent = new LeaderboardUserInfo();
    }

    /// <summary>Whether the device can reach the internet; false without a backend.</summary>
    public bool IsInternetReachable => Backend?.IsInternetReachable ?? false;

    private GameBackend Client => Backend ?? throw new InvalidOperationException("The backend controller has no backend client.");

    private LeaderboardUserInfo Current => _userInfoCurrent ??= new LeaderboardUserInfo();

    /// <summary>Makes the custom id when there is none: the device's id and the local date and time, so one per installation.</summary>
    private void EnsureCustomId()
    {
        if (CustomId.Length > 0) return;
        CustomId = Host.Application.DeviceId + " time: " + TimeUtils.Now.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Waits <see cref="StepWaitSeconds"/> on the tween clock, then runs <paramref name="next"/>.</summary>
    private void Wait(Action next) => Host.Tweens.Sequence().AppendInterval(StepWaitSeconds).AppendCallback(next);
}
