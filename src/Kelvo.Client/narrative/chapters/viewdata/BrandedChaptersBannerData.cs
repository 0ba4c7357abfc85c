/*
 * Describes one chapter as a home feed tile: its dates, its image versions, and separate texts and
 * colour for the opened and the unopened banner. The constructor fixes these values for the life
 * of the tile. The state and the button text derived from it can still change, and both do so
 * through UpdateState.
 */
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

    public BrandedChaptersBannerData(
        short chapterId,
        DateTime chapterAvailableFrom,
        DateTime chapterAvailableTo,
        short openedImageVersion,
        short unopenedImageVersion,
        BannerState state,
        string openedTopText,
        string openedBottomText,
        Rgba openedTextColor,
        string unopenedTopText,
        string unopenedBottomText,
        Rgba unopenedTextColor)
    {
        (ChapterId, ChapterAvailableFrom, ChapterAvailableTo) = (chapterId, chapterAvailableFrom, chapterAvailableTo);
        (OpenedImageVersion, UnopenedImageVersion) = (openedImageVersion, unopenedImageVersion);
        (OpenedTopText, OpenedBottomText, OpenedTextColor) = (openedTopText, openedBottomText, openedTextColor);
        (UnopenedTopText, UnopenedBottomText, UnopenedTextColor) = (unopenedTopText, unopenedBottomText, unopenedTextColor);
        collapsedSize = Height;
        // Going through UpdateState fills ButtonText as well; setting State alone would leave the
        // button's text empty.
        UpdateState(state);
    }

    public short ChapterId { get; }

    public DateTime ChapterAvailableFrom { get; }

    public DateTime ChapterAvailableTo { get; }

    public short OpenedImageVersion { get; }

    public string OpenedTopText { get; }

    public string OpenedBottomText { get; }

    public Rgba OpenedTextColor { get; }

    public short UnopenedImageVersion { get; }

    public string UnopenedTopText { get; }

    public string UnopenedBottomText { get; }

    public Rgba UnopenedTextColor { get; }

    /// <summary>The player has played the chapter to its end: the banner no longer asks to be played, but still opens it.</summary>
    public bool IsCompleted { get; init; }

    public BannerState State { get; private set; }

    public string ButtonText { get; private set; } = "";

    /// <summary>
    /// LOCKED counts as not opened too, so a true result does not mean that the chapter can be
    /// opened yet.
    /// </summary>
    public bool IsNotOpened() => State is BannerState.LOCKED or BannerState.UNLOCKED;

    /// <summary>
    /// Sets the state and its button text together, so that the two stay in step. UNLOCKED gives
    /// the OPEN label, while LOCKED, OPENED and READY_TO_CLAIM share the play label. The text is
    /// kept as a plain string until the next call.
    /// </summary>
    public void UpdateState(BannerState state)
    {
        State = state;
        ButtonText = (state == BannerState.UNLOCKED ? LocalizedTexts.OPEN : LocalizedTexts.CHALLENGE_BUTTON_PLAY).ToString();
    }
}
