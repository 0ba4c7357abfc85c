/*
 * Checks how the shared Player object takes in profiles: what an install or a refetch keeps,
 * replaces and announces. Tests either hand a profile straight to SetPlayerProfile or stub the
 * route in Me and run UpdatePlayerDetail through Await, then read the result back from Player or
 * from signals. The player's own profile and the one on display are separate, and several checks
 * depend on telling them apart. GameData.instance is static state, so the constructor reuses what
 * is there and creates one where none exists.
 */
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.platform;
using com.kelvo.social;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.social;

public sealed class GlobalPlayerTests : BackendTest
{
    private const string Me = "GET /api/v1/players/me";

    private readonly GameData _gameData;

    public GlobalPlayerTests() => _gameData = GameData.instance ?? new GameData();

    /// <summary>
    /// For the same id the held list survives, with "new" ahead of "loaded" because the added
    /// challenge goes to the front, and "answered" is dropped. For another id the incoming list
    /// replaces the held one.
    /// </summary>
    [Theory]
    [InlineData("me", new[] { "new", "loaded" })]
    [InlineData("somebody else", new[] { "answered" })]
    public void TheEntriesThatTheClientHoldsWinOverThoseOfTheSamePlayersAnswer(string id, string[] expected)
    {
        Player.SetPlayerProfile(new PlayerProfile { id = "me", experienceInLevel = 5, challengeEntries = [new() { id = "loaded" }] });
        Player.AddNewChallenge(new ChallengeEntry { id = "new" });
        UISignals.UPDATE_PLAYER_LEVEL.Dispatch();
        Assert.False(Player.IsPlayerUpToDate);

        Player.SetPlayerProfile(new PlayerProfile { id = id, challengeEntries = [new() { id = "answered" }] });

        Assert.Equal(expected, Player.GetCurrentPlayer().challengeEntries!.Select(entry => entry.id));
        // The 5 comes from the first profile, as the second leaves experienceInLevel unset, and it
        // is expected even when the id changes. The install also turns IsPlayerUpToDate back on
        // after the level signal had cleared it.
        Assert.Equal((5, true, id), (Player.playerProfile.PreviousExperienceInLevel, Player.IsPlayerUpToDate, UtilsPlayerKeys.PlayerId));
    }

    /// <summary>
    /// The own level is 3 and the rival on display has 4. Fetching 4 must count as a rise from 3,
    /// although it equals the displayed level; with skip set the new level is still stored, but no
    /// event is raised.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0)]
    [InlineData(4, false, 1)]
    [InlineData(4, true, 0)]
    public void ALevelUpIsJudgedByThePlayersOwnLevelWhoeverIsOnDisplay(int fetchedLevel, bool skip, int expectedLevelUps)
    {
        var levelUps = 0;
        Player.OnLevelChanged.AddListener(() => levelUps++);
        Player.SetPlayerProfile(new PlayerProfile { id = "me", level = 3 });
        Player.SetCurrentProfile(new PlayerProfile { id = "rival", level = 4 });
        Server.On(Me, $$"""{"id":"me","level":{{fetchedLevel}}}""");

        Await(Player.UpdatePlayerDetail(skip));

        Assert.Equal((fetchedLevel, expectedLevelUps), (Player.playerProfile.level, levelUps));
    }

