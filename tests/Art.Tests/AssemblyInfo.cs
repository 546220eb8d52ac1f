// The engine keeps process-wide state (resources, the log), so test classes run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
