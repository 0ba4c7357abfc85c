/*
 * Carries a full-screen conversation from the quest and chapter mappers to DialogueMainView, which
 * finds the view by this exact type.
 */
namespace com.kelvo.narrative;

/// <summary>A conversation that takes the whole screen.</summary>
public sealed class FullScreenDialogueData : DialogueParam
{
    public FullScreenDialogueData(
        List<FullScreenDialogueSentence> sentences, bool hideAndDestroyAfterFinish, ShowAnimationTypes showAnimationType) =>
        (Sentences, HideAndDestroyAfterFinish, ShowAnimationType) = (sentences, hideAndDestroyAfterFinish, showAnimationType);

    public enum ShowAnimationTypes
    {
        CHARACTER_ONLY = 0,
        FADE_IN_OUT = 1,
        FADE_IN = 2,
        FADE_OUT = 3,
    }

    public List<FullScreenDialogueSentence> Sentences { get; }

    public ShowAnimationTypes ShowAnimationType { get; }

    /// <summary>
    /// Used in the service's log; texts Hi and Bye give "FullScreenDialogueData with sentences :
    /// Hi, Bye, ".
    /// </summary>
    public override string ToString() => Describe(Sentences);
}
