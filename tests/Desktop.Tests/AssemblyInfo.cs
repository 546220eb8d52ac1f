// The engine and the game keep process-wide state (the runtime, singletons, the run state),
// so test classes run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
