/*
 * Holds what the quest announcement popup needs, fixed at construction except the inherited
 * closing flag; when that is true, finishing the popup also removes a dialogue view left by an
 * earlier request.
 */
namespace com.kelvo.narrative;

/// <summary>A request for the popup that announces a quest.</summary>
public sealed class NewQuestPopupData : DialogueParam
{
    /// <summary>
    /// The portrait is looked up once, here: without a character it is null, and one that arrives
    /// later is not picked up.
    /// </summary>
    public NewQuestPopupData(
        CharacterDetails? characterDetails,
        string description,
        string? buttonText,
        string imageUrl,
        string imageSavePath,
        short questID,
        short stageID,
        bool hideAndDestroyAfterFinish)
    {
        (CharacterSprite, Description, ButtonText) = (characterDetails?.GetSprite(), description, buttonText);
        (ImageUrl, ImageSavePath) = (imageUrl, imageSavePath);
        (QuestID, StageID, HideAndDestroyAfterFinish) = (questID, stageID, hideAndDestroyAfterFinish);
    }

    public Sprite? CharacterSprite { get; }

    public string Description { get; }

    public string? ButtonText { get; }

    public string ImageUrl { get; }

    public string ImageSavePath { get; }

    public short QuestID { get; }

    public short StageID { get; }
}
