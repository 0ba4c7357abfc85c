/*
 * Covers the profile page from link to screen, together with the picker that changes the player's
 * picture. SetData starts a request for a player and returns before the answer, so tests hold back
 * or fail replies and then wait for text to appear. The constructor signs in "anna" and spawns the
 * page used throughout; the dummy services it registers have to be there first. Picture tests go
 * on to follow a picked look through the save request to the local profile.
 */
using com.kelvo.challenges;
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.social;

namespace com.kelvo.tests.social;

public sealed class ProfilePageTests : BackendTest
{
    private const string Save = "PATCH /api/v1/players/me";

    private readonly Profile _page;

    public ProfilePageTests()
    {
        new CmsFile().Load();
        ServiceLocator.Register<IFollowingService>(new DummyFollowingService());
        ServiceLocator.Register<ICloseupChallengeService>(new DummyCloseupChallengeService());
        Player.SetPlayerProfile(new PlayerProfile { id = "me", uniqueUsername = "anna", displayName = "Anna" });
        _page = Spawn(new Profile());
    }

    /// <summary>
    /// Joins the text of labels on active nodes, so a popup that is closed adds nothing to it.
    /// </summary>
    private static string Screen =>
        string.Join(
            '\n', Stage.Roots.SelectMany(root => root.Descendants(includeInactive: false)).Select(node => node.Get<Label>()?.PlainText));

    /// <summary>
    /// The part before the first comma names the player, with a leading "id=" dropped. A position
    /// counts when it is the single number after that comma; an empty, wordy or further part gives
    /// null without spoiling the player.
    /// </summary>
    [Theory]
    [InlineData("p", null)]
    [InlineData("id=p", null)]
    [InlineData("p,", null)]
    [InlineData("p,12", 12)]
    [InlineData("p,top", null)]
    [InlineData("p,1,2", null)]
    public void EveryFormOfLinkNamesThePlayer(string data, int? position) =>
        Assert.Equal(new ProfileLink("p", position), ProfileLink.Parse(data));

    [Theory]
    [InlineData(ProfileState.LocalPlayerProfile, true, false)]
    [InlineData(ProfileState.RemotePlayerProfile, false, true)]
    [InlineData((ProfileState)2, true, true)]
    public void TheOwnProfileCanBeEditedAndAnotherFollowed(ProfileState state, bool canEdit, bool canFollow)
    {
        // Both buttons are switched on first, so a false below proves that the call hid one. For
        // the state with the number 2 neither is hidden.
        Node Button(string name) => _page.Node.Find(name)!;
        (Button("EditProfile").Active, Button("FollowButton").Active) = (true, true);

        _page.SetProfileState(state, Player.playerProfile);

        Assert.Equal((canEdit, canFollow), (Button("EditProfile").Active, Button("FollowButton").Active));
    }

    [Fact]
    public void NeitherASlowAnswerNorTheOwnProfilePaintsOverAnotherPlayer()
    {
        // Keeps the first player's answer open until the test sets it, so that it arrives after
        // the second player is already on display.
        var slow = new TaskCompletionSource<Reply>();
        Server.OnAsync("GET /api/v1/players/slow", _ => slow.Task);
        Server.On("GET /api/v1/players/quick", """{"id":"quick","uniqueUsername":"quick"}""");

        _page.SetData("slow");
        _page.SetData("quick");
        // This text appears when quick's empty gallery is done, so the late answer meets a
        // finished page.
        RunUntil(() => Screen.Contains("No looks yet"));
        slow.SetResult(new Reply("""{"id":"slow","uniqueUsername":"slow"}"""));
        // Announces the own profile again while another player is shown; the page must not take it
        // over.
        Player.SetPlayerProfile(Player.playerProfile);
        // The late answer has to be received and given frames to act. Without this wait the
        // assertions could pass before it had any chance to do harm.
        RunUntil(() => !Background.IsBusy);
        Run(0.1);

        Assert.Contains("@quick", Screen);
        Assert.Equal("quick", _page.CurrentlyViewedPlayer?.id);
    }

    [Fact]
    public void AnUnknownPlayerGivesAnErrorOverTheDefaultCard()
    {
        Server.On("GET /api/v1/players/nobody", "", 404);

        _page.SetData("nobody");
        RunUntil(() => Screen.Contains("Error 17"));

        Assert.Equal(GameErrorCodes.GET_PLAYER_OTHER, GameError.gameErrorCode);
        Assert.Contains("Kelvo stylist", Screen);
        // A failed opening must not claim that the player has no looks.
        Assert.DoesNotContain("No looks yet", Screen);
        Assert.True(_page.Node.Find("Failed")!.Active);
    }

