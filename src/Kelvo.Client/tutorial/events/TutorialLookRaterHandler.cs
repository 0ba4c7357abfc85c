namespace com.kelvo.tutorial;

/// <summary>Counts rated looks, and tells the tutorial when there are enough.</summary>
public sealed class TutorialLookRaterHandler
{
    public const int LOOKS_TO_RATE = 5;

    private int _lookRatingCounter;

    public bool AnyLooksRated() => RequiredRatingsDone();

    public bool RequiredRatingsDone() => _lookRatingCounter >= LOOKS_TO_RATE;

    public void SetLookRaterSectionComplete() => _lookRatingCounter = LOOKS_TO_RATE;

    /// <param name="fakeRated">The player left the rater, which counts as a rating and skips the node that waits.</param>
    public void MarkLookRated(bool fakeRated)
    {
        _lookRatingCounter++;
        if (fakeRated || RequiredRatingsDone())
        {
            TutorialLog.Info($"[FTUE] Fake rated : {fakeRated}");
            TutorialManager.RaiseAndSend(GameEvent.FIRST_LOOKS_RATED, canSkip: fakeRated);
        }
    }
}
