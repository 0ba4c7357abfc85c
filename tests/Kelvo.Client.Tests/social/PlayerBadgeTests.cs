/*
 * Checks the player's badge and the pictures behind it, from the fetched profile to what is shown.
 * PlayerProfileService.UpdateData turns the stubbed reply into cached data, cloud messages then
 * move the cached level, and PlayerProfileView places the picture by how it was taken.
 * ChallengeEntryImage starts loading when constructed and joins the Profile page's looks once
 * loaded, so tests run frames until downloadInProgress falls. The remaining tests cover when the
 * held picture and the displayed player are let go.
 */
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.social;

namespace com.kelvo.tests.social;

public sealed class PlayerBadgeTests : BackendTest
{
    private const string Me = "GET /api/v1/players/me";

    private readonly PlayerProfileService _profiles = new();

    public PlayerBadgeTests() => new CmsFile().Load();

    /// <summary>
    /// A goal at 5 of 5 counts while its reward has no claimedAt, and stops counting once it has
    /// one. A reward among the milestone's accumulated ones counts as well. The milestone is
    /// present in each row because a profile without it fails the update.
    /// </summary>
    [Theory]
    [InlineData(""" "topRatedLookMilestone": {}, """, false)]
    [InlineData(""" "topRatedLookMilestone": {}, "dailyStarsTarget": {"Progress": 5, "Target": 5, "Reward": {"id": "r"}}, """, true)]
    [InlineData(
        """ "topRatedLookMilestone": {}, "dailyStarsTarget": {"Progress":5, "Target":5, "Reward": {"claimedAt": "2020-01-01T00:00Z"}}, """,
        false)]
    [InlineData(""" "topRatedLookMilestone": {"accumulatedRewards": [{"id": "r", "experience": 5}]}, """, true)]
    public void OnlyAReachedAndUnclaimedGoalIsARewardToClaim(string members, bool expected)
    {
        // The members end in a comma, so they can be spliced in ahead of "id".
        Server.On(Me, $$"""{ {{members}} "id": "me", "level": 2}""");

        Await(_profiles.UpdateData());

        Assert.Equal(expected, _profiles.HasRewardsToClaim());
        // The same fetch also installs the profile on the shared Player.
        Assert.Equal(2, Player.playerProfile.level);
    }

    [Fact]
    public void AProfileWithoutItsMilestoneFailsTheUpdateAndKeepsTheCaches()
    {
        Server.On(Me, """{"id": "me", "level": 2, "topRatedLookMilestone": {"id": 4}}""");
        Await(_profiles.UpdateData());
        // This reply brings a higher level and a reached, unclaimed goal but no milestone. Had any
        // of it been cached before the failure, the level would read 3 or a reward would be
        // waiting.
        Server.On(Me, """{"id": "me", "level": 3, "dailyStarsTarget": {"Progress": 5, "Target": 5, "Reward": {"id": "r"}}}""");

        Assert.ThrowsAny<InvalidOperationException>(() => Await(_profiles.UpdateData()));

        Assert.Equal((4, 2, false), (_profiles.TopRatedLooksCachedData!.MilestoneId, _profiles.CurrentPlayerProfileCachedData!.Level,
            _profiles.HasRewardsToClaim()));
    }

    [Fact]
    public void OnlyThePlayersOwnLevelMessagesAfterTheFirstFetchMoveTheBadgeAndItsTitle()
    {
        Server.On(Me, """{"id": "me", "level": 2, "topRatedLookMilestone": {}}""");
        var messages = new ProfileCloudMessageService(_profiles);
        List<int> levels = [];
        // Reads the level from inside the signal, so the cache must be updated before listeners
        // are called.
        messages.OnProfileLevelProgressed.AddListener(() => levels.Add(_profiles.CurrentPlayerProfileCachedData!.Level));

        (GameData.instance ?? new GameData()).jsonData.playerLevelsData.playerLevels =
            [new() { id = 1, jobTitle = "Intern" }, new() { id = 2 }, new() { id = 3, jobTitle = "Closet Assistant" }];

        // Arrives before there is any cached profile to move, so it must leave no trace in the
        // list.
        messages.ProcessCloudMessage(new PlayerLevelProgressedMessage(5, "me", 0, default));
        Await(_profiles.UpdateData());
        // Level 2 has no job title of its own, so the title of level 1 stands in for it.
        Assert.Equal("Intern", _profiles.CurrentPlayerProfileCachedData!.ProfileTitle);
        messages.ProcessCloudMessage(new PlayerLevelProgressedMessage(9, "other", 0, default));
        messages.ProcessCloudMessage(new PlayerLevelProgressedMessage(3, "me", 0, default));

        // A single entry shows that the early message, the other player's message and the fetch
        // itself raised no signal.
        Assert.Equal([3], levels);
        Assert.Equal("Closet Assistant", _profiles.CurrentPlayerProfileCachedData!.ProfileTitle);
    }

