/*
 * Checks how the gallery of a player's looks loads its pages, when it loads them afresh, and how a
 * single tile answers taps. The gallery takes the player and the state from a Profile page, so
 * SetProfileState has to come before GenerateLooksEntries. Answers arrive in the background and
 * are read on a later frame, which is why the tests wait between asking and asserting. Requests
 * recorded by the server stand as the evidence of what was loaded.
 */
using com.kelvo.challenges;
using com.kelvo.file;
using com.kelvo.social;

namespace com.kelvo.tests.social;

public sealed class ProfileGalleryTests : BackendTest
{
    public ProfileGalleryTests()
    {
        new CmsFile().Load();
        ServiceLocator.Register<ICloseupChallengeService>(new DummyCloseupChallengeService());
    }

    /// <summary>
    /// The local player's looks are asked for under "me" although the profile carries the real id;
    /// another player's go by that player's id.
    /// </summary>
    [Theory]
    [InlineData(ProfileState.LocalPlayerProfile, "me")]
    [InlineData(ProfileState.RemotePlayerProfile, "p")]
    public void PagesAreAskedForOneAfterAnotherUntilTheLastHasCome(ProfileState state, string segment)
    {
        var route = $"GET /api/v1/players/{segment}/challenge-entries";
        Server.On(route, request => new Reply(Page(request.Query)));
        var page = Spawn(new Profile());
        page.SetProfileState(state, new PlayerProfile { id = state == ProfileState.LocalPlayerProfile ? Player.PlayerId : "p" });
        // The view needs a size of its own for the list to have a visible part to scroll through.
        var gallery = Spawn(new ProfileGalleryScrollView()).Also(view => view.Node.Sized(375, 400));
        var scroller = gallery.Node.GetInChildren<Recycler>()!;

        gallery.GenerateLooksEntries(page, ImageSavingType.JPG, 512, _ => { }, isSelectable: false);
        // Three rounds load pages 0, 1 and 2. The fourth scrolls to the end once more, so a
        // request past the last page would show up in the list below.
        for (var end = 0; end < 4; end++)
        {
            RunUntil(() => !Background.IsBusy);
            // An answer may have arrived without having been read yet; these frames let the
            // gallery add the looks before the scroll to the end.
            Run(0.1);
            scroller.Progress = 1;
        }

        Assert.Equal(
            ["?pageNum=0&pageSize=6", "?pageNum=1&pageSize=6", "?pageNum=2&pageSize=6"],
            Server.RequestsTo(route).Select(request => request.Query));
        // Three pages of six make 18 looks, and two share a row: 9 rows.
        Assert.Equal(9, scroller.Count);
    }

    [Fact]
    public void TheSamePlayersLooksAreKeptUntilAnotherPlayerANewLookOrAResetAsksForThemAgain()
    {
        const string Route = "GET /api/v1/players/p/challenge-entries";
        Server.On(Route, """{"challengeEntries":[{"id":"e","challengeId":101}],"totalPages":1}""");
        var page = Spawn(new Profile());
        var gallery = Spawn(new ProfileGalleryScrollView());
        // Shows the player, asks for the looks and returns how many requests for player p have
        // been made so far. The count is a running total, and opening q leaves it alone.
        int Open(PlayerProfile player)
        {
            page.SetProfileState(ProfileState.RemotePlayerProfile, player);
            gallery.GenerateLooksEntries(page, ImageSavingType.JPG, 512, _ => { }, isSelectable: false);
            RunUntil(() => !Background.IsBusy);
            return Server.RequestsTo(Route).Count();
        }

        var shown = new PlayerProfile { id = "p" };
        Assert.Equal(1, Open(shown));
        // A different object with the same id is the same player, so the looks are kept and the
        // total stays at 1.
        Assert.Equal(1, Open(new PlayerProfile { id = "p" }));
        GlobalPlayer.Instance.newChallengeAdded = true;
        Assert.Equal(2, Open(shown));
        gallery.ResetInit();
        Assert.Equal(3, Open(shown));
        Server.On("GET /api/v1/players/q/challenge-entries", """{"challengeEntries":[],"totalPages":1}""");
        // The request for q goes to another route, so p's total remains 3. It does displace p's
        // looks, which is why the next opening brings it to 4.
        Assert.Equal(3, Open(new PlayerProfile { id = "q" }));
        Assert.Equal(4, Open(shown));
    }

    [Fact]
    public void APageThatComesWithoutABodyIsReportedAndAddsNoLooks()
    {
        Server.On("GET /api/v1/players/me/challenge-entries", "");
        var page = Spawn(new Profile());
        page.SetProfileState(ProfileState.LocalPlayerProfile, new PlayerProfile { id = Player.PlayerId });
        var gallery = Spawn(new ProfileGalleryScrollView());

        gallery.GenerateLooksEntries(page, ImageSavingType.JPG, 512, _ => { }, isSelectable: false);

        // Waits for the report itself: the request can end between two frames, before the frame that reads its answer.
        RunUntil(() => Breadcrumbs.Any(crumb => crumb.Contains("A page of looks came back without a body")));
        Assert.Equal(0, gallery.GetNumberOfCells());
    }

    [Fact]
    public void ADisabledTileIgnoresTapsUntilEnabledAgain()
    {
        var tapped = new List<ProfileGalleryItem>();
        var tile = Spawn(new ProfileGalleryItem());
        tile.SetData(new ChallengeEntryImage(101, "e", new PlayerProfile(), ImageSavingType.JPG, 512), tapped.Add, isSelectable: false);
        var look = tile.Node.Find("Look")!.Get<Button>()!;

        // Disables the component while its node and button stay active, so the click still happens
        // and the tile has to ignore it.
        tile.Enabled = false;
        look.Click();
        Assert.Empty(tapped);

        tile.Enabled = true;
        look.Click();
        // Exactly one call may arrive, from the second click: the first one is dropped, not saved
        // up for later.
        Assert.Same(tile, Assert.Single(tapped));
    }

    // Six looks a page, of which the first two pages are counted in totalPages; the answer to pageNum=2 is the last.
    private static string Page(string query)
    {
        // Cuts the number out of the query: "?pageNum=1&pageSize=6" leaves "1&pageSize=6" and then
        // 1.
        var number = int.Parse(query.Split("pageNum=")[1].Split('&')[0]);
        var looks = string.Join(',', Enumerable.Range(0, 6).Select(look => $$"""{"id":"e{{number}}-{{look}}","challengeId":101}"""));
        // With two dollar signs only double braces insert a value, so the single ones remain plain
        // JSON.
        return $$"""{"challengeEntries":[{{looks}}],"totalPages":2}""";
    }
}
