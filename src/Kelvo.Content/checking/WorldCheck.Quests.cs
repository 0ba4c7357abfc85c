/*
 * Checks the characters' looks, the sets and every stage of the narrative quests. CheckQuests
 * walks the quests and gives each stage to CheckStage with Findings of its own, so a problem names
 * the exact stage. CheckStage first asks whether the stage has what its kind needs, then whether
 * what it refers to exists.
 */
namespace com.kelvo.content;

public sealed partial class WorldCheck
{
    private const string QuestsFile = "tables/narrativeQuests.json";

    private void CheckQuests()
    {
        foreach (var character in world.Characters)
        {
            In("tables/characters.json", character.Name).Known("look", ItemIds, character.Look.Select(worn => worn.ItemId));
        }

        In(QuestsFile, "sets").Known("itemId", IdsOf(ItemKind.Background), world.Quests.Sets.Select(set => set.ItemId));
        foreach (var quest in world.Quests.NarrativeQuests)
        {
            // The quest's name is part of the key, so two quests may both have a stage 1, but one
            // quest may not have it twice.
            CheckUnique(QuestsFile, quest.Stages.Select(stage => $"{quest.Name}, stage {stage.Id}"));
            foreach (var stage in quest.Stages)
            {
                CheckStage(In(QuestsFile, $"{quest.Name}, stage {stage.Id}"), stage);
            }
        }
    }

    private void CheckStage(Findings findings, QuestStage stage)
    {
        // A stage has to fit one of these shapes, so an unknown kind or layout fails, and so does
        // a missing list, since null does not match a count above 0.
        var isPlayable = stage is { StageType: QuestStage.Tasks, TaskIds.Count: > 0 }
            or { StageType: QuestStage.Reward, GiftboxId: > 0 }
            or { StageType: QuestStage.Dialog, LayoutType: "QUEST_START" or "FULLSCREEN", Lines.Count: > 0, DialogBackground: not null }
            or { StageType: QuestStage.Dialog, LayoutType: "REWARD_SHOWCASE" }
                // This belongs to the reward showcase alone, because "and" binds tighter than
                // "or". The last pattern asks for exactly three currency values, whatever their
                // amounts.
                and ({ GiftboxId: > 0 } or { ItemId: > 0 } or { Experience: > 0 } or { CurrencyValues: [_, _, _] });
        // A stage without a background passes here; the layouts that need one are caught by
        // isPlayable. Id and image version must both match the same set.
        var hasSet = stage.DialogBackground is not { } backdrop
            || world.Quests.Sets.Any(set => (set.Id, set.ImageVersion) == (backdrop.Id, backdrop.ImageVersion));

        findings.Unless(isPlayable, "stageType", "lacks the tasks, gift, lines or background that its kind needs.");
        findings.Unless(hasSet, "dialogBackground", "is not among the sets.");
        findings.Known(
            "lines.characterId", world.Characters.Select(character => character.Id), stage.Lines.Select(line => line.CharacterId));
        findings.Known("taskIds", world.Tasks.Keys, stage.TaskIds);
        findings.Known("giftboxId", GiftBoxIdsOrNone, stage.GiftboxId);
        findings.Known("itemId", ItemIds.Append(0), stage.ItemId);
    }
}
