/*
 * Tests the leaderboard's rules and its drawing. One group drives LeaderboardService, with replies
 * built by Serve and Group, through locking, fetching, last week's prize and the announcement of
 * the week's end. Another stages the header, screen and player cell directly with made-up rows.
 * The reward mapper is tested on its own, with the same Tiers table that the constructor adds to
 * the game data for the service.
 */
using com.kelvo.gamedata;
using com.kelvo.leaderboards;
using com.kelvo.social;

namespace com.kelvo.tests.leaderboards;

public sealed class LeaderboardTests : BackendTest
{
    private const string Groups = "GET /api/v1/leaderboard-groups/me";

    /// <summary>
    /// Not in percentile order, so the result cannot rely on the order given. Two tiers share 0.5,
    /// and the earlier one wins. A value's position in CurrencyValues selects the currency, and
    /// zeros yield no prize.
    /// </summary>
    private static readonly List<LeaderboardRewardTierJson> Tiers =
    [
        new() { Percentile = 1, CurrencyValues = [0, 0, 5] },
        new() { Percentile = 0.1f, CurrencyValues = [1000] },
        new() { Percentile = 0.5f, CurrencyValues = [0, 10], EventPoints = 20 },
        new() { Percentile = 0.5f, CurrencyValues = [1] },
    ];

    private readonly LeaderboardService _service = new(new DummyFollowingService());

    public LeaderboardTests()
    {
        Configure("LeaderboardLockLevel", 4);
        Player.SetPlayerProfile(new PlayerProfile { id = "me", level = 4 });
        GameData.instance.jsonData.LeaderboardRewardTierGroupCmsList.LeaderboardRewardTierGroups.Add(new() { Id = 1, Tiers = Tiers });
    }

    /// <summary>
    /// A place exactly on a limit belongs to the next tier: 0.1 misses the 0.1 tier and gets the
    /// 0.5 one, and 1 has no tier above it. Rank 0 or a score of 0 wins nothing, even at 0.05.
    /// </summary>
    [Theory]
    [InlineData(1, 0.05f, 9, "KelvoDollar 1000")]
    [InlineData(3, 0.1f, 9, "Gem 10, Eventpoint 20")]
    [InlineData(19, 0.99f, 9, "StyleCredit 5")]
    [InlineData(20, 1, 9, "")]
    [InlineData(0, 0.05f, 9, "")]
    [InlineData(1, 0.05f, 0, "")]
    public void APlaceWinsTheFirstTierStrictlyAboveIt(int rank, float relativePos, float score, string prizes) =>
        Assert.Equal(prizes, string.Join(", ", new LeaderboardRewardMapper().MapLeaderboardReward(rank, relativePos, score, Tiers)
            .Select(prize => $"{prize.Type} {prize.Value}")));

    [Fact]
    public void BelowTheLockLevelTheBackendIsNotAsked()
    {
        // One level below the lock level of 4.
        Player.SetPlayerProfile(new PlayerProfile { id = "me", level = 3 });

        Assert.Equal(LeaderboardStatus.Locked, Await(_service.FetchLeaderboardData())!.Status);
        Assert.Empty(Server.RequestsTo(Groups));
    }

    [Fact]
    public void AWeekWithoutAGroupCountsDownToTheNextAndSurvivesABadReply()
    {
        Serve("next", Group("w2", TimeSpan.FromDays(9)));
        var data = Await(_service.FetchLeaderboardData())!;
        // The countdown runs to the start of the next week, which Group fixes at 7 January 2030.
        Assert.Equal((LeaderboardStatus.Unavailable, new DateTime(2030, 1, 7)), (data.Status, data.StartSoonEventData.TimerDate));

        Server.On(Groups, "not json");
        // An unreadable reply throws, and the data fetched before it stays in place as the very
        // same object, so the screen keeps something to show.
        Assert.Throws<InvalidDataException>(() => Await(_service.FetchLeaderboardData()));
        Assert.Same(data, _service.CurrentLeaderboardData);
    }

    [Fact]
    public void LastWeekIsOfferedUntilItHasBeenSeenByAnyRunOfTheGame()
    {
        Serve("previous", Group("w1", TimeSpan.FromDays(-1)));

        var ended = Await(_service.FetchAndGetPreviousRewardPopupData())!;
        Assert.Equal(1000, Assert.Single(ended.ClaimAllPopupData.RewardItemsData).Price);
        _service.MarkLeaderboardEndedPopupSeen(ended.LeaderboardGroupId);
        // Marking another week must not make w1 count as unseen again.
        _service.MarkLeaderboardEndedPopupSeen("w0");

        // A new service instance stands for another run of the game: the mark has to be stored
        // outside the instance that set it.
        Assert.Null(Await(new LeaderboardService(new DummyFollowingService()).FetchAndGetPreviousRewardPopupData()));
    }

    /// <summary>
    /// With 20 seconds left nothing is announced in the first 18. An end 60 seconds overdue is
    /// still held back for at least 3 seconds. The extra 10 seconds cover the announcement and
    /// would expose a repeat.
    /// </summary>
    [Theory]
    [InlineData(20, 19)]
    [InlineData(-60, 4)]
    public void TheEndIsAnnouncedOnceAndAnOverdueOneOnlyAfterAPause(int endsInSeconds, int quietSeconds)
    {
        var announcements = 0;
        _service.OnCurrentLeaderboardGroupTimeRunsOut.AddListener(() => announcements++);
        Serve("current", Group("w1", TimeSpan.FromSeconds(endsInSeconds)));
        Await(_service.FetchLeaderboardData());

        _service.StartTimeoutLoopCheck();
        Run(quietSeconds - 1);
        Assert.Equal(0, announcements);
        Run(10);
        Assert.Equal(1, announcements);
    }

