/*
 * Holds one static, argument-free signal per event, so the code that dispatches and the code that
 * listens need no reference to each other. A dispatch isn't remembered: a listener added later
 * misses it. Listeners stay registered until removed or cleared.
 */
namespace com.kelvo.core;

/// <summary>Signals for the application's life cycle, the stages of start-up and the avatar's bake quality.</summary>
public static class CoreSignals
{
    public static readonly Signal OnApplicationBackground = new();
    public static readonly Signal OnApplicationResumedFromBackground = new();
    public static readonly Signal OnStartupBeforeTandCStarted = new();
    public static readonly Signal OnStartupBeforeTandCEnded = new();
    public static readonly Signal OnStartupAfterTandCStarted = new();
    public static readonly Signal OnStartupAfterTandCEnded = new();
    public static readonly Signal OnGameConfigDataLoaded = new();
    public static readonly Signal OnAvatarBakeResolutionChanged = new();
    public static readonly Signal OnAvatarBakeResolutionIsStable = new();
    public static readonly Signal OnAllJsonDataLoadedCorrectly = new();
}
