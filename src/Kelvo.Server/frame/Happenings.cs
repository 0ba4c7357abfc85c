namespace com.kelvo.server;

/// <summary>The server is about to take requests: the time to seed what it needs.</summary>
internal sealed record ServerStarting;

/// <summary>
/// The time to settle whatever has fallen due for a player. Raised before each of their requests and every few seconds while
/// they are connected, so a listener should find out cheaply that there is nothing to do.
/// </summary>
internal sealed record CatchingUp(string PlayerId);
