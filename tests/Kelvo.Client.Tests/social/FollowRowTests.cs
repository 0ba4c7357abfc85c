/*
 * Checks the follow button by itself and inside the rows of a follow list. The first test holds
 * back the server's answer to see what has been reported by then; the second fills a list from the
 * backend and reads the rows that the recycler built.
 */
using com.kelvo.localization;
using com.kelvo.social;
using com.kelvo.ui.navigation;
using com.kelvo.ui.theme;

namespace com.kelvo.tests.social;

public sealed class FollowRowTests : FollowTest
{
    private const string TapCrumb = "Player follow tapped | status: followed | followedPlayerId: a";

    [Theory]
    [InlineData(200, FollowButtonState.Following)]
    [InlineData(500, FollowButtonState.NotFollowing)]
    public void AFollowTapIsReportedBeforeItsRequestAndARefusedOneLeavesTheButtonAsItWas(int status, FollowButtonState shown)
    {
        // Completed by hand further down, which keeps the follow request open while the
        // breadcrumbs are read.
        var answer = new TaskCompletionSource<Reply>();
        Server.OnAsync(Follow, _ => answer.Task);
        var button = Spawn(new FollowButton());
        button.Initialize("a", false);

        var tap = button.PerformFollowAction("a");
        RunUntil(() => Server.RequestsTo(Follow).Any());
        // Read before the answer is released, since afterwards the order could no longer be told.
        // The crumb therefore says "followed" even in the case where the server then refuses.
        var reportedBeforeTheAnswer = Breadcrumbs.Contains(TapCrumb);
        answer.SetResult(new Reply("", status));
        RunUntil(() => tap.IsCompleted);

        Assert.True(reportedBeforeTheAnswer);
        var text = shown == FollowButtonState.Following ? LocalizedTexts.PLAYER_BADGE_FOLLOWING : LocalizedTexts.PLAYER_BADGE_FOLLOW;
        Assert.Equal((shown, text.ToString()), (button.state, button.Node.Find("Follow")!.Get<PillButton>()!.Text));
    }

    [Fact]
    public void ARowOffersAFollowOnlyForAnotherPlayerAndATapOpensTheirProfileWithNoPosition()
    {
        // The list below belongs to player x and contains the local player as well as b, so one
        // row must come without a follow button.
        Player.playerProfile.id = "me";
        Server.On(Check, """{"players":[]}""");
        Server.On(
            "GET /api/v1/followings/x/followedBy",
            """{"players":[{"id":"me","uniqueUsername":"self"},{"id":"b","uniqueUsername":"bea"}],"totalPages":1}""");
        var opened = new List<(PagesNames Page, string Data)>();
        NavigationUtils.OnGoTo += (page, data, _) => opened.Add((page, data));
        Spawn(new Profile());
        var list = Spawn(new FollowListController());
        var filled = list.SetData(FollowTypes.FollowedBy, "x");
        RunUntil(() => filled.IsCompleted);
        Run(0.1);

        // Sorted by node name, which puts the local player first and b second.
        var rows = list.Node.GetInChildren<Recycler>()!.ActiveCells.OrderBy(cell => cell.Node.Name).ToList();
        // The hidden button has to be found too, as its Active flag is what is compared.
        var offered = rows.Select(row => row.Node.GetInChildren<FollowButton>(includeInactive: true)!.Node.Active);
        Assert.Equal([false, true], offered);

        rows[1].Node.Find("Follower")!.Get<Button>()!.Click();
        // The data is the player's id, a comma and nothing behind it, because a row has no
        // position to pass on.
        Assert.Equal([(PagesNames.ProfileLandingPage, "b,")], opened);
    }
}
