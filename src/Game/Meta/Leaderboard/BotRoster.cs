using System.Globalization;
using Grimhaven.Platform.Backend;

namespace Duskward;

/// <summary>
/// The players a fresh local backend starts with, so that the boards look alive: made-up names from
/// syllables, countries from the country table, and best times spread from half a minute to twenty
/// minutes. The same seed gives the same roster.
/// </summary>
public static class BotRoster
{
    private static readonly string[] Starts = ["Ash", "Bel", "Cor", "Dra", "Ev", "Fen", "Gal", "Hol", "Is", "Jor", "Kel", "Lor", "Mor", "Nyx", "Or", "Pel", "Quin", "Ren", "Syl", "Tor", "Ul", "Vex", "Wren", "Yor", "Zan"];
    private static readonly string[] Ends = ["a", "en", "ik", "is", "or", "un", "yn", "ara", "eth", "ion", "ost", "ric", "wen", "mir", "das"];

    /// <summary><paramref name="count"/> players, each with the world statistic and its country's statistic.</summary>
    public static IReadOnlyList<SeedPlayer> Create(CountryResources countries, int count, int seed = 16)
    {
        ArgumentNullException.ThrowIfNull(countries);
        var random = new Random(seed);
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var players = new List<SeedPlayer>(count);
        while (players.Count < count)
        {
            var name = Starts[random.Next(Starts.Length)] + Ends[random.Next(Ends.Length)];
            if (random.Next(3) == 0) name += random.Next(10, 99).ToString(CultureInfo.InvariantCulture);
            if (!names.Add(name)) continue;
            var country = countries.CountryDatas[random.Next(countries.CountryDatas.Count)].Code;
            // Squared, so that long survivals are rare.
            var share = random.NextDouble();
            var best = (int)(30_000 + share * share * 1_170_000);
            players.Add(new SeedPlayer("bot-" + players.Count.ToString(CultureInfo.InvariantCulture), PlayerDisplayName.Compose(name, country),
                [new StatisticUpdate(BackendController.WorldStatistic, best), new StatisticUpdate(country, best)]));
        }
        return players;
    }
}
