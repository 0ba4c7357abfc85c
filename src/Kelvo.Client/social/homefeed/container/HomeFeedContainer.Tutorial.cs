using com.kelvo.tutorial;

namespace com.kelvo.social;

public sealed partial class HomeFeedContainer
{
    private const float HighlightedCardViewPoint = 0.1f;

    /// <summary>The row of a challenge's card, or -1.</summary>
    public int FindChallengeIndex(short challengeId) =>
        _data.FindIndex(tile => tile is HomeFeedChallengeData card && card.ChallengeModel.Id == challengeId);

    /// <summary>Gives the tutorial a challenge's play button to point at, and presses it if asked to.</summary>
    public void SetPlayButtonRef(short challengeId, bool canAutoEnter)
    {
        TutorialLog.Info($"Checking view : {challengeId}, {canAutoEnter}");
        var cell = CellAt(FindChallengeIndex(challengeId));
        TutorialLog.Info($"Checking view : {cell}");
        if (cell is not ChallengeView card)
        {
            TutorialLog.Error($"View not found for challenge id: {challengeId}");
            return;
        }

        var playButton = TutorialSceneReferenceHolder.Instance.playButtonRef = card.GetPlayButton();
        playButton.Active = false;
        playButton.Active = true;
        card.PlayAnimation();
        if (canAutoEnter)
        {
            AutoEnterInAChallenge(challengeId);
        }
    }

    /// <summary>Brings a challenge's card into view and lifts its play button over the tutorial's shade.</summary>
    public void OnChallengeActivateRequested(short challengeId)
    {
        Log.Info("Highlight challenge id" + challengeId);
        var index = FindChallengeIndex(challengeId);
        if (index < 0)
        {
            return;
        }

        TutorialManager.Instance.NeedBlockerToAvoidClick(true);
        _scroller.JumpTo(index, HighlightedCardViewPoint, onArrived: () =>
        {
            FindChallengeViewAndApplyTutorialEffect(index);
            TutorialManager.Instance.NeedBlockerToAvoidClick(false);
        });
    }

    public void FindChallengeViewAndApplyTutorialEffect(int index)
    {
        var cell = CellAt(index);
        Log.Info($"Checking index : {index}");
        Log.Info($"Checking view : {cell}");
        (cell as ChallengeView)?.ActivatePlayButton();
    }

    public void AutoEnterInAChallenge(short challengeId)
    {
        if (CellAt(FindChallengeIndex(challengeId)) is ChallengeView { Data: { } tile })
        {
            tile.onPlayClicked?.Invoke(tile);
        }
    }

    /// <summary>Presses the play button of the first card that the feed made.</summary>
    public void OpenBottomPanelOnTutorialRequest()
    {
        var card = challengeCellViewRef;
        Log.Info($"Challenge View : {card}");
        card?.OnPlay();
    }

    /// <summary>Enters the challenge of the first card that the feed made, without what a press reports.</summary>
    public void OpenPhotoShoot()
    {
        Log.Info("PhotoShoot");
        if (challengeCellViewRef?.Data is { } tile)
        {
            GoToPhotoshoot(tile);
        }
    }
}
