/*
 * Runs marked tests in parallel while the unmarked ones keep to one at a time. The executor hands
 * the cases to an assembly runner, which starts each collection holding a marked case as its own
 * task and runs the remaining collections in sequence under InProcessGate. Inside a started
 * collection the class runner sorts again by method: marked methods each wait for one of the
 * process-wide Turns, the others take the gate. The lock order is turn first, then gate, since a
 * marked test may enter the gate from its body; code holding the gate must not wait for a turn.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Vantorelle.TestSupport;

/// <summary>
/// The xunit framework of an assembly whose window tests may run side by side: the
/// <see cref="SideBySideFactAttribute"/> and <see cref="SideBySideTheoryAttribute"/> methods of all
/// classes run together, <see cref="SideBySideLimit"/> at a time, while every other test runs one
/// after another in the given order, holding <see cref="InProcessGate"/>. (Each class and method
/// still starts and finishes once, as the runner's reports require.)
/// </summary>
public sealed class SideBySideFramework : XunitTestFramework
{
    /// <summary>Side-by-side tests running at once: about half the cores (VANTORELLE_WINDOWS=N sets it).</summary>
    public static readonly int SideBySideLimit =
        int.TryParse(Environment.GetEnvironmentVariable("VANTORELLE_WINDOWS"), out int n) && n > 0
            ? n
            : Math.Max(1, Environment.ProcessorCount / 2);

    // A test's clock starts when it gets its turn, so its time is its own, not its wait.
    private static readonly SemaphoreSlim Turns = new(SideBySideLimit, SideBySideLimit);

    public SideBySideFramework(IMessageSink messageSink)
        : base(messageSink)
    {
    }

    /// <summary>
    /// Both lookups are needed because the two attributes are unrelated: one extends FactAttribute,
    /// the other TheoryAttribute.
    /// </summary>
    internal static bool IsSideBySide(IMethodInfo method) =>
        method.GetCustomAttributes(typeof(SideBySideFactAttribute)).Any()
        || method.GetCustomAttributes(typeof(SideBySideTheoryAttribute)).Any();

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor : XunitTestFrameworkExecutor
    {
        public Executor(AssemblyName assemblyName, ISourceInformationProvider sourceInformationProvider, IMessageSink diagnosticMessageSink)
            : base(assemblyName, sourceInformationProvider, diagnosticMessageSink)
        {
        }

        /// <summary>
        /// The overridden method returns void, so the caller gets control back at the first pending
        /// await and learns of progress and the end through executionMessageSink.
        /// </summary>
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new AssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class AssemblyRunner : XunitTestAssemblyRunner
    {
        public AssemblyRunner(ITestAssembly testAssembly, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnosticMessageSink, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
            : base(testAssembly, testCases, diagnosticMessageSink, executionMessageSink, executionOptions)
        {
        }

        protected override async Task<RunSummary> RunTestCollectionsAsync(IMessageBus messageBus, CancellationTokenSource cancellationTokenSource)
        {
            var sideBySide = new List<Task<RunSummary>>();
            var serial = new List<(ITestCollection Collection, List<IXunitTestCase> Cases)>();
            foreach ((ITestCollection collection, List<IXunitTestCase> cases) in OrderTestCollections())
            {
                // One marked case sends the whole collection this way. Its unmarked methods are
                // still serialized, because ClassRunner takes the gate for them.
                if (cases.Any(c => IsSideBySide(c.TestMethod.Method)))
                {
                    // Task.Run lets the loop go on at once, so these collections are under way
                    // before the serial pass starts. The copied aggregator keeps errors recorded
                    // in one collection out of the others.
                    sideBySide.Add(Task.Run(() => new CollectionRunner(collection, cases, DiagnosticMessageSink, messageBus, TestCaseOrderer, new ExceptionAggregator(Aggregator), cancellationTokenSource).RunAsync()));
                }
                else
                {
                    serial.Add((collection, cases));
                }
            }
            var summary = new RunSummary();
            // Held over the entire serial pass, so unmarked methods of the started collections run
            // before or after it, not in between. The gate is not reentrant: these collections
            // must go through the base RunTestCollectionAsync, as ClassRunner would wait for a
            // gate already held here.
            using (await InProcessGate.EnterAsync())
            {
                foreach ((ITestCollection collection, List<IXunitTestCase> cases) in serial)
                {
                    if (cancellationTokenSource.IsCancellationRequested)
                    {
                        // Cancelling skips the serial collections not yet begun; the tasks already
                        // started are still awaited below.
                        break;
                    }
                    summary.Aggregate(await RunTestCollectionAsync(messageBus, collection, cases, cancellationTokenSource));
                }
            }
            // Awaited only after the gate is given back, since a started collection may itself be
            // waiting for it. Adding up here, once the tasks are done, keeps them from writing to
            // one summary concurrently.
            foreach (RunSummary s in await Task.WhenAll(sideBySide))
            {
                summary.Aggregate(s);
            }
            return summary;
        }
    }

    private sealed class CollectionRunner : XunitTestCollectionRunner
    {
        public CollectionRunner(ITestCollection testCollection, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnosticMessageSink, IMessageBus messageBus, ITestCaseOrderer testCaseOrderer, ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource)
            : base(testCollection, testCases, diagnosticMessageSink, messageBus, testCaseOrderer, aggregator, cancellationTokenSource)
        {
        }

        /// <summary>
        /// Swaps in ClassRunner and passes on the collection's fixtures. The base runner awaits
        /// this class by class, so classes sharing a collection do not overlap.
        /// </summary>
        protected override Task<RunSummary> RunTestClassAsync(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases) =>
            new ClassRunner(testClass, @class, testCases, DiagnosticMessageSink, MessageBus, TestCaseOrderer, new ExceptionAggregator(Aggregator), CancellationTokenSource, CollectionFixtureMappings).RunAsync();
    }

    /// <summary>Runs a class's side-by-side methods together (each in its turn) and its other methods one by one under the gate.</summary>
    private sealed class ClassRunner : XunitTestClassRunner
    {
        public ClassRunner(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnosticMessageSink, IMessageBus messageBus, ITestCaseOrderer testCaseOrderer, ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource, IDictionary<Type, object> collectionFixtureMappings)
            : base(testClass, @class, testCases, diagnosticMessageSink, messageBus, testCaseOrderer, aggregator, cancellationTokenSource, collectionFixtureMappings)
        {
        }

        protected override async Task<RunSummary> RunTestMethodsAsync()
        {
            // Each method its own constructor arguments: a test's output helper belongs to that test alone.
            var together = new List<Task<RunSummary>>();
            var serial = new List<IGrouping<ITestMethod, IXunitTestCase>>();
            // Grouping keeps the orderer's sequence, which the serial list then follows. The rows
            // of a theory form one group, so a marked theory of five rows takes a single turn and
            // runs its rows in sequence.
            foreach (IGrouping<ITestMethod, IXunitTestCase> method in TestCaseOrderer.OrderTestCases(TestCases).GroupBy(tc => tc.TestMethod, TestMethodComparer.Instance))
            {
                if (IsSideBySide(method.Key.Method))
                {
                    together.Add(Task.Run(async () =>
                    {
                        // Waits outside the try, so a failed wait gives back no turn it did not
                        // take. Turns is static: eight cores with no override allow four marked
                        // methods over all classes together.
                        await Turns.WaitAsync();
                        try
                        {
                            return await RunTestMethodAsync(method.Key, (IReflectionMethodInfo)method.Key.Method, method, CreateTestClassConstructorArguments());
                        }
                        finally
                        {
                            // Runs on failure too; a turn not returned would lower the limit for
                            // the rest of the process.
                            Turns.Release();
                        }
                    }));
                }
                else
                {
                    serial.Add(method);
                }
            }
            var summary = new RunSummary();
            // A class with marked methods only skips the gate, and so need not sit out the
            // assembly's serial pass.
            if (serial.Count > 0)
            {
                using (await InProcessGate.EnterAsync())
                {
                    foreach (IGrouping<ITestMethod, IXunitTestCase> method in serial)
                    {
                        summary.Aggregate(await RunTestMethodAsync(method.Key, (IReflectionMethodInfo)method.Key.Method, method, CreateTestClassConstructorArguments()));
                    }
                }
            }
            // Must stay outside the gate: a marked test waiting in EnterAsync could not finish
            // while this method held it. Returning earlier would let xunit dispose the class
            // fixtures under running tests.
            foreach (RunSummary s in await Task.WhenAll(together))
            {
                summary.Aggregate(s);
            }
            return summary;
        }
    }
}
