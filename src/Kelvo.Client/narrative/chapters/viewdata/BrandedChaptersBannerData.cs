using com.kelvo.ui.components;

namespace com.kelvo.narrative;

/// <summary>How far the player has come with a chapter, as its banner shows it.</summary>
public enum BannerState
{
    LOCKED,
    UNLOCKED,
    OPENED,
    READY_TO_CLAIM,
}

/// <summary>A chapter's tile in the home feed.</summary>
public sealed class BrandedChaptersBannerData : BaseTileData
{
    private const float Height = 233;

    public BrandedChaptersBannerData(BannerState state)
    {
        collapsedSize = Height;
        UpdateState(state);
    }

    public short ChapterId { get; init; }

    public DateTime ChapterAvailableFrom { get; init; }

    public DateTime ChapterAvailableTo { get; init; }

    public short OpenedImageVersion { get; init; }

    public string OpenedTopText { get; init; } = "";

    public string OpenedBottomText { get; init; } = "";

    public Rgba OpenedTextColor { get; init; }

    public short UnopenedImageVersion { get; init; }

    public string UnopenedTopText { get; init; } = "";

    public string UnopenedBottomText { get; init; } = "";

    public Rgba UnopenedTextColor { get; init; }

    /// <summary>The player has played the chapter to its end: the banner no longer asks to be played, but still opens it.</summary>
    public bool IsCompleted { get; init; }

    public BannerState State { get; private set; }

    public string ButtonText { get; private set; } = "";

    public bool IsNotOpened() => State is BannerState.LOCKED or BannerState.UNLOCKED;

    public void UpdateState(BannerState state)
    {
        State = state;
        ButtonText = (state == BannerState.UNLOCKED ? LocalizedTexts.OPEN : LocalizedTexts.CHALLENGE_BUTTON_PLAY).ToString();
    }
}
