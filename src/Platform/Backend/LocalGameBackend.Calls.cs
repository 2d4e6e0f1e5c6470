using Microsoft.Data.Sqlite;

namespace Grimhaven.Platform.Backend;

public sealed partial class LocalGameBackend
{
    private readonly List<PendingCall> _pending = [];
    private readonly List<PendingCall> _ready = [];
    private readonly Action _pump;
    private bool _pumpPosted;

    /// <summary>Requests not answered yet.</summary>
    public int PendingRequests => _pending.Count;

    private void Request<T>(BackendOperation operation, Action<T> onResult, Action<BackendError> onError, Func<BackendDatabase, T> work)
    {
        ArgumentNullException.ThrowIfNull(onResult);
        ArgumentNullException.ThrowIfNull(onError);
        var due = Host.Time.RealTime + Math.Max(0f, LatencySeconds);
        _pending.Add(new PendingCall(due, () => Answer(operation, onResult, onError, work)));
        PostPump();
    }

    private void Answer<T>(BackendOperation operation, Action<T> onResult, Action<BackendError> onError, Func<BackendDatabase, T> work)
    {
        T result;
        try
        {
            if (!InternetReachable) throw new RefusedException(new BackendError(BackendErrorCode.ConnectionError, "Cannot reach the service."));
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
        onResult(result);
    }

    private BackendDatabase OpenDatabase()
    {
        if (_database is not null) return _database;
        Directory.CreateDirectory(DataFolder);
        var database = new BackendDatabase(DatabasePath);
        try
        {
            if (database.SeedOnce(Seed)) Host.Log.Info($"Game backend: a new database, seeded with {Seed.Count} players");
        }
        catch
        {
            database.Dispose();
            throw;
        }
        return _database = database;
    }

    private static T Refuse<T>(BackendErrorCode code, string message) => throw new RefusedException(new BackendError(code, message));

    private void PostPump()
    {
        if (_pumpPosted) return;
        _pumpPosted = true;
        Host.MainThread.Post(_pump);
    }

    // Runs from the main-thread queue each frame while requests wait; answers those whose time has come, in request order.
    private void Pump()
    {
        _pumpPosted = false;
        var now = Host.Time.RealTime;
        for (var i = 0; i < _pending.Count;)
        {
            if (_pending[i].Due > now)
            {
                i++;
                continue;
            }
            _ready.Add(_pending[i]);
            _pending.RemoveAt(i);
        }
        foreach (var call in _ready)
        {
            try { call.Run(); }
            catch (Exception e) { Host.Log.Exception(e, "Game backend callback"); }
        }
        _ready.Clear();
        if (_pending.Count > 0) PostPump();
    }

    private readonly record struct PendingCall(double Due, Action Run);

    private sealed class RefusedException(BackendError error) : Exception(error.Message)
    {
        public BackendError Error { get; } = error;
    }
}
