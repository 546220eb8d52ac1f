// The run's state is process-wide: one in-process test at a time; the tests that run the tool in
// processes of their own run beside them.
[assembly: TestFramework("Vantorelle.TestSupport.SideBySideFramework", "Vantorelle.TestSupport")]
[assembly: CollectionBehavior(DisableTestParallelization = true)]
// TEST_ORDER_SEED=N shuffles classes and cases from that seed (see Vantorelle.TestSupport.SeededOrder).
[assembly: TestCollectionOrderer("Vantorelle.TestSupport.SeededOrder", "Vantorelle.TestSupport")]
[assembly: TestCaseOrderer("Vantorelle.TestSupport.SeededOrder", "Vantorelle.TestSupport")]
