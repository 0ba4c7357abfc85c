/*
 * Static signals that let the parts of the sequence announce its steps without knowing who
 * listens: PolaroidView dispatches its two button signals as it is clicked, and the tutorial
 * controller hands OnSequenceEnded to the view's fade as a callback.
 */
using com.kelvo.popups;

namespace com.kelvo.challenges;

/// <summary>The moments of the sequence that follows an accepted look.</summary>
public static class ChallengeSubmissionUISignals
{
    public static readonly Signal<SubmissionSequenceData> OnChallengeSubmissionSequenceReadyToPlay = new();
    public static readonly Signal OnChallengeSubmitToRatingsButtonClicked = new();
    public static readonly Signal OnSequenceEnded = new();
    public static readonly Signal<CancelablePopup, int> OnAvailableResultsPopupShow = new();
    public static readonly Signal OnAvailableResultsPopupButtonClicked = new();
    public static readonly Signal OnPolaroidShow = new();
    public static readonly Signal OnNextChallengeButtonClicked = new();
    public static readonly Signal OnPlayNextChallengeStart = new();
}
