/*
 * Hooks into the xUnit runner so that marked collections run against a separate load of the game's
 * assemblies. The assembly attribute below names the framework class, and control then passes down
 * a chain of runners: executor, assembly, collection, class, method, case, test. AssemblyRunner
 * makes the IsolatedGame and the runners below it hand it on, until TestRunner swaps the class,
 * method and arguments for the load's own. Each runner has to build the next one itself, because a
 * stock runner at any step would drop the load and run the test in the default one.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Game.Tests.OwnLoadFramework", "Game.Tests")]

namespace Game.Tests;

/// <summary>
/// Marks a collection whose tests play in a load of the game of their own (<see cref="IsolatedGame"/>), one load for
/// the whole collection: its classes run one after another in it, and the collection runs beside the others.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class OwnLoadAttribute : Attribute;

/// <summary>
/// The test framework of this project: the framework's own, except that every test of a collection marked
/// <see cref="OwnLoadAttribute"/> is made and called as the collection's load has it. The framework finds the tests,
/// orders them, reports them and makes their constructor arguments as usual; the test class, its method and the
/// method's arguments are carried into the load (<see cref="IsolatedGame.Own(Type)"/>, <see cref="IsolatedGame.Carry"/>).
/// </summary>
public sealed class OwnLoadFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    /// <summary>
    /// Only execution is replaced; finding the tests is left to the base class, so they are found
    /// in the default load.
    /// </summary>
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, sources, diagnostics)
    {
        /// <summary>
        /// The base method returns void, so nothing can await this one; the end of the run is told
        /// through the execution sink.
        /// </summary>
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new AssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class AssemblyRunner(ITestAssembly assembly, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics, IMessageSink execution, ITestFrameworkExecutionOptions options)
        : XunitTestAssemblyRunner(assembly, testCases, diagnostics, execution, options)
    {
        protected override Task<RunSummary> RunTestCollectionAsync(IMessageBus messageBus, ITestCollection testCollection, IEnumerable<IXunitTestCase> testCases, CancellationTokenSource cancellationTokenSource)
        {
            // A collection without a definition class has no CollectionDefinition, and the null
            // falls through the chain to the same answer as a missing attribute: the stock path.
            if (testCollection.CollectionDefinition?.ToRuntimeType()?.GetCustomAttribute<OwnLoadAttribute>() == null)
            {
                return base.RunTestCollectionAsync(messageBus, testCollection, testCases, cancellationTokenSource);
            }
            // This method is called once per collection, so all of its classes share this load,
            // and the load takes the collection's name, which OwnLoadTests checks.
            var load = new IsolatedGame(testCollection.DisplayName);
            // The new aggregator starts with the errors gathered so far but collects later ones
            // apart, so one collection's failures do not reach another; the runners below do the
            // same for classes, methods and cases.
            return new CollectionRunner(load, testCollection, testCases, DiagnosticMessageSink, messageBus, TestCaseOrderer, new ExceptionAggregator(Aggregator), cancellationTokenSource).RunAsync();
        }
    }

    private sealed class CollectionRunner(IsolatedGame load, ITestCollection collection, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics, IMessageBus bus, ITestCaseOrderer orderer, ExceptionAggregator aggregator, CancellationTokenSource cancellation)
        : XunitTestCollectionRunner(collection, testCases, diagnostics, bus, orderer, aggregator, cancellation)
    {
        /// <summary>
        /// CollectionFixtureMappings is filled by the base class before the classes run, and is
        /// passed on so that constructor arguments can be made from it.
        /// </summary>
        protected override Task<RunSummary> RunTestClassAsync(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases) =>
            new ClassRunner(load, testClass, @class, testCases, DiagnosticMessageSink, MessageBus, TestCaseOrderer, new ExceptionAggregator(Aggregator), CancellationTokenSource, CollectionFixtureMappings).RunAsync();
    }

    private sealed class ClassRunner(IsolatedGame load, ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics, IMessageBus bus, ITestCaseOrderer orderer, ExceptionAggregator aggregator, CancellationTokenSource cancellation, IDictionary<Type, object> collectionFixtures)
        : XunitTestClassRunner(testClass, @class, testCases, diagnostics, bus, orderer, aggregator, cancellation, collectionFixtures)
    {
        protected override Task<RunSummary> RunTestMethodAsync(ITestMethod testMethod, IReflectionMethodInfo method, IEnumerable<IXunitTestCase> testCases, object[] constructorArguments) =>
            new MethodRunner(load, testMethod, Class, method, testCases, DiagnosticMessageSink, MessageBus, new ExceptionAggregator(Aggregator), CancellationTokenSource, constructorArguments).RunAsync();
    }

    /// <summary>
    /// Chooses a runner by the kind of test case. Skipped rows and discovery errors are subclasses
    /// of XunitTestCase, so the plain case is matched by its exact type; a bare type pattern would
    /// send them to CaseRunner too.
    /// </summary>
    private sealed class MethodRunner : XunitTestMethodRunner
    {
        private readonly IsolatedGame _load;
        /// <summary>
        /// The base class keeps its copies of this and the constructor arguments private, so both
        /// are stored again for RunTestCaseAsync.
        /// </summary>
        private readonly IMessageSink _diagnostics;
        private readonly object[] _constructorArguments;

        public MethodRunner(IsolatedGame load, ITestMethod testMethod, IReflectionTypeInfo @class, IReflectionMethodInfo method, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics, IMessageBus bus, ExceptionAggregator aggregator, CancellationTokenSource cancellation, object[] constructorArguments)
            : base(testMethod, @class, method, testCases, diagnostics, bus, aggregator, cancellation, constructorArguments)
        {
            _load = load;
            _diagnostics = diagnostics;
            _constructorArguments = constructorArguments;
        }

        // A skipped row or a failure found while finding the tests runs nothing of the game, so it stays as it is.
        protected override Task<RunSummary> RunTestCaseAsync(IXunitTestCase testCase) => testCase switch
        {
            XunitTheoryTestCase theory => new TheoryRunner(_load, theory, _constructorArguments, _diagnostics, MessageBus, new ExceptionAggregator(Aggregator), CancellationTokenSource).RunAsync(),
            XunitTestCase plain when plain.GetType() == typeof(XunitTestCase) => new CaseRunner(_load, plain, _constructorArguments, MessageBus, new ExceptionAggregator(Aggregator), CancellationTokenSource).RunAsync(),
            _ => base.RunTestCaseAsync(testCase),
        };
    }

    /// <summary>
    /// Handles a fact, or a theory row that discovery made into a case of its own; the arguments,
    /// if any, are already in the test case.
    /// </summary>
    private sealed class CaseRunner(IsolatedGame load, XunitTestCase testCase, object[] constructorArguments, IMessageBus bus, ExceptionAggregator aggregator, CancellationTokenSource cancellation)
        : XunitTestCaseRunner(testCase, testCase.DisplayName, testCase.SkipReason, constructorArguments, testCase.TestMethodArguments, bus, aggregator, cancellation)
    {
        protected override XunitTestRunner CreateTestRunner(ITest test, IMessageBus messageBus, Type testClass, object[] constructorArguments, MethodInfo testMethod, object[] testMethodArguments, string skipReason, IReadOnlyList<BeforeAfterTestAttribute> beforeAfterAttributes, ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource) =>
            new TestRunner(load, test, messageBus, testClass, constructorArguments, testMethod, testMethodArguments, skipReason, beforeAfterAttributes, aggregator, cancellationTokenSource);
    }

    /// <summary>
    /// Handles a theory whose rows are read only when it runs, as happens when a value cannot be
    /// serialized, such as the delegate in OwnLoadTests. The base class calls CreateTestRunner once
    /// for each row, so each row's values are carried separately.
    /// </summary>
    private sealed class TheoryRunner(IsolatedGame load, XunitTheoryTestCase testCase, object[] constructorArguments, IMessageSink diagnostics, IMessageBus bus, ExceptionAggregator aggregator, CancellationTokenSource cancellation)
        : XunitTheoryTestCaseRunner(testCase, testCase.DisplayName, testCase.SkipReason, constructorArguments, diagnostics, bus, aggregator, cancellation)
    {
        protected override XunitTestRunner CreateTestRunner(ITest test, IMessageBus messageBus, Type testClass, object[] constructorArguments, MethodInfo testMethod, object[] testMethodArguments, string skipReason, IReadOnlyList<BeforeAfterTestAttribute> beforeAfterAttributes, ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource) =>
            new TestRunner(load, test, messageBus, testClass, constructorArguments, testMethod, testMethodArguments, skipReason, beforeAfterAttributes, aggregator, cancellationTokenSource);
    }

    /// <summary>One test, its class, method and arguments as the load has them, called with the load as the context of reflection by name.</summary>
    private sealed class TestRunner(IsolatedGame load, ITest test, IMessageBus bus, Type testClass, object[] constructorArguments, MethodInfo testMethod, object?[]? testMethodArguments, string skipReason, IReadOnlyList<BeforeAfterTestAttribute> beforeAfterAttributes, ExceptionAggregator aggregator, CancellationTokenSource cancellation)
        : XunitTestRunner(test, bus, load.Own(testClass), constructorArguments, load.Own(testMethod), load.Carry(testMethodArguments), skipReason, beforeAfterAttributes, aggregator, cancellation)
    {
        protected override async Task<decimal> InvokeTestMethodAsync(ExceptionAggregator aggregator)
        {
            // While this scope is open, lookups by name such as Type.GetType and Assembly.Load
            // resolve in the load; without it they could find the default load's copy of a game
            // type.
            using var _ = load.EnterContextualReflection();
            // The await holds the scope open until an asynchronous test has finished; returning
            // the task directly would close it at the first suspension.
            return await base.InvokeTestMethodAsync(aggregator);
        }
    }
}
