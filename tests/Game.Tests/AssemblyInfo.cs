// The engine and the game keep process-wide state (the runtime, singletons, the run state),
// so test classes run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
// TEST_SHARD=K/N runs only the classes the seed deals to part K (see Vantorelle.TestSupport.SeededShard).
[assembly: TestFramework("Vantorelle.TestSupport.ShardFramework", "Vantorelle.TestSupport")]
// TEST_ORDER_SEED=N shuffles classes and cases from that seed (see Vantorelle.TestSupport.SeededOrder).
[assembly: TestCollectionOrderer("Vantorelle.TestSupport.SeededOrder", "Vantorelle.TestSupport")]
[assembly: TestCaseOrderer("Vantorelle.TestSupport.SeededOrder", "Vantorelle.TestSupport")]
