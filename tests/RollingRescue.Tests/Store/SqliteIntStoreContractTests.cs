using RollingRescue.Engine.Store;
using Xunit;

namespace RollingRescue.Tests.Store;

/// <summary>Runs the shared behaviour through a real file, closing and reopening it as a new run would.</summary>
[RunsInParallel]
public sealed class SqliteIntStoreContractTests : IntStoreContract
{
    private readonly List<string> _messages = new();

    protected override IIntStore CreateStore()
    {
        var store = Track(SqliteIntStore.Open(Folder.Path, _messages.Add));
        Assert.IsType<SqliteIntStore>(store);
        return store;
    }

    protected override IIntStore Reopen(IIntStore store)
    {
        ((IDisposable)store).Dispose();
        var reopened = CreateStore();
        Assert.Empty(_messages);
        return reopened;
    }
}
