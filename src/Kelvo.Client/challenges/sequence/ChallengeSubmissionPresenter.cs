using com.kelvo.analytics;
using static com.kelvo.challenges.ChallengeSubmissionUISignals;

namespace com.kelvo.challenges;

/// <summary>Connects the submission's signals to the sequence and to the tutorial's part in it.</summary>
/// <remarks>
/// The installer builds the controllers, and the tutorial's listeners are held here with the sequence's, so that all of them go
/// when the scene does rather than outliving it on the process-wide signals.
/// </remarks>
public sealed class ChallengeSubmissionPresenter : IDisposable
{
    private readonly SignalSubscriptions _subscriptions = new();
    private readonly ChallengeSubmissionSequenceController _sequence;

    public ChallengeSubmissionPresenter(ChallengeSubmissionSequenceController sequence, ChallengeSubmissionTutorialController tutorial)
    {
        _sequence = sequence;
        _subscriptions.Add(OnChallengeSubmissionSequenceReadyToPlay, sequence.StartSubmissionSequence);
        _subscriptions.Add(OnChallengeSubmitToRatingsButtonClicked, OnHomeFeedButtonClicked);
        _subscriptions.Add(OnNextChallengeButtonClicked, OnPlayNextButtonClicked);
        _subscriptions.Add(OnSequenceEnded, sequence.EndSubmissionSequence);
        _subscriptions.Add(OnAvailableResultsPopupShow, tutorial.OnTimerPopupAppears);
        _subscriptions.Add(OnAvailableResultsPopupButtonClicked, tutorial.SendPressedEvent);
        _subscriptions.Add(OnPolaroidShow, tutorial.OnSubmitForRatingButtonAppears);
    }

    public void Dispose() => _subscriptions.Clear();

    private void OnHomeFeedButtonClicked() => _sequence.ShowReward(goToNextChallenge: false);

    private void OnPlayNextButtonClicked() => _sequence.ShowReward(goToNextChallenge: true);
}
