// The engine and the game keep process-wide state (the runtime, the queues, the hosts),
// so test classes run one after another; each class starts its own stand-in on a free port.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
