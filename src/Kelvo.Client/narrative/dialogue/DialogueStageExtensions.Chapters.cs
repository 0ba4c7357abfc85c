/*
 * Turns a chapter pin's dialogue stage into a full-screen request or a map tooltip request. Both
 * take their lines through LinesOf, which throws on a null list but lets an empty one pass. The
 * chapter data, read afresh from GameData at each use, gives the tooltip its title and tells
 * whether the full-screen view closes at the end.
 */
using com.kelvo.gamedata;
using static com.kelvo.narrative.FullScreenDialogueData;

namespace com.kelvo.narrative;

public static partial class DialogueStageExtensions
{
    private static ChaptersData Chapters => GameData.instance.jsonData.chaptersData;

    /// <summary>
    /// The finished view stays up only when the pin has a further stage that is not a map pane, so
    /// that the next one can take over from it.
    /// </summary>
    public static FullScreenDialogueData ToFullScreenDialogueData(this ChapterDialogueStage stage) => new(
        CreateFullScreenDialogueSentences(LinesOf(stage.DialogueLines), stage.DialogBackground),
        hideAndDestroyAfterFinish: stage.IsLastStageOfPin() || stage.IsNextStageIsMapPane(),
        stage.IsTheFirstStageProcessed ? ShowAnimationTypes.FADE_OUT : ShowAnimationTypes.FADE_IN_OUT);

    /// <summary>Every sentence has a speaker, an empty one where the line names none.</summary>
    public static NarrativeDialogueParam ToNarrativeDialogueParam(this ChapterDialogueStage stage) => new()
    {
        reservedTitle = Chapters.TryGet(stage.ChapterId, out var chapter) ? chapter.Name : null,
        sentences = LinesOf(stage.DialogueLines).ConvertAll(line => new TooltipSentence(
            line.character is { } speaker ? new DialogueCharacter(speaker) : new DialogueCharacter(), line.text, line.position)),
    };

    public static bool IsLastStageOfPin(this ChapterDialogueStage stage) =>
        Chapters.IsLastStageOfPin(stage.ChapterId, stage.PinId, stage.StageId);

    public static bool IsNextStageIsMapPane(this ChapterDialogueStage stage) =>
        Chapters.IsNextStageMapPane(stage.ChapterId, stage.PinId, stage.StageId);
}
