// The run's state is process-wide: one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
