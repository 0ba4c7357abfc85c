namespace com.kelvo.rewardtrack;

/// <summary>The icon of a starting-soon card.</summary>
public enum StartSoonEventIconType
{
    LOCKED,
    HOURGLASS,
}

/// <summary>The card that stands in for an event that is locked or has not begun.</summary>
public sealed class StartSoonEventData
{
    public List<string> TopScrollTextList { get; init; } = [];

    public List<string> BottomScrollTextList { get; init; } = [];

    public string? ImageUrl { get; init; }

    public string? ImageSavePath { get; init; }

    public string IntroTitle { get; init; } = "";

    public string Title { get; init; } = "";

    public string Description { get; init; } = "";

    /// <summary>The UTC moment that the countdown runs to; null for a card without one.</summary>
    public DateTime? TimerDate { get; init; }

    public StartSoonEventIconType IconType { get; init; }

    public Action? TimeEndedCallBack { get; set; }

    public void SetTimeEndedCallBack(Action? action) => TimeEndedCallBack = action;
}
