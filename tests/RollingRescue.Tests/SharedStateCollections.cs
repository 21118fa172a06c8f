using System.Collections.Concurrent;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace RollingRescue.Tests;

/// Marks a test class that touches none of the process's shared state (the game's static flags and
/// settings, the key map, the sorting layers): it runs in parallel with the others. Engine state lives
/// in each runtime, so a class that drives only its own runtimes qualifies.
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RunsInParallelAttribute : Attribute { }

/// Every test class shares one collection, run one class at a time, unless it is marked [RunsInParallel]:
/// such a class gets a collection of its own, run beside the shared one. Unmarked is the safe default.
public sealed class SharedStateCollections : IXunitTestCollectionFactory
{
    public const string SharedName = "Shared game state";
    readonly ITestAssembly assembly;
    readonly ConcurrentDictionary<string, ITestCollection> collections = new();

    public SharedStateCollections(ITestAssembly testAssembly, IMessageSink diagnosticMessageSink) => assembly = testAssembly;

    public string DisplayName => "shared game state in turn, [RunsInParallel] classes beside it";

    public ITestCollection Get(ITypeInfo testClass)
    {
        bool parallel = testClass.GetCustomAttributes(typeof(RunsInParallelAttribute)).Any();
        var name = parallel ? "Parallel " + testClass.Name : SharedName;
        return collections.GetOrAdd(name, n => new TestCollection(assembly, null, n));
    }
}
