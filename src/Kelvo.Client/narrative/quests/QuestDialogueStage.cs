using com.kelvo.rewards;

namespace com.kelvo.narrative;

/// <summary>A quest stage that is played as a dialogue, or shows off a reward.</summary>
public sealed class QuestDialogueStage(short questId, short stageId) : QuestStage(questId, stageId)
{
    public StageDialogueLayoutType LayoutType { get; init; }

    public List<DialogueLine>? DialogueLines { get; init; }

    public string ButtonLabel { get; init; } = "";

    public DialogBackground? DialogBackground { get; init; }

    public RewardShowcaseDetail? RewardShowcaseDetail { get; init; }
}
