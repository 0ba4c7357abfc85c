/*
 * Replaces links in xunit's chain of runners to reach the call that invokes a test's body.
 * Executor wraps plain cases in StageCase, which picks CaseRunner or TheoryRunner; either creates
 * a Runner, and that creates an Invoker. The Invoker keeps the synchronization context found once
 * the test class is built and puts it back just before the method runs. AssemblyRunner, which
 * drives all the cases, also passes on the collected notes at the end.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace com.kelvo.testkit;

/// <summary>
/// Runs the body of a <see cref="TestStage"/> test under the frame loop's own synchronization context. Left alone, the runner
/// wraps that context in one that waits for every pending continuation after the test, when nobody steps frames any more.
/// Only <see cref="Invoker"/> does anything; the runners above it are the way to reach it. A host that is told to end says so
/// (<see cref="HostSignals"/>).
/// </summary>
public sealed class StageTestFramework : XunitTestFramework
{
    /// <summary>
    /// The framework is built before the tests run, so the signal handlers are in place by then. A
    /// second instance registers nothing more, because HostSignals holds its registrations in a
    /// static Lazy.
    /// </summary>
    public StageTestFramework(IMessageSink sink)
        : base(sink)
    {
        HostSignals.Watch();
    }

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink sink)
        : XunitTestFrameworkExecutor(name, sources, sink)
    {
        /// <summary>
        /// The base method returns void, so the caller has no task to await and learns of the end
        /// through the results sink. Awaiting inside keeps the runner from being disposed while
        /// tests still run.
        /// </summary>
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> cases, IMessageSink results, ITestFrameworkExecutionOptions options)
        {
            using var runner = new AssemblyRunner(TestAssembly, [.. cases.Select(OnStage)], DiagnosticMessageSink, results, options);
            await runner.RunAsync();
        }

        /// <summary>
        /// Compares exact types because a derived case may bring its own RunAsync, such as one that
        /// only reports a skip or a discovery error; wrapping it would replace that behaviour. Such
        /// cases pass through unchanged.
        /// </summary>
        private IXunitTestCase OnStage(IXunitTestCase test) =>
            test.GetType() == typeof(XunitTestCase) || test.GetType() == typeof(XunitTheoryTestCase)
                ? new StageCase(DiagnosticMessageSink, test)
                : test;
    }

    /// <summary>Says what <see cref="RunNotes"/> holds once every test has run, where the runner shows its warnings.</summary>
    private sealed class AssemblyRunner(
        ITestAssembly assembly, IEnumerable<IXunitTestCase> cases, IMessageSink diagnostics, IMessageSink results,
        ITestFrameworkExecutionOptions options)
        : XunitTestAssemblyRunner(assembly, cases, diagnostics, results, options)
    {
        /// <summary>
        /// Runs before xunit announces the end of the assembly, while messages are still expected.
        /// Take empties the queue, so a note is told once.
        /// </summary>
        protected override Task BeforeTestAssemblyFinishedAsync()
        {
            foreach (var note in RunNotes.Take())
            {
                DiagnosticMessageSink.OnMessage(new DiagnosticMessage(note));
            }

            return base.BeforeTestAssemblyFinishedAsync();
        }
    }

    /// <summary>
    /// The display options given to the base are not what the runners use: they get the wrapped
    /// case with its own DisplayName and SkipReason.
    /// </summary>
    private sealed class StageCase(IMessageSink sink, IXunitTestCase test)
        : XunitTestCase(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, test.TestMethod, test.TestMethodArguments)
    {
        /// <summary>
        /// A theory whose rows were split at discovery arrives as one plain case per row, with its
        /// arguments, and takes the CaseRunner. An XunitTheoryTestCase finds its rows only while
        /// running, which needs the TheoryRunner. Here arguments are those of the test class's
        /// constructor, not of the method.
        /// </summary>
        public override Task<RunSummary> RunAsync(
            IMessageSink diagnostics, IMessageBus bus, object[] arguments, ExceptionAggregator errors, CancellationTokenSource cancel) =>
            test is XunitTheoryTestCase
                ? new TheoryRunner(test, arguments, diagnostics, bus, errors, cancel).RunAsync()
                : new CaseRunner(test, arguments, bus, errors, cancel).RunAsync();
    }

    private sealed class CaseRunner(
        IXunitTestCase test, object[] arguments, IMessageBus bus, ExceptionAggregator errors, CancellationTokenSource cancel)
        : XunitTestCaseRunner(test, test.DisplayName, test.SkipReason, arguments, test.TestMethodArguments, bus, errors, cancel)
    {
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type type, object[] arguments, MethodInfo method, object[] row, string skip,
            IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource cancel) =>
            new Runner(test, bus, type, arguments, method, row, skip, hooks, new(errors), cancel);
    }

    private sealed class TheoryRunner(
        IXunitTestCase test, object[] arguments, IMessageSink sink, IMessageBus bus,
        ExceptionAggregator errors, CancellationTokenSource cancel)
        : XunitTheoryTestCaseRunner(test, test.DisplayName, test.SkipReason, arguments, sink, bus, errors, cancel)
    {
        /// <summary>
        /// Called for each data row. The new aggregator starts from a copy of the errors so far, so
        /// a failure in row 1 is not counted against row 2.
        /// </summary>
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type type, object[] arguments, MethodInfo method, object[] row, string skip,
            IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource cancel) =>
            new Runner(test, bus, type, arguments, method, row, skip, hooks, new(errors), cancel);
    }

    private sealed class Runner(
        ITest test, IMessageBus bus, Type type, object[] arguments, MethodInfo method, object[] row, string skip,
        IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource cancel)
        : XunitTestRunner(test, bus, type, arguments, method, row, skip, hooks, errors, cancel)
    {
        /// <summary>
        /// Passes on the aggregator it is given, not the constructor's, so that what the body
        /// throws is collected for this test's result. The decimal is the time taken, in seconds.
        /// </summary>
        protected override Task<decimal> InvokeTestMethodAsync(ExceptionAggregator aggregator) => new Invoker(
            Test, MessageBus, TestClass, ConstructorArguments, TestMethod, TestMethodArguments,
            BeforeAfterAttributes, aggregator, CancellationTokenSource).RunAsync();
    }

    private sealed class Invoker(
        ITest test, IMessageBus bus, Type type, object[] arguments, MethodInfo method, object[] row,
        IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource cancel)
        : XunitTestInvoker(test, bus, type, arguments, method, row, hooks, errors, cancel)
    {
        /// <summary>
        /// Null when the test class was not built on the engine's main thread; the runner's context
        /// then stays.
        /// </summary>
        private SynchronizationContext? _frameContext;

        /// <summary>
        /// A TestStage starts the engine in its constructor, so the frame loop's context can be
        /// read only after the base call. It must also be read here, before xunit puts its own
        /// wrapper around the current context.
        /// </summary>
        protected override object CreateTestClass()
        {
            var instance = base.CreateTestClass();
            _frameContext = MainThread.IsCurrent ? SynchronizationContext.Current : null;
            return instance;
        }

        /// <summary>
        /// Xunit's wrapper is in place by now. Setting the saved context on this same thread, right
        /// before the call, makes awaits in the body resume through the frame loop; without a saved
        /// one, the wrapper goes on waiting for the test's continuations.
        /// </summary>
        protected override object CallTestMethod(object instance)
        {
            SynchronizationContext.SetSynchronizationContext(_frameContext ?? SynchronizationContext.Current);
            return base.CallTestMethod(instance);
        }
    }
}
