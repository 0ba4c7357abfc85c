namespace com.kelvo.challenges;

/// <summary>Picks the challenge offered straight after a submission and counts submissions in a row.</summary>
public interface IPlayNextChallengeService
{
    const short NoChallenge = -1;

    /// <summary>Raised with the number of challenges submitted in a row.</summary>
    Signal<int> OnChallengeStreakComplete { get; }

    /// <summary>The challenge to offer next, or <see cref="NoChallenge"/>.</summary>
    short GetNextChallengeId(short currentChallengeId);

    bool IsNextChallengeButtonLayoutAvailable();

    bool IsPlayNextButtonAvailable();

    void ToggleNextChallengeButton();

    void SetNextChallengeId(short challengeId);

    void SuccessfullySubmittedAChallenge();
}
