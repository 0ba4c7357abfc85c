/*
 * Checks the calls of PlayerProfileAPI against stubbed replies, above all how each reports
 * failure. A refused patch fails its task, a refused fetch of the player returns a result with
 * Success false and the exception inside, and an entries page that cannot be had comes back as
 * null. Callers therefore need a different check for each.
 */
using com.kelvo.network;
using com.kelvo.social;

namespace com.kelvo.tests.social;

public sealed class PlayerProfileApiTests : BackendTest
{
    private const string Patch = "PATCH /api/v1/players/me";

    private readonly PlayerProfileAPI _api = new();

    [Theory]
    [InlineData("", null)]
    [InlineData("""{"errors":[{"code":"USERNAME_ALREADY_TAKEN","msg":"taken"}]}""", "USERNAME_ALREADY_TAKEN")]
    public void APatchSendsOnlyTheFilledMembersAndReadsAnErrorOnlyFromABody(string reply, string? code)
    {
        Server.On(Patch, reply);

        var error = Await(_api.UpdatePlayerProfile(new UpdatePlayerProfile { displayName = "Bea" }));

        // Members that were not set are left out of the body, not sent as null, so the patch
        // carries the display name alone.
        Assert.Equal("""{"displayName":"Bea"}""", Assert.Single(Server.RequestsTo(Patch)).Text);
        Assert.Equal(code, error?.errors.FirstOrDefault()?.code);
    }

    [Fact]
    public void ARefusedPatchFailsItsTaskWhereARefusedFetchOnlyAnswersUnsuccessfully()
    {
        Server.On(Patch, "{}", 500);
        Server.On("GET /api/v1/players/me", "{}", 500);

        Assert.ThrowsAny<Exception>(() => Await(_api.UpdatePlayerProfile(new UpdatePlayerProfile { bio = "Hi" })));
        var fetched = Await(_api.GetCurrentPlayer());

        Assert.False(fetched.Success);
        Assert.NotNull(fetched.Exception);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEntriesPageThatCannotBeHadIsNoPageRatherThanAFailedTask(bool signedIn)
    {
        Server.On("GET /api/v1/players/me/challenge-entries", "{}", 500);
        // Signed in, the call meets the stubbed 500; signed out, it must give the same null.
        SignIn.IsSignedIn = signedIn;

        Assert.Null(Await(_api.GetMySubmittedEntries(1000)));
    }

    // A page of entries takes members only by their exact names, inside its entries too.
    [Fact]
    public void APageOfEntriesReadsExactNames()
    {
        const string Entry = """{"ID":"e1","challengeId":7,"createdAt":"2026-12-31T10:00:00.000Z"}""";
        const string Page = $$"""{"TotalPages":3,"totalChallengeEntries":2,"challengeEntries":[{{Entry}}]}""";
        Server.On("GET /api/v1/players/me/challenge-entries", Page);

        var page = Await(_api.GetMySubmittedEntries(1000))!;

        var entry = Assert.Single(page.challengeEntries);
        // "TotalPages" and "ID" differ from the member names in case, so those two keep their
        // defaults, 0 and an empty id, while the exact names deliver 2 and 7.
        Assert.Equal((0, 2, "", (short)7), (page.totalPages, page.totalChallengeEntries, entry.id, entry.challengeId));
        // Converted to UTC first, so the check holds in any time zone the tests run in.
        Assert.Equal(new DateTime(2026, 12, 31, 10, 0, 0, DateTimeKind.Utc), entry.createdAt.ToUniversalTime());
    }
}
