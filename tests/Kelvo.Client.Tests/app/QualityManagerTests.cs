/*
 * Tests how QualityManager picks the avatar bake resolution from start-up time and later bake
 * times. StartUp plays the start-up signals against the test clock, and Bake then feeds single
 * bake times. Slow bakes lower the resolution, and a row of fast ones raises it or declares it
 * stable. OnApplicationBackground saves the outcome, so tests dispatch it before relaunching or
 * reading DataRegistry.
 */
using com.kelvo.avatar;
using static com.kelvo.avatar.PowerOf2Resolution;

namespace com.kelvo.tests;

public sealed class QualityManagerTests : ClientTest
{
    /// <summary>
    /// The two differ by one, which pins the limit between a slow and a fast bake.
    /// </summary>
    private const int Slow = 1501;
    private const int Fast = 1500;

    private static QualityManager Quality => QualityManager.Instance;

    /// <summary>
    /// With tuning on, 5500 is the last start-up time that keeps 2K, and 5501 drops to 1K. With
    /// tuning off, even 9000 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 5500, Res2K)]
    [InlineData(1, 5501, Res1K)]
    [InlineData(0, 9000, Res2K)]
    public void ASlowFirstStartLowersTheResolutionOnlyWhileTuningIsOn(int tuning, int milliseconds, PowerOf2Resolution expected)
    {
        StartUp(tuning, milliseconds);

        Assert.Equal(expected, Quality.AvatarBakeResolution);
    }

    [Fact]
    public void TheDeviceIsClassedOnceByItsStartUpAndNotAgainByLaterFeeds()
    {
        StartUp(tuning: 1, milliseconds: 1000);
        // If the later signals were timed too, these ten minutes would spoil the High class earned
        // by the 1000 ms start.
        Skip(TimeSpan.FromMinutes(10));
        CoreSignals.OnStartupAfterTandCEnded.Dispatch();
        CoreSignals.OnStartupAfterTandCEnded.Dispatch();

        CoreSignals.OnApplicationBackground.Dispatch();

        Assert.Equal((int)DeviceQuality.High, DataRegistry.GetInt("DynamicDeviceQualitySpeed"));
    }

    [Fact]
    public void ARunOfSlowBakesStepsDownForGood()
    {
        StartUp(tuning: 1, milliseconds: 1000);
        var (changes, stable) = (0, 0);
        CoreSignals.OnAvatarBakeResolutionChanged.AddListener(() => changes++);
        // Four slow bakes are not enough, and the fast one does not clear them: otherwise the
        // single slow bake that follows below could not tip the balance.
        Bake(Slow, Slow, Slow, Slow, Fast, Slow);
        Assert.Equal(0, changes);

        Bake(Slow);
        CoreSignals.OnAvatarBakeResolutionIsStable.AddListener(() => stable++);
        // Five fast bakes now report 1K as stable instead of returning to 2K, which has already
        // proved too slow. The relaunch below shows that this is remembered.
        Bake(Fast, Fast, Fast, Fast, Fast);
        Assert.Equal((Res1K, 1, 1), (Quality.AvatarBakeResolution, changes, stable));

        CoreSignals.OnApplicationBackground.Dispatch();
        Relaunch();
        StartUp(tuning: 1, milliseconds: 1000);
        Bake(Fast, Fast, Fast, Fast, Fast);
        Assert.Equal(Res1K, Quality.AvatarBakeResolution);
    }

    [Fact]
    public void FastBakesRaiseAnUntriedResolutionThatAForcedModeHides()
    {
        // A 9000 ms start lowers the resolution to 1K, so 2K is still untried by bakes. The forced
        // mode changes what is reported, not what tuning works out underneath.
        StartUp(tuning: 1, milliseconds: 9000);
        Quality.SetAvatarBakeResolutionMode(AvatarBakeResolutionMode.Force512);

        Bake(Fast, Fast, Fast, Fast, Fast);

        Assert.Equal((Res512, Res2K), (Quality.AvatarBakeResolution, Quality.DynamicAvatarResolution));
    }

    [Fact]
    public void BakesGoUntimedOnceALaterConfigurationTurnsTuningOff()
    {
        StartUp(tuning: 1, milliseconds: 1000);
        Configure("avatar_bake_dynamic_res_enabled", 0);
        CoreSignals.OnGameConfigDataLoaded.Dispatch();
        var stable = 0;
        CoreSignals.OnAvatarBakeResolutionIsStable.AddListener(() => stable++);

        for (var bake = 0; bake < 6; bake++)
        {
            // Goes through the signal rather than OnAvatarBake, since it is the listener that must
            // stop timing. Six bakes are more than the five that report stability elsewhere.
            AvatarSignals.OnAvatarActionsApplied.Dispatch(
                [], new ApplyActionsResult(true, new(Fast, Res2K, Res2K, Res2K), sparklesProcessingTime: 0));
        }

        Assert.Equal(0, stable);
    }

    private static void Bake(params int[] times) => Array.ForEach(times, time => Quality.OnAvatarBake(time));

    /// <summary>
    /// Splits the time around the terms step: 5500 becomes 500 before and 5000 after, and the
    /// minute between is not counted. The value should be at least 500, or the last skip would be
    /// negative. Quality is touched first so that it is listening when the signals come.
    /// </summary>
    private void StartUp(int tuning, int milliseconds)
    {
        _ = Quality;
        Configure("avatar_bake_dynamic_res_enabled", tuning);
        CoreSignals.OnStartupBeforeTandCStarted.Dispatch();
        Skip(TimeSpan.FromMilliseconds(500));
        CoreSignals.OnGameConfigDataLoaded.Dispatch();
        CoreSignals.OnStartupBeforeTandCEnded.Dispatch();
        Skip(TimeSpan.FromMinutes(1));
        CoreSignals.OnStartupAfterTandCStarted.Dispatch();
        Skip(TimeSpan.FromMilliseconds(milliseconds - 500));
        CoreSignals.OnStartupAfterTandCEnded.Dispatch();
    }
}
