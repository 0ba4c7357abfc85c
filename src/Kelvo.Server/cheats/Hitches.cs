namespace com.kelvo.server;

/// <summary>
/// Trouble laid on the next requests under a path, so that a slow or failing network can be played: each waits on the server's
/// clock, then is answered or refused. Only a cheat lays them.
/// </summary>
internal sealed class Hitches
{
    private const double LongestDelaySeconds = 120;

    private readonly Lock _gate = new();
    private readonly List<Hitch> _laid = [];

    public static void Register(Registry registry)
    {
        if (registry.IsDeveloper)
        {
            registry.Post("/debug/v1/hitches", call => call.Backend.Hitches.Lay(call.Body<Hitch>()));
        }
    }

    /// <summary>The earliest hitch laid on the path takes one of its turns; a request under none goes straight on.</summary>
    public async Task Meet(PathString path, ServerOptions options, CancellationToken aborted)
    {
        if (Take(path) is not { } hitch)
        {
            return;
        }

        // The system's timers run on a coarser clock than its timestamps and may fire a little before the delay has passed on
        // them, so the answer is held until the clock that a caller times it with has counted the whole delay.
        var delay = TimeSpan.FromSeconds(hitch.DelaySeconds);
        var laidAt = options.Time.GetTimestamp();
        for (var left = delay; left > TimeSpan.Zero; left = delay - options.Time.GetElapsedTime(laidAt))
        {
            await options.WaitingOnTime(Task.Delay(TimeSpan.FromMilliseconds(Math.Ceiling(left.TotalMilliseconds)), options.Time, aborted));
        }

        if (hitch.Fails)
        {
            throw new Refusal(StatusCodes.Status503ServiceUnavailable, "UNAVAILABLE", "The server cannot answer just now.");
        }
    }

    private Hitch Lay(Hitch hitch)
    {
        if (hitch.Path is not ['/', ..] || hitch.Times < 1 || hitch.DelaySeconds is < 0 or > LongestDelaySeconds
            || hitch is { Fails: false, DelaySeconds: 0 })
        {
            throw Refusal.BadRequest(
                "A hitch needs a path that starts with \"/\", times from 1, "
                + $"and a delay up to {LongestDelaySeconds} s, a failure or both.");
        }

        var laid = hitch with { Path = hitch.Path.TrimEnd('/') };
        lock (_gate)
        {
            _laid.Add(laid);
        }

        return laid;
    }

    private Hitch? Take(PathString path)
    {
        lock (_gate)
        {
            var index = _laid.FindIndex(hitch => path.StartsWithSegments(hitch.Path, StringComparison.Ordinal));
            if (index < 0)
            {
                return null;
            }

            var hitch = _laid[index];
            if (hitch.Times == 1)
            {
                _laid.RemoveAt(index);
            }
            else
            {
                _laid[index] = hitch with { Times = hitch.Times - 1 };
            }

            return hitch;
        }
    }

    /// <param name="Path">Every request whose path is this or lies under it.</param>
    private sealed record Hitch(string Path, int Times = 1, double DelaySeconds = 0, bool Fails = false);
}
