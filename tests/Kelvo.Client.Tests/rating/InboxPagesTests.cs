/*
 * Shows the inbox pages on a test stage and checks what a player would read, scroll and tap. A
 * test first fills the lists of InboxTest, then Show adds the page and settles it, so the fetches
 * go through the fake backend before anything is asserted. Results are judged by the visible label
 * texts, by the number of cells, or by the requests received. Anything added after Show reaches
 * the page only through another fetch.
 */
using com.kelvo.localization;
using com.kelvo.network;
using com.kelvo.rating;
using com.kelvo.social;
using com.kelvo.ui.components;

namespace com.kelvo.tests.rating;

public sealed class InboxPagesTests : InboxTest
{
    /// <summary>
    /// A field initializer runs before the base constructors, so this controller exists before
    /// InboxTest has registered the inbox route. The pages themselves are built later, inside the
    /// tests.
    /// </summary>
    private readonly InboxController _inbox = new(new TabButtonTextDot("Notifications", ""));

    [Fact]
    public void LooksAreListedBySectionAndOnlyCollectedOnesShowTheirScore()
    {
        Player.SetPlayerProfile(new PlayerProfile
        {
            challengeEntries =
            [
                new ChallengeEntry { id = "fresh", createdAt = Clock.UtcNow },
                new ChallengeEntry { id = "old", createdAt = Clock.UtcNow.AddDays(-10) },
            ],
        });
        AddAwaiting("later", dueInMinutes: 150);
        // The odd half minute keeps the label at 30MIN while settling uses up a few seconds; 150
        // minutes is cut down to 2H in the same way. The later look is added first, so the
        // expected order has to come from the due times.
        AddAwaiting("sooner", dueInMinutes: 30.5);
        AddResult("collected", read: true, multiplier: 2);
        AddResult("old", read: false);
        AddResult("fresh", read: false);

        // A look entered since the profile was loaded is filed by its result, which has only just come.
        AddResult("entered-since", read: false);

        var page = Show(_inbox.BuildResultsPage());

        // AddResult stamps its messages with the current time, so even the look from ten days ago
        // reads JUST NOW. Its section comes from the date of the profile's entry instead.
        string[] unread = ["JUST NOW", "Gala", LocalizedTexts.CHALLENGE_RESULT_CHECK_SCORE];
        // The total is the score times the multiplier, cut to a whole number: 4.35 x 2 = 8.7 gives
        // 8. The rating is formatted in the current culture, as the page does it.
        var score = $"Rating {4.35f} <sprite=0>\nTotal 8 <sprite=0>";
        Assert.Equal(
            [
                "Awaiting results", "30MIN", "2H", LocalizedTexts.INBOX_START_A_CHALLENGE,
                "This week", .. unread, .. unread, "Past weeks", .. unread,
                "Collected", "JUST NOW", "Gala", score,
            ],
            Texts(page));
    }

    /// <summary>
    /// The first page holds ten rows. Three unread results are few enough that ten read ones follow
    /// at once (3 + 10 = 13), while four are left to stand alone until a swipe. In the last case 12
    /// unread and 50 of the 60 read results make 62.
    /// </summary>
    [Theory]
    [InlineData(3, 12, 13, 15)]
    [InlineData(4, 12, 4, 16)]
    [InlineData(12, 60, 10, 62)]
    public void UnreadPagesComeFirstAndAtMostFiftyReadResultsFollow(int unread, int read, int atFirst, int atLast)
    {
        for (var index = 0; index < unread + read; index++)
        {
            AddResult($"{index}", read: index >= unread);
        }

        var list = Show(new InboxResultsController()).Get<InboxResultsController>()!;
        var scroller = list.Node.GetInChildren<Recycler>()!;
        Assert.Equal(atFirst, RowsOf(list));

        // After the first ten rows the last case still lacks 2 unread and 50 read ones, six pages
        // at ten a page. Eight swipes therefore also try to go past the limit.
        for (var swipe = 0; swipe < 8; swipe++)
        {
            scroller.Progress = 1;
            this.Swipe(Middle, new Vector2(0, 100));
            Settle();
        }

        Assert.Equal(atLast, RowsOf(list));
        // With 12 unread results this one lies beyond the first page, so the lookup has to cover
        // pages fetched later.
        Assert.NotNull(InboxResultsController.GetUnreadResultByChallengeEntryId($"{unread - 1}"));
    }

    /// <summary>
    /// The limit is checked before a fetch and does not cut a page short: 25 is below forty, so
    /// another 25 are fetched, and at 50 the strip stops asking although 90 are waiting.
    /// </summary>
    [Theory]
    [InlineData(30, 25, 30)]
    [InlineData(90, 25, 50)]
    public void TheAwaitingStripFetchesItsNextPageAtItsEndUntilItHoldsForty(int awaiting, int atFirst, int atLast)
    {
        PageCap = 25;
        for (var index = 0; index < awaiting; index++)
        {
            AddAwaiting($"{index}", dueInMinutes: 10 + index);
        }

        var strip = Show(new AwaitingResultsController()).GetInChildren<Recycler>()!;
        Assert.Equal(atFirst, strip.Count);

        for (var swipe = 0; swipe < 4; swipe++)
        {
            strip.Progress = 1;
            this.Swipe(strip.Node.WorldRect.Center, new Vector2(-100, 0));
            Settle();
        }

        Assert.Equal(atLast, strip.Count);
    }

