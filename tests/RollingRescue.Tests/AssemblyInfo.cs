using Xunit;

// The game's shared flags are static, as in the running game, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
