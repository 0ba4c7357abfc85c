namespace com.kelvo.ui.components;

/// <summary>A video to show.</summary>
public sealed class VideoData
{
    public string VideoUrl { get; set; } = "";

    /// <summary>The caption of the watch-again button; empty for the usual one.</summary>
    public string? WatchAgainCta { get; set; }

    public override string ToString() => $"VideoParam, url : {VideoUrl}";
}

/// <summary>What the feature that asked for a video hears of it.</summary>
public sealed class VideoUICallbacks
{
    public Signal<VideoData> OnClosed { get; } = new();

    public Signal<VideoData> OnFinished { get; } = new();

    public Signal<VideoData> OnWatchAgainClicked { get; } = new();

    public Signal<VideoData> OnStarted { get; } = new();
}
