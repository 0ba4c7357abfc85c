using com.kelvo.file;
using com.kelvo.gamedata;
using static com.kelvo.narrative.FullScreenDialogueSentence;

namespace com.kelvo.narrative;

/// <summary>Turns the dialogue stages of quests and chapters into requests for the dialogue service.</summary>
public static partial class DialogueStageExtensions
{
    private const int BackgroundSize = 2048;

    /// <summary>A line without a speaker of its own is spoken by Orsa.</summary>
    public static List<FullScreenDialogueSentence> CreateFullScreenDialogueSentences(
        IEnumerable<DialogueLine> lines, DialogBackground? background)
    {
        var picture = background is null ? null : ImagePathOf(background);
        return [.. lines.Select(line => ToSentence(line, picture))];
    }

    public static bool IsLastStage(this QuestDialogueStage stage) =>
        GameData.instance.jsonData.narrativeQuestsData.IsLastStage(stage.QuestId, stage.StageId);

    private static string ImagePathOf(DialogBackground background) =>
        FilenameHelper.GetDialogBackgroundImageUrl(background.id, background.imageVersion, BackgroundSize);

    private static FullScreenDialogueSentence ToSentence(DialogueLine line, string? picture)
    {
        var animation = Enum.TryParse(line.animation, out AnimationType named) ? named : AnimationType.NONE;
        var sentence = new FullScreenDialogueSentence(
            animation, Characters.ORSA, Emotions.HAPPY, BodyPositions.IDLE, Backgrounds.NONE, line.text, giftId: 0);
        sentence.character = line.character is { } speaker ? new DialogueCharacter(speaker) : sentence.character;
        sentence.backgroundUrl = sentence.backgroundSavePath = picture;
        return sentence;
    }
}
