/*
 * Checks the level badge: its experience text, the ring around it, the star, and the picture or
 * game's mark in its portrait. Most tests reach the badge through the extended logo spawned by the
 * constructor, while those about starting and about the local player build a bare one. The badge
 * works out the ring from the player's experience and the stars the level needs, so the tests that
 * use a player first fill the game economy table.
 */
using com.kelvo.gamedata;
using com.kelvo.social;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.social;

public sealed class ProfileLogoTests : BackendTest
{
    private readonly ProfileLogoExtended _logo;

    public ProfileLogoTests() => _logo = Spawn(new ProfileLogoExtended());

    private ProfileLogo Badge => _logo.profileLogo;

    /// <summary>
    /// The text and the ring part ways on fractions. A gain of 39.9 of 40 reads 39 and keeps the
    /// first colour, with the ring at 0.9975. A total of 12.5 reads 12 and 13.5 reads 14, yet the
    /// ring divides by the exact total: 3 / 12.5 = 0.24. A total of zero gives an empty ring and
    /// counts as full.
    /// </summary>
    [Theory]
    [InlineData(40, 40, "AA0000", 40, 1)]
    [InlineData(39.9f, 40, "00AA00", 40, 0.9975f)]
    [InlineData(3, 12.5f, "00AA00", 12, 0.24f)]
    [InlineData(3, 13.5f, "00AA00", 14, 0.2222f)]
    [InlineData(5, 0, "AA0000", 0, 0)]
    public void TheExperienceTextFloorsTheGainRoundsTheTotalToEvenAndColoursAFullLevel(
        float gained, float total, string gainedColour, int shownTotal, float ring)
    {
        // The colours are, in order, for a gain below the total, for a gain that reaches it, and
        // for the total itself.
        Badge.UpdateTextColor(Rgba.Parse("00AA00"), Rgba.Parse("AA0000"), Rgba.Parse("0000AA"));

        Badge.UpdateRadialProgress(gained, total);

        Assert.Equal($"<color=#{gainedColour}>{(int)gained}/</color><color=#0000AA>{shownTotal}</color>", Badge.xpText.Text);
        Assert.Equal(ring, Badge.radialProgressImage.Amount, 0.001f);
    }

    /// <summary>
    /// A full level turns the gain grey like the total, except after UpdateProfileSection, where it
    /// stays black.
    /// </summary>
    [Theory]
    [InlineData(false, 39.9f, "<color=#000000>39/</color><color=#808080>40</color>")]
    [InlineData(false, 40, "<color=#808080>40/</color><color=#808080>40</color>")]
    [InlineData(true, 40, "<color=#000000>40/</color><color=#808080>40</color>")]
    public void ABadgeWithoutColoursFromItsScreenWritesTheGainBlackAndTheTotalGrey(bool asSection, float gained, string text)
    {
        if (asSection)
        {
            (GameData.instance ?? new GameData()).jsonData.gameEconomyData.gameEconomys = [new() { key = "Level1Stars", value = 10 }];
            _logo.UpdateProfileSection();
        }

        Badge.SetXPText(gained, 40);

        Assert.Equal(text, Badge.xpText.Text);
    }

    /// <summary>
    /// Progress is a share of 360 degrees: 0.05 is 18 degrees and 18 / 40 = 0.45; 0.5 is 180
    /// degrees, full size; 0.9 is 324 degrees, past 320, so the star is gone.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.45f)]
    [InlineData(0.5f, 1)]
    [InlineData(0.9f, 0)]
    public void TheStarGrowsOverTheRingsFirstFortyDegreesAndIsGoneFromThreeHundredAndTwenty(float progress, float scale)
    {
        Badge.UpdateRadialProgress(progress, 1);

        Assert.Equal(scale, _logo.Node.Find("Star")!.Scale.X, 0.001f);
    }

