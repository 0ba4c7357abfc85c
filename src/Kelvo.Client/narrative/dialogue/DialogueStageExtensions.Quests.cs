/*
 * Turns a quest's dialogue stage into a full-screen conversation, a quest announcement or a reward
 * showcase, throwing where the stage lacks what the request needs.
 */
using static com.kelvo.narrative.FullScreenDialogueData;

namespace com.kelvo.narrative;

public static partial class DialogueStageExtensions
{
    public static FullScreenDialogueData ToFullScreenDialogueData(this QuestDialogueStage stage) => new(
        CreateFullScreenDialogueSentences(LinesOf(stage.DialogueLines), stage.DialogBackground),
        hideAndDestroyAfterFinish: stage.IsLastStage(),
        ShowAnimationTypes.FADE_IN_OUT);

    public static NewQuestPopupData ToNewQuestPopupData(this QuestDialogueStage stage)
    {
        // The pattern fails on a null list as well as an empty one; of three lines, only the first
        // reaches the popup.
        if (stage is not { DialogueLines: [var line, ..], DialogBackground: { } background })
        {
            throw new ArgumentException("The stage that announces a quest needs a line and a background.", nameof(stage));
        }

        // One path serves as both the image's URL and its save path.
        var picture = ImagePathOf(background);
        return new(line.character, line.text, stage.ButtonLabel, picture, picture, stage.QuestId, stage.StageId, stage.IsLastStage());
    }

    public static QuestRewardShowcasePopupData ToQuestRewardShowcasePopupData(this QuestDialogueStage stage) =>
        QuestRewardShowcaseViewDataMapper.Map(stage);
}
