using System.Runtime.ExceptionServices;

namespace Grimhaven.Engine.Jobs;

/// <summary>
/// Shares the batches of one run between the calling thread and worker threads; one instance per job
/// type, reused for every run. A worker that arrives after a run closed finds nothing to do and leaves
/// without touching the job, so a run is over, and its job may be replaced, once the caller has seen
/// every batch done and no worker inside.
/// </summary>
internal sealed class ParallelForRunner<TJob> : IBatchWork where TJob : struct, IParallelForJob
{
    private TJob _job;
    private int _count;
    private int _batchSize;
    private int _batchCount;
    private int _nextBatch;
    private int _unfinishedBatches;
    private int _workersInside;
    private volatile bool _open;
    private ExceptionDispatchInfo? _failure;

    public void Open(int count, int batchSize, in TJob job)
    {
        _job = job;
        _count = count;
        _batchSize = batchSize;
        _batchCount = (count + batchSize - 1) / batchSize;
        _nextBatch = 0;
        _unfinishedBatches = _batchCount;
        _failure = null;
        _open = true;
    }

    /// <summary>Works on batches until none is left, waits for the helpers, and rethrows the first failure.</summary>
    public void RunAndClose()
    {
        RunBatches();

        var spinner = new SpinWait();
        while (Volatile.Read(ref _unfinishedBatches) > 0) spinner.SpinOnce(-1);
        _open = false;
        spinner.Reset();
        while (Volatile.Read(ref _workersInside) > 0) spinner.SpinOnce(-1);

        _job = default;
        var failure = _failure;
        _failure = null;
        failure?.Throw();
    }

    public void Help()
    {
        // Enter before looking at the switch, so the caller's wait for workers inside covers this one.
        Interlocked.Increment(ref _workersInside);
        try
        {
            if (_open) RunBatches();
        }
        finally
        {
            Interlocked.Decrement(ref _workersInside);
        }
    }

    private void RunBatches()
    {
        int batch;
        while ((batch = Interlocked.Increment(ref _nextBatch) - 1) < _batchCount)
        {
            var start = batch * _batchSize;
            var end = Math.Min(start + _batchSize, _count);
            try
            {
                for (var i = start; i < end; i++) _job.Execute(i);
            }
            catch (Exception e)
            {
                Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(e), null);
            }
            finally
            {
                Interlocked.Decrement(ref _unfinishedBatches);
            }
        }
    }
}
