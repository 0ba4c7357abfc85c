using com.kelvo.analytics;
using com.kelvo.photoshoot;
using com.kelvo.tasks;
using static com.kelvo.challenges.ChallengeSubmissionUISignals;

namespace com.kelvo.challenges;

/// <summary>Connects the submission's signals to the sequence and to the tutorial's part in it.</summary>
/// <remarks>
/// The tutorial's listeners are held here with the sequence's, so that all of them go when the scene does rather than outliving it
/// on the process-wide signals.
/// </remarks>
public sealed class ChallengeSubmissionPresenter : IDisposable
{
    private readonly SignalSubscriptions _subscriptions = new();
    private readonly ChallengeSubmissionSequenceController _sequence;

    public ChallengeSubmissionPresenter(
        ChallengeSubmissionSequenceView view,
        SubmissionCamera submissionCamera,
        Animator layoutAnimator,
        PhotoshootWidget widget,
        PhotoshootStateController stateController)
    {
        var playNext = ServiceLocator.Require<IPlayNextChallengeService>();
        var parser =
            new ChallengeSubmissionSequenceDataParser(ServiceLocator.Require<IBonusMultiplierService>(), stateController, playNext);
        var tutorial = new ChallengeSubmissionTutorialController(view);
        _sequence = new(view, parser, tutorial, playNext, submissionCamera, layoutAnimator, widget);
        _subscriptions.Add(OnChallengeSubmissionSequenceReadyToPlay, _sequence.StartSubmissionSequence);
        _subscriptions.Add(OnChallengeSubmitToRatingsButtonClicked, OnHomeFeedButtonClicked);
        _subscriptions.Add(OnNextChallengeButtonClicked, OnPlayNextButtonClicked);
        _subscriptions.Add(OnSequenceEnded, _sequence.EndSubmissionSequence);
        _subscriptions.Add(OnAvailableResultsPopupShow, tutorial.OnTimerPopupAppears);
        _subscriptions.Add(OnAvailableResultsPopupButtonClicked, tutorial.SendPressedEvent);
        _subscriptions.Add(OnPolaroidShow, tutorial.OnSubmitForRatingButtonAppears);
    }

    public void Dispose() => _subscriptions.Clear();

    private void OnHomeFeedButtonClicked() => _sequence.ShowReward(goToNextChallenge: false);

    private void OnPlayNextButtonClicked() => _sequence.ShowReward(goToNextChallenge: true);
}