    [Fact]
    public void APictureIsTakenForAHeadshotWhileNoGameDataIsLoaded()
    {
        var entry = new ChallengeEntry { challengeId = 101, id = "look" };
        var loaded = GameData.instance;
        // Takes away the data that would tell how the picture was shot; the answer must then be
        // false instead of an exception. The finally block puts the shared instance back.
        GameData.instance = null!;
        try
        {
            Assert.False(PlayerProfileService.IsCloseUpChallenge(entry));
        }
        finally
        {
            GameData.instance = loaded;
        }
    }

    /// <summary>
    /// A close-up is moved down by 4 at full size, and a headshot stays in place at 0.9. Without a
    /// path the picture node is switched off and nothing is requested.
    /// </summary>
    [Theory]
    [InlineData("", false, 0f, 1f, 0)]
    [InlineData("/challenges/101/look_512.png", true, -4f, 1f, 1)]
    [InlineData("/challenges/101/look_512_headshot.png", false, 0f, 0.9f, 1)]
    public void TheBadgePlacesAPictureByHowItWasTakenAndShowsTheDefaultWithoutOne(
        string path, bool isCloseup, float y, float scale, int downloads)
    {
        var badge = Spawn(new PlayerProfileView());

        badge.SetData(new PlayerProfileData { ProfileImageUrl = path, IsImageFromCloseup = isCloseup, Level = 3 }, animated: false);
        Run(1);
        RunUntil(() => Server.Requests.Count(request => request.Route.EndsWith(".png")) == downloads);

        // Inactive nodes are included because the picture is switched off in the row without a
        // path, and the lookup would miss it there.
        var picture = badge.Node.GetInChildren<DownloadableImage>(includeInactive: true)!.Node;
        Assert.Equal((path.Length > 0, y, scale), (picture.Active, picture.AnchoredPosition.Y, picture.Scale.X));
        Assert.Equal(path.Length > 0 ? [$"GET /ugc{path}"] : [], Server.Requests.Select(request => request.Route));
    }

    [Fact]
    public void ABadgeClickDoesWhatItWasToldWhenItWasLastEnabled()
    {
        List<string> clicks = [];
        var badge = Spawn(new PlayerProfileView());
        var button = badge.Node.GetInChildren<Button>()!;

        // Set after the badge was enabled, so the first click does not reach it. Switching the
        // node off and on makes the badge take up the new handler, which leaves one "late" from
        // two clicks.
        badge.OnClick = () => clicks.Add("late");
        button.Click();
        badge.Node.Active = false;
        badge.Node.Active = true;
        button.Click();

        Assert.Equal(["late"], clicks);
    }

    [Fact]
    public void ALookJoinsTheProfilePageOnceLoadedAndTheFirstImageOfItStays()
    {
        const string Photo = "GET /ugc/challenges/101/look_256_headshot.jpg";
        Server.On(Photo, Texture.Solid(256, 256, Rgba.White).EncodeJpeg());
        var page = Spawn(new Profile());
        page.SetProfileState(ProfileState.RemotePlayerProfile, new PlayerProfile { id = "other" });
        ChallengeEntryImage Load() =>
            new(new ChallengeEntry { challengeId = 101, id = "look" }, page, ImageSavingType.JPG, 256, true);

        var image = Load();
        // Still null straight after construction, because an image joins the page when its load
        // ends and not when it starts.
        Assert.Null(page.GetProfileImage("look"));
        RunUntil(() => !image.downloadInProgress);
        Assert.Same(image, page.GetProfileImage("look"));
        var again = Load();
        RunUntil(() => !again.downloadInProgress);
        // The second load of the same look has finished too, yet the page keeps the first image,
        // so holders of that reference stay in step with the page.
        Assert.Same(image, page.GetProfileImage("look"));

        Sprite? handedOver = null;
        image.GetSprite(sprite => handedOver = sprite, 256, ImageSavingType.JPG);
        // No frame runs between the request and this check: an image already loaded in that size
        // and type hands over its sprite within the call.
        Assert.Equal(256, handedOver?.Size.X);
    }

