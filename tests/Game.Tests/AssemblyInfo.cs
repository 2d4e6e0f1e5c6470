// The save store and the log binding are process-wide, so these tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
