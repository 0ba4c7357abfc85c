namespace com.kelvo.tutorial;

/// <summary>The hand that points at the catalogue's handle once the player has stayed idle for as long as the node allows.</summary>
internal sealed class TutorialIdleHand(TutorialManager manager)
{
    /// <summary>How far under the handle the hand hangs, here and where a tooltip shows one.</summary>
    public const float HandDrop = 20;

    private const float LeadInSeconds = 1;

    private Routine? _routine;
    private Node? _hand;

    /// <param name="waitForStep">Counts the idle time only from the chain's next step on.</param>
    public void ShowWhenIdle(bool waitForStep) => _routine = manager.Run(Show(waitForStep));

    public void Destroy()
    {
        _hand?.Destroy();
        _hand = null;
        Stop();
    }

    public void Stop() => _routine?.Stop();

    private IEnumerable<Wait> Show(bool waitForStep)
    {
        yield return Wait.Seconds(LeadInSeconds);
        if (waitForStep)
        {
            TutorialLog.Info($"movingToNextNodeCompleted : {manager.movingToNextNodeCompleted}");
            yield return Wait.Until(() => manager.movingToNextNodeCompleted);
        }

        TutorialLog.Info($"Waiting for inactivityTime : {manager.inactivityTime}");
        yield return Wait.Seconds(manager.inactivityTime);
        TutorialLog.Info($"Waiting done : {manager.inactivityTime}");
        if (TutorialSceneReferenceHolder.Instance is { catalogHeaderRect: { } header, swipeDownHandAnimation: { } makeHand })
        {
            // Only the newest hand is kept for removal, so an older one would stay on the catalogue for good.
            _hand?.Destroy();
            _hand = makeHand();
            header.AddChild(_hand);
            _hand.AnchoredPosition = _hand.AnchoredPosition with { Y = -HandDrop - _hand.Size.Y };
        }
    }
}
