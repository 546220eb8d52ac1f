// The window tests start their own processes and run side by side (DesktopProcess limits how many
// windows are open at once); every other test runs one after another, as in the other assemblies.
[assembly: TestFramework("Vantorelle.TestSupport.SideBySideFramework", "Vantorelle.TestSupport")]
[assembly: CollectionBehavior(DisableTestParallelization = true)]
// TEST_ORDER_SEED=N shuffles classes and cases from that seed (see Vantorelle.TestSupport.SeededOrder).
[assembly: TestCollectionOrderer("Vantorelle.TestSupport.SeededOrder", "Vantorelle.TestSupport")]
[assembly: TestCaseOrderer("Vantorelle.TestSupport.SeededOrder", "Vantorelle.TestSupport")]
