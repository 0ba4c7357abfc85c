/*
 * These tests call the engagement manager directly or through the ScreenViewed signal, and read
 * from the Journal what reached the service. The constructor has already made p1 the player and
 * filled the wallet, which is where the expected id and balances come from.
 */
using com.kelvo.analytics;

namespace com.kelvo.tests.analytics;

/// <summary>What the engagement service hears of the player and of the game, and how it reports it.</summary>
public sealed partial class OutsideOutputTests
{
    [Fact]
    public void EngagementLearnsWhoOpenedTheGame()
    {
        EngagementAnalyticsManager.Instance.SetUserID();

        Assert.Equal(["p1"], Journal.Read("engagement", "user", "userId"));
        Assert.Equal(
            ["Level", "Username", "Display Name", "Job Title", "KD Balance", "Gem Balance", "SC Balance"],
            Journal.Read("engagement", "attribute", "key"));
        // Only the end of the properties is compared, so the test fixes the three balances and
        // their order but not the text before them.
        Assert.EndsWith(
            ""","KD Balance":100,"Gem Balance":3,"SC Balance":40}""",
            Assert.Single(Journal.Read("engagement", "event", "properties")));
    }

    /// <summary>
    /// A missing key and a null or empty name leave different breadcrumbs, and in neither case is
    /// an event sent.
    /// </summary>
    [Theory]
    [InlineData(true, "Feed", """{"screen_name":"Feed"}""", null)]
    [InlineData(true, "", null, "[Analytics] Screen name is null or empty")]
    [InlineData(true, null, null, "[Analytics] Screen name is null or empty")]
    [InlineData(false, null, null, "[Analytics] screen_name is not present")]
    public void EngagementHearsOnlyAScreenViewThatNamesItsScreen(bool hasKey, string? screenName, string? sent, string? fault)
    {
        var engagement = EngagementAnalyticsManager.Instance;

        if (hasKey)
        {
            AnalyticsSignals.Common.ScreenViewed.Dispatch(new(screenName));
        }
        else
        {
            engagement.LogScreenViewedEvent(new UnnamedScreen());
        }

        Assert.Equal(sent is null ? [] : [sent], Journal.Read("engagement", "event", "properties"));
        // In the row without a fault the list is searched for null, which gives false on both
        // sides.
        Assert.Equal(fault is not null, Journal.Read("telemetry", "breadcrumb", "message").Contains(fault));
    }

    /// <summary>
    /// 2.5 becomes 2 and 3.5 becomes 4, so a half goes to the even neighbour; rounding halves up
    /// would give 3 for the first row.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(2.4f, 2)]
    public void EngagementRoundsTheCollectedExperienceHalvesToEven(float experience, int reported)
    {
        var result = new com.kelvo.rating.ChallengeEntryResult
        {
            Id = "m",
            Challenge = new() { Id = 12, Name = "Gala" },
            ChallengeEntryId = "E",
            FinalScore = 4,
        };

        EngagementAnalyticsManager.Instance.LogChallengeRewardCollected(result, new() { experience = experience });

        Assert.Equal(
            $$"""{"challenge_id":12,"challenge_name":"Gala","entry_id":"E","score_received":4,"xp_received":{{reported}}}""",
            Assert.Single(Journal.Read("engagement", "event", "properties")));
    }

    /// <summary>Screen-view data that carry no screen name at all.</summary>
    private sealed class UnnamedScreen() : UnnamedEventData("Common")
    {
        public override EventMap BackendData => new() { ["frame_rate"] = 60f };
    }
}
