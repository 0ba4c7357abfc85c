using com.kelvo.ui.navigation;

namespace com.kelvo.social;

/// <summary>The played challenges that may be entered again, in a section of their own, and a tile dismissed from it.</summary>
public sealed partial class HomeFeedContainer
{
    private void OnHomeFeedTileDismissed(HomeFeedChallengeData tile)
    {
        // A fold cut short ends a moment later, and may end after the feed has gone: then there is no list left to change.
        if (IsDestroyed)
        {
            return;
        }

        HomeFeedLog.Info($"Challenge Playable:  {tile.ChallengeModel.IsPlayable}");
        // The card names its tile rather than its row, as rows move when the feed is rebuilt while a card folds; a fold cut short
        // by a rebuild ends after it, when its tile may have left the list already.
        if (tile.ChallengeModel is not { IsReEnterable: true, IsPlayable: true } && !_data.Remove(tile))
        {
            HomeFeedLog.Warning($"The tile of challenge {tile.ChallengeModel.Id} is no longer in the feed.");
        }

        ClearReEntrySection();
        CheckToAddChallengeCountdownTile();

        // The list learns at once that its rows have moved, so that until the rebuild comes no cell shows a row that has gone.
        _scroller.ReloadInPlace();
        UISignals.REFRESH_HOME_FEED.Dispatch();
        HomeFeedLog.Info("Challenge Tile Dismissed");
    }

    private void ClearReEntrySection()
    {
        HomeFeedLog.Info($"RemoveAlreadyPlayedExpiredChallenges Before{_alreadyPlayedChallenges.Count}");
        _alreadyPlayedChallenges.RemoveAll(tile => !tile.ChallengeModel.IsPlayable);
        HomeFeedLog.Info($"RemoveAlreadyPlayedExpiredChallenges After{_alreadyPlayedChallenges.Count}");
        _data.RemoveAll(tile => tile is ReentryChallengeDividerData);
    }

    private void AddReEntrySection()
    {
        if (_alreadyPlayedChallenges.Count == 0)
        {
            return;
        }

        _data.Add(new ReentryChallengeDividerData
        {
            Title = LocalizedTexts.REENTRY_SECTION_TITLE,
            Description = LocalizedTexts.REENTRY_SECTION_DESCRIPTION,
        });
        AddReentryChallenges();
    }

    private void AddReentryChallenges()
    {
        foreach (var tile in _alreadyPlayedChallenges)
        {
            tile.Attach(OnPlayButtonClicked, OnTextureLoaded);
            _data.Add(tile);
        }
    }
}
