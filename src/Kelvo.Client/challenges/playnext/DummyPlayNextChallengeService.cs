using com.kelvo.social;

namespace com.kelvo.challenges;

/// <summary>Offers no next challenge; every load of the home feed counts as a streak of one.</summary>
public sealed class DummyPlayNextChallengeService : IPlayNextChallengeService
{
    public DummyPlayNextChallengeService() => HomeFeedUISignals.OnLoaded.AddListener(() => OnChallengeStreakComplete.Dispatch(1));

    public Signal<int> OnChallengeStreakComplete { get; } = new();

    public short GetNextChallengeId(short currentChallengeId) => IPlayNextChallengeService.NoChallenge;

    public bool IsNextChallengeButtonLayoutAvailable() => false;

    public bool IsPlayNextButtonAvailable() => false;

    public void ToggleNextChallengeButton()
    {
    }

    public void SetNextChallengeId(short challengeId)
    {
    }

    public void SuccessfullySubmittedAChallenge()
    {
    }
}