    [Fact]
    public void ALevelThatAnotherInstallBroughtInIsStillCelebratedOnceByTheNextRefetch()
    {
        var levelUps = 0;
        Player.OnLevelChanged.AddListener(() => levelUps++);
        Player.SetPlayerProfile(new PlayerProfile { id = "me", level = 3 });
        // Raises the level from 3 to 4 without a refetch, so the celebration is still owed when
        // the first UpdatePlayerDetail runs. The second call finds it already paid, hence a count
        // of 1.
        Player.SetPlayerProfile(new PlayerProfile { id = "me", level = 4 });
        Server.On(Me, """{"id":"me","level":4}""");

        Await(Player.UpdatePlayerDetail());
        Await(Player.UpdatePlayerDetail());
        Assert.Equal(1, levelUps);

        // A jump from 4 to 9 is no level-up here, because the id changed along with the level.
        Player.SetPlayerProfile(new PlayerProfile { id = "somebody else", level = 9 });
        Server.On(Me, """{"id":"somebody else","level":9}""");
        Await(Player.UpdatePlayerDetail());
        Assert.Equal(1, levelUps);
    }

    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "")]
    [InlineData(200, """{"level":"high"}""")]
    public void AFailedRefetchKeepsTheProfile(int status, string reply)
    {
        var held = new PlayerProfile { id = "me" };
        Player.SetPlayerProfile(held);
        Server.On(Me, reply, status);

        Await(Player.UpdatePlayerDetail());

        // Compares references: a failed refetch must leave the very same object in place, and
        // Await must return without throwing.
        Assert.Same(held, Player.playerProfile);
    }

    [Theory]
    [InlineData("""{\"completedGroupNodeIndexes\":[4]}""", new[] { 4 })]
    [InlineData("{damaged", new int[0])]
    public void TheTutorialsSavedDataIsReadWithTheProfileAndCannotSpoilIt(string ftue, int[] completed)
    {
        // The tutorial data is JSON inside a JSON string, so the backslashes in the first row have
        // to reach the body unchanged. Three dollar signs make triple braces the hole and leave
        // the two closing braces literal.
        Server.On(Me, $$$"""{"id":"me","clientData":{"ftue":"{{{ftue}}}"}}""");

        Await(Player.UpdatePlayerDetail());

        Assert.Equal(completed, Player.playerProfile.clientData!.FTUECustomData().completedGroupNodeIndexes);
    }

    [Fact]
    public void AnEditKeepsTheNamesThatItLeavesEmptyButAlwaysTakesTheBio()
    {
        Player.SetPlayerProfile(new PlayerProfile { displayName = "Ada", uniqueUsername = "ada", bio = "Hello" });
        // The unique username does change, from "ada" to "ada2", so this handler shows that the
        // event follows the display name alone.
        GlobalPlayer.OnUsernameChanged += () => Assert.Fail("The name did not change.");

        Player.UpdatePlayerProfile(new UpdatePlayerProfile { displayName = "", uniqueUsername = "ada2" });

        // The bio was not set in the edit, yet its null replaces "Hello".
        Assert.Equal(("Ada", "@ada2", null), (Player.DisplayName, Player.playerProfile.QualifiedUsername, Player.playerProfile.bio));
    }

    [Fact]
    public void InstallingAProfileDownloadsTheHeadshotOfItsChosenEntry()
    {
        using var photo = Texture.Solid(8, 8, Rgba.White);
        Server.On("GET /ugc/challenges/12/e7_512_headshot.jpg", photo.EncodeJpeg(90));
        var announced = false;
        UISignals.UPDATE_PLAYER_PROFILE_PICTURE.AddListener(hasPicture => announced = hasPicture);

        Player.SetPlayerProfile(new PlayerProfile { profileChallengeEntry = new() { id = "e7", challengeId = 12 } });
        RunUntil(() => announced);

        Assert.Equal("e7", Player.GetProfilePicture()?.Name);
    }

    /// <summary>
    /// Level 3 has passed levels 1 and 2, so its total is 100 + 150 + 12 = 262, with the fraction
    /// of 12.9 dropped. The next target adds the current level's own 200 and gives 450.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 0)]
    [InlineData(1, 12, 100)]
    [InlineData(3, 262, 450)]
    public void ExperienceAddsUpOverTheLevelsPassed(int level, float total, float nextLevelAt)
    {
        _gameData.jsonData.playerLevelsData.playerLevels =
            [new() { id = 1, experience = 100 }, new() { id = 2, experience = 150 }, new() { id = 3, experience = 200 }];
        var profile = new PlayerProfile { level = level, experienceInLevel = 12.9f };

        Assert.Equal((total, nextLevelAt), (profile.GetTotalExperience(), profile.GetCommulativeTargetExperienceForNextLevel()));
    }

    [Fact]
    public void ALevelTakesNoStarsWhileNoGameDataIsLoaded()
    {
        var loaded = GameData.instance;
        GameData.instance = null!;
        try
        {
            Assert.Equal(0, GlobalPlayer.StarsOfLevel(2));
        }
        finally
        {
            // Restored even when the assertion fails, since later tests read the same static
            // instance.
            GameData.instance = loaded;
        }
    }

    [Fact]
    public void AttributionLearnsThePlayersIdOnlyOnceAProfileIsInstalled()
    {
        OutsideServices.Attribution.Initialize();

        Player.SetCustomUserID();
        Assert.Empty(Journal.Read("attribution", "user", "userId"));
        Assert.Contains(
            Breadcrumbs, line => line.StartsWith("[Common] Cannot set the attribution custom user id", StringComparison.Ordinal));

        Player.SetPlayerProfile(new PlayerProfile { id = "me" }, downloadProfileImage: false);
        Player.SetCustomUserID();
        Assert.Equal(["me"], Journal.Read("attribution", "user", "userId"));
    }

    [Fact]
    public void TheCopyThatAReloadedSceneBringsRemovesItself()
    {
        var copy = Spawn(new GlobalPlayer());
        // The copy needs a frame to find that an instance exists and to destroy itself.
        Step();

        Assert.True(copy.IsDestroyed);
        Assert.Same(Player, GlobalPlayer.Instance);
    }
}
