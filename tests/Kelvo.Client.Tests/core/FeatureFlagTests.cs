/*
 * Checks how a feature flag is decided from the build version, the configured version, the
 * overrides stored on the device and the player's level. Configure supplies a value as the backend
 * would, and the features then ask the shared FeatureFlagManager for the answer. Order matters in
 * these tests, because loading the overrides also freezes the answers the configuration has given
 * by then.
 */
using com.kelvo.social;

namespace com.kelvo.tests.core;

public sealed class FeatureFlagTests : BackendTest
{
    private const string Races = nameof(FeatureFlags.FEATURE_RACES);

    private static GameFeature Features => GameFeature.Instance;

    private static FeatureFlagManager Flags => FeatureFlagManager.instance;

    /// <summary>
    /// Versions compare number by number, so 1.35.1 is past 1.9 because 35 exceeds 9. A part left
    /// out counts as lower than zero, which puts build 1.35 before 1.35.0. A build or setting that
    /// is not a plain version, even by one blank or sign, leaves the flag off.
    /// </summary>
    [Theory]
    [InlineData("1.35.1", "1.35.1", true)]
    [InlineData("1.35.1", "1.35", true)]
    [InlineData("1.35.1", "1.9", true)]
    [InlineData("1.35.1", "1.35.2", false)]
    [InlineData("1.35", "1.35.0", false)]
    [InlineData("1.35.1", "true", false)]
    [InlineData("1.35.1", "1", false)]
    [InlineData("1.35.1", "+1.35", false)]
    [InlineData("1.35.1", " 1.35", false)]
    [InlineData("1.35.1", "1.35\n", false)]
    [InlineData("+1.35.1", "1.0", false)]
    [InlineData("nightly", "0.1", false)]
    public void AFlagIsOnOnceTheBuildReachesItsVersion(string build, string configured, bool expected)
    {
        VersionManager.SetVersions("1.0", build);
        Configure(Races, configured);

        Assert.Equal(expected, Features.IsRacesEnabled());
    }

    [Fact]
    public void TheShippedBuildVersionIsAVersion() => Assert.True(Version.TryParse(VersionManager.GetBuildVersion(), out _));

    [Fact]
    public void AFlagAskedBeforeTheConfigurationArrivesIsDecidedLater()
    {
        // The false given without a configuration must not be cached, or the flag would stay off
        // after the value arrives.
        Assert.False(Features.IsFeatureEnabled(FeatureFlags.FEATURE_RACES));
        Assert.Contains(Breadcrumbs, crumb => crumb.StartsWith("[Settings] Error while checking feature flag FEATURE_RACES."));

        Configure(Races, "0.1");
        Assert.True(Features.IsFeatureEnabled(FeatureFlags.FEATURE_RACES));
    }

    [Fact]
    public void SomeFlagsAnswerOnlyThroughTheirOwnMethod()
    {
        Configure(nameof(FeatureFlags.FEATURE_PLAY_NEXT), "0.1");

        Assert.True(Features.IsPlayNextFeatureEnabled());
        // The general lookup does not know this flag and answers false, although its own method
        // says it is on.
        Assert.False(Features.IsFeatureEnabled(FeatureFlags.FEATURE_PLAY_NEXT));
        Assert.Contains("[Settings] Feature flag FEATURE_PLAY_NEXT not found. Returning false by default.", Breadcrumbs);
    }

    [Fact]
    public void LoadingTheOverridesFixesEveryAnswer()
    {
        Configure(Races, "0.1");
        // The stray commas and the value that is no boolean must not stop the valid entry from
        // being read.
        DataRegistry.SetString(FeatureFlagManager.DEBUG_FLAGS, ",FEATURE_TASKS=true,FEATURE_QUEST=maybe,");
        Flags.LoadDebugFlags();

        Configure(Races, "99.0");
        // Clearing the cache does not bring in 99.0: the answer taken while loading the overrides
        // still holds.
        Flags.ResetCachedFlags();

        Assert.Equal(["FEATURE_TASKS=True", "FEATURE_RACES=True"], Flags.GetDebugFlagList().Where(flag => flag.EndsWith("True")));
        Assert.True(Features.IsRacesEnabled());
    }

    [Fact]
    public void AToggledFlagSurvivesARestartAndBeatsTheConfiguration()
    {
        Configure(Races, "0.1");
        Flags.LoadDebugFlags();
        // The flag is on through 0.1, so toggling stores false, and that must win over the same
        // 0.1 after the relaunch.
        Flags.ToggleDebugFlag(Races);

        Relaunch();
        Configure(Races, "0.1");
        Flags.LoadDebugFlags();

        Assert.False(Features.IsRacesEnabled());
    }

    [Fact]
    public void TheFirstManagerConstructedIsTheOneTheFeaturesAsk()
    {
        var first = new FeatureFlagManager();
        var second = new FeatureFlagManager();
        second.AddDebugFlag(Races, true);

        Assert.Same(first, Flags);
        Assert.DoesNotContain("FEATURE_RACES=True", Flags.GetDebugFlagList());
    }

    [Theory]
    [InlineData("12", 12, true, 12)]
    [InlineData("12", 11, false, 12)]
    [InlineData("soon", 50, false, -1)]
    public void TheRewardTrackOpensAtTheConfiguredLevel(string configured, int playerLevel, bool expected, int expectedLevel)
    {
        // The level itself is enough to unlock. A setting that is no number reports level -1 and
        // keeps the track locked, even for a player at level 50.
        Configure("RewardTrackLockLevel", configured);
        Player.SetPlayerProfile(new PlayerProfile { level = playerLevel }, downloadProfileImage: false);

        Assert.Equal(expected, Features.IsRewardTrackUnlocked(out var level));
        Assert.Equal(expectedLevel, level);
    }
}
