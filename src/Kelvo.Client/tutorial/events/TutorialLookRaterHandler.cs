namespace com.kelvo.tutorial;

/// <summary>Counts rated looks, and tells the tutorial when there are enough.</summary>
public sealed class TutorialLookRaterHandler
{
    public const int LOOKS_TO_RATE = 5;

    private int _lookRatingCounter;
    private bool _anyLookRated;

    public bool AnyLooksRated() => _anyLookRated;

    public bool RequiredRatingsDone() => _lookRatingCounter >= LOOKS_TO_RATE;

    public void SetLookRaterSectionComplete() => Count(LOOKS_TO_RATE);

    /// <param name="fakeRated">The player left the rater, which counts as a rating and skips the node that waits.</param>
    /// <param name="onTutorialEventRaised">Where the chain hears of the event; the free-form nodes are told in any case.</param>
    public void MarkLookRated(bool fakeRated, Signal<TutorialTransferableData> onTutorialEventRaised)
    {
        Count(_lookRatingCounter + 1);
        if (fakeRated || RequiredRatingsDone())
        {
            TutorialLog.Info($"[FTUE] Fake rated : {fakeRated}");
            onTutorialEventRaised.Dispatch(new(GameEvent.FIRST_LOOKS_RATED, fakeRated));
            GameEventsManager.Instance.SendAction(GameEvent.FIRST_LOOKS_RATED);
        }
    }

    private void Count(int looks)
    {
        _lookRatingCounter = looks;
        _anyLookRated = looks >= LOOKS_TO_RATE;
    }
}