    [Fact]
    public void AFailedOpeningLeavesThePlayerShownBeforeAsTheLastOne()
    {
        Server.On("GET /api/v1/players/p", """{"id":"p","uniqueUsername":"p"}""");
        Server.On("GET /api/v1/players/nobody", "", 404);
        _page.SetData("p");
        RunUntil(() => Screen.Contains("@p"));
        _page.SetData("nobody");
        RunUntil(() => Screen.Contains("Error 17"));
        // Holds the second answer for p, so that the card can be inspected while the request is
        // under way.
        var again = new TaskCompletionSource<Reply>();
        Server.OnAsync("GET /api/v1/players/p", _ => again.Task);

        // Coming back to the player shown last is no change of player, so the card behind the popup is not wiped meanwhile.
        _page.SetData("p");
        // Two requests show that p is really asked for again, even though the player shown last
        // has not changed.
        RunUntil(() => Server.RequestsTo("GET /api/v1/players/p").Count == 2);
        Assert.Contains("Kelvo stylist", Screen);

        again.SetResult(new Reply("""{"id":"p","uniqueUsername":"p"}"""));
        RunUntil(() => Screen.Contains("@p"));
    }

    [Fact]
    public void ASecondPicturePickerRemovesItselfAndTheFirstStays()
    {
        var first = Spawn(new ProfileChangePicture());
        var second = Spawn(new ProfileChangePicture());
        // The second picker removes itself as frames run, so the check has to wait for them.
        Run(0.1);

        Assert.Same(first, ProfileChangePicture.Instance);
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void ThePickerPreviewsOnlyThePhotoOfTheLookPickedNow()
    {
        var picker = Spawn(new ProfileChangePicture());
        Run(0.1);
        using var stray = Texture.Solid(2, 2, Rgba.White);

        // No look has been picked, so this sprite belongs to none and must not open the preview.
        picker.OnSpriteLoaded(Sprite.From(stray));

        // Nodes without the controller give null, which OfType drops; Single then insists on
        // exactly one preview.
        var preview = picker.Node.Descendants().Select(node => node.Get<ProfileImageCloseupController>()).OfType<Component>().Single();
        Assert.False(preview.Node.Active);
    }

    /// <summary>
    /// The file name is built from the entry id and the size, e1 and 512, with "_headshot" added
    /// for the photoshoot look but not for the beauty one.
    /// </summary>
    [Theory]
    [InlineData("photoshoot", "e1_512_headshot.jpg")]
    [InlineData("beauty", "e1_512.jpg")]
    public void ASavedPictureIsTheHeadshotOfAnOrdinaryLookAndTheWholePhotoOfACloseUp(string type, string photo)
    {
        var cms = new CmsFile();
        // The challenge id has to match the tile's, since the type that decides on the photo is
        // looked up there.
        cms.Add(new ChallengeStruct { Id = 7, ChallengeType = cms.Text(type) }).Load();
        Server.On(Save, "{}");
        using var texture = Texture.Solid(8, 8, Rgba.White);
        Server.On($"GET /ugc/challenges/7/{photo}", texture.EncodeJpeg(90));
        var picker = Spawn(new ProfileChangePicture());
        var tile = Spawn(new ProfileGalleryItem());
        tile.SetData(new ChallengeEntryImage(7, "e1", Player.playerProfile, ImageSavingType.JPG, 512), null, isSelectable: true);
        Run(0.1);

        picker.SetItemAsProfilePic(tile);
        // The look has to be set first, as the save sends whichever look the picker holds.
        Finish(picker.SaveProfilePicture());
        Run(0.6);

        Assert.Contains("\"id\":\"e1\"", Assert.Single(Server.RequestsTo(Save)).Text);
        Assert.Contains($"GET /ugc/challenges/7/{photo}", Server.Requests.Select(request => request.Route));
        // Looks at both directions: a close-up must not ask for a headshot at all.
        Assert.Equal(photo.EndsWith("headshot.jpg"), Server.Requests.Any(request => request.Route.EndsWith("headshot.jpg")));
        // The local profile takes over the entry and the picture, named after the entry, although
        // the server's reply is an empty object.
        Assert.Equal(("e1", "e1"), (Player.playerProfile.profileChallengeEntry?.id, Player.GetProfilePicture()?.Name));
        Assert.Contains("Profile Picture Saved", Screen);
    }

    [Fact]
    public void AFollowCountOpensItsListOnlyWhenSomeoneIsInIt()
    {
        Server.On("GET /api/v1/players/p", """{"id":"p","uniqueUsername":"p"}""");
        Server.On("GET /api/v1/followings/p", """{"id":"p","followingCount":0,"followedByCount":1500}""");
        // Replaces the dummy from the constructor, so that the counts come from the scripted
        // replies. It has to happen before SetData asks for them.
        ServiceLocator.Register<IFollowingService>(new FollowService());
        Server.On("GET /api/v1/followings/me/check-following", """{"players":[{"playerId":"p","following":false}]}""");

        _page.SetData("p");
        // The 1500 followers are shown as 1.5K; once that is on screen, the counts have arrived
        // and the buttons can be judged.
        RunUntil(() => Screen.Contains("1.5K"));

        bool Opens(string count) => _page.Node.Find(count)!.Get<Button>()!.Interactable;
        Assert.Equal((false, true), (Opens("FollowingCount"), Opens("FollowersCount")));
    }

    private void Finish(Task task) => RunUntil(() => task.IsCompleted);
}
