using com.kelvo.leaderboards;
using com.kelvo.narrative;
using com.kelvo.rewards;
using com.kelvo.ui.components;

namespace com.kelvo.social;

public sealed partial class HomeFeedContainer : IRecyclerSource
{
    public int GetNumberOfCells() => _data.Count;

    public float GetCellViewSize(int dataIndex) => _data[dataIndex].Size;

    // The recycler asks for a row's cell every time the row comes into view, so a card that shows again is filled again here,
    // and no visibility handler is needed. It hands no cell index: it keeps its cells by row, and no cell here asks for one.
    public RecyclerCell GetCellView(Recycler recycler, int dataIndex)
    {
        var tile = _data[dataIndex];
        var (cell, kind) = TakeCell(tile);
        cell.Named($"{kind} {dataIndex}").SetData(tile, dataIndex, InitializeTween, TweenUpdated, TweenEnd);
        if (tile is HomeFeedChallengeData { ChallengeModel.Id: var id } && _challengeSubmissionService?.IsChallengeSubmitted(id) == true)
        {
            Log.Info("Challenge already submitted " + id);
        }

        return cell;
    }

    public HomeFeedHeaderCellView? GetHeaderView()
    {
        var header = CellAt(0) as HomeFeedHeaderCellView;
        if (header is null)
        {
            HomeFeedLog.Error("HomeFeedHeaderCellView is null");
        }

        return header;
    }

    public void UpdateFashionStatusPanel(FashionStatusPanelData data, bool animated)
    {
        // The tile keeps the data too: its cell is filled from it when it scrolls back in, and is as tall as it says.
        if (_data is [HomeFeedHeaderData header, ..])
        {
            _data[0] = new HomeFeedHeaderData(data);
            _isReloadDue |= header.FashionStatusPanelData.IsEnabled != data.IsEnabled;
        }

        GetHeaderView()?.SetFashionStatusPanelData(data, animated);
    }

    public void UpdateFashionStatusTrackerData(FashionStatusTrackerData data, bool animated) =>
        GetHeaderView()?.UpdateFashionStatusTrackerData(data, animated);

    public void UpdateFashionStatusPlayerData(PlayerProfileData data, bool animated) => GetHeaderView()?.UpdateProfileView(data, animated);

    public void SetFashionStatusPlayerLevelGaugeToMax() => GetHeaderView()?.AnimatePlayerLevelGaugeToMax();

    // A banner sends its own taps on, with its chapter's id, so only the card's dismissal is wired here.
    private (BaseScrollerCellView Cell, string Kind) TakeCell(BaseTileData tile) => tile switch
    {
        HomeFeedChallengeData => (TakeCard(), "[Challenge]"),
        LookRaterDataContainer => (_scroller.Take<LookRaterView>(), "[LookRater]"),
        HomeFeedHeaderData => (_scroller.Take(() => new HomeFeedHeaderCellView(new FashionStatusPanelView())), "[Header]"),
        ChallengeCountdownDataContainer => (_scroller.Take<NewChallengesAvailableView>(), "[ChallengeCountdown]"),
        BrandedChaptersBannerData => (_scroller.Take<BrandedChaptersBanner>(), "[BrandedChaptersBanner]"),
        ReentryChallengeDividerData => (_scroller.Take<ReentryChallengeDividerView>(), "[Reentry Challenge Divider]"),
        AdBannerData => (_scroller.Take<AdBanner>(), "[AdBanner]"),
        _ => (TakeCard(), "[Others Challenge]"),
    };

    private ChallengeView TakeCard() => _scroller.Take(() =>
    {
        var card = new ChallengeView { OnDismissed = OnHomeFeedTileDismissed };
        challengeCellViewRef ??= card;
        return card;
    });

    // Whoever asks for a cell right after a rebuild gets it without waiting for the frame's end.
    private RecyclerCell? CellAt(int dataIndex)
    {
        if (IsLive)
        {
            OnLateFrame();
        }

        return _scroller.CellAt(dataIndex);
    }

    // The recycler eases a row's own height and keeps the rows around it in place, so the fold needs no trailing padder.
    // Only a card's fold comes here, and the fold always ends in the card's dismissal: a row is not marked folded without a
    // card to finish it, and a tile without a tween is dismissed at once by its card rather than left in the list at no height.
    private void InitializeTween(int dataIndex, int cellViewIndex)
    {
        if (_scroller.CellAt(dataIndex) is not ChallengeView { Data: { } tile } card)
        {
            HomeFeedLog.Error("CellViewTween is null.");
            return;
        }

        tile.isExpanded = !tile.isExpanded;
        try
        {
            card.BeginTween();
        }
        catch (Exception error)
        {
            // A fold that cannot start ends at once, so that the card still goes and the list stays usable.
            card.TweenDismissedCompleted();
            KelvoLogger.LogException(error);
        }
    }

    private void TweenUpdated(int dataIndex, int cellViewIndex, float newValue, float delta) => _scroller.SetCellSize(dataIndex, newValue);

    private void TweenEnd(int dataIndex, int cellViewIndex) => _scroller.ReloadInPlace();
}
