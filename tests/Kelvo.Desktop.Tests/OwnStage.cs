namespace com.kelvo.tests;

/// <summary>
/// The tests that play on this process's own stage. There is one stage, one clock and one service locator in a process, so
/// these take turns, while the tests that start the game in processes of its own run beside them.
/// </summary>
[CollectionDefinition(nameof(OwnStage))]
public sealed class OwnStage;
