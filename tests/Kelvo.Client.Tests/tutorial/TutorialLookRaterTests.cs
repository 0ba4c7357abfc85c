using com.kelvo.tutorial;

namespace com.kelvo.tests.tutorial;

public sealed class TutorialLookRaterTests : ClientTest
{
    // Each letter is one call: r a rating submitted, l the player leaving the rater. Each raise is written as the call's number
    // and whether the waiting node is skipped.
    [Theory]
    [InlineData("rrrr", "")]
    [InlineData("rrrrrr", "5:False 6:False")]
    [InlineData("rrlrr", "3:True 5:False")]
    public void FromTheFifthLookEveryRatingAndEveryLeavingIsAnnouncedToTheChainAndTheFreeFormNodes(string calls, string raised)
    {
        var handler = new TutorialLookRaterHandler();
        var channel = new Signal<TutorialTransferableData>();
        List<string> chain = [];
        List<string> freeForm = [];
        var call = 0;
        channel.AddListener(data => chain.Add($"{call}:{data.canSkip}"));
        GameEventsManager.Instance.OnGameEventTriggered += name => freeForm.Add($"{call}:{name}");

        foreach (var letter in calls)
        {
            call++;
            handler.MarkLookRated(fakeRated: letter == 'l', channel);
        }

        Assert.Equal(raised, string.Join(" ", chain));
        Assert.Equal(chain.Select(entry => $"{entry.Split(':')[0]}:{GameEvent.FIRST_LOOKS_RATED}"), freeForm);
        Assert.Equal(calls.Length >= TutorialLookRaterHandler.LOOKS_TO_RATE, handler.RequiredRatingsDone());
    }
}
