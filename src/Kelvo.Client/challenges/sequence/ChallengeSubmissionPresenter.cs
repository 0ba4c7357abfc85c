using com.kelvo.analytics;
using static com.kelvo.challenges.ChallengeSubmissionUISignals;

namespace com.kelvo.challenges;

/// <summary>Connects the submission's signals to the sequence and to the tutorial's part in it.</summary>
public sealed class ChallengeSubmissionPresenter : IDisposable
{
    private readonly SignalSubscriptions _subscriptions = new();

    public ChallengeSubmissionPresenter(ChallengeSubmissionSequenceController sequence, ChallengeSubmissionTutorialController tutorial)
    {
        _subscriptions.Add(OnChallengeSubmissionSequenceReadyToPlay, sequence.StartSubmissionSequence);
        _subscriptions.Add(OnChallengeSubmitToRatingsButtonClicked, () => sequence.ShowReward(goToNextChallenge: false));
        _subscriptions.Add(OnNextChallengeButtonClicked, () => sequence.ShowReward(goToNextChallenge: true));
        _subscriptions.Add(OnSequenceEnded, sequence.EndSubmissionSequence);
        _subscriptions.Add(OnAvailableResultsPopupShow, tutorial.OnTimerPopupAppears);
        _subscriptions.Add(OnAvailableResultsPopupButtonClicked, tutorial.SendPressedEvent);
        _subscriptions.Add(OnPolaroidShow, tutorial.OnSubmitForRatingButtonAppears);
    }

    public void Dispose() => _subscriptions.Clear();
}
