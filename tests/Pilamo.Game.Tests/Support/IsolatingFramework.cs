/*
 * Replaces the usual xunit executor so that cases of game tests run with statics of their own.
 * Executor wraps each such case in an IsolatedCase, which has its own collection and starts a
 * Runner. The Runner loads the test assembly into a FreshContext and swaps the class, method and
 * arguments for those of that copy before xunit runs them. Other tests pass through unchanged.
 */
using System.Reflection;
using System.Runtime.Loader;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Pilamo.Tests.IsolatingFramework", "Pilamo.Game.Tests")]

namespace Pilamo.Tests;

/// <summary>Runs every case of a <see cref="GameTest"/> against its own copy of the engine, the game and these tests.</summary>
public sealed class IsolatingFramework(IMessageSink sink) : XunitTestFramework(sink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink sink)
        : XunitTestFrameworkExecutor(name, sources, sink)
    {
        protected override void RunTestCases(IEnumerable<IXunitTestCase> cases, IMessageSink results, ITestFrameworkExecutionOptions options) =>
            base.RunTestCases([.. cases.Select(Isolate)], results, options);

        /// <summary>
        /// The check uses the types of the default context, where discovery took place; the copies
        /// are made only when a case runs.
        /// </summary>
        private IXunitTestCase Isolate(IXunitTestCase test) =>
            test.TestMethod.TestClass.Class.ToRuntimeType().IsAssignableTo(typeof(GameTest)) ? new IsolatedCase(test, DiagnosticMessageSink) : test;
    }

#pragma warning disable xUnit3000, xUnit3001 // Made after discovery, so never serialised.
    private sealed class IsolatedCase(IXunitTestCase test, IMessageSink sink)
        : XunitTestCase(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, InOwnCollection(test), test.TestMethodArguments)
    {
        /// <summary>
        /// Runs the wrapped case's display name, skip reason and arguments through Runner, so
        /// results read as they would without isolation.
        /// </summary>
        public override Task<RunSummary> RunAsync(
            IMessageSink diagnostics, IMessageBus bus, object[] constructorArguments, ExceptionAggregator aggregator, CancellationTokenSource cancellation) =>
            new Runner(test, constructorArguments, bus, aggregator, cancellation).RunAsync();

        // Collections run side by side, and isolated cases share nothing. The runner tells collections apart by their
        // names, so each case of a theory needs its own.
        private static TestMethod InOwnCollection(IXunitTestCase test)
        {
            var method = test.TestMethod;
            var collection = new TestCollection(method.TestClass.TestCollection.TestAssembly, null, $"{method.Method.Name} {test.UniqueID}");
            return new(new TestClass(collection, method.TestClass.Class), method.Method);
        }
    }
#pragma warning restore xUnit3000, xUnit3001

    private sealed class Runner : XunitTestCaseRunner
    {
        public Runner(IXunitTestCase test, object[] constructorArguments, IMessageBus bus, ExceptionAggregator aggregator, CancellationTokenSource cancellation)
            : base(test, test.DisplayName, test.SkipReason, constructorArguments, test.TestMethodArguments, bus, aggregator, cancellation)
        {
            // Must come first, since it finds the assembly through the class that the next line
            // replaces.
            var tests = new FreshContext().LoadFromAssemblyName(TestClass.Assembly.GetName());
            TestClass = tests.GetType(TestClass.FullName!, throwOnError: true)!;
            // Both copies are loaded from the same build, so the metadata token finds the same
            // method, even among overloads.
            TestMethod = (MethodInfo)tests.ManifestModule.ResolveMethod(TestMethod.MetadataToken)!;

            // An enumeration of the game is another type in the new context.
            TestMethodArguments = TestMethodArguments?.Zip(TestMethod.GetParameters(), (value, parameter) =>
                value is Enum ? Enum.ToObject(parameter.ParameterType, value) : value).ToArray();
        }
    }

    private sealed class FreshContext : AssemblyLoadContext
    {
        /// <summary>
        /// Pilamo.Game.Tests, for one, starts with Pilamo and is loaded afresh. Null leaves any
        /// other name to the default context, so both sides share xunit's types and the runner can
        /// recognise the attributes and assertions of the copy.
        /// </summary>
        protected override Assembly? Load(AssemblyName name) => name.Name?.Split('.')[0] is "Orvane" or "Pilamo"
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"))
            : null;
    }
}
