using com.kelvo.rewards;

namespace com.kelvo.tutorial;

/// <summary>Claims and opens a gift box.</summary>
/// <remarks>A tutorial file names it by its bare name; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class GiftNode : BaseNode
{
    private const string Memo = "Tutorial Gift";

    public GiftDetail? giftDetails;

    /// <summary>The tutorial manager that the node reports to, taken when it is invoked.</summary>
    private TutorialManager? tutorialManager;

    private TutorialManager Tutorial => tutorialManager ?? TutorialManager.Instance;

    public override void Invoke()
    {
        isInvoking = true;
        tutorialManager = TutorialManager.Instance;
        ListenForLastCard();
        ShowGift();
    }

    public override void Invoke(IReadOnlyDictionary<string, Action<bool>> gameActionDict, TutorialTransferableData data)
    {
        tutorialManager = TutorialManager.Instance;
        base.Invoke(gameActionDict, data);
    }

    /// <summary>Claims the node's gift box and opens it, or the one that is still pending when the claim fails.</summary>
    public void ShowGift()
    {
        Tutorial.NeedBlockerToAvoidClick(true);

        // A node written without its gift asks for box 0, which the sample world does not have: the server refuses a box that
        // it does not have, and the node goes on as after any refused claim rather than stop the tutorial.
        TutorialGifts.Claim(giftDetails?.giftId ?? 0, Memo, Tutorial.GetCurrentIndex(), OnNothingToOpen).Forget();
    }

    /// <summary>Opens the gift that an earlier run claimed and left unopened.</summary>
    public void Reopen()
    {
        ListenForLastCard();
        GiftBoxManager.Instance.RelaunchGiftExcecution();
    }

    /// <summary>Stops waiting for the gift and leaves the node neither started nor complete.</summary>
    /// <remarks>
    /// The gift is shown by the gift box flow, which owns its popup, so the node has no popup of its own to destroy; it stops
    /// listening instead, or a later reveal would complete the reset node and move the chain on.
    /// </remarks>
    public void Dispose()
    {
        StopListening();
        SetIsComplete(false);
        isInvoking = false;
    }

    private void StopListening()
    {
        GiftBoxesViewContainer.OnGiftDistributionFinished -= OnGiftDistributionCompleted;
        GiftBoxManager.onAllRewardTaken -= OnGiftDistributionCompleted;
    }

    private void ListenForLastCard()
    {
        GiftBoxesViewContainer.OnGiftDistributionFinished -= OnGiftDistributionCompleted;
        GiftBoxesViewContainer.OnGiftDistributionFinished += OnGiftDistributionCompleted;

        // A box without cards ends its reveal with no last card.
        GiftBoxManager.onAllRewardTaken -= OnGiftDistributionCompleted;
        GiftBoxManager.onAllRewardTaken += OnGiftDistributionCompleted;
    }

    // The result page waits for the end of a reveal too, and would otherwise never let the player go.
    private static void OnNothingToOpen() => GiftBoxManager.Instance.OnAllRewardTaken();

    // One handler serves the claimed box and the pending one that a failed claim or a restart reopens. It stops listening before
    // it moves the chain on, so that a reveal the next step starts cannot complete this node a second time.
    private void OnGiftDistributionCompleted()
    {
        StopListening();
        SetIsComplete(true);
        Tutorial.MoveNext();
        Tutorial.NeedBlockerToAvoidClick(false);
    }
}

/// <summary>The gift box of a gift node.</summary>
public sealed class GiftDetail
{
    public int giftId;
}
