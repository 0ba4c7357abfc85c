/*
 * Follows the backend event stream held by ServerSentEventsService: when it opens, how its text
 * becomes messages, how it resumes and when it closes. The constructor prepares the route, the
 * service and the listeners; Connect then sets a player profile, which opens the stream. Tests
 * write events through the loopback stream and check the messages in _received and the headers of
 * the recorded requests. Run and RunUntil move game time, while AwaitNetwork waits for what
 * arrives over the connection.
 */
using com.kelvo.app;
using com.kelvo.network;
using com.kelvo.social;

namespace com.kelvo.tests.network;

public sealed class ServerSentEventsTests : BackendTest
{
    private const string Route = "GET /api/v1/backend-events";

    private readonly ServerSentEventsService _service = new();
    private readonly List<KelvoNotificationMessage> _received = [];
    /// <summary>
    /// Replaced when a test brings the route back after an outage, so it isn't readonly.
    /// </summary>
    private LoopbackEventStream _stream;

    public ServerSentEventsTests()
    {
        _stream = Server.Stream(Route);
        _service.Init();
        _service.OnMessageReceived += _received.Add;
        CloudServiceManager.Instance.RegisterListeners();
    }

    [Fact]
    public void OneStreamOpensWithTheFirstProfileAndANewTokenReplacesIt()
    {
        var first = FakeSignIn.TokenExpiring(Clock.UtcNow.AddHours(1));
        SignIn.Issue(first);
        Run(1);
        // A token alone opens nothing; the first profile does.
        Assert.Empty(Server.Requests);

        Player.SetPlayerProfile(new PlayerProfile());
        Connect();
        SignIn.Issue(FakeSignIn.TokenExpiring(Clock.UtcNow.AddHours(2)));
        RunUntil(() => _service.IsConnected);
        AwaitNetwork(() => _stream.OpenConnections == 1);
        // Ten more seconds would expose a further reconnect, which the exact list of two requests
        // below rules out.
        Run(10);

        Assert.Equal([$"Bearer {first}", $"Bearer {SignIn.Token}"], Server.Requests.Select(request => request.Header("Authorization")));
    }

    [Fact]
    public void MalformedEventsAndFailingListenersDoNotStopTheNextEvent()
    {
        // Throws for the Race event below, whose data has no id. It is added after the listener
        // that fills _received, so that event is recorded before the failure.
        _service.OnMessageReceived += message => _ = int.Parse(message.Data["id"]!);
        Connect();

        // Broken JSON, null, an array and a nested object: none of them may become a message.
        foreach (var data in new[] { "{oops", "null", "[1]", """{"nested":{}}""" })
        {
            _stream.Send("Task:Progressed", data);
        }

        // The first block has no event name, the second is only a comment and the third has no
        // data, so none yields a message.
        _stream.Write("data: {\"id\":1}\n\n: a comment\n\nevent: Task:Progressed\n\n");
        _stream.Send("Race", "{}");
        _stream.Send("Task:Progressed:More", """{"id":5,"at":"2030-01-02T03:04:05Z"}""");
        AwaitNetwork(() => _received.Count == 2);

        // The name is split at the colons: the first part is the type and the second, if there is
        // one, the subtype. A third part survives only in the full name.
        Assert.Equal(
            [new("Race", "Race", null), new("Task:Progressed:More", "Task", "Progressed")],
            _received.Select(message => message.Type));
        // Values arrive as text: the number 5 becomes "5", and the timestamp keeps its spelling
        // instead of being parsed as a date.
        Assert.Equal(("5", "2030-01-02T03:04:05Z"), (_received[1].Data["id"], _received[1].Data["at"]));
        Assert.Single(Server.Requests);
    }

