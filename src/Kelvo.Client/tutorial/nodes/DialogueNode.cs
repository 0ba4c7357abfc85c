namespace com.kelvo.tutorial;

/// <summary>Shows a tooltip.</summary>
public sealed class DialogueNode : BaseNode
{
    public DialogueDetail? dialogueDetail;

    public override IEnumerable<string?> Messages => dialogueDetail?.dialogues?.Select(line => line.message) ?? [];

    protected override NodeCommonProperties? Detail => dialogueDetail;

    public override void Invoke()
    {
        isInvoking = true;
        if (dialogueDetail is null)
        {
            OnFinishedCallBack();
            return;
        }

        dialogueDetail.SetupAndShow(OnFinishedCallBack, dialogueDetail.subCategoryModelId);
    }

    private void OnFinishedCallBack()
    {
        SetIsComplete(true);
        isInvoking = false;
        TutorialManager.Instance.MoveNext();
    }
}
