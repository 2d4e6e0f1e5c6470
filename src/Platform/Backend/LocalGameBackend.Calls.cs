/*
 * Carries each request from call to callback. Request only queues it; after the delay Answer opens
 * the database if needed, runs the work and calls one callback. Work rejects a request by throwing
 * through Refuse, which Answer turns into onError.
 */
using Microsoft.Data.Sqlite;

namespace Grimhaven.Platform.Backend;

public sealed partial class LocalGameBackend
{
    private LatentCalls? _calls;

    /// <summary>Requests not answered yet.</summary>
    public int PendingRequests => _calls?.Count ?? 0;

    private LatentCalls Calls => _calls ??= new LatentCalls(Host, "Game backend callback");

    private void Request<T>(BackendOperation operation, Action<T> onResult, Action<BackendError> onError, Func<BackendDatabase, T> work)
    {
        ArgumentNullException.ThrowIfNull(onResult);
        ArgumentNullException.ThrowIfNull(onError);
        // The latency is read now, but connection, injected failures and login state are read when
        // the answer runs.
        Calls.After(LatencySeconds, () => Answer(operation, onResult, onError, work));
    }

    private void Answer<T>(BackendOperation operation, Action<T> onResult, Action<BackendError> onError, Func<BackendDatabase, T> work)
    {
        T result;
        try
        {
            if (!InternetReachable) throw new RefusedException(new BackendError(BackendErrorCode.ConnectionError, "Cannot reach the service."));
            // Checked after the connection, so an offline request leaves the injected code queued
            // for the next one.
            if (_injected.TryGetValue(operation, out var codes) && codes.TryDequeue(out var injected))
                throw new RefusedException(new BackendError(injected, $"Injected failure of {operation}."));
            result = work(OpenDatabase());
        }
        catch (RefusedException refused)
        {
            onError(refused.Error);
            return;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            Host.Log.Exception(e, "Game backend");
            onError(new BackendError(BackendErrorCode.ServiceUnavailable, e.Message));
            return;
        }
        // Called outside the try, so an exception thrown by the callback is not taken for a failed
        // request and answered again through onError.
        onResult(result);
    }

    private BackendDatabase OpenDatabase()
    {
        if (_database is not null) return _database;
        Directory.CreateDirectory(DataFolder);
        var database = new BackendDatabase(DatabasePath);
        try
        {
            // The field is set only after seeding succeeds; on failure the connection is closed
            // and the next request opens and seeds afresh.
            if (database.SeedOnce(Seed)) Host.Log.Info($"Game backend: a new database, seeded with {Seed.Count} players");
        }
        catch
        {
            database.Dispose();
            throw;
        }
        return _database = database;
    }

    /// <summary>
    /// Never returns; T only lets a work lambda write it as a return value.
    /// </summary>
    private static T Refuse<T>(BackendErrorCode code, string message) => throw new RefusedException(new BackendError(code, message));

    private sealed class RefusedException(BackendError error) : Exception(error.Message)
    {
        public BackendError Error { get; } = error;
    }
}
