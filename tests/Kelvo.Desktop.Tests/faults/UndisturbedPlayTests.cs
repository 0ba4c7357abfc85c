/*
 * Plays the road from submitting a look, through rating others, to collecting the result, with no
 * fault set. The tests then look behind the screen: at the events and requests the backend
 * recorded, and at the files in the game's folder. Two of them quit and start the game again on
 * the same folder, so what the first run stored decides what the second one does.
 */
using System.Text.Json.Nodes;
using com.kelvo.core;
using static com.kelvo.tests.PatientPlayer;

namespace com.kelvo.tests;

/// <summary>What the main road leaves at the backend and on the disk when nothing goes wrong.</summary>
public sealed class UndisturbedPlayTests
{
    /// <summary>
    /// The number of JSON members that each recorded event must have, no more and no fewer.
    /// </summary>
    private const int EventMembers = 15;

    /// <summary>
    /// A lower bound: the road may record other events too, but each of these must be among them.
    /// </summary>
    private static readonly HashSet<string> RoadEvents =
    [
        "app_opened", "new_session_started", "challenge_start_tapped", "challenge_started", "item_tapped", "challenge_completed",
        "look_rater_started", "result_tapped", "challenge_reward_collected",
    ];

    [Fact]
    public async Task TheMainRoadLeavesItsEventsAndOneUploadedPicture()
    {
        await using var play = await FaultyPlay.Start();
        var (backend, game) = play;
        var player = new PatientPlayer(game, backend);
        await game.Play(Installation.Opening);

        await player.SubmitALook();
        await player.RateLooks();
        await player.CollectTheResult();
        await game.Play("advance 5s");

        var events = (await player.Ask("/api/v1/analytics/events")).AsArray().Select(it => it!.AsObject()).ToList();
        Assert.Superset(RoadEvents, events.Select(it => (string)it["event_name"]!).ToHashSet());
        Assert.All(events, it => Assert.Equal(EventMembers, it.Count));

        var entry = (await player.Ask("/api/v1/players/me/challenge-entries"))["challengeEntries"]![0]!["id"];
        // The entry's id comes from the server and names the files, so a picture saved under
        // another id fails here.
        Assert.All([512, 1024, 2048], size => Assert.True(File.Exists(game.PathOf($"assets/entry_me/{entry}_{size}.jpg"))));
        Assert.Equal(1, player.Times(Upload));
        // The file must exist and be empty, which shows that no upload is still listed as waiting.
        Assert.Empty(await File.ReadAllTextAsync(game.PathOf("ImagesToUpload/ImagesToUploadSavedData.txt")));
    }

    [Fact]
    public async Task ASecondRunFetchesNoPictureOrPackageAgain()
    {
        string[] browse =
            ["wait @Feed", "advance 2s", "tap @Play", "wait @Submit", "advance 4s", "tap @Submit", "advance 5s", "advance 6s"];
        // The block disposes of this player before the next starts. Servers keep their data in
        // separate temporary folders but share one art folder, so pictures painted here are ready
        // for the second player.
        await using (var warmUp = await FaultyPlay.Start())
        {
            // Another player paints the shared pictures first: on a cold picture cache and a busy machine, a download could
            // outlast the client's patience, and its second fetch would be the painter's slowness, not a forgotten copy.
            await warmUp.Game.Play([.. Installation.Opening, .. browse]);
        }

        await using var play = await FaultyPlay.Start();
        var (backend, game) = play;
        await game.Play([.. Installation.Opening, .. browse]);
        await game.Quit();
        // Copied after the game has quit and before the queue is cleared, so the queue then holds
        // only what the second run fetches.
        var fetched = backend.Downloads.ToList();
        backend.Downloads.Clear();

        await game.Play(browse);

        // The model is picked by chance, so the second run may need pictures of its own.
        Assert.NotEmpty(fetched);
        Assert.Empty(backend.Downloads.Intersect(fetched));
    }

    [Fact]
    public async Task WithEveryFeatureSwitchedOffTheMainRoadStillPlays()
    {
        await using var play = await FaultyPlay.Start();
        var (backend, game) = play;
        var player = new PatientPlayer(game, backend);
        await game.Play(Installation.Opening);
        await game.Quit();
        // The preferences are changed between two runs, while no game is running that could write
        // over them.
        var preferences = JsonNode.Parse(await File.ReadAllTextAsync(game.PathOf("preferences.json")))!;
        // The flags are stored as one text of the form "A=false,B=false", built from the enum so
        // that a new flag is switched off here too.
        preferences[$"Prod.{FeatureFlagManager.DEBUG_FLAGS}"] =
            new JsonObject { ["text"] = string.Join(',', Enum.GetNames<GameConstants.FeatureFlags>().Select(flag => $"{flag}=false")) };
        await File.WriteAllTextAsync(game.PathOf("preferences.json"), preferences.ToJsonString());
        // The opening ran with the features on, so its requests are forgotten before the check
        // below.
        backend.Served.Clear();

        await player.Start();
        await player.SubmitALook();
        await player.RateLooks();
        await player.CollectTheResult();

        Assert.DoesNotContain(backend.Served, request => request.Contains("leaderboard") || request.Contains("races"));
    }
}
