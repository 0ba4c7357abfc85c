/*
 * Shows RacePopupView with data that RacesService builds from a server reply, and checks its
 * timer, its fades and its refusal of another record. The last test leaves the view out and reads
 * a reply through RaceAPI alone.
 */
using com.kelvo.gamedata;
using com.kelvo.races;
using com.kelvo.rewards;
using com.kelvo.social;
using com.kelvo.tests.navigation;
using com.kelvo.ui.components;

namespace com.kelvo.tests.races;

public sealed class RacePopupTests : GameSceneTest
{
    public RacePopupTests()
    {
        Player.SetPlayerProfile(new PlayerProfile { id = "me" });
        JSONDataManager.jsonDictionary = new Dictionary<string, string> { ["races.json"] = """{"races":[{"id":1}]}""" };
    }

    [Theory]
    [InlineData("inProgress", true)]
    [InlineData("expired", false)]
    [InlineData("completed", false)]
    public void TheTimeLeftShowsOnlyWhileTheRaceRuns(string status, bool showsTimer)
    {
        // The end lies far ahead in each case, so only the status can decide whether the timer
        // shows.
        Server.On("GET /api/v1/races/me", $$"""
            {"raceId":1,"groupId":"g1","status":"{{status}}","endsAt":"2099-01-01T00:00:00Z",
             "rankings":[{"playerId":"me","displayName":"Me","rank":1}]}
            """);
        var popup = Await(new RacesService().GetRaceData(needLatestResponse: true)).Popup!;
        var view = Spawn(new RacePopupView());

        view.Show(popup);
        Step();

        Assert.Equal(showsTimer, view.Node.GetAllInChildren<TimerWithBackground>().Single().Node.ActiveInTree);
    }

    [Fact]
    public void ThePanelFadesInAndOutOverFourTenthsOfASecond()
    {
        Server.On("GET /api/v1/races/me", """{"raceId":1,"groupId":"g1","status":"inProgress","endsAt":"2099-01-01T00:00:00Z"}""");
        var popup = Await(new RacesService().GetRaceData(needLatestResponse: true)).Popup!;
        var view = Spawn(new RacePopupView());
        var panel = view.Node.Find("Content")!;

        view.Show(popup);
        // The panel is still part-way at 0.35 s and fully opaque by 0.45 s, so a fade of 0.4 s
        // fits between.
        Run(0.35);
        Assert.InRange(panel.Alpha, 0.01f, 0.99f);
        Run(0.1);
        Assert.Equal(1, panel.Alpha);

        view.Hide();
        Run(0.35);
        Assert.InRange(panel.Alpha, 0.01f, 0.99f);
    }

    [Fact]
    public void ARacePopupGivenAnotherRecordSaysSoAmongTheRaces()
    {
        var view = Spawn(new RacePopupView());

        // Show accepts this record as popup data, so the mismatch comes out only at run time, as a
        // line of the log.
        view.Show(new PlayerTooltipRankData());
        Step();

        Assert.Contains("[Races] Invalid data type for RacePopupView", Breadcrumbs);
    }

    [Fact]
    public void TheRaceEndsAtTheInstantTheServerNamesWhateverOffsetItIsWrittenWith()
    {
        // Two in the morning at +02:00 is midnight UTC.
        Server.On("GET /api/v1/races/me", """{"raceId":1,"groupId":"g1","endsAt":"2099-01-01T02:00:00+02:00"}""");

        var race = Await(new RaceAPI().GetRaceDetailsAsync())!;

        // Kind is compared separately because DateTime equality ignores it; a local time with the
        // same digits would otherwise pass.
        Assert.Equal((new DateTime(2099, 1, 1), DateTimeKind.Utc), (race.EndsAt, race.EndsAt.Kind));
    }
}
