using com.kelvo.analytics;

namespace com.kelvo.avatar;

// Classes the device by its start-up time, without the time that the player spends on the terms.
public sealed partial class QualityManager
{
    // Each phase is timed from its start on the game's one clock rather than by a stopwatch of its own, so that a test or a
    // headless run that moves the clock moves these timings with it.
    private DateTime _phaseStartedAt = Clock.UtcNow;
    private long _totalStartupTime;

    private long PhaseMilliseconds => (long)(Clock.UtcNow - _phaseStartedAt).TotalMilliseconds;

    private void OnStartupBeforeTandCStarted() => _phaseStartedAt = Clock.UtcNow;

    private void OnStartupBeforeTandCEnded() => _totalStartupTime = PhaseMilliseconds;

    private void OnStartupAfterTandCStarted() => _phaseStartedAt = Clock.UtcNow;

    private void OnStartupAfterTandCEnded()
    {
        _totalStartupTime += PhaseMilliseconds;
        _persistentQuality.speedQuality = _totalStartupTime <= _startupTargetTimingHighDevice ? DeviceQuality.High
            : _totalStartupTime <= _startupTargetTimingMedDevice ? DeviceQuality.Med
            : DeviceQuality.Low;
        Note($"Start-up took {_totalStartupTime} msec.: the device is {_persistentQuality.speedQuality}");
        KelvoTelemetry.AddBreadcrumb($"Evaluate Startup Time: device is | speedQuality: {_persistentQuality.speedQuality}");
        if (!_persistentQuality.hasAvatarBakeResolution)
        {
            ChooseFirstResolution();
        }
    }

    private void ChooseFirstResolution()
    {
        _persistentQuality.avatarBakeResolution = DeviceMaxResolution;
        _persistentQuality.hasAvatarBakeResolution = true;
        var before = AvatarBakeResolution;
        if (_persistentQuality.speedQuality == DeviceQuality.Low && StepDown() == AvatarBakeResult.ResolutionChanged)
        {
            KelvoTelemetry.AddBreadcrumb(
                $"Lowered resolution based on startup time | oldResolution: {before} | newResolution: {AvatarBakeResolution}");
        }
    }
}
