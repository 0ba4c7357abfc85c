using com.kelvo.social;
using com.kelvo.ui.navigation;
using static com.kelvo.narrative.BannerState;

namespace com.kelvo.narrative;

/// <summary>A chapter's tile in the home feed.</summary>
/// <remarks>
/// The pills carry their own labels, and one bottom line serves the opened and the unopened text, as at most one of them
/// shows. The tile raises the chapter's signals itself with the id of the record it shows, which it keeps with its end time
/// in <see cref="HomeFeedTileView{TTile}.Data"/>, rather than running two actions that the feed hands it: the id is always
/// that of the record bound last, so a reused cell never reports the chapter it showed before. The picture's download
/// belongs to the picture, which withdraws from it when the tile is bound to another picture or destroyed. The
/// waiting-reward marker holds its own particles, so that the two show and hide as one.
/// </remarks>
public sealed partial class BrandedChaptersBanner : HomeFeedTileView<BrandedChaptersBannerData>
{
    private static readonly TimeSpan Urgent = TimeSpan.FromMinutes(60);

    private string? _picturePath;

    protected override void Show(BrandedChaptersBannerData tile)
    {
        _card.Active = true;
        UpdateBannerState(tile);
        SetBannerImage(tile.IsNotOpened()
            ? ImageTypes.UnopenedBanner.GetPath(tile.ChapterId, tile.UnopenedImageVersion)
            : ImageTypes.OpenedBanner.GetPath(tile.ChapterId, tile.OpenedImageVersion));
        UpdateTimer();
    }

    protected override string WrongDataText => "BrandedChaptersBanner: SetData: data is not of type BrandedChaptersBannerData";

    // The tick is heard while the tile is on screen rather than from each binding: a signal keeps a listener once, and a cell
    // bound while off screen has no countdown to show until it is enabled, when the binding has already drawn it.
    protected override void OnEnabled() => HomeFeedContainer.onTimerUpdate.AddListener(UpdateTimer);

    protected override void OnDisabled() => HomeFeedContainer.onTimerUpdate.RemoveListener(UpdateTimer);

    private void OnClick() => Raise(BrandedChaptersUISignals.OnBannerClicked);

    private void OnLockedBannerBackgroundClick() => Raise(BrandedChaptersUISignals.OnLockedBannerBackgroundClicked);

    // A tile that has shown no chapter yet (its first record was of another kind) has no chapter to name: a tap on it is
    // ignored, as a tap with no action behind it would be.
    private void Raise(Signal<short> signal)
    {
        if (Data is { } tile)
        {
            signal.Dispatch(tile.ChapterId);
        }
    }

    private void UpdateBannerState(BrandedChaptersBannerData tile)
    {
        (_topText.Text, _bottomText.Text, var color) = tile.IsNotOpened()
            ? (tile.UnopenedTopText, tile.UnopenedBottomText, tile.UnopenedTextColor)
            : (tile.OpenedTopText, tile.OpenedBottomText, tile.OpenedTextColor);
        _topText.Color = _bottomText.Color = _lockedIcon.Color = color;
        _bottomText.Node.Active = tile.State is LOCKED or OPENED;
        _lockedIcon.Node.Active = _lockedBannerBackgroundButton.Node.Active = tile.State == LOCKED;
        _button.Node.Active = tile.State is UNLOCKED or OPENED;
        _readyClaimButton.Node.Active = _pip.Active = tile.State == READY_TO_CLAIM;
        _button.Text = _readyClaimButton.Text = tile.ButtonText;
        // A chapter whose every pin is claimed stays in the feed until it ends; its button says so and carries a check, so that
        // the player does not look for a task there that no longer exists.
        if (tile.IsCompleted && tile.State == OPENED)
        {
            _button.Text = LocalizedTexts.COMPLETED_CHAPTER_POPUP_HEADER;
        }

        _button.Icon = tile.IsCompleted && tile.State == OPENED ? Icons.Check : null;
    }

    // A tile bound again to the picture it already shows keeps it rather than asking for it anew: the feed binds a tile each
    // time its row scrolls into view, and each request would read and decode the whole banner from the disk again.
    private void SetBannerImage(string path)
    {
        if (path != _picturePath || _background.Picture.Sprite is null)
        {
            _picturePath = path;
            // Emptied before the new picture is asked for: the cell is reused for other chapters, and one whose picture is slow
            // or fails to decode would otherwise go on showing the banner of the chapter it showed before.
            _background.Clear();
            _background.DownloadImage(path, path);
        }
    }

    private void UpdateTimer()
    {
        if (Data is null || !_card.Active)
        {
            return;
        }

        var remaining = Data.ChapterAvailableTo - Clock.UtcNow;
        _timer.SetData(
            BrandedChaptersTexts.EndsIn(remaining), remaining <= Urgent ? ColorExtensions.ErrorColor : Palette.Paper, Rgba.Black);
        if (remaining <= TimeSpan.Zero)
        {
            // The list keeps its cells for reuse, so the tile goes blank until the feed has been rebuilt without it.
            _card.Active = false;
            UISignals.REFRESH_HOME_FEED.Dispatch();
        }
    }
}
