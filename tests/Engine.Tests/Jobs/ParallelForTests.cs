/*
 * Checks JobScheduler.ParallelFor, which splits a range of indexes into batches and runs a job on
 * each index, with or without helper threads. The tests compare its results with a serial loop and
 * check that it returns only when all batches are done. They also cover a job that throws, a job
 * that starts another one, allocation on the calling thread, and bad arguments. The jobs are small
 * structs that write to the array slot of their own index, so threads never share a slot and need
 * no lock.
 */
using System.Numerics;
using Grimhaven.Engine.Jobs;

namespace Grimhaven.Engine.Tests.Jobs;

public class ParallelForTests
{
    /// <summary>
    /// The counts sit around the batch size: 8 fills one batch, 9 spills a single index into a
    /// second, and 10,007 leaves a last batch of 7. A count of 0 must run nothing and still return.
    /// </summary>
    [Theory]
    [InlineData(0, 8)]
    [InlineData(1, 8)]
    [InlineData(8, 8)]
    [InlineData(9, 8)]
    [InlineData(1000, 1)]
    [InlineData(10_007, 8)]
    [InlineData(100_000, 64)]
    public void Every_index_runs_exactly_once_and_gives_what_a_serial_loop_gives(int count, int batch)
    {
        var scheduler = new JobScheduler();
        var records = Records(count);
        var expected = Records(count);
        // Step adds one to Steps each time, so an index that is skipped or run twice differs from
        // this serial result even where its position does not change.
        for (var i = 0; i < count; i++) expected[i] = Step(expected[i]);

        scheduler.ParallelFor(count, batch, new StepJob(records));

        Assert.Equal(expected, records);
    }

    [Fact]
    public void Without_helpers_the_job_runs_on_the_calling_thread()
    {
        var scheduler = new JobScheduler { HelperThreads = 0 };
        var threads = new int[500];

        scheduler.ParallelFor(threads.Length, 4, new ThreadJob(threads));

        Assert.All(threads, id => Assert.Equal(Environment.CurrentManagedThreadId, id));
    }

    [Fact]
    public void A_failing_index_is_rethrown_after_every_batch_has_finished()
    {
        var scheduler = new JobScheduler();
        var touched = new int[4000];

        // Index 1234 lies in batch 77, which covers 1232 to 1247. Assert.Throws accepts only the
        // exact type, so the failure must arrive as it was thrown and not wrapped in an
        // AggregateException.
        var error = Assert.Throws<InvalidOperationException>(() => scheduler.ParallelFor(touched.Length, 16, new FailingJob(touched, failAt: 1234)));

        Assert.Equal("index 1234", error.Message);
        // The failing batch stops at the failure; every other batch ran whole.
        var failingBatch = 1234 / 16;
        for (var i = 0; i < touched.Length; i++)
            if (i / 16 != failingBatch) Assert.Equal(1, touched[i]);
        // No index equals -1, so this run succeeds and shows the scheduler still works after a
        // failure. From index 1248 on, each slot has been touched by both runs.
        scheduler.ParallelFor(touched.Length, 16, new FailingJob(touched, failAt: -1));
        Assert.All(touched.Skip((failingBatch + 1) * 16), n => Assert.Equal(2, n));
    }

    [Fact]
    public void A_job_started_from_inside_a_job_runs_serially_instead_of_waiting_on_itself()
    {
        var scheduler = new JobScheduler();
        var sums = new int[64];

        scheduler.ParallelFor(sums.Length, 1, new NestingJob(scheduler, sums));

        Assert.All(sums, sum => Assert.Equal(100, sum));
    }

    [Fact]
    public void Warm_runs_allocate_nothing_on_the_calling_thread()
    {
        var scheduler = new JobScheduler();
        var records = Records(2000);
        // Warm-up runs, so that one-time costs such as starting helpers fall outside the
        // measurement.
        for (var i = 0; i < 20; i++) scheduler.ParallelFor(records.Length, 8, new StepJob(records));

        Assert.Equal(0, SteadyAllocation.Fewest(() =>
        {
            for (var i = 0; i < 200; i++) scheduler.ParallelFor(records.Length, 8, new StepJob(records));
        }));
    }

    [Theory]
    [InlineData(-1, 8)]
    [InlineData(10, 0)]
    public void Bad_counts_and_batch_sizes_are_refused(int count, int batch)
    {
        // The job holds an empty array, so the check has to come before any index runs; otherwise
        // Execute would throw IndexOutOfRangeException instead.
        Assert.Throws<ArgumentOutOfRangeException>(() => new JobScheduler().ParallelFor(count, batch, new StepJob([])));
    }

    private static Record[] Records(int count)
    {
        var records = new Record[count];
        // Positions depend on the index and every third record is picked, so a result written to
        // the wrong slot would show.
        for (var i = 0; i < count; i++) records[i] = new Record(new Vector3(i, 0, -i), i % 3 == 0, 0);
        return records;
    }

    /// <summary>
    /// Depends on nothing but the record passed in, so results are the same in whatever order the
    /// indexes run. A picked record goes halfway to the target: index 3 moves from (3, 0, -3) to
    /// (4, 0, 1).
    /// </summary>
    private static Record Step(Record record)
    {
        var target = new Vector3(5, 0, 5);
        var position = record.Picked ? Vector3.Lerp(record.Position, target, 0.5f) : record.Position;
        return record with { Position = position, Steps = record.Steps + 1 };
    }

    private readonly record struct Record(Vector3 Position, bool Picked, int Steps);

    private readonly struct StepJob(Record[] records) : IParallelForJob
    {
        public void Execute(int index) => records[index] = Step(records[index]);
    }

    private readonly struct ThreadJob(int[] threads) : IParallelForJob
    {
        public void Execute(int index) => threads[index] = Environment.CurrentManagedThreadId;
    }

    private readonly struct FailingJob(int[] touched, int failAt) : IParallelForJob
    {
        public void Execute(int index)
        {
            // Throws before the increment, so the failing index itself stays untouched.
            if (index == failAt) throw new InvalidOperationException($"index {index}");
            touched[index]++;
        }
    }

    private readonly struct NestingJob(JobScheduler scheduler, int[] sums) : IParallelForJob
    {
        public void Execute(int index)
        {
            var inner = new int[100];
            // Uses the same scheduler that is running this job. The sum is read straight after the
            // call, so all 100 slots must be filled on return or the total falls short.
            scheduler.ParallelFor(inner.Length, 10, new FillJob(inner));
            sums[index] = inner.Sum();
        }
    }

    private readonly struct FillJob(int[] values) : IParallelForJob
    {
        public void Execute(int index) => values[index] = 1;
    }
}
