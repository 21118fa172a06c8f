/*
 * Runs the shared store tests on the memory store, whose Reopen returns the same instance.
 */
using RollingRescue.Engine.Store;

namespace RollingRescue.Tests.Store;

[RunsInParallel]
public sealed class MemoryIntStoreTests : IntStoreContract
{
    protected override IIntStore CreateStore() => new MemoryIntStore();

    protected override IIntStore Reopen(IIntStore store) => store;
}