    [Fact]
    public void AnAwaitingStripHiddenBeforeItsFirstPageCameLoadsWhenShownAgain()
    {
        AddAwaiting("sooner", dueInMinutes: 20);
        AddAwaiting("later", dueInMinutes: 90);
        var strip = new AwaitingResultsController();
        Stage.Add(strip.Node);
        Step();
        // Hidden after a single step, before the first page has been taken in, so the strip is
        // still empty once everything has settled.
        strip.Node.Active = false;
        Settle();
        Assert.Equal(0, strip.Node.GetInChildren<Recycler>()!.Count);

        strip.Node.Active = true;
        Settle();
        Assert.Equal(2, strip.Node.GetInChildren<Recycler>()!.Count);
    }

    [Fact]
    public void AListShownAgainStartsAtItsTop()
    {
        for (var index = 0; index < 8; index++)
        {
            AddResult($"{index}", read: false);
        }

        var list = Show(new InboxResultsController());
        var scroller = list.GetInChildren<Recycler>()!;
        scroller.Progress = 1;
        Settle();
        // Guards the test itself: if eight rows did not overflow the view, the offset would be 0
        // from the start and the last assertion would prove nothing.
        Assert.True(scroller.Offset > 0);

        list.Active = false;
        list.Active = true;
        Settle();
        Assert.Equal(0, scroller.Offset);
    }

    [Fact]
    public void AResultThatComesWhileThePageIsOpenTakesItsLooksPlaceAtOnce()
    {
        Player.SetPlayerProfile(new PlayerProfile { challengeEntries = [new ChallengeEntry { id = "judged", createdAt = Clock.UtcNow }] });
        AddAwaiting("judged", dueInMinutes: 30.5);
        var page = Show(_inbox.BuildResultsPage());
        Assert.Contains("30MIN", Texts(page));

        // Only the backend changes here. The two forced updates below make the service fetch both
        // groups without waiting for a poll, and the open page has to follow without being built
        // again.
        Awaiting.Clear();
        AddResult("judged", read: false);
        InboxService.Instance.UpdateAwaitingChallengeEntries(bForce: true).Forget();
        InboxService.Instance.UpdateChallengeEntryResults(bForce: true).Forget();
        Settle();

        Assert.DoesNotContain("30MIN", Texts(page));
        // The profile's entry is dated now, so the result is filed under This week, at the end of
        // the page.
        Assert.Equal(["This week", "JUST NOW", "Gala", LocalizedTexts.CHALLENGE_RESULT_CHECK_SCORE], Texts(page)[^4..]);
    }

    [Fact]
    public void AListThatCouldNotBeFetchedOffersToTryAgain()
    {
        AddResult("fresh", read: false);
        // Must be set before the page is shown, so that its first fetch is the one that fails.
        IsDown = true;
        var page = Show(_inbox.BuildResultsPage());
        Assert.Contains(LocalizedTexts.INBOX_FAILED_TITLE.ToString(), Texts(page));

        IsDown = false;
        this.Tap(page.Find("RetryResults")!);
        Settle();

        Assert.DoesNotContain(LocalizedTexts.INBOX_FAILED_TITLE.ToString(), Texts(page));
        Assert.Contains("Gala", Texts(page));
    }

    [Fact]
    public void ANotificationIsMarkedReadByATap()
    {
        const string Mark = "PATCH /api/v1/inbox/notifications/welcome";
        Server.On(Mark);
        Notifications.Add(new() { id = "welcome", createdAt = $"{Clock.UtcNow.AddHours(-30):O}" });
        var page = Show(_inbox.BuildNotificationsPage());
        // Thirty hours are one whole day, and as the message has no other text, its age is the
        // only label.
        Assert.Equal(["1D"], Texts(page));
        Assert.True(_inbox.inboxNotificationsList.ContainsUnreadItems);

        this.Tap(page.Find("Notification")!);
        Settle();

        Assert.Single(Server.RequestsTo(Mark));
    }

    [Fact]
    public void FetchesThatOverlapListEachNotificationOnce()
    {
        Notifications.Add(new() { id = "welcome", createdAt = $"{Clock.UtcNow.AddHours(-2):O}" });
        Notifications.Add(new() { id = "gift", createdAt = $"{Clock.UtcNow.AddHours(-3):O}", read = true });
        var page = Show(_inbox.BuildNotificationsPage());
        var list = _inbox.inboxNotificationsList;

        // The page is left and shown again twice over before any of its fetches is answered.
        list.GrabData().Forget();
        // Both calls start before either is answered, so their replies arrive on top of the rows
        // that Show has already loaded. Adding them without matching ids would list a message
        // several times.
        list.GrabData().Forget();
        Settle();

        Assert.Equal(["welcome", "gift"], list.items.Select(model => model.Id));
        Assert.Equal(["2H", "3H"], Texts(page));
    }

    /// <summary>
    /// A unit is left only once its limit is passed: 60 minutes is still 60M and 61 is 1H, just as
    /// 7 days is 7D and 9 days is 1W. The rest is cut off, so 0.3 minutes gives 0M.
    /// </summary>
    [Theory]
    [InlineData(0.3, "0M")]
    [InlineData(60, "60M")]
    [InlineData(61, "1H")]
    [InlineData(7 * 24 * 60, "7D")]
    [InlineData(9 * 24 * 60, "1W")]
    public void ANotificationsAgeIsGivenInItsLargestUnit(double minutes, string text) =>
        Assert.Equal(text, InboxNotificationElement.AgeText(TimeSpan.FromMinutes(minutes)));

    [Fact]
    public void ANotificationRowRefreshedBeforeItHasAMessageShowsNothing()
    {
        var row = new InboxNotificationElement();
        var page = Show(row);

        row.Refresh();

        Assert.Empty(Texts(page));
    }

    /// <summary>
    /// Section headers are cells too, so only cells taller than a header are counted as results.
    /// </summary>
    private static int RowsOf(InboxResultsController list) =>
        Enumerable.Range(0, list.GetNumberOfCells()).Count(index => list.GetCellViewSize(index) > HeaderViewData.HEADER_CELL_SIZE);

}
