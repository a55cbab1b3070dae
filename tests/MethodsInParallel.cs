using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Tests.MethodsInParallel", "Backflow.Tests")]
[assembly: TestCollectionOrderer("Tests.MethodsInParallel+WholeGamesFirst", "Backflow.Tests")]

namespace Tests;

/// <summary>
/// Runs every test method beside the others, where xunit would run the methods of one class one after another. A class
/// of play tests is a chain of whole games, and the chain that starts last sets the length of the run. No test here
/// shares anything with another of its class but what the process shares with all of them.
/// </summary>
public sealed class MethodsInParallel(IMessageSink sink) : XunitTestFramework(sink)
{
    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new Discoverer(assemblyInfo, SourceInformationProvider, DiagnosticMessageSink);

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>Starts the longest work first, as far as it can be told before it runs (see RankOf), so that the quick
    /// tests of the other layers fill the cores while the last games end.</summary>
    public sealed class WholeGamesFirst : ITestCollectionOrderer
    {
        public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
            testCollections.OrderBy(collection => collection.DisplayName, StringComparer.Ordinal);
    }

    private sealed class Discoverer(IAssemblyInfo assembly, ISourceInformationProvider source, IMessageSink sink)
        : XunitTestFrameworkDiscoverer(assembly, source, sink)
    {
        /// <summary>Gives each method a collection of its own, named so that the order above sorts it.</summary>
        protected override bool FindTestsForType(
            ITestClass testClass,
            bool includeSourceInformation,
            IMessageBus messageBus,
            ITestFrameworkDiscoveryOptions discoveryOptions
        )
        {
            foreach (var method in testClass.Class.GetMethods(includePrivateMethods: true))
            {
                var name = $"{RankOf(testClass.Class, method):D3} {testClass.Class.Name}.{method.Name}";
                var own = new TestClass(
                    new TestCollection(testClass.TestCollection.TestAssembly, null, name),
                    testClass.Class
                );
                if (
                    !FindTestsForMethod(
                        new TestMethod(own, method),
                        includeSourceInformation,
                        messageBus,
                        discoveryOptions
                    )
                )
                    return false;
            }
            return true;
        }

        /// <summary>
        /// The runner hands the cases found here back to be run in this written form. xunit's own short form of a
        /// plain fact names only its class and method, and would put the fact back in its class's collection.
        /// </summary>
        public override string Serialize(ITestCase testCase) => SerializationHelper.Serialize(testCase);

        /// <summary>Lower starts sooner: the long runs, then the play tests, the theories with most cases first.</summary>
        private static int RankOf(ITypeInfo type, IMethodInfo method)
        {
            var isLong = method
                .GetCustomAttributes(typeof(TraitAttribute))
                .Any(trait => trait.GetConstructorArguments().SequenceEqual(["Run", "Long"]));
            var plays = type.Name.StartsWith("Tests.Play.", StringComparison.Ordinal);
            var cases = Math.Min(method.GetCustomAttributes(typeof(InlineDataAttribute)).Count(), 99);
            var group =
                isLong ? 0
                : plays ? 1
                : 2;
            return group * 100 + 99 - cases;
        }
    }

    private sealed class Executor(AssemblyName name, ISourceInformationProvider source, IMessageSink sink)
        : XunitTestFrameworkExecutor(name, source, sink)
    {
        protected override ITestFrameworkDiscoverer CreateDiscoverer() =>
            new Discoverer(AssemblyInfo, SourceInformationProvider, DiagnosticMessageSink);
    }
}
