using com.kelvo.narrative;

namespace com.kelvo.debug;

/// <summary>Starts a quest as if the server had.</summary>
public static class DialogueTester
{
    private const short SampleQuestId = 14;

    public static void TestNarrativeQuest() =>
        ServiceLocator.Require<INarrativeQuestsService>().ProcessCloudMessage(new QuestStarted("", SampleQuestId, default));
}
