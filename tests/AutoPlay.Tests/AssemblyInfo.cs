// The run's state is process-wide: one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
// TEST_ORDER_SEED=N shuffles classes and cases from that seed (see Vantorelle.TestSupport.SeededOrder).
[assembly: TestCollectionOrderer("Vantorelle.TestSupport.SeededOrder", "Vantorelle.TestSupport")]
[assembly: TestCaseOrderer("Vantorelle.TestSupport.SeededOrder", "Vantorelle.TestSupport")]
