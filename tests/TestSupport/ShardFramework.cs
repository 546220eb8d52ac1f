/*
 * Runs just this process's share of a test assembly: the framework supplies its own executor,
 * which filters the cases by class name through SeededShard before xunit's stock runner sees them.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Vantorelle.TestSupport;

/// <summary>xunit's own framework, running only the classes of this process's part (<see cref="SeededShard"/>).</summary>
public sealed class ShardFramework : XunitTestFramework
{
    public ShardFramework(IMessageSink messageSink)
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

        /// <summary>
        /// The class name alone decides, so the cases of a class stay or go together. With
        /// TEST_SHARD=1/3 a class runs here when PartOf gives 1 for it; unset, every case passes.
        /// </summary>
        protected override void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions) =>
            base.RunTestCases(testCases.Where(c => SeededShard.Keeps(c.TestMethod.TestClass.Class.Name)).ToList(), executionMessageSink, executionOptions);
    }
}
