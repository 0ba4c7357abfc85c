/*
 * Carries the player's events, without data, from VideoComponent to VideoPresenter, which adds the
 * current video and clears the listeners on disposal.
 */
namespace com.kelvo.ui.components;

/// <summary>What happens in the video player.</summary>
public static class VideoUISignals
{
    public static readonly Signal OnClose = new();
    public static readonly Signal OnFinished = new();
    public static readonly Signal OnWatchAgainClicked = new();
    public static readonly Signal OnStarted = new();
}
