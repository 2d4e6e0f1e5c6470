/*
 * Fills one leaderboard row from a LeaderboardUserInfo. LeaderBoard makes its rows once and calls
 * Setup on them again after each read or tab change, so both the top-three and the ordinary look
 * are set explicitly and no styling lingers from the previous player. The time formatting is
 * static because LeaderBoard also uses it for the player's own time.
 */
using System.Globalization;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.Utils;

namespace Duskward.UI;

/// <summary>One row of the board: the rank (a medal for the first three), the flag, the name as plain text and the time.</summary>
public sealed class LeaderBoardItem : BaseMono
{
    /// <summary>
    /// Indexed by rank minus one: rank 1 takes the first colour, rank 3 the last.
    /// </summary>
    private static readonly Color[] Medals = [Color.FromRgba32(0xE8B84AFF), Color.FromRgba32(0xB9C2CCFF), Color.FromRgba32(0xC27A45FF)];

    public Image? Bg { get; set; }
    public Image? IconRank { get; set; }
    public Label? RankIndex { get; set; }
    public Label? AliveTimeText { get; set; }
    public FlagView? CountryIcon { get; set; }
    public Label? PlayerName { get; set; }

    public void Setup(LeaderboardUserInfo row)
    {
        ArgumentNullException.ThrowIfNull(row);
        // The lower bound matters: a rank of 0 would otherwise index Medals at -1.
        var top3 = row.Index is >= 1 and < 4;
        if (IconRank is not null)
        {
            IconRank.SceneObject.SetActive(top3);
            if (top3) IconRank.Color = Medals[row.Index - 1];
        }
        if (RankIndex is not null)
        {
            RankIndex.Text = row.Index.ToString(CultureInfo.InvariantCulture);
            RankIndex.Color = top3 ? UiPalette.Night : UiPalette.Muted;
        }
        if (PlayerName is not null) PlayerName.Text = row.Name;
        // A row without a country passes null, which FlagView draws as an empty outlined slot.
        CountryIcon?.Show(row.Country?.Flag);
        if (AliveTimeText is not null) AliveTimeText.Text = TimeText(row.AliveTime);
        if (Bg is not null)
        {
            Bg.Color = top3 ? UiPalette.Raised : UiPalette.Panel;
            Bg.OutlineColor = top3 ? UiPalette.GoldDeep : UiPalette.InsetEdge;
        }
    }

    /// <summary>A time in milliseconds as the board shows it.</summary>
    public static string TimeText(int milliseconds) => TimeUtils.FormatTimeSpan(TimeUtils.MinisecondsToSeconds(milliseconds));
}
