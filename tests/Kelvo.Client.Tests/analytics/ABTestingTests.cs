/*
 * Drives the A/B switches through a local remote configuration and checks when its content takes
 * effect. Tests that need their own content put _configuration into OutsideServices before
 * Install, then update it or change the player and read the switches again. The cases cover late
 * content, broken content, overrides meant for single players, and the cohort event sent to the
 * backend.
 */
using System.Text.Json;
using com.kelvo.analytics;
using com.kelvo.platform;

namespace com.kelvo.tests.analytics;

public sealed class ABTestingTests : AnalyticsTest
{
    private readonly LocalRemoteConfiguration _configuration = new();

    private static RemoteABTestingManager Switches => RemoteAnalyticsManager.ABTestingManager;

    [Fact]
    public void TheStandardConfigurationTurnsOnQuestsAndTheNewOffersButOnlyOnceTheServiceHasStarted()
    {
        // The switches can be asked before Install and answer false rather than fail.
        Assert.False(Switches.IsNarrativeQuestActive());

        Install();

        Assert.True(Switches.IsNarrativeQuestActive());
        Assert.True(Switches.IsNewOOCEnabled());
        Assert.False(Switches.IsAssignedKey("leaderboard"));
    }

    /// <summary>
    /// A broken override list leaves the plain entries working, but a nested object spoils the
    /// whole configuration. Values are compared with case, and content that is empty or not an
    /// object turns nothing on.
    /// </summary>
    [Theory]
    [InlineData("""{"nq_test":"narrative_quest_active"}""", true)]
    [InlineData("""{"nq_test":"narrative_quest_active","PIDRemoteConfigs":"[broken"}""", true)]
    [InlineData("""{"nq_test":"Narrative_Quest_Active"}""", false)]
    [InlineData("""{"nq_test":"narrative_quest_active","nested":{}}""", false)]
    [InlineData("[]", false)]
    [InlineData("", false)]
    public void AConfigurationThatArrivesLateDecidesFromThenOn(string content, bool questsAreOn)
    {
        OutsideServices.RemoteConfiguration = _configuration;
        Install();
        BecomePlayer("p1");
        Assert.False(Switches.IsNarrativeQuestActive());

        _configuration.Update(content);

        Assert.Equal(questsAreOn, Switches.IsNarrativeQuestActive());
    }

    [Fact]
    public void AnOverrideAppliesWhenItsPlayerArrivesAndToNobodyElse()
    {
        const string overrides = """[{"playerIDsList":["chosen"],"config":{"key":"nq_test","value":"narrative_quest_active"}}]""";
        // The overrides are JSON inside a JSON string, so the list is serialized as text and not
        // as a nested array.
        _configuration.Update(JsonSerializer.Serialize(new { PIDRemoteConfigs = overrides }));
        OutsideServices.RemoteConfiguration = _configuration;
        Install();
        Assert.False(Switches.IsNarrativeQuestActive());

        BecomePlayer("chosen");
        Assert.True(Switches.IsNarrativeQuestActive());

        // A change of player must drop the earlier player's override, not only add new ones.
        BecomePlayer("other");
        Assert.False(Switches.IsNarrativeQuestActive());
    }

    [Fact]
    public void AFaultyOverrideForThePlayerIsReportedAndTheOverridesAfterItStillApply()
    {
        const string overrides = """
            [{"playerIDsList":["p1"],"config":null},
             {"playerIDsList":["p1"],"config":{"key":"nq_test","value":"narrative_quest_active"}}]
            """;
        // The plain entry says off, so the switch can only come on through the second override,
        // after the first has failed on its null config.
        _configuration.Update(JsonSerializer.Serialize(new { nq_test = "off", PIDRemoteConfigs = overrides }));
        OutsideServices.RemoteConfiguration = _configuration;
        Install();
        BecomePlayer("p1");

        Assert.True(Switches.IsNarrativeQuestActive());
        Assert.Contains(
            "[Analytics] RemoteAnalytics: Encountered error while loading playerId wise configs. "
            + "Exception: an override for this player has no key",
            Breadcrumbs);
    }

    [Fact]
    public void TheCohortIsTheFirstEntryAndIsReportedOnce()
    {
        StartSignedIn();

        BecomePlayer("p1");
        // Asks for the report once more after the player has arrived; the expected record holds
        // that player's id with the key and value of the first entry.
        RemoteAnalyticsManager.Instance.LogABTestCohortInfo();

        Assert.Equal(
            """{"player_id":"p1","config_key":"nq_test","value":"narrative_quest_active","env":"prod"}""",
            DataOf("ab_test_cohort"));
    }
}