    [Fact]
    public void ALookGoesToTheLooksOfWhomeverThePageShowsWhenItsLoadEnds()
    {
        // Holds the reply back, so that the page can change from the player to somebody else while
        // the load is still under way.
        var photo = new TaskCompletionSource<Reply>();
        Server.OnAsync("GET /ugc/challenges/101/own_512.jpg", _ => photo.Task);
        var page = Spawn(new Profile());
        page.SetProfileState(ProfileState.LocalPlayerProfile, Player.playerProfile);
        var image = new ChallengeEntryImage(new ChallengeEntry { challengeId = 101, id = "own" }, page, ImageSavingType.JPG, 512, false);

        page.SetProfileState(ProfileState.RemotePlayerProfile, new PlayerProfile { id = "other" });
        photo.SetResult(new Reply(Texture.Solid(8, 8, Rgba.White).EncodeJpeg()));
        RunUntil(() => !image.downloadInProgress);

        // The load began on the player's own page, but the image is filed by the state at its end,
        // and the player's own collection stays empty.
        Assert.Same(image, page.GetProfileImage("own"));
        Assert.Empty(page.dc_SelfDownloadedImages);
    }

    [Fact]
    public void AnOwnLookIsNotFoundOnceThePageShowsAnotherPlayer()
    {
        Server.On("GET /ugc/challenges/101/own_512.jpg", Texture.Solid(8, 8, Rgba.White).EncodeJpeg());
        var page = Spawn(new Profile());
        page.SetProfileState(ProfileState.LocalPlayerProfile, Player.playerProfile);
        var image = new ChallengeEntryImage(new ChallengeEntry { challengeId = 101, id = "own" }, page, ImageSavingType.JPG, 512, false);
        RunUntil(() => !image.downloadInProgress);
        Assert.Same(image, page.GetProfileImage("own"));

        page.SetProfileState(ProfileState.RemotePlayerProfile, new PlayerProfile { id = "other" });

        Assert.Null(page.GetProfileImage("own"));
        // The image is still held among the player's own looks; the lookup misses it because it
        // searches the looks of whoever is shown.
        Assert.Same(image, page.dc_SelfDownloadedImages["own"]);
    }

    [Fact]
    public void TheHeldPictureOutlastsAFailedFetchOfItForTheNextInstall()
    {
        const string Picture = "GET /ugc/challenges/101/look_512_headshot.jpg";
        PlayerProfile Fetched(string entryId) =>
            new() { id = "me", profileChallengeEntry = new ChallengeEntry { challengeId = 101, id = entryId } };
        Server.On(Picture, Texture.Solid(512, 512, Rgba.White).EncodeJpeg());
        Player.SetPlayerProfile(Fetched("look"));
        RunUntil(() => Player.GetProfilePicture() is not null);
        var held = Player.GetProfilePicture();

        Server.On(Picture, "", 500);
        Player.SetPlayerProfile(Fetched("look"));
        // Waits for the logged error. Without it the next check could pass merely because the
        // second fetch had not ended yet.
        RunUntil(() => Logged.Any(entry => entry.Message.Contains("Looks Download Error: ")));
        Assert.Same(held, Player.GetProfilePicture());

        Player.SetPlayerProfile(Fetched("another look"));
        // Checked without running a frame: a different entry id drops the old picture at once, not
        // when its replacement arrives.
        Assert.Null(Player.GetProfilePicture());
    }

    /// <summary>
    /// What counts is the direct step from one page to the next. Going from ProfileLandingPage
    /// straight to Feed lets go, but with LookDetail in between the step to Feed starts elsewhere
    /// and the other player is kept.
    /// </summary>
    [Theory]
    [InlineData("ProfileLandingPage,Feed", true)]
    [InlineData("ProfileLandingPage,EditProfileDetails,ChangeProfilePhotoPage", false)]
    [InlineData("ProfileLandingPage,LookDetail,Feed", false)]
    [InlineData("ProfileLandingPage,,LookDetail", false)]
    [InlineData("FollowersPage,Feed", false)]
    [InlineData("Feed,Store", false)]
    public void TheProfilePageLetsGoOfAnotherPlayerOnlyWhenLeftForAnotherPartOfTheGame(string pages, bool letsGo)
    {
        var page = Spawn(new Profile());
        var other = new PlayerProfile { id = "other" };
        page.SetProfileState(ProfileState.RemotePlayerProfile, other);
        Player.SetCurrentProfile(other);
        var cleaner = new DataCleanerOnPageChange();

        foreach (var name in pages.Split(','))
        {
            cleaner.OnPageChange(name);
        }

        // After letting go, the player's own profile is the current one again.
        Assert.Same(letsGo ? Player.playerProfile : other, Player.GetCurrentPlayer());
    }

    [Fact]
    public void AnEntryIdThatLeadsOutOfTheAssetsFolderLoadsNothing()
    {
        var image = new ChallengeEntryImage(101, "../../../escape", new PlayerProfile(), ImageSavingType.JPG, 256);

        // The load has to end by itself although no request is sent, or this wait would not be
        // met.
        RunUntil(() => !image.downloadInProgress);

        Assert.Null(image.sprite);
        Assert.Empty(Server.Requests);
    }
}
