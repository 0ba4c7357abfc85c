using com.kelvo.gamedata;
using com.kelvo.narrative;
using static com.kelvo.narrative.FullScreenDialogueSentence;

namespace com.kelvo.debug;

/// <summary>Starts a quest as if the server had, or shows the plain dialogue box, which nothing in the game asks for.</summary>
public static class DialogueTester
{
    private const short SampleQuestId = 14;

    public static void TestNarrativeQuest() =>
        ServiceLocator.Require<INarrativeQuestsService>().ProcessCloudMessage(new QuestStarted("", SampleQuestId, default));

    public static void TestBasicDialogue() =>
        ServiceLocator.Require<IDialogueService>().TryShowDialogue(new BasicDialogueParam
        {
            HideAndDestroyAfterFinish = true,
            sentences =
            [
                new()
                {
                    text = "This is the plain dialogue box. It types each line, one letter at a time.",
                    character = Speaker(Characters.ORSA),
                },
                new() { text = "A tap shows the whole line at once; the next tap moves on.", character = Speaker(Characters.ZOV) },
            ],
        });

    // The box shows a portrait only when the speaker's row of the characters' file brings one.
    private static DialogueCharacter Speaker(Characters guide) =>
        GameData.instance.jsonData.characterData.characters.Find(row => row.id == (short)guide) is { } row ? new(row) : new(guide);
}
