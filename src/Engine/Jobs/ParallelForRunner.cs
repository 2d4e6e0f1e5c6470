using System.Runtime.ExceptionServices;

namespace Grimhaven.Engine.Jobs;

/// <summary>
/// Shares the batches of one run between the calling thread and pool threads; one instance per job type,
/// reused for every run. Pool items left over from an earlier run find the runner closed and leave without
/// touching the job, so a run is over, and its job may be replaced, once the caller has seen every batch
/// done and no pool thread inside.
/// </summary>
internal sealed class ParallelForRunner<TJob> : IThreadPoolWorkItem where TJob : struct, IParallelForJob
{
    private TJob _job;
    private int _count;
    private int _batchSize;
    private int _batchCount;
    private int _nextBatch;
    private int _unfinishedBatches;
    private int _workersInside;
    private int _queued;
    private volatile bool _open;
    private ExceptionDispatchInfo? _failure;

    public void Run(int count, int batchSize, in TJob job, int helpers)
    {
        _job = job;
        _count = count;
        _batchSize = batchSize;
        _batchCount = (count + batchSize - 1) / batchSize;
        _nextBatch = 0;
        _unfinishedBatches = _batchCount;
        _failure = null;
        _open = true;

        // Items still waiting in the pool from earlier runs help this one when they start, so at most
        // `helpers` are ever queued and a busy pool cannot make the queue grow.
        for (var i = Math.Min(helpers, _batchCount - 1) - Volatile.Read(ref _queued); i > 0; i--)
        {
            Interlocked.Increment(ref _queued);
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
        RunBatches();

        var spinner = new SpinWait();
        while (Volatile.Read(ref _unfinishedBatches) > 0) spinner.SpinOnce();
        _open = false;
        spinner.Reset();
        while (Volatile.Read(ref _workersInside) > 0) spinner.SpinOnce();

        _job = default;
        var failure = _failure;
        _failure = null;
        failure?.Throw();
    }

    void IThreadPoolWorkItem.Execute()
    {
        Interlocked.Decrement(ref _queued);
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
