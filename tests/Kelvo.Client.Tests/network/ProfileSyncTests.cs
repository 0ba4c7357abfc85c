/*
 * Tests what start-up tells the server about the player and how it copes when the server fails.
 * PlayerProfileServerSyncService compares the build number and ABTestGroups with the profile the
 * server returned and patches only what differs. The Sync helper runs one such comparison, and the
 * tests then look at the recorded requests. The last test covers the profile that
 * PlayerRepositoryImpl hands out.
 */
using com.kelvo.network;
using com.kelvo.platform;
using com.kelvo.social;

namespace com.kelvo.tests.network;

public sealed class ProfileSyncTests : BackendTest
{
    private const string Patch = "PATCH /api/v1/players/me";

    public ProfileSyncTests()
    {
        // The two versions differ so that a mix-up would show: the build number that gets sent is
        // the second, 1.2.0.
        VersionManager.SetVersions("1.2", "1.2.0");
        OutsideServices.GameAnalytics.Initialize();
        Server.On(Patch);
    }

    /// <summary>
    /// Not every difference is sent: 123 and +1.3 on the server are left alone. Nor does the higher
    /// number win, since 2.0.0 is overwritten with 1.2.0.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", null)]
    [InlineData("123", null)]
    [InlineData("+1.3", null)]
    [InlineData("1.2", """{"buildNumber":"1.2.0"}""")]
    [InlineData("2.0.0", """{"buildNumber":"1.2.0"}""")]
    public void AfterTheFirstStartOnlyWhatDiffersIsSent(string buildOnServer, string? expectedPatch)
    {
        // Syncing against an empty profile sends both values. That body then plays the server's
        // copy, so the groups match and only the build number can differ in the second sync.
        Sync(new PlayerProfile());
        var stored = BackendJson.Read<PlayerProfile>(Assert.Single(Server.Requests).Body)!;
        Assert.Equal("1.2.0", stored.buildNumber);
        Assert.NotEmpty(stored.ABTestGroups!);

        stored.buildNumber = buildOnServer;
        Sync(stored);

        Assert.Equal(expectedPatch, Server.Requests.ElementAtOrDefault(1)?.Text);
    }

    [Theory]
    [InlineData(null, "1.2.0")]
    [InlineData("1.2", "1.2.0")]
    [InlineData("1.2.0", null)]
    [InlineData("123", null)]
    public void ABuildNumberIsGivenOnlyWhenItIsToBeSent(string? buildOnServer, string? expected)
    {
        var response = new PlayerProfileResponse(new PlayerProfile { buildNumber = buildOnServer });

        var toSend = new PlayerProfileServerSyncService().TryGetUpdatedBuildNumber(response, out var buildNumber);

        Assert.Equal((expected is not null, expected), (toSend, buildNumber));
    }

    [Fact]
    public void TheSameGroupsInAnotherOrderAreSentAgain()
    {
        Sync(new PlayerProfile());
        var stored = BackendJson.Read<PlayerProfile>(Assert.Single(Server.Requests).Body)!;
        var local = BackendJson.Write(stored.ABTestGroups!);
        // With a single group, reversing the order below would change nothing and the test would
        // prove nothing.
        Assert.True(stored.ABTestGroups!.Count > 1);

        Sync(stored);
        Assert.Single(Server.Requests);
        Assert.Contains("No need to sync player profile, build number and ABTestGroups are same as server.", Breadcrumbs);

        // The comparison depends on the order of the entries. The patch carries the groups in
        // their local order and leaves out the build number, which still matches.
        stored.ABTestGroups = stored.ABTestGroups.Reverse().ToDictionary();
        Sync(stored);

        Assert.Equal($$"""{"ABTestGroups":{{local}}}""", Server.Requests.ElementAtOrDefault(1)?.Text);
    }

    [Fact]
    public void AFailedSyncIsReportedAndLetsStartUpGoOn()
    {
        Server.On(Patch, status: 500);

        Sync(new PlayerProfile());

        Assert.Contains("syncing player profile", Assert.Single(Journal.Read("telemetry", "error")).ToString());
    }

    [Fact]
    public void ANewPlayerKeepsOnlyItsNameAndAFailedRequestGivesAnEmptyOneButNoCurrentPlayer()
    {
        var repository = new PlayerRepositoryImpl();
        Server.On("POST /api/v1/players", """{"id":"p1","displayName":"Ann","bio":"Hi"}""");
        Assert.True(Await(repository.InitPlayer()) is { id: "", displayName: "Ann", bio: null });

        // InitPlayer turns the failure into a profile with an empty name, while GetCurrentPlayer
        // gives null, so callers have to handle the two differently.
        Server.On("POST /api/v1/players", status: 500);
        Server.On("GET /api/v1/players/me", status: 500);

        Assert.Equal("", Await(repository.InitPlayer()).displayName);
        Assert.Null(Await(repository.GetCurrentPlayer()));
    }

    private void Sync(PlayerProfile profile) => Await(new PlayerProfileServerSyncService().SyncPlayer(new PlayerProfileResponse(profile)));
}
