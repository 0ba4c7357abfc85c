namespace com.kelvo.narrative;

/// <summary>A request for a dialogue.</summary>
public abstract class DialogueParam
{
    /// <summary>When false the finished dialogue stays on screen, so that the next can follow without a flash.</summary>
    public bool HideAndDestroyAfterFinish { get; set; }

    protected string Describe(IEnumerable<DialogueSentence> sentences) =>
        $"{GetType().Name} with sentences : {string.Concat(sentences.Select(sentence => sentence.text + ", "))}";
}

/// <summary>Sentences for the plain dialogue box.</summary>
public sealed class BasicDialogueParam : DialogueParam
{
    public List<DialogueSentence> sentences { get; set; } = [];

    public override string ToString() => Describe(sentences);
}

/// <summary>Sentences for the tooltip on a chapter's map.</summary>
public sealed class NarrativeDialogueParam : DialogueParam
{
    /// <summary>The header of a sentence that has no speaker.</summary>
    public string? reservedTitle { get; set; }

    public List<TooltipSentence> sentences { get; set; } = [];

    public override string ToString() => Describe(sentences);
}
