using Xunit;

// The game's shared flags are static, as in the running game: the tests that play the game take turns
// in one collection, and the classes marked [RunsInParallel] run beside them (see SharedStateCollections).
[assembly: CollectionBehavior("RollingRescue.Tests.SharedStateCollections", "RollingRescue.Tests")]
