/*
 * Plays the main road, from submitting a look through rating to collecting the result, against a
 * backend that misbehaves. Two of the tests share Walk, which plays the opening undisturbed, lets
 * a callback set the fault, and then compares money and entries with the server. Their callbacks
 * also record which requests were spoilt, so a run in which the faults never struck fails. The
 * third test stops and restarts the server instead.
 */
using System.Collections.Concurrent;
using static com.kelvo.tests.PatientPlayer;

namespace com.kelvo.tests;

/// <summary>The main road, played against a backend that fails or with a game that is killed.</summary>
public sealed class MainRoadFaultTests
{
    private const int LookCost = 220;
    private const int SubmissionReward = 100;

    [Fact]
    public Task EveryRequestMayFailAndThePlayerStillGetsThroughPayingOnce() => Task.WhenAll(
        FailEveryRequestOnce(Fault.ServerError), FailEveryRequestOnce(Fault.ReplyLost), FailEveryRequestOnce(Fault.NotJson));

    [Fact]
    public Task AGameKilledWhileBuyingSubmittingUploadingOrClaimingLosesNothing() =>
        Task.WhenAll(KillAtEveryPayment(Fault.RequestLost), KillAtEveryPayment(Fault.ReplyLost));

    [Fact]
    public async Task WhenTheServerComesBackTheStreamReopensAndPlayGoesOn()
    {
        await using var play = await FaultyPlay.Start();
        var (backend, game) = play;
        var player = new PatientPlayer(game, backend);
        await game.Play(Installation.Opening);

        await backend.StopServer();
        // Counted while the server is down, so one more served stream has to be a reopened one.
        var streams = player.Times(EventStream);
        await game.Play("tap @InboxButton", "advance 5s", "advance 5s");
        await backend.StartServer();
        await player.AwaitRequest(EventStream, streams + 1);

        await player.SubmitALook();
        await player.RateLooks();
        await player.CollectTheResult();
        Assert.Equal(await player.ServersWallet(), await player.ShownWallet());
    }

    private static async Task FailEveryRequestOnce(Fault fault)
    {
        var failed = new ConcurrentDictionary<string, bool>();
        // TryAdd succeeds only the first time a request is seen, so its first attempt fails and
        // the next one passes.
        await Walk((backend, _) => backend.FaultFor = request => failed.TryAdd(request, true) ? fault : Fault.None);

        // Other requests may have failed as well, but these five must have.
        Assert.Superset(new HashSet<string> { Purchase, Submission, Upload, Rating, Claim }, failed.Keys.ToHashSet());
    }

    private static async Task KillAtEveryPayment(Fault moment)
    {
        var ahead = new ConcurrentDictionary<string, bool> { [Purchase] = true, [Submission] = true, [Upload] = true, [Claim] = true };
        await Walk((backend, game) =>
        {
            // Each payment is taken out as it is spoilt, so whatever is left at the end was never
            // sent.
            backend.FaultFor = request => ahead.TryRemove(request, out _) ? moment : Fault.None;
            backend.OnDropping = game.Kill;
        });

        Assert.Empty(ahead);
    }

    private static async Task Walk(Action<UnreliableBackend, Installation> spoil)
    {
        await using var play = await FaultyPlay.Start();
        var (backend, game) = play;
        var player = new PatientPlayer(game, backend);
        await game.Play(Installation.Opening);
        var dollars = (await player.ServersWallet())[0];
        await game.Quit();
        // The restart under faults cannot lean on files that the undisturbed opening left here.
        Directory.Delete(game.PathOf("assets"), recursive: true);

        spoil(backend, game);
        await player.Start();
        await player.SubmitALook();
        // A net loss of 120 dollars: a second payment would make it 340. It is checked before the
        // result is collected, which may pay too.
        Assert.Equal(dollars - LookCost + SubmissionReward, (await player.ServersWallet())[0]);
        await player.RateLooks();
        await player.CollectTheResult();
        await game.Quit();

        backend.FaultFor = _ => Fault.None;
        // A fresh start makes the shown wallet come from a newly started game, not from the one
        // that met the faults.
        await player.Start();
        Assert.Equal(await player.ServersWallet(), await player.ShownWallet());
        Assert.Single((await player.Ask("/api/v1/players/me/challenge-entries"))["challengeEntries"]!.AsArray());
        await player.AwaitRequest(Upload, times: 1);
    }
}
