namespace com.kelvo.narrative;

/// <summary>A dialogue in a box over the page, which each tap takes one sentence further.</summary>
public abstract class SteppedDialogueView<TSentence> : DialogueView where TSentence : DialogueSentence
{
    // Set on the tap that closes: a view that fades out before it reports its finish still holds its request meanwhile, and a
    // second tap then would close it again, starting the fade anew and putting off the finish.
    private bool _isClosing;

    protected IReadOnlyList<TSentence> Sentences { get; set; } = [];

    /// <summary>The first sentence that has not been revealed yet.</summary>
    protected short CurrentSentenceIndex { get; set; }

    public void OnNextClick()
    {
        if (Request is null || _isClosing)
        {
            return;
        }

        if (CurrentSentenceIndex >= Sentences.Count)
        {
            _isClosing = true;
            Close();
            return;
        }

        DismissPrevious();
        if (IsLive)
        {
            ShowSentence(Sentences[CurrentSentenceIndex]);
        }
    }

    protected abstract void ShowSentence(TSentence sentence);

    protected virtual void Close()
    {
        DismissPrevious();
        // The view is gone before its finish is reported, so that a dialogue which the report opens at once finds the layer
        // empty rather than taking this view down a second time.
        Node.Destroy();
        ReportFinished();
    }

    private void DismissPrevious()
    {
        if (CurrentSentenceIndex > 0)
        {
            var index = (short)(CurrentSentenceIndex - 1);
            Request?.OnSentenceDismissed(index, Sentences[index]);
        }
    }
}
