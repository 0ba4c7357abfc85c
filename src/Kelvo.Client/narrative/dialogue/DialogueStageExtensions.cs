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

    /// <summary>
    /// The lines of a dialogue stage. A stage without a line list cannot be told: the failure is thrown, and whoever starts the
    /// stage catches and logs it.
    /// </summary>
    private static List<DialogueLine> LinesOf(List<DialogueLine>? lines) =>
        lines ?? throw new ArgumentException("The dialogue stage has no line list.", nameof(lines));

    public static bool IsLastStage(this QuestDialogueStage stage) =>
        GameData.instance.jsonData.narrativeQuestsData.IsLastStage(stage.QuestId, stage.StageId);

    /// <summary>
    /// A member's name or number; anything else, also a number that names no member or a list of names that would add up to
    /// one, is no animation.
    /// </summary>
    private static AnimationType AnimationOf(string? text) => Enum.GetValues<AnimationType>()
        .FirstOrDefault(member => text == member.ToString() || text == ((int)member).ToInvariantString(), AnimationType.NONE);

    private static string ImagePathOf(DialogBackground background) =>
        FilenameHelper.GetDialogBackgroundImageUrl(background.id, background.imageVersion, BackgroundSize);

    private static FullScreenDialogueSentence ToSentence(DialogueLine line, string? picture)
    {
        var sentence = new FullScreenDialogueSentence(
            AnimationOf(line.animation), Characters.ORSA, Emotions.HAPPY, BodyPositions.IDLE, Backgrounds.NONE, line.text, giftId: 0);
        sentence.character = line.character is { } speaker ? new DialogueCharacter(speaker) : sentence.character;
        sentence.backgroundUrl = sentence.backgroundSavePath = picture;
        return sentence;
    }
}
