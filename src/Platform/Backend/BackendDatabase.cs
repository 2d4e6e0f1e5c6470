using System.Globalization;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Grimhaven.Platform.Backend;

/// <summary>
/// The accounts, display names and statistics of the local game backend, in one SQLite file. Every
/// statement takes its values as parameters. A statistic keeps each player's best value and the
/// order in which it was reached, which breaks ties on the boards (earliest first).
/// </summary>
internal sealed partial class BackendDatabase : IDisposable
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (
            player_id TEXT PRIMARY KEY,
            custom_id TEXT NOT NULL UNIQUE,
            display_name TEXT NULL COLLATE NOCASE UNIQUE);
        CREATE TABLE IF NOT EXISTS statistics (
            player_id TEXT NOT NULL REFERENCES accounts (player_id),
            name TEXT NOT NULL,
            value INTEGER NOT NULL,
            reached INTEGER NOT NULL,
            PRIMARY KEY (player_id, name));
        CREATE INDEX IF NOT EXISTS statistics_board ON statistics (name, value DESC, reached);
        CREATE TABLE IF NOT EXISTS meta (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        """;

    private readonly SqliteConnection _connection;

    /// <summary>Opens (creating when missing) the database at <paramref name="path"/>.</summary>
    public BackendDatabase(string path)
    {
        // Without pooling, closing releases the file at once (a restart or a test's clean-up may follow).
        var connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        _connection = new SqliteConnection(connectionString);
        _connection.Open();
        Execute(Schema);
    }

    /// <summary>The player id of <paramref name="customId"/>'s account, creating the account when <paramref name="create"/>; null when there is none.</summary>
    public (string PlayerId, bool Created)? FindOrCreateAccount(string customId, bool create)
    {
        using var find = Command("SELECT player_id FROM accounts WHERE custom_id = $custom", ("$custom", customId));
        if (find.ExecuteScalar() is string existing) return (existing, false);
        if (!create) return null;
        var playerId = NewPlayerId();
        using var insert = Command("INSERT INTO accounts (player_id, custom_id) VALUES ($player, $custom)", ("$player", playerId), ("$custom", customId));
        insert.ExecuteNonQuery();
        return (playerId, true);
    }

    /// <summary>Sets the display name of <paramref name="playerId"/>; false when another account holds it, letter case ignored.</summary>
    public bool TrySetDisplayName(string playerId, string displayName)
    {
        using var transaction = _connection.BeginTransaction();
        using var taken = Command("SELECT 1 FROM accounts WHERE display_name = $name AND player_id <> $player", ("$name", displayName), ("$player", playerId));
        taken.Transaction = transaction;
        if (taken.ExecuteScalar() is not null) return false;
        using var update = Command("UPDATE accounts SET display_name = $name WHERE player_id = $player", ("$name", displayName), ("$player", playerId));
        update.Transaction = transaction;
        update.ExecuteNonQuery();
        transaction.Commit();
        return true;
    }

    /// <summary>The display name of <paramref name="playerId"/> (null when unset); false when no such account exists.</summary>
    public bool TryGetDisplayName(string playerId, out string? displayName)
    {
        using var command = Command("SELECT display_name FROM accounts WHERE player_id = $player", ("$player", playerId));
        using var reader = command.ExecuteReader();
        displayName = null;
        if (!reader.Read()) return false;
        displayName = reader.IsDBNull(0) ? null : reader.GetString(0);
        return true;
    }

    /// <summary>Keeps the higher of the stored and the given value of each statistic; a value that beats the stored one counts as reached now.</summary>
    public void KeepBest(string playerId, IReadOnlyList<StatisticUpdate> statistics)
    {
        using var transaction = _connection.BeginTransaction();
        foreach (var statistic in statistics) KeepBest(playerId, statistic, transaction);
        transaction.Commit();
    }

    /// <summary>The rows of <paramref name="statisticName"/>'s board from <paramref name="start"/>: highest first, ties by who reached the value first.</summary>
    public List<LeaderboardEntry> ReadBoard(string statisticName, int start, int count)
    {
        using var command = Command("""
            SELECT s.player_id, a.display_name, s.value FROM statistics s
            JOIN accounts a ON a.player_id = s.player_id
            WHERE s.name = $name
            ORDER BY s.value DESC, s.reached ASC
            LIMIT $count OFFSET $start
            """, ("$name", statisticName), ("$count", count), ("$start", start));
        using var reader = command.ExecuteReader();
        var rows = new List<LeaderboardEntry>();
        while (reader.Read())
        {
            var name = reader.IsDBNull(1) ? null : reader.GetString(1);
            rows.Add(new LeaderboardEntry(reader.GetString(0), name, reader.GetInt32(2), start + rows.Count));
        }
        return rows;
    }

    public void Dispose() => _connection.Dispose();

    private void KeepBest(string playerId, StatisticUpdate statistic, SqliteTransaction transaction)
    {
        using var command = Command("""
            INSERT INTO statistics (player_id, name, value, reached)
            VALUES ($player, $name, $value, (SELECT IFNULL(MAX(reached), 0) + 1 FROM statistics))
            ON CONFLICT (player_id, name) DO UPDATE SET value = excluded.value, reached = excluded.reached
            WHERE excluded.value > statistics.value
            """, ("$player", playerId), ("$name", statistic.StatisticName), ("$value", statistic.Value));
        command.Transaction = transaction;
        command.ExecuteNonQuery();
    }

    private void Execute(string sql)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value);
        return command;
    }

    private static string NewPlayerId() =>
        Convert.ToHexString(RandomNumberGenerator.GetBytes(8)).ToUpper(CultureInfo.InvariantCulture);
}
