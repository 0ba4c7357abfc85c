/*
 * Checks the references, drawings and pin layout of each chapter. Stages and shots are first
 * flattened into lists, so one call covers a whole chapter and a problem names the chapter, not
 * the stage or shot.
 */
namespace com.kelvo.content;

public sealed partial class WorldCheck
{
    private void CheckChapters()
    {
        CheckUnique("chapters", world.Chapters.Select(chapter => chapter.Id));
        foreach (var chapter in world.Chapters)
        {
            var findings = In("chapters", $"chapter {chapter.Id}");
            var stages = chapter.Steps.Select(step => step.Stage).ToList();
            var shots = chapter.Pictures.Values.SelectMany(picture => picture).ToList();
            findings.Known("taskIds", world.Tasks.Keys, stages.SelectMany(stage => stage.TaskIds ?? []));
            findings.Known("giftboxId", GiftBoxIdsOrNone, stages.Select(stage => stage.GiftboxId));
            findings.Known("itemId", ItemIds.Append(0), stages.SelectMany(stage => new[] { stage.ItemId, stage.UnlockItemId }));
            findings.Known("looks", ItemIds, chapter.Looks.Values.SelectMany(look => look, (_, worn) => worn.ItemId));
            // Shots without a look give null, which Known passes over.
            findings.Known("pictures.look", chapter.Looks.Keys, shots.Select(shot => shot.Look));
            findings.Unless(
                shots.All(shot => shot.Drawing is null || File.Exists(ChapterArt.PathOfDrawing(world, shot.Drawing))),
                "pictures.drawing",
                "names a file that is not in chapters/art.");
            // Comparing the two truths demands both directions: dialog, tasks, reward passes,
            // while a reward in the middle or a pin ending in tasks fails. A pin without stages
            // yields no step and is not tested.
            findings.Unless(
                chapter.Steps.All(step => (step.Stage.StageType == ChapterStage.Reward) == (step.Stage == step.Pin.Stages[^1])),
                "stages",
                "each pin ends with its only reward.");
        }
    }
}
