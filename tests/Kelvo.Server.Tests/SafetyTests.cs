/*
 * Sends the server what it must withstand: bad tokens, other players' ids, malformed bodies, paths
 * that climb out of a folder, refused profile changes and a damaged database. Each test checks the
 * refusal and, where state could suffer, that nothing changed. The base class adds a check of its
 * own, since a fault recorded inside the server fails the test when it is disposed.
 */
namespace com.kelvo.tests;

public sealed class SafetyTests : ServerTest
{
    [Fact]
    public async Task AMissingForgedExpiredOrDeletedPlayersTokenIsRefused()
    {
        var (guest, other, leaver) = (await NewGuest(), await NewGuest(), await NewGuest());
        // Joins one player's header and claims to another's signature: from a.b.c and d.e.f it
        // makes a.b.f.
        var forged = $"{other.Token[..other.Token.LastIndexOf('.')]}.{guest.Token.Split('.')[2]}";
        await leaver.Try(HttpMethod.Delete, "/api/v1/players/me");
        // Checked before the clock moves, so that expiry cannot be the reason for these refusals.
        await AssertRefused(null, "nonsense", forged, leaver.Token);

        Advance(TimeSpan.FromHours(1));
        await AssertRefused(guest.Token);

        async Task AssertRefused(params string?[] tokens)
        {
            // Pairs each token with both paths, so the four tokens above make eight requests.
            foreach (var (token, path) in tokens.SelectMany(_ => new[] { "balances/me", "backend-events" }, (token, path) => (token, path)))
            {
                Assert.Equal(HttpStatusCode.Unauthorized, (await Guest.Exchange(HttpMethod.Get, $"{Url}/api/v1/{path}", token)).Status);
            }
        }
    }

    [Fact]
    public async Task AnotherPlayersThingsCannotBeTouched()
    {
        var (owner, thief) = (await NewGuest(), await NewGuest());
        var entryId = (string)(await Submit(owner))["id"]!;
        Advance(TimeSpan.FromMinutes(1));
        var message = (await owner.Get("/api/v1/inbox/messages?groups=results"))["results"]!["messages"]![0]!;

        Reply[] replies =
        [
            await thief.Try(HttpMethod.Post, $"/api/v1/rewards/{message["payload"]!["finalReward"]!["id"]}/claim"),
            await thief.Try(HttpMethod.Post, $"/api/v1/rescore/{entryId}"),
            await thief.Try(HttpMethod.Get, $"/api/v1/challenge-entries/{entryId}/image-upload-url"),
            await thief.Try(HttpMethod.Patch, $"/api/v1/inbox/results/{message["id"]}", new { read = true }),
            await thief.Try(HttpMethod.Patch, "/api/v1/players/me", new { profileChallengeEntry = new { id = entryId } }),
        ];

        // Not found instead of forbidden, so the answer does not reveal that the thing exists.
        Assert.All(replies, reply => Assert.Equal(HttpStatusCode.NotFound, reply.Status));
        Assert.Null((await thief.Get($"/api/v1/players/{owner.Id}"))["clientData"]);
    }

    [Fact]
    public async Task NoBodyMakesAnyEndpointFail()
    {
        var guest = await NewGuest();
        // Covers an empty body, cut-off JSON, a wrong or null root, nulls where values or list
        // members belong, and a stray quote in an id.
        string[] bodies =
            ["", "{", "{}", "[]", "null", """{"itemIds":null,"items":[null],"rewardIds":[null],"events":[null],"info":{},"id":"';--"}"""];
        // The player's own path is left out because its DELETE would remove the guest, and later
        // requests would then be refused for their token.
        var endpoints = Arrange(turn => turn.Backend.Registry.Endpoints)
            .Where(endpoint => endpoint.Pattern.StartsWith("/api/") && endpoint.Pattern != "/api/v1/backend-events"
                && endpoint.Pattern != "/api/v1/players/me");
        foreach (var (method, pattern, _) in endpoints)
        {
            foreach (var body in bodies)
            {
                // Placeholders are filled with 1, so a pattern such as /rewards/{id}/claim is
                // called as /rewards/1/claim.
                var reply = await guest.Try(
                    new HttpMethod(method), System.Text.RegularExpressions.Regex.Replace(pattern, "{[^}]*}", "1"), body);
                Assert.True(reply.IsSuccess
                    || ((int)reply.Status < 500 && reply.ErrorCode is not null), $"{method} {pattern} {body}: {reply.Status}");
            }
        }
    }

    /// <summary>
    /// The slashes are written as %2F because the client would resolve a plain ../ itself and the
    /// server would never see it.
    /// </summary>
    [Theory]
    [InlineData("/assets/..%2F..%2Fkelvo.db")]
    [InlineData("/gamedata/..%2Fsigning.key")]
    [InlineData("/ugc/challenges/100/..%2Fkelvo.db_128.jpg")]
    [InlineData("/ugc/challenges/100/look-100-0_9999.jpg")]
    public async Task PathsThatNameNothingGive404(string path) =>
        Assert.Equal(HttpStatusCode.NotFound, (await Guest.Http.GetAsync(Url + path)).StatusCode);

    /// <summary>
    /// The first name differs from the taken one only in case. In the second change the display
    /// name is acceptable, so it shows that one refused field holds back the whole change.
    /// </summary>
    [Theory]
    [InlineData("""{"uniqueUsername":"TAKEN_name"}""", "USERNAME_ALREADY_TAKEN")]
    [InlineData("""{"displayName":"Anna","bio":"damn fine"}""", "PROFANITY_CHECK_FAILED")]
    public async Task ARefusedProfileChangeKeepsTheOldRecord(string change, string code)
    {
        var (first, second) = (await NewGuest(), await NewGuest());
        await first.Patch("/api/v1/players/me", new { uniqueUsername = "taken_name" });
        var before = (await second.Get("/api/v1/players/me")).ToJsonString();

        Assert.Equal(code, (await second.Try(HttpMethod.Patch, "/api/v1/players/me", change)).ErrorCode);
        Assert.Equal(before, (await second.Get("/api/v1/players/me")).ToJsonString());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public async Task ADamagedDatabaseIsReportedAndLeftAlone(int bytesLeft)
    {
        // The server must let go of the file before it is cut short.
        await Stop();
        var path = Path.Combine(DataFolder, "kelvo.db");
        await File.WriteAllBytesAsync(path, (await File.ReadAllBytesAsync(path))[..bytesLeft]);

        // The failed start leaves no server set, so the clean-up afterwards has nothing to stop.
        Assert.Contains("damaged", (await Assert.ThrowsAsync<ServerStartException>(InitializeAsync)).Message);
        // An unchanged length shows that no new database was written over the damaged one.
        Assert.Equal(bytesLeft, new FileInfo(path).Length);
    }
}