    [Fact]
    public void ABadgeTakesUpItsPlayersExperienceAgainWhenItStarts()
    {
        (GameData.instance ?? new GameData()).jsonData.gameEconomyData.gameEconomys = [new() { key = "Level1Stars", value = 10 }];
        var player = new PlayerProfile { level = 1, experienceInLevel = 2 };
        // The player is set before the badge has started, and the ring already follows: 2 of 10
        // stars is 0.2.
        var badge = Stage.Add(new Node("Badge")).Add(new ProfileLogo { Player = player });
        Assert.Equal(0.2f, badge.radialProgressImage.Amount, 0.001f);
        player.experienceInLevel = 7;

        // The first frame starts the badge. It has to read the player again then, as the change to
        // 7 was made on the same object without any signal.
        Step();

        Assert.Equal(0.7f, badge.radialProgressImage.Amount, 0.001f);
        Assert.Contains(">7/</color>", badge.xpText.Text);
    }

    [Fact]
    public void TheGamesMarkGivesWayToThePlayersPictureAndComesBackWithoutIt()
    {
        var mark = Badge.Node.Find("Portrait")!.Children[0].Get<Picture>()!;
        Badge.Player = new PlayerProfile { playerProfileSprite = Sprite.From(Texture.Solid(4, 4, Rgba.White)) };

        UISignals.UPDATE_PLAYER_PROFILE_PICTURE.Dispatch(false);
        var withPicture = mark.Color;
        Badge.Player.playerProfileSprite = null;
        // Removing the sprite has to be followed by the signal, which makes the badge look at its
        // player again.
        UISignals.UPDATE_PLAYER_PROFILE_PICTURE.Dispatch(false);

        // The mark is hidden by a clear colour, not by switching its node off.
        Assert.Equal((Rgba.Clear, Rgba.White), (withPicture, mark.Color));
    }

    [Theory]
    [InlineData(true, true, 0.2f)]
    [InlineData(false, false, 0.5f)]
    public void ABadgeKeptToTheLocalPlayerShowsThemWhileAnotherPlayerIsOnDisplay(bool localPlayerOnly, bool showsPicture, float ring)
    {
        (GameData.instance ?? new GameData()).jsonData.gameEconomyData.gameEconomys = [new() { key = "Level1Stars", value = 10 }];
        (Player.playerProfile.level, Player.playerProfile.experienceInLevel) = (1, 2);
        Player.playerProfile.playerProfileSprite = Sprite.From(Texture.Solid(4, 4, Rgba.White));
        // Only the local player has a picture and the two differ in experience, so both the mark
        // and the ring tell whose data is shown: 2 / 10 or 5 / 10.
        Player.SetCurrentProfile(new PlayerProfile { id = "other", level = 1, experienceInLevel = 5 });

        var badge = Spawn(new ProfileLogo { localPlayerOnly = localPlayerOnly });

        var mark = badge.Node.Find("Portrait")!.Children[0].Get<Picture>()!;
        Assert.Equal(showsPicture ? Rgba.Clear : Rgba.White, mark.Color);
        Assert.Equal(ring, badge.radialProgressImage.Amount, 0.001f);
    }

    [Fact]
    public void ThePictureCanBeResizedWithinItsFrameWhileTheGamesMarkKeepsItsSize()
    {
        var portrait = Badge.Node.Find("Portrait")!;
        // The layout has to run once before the mark can be measured.
        Step();
        var mark = portrait.Children[0].WorldRect;

        // The first two numbers become the picture's lower offsets and the last two its upper
        // ones.
        Badge.UpdateprofileImageSize(new Vector4(6, 8, -6, -4));
        Step();

        var picture = Badge.Node.Find("ProfilePicture")!;
        Assert.Equal((new Vector2(6, 8), new Vector2(-6, -4)), (picture.OffsetMin, picture.OffsetMax));
        Assert.Equal(mark, portrait.Children[0].WorldRect);
    }
}
