// The log and save facades are static, so tests that read them must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
