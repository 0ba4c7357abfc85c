/*
 * Checks values that the race view data derives from its fields: the rank's text, which buttons
 * may show, and the picture addresses. It needs no scene or server, as the objects are built by
 * hand.
 */
using com.kelvo.races;

namespace com.kelvo.tests.races;

public sealed class RaceViewDataTests
{
    /// <summary>
    /// Places 1 to 3 get an ordinal. Its letters are size 16 in the player's own row and 13 in
    /// others; the number is 26, or 32 for the player's own first place. Rank 4 and 12 stay plain,
    /// and no rank gives no text.
    /// </summary>
    [Theory]
    [InlineData(2, true, "<size=26>2</size><size=16>n</size><size=16>d</size>")]
    [InlineData(1, true, "<size=32>1</size><size=16>s</size><size=16>t</size>")]
    [InlineData(1, false, "<size=26>1</size><size=13>s</size><size=13>t</size>")]
    [InlineData(3, false, "<size=26>3</size><size=13>r</size><size=13>d</size>")]
    [InlineData(4, true, "4")]
    [InlineData(12, false, "12")]
    [InlineData(null, false, "")]
    public void APodiumPlaceIsAnOrdinalSizedByWhoseRowItIs(int? rank, bool isCurrentPlayer, string text)
    {
        var row = new RacePlayerViewData(new RaceRankingResponse { Rank = rank }, "", isCurrentPlayer, 10, RaceStatus.IN_PROGRESS);

        Assert.Equal(text, row.FormattedRankText);
    }

    /// <summary>
    /// The third case, won but unclaimed, is the one where the claim button takes the place of the
    /// way home.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    [InlineData(true, true, true, true)]
    public void BackToHomeShowsOnceTheRaceIsOverAndNothingIsLeftToClaim(bool ended, bool won, bool claimed, bool backToHome)
    {
        var data = new RacesPopupViewData
        {
            RacesCMSData = new RacesCMSData { Id = 7, BackgroundImageVersion = 3, WidgetIconVersion = 2 },
            IsRaceEnded = ended,
            HasCurrentUserWonAnyReward = won,
            IsRewardClaimed = claimed,
        };

        Assert.Equal(backToHome, data.CanShowBackToHomeButton);
        Assert.Equal(!ended, data.CanShowGoButton);
        Assert.Equal(ended && won && !claimed, data.CanShowClaimButton);
        // Each picture carries its own version, 3 for the background and 2 for the icon, both in
        // the folder and in the file name.
        Assert.Equal(("/races/7/3/rbim_7_v3_s1480.png", "/races/7/2/ri_7_v2_s184.png"), (data.RacePopupBackgroundURL, data.RaceIconURL));
    }
}
