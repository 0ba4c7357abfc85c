using com.kelvo.rewards;

namespace com.kelvo.tutorial;

/// <summary>What a free-form node shows or gives.</summary>
public interface IInteractionWay
{
    void StartInteraction(Action callBack);
}

/// <summary>Claims and opens a gift box.</summary>
/// <remarks>A tutorial file names it with the free-form prefix; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class GiveGiftBox : IInteractionWay
{
    private const string Memo = "Free nodes Tutorial Gift";

    public int giftboxId;

    // The node listens for the end of a reveal only once its claim is answered: a box of another flow that is taken meanwhile
    // is not this node's.
    public void StartInteraction(Action callBack)
    {
        TutorialGifts.Claim(giftboxId, Memo, tutorialStep: 0, OnAllRewardTaken, onAnswered: _ => ListenForTheEnd()).Forget();

        void ListenForTheEnd()
        {
            GiftBoxManager.onAllRewardTaken -= OnAllRewardTaken;
            GiftBoxManager.onAllRewardTaken += OnAllRewardTaken;
        }

        void OnAllRewardTaken()
        {
            GiftBoxManager.onAllRewardTaken -= OnAllRewardTaken;
            callBack();
        }
    }
}

/// <summary>Shows a tooltip.</summary>
/// <remarks>A tutorial file names it with the free-form prefix; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class ShowDialogueView : IInteractionWay
{
    public DialogueDetail dialogueDetail = new();

    public void StartInteraction(Action callBack) => dialogueDetail.SetupAndShow(callBack, dialogueDetail.subCategoryModelId);
}

/// <summary>Shows a full-screen dialogue.</summary>
/// <remarks>A tutorial file names it with the free-form prefix; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class ShowFullScreenView : IInteractionWay
{
    public FullscreenDialogueDetail dialogueDetail = new();

    public void StartInteraction(Action callBack) => dialogueDetail.SetupAndShow(_ => callBack());
}
