/*
 * Marks a database as seeded with a row in the meta table, written in the same transaction as the
 * players, so a failure part-way leaves neither and a later call can try again.
 */
namespace Grimhaven.Platform.Backend;

internal sealed partial class BackendDatabase
{
    private const string SeededKey = "seeded";

    /// <summary>Whether the database has been seeded, by this start or an earlier one.</summary>
    public bool IsSeeded
    {
        get
        {
            using var command = Command("SELECT value FROM meta WHERE key = $key", ("$key", SeededKey));
            return command.ExecuteScalar() is not null;
        }
    }

    /// <summary>Adds <paramref name="players"/> once per database, in one transaction; false when it was seeded before.</summary>
    public bool SeedOnce(IReadOnlyList<SeedPlayer> players)
    {
        using var transaction = _connection.BeginTransaction();
        using var mark = Command("INSERT OR IGNORE INTO meta (key, value) VALUES ($key, $value)", ("$key", SeededKey), ("$value", players.Count.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        mark.Transaction = transaction;
        // The key is already there, so the insert was ignored and changed 0 rows; returning
        // disposes the uncommitted transaction.
        if (mark.ExecuteNonQuery() == 0) return false;
        foreach (var player in players)
        {
            var playerId = NewPlayerId();
            using var account = Command("INSERT INTO accounts (player_id, custom_id, display_name) VALUES ($player, $custom, $name)",
                ("$player", playerId), ("$custom", player.CustomId), ("$name", player.DisplayName));
            account.Transaction = transaction;
            account.ExecuteNonQuery();
            // Each new row takes the highest reached so far plus 1 (1, 2, 3 in an empty table), so
            // seeded players with equal values rank in list order.
            foreach (var statistic in player.Statistics) KeepBest(playerId, statistic, transaction);
        }
        transaction.Commit();
        return true;
    }
}
