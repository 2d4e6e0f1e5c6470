namespace Grimhaven.Engine.Jobs;

/// <summary>
/// Parallel-for over arrays of value records. A run starts and completes inside one call on the calling
/// thread (the main thread), which works on batches itself while the scheduler's own worker threads
/// help; a serial loop would give the same results. The workers are started on the first parallel run
/// and sleep between runs; waking them allocates nothing, so a warm run allocates nothing at all.
/// </summary>
public sealed class JobScheduler : IDisposable
{
    private readonly Dictionary<Type, object> _runners = [];
    private readonly SemaphoreSlim _wake = new(0);
    private Thread[] _workers = [];
    private IBatchWork? _current;
    private bool _running;
    private volatile bool _disposed;

    /// <summary>Threads that help the caller; 0 runs every job on the calling thread.</summary>
    public int HelperThreads { get; set; } = Math.Max(0, Environment.ProcessorCount - 1);

    /// <summary>
    /// Calls <c>job.Execute(i)</c> for every i in [0, <paramref name="count"/>) in batches of
    /// <paramref name="batchSize"/> consecutive indices, and returns when all are done. A run that fits
    /// one batch, or one started from inside a job, runs serially on the calling thread. The first
    /// exception a batch throws is rethrown here after every batch has finished.
    /// </summary>
    public void ParallelFor<TJob>(int count, int batchSize, TJob job) where TJob : struct, IParallelForJob
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfLessThan(batchSize, 1);
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (count == 0) return;
        if (count <= batchSize || HelperThreads <= 0 || _running)
        {
            for (var i = 0; i < count; i++) job.Execute(i);
            return;
        }
        _running = true;
        try
        {
            var runner = RunnerFor<TJob>();
            var batches = (count + batchSize - 1) / batchSize;
            var helpers = Math.Min(HelperThreads, batches - 1);
            EnsureWorkers(helpers);
            runner.Open(count, batchSize, job);
            Volatile.Write(ref _current, runner);
            // Workers still awake from an earlier run help this one too; wake only the missing ones.
            var toWake = helpers - _wake.CurrentCount;
            if (toWake > 0) _wake.Release(toWake);
            runner.RunAndClose();
        }
        finally
        {
            Volatile.Write(ref _current, null);
            _running = false;
        }
    }

    /// <summary>Stops the worker threads; later runs throw.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_workers.Length > 0) _wake.Release(_workers.Length);
    }

    private void EnsureWorkers(int count)
    {
        if (_workers.Length >= count) return;
        var workers = new Thread[count];
        Array.Copy(_workers, workers, _workers.Length);
        for (var i = _workers.Length; i < count; i++)
        {
            workers[i] = new Thread(WorkerLoop) { IsBackground = true, Name = $"Job worker {i + 1}" };
            workers[i].Start();
        }
        _workers = workers;
    }

    private void WorkerLoop()
    {
        while (true)
        {
            _wake.Wait();
            if (_disposed) return;
            Volatile.Read(ref _current)?.Help();
        }
    }

    private ParallelForRunner<TJob> RunnerFor<TJob>() where TJob : struct, IParallelForJob
    {
        if (_runners.TryGetValue(typeof(TJob), out var runner)) return (ParallelForRunner<TJob>)runner;
        var created = new ParallelForRunner<TJob>();
        _runners.Add(typeof(TJob), created);
        return created;
    }
}
