using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Vantorelle.TestSupport;

/// <summary>
/// The xunit framework of an assembly whose window tests may run side by side: every
/// <see cref="SideBySideFactAttribute"/> test (and every row of a <see cref="SideBySideTheoryAttribute"/>
/// table) gets a collection of its own and they all start at
/// together, <see cref="SideBySideLimit"/> at a time, while every other test runs one after another
/// in the given order, holding <see cref="InProcessGate"/>.
/// </summary>
public sealed class SideBySideFramework : XunitTestFramework
{
    /// <summary>Side-by-side tests running at once: about half the cores (VANTORELLE_WINDOWS=N sets it).</summary>
    public static readonly int SideBySideLimit =
        int.TryParse(Environment.GetEnvironmentVariable("VANTORELLE_WINDOWS"), out int n) && n > 0
            ? n
            : Math.Max(1, Environment.ProcessorCount / 2);

    public SideBySideFramework(IMessageSink messageSink)
        : base(messageSink)
    {
    }

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor : XunitTestFrameworkExecutor
    {
        public Executor(AssemblyName assemblyName, ISourceInformationProvider sourceInformationProvider, IMessageSink diagnosticMessageSink)
            : base(assemblyName, sourceInformationProvider, diagnosticMessageSink)
        {
        }

        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new Runner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class Runner : XunitTestAssemblyRunner
    {
        public Runner(ITestAssembly testAssembly, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnosticMessageSink, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
            : base(testAssembly, testCases, diagnosticMessageSink, executionMessageSink, executionOptions)
        {
        }

        protected override async Task<RunSummary> RunTestCollectionsAsync(IMessageBus messageBus, CancellationTokenSource cancellationTokenSource)
        {
            var alone = new List<(ITestCollection Collection, List<IXunitTestCase> Cases)>();
            var serial = new List<(ITestCollection Collection, List<IXunitTestCase> Cases)>();
            foreach ((ITestCollection collection, List<IXunitTestCase> cases) in OrderTestCollections())
            {
                var rest = new List<IXunitTestCase>();
                foreach (IXunitTestCase testCase in cases)
                {
                    if (testCase.TestMethod.Method.GetCustomAttributes(typeof(SideBySideFactAttribute)).Any()
                        || testCase.TestMethod.Method.GetCustomAttributes(typeof(SideBySideTheoryAttribute)).Any())
                    {
                        alone.Add((new TestCollection(TestAssembly, collection.CollectionDefinition, collection.DisplayName + " / " + testCase.DisplayName), [testCase]));
                    }
                    else
                    {
                        rest.Add(testCase);
                    }
                }
                if (rest.Count > 0)
                {
                    serial.Add((collection, rest));
                }
            }

            // A test's clock starts when it gets its turn, so its time is its own, not its wait.
            using var turns = new SemaphoreSlim(SideBySideLimit, SideBySideLimit);
            Task<RunSummary>[] sideBySide = alone
                .Select(g => Task.Run(async () =>
                {
                    await turns.WaitAsync();
                    try
                    {
                        return await RunTestCollectionAsync(messageBus, g.Collection, g.Cases, cancellationTokenSource);
                    }
                    finally
                    {
                        turns.Release();
                    }
                }))
                .ToArray();
            var summary = new RunSummary();
            using (await InProcessGate.EnterAsync())
            {
                foreach ((ITestCollection collection, List<IXunitTestCase> cases) in serial)
                {
                    if (cancellationTokenSource.IsCancellationRequested)
                    {
                        break;
                    }
                    summary.Aggregate(await RunTestCollectionAsync(messageBus, collection, cases, cancellationTokenSource));
                }
            }
            foreach (RunSummary s in await Task.WhenAll(sideBySide))
            {
                summary.Aggregate(s);
            }
            return summary;
        }
    }
}
