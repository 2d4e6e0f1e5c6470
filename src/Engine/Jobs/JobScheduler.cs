namespace Grimhaven.Engine.Jobs;

/// <summary>
/// Parallel-for over arrays of value records. A run starts and completes inside one call on the calling
/// thread (the main thread), which works on batches itself while pool threads help; a serial loop would
/// give the same results. Allocates nothing per call once each job type has run once.
/// </summary>
public sealed class JobScheduler
{
    private readonly Dictionary<Type, object> _runners = [];
    private bool _running;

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
        if (count == 0) return;
        if (count <= batchSize || HelperThreads <= 0 || _running)
        {
            for (var i = 0; i < count; i++) job.Execute(i);
            return;
        }
        _running = true;
        try
        {
            RunnerFor<TJob>().Run(count, batchSize, job, HelperThreads);
        }
        finally
        {
            _running = false;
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
