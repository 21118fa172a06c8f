/*
 * Holds the test cases that a derived class runs against the store it supplies through
 * CreateStore, while Reopen stands for ending one run and starting the next. Expected values are
 * compared through both GetInt and Snapshot, because GetInt alone reads 0 for a missing key. xUnit
 * builds a new instance for each test case, so the folder and the list of tracked stores are
 * shared only by the steps of one case. After Reopen a test must go on with the returned store,
 * since a derived class may have closed the earlier one.
 */
using RollingRescue.Engine.Store;
using Xunit;

namespace RollingRescue.Tests.Store;

/// <summary>Behaviour every store must share; each store's test class runs these against itself.</summary>
public abstract class IntStoreContract : IDisposable
{
    protected readonly TempFolder Folder = new();
    private readonly List<IIntStore> _opened = new();

    protected abstract IIntStore CreateStore();

    /// <summary>The same store as seen by a later run; the memory store has no later run, so it is itself.</summary>
    protected abstract IIntStore Reopen(IIntStore store);

    /// <summary>
    /// Registers a store to be closed when the test ends and hands it back, so a CreateStore can
    /// wrap its opening call in this.
    /// </summary>
    protected IIntStore Track(IIntStore store)
    {
        _opened.Add(store);
        return store;
    }

    public void Dispose()
    {
        // Stores are closed before the folder is removed, because an open file can block its
        // deletion. A store already closed by Reopen is still listed and is disposed again here,
        // so a second Dispose has to be harmless.
        foreach (var store in _opened)
            (store as IDisposable)?.Dispose();
        Folder.Dispose();
    }

    [Fact]
    public void MissingKeyReadsZeroAndIsNotInSnapshot()
    {
        var store = CreateStore();
        Assert.Equal(0, store.GetInt("coins"));
        Assert.Empty(store.Snapshot());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(-250)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void ValueRoundTrips(int value)
    {
        var store = CreateStore();
        store.SetInt("coins", value);
        store = Reopen(store);
        Assert.Equal(value, store.GetInt("coins"));
        // For the value 0, GetInt can't tell a saved key from a missing one; the snapshot can.
        Assert.Equal(new Dictionary<string, int> { ["coins"] = value }, store.Snapshot());
    }

    [Fact]
    public void BatchWritesEveryValueAndSurvivesReopen()
    {
        var store = CreateStore();
        store.SetInt("coins", 1);
        // The key coins already holds 1, so this batch has to update one key and insert two.
        store.SetInts(new KeyValuePair<string, int>[] { new("coins", 70), new("stars", 3), new("lives", -1) });
        store.SetInts(Array.Empty<KeyValuePair<string, int>>());
        store = Reopen(store);
        Assert.Equal(new Dictionary<string, int> { ["coins"] = 70, ["lives"] = -1, ["stars"] = 3 }, store.Snapshot());
    }

    [Fact]
    public void BatchWithAnInvalidKeyWritesNothing()
    {
        var store = CreateStore();
        // The valid pair comes first, so a store that wrote pairs one by one would leave coins
        // behind.
        Assert.Throws<ArgumentException>(() => store.SetInts(new KeyValuePair<string, int>[] { new("coins", 70), new("bad\uD800", 1) }));
        Assert.Empty(store.Snapshot());
    }

    [Fact]
    public void KeysAreCaseSensitive()
    {
        var store = CreateStore();
        store.SetInt("Lives", 3);
        store.SetInt("lives", 5);
        store.SetInt("LIVES", 7);
        store = Reopen(store);
        Assert.Equal(3, store.GetInt("Lives"));
        Assert.Equal(5, store.GetInt("lives"));
        Assert.Equal(7, store.GetInt("LIVES"));
        Assert.Equal(0, store.GetInt("liveS"));
        Assert.Equal(3, store.Snapshot().Count);
    }

    [Theory]
    [InlineData("it's")]
    [InlineData("\"quoted\"")]
    [InlineData("a; DROP TABLE progress; --")]
    [InlineData("x') OR ('1'='1")]
    [InlineData("$key")]
    [InlineData("?1")]
    [InlineData("%_\\")]
    [InlineData("")]
    [InlineData("  padded  ")]
    [InlineData("level/7\tstars\n")]
    [InlineData("n\u00e9ige-\u96ea-\U0001F600")]
    [InlineData("nul\0inside")]
    public void AwkwardKeysAreStoredLiterally(string key)
    {
        var store = CreateStore();
        // A neighbouring key shows whether an odd key, taken as SQL or as a pattern, disturbs
        // other rows.
        store.SetInt("other", 1);
        store.SetInt(key, 42);
        store = Reopen(store);
        Assert.Equal(42, store.GetInt(key));
        Assert.Equal(1, store.GetInt("other"));
        // The expected order depends on the key: "it's" sorts before "other", and "x') OR ..."
        // after it.
        Assert.Equal(new[] { key, "other" }.Order(StringComparer.Ordinal), store.Snapshot().Keys);
    }

    [Fact]
    public void LaterWriteReplacesEarlier()
    {
        var store = CreateStore();
        store.SetInt("stars.1", 1);
        store.SetInt("stars.1", 3);
        // The last value is lower than the one before, so a store that kept the highest would
        // fail.
        store.SetInt("stars.1", 2);
        store = Reopen(store);
        Assert.Equal(2, store.GetInt("stars.1"));
        Assert.Single(store.Snapshot());
    }

    [Fact]
    public void SavingZeroStillRecordsTheKey()
    {
        var store = CreateStore();
        store.SetInt("selected", 0);
        store = Reopen(store);
        Assert.True(store.Snapshot().ContainsKey("selected"));
    }

    [Fact]
    public void SnapshotIsSortedOrdinallyAndDetached()
    {
        var store = CreateStore();
        foreach (var key in new[] { "b", "a", "B", "_", "aa", "A", "\u00e9" })
            store.SetInt(key, key.Length);
        var snapshot = store.Snapshot();
        store.SetInt("later", 9);

        Assert.Equal(new[] { "A", "B", "_", "a", "aa", "b", "\u00e9" }, snapshot.Keys);
        Assert.False(snapshot.ContainsKey("later"));
        // The pattern matches only a dictionary that accepts writes, so a read-only one passes.
        Assert.False(snapshot is IDictionary<string, int> { IsReadOnly: false });
    }

    [Fact]
    public void BadKeysAreRefused()
    {
        var store = CreateStore();
        // Assert.Throws wants the exact type, so null and malformed keys must give different
        // exceptions.
        Assert.Throws<ArgumentNullException>(() => store.GetInt(null));
        Assert.Throws<ArgumentNullException>(() => store.SetInt(null, 1));
        // A lone surrogate can't be saved faithfully as text.
        Assert.Throws<ArgumentException>(() => store.SetInt("bad\uD800", 1));
        Assert.Empty(store.Snapshot());
    }
}