    [Fact]
    public void ABannerWithoutAPictureIsReportedAndStillShowsItsTexts()
    {
        var header = Stage.Add(new LeaderboardHeader());
        // The empty path is reported as a breadcrumb and does not throw, so the texts still have
        // to be filled in.
        header.SetData(new(Clock.UtcNow.AddDays(2), "", "Weekly", "Top stylists"));

        Assert.Contains("[Common] DownloadImage - Image path is null or empty", Breadcrumbs);
        Assert.Contains(header.Node.Descendants(), node => node.Get<Label>()?.Text == "Top stylists");
    }

    [Fact]
    public void TheOwnRowHoldsToWhicheverEdgeItHasPassed()
    {
        var screen = new LeaderboardScreen();
        Stage.Add(screen);
        var list = Show(screen, 30);

        // The own row is rank 30 of 60. From the top of the list it lies below the view, scrolled
        // to 50 it lies above, and at 27 it is in view and needs no copy.
        Assert.Equal(["StickyBottom"], EdgesAt(0));
        Assert.Equal(["StickyTop"], EdgesAt(50));
        Assert.Empty(EdgesAt(27));

        // Of two rows flagged as the player's, the copies are of the last.
        list = Show(screen, 30, 45);
        // Rank 30 is in view here, so a copy at the bottom can only belong to rank 45.
        Assert.Equal(["StickyBottom"], EdgesAt(27));

        // Steps once before scrolling, so that the list has taken in its rows, and twice after, so
        // that the copies have followed the new offset.
        string[] EdgesAt(int topRow)
        {
            Step();
            list.Offset = list.OffsetOf(topRow);
            Step(2);
            return [.. screen.Node.Descendants(includeInactive: false).Select(node => node.Name).Intersect(["StickyTop", "StickyBottom"])];
        }

        static Recycler Show(LeaderboardScreen screen, params int[] own)
        {
            // Ranks run from 1 to 60, and each rank passed in own is flagged as the player's.
            List<LeaderboardPlayerData> rows = [.. Enumerable.Range(1, 60)
                .Select(rank => new LeaderboardPlayerData { RankingPosition = rank, IsCurrentUser = own.Contains(rank) })];
            screen.SetData(new(1, LeaderboardStatus.OnGoing, null, null, new(), rows));
            return screen.Node.GetInChildren<Recycler>()!;
        }
    }

    /// <summary>
    /// The digit is written at 24 and each letter of the ending at 12. Only 2 gets the tighter
    /// spacing. Place 12 is plain text, and place 0 is left empty rather than shown as "0".
    /// </summary>
    [Theory]
    [InlineData(1, true, "<size=24>1</size><size=12>s</size><size=12>t</size>")]
    [InlineData(2, true, "<cspace=-0.26em><size=24>2 </size></cspace><size=12>n</size><size=12>d</size>")]
    [InlineData(12, false, "12")]
    [InlineData(0, false, "")]
    public void APodiumPlaceIsWrittenAsASizedOrdinalWithANarrowedTwo(int rank, bool isOnPodium, string text)
    {
        var cell = Stage.Add(new LeaderboardPlayerCell(isLeader: false));
        cell.SetData(new LeaderboardPlayerData { Id = "ada", RankingPosition = rank });

        var shown = cell.Node.Descendants(includeInactive: false).Select(node => node.Get<Label>()?.Text).OfType<string>();
        Assert.Contains(text, shown);
        Assert.DoesNotContain("0", shown);
        // A label opening with a tag marks podium styling, so places off the podium must have
        // none.
        Assert.Equal(isOnPodium, shown.Any(label => label.StartsWith('<')));
    }

    /// <summary>
    /// The button needs both conditions: the list allows following, and this rival is not followed
    /// yet.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void OnlyARivalNotYetFollowedIsOfferedToBeFollowed(bool canShowFollowButton, bool isFollowed, bool isOffered)
    {
        var cell = Stage.Add(new LeaderboardPlayerCell(isLeader: false, canShowFollowButton));
        cell.SetData(new LeaderboardPlayerData { Id = "ada", RankingPosition = 5, IsFollowed = isFollowed });

        Assert.Equal(isOffered, cell.Node.Find("FollowRival")!.Active);
    }

    /// <summary>
    /// The start is fixed but the end is relative to the test clock, so a negative span gives a
    /// week already over. The single listing, "me" at relative position 0, wins the 1000 tier.
    /// </summary>
    private static string Group(string id, TimeSpan endsIn) =>
        $$"""
        {"id":"{{id}}","rewardTierGroupId":1,"startsAt":"2030-01-07T00:00:00Z","endsAt":"{{Clock.UtcNow + endsIn:O}}",
         "listings":[{"pos":1,"relativePos":0,"playerId":"me","score":12.5}]}
        """;

    /// <summary>
    /// Fills just one of the slots "current", "previous" or "next"; the others are absent from the
    /// reply and so read as null.
    /// </summary>
    private void Serve(string week, string group) => Server.On(Groups, $$"""{"weeklyLeaderboardGroups":{"{{week}}":{{group}} } }""");
}
