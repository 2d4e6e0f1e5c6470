namespace Duskward;

/// <summary>One row of a leaderboard: the player, their name and country, their best time in milliseconds and their 1-based rank.</summary>
public sealed class LeaderboardUserInfo
{
    /// <summary>The country of <see cref="CountryCode"/>, whose flag the row shows (the fallback country for an unknown code).</summary>
    public CountryData? Country { get; set; }

    public string PlayerId { get; set; } = "";

    public string Name { get; set; } = "";

    public int AliveTime { get; set; }

    public string CountryCode { get; set; } = "";

    public int Index { get; set; }
}
