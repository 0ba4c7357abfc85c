namespace com.kelvo.tutorial;

/// <summary>Shows a tooltip.</summary>
/// <remarks>A tutorial file names it by its bare name; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class DialogueNode : BaseNode
{
    public DialogueDetail? dialogueDetail;

    public override IEnumerable<string?> Messages => dialogueDetail?.dialogues?.Select(line => line.message) ?? [];

    protected override NodeCommonProperties? Detail => dialogueDetail;

    public override void Invoke()
    {
        isInvoking = true;

        // A node without a tooltip has nothing to show and passes at once, rather than hold the chain invoking for good.
        if (dialogueDetail is null)
        {
            OnFinishedCallBack();
            return;
        }

        // A tooltip at the inbox waits for a press on it, which the top bar refuses while the tutorial has it locked.
        if (dialogueDetail.popupPositionTarget == PopupPositionTarget.Inbox)
        {
            TutorialManager.Instance.ChangeTopBarInteractibility(true);
        }

        dialogueDetail.SetupAndShow(OnFinishedCallBack, dialogueDetail.subCategoryModelId);
    }

    /// <summary>Puts the node back as if it had been shown and closed.</summary>
    public void Dispose()
    {
        SetIsComplete(true);
        isInvoking = false;
    }

    private void OnFinishedCallBack()
    {
        SetIsComplete(true);
        isInvoking = false;
        TutorialManager.Instance.MoveNext();
    }
}