    [Fact]
    public void AfterTheServerRestartsTheStreamResumesWithinFiveSeconds()
    {
        Connect();
        _stream.Write("id: 7\nevent: Race\ndata: {}\n\n");
        // Set before the stream ends, so that the first reconnect already meets the 503.
        Server.On(Route, status: 503);
        _stream.End();
        AwaitNetwork(() => !_service.IsConnected);
        Run(13);
        // The first request plus three failed reconnects within thirteen seconds.
        Assert.Equal(4, Server.Requests.Count);

        _stream = Server.Stream(Route);
        RunUntil(() => _service.IsConnected, withinSeconds: 5);
        _stream.Send("Task:Completed", "{}");
        AwaitNetwork(() => _received.Count == 2);

        // The id of the last event received outlives the failed reconnects, which lets the server
        // carry on from there.
        Assert.Equal("7", Server.Requests[^1].Header("Last-Event-ID"));
    }

    [Fact]
    public void AStreamMadeForANewTokenGoesOnFromTheLastEventOfTheOneItReplaces()
    {
        Connect();
        _stream.Write("id: 7\nevent: Race\ndata: {}\n\n");
        // The event has to be read before the new token arrives, or there would be no id for the
        // new stream to take over.
        AwaitNetwork(() => _received.Count == 1);

        SignIn.Issue(FakeSignIn.TokenExpiring(Clock.UtcNow.AddHours(2)));
        RunUntil(() => _service.IsConnected && Server.Requests.Count == 2);

        Assert.Equal([null, "7"], Server.Requests.Select(request => request.Header("Last-Event-ID")));
    }

    [Fact]
    public void AStreamThatGotNoTokenWaitsForTheNextOne()
    {
        SignIn.IsSignedIn = false;
        Player.SetPlayerProfile(new PlayerProfile());
        // Neither being signed in again nor another profile starts the waiting stream. Only the
        // issue of a token does, even of the same one.
        SignIn.IsSignedIn = true;
        Player.SetPlayerProfile(new PlayerProfile());
        Run(10);
        Assert.Empty(Server.Requests);

        SignIn.Issue(SignIn.Token);
        RunUntil(() => _service.IsConnected, withinSeconds: 1);
    }

    [Fact]
    public void AReopenActsOnTheStreamHeldEvenOneThatGotNoToken()
    {
        SignIn.IsSignedIn = false;
        Player.SetPlayerProfile(new PlayerProfile());
        Run(1);

        _service.OnPressedDebugMenu(closeConnection: false);
        AwaitNetwork(() => Server.Requests.Count == 1);

        // The reopen doesn't wait for a token, so this request goes out without the header.
        Assert.Null(Server.Requests[0].Header("Authorization"));
    }

    [Fact]
    public void TheDebugMenuKeepsTheStreamClosedUntilItReopensIt()
    {
        Connect();

        _service.OnPressedDebugMenu(closeConnection: true);
        AwaitNetwork(() => _stream.OpenConnections == 0);
        // Longer than the five seconds within which a lost stream resumes, so a close from the
        // menu is not treated as a loss.
        Run(10);
        Assert.False(_service.IsConnected);

        _service.OnPressedDebugMenu(closeConnection: false);
        RunUntil(() => _service.IsConnected, withinSeconds: 1);
    }

    [Fact]
    public void AReturnToTheLoadingSceneClosesTheStreamOfTheServiceThatItReplaces()
    {
        // Start-up can then find this service as the one it replaces and close its stream.
        ServiceLocator.Register(_service);
        Connect();

        new InitializerUsecase().InitializeOnAppStartup();
        AwaitNetwork(() => _stream.OpenConnections == 0);
        Assert.False(_service.IsConnected);

        var successor = ServiceLocator.Require<ServerSentEventsService>();
        Player.SetPlayerProfile(new PlayerProfile());
        RunUntil(() => successor.IsConnected);
        // The successor's stream is the only one open; the old service did not react to the new
        // profile.
        AwaitNetwork(() => _stream.OpenConnections == 1);
    }

    private void Connect()
    {
        Player.SetPlayerProfile(new PlayerProfile());
        RunUntil(() => _service.IsConnected);
    }

    // An open stream is not counted as background work, so game time would otherwise race ahead of it.
    private void AwaitNetwork(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // Lets the game take a step without moving its clock, so waiting here doesn't bring a
            // reconnect closer. The thirty seconds below are real time.
            Skip(TimeSpan.Zero);
            return condition();
        },
        TimeSpan.FromSeconds(30)));
}
