using com.kelvo.gamedata;
using com.kelvo.narrative;
using static com.kelvo.narrative.FullScreenDialogueSentence;

namespace com.kelvo.debug;

/// <summary>
/// Starts a quest as if the server had, or shows sample dialogues: the plain box, which nothing in the game asks for, and the
/// full screen one. The samples are shown, not only built: a button that built a dialogue and showed nothing would try nothing.
/// It is in the debug tools' namespace, as every file of the client is in its folder's feature namespace.
/// </summary>
public sealed class DialogueTester : Component
{
    private const short SampleQuestId = 14;

    public void TestNarrativeQuest() =>
        ServiceLocator.Require<INarrativeQuestsService>().ProcessCloudMessage(new QuestStarted("", SampleQuestId, default));

    public void TestNormalDialogue() =>
        ServiceLocator.Require<IDialogueService>().TryShowDialogue(new BasicDialogueParam
        {
            HideAndDestroyAfterFinish = true,
            sentences =
            [
                new() { text = "This is the plain dialogue box. It types each line, one letter at a time." },
                new() { text = "A tap shows the whole line at once; the next tap moves on.", character = Speaker(Characters.ZOV) },
            ],
        });

    public void TestFullScreenDialogue() =>
        ServiceLocator.Require<IDialogueService>().TryShowDialogue(new FullScreenDialogueData(
            [
                Said(AnimationType.FROM_LEFT, Characters.ORSA, "A conversation on the whole screen. She came in from the left."),
                Said(AnimationType.NONE, Characters.ORSA, "This line keeps her where she stands."),
                Said(AnimationType.FROM_RIGHT, Characters.ZOV, "And a second speaker comes in from the right."),
            ],
            hideAndDestroyAfterFinish: true,
            FullScreenDialogueData.ShowAnimationTypes.FADE_IN_OUT));

    private static FullScreenDialogueSentence Said(AnimationType animation, Characters speaker, string text) =>
        new(animation, speaker, Emotions.HAPPY, BodyPositions.IDLE, Backgrounds.DEFAULT, text, giftId: 0);

    // The box shows a portrait only when the speaker's row of the characters' file brings one.
    private static DialogueCharacter Speaker(Characters guide) =>
        GameData.instance.jsonData.characterData.characters.Find(row => row.id == (short)guide) is { } row
            ? new(row)
            : new(guide, Emotions.HAPPY, BodyPositions.IDLE);
}
