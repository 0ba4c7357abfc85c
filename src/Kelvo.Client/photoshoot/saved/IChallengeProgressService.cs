using com.kelvo.gamedata;

namespace com.kelvo.photoshoot;

/// <summary>Keeps one unfinished look for each challenge.</summary>
public interface IChallengeProgressService
{
    void LoadPlayerChallengeProgress();

    /// <summary>The kept record itself, not a copy; null when the challenge has none.</summary>
    ChallengeProgress? GetChallengeProgress(short challengeId);

    void SaveChallengeProgress(ChallengeProgress progress, ChallengeModel challengeModel);

    /// <summary>Forgets the looks of all challenges.</summary>
    void ClearSavedProgress();

    /// <summary>
    /// Stores the look as it stands at once, as a save does but without reporting it, so that it outlives a game that ends in
    /// the scene, however it ends.
    /// </summary>
    void KeepChallengeProgress(ChallengeProgress progress);

    /// <summary>
    /// Forgets the look of one challenge and stores the others at once: a challenge that may be entered again starts afresh
    /// after its submission, while the looks of the other challenges are the player's work and stay.
    /// </summary>
    void ClearSavedProgress(short challengeId);
}
