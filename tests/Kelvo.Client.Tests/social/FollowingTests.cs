/*
 * Covers following from end to end: the look of the button, taps on it, the lists with their
 * paging, and the counts on the profiles shown behind them. The widgets are real and only the
 * server's replies are canned, so a test starts an action, runs the clock until its task or button
 * is ready and then reads the widgets and the recorded requests. Several tests depend on one
 * change reaching another view, such as a follow from a badge or a row that must show on an open
 * profile page.
 */
using System.Globalization;
using com.kelvo.localization;
using com.kelvo.social;
using com.kelvo.ui.theme;

namespace com.kelvo.tests.social;

public sealed class FollowingTests : FollowTest
{
    public FollowingTests()
    {
        // By default only b is followed. Tests that need other answers register the route again.
        Server.On(Check, """{"players":[{"playerId":"b","following":true}]}""");
    }

    /// <summary>
    /// isInactiveOnFollow hides the button only for a player who is already followed, so the last
    /// case stays visible.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    public void AFollowButtonReadsFollowingInBlackOnItsOutlineAndFollowInWhiteOnItsFill(
        bool isFollowing, bool isInactiveOnFollow, bool isShown)
    {
        var button = Spawn(new FollowButton { isInactiveOnFollow = isInactiveOnFollow });
        button.SetFollowButtonState(isFollowing);

        var pill = button.Node.Find("Follow")!.Get<PillButton>()!;
        // The following look has a clear fill, so its text must be black to be readable; the
        // follow look puts white on ink.
        var look = isFollowing
            ? (LocalizedTexts.PLAYER_BADGE_FOLLOWING.ToString(), Rgba.Black, Rgba.Clear)
            : (LocalizedTexts.PLAYER_BADGE_FOLLOW.ToString(), Rgba.White, Palette.Ink);
        Assert.Equal(look, (pill.Text, pill.Style.Text, pill.Style.Fill));
        Assert.Equal(isShown, button.Node.Active);
    }

    /// <summary>
    /// Only the exact name of the list is accepted. Plain enum parsing would also take "1", so the
    /// number has to be turned down separately, and a different case does not match either.
    /// </summary>
    [Theory]
    [InlineData("FollowedBy", 1)]
    [InlineData("1", 0)]
    [InlineData("followedBy", 0)]
    public void TheFollowListOpensOnlyForAListNamedInTheData(string type, int requests)
    {
        const string Route = "GET /api/v1/followings/p/followedBy";
        Server.On(Route, """{"players":[],"totalPages":1}""");
        var page = new ProfileFollowInfoScreen();
        // The data is set before the page is spawned, so the page knows its list when it starts.
        page.SetData($$"""{"ID":"p","Type":"{{type}}"}""");

        Spawn(page);
        Run(0.1);

        Assert.Equal(requests, Server.RequestsTo(Route).Count());
    }

    [Fact]
    public void ATapOnAButtonNotYetBoundToAPlayerAsksNothing()
    {
        Server.On(Follow);
        // Initialize is not called, so the button has no player id to send.
        var button = Spawn(new FollowButton());

        button.Node.Find("Follow")!.Get<PillButton>()!.Click();
        Run(0.1);

        Assert.Empty(Server.RequestsTo(Follow));
        Assert.Equal(FollowButtonState.NotFollowing, button.state);
    }

    [Fact]
    public void ADoubleTapCountsOneFollower()
    {
        Server.On(Follow);
        var changes = new List<bool>();
        var button = Spawn(new FollowButton());
        button.FollowingChanged += changes.Add;
        button.Initialize("a", false);

        // Both actions start before an answer can arrive. If each of them counted, the changes
        // would hold true twice and the follower count would be off by one.
        var taps = Task.WhenAll(button.PerformFollowAction("a"), button.PerformFollowAction("a"));
        RunUntil(() => taps.IsCompleted);

        Assert.Equal([true], changes);
    }

    [Fact]
    public void ARestartedListDropsTheEarlierAnswerAndPairsItsRowsById()
    {
        var slow = new TaskCompletionSource<Reply>();
        Server.OnAsync("GET /api/v1/followings/first/following", _ => slow.Task);
        Server.On("GET /api/v1/followings/second/following", """{"players":[{"id":"a"},{"id":"b"}],"totalPages":1}""");
        Spawn(new Profile());
        var list = Spawn(new FollowListController());

        // This request stays open until the second list is complete, so its answer arrives last.
        var first = list.SetData(FollowTypes.Following, "first");
        var second = list.SetData(FollowTypes.Following, "second");
        RunUntil(() => second.IsCompleted);
        // Player c belongs to the abandoned list; a row for c here would mean that the late answer
        // had replaced the newer one.
        slow.SetResult(new Reply("""{"players":[{"id":"c"}],"totalPages":1}"""));
        RunUntil(() => first.IsCompleted);
        Run(0.1);

        // The check answers for b alone, although b is the second row. Pairing by position would
        // mark a as followed, while pairing by id gives a NotFollowing and b Following.
        Assert.Equal(
            [FollowButtonState.NotFollowing, FollowButtonState.Following],
            list.Node.GetInChildren<Recycler>()!.ActiveCells.Select(cell => cell.Node.GetInChildren<FollowButton>()!.state));
    }

    [Theory]
    [InlineData(200, FollowButtonState.Following, 4)]
    [InlineData(500, FollowButtonState.NotFollowing, 3)]
    public void AFollowFromALooksBadgeShowsOnTheProfilePageBehindIt(int status, FollowButtonState shown, int followers)
    {
        Server.On(Follow, "", status);
        var owner = new PlayerProfile { id = "a", uniqueUsername = "a" };
        // One followed player and three followers. An accepted follow makes that 4, and a refused
        // one leaves it at 3.
        owner.SetFollowInformation(1, 3);
        var page = Spawn(new Profile());
        // The page and the badge share one profile object, but only the badge is tapped, so the
        // page's button has to learn of the change on its own.
        page.SetProfileState(ProfileState.RemotePlayerProfile, owner);
        var badge = Spawn(new PlayerBadgeDetails());
        badge.SetData(owner, isFollowingUser: false);

        var button = badge.Node.Find("Follow")!.Get<Button>()!;
        button.Click();
        // The button is locked while its request is open, so this waits for the answer in the
        // success and the failure case alike.
        RunUntil(() => button.Interactable);

        Assert.Equal(shown, page.Node.GetInChildren<FollowButton>(includeInactive: true)!.state);
        Assert.Equal(followers, owner.followedByCount);
    }

    [Fact]
    public void AfterAFollowFromTheBadgeItReadsFollowingAndTheNextTapUnfollows()
    {
        Server.On(Follow);
        Server.On("DELETE /api/v1/followings/me/following/a");
        var badge = Spawn(new PlayerBadgeDetails());
        badge.SetData(new PlayerProfile { id = "a", uniqueUsername = "a" }, isFollowingUser: false);
        var button = badge.Node.Find("Follow")!.Get<PillButton>()!;

        button.Click();
        RunUntil(() => button.Interactable);
        Assert.Equal((LocalizedTexts.PLAYER_BADGE_FOLLOWING.ToString(), Rgba.Black), (button.Text, button.Style.Text));

        // The same button now has to send the opposite request, a DELETE with the player's id in
        // the path.
        button.Click();
        RunUntil(() => button.Interactable);
        // After unfollowing, the badge reads PLUS_FOLLOW, not the plain FOLLOW that a FollowButton
        // shows.
        Assert.Equal((LocalizedTexts.PLAYER_BADGE_PLUS_FOLLOW.ToString(), Rgba.White), (button.Text, button.Style.Text));
        Assert.Single(Server.RequestsTo("DELETE /api/v1/followings/me/following/a"));
    }

    [Fact]
    public void AFollowFromARowCountsOnTheLocalPlayersOwnProfile()
    {
        Server.On(Follow);
        Server.On("GET /api/v1/followings/me/followedBy", """{"players":[{"id":"a"}],"totalPages":1}""");
        var own = Player.playerProfile;
        // Two followed players and five followers. Following someone from the own list adds to the
        // first number only, which gives 3 and 5.
        own.SetFollowInformation(2, 5);
        var page = Spawn(new Profile());
        page.SetProfileState(ProfileState.LocalPlayerProfile, own);
        var list = Spawn(new FollowListController());
        var filled = list.SetData(FollowTypes.FollowedBy, "me");
        RunUntil(() => filled.IsCompleted);
        Run(0.1);

        var row = list.Node.GetInChildren<FollowButton>()!;
        var follow = row.PerformFollowAction("a");
        RunUntil(() => follow.IsCompleted);

        Assert.Equal((3, 5), (own.followingCount, own.followedByCount));
    }

    [Fact]
    public async Task TheServiceAsksTheFirstPageOfAListWhileTheClientAsksThePageItIsGiven()
    {
        const string Route = "GET /api/v1/followings/p/followedBy";
        Server.On(Route, """{"players":[],"totalPages":1}""");
        Server.On(Check, """{"players":[]}""");

        // Asks for page 3, but the service requests page 0; the same call on FollowAPI below
        // passes the 3 through.
        var fromService = new FollowService().GetFollowDetailsOfSpecificPlayer("p", FollowTypes.FollowedBy, 20, 3);
        // Each call is finished before the next begins, so the recorded queries stand in a known
        // order.
        RunUntil(() => fromService.IsCompleted);
        var fromClient = new FollowAPI().GetFollowDetailsOfSpecificPlayer("p", FollowTypes.FollowedBy, 20, 3);
        RunUntil(() => fromClient.IsCompleted);
        var row = new FollowService().GetFollowingData("a");
        RunUntil(() => row.IsCompleted);
        // Several ids go into a single request, with the playerIds key repeated for each.
        var checkedBoth = new FollowAPI().CheckFollowingForManyPlayers(["a", "b"]);
        RunUntil(() => checkedBoth.IsCompleted);

        Assert.Equal(["?pageSize=20&pageNum=0", "?pageSize=20&pageNum=3"], Server.RequestsTo(Route).Select(request => request.Query));
        Assert.Equal(["?playerIds=a", "?playerIds=a&playerIds=b"], Server.RequestsTo(Check).Select(request => request.Query));
        // The check's answer names no player, and the service returns null for that instead of
        // failing.
        Assert.Null(await row);
    }

    /// <summary>
    /// 25 players come in pages of 10, 10 and 5, and the last scroll adds nothing. Three players
    /// fit on one page, so the count never changes.
    /// </summary>
    [Theory]
    [InlineData(25, new[] { 10, 20, 25, 25 }, true)]
    [InlineData(3, new[] { 3, 3, 3, 3 }, false)]
    public void AListLoadsAPageEachTimeItsEndIsReachedUntilTheLastOne(int players, int[] shown, bool draggable)
    {
        const string Route = "GET /api/v1/followings/p/following";
        // Rounds up: (25 + 9) / 10 gives 3 pages and (3 + 9) / 10 gives 1.
        var pages = (players + 9) / 10;
        Server.On(Check, """{"players":[]}""");
        Server.On(Route, request =>
        {
            var page = int.Parse(request.Query.Split("pageNum=")[1], CultureInfo.InvariantCulture);
            // The last page holds only what is left, for instance 25 - 20 = 5 players.
            var ids = Enumerable.Range(page * 10, Math.Min(10, players - page * 10)).Select(i => $$"""{"id":"x{{i}}"}""");
            var next = $"/api/v1/followings/p/following?pageSize=10&pageNum={page + 1}";
            // The link to the next page is left out on the last one, which tells the list to stop.
            var refs = page + 1 < pages ? $$""","refs":{"nextPage":"{{next}}"}""" : "";
            return new Reply($$"""{"players":[{{string.Join(",", ids)}}],"totalPages":{{pages}}{{refs}}}""");
        });
        Spawn(new Profile());
        var screen = new ProfileFollowInfoScreen();
        screen.SetData("""{"ID":"p","Type":"Following"}""");
        Spawn(screen);
        Run(0.5);
        var list = screen.Node.GetInChildren<FollowListController>()!;
        var scroller = list.Node.GetInChildren<Recycler>()!;

        var counts = new List<int> { list.GetNumberOfCells() };
        for (var end = 0; end < 3; end++)
        {
            // Jumping to the end is what makes the list load its next page.
            scroller.Progress = 1;
            Run(0.5);
            counts.Add(list.GetNumberOfCells());
        }

        Assert.Equal(shown, counts);
        // One request for each page, so reaching the end again after the last page must not ask
        // the server.
        Assert.Equal(pages, Server.RequestsTo(Route).Count);
        // Three rows leave nothing to scroll, so the list must not be draggable.
        Assert.Equal(draggable, scroller.Scrollable);
        Assert.All(scroller.ActiveCells, cell => Assert.Equal(FollowCellView.Height, cell.Node.Size.Y));
    }
}
