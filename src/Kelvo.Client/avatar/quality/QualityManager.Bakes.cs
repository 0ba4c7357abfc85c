/*
 * Tunes the bake resolution from how long bakes take. An applied avatar action that baked passes
 * its time to OnAvatarBake, which records the resolution as tried and moves one shared counter up
 * for a slow bake or down for a fast one. When the counter reaches the limit on either side,
 * StepDown or StepUp checks the device's range, and Modify stores and announces the new value. A
 * bake that leaves the effective resolution alone counts towards the stable signal instead.
 */
using com.kelvo.analytics;

namespace com.kelvo.avatar;

// Moves the resolution a step after a run of slow or of fast bakes.
public sealed partial class QualityManager
{
    /// <summary>Slow bakes less fast ones since the last step.</summary>
    private int _numAvatarBakesAboveThreshold;

    /// <summary>
    /// Bakes since the effective resolution was last announced as changed; AnnounceNewResolution
    /// sets it back to 0.
    /// </summary>
    private int _numStableAvatarBakeResolutionUses;

    /// <summary>Whether a step moved the effective resolution.</summary>
    public enum AvatarBakeResult
    {
        NoResolutionChange = 0,
        ResolutionChanged = 1,
    }

    /// <param name="bakeTime">In milliseconds.</param>
    public void OnAvatarBake(long bakeTime)
    {
        // Recorded before the bake is judged, so that a StepUp in this same call already sees the
        // resolution as tried. Under a forced mode it is the forced resolution that is recorded.
        if (AvatarBakeResolution > _persistentQuality.highestTestedAvatarBakeResolution)
        {
            _persistentQuality.highestTestedAvatarBakeResolution = AvatarBakeResolution;
        }

        var result = bakeTime > _avatarBakingTargetTiming ? CountSlowBake(bakeTime) : CountFastBake(bakeTime);
        if (result == AvatarBakeResult.NoResolutionChange)
        {
            CountStableUse();
        }
    }

    private static AvatarBakeResult Unchanged(string reason)
    {
        Note(reason);
        return AvatarBakeResult.NoResolutionChange;
    }

    private void OnAvatarActionsApplied(List<AvatarAction> actions, ApplyActionsResult result)
    {
        if (result is { didBake: true, bakeResult: not null })
        {
            OnAvatarBake(result.BakeTime);
        }
    }

    private AvatarBakeResult CountSlowBake(long bakeTime)
    {
        Note($"Avatar baking time ({bakeTime} msec.) > threshold ({_avatarBakingTargetTiming} msec.)");
        // The counter is a balance, not a streak: with a limit of 5, two slow bakes and a fast one
        // leave 1, and four more slow ones reach 5. Fast bakes mirror this down to -5.
        if (++_numAvatarBakesAboveThreshold < _numAvatarBakeAboveThresholdToLowerQuality)
        {
            return AvatarBakeResult.NoResolutionChange;
        }

        Note($"{_numAvatarBakesAboveThreshold} bakings above threshold ({_avatarBakingTargetTiming} msec.) "
            + "-> trying to decrease baking resolution.");
        // Cleared even if the step is then refused, so the next attempt needs a full new balance.
        _numAvatarBakesAboveThreshold = 0;
        return StepDown();
    }

    private AvatarBakeResult CountFastBake(long bakeTime)
    {
        Note($"Avatar baking time ({bakeTime} msec.) <= threshold ({_avatarBakingTargetTiming} msec.)");
        if (--_numAvatarBakesAboveThreshold > -_numAvatarBakeAboveThresholdToLowerQuality)
        {
            return AvatarBakeResult.NoResolutionChange;
        }

        Note($"{-_numAvatarBakesAboveThreshold} bakings within threshold ({_avatarBakingTargetTiming} msec.) "
            + "-> trying to increase baking resolution.");
        _numAvatarBakesAboveThreshold = 0;
        return StepUp();
    }

    private void CountStableUse()
    {
        _numStableAvatarBakeResolutionUses++;
        KelvoLogger.Log(
            KelvoLoggerFeatureTypes.KelvoClassic_AvatarSystem, $"{_numStableAvatarBakeResolutionUses} bakes at {AvatarBakeResolution}");
        // From the limit on, each further unchanged bake dispatches again, so listeners must bear
        // repeats.
        if (_numStableAvatarBakeResolutionUses >= _numStableAvatarBakeResToClear)
        {
            CoreSignals.OnAvatarBakeResolutionIsStable.Dispatch();
        }
    }

    private AvatarBakeResult StepDown() => AvatarMinResolution < DynamicAvatarResolution
        ? Modify(-1)
        : Unchanged($"Cannot decrease baking resolution, already at minimun ({AvatarMinResolution})");

    private AvatarBakeResult StepUp()
    {
        if (DynamicAvatarResolution >= DeviceMaxResolution)
        {
            return Unchanged($"Cannot increase baking resolution, already at maximum ({DeviceMaxResolution})");
        }

        // Below the device's maximum, one step up is always a resolution that exists and is not the current one.
        var candidate = DynamicAvatarResolution + 1;
        // After a step from Res4K to Res2K the highest tested stays Res4K, so going back up is
        // refused. With Res1K as the highest tested, a candidate of Res2K passes.
        return _persistentQuality.highestTestedAvatarBakeResolution < candidate
            ? Modify(+1)
            : Unchanged(
                $"Won't try and increase the baking resolution to {candidate} "
                + "because it was already attempted and resulted in bad timings.");
    }

    private AvatarBakeResult Modify(int steps)
    {
        if (!_avatarDynamicBakingResolutionEnabled)
        {
            return AvatarBakeResult.NoResolutionChange;
        }

        var before = AvatarBakeResolution;
        _persistentQuality.avatarBakeResolution =
            Clamp(DynamicAvatarResolution + steps, minAvatarBakingResolution, maxAvatarBakingResolution);
        // A forced mode hides the tuned value just written, so the effective resolution stays the
        // same and nothing is announced.
        if (AvatarBakeResolution == before)
        {
            return AvatarBakeResult.NoResolutionChange;
        }

        Note($"Avatar baking resolution {before} -> {AvatarBakeResolution}");
        KelvoTelemetry.AddBreadcrumb($"Dynamic Avatar Bake Resolution | oldResolution: {before} | newResolution: {AvatarBakeResolution}");
        AnnounceNewResolution();
        return AvatarBakeResult.ResolutionChanged;
    }
}
