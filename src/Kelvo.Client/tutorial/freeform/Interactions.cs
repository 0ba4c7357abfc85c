namespace com.kelvo.tutorial;

/// <summary>What a free-form node shows or gives.</summary>
public partial interface IInteractionWay;

/// <summary>Claims and opens a gift box.</summary>
public sealed partial class GiveGiftBox : IInteractionWay
{
    public int giftboxId;
}

/// <summary>Shows a tooltip.</summary>
public sealed partial class ShowDialogueView : IInteractionWay
{
    public DialogueDetail? dialogueDetail;
}

/// <summary>Shows a full-screen dialogue.</summary>
public sealed partial class ShowFullScreenView : IInteractionWay
{
    public FullscreenDialogueDetail? dialogueDetail;
}
