/*
 * Checks what RacesService does when a message says a race has started, and when the race table
 * cannot be read. The constructor puts the player, the table, the dialogue service and the
 * server's reply in place before a test makes its service. Tests then count invitation signals and
 * requests.
 */
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.races;
using com.kelvo.social;
using com.kelvo.tests.navigation;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.races;

public sealed class RaceMessagesTests : GameSceneTest
{
    private const string Mine = "GET /api/v1/races/me";
    private const string Races = """{"races":[{"id":1}]}""";
    private const string Running = """{"raceId":1,"groupId":"g1","status":"inProgress","rankings":[{"playerId":"me","rank":1}]}""";

    public RaceMessagesTests()
    {
        Player.SetPlayerProfile(new PlayerProfile { id = "me" });
        JSONDataManager.jsonDictionary = new Dictionary<string, string> { ["races.json"] = Races };
        ServiceLocator.Register<IDialogueService>(new DialogueService());
        Server.On(Mine, Running);
    }

    [Fact]
    public void AStartedRacePreloadsItsPicturesWithAFetchOfItsOwnAndInvitesOnce()
    {
        Open();
        GoTo(PagesNames.Feed);
        var service = new RacesService();
        var invitations = 0;
        service.OnReadyToShowRaceInvitation.AddListener(() => invitations++);

        Await(service.ReceivedRaceStartedCloudMessage("g1"));
        Run(3);

        // One message costs two requests, one of them for preloading the pictures, yet gives a
        // single invitation.
        Assert.Equal((2, 1), (Server.RequestsTo(Mine).Count, invitations));
    }

    [Fact]
    public void AStartThatANewerOneOvertakesWhileItFetchesInvitesNobody()
    {
        Open();
        GoTo(PagesNames.Feed);
        var (held, asked) = (new TaskCompletionSource<Reply>(), 0);
        // The first two requests, both made for the first message, hang on the held reply; later
        // ones are answered at once, so the second message overtakes the first.
        Server.OnAsync(Mine, _ => Interlocked.Increment(ref asked) <= 2 ? held.Task : Task.FromResult(new Reply(Running)));
        var service = new RacesService();
        var invitations = 0;
        service.OnReadyToShowRaceInvitation.AddListener(() => invitations++);

        var overtaken = service.ReceivedRaceStartedCloudMessage("g1");
        // Both slots must be used up before the second message is sent, or its own request would
        // hang and the Await below would not end.
        RunUntil(() => Volatile.Read(ref asked) == 2);
        Await(service.ReceivedRaceStartedCloudMessage("g1"));
        // The overtaken start gets its reply last and must drop it; acting on it would make two
        // invitations.
        held.SetResult(new Reply(Running));
        Await(overtaken);
        Run(3);

        Assert.Equal(1, invitations);
    }

    [Fact]
    public void ARaceTableThatCannotBeReadLeavesTheRacesUndefinedUntilItCanBe()
    {
        JSONDataManager.jsonDictionary = new Dictionary<string, string> { ["races.json"] = "{not json" };

        var service = new RacesService();
        Assert.Null(service.GetRaceCMSData(1));

        // The same service reads the mended table, so a failed read must not be remembered as its
        // answer.
        JSONDataManager.jsonDictionary = new Dictionary<string, string> { ["races.json"] = Races };
        Assert.NotNull(service.GetRaceCMSData(1));
    }
}
