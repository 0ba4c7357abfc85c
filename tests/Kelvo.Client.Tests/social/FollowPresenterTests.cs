/*
 * Runs a FollowPresenter together with FollowButtonViews against canned server replies. Setting a
 * player id on a view starts a check of whether that player is followed; the view cannot be used
 * until the answer is in, and a click then sends the follow and locks it again. The tests wait on
 * Interactable as the sign that a request has ended, whether it succeeded or not.
 */
using com.kelvo.social;

namespace com.kelvo.tests.social;

public sealed class FollowPresenterTests : FollowTest
{
    [Theory]
    [InlineData(200, true)]
    [InlineData(500, false)]
    public void OnlyAnAcceptedFollowShowsAsDone(int status, bool showsUnfollow)
    {
        // The presenter is never handed the view, so it has to pick up the requests of views by
        // itself.
        using var presenter = new FollowPresenter();
        Server.On(Check, """{"players":[{"playerId":"a","following":false}]}""");
        Server.On(Follow, "", status);
        var view = Spawn(new FollowButtonView());
        view.SetPlayerId("a");
        RunUntil(() => view.Interactable);

        view.Node.Find("Follow")!.Get<Button>()!.Click();
        Assert.False(view.Interactable);
        RunUntil(() => view.Interactable);

        // After a 500 the view can be used again but still offers Follow, so the tap can be
        // repeated.
        Assert.Equal(showsUnfollow, view.Node.Find("Unfollow")!.Active);
        Assert.Equal("""{"playerId":"a"}""", Assert.Single(Server.RequestsTo(Follow)).Text);
    }

    [Fact]
    public void AFailedCheckGivesTheViewBackAsItWasAndAGoneViewIsLeftAlone()
    {
        using var presenter = new FollowPresenter();
        Server.On(Check, "", 500);
        var view = Spawn(new FollowButtonView());
        var gone = Spawn(new FollowButtonView());

        view.SetPlayerId("a");
        gone.SetPlayerId("a");
        // Destroyed while its check is still under way. The presenter must not touch it when the
        // failure arrives, which is why it stays non-interactable below.
        gone.Node.DestroyNow();
        RunUntil(() => view.Interactable);

        Assert.True(view.Node.Find("Follow")!.Active);
        Assert.False(view.Node.Find("Unfollow")!.Active);
        Assert.False(gone.Interactable);
        Assert.Contains(Breadcrumbs, line => line.Contains("Error fetching following data for player a: "));
    }

    [Fact]
    public void ADisabledFollowViewIgnoresTapsUntilEnabledAgain()
    {
        using var presenter = new FollowPresenter();
        Server.On(Check, """{"players":[{"playerId":"a","following":false}]}""");
        Server.On(Follow);
        var view = Spawn(new FollowButtonView());
        view.SetPlayerId("a");
        RunUntil(() => view.Interactable);
        var follow = view.Node.Find("Follow")!.Get<Button>()!;

        view.Enabled = false;
        follow.Click();
        // An accepted click would have locked the view at once, so this shows that the tap was
        // ignored. The single request at the end confirms that it was not sent later either.
        Assert.True(view.Interactable);

        view.Enabled = true;
        follow.Click();
        RunUntil(() => view.Interactable);
        Assert.Single(Server.RequestsTo(Follow));
    }
}
