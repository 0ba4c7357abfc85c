namespace com.kelvo.rewardtrack;

/// <summary>The icon of a starting-soon card.</summary>
public enum StartSoonEventIconType
{
    LOCKED,
    HOURGLASS,
}

/// <summary>The card that stands in for an event that is locked or has not begun.</summary>
/// <remarks>
/// Init-only properties in place of fields: the owner fills a card's data as it makes it, with a constructor or an initializer,
/// and it is only read after. The callback alone stays settable, as SetTimeEndedCallBack replaces it later.
/// </remarks>
public sealed class StartSoonEventData
{
    public StartSoonEventData()
    {
    }

    /// <summary>A card without a background picture.</summary>
    public StartSoonEventData(
        List<string> topScrollTextList,
        List<string> bottomScrollTextList,
        string introTitle,
        string title,
        string description,
        DateTime? timerDate,
        StartSoonEventIconType iconType,
        Action? timeEndedCallBack)
        : this(topScrollTextList, bottomScrollTextList, null, null, introTitle, title, description, timerDate, iconType, timeEndedCallBack)
    {
    }

    public StartSoonEventData(
        List<string> topScrollTextList,
        List<string> bottomScrollTextList,
        string? imageUrl,
        string? imageSavePath,
        string introTitle,
        string title,
        string description,
        DateTime? timerDate,
        StartSoonEventIconType iconType,
        Action? timeEndedCallBack)
    {
        (TopScrollTextList, BottomScrollTextList) = (topScrollTextList, bottomScrollTextList);
        (ImageUrl, ImageSavePath) = (imageUrl, imageSavePath);
        (IntroTitle, Title, Description, TimerDate) = (introTitle, title, description, timerDate);
        (IconType, TimeEndedCallBack) = (iconType, timeEndedCallBack);
    }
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
