using com.kelvo.analytics;

namespace com.kelvo.avatar;

// Classes the device by its start-up time, without the time that the player spends on the terms.
public sealed partial class QualityManager
{
    private readonly PhaseStopwatch _startupBeforeTAndCStopwatch = new();
    private readonly PhaseStopwatch _startupAfterTAndCStopwatch = new();
    private long _totalStartupTime;
    private bool _isStartupEvaluated;

    private void OnStartupBeforeTandCStarted() => _startupBeforeTAndCStopwatch.Restart();

    private void OnStartupBeforeTandCEnded() => _totalStartupTime = _startupBeforeTAndCStopwatch.Stop();

    private void OnStartupAfterTandCStarted()
    {
        _startupAfterTAndCStopwatch.Restart();
        _isStartupEvaluated = false;
    }

    // The second phase ends again each time the home feed is refilled, long after start-up: counted again, the same phase would
    // be added to the total once more and a fast device would soon be classed as slow. The device is classed once per start-up.
    private void OnStartupAfterTandCEnded()
    {
        if (_isStartupEvaluated)
        {
            return;
        }

        _isStartupEvaluated = true;
        _totalStartupTime += _startupAfterTAndCStopwatch.Stop();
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

    /// <summary>
    /// Milliseconds between a restart and a stop, 0 for one never started. It reads the game's one clock, so that a test or a
    /// headless run that moves the clock moves these timings with it.
    /// </summary>
    private sealed class PhaseStopwatch
    {
        private DateTime? _startedAt;
        private long _elapsedMilliseconds;

        public void Restart() => (_startedAt, _elapsedMilliseconds) = (Clock.UtcNow, 0);

        /// <summary>Stops it, if it runs, and gives the milliseconds that it has counted.</summary>
        public long Stop()
        {
            if (_startedAt is { } start)
            {
                (_startedAt, _elapsedMilliseconds) = (null, (long)(Clock.UtcNow - start).TotalMilliseconds);
            }

            return _elapsedMilliseconds;
        }
    }
}
