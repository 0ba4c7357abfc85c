using System.Text;
using com.kelvo.debug;
using com.kelvo.network;

namespace com.kelvo.desktop.scripting;

internal sealed partial class ScriptDriver
{
    /// <summary>Where a relative shot name is saved: the folder that KELVO_SHOTS names, or artifacts/shots.</summary>
    private static readonly string ShotsFolder = Environment.GetEnvironmentVariable("KELVO_SHOTS") ?? "artifacts/shots";
    private const int DragFrames = 12;
    private const int SettleFrames = 5;
    private const int MostTapTries = 3;

    /// <summary>Long enough for a list to lose the speed of a drag.</summary>
    private const int DragRestFrames = 10;

    /// <summary>The last stretch of an advance is played frame by frame, and anything before it is jumped.</summary>
    private static readonly TimeSpan PlayedStretch = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan PushDelay = TimeSpan.FromMilliseconds(150);

    private static readonly TimeSpan PictureFade = TimeSpan.FromSeconds(0.3);

    private void Execute(ScriptLine line)
    {
        var command = Parse(line);
        line.End();
        command();
    }

    private Action Parse(ScriptLine line) => line.Word() switch
    {
        "wait" => Bind(WaitFor, line.Target()),
        "wait-any" => Bind(WaitForAny, line.Targets()),
        "wait-gone" => Bind(WaitUntilGone, line.Target()),
        "tap" when line.IsAtTarget => Bind(target => TapAny([target]), line.Target()),
        "tap" => Bind(Tap, line.Point()),
        "tap-any" => Bind(TapAny, line.Targets()),
        "drag" when line.IsAtTarget => Bind(drag => Drag((Reach(drag.Target), drag.By)), (Target: line.Target(), By: line.Point())),
        "drag" => Bind(Drag, (line.Point(), line.Point())),
        "wheel" => Bind(Wheel, (line.Target(), line.Number())),
        "type" => Bind(Type, line.Quoted()),
        "key" => Bind(PressKey, line.Word()),
        "advance" => Bind(Advance, line.Duration()),
        "advance-to" => Bind(AdvanceTo, line.TimeOfDay()),
        "shot" => Bind(Shoot, line.Word()),
        "shot-now" => Bind(name => Save(name, passingShines: true), line.Word()),
        "tree" => Bind(ScreenTree.Print, _output),
        "buttons" => Bind(ScreenTree.PrintButtons, _output),
        "say" => Bind<string>(_output.WriteLine, line.Quoted()),
        "request" => Bind(Request, (line.Word(), line.Word(), line.Rest())),
        var unknown => throw new ScriptException($"There is no command '{unknown}'."),
    };

    private static Action Bind<T>(Action<T> command, T arguments) => () => command(arguments);

    private void WaitFor(Target target) => WaitForAny([target]);

    private void WaitForAny(List<Target> targets) => RunUntil(
        () => targets.Any(target => target.Find().Any()),
        $"{string.Join(" or ", targets)} did not appear.",
        () => targets.ForEach(target => target.ScrollIntoView()));

    private void WaitUntilGone(Target target) => RunUntil(() => !target.Find().Any(), $"{target} did not go away.");

    /// <summary>Waits until the target can be pressed and has stopped moving.</summary>
    private Vector2 Reach(Target target) => ReachAny([target], toTap: false);

    /// <summary>Should something slide over the target while it is held, the press is given up and made again, as a hand would.</summary>
    private void TapAny(List<Target> targets)
    {
        for (var tries = 1; !TryTap(ReachAny(targets, toTap: true)); tries++)
        {
            if (tries == MostTapTries)
            {
                throw new ScriptException($"Something kept sliding over {string.Join(" or ", targets)} while it was pressed.");
            }
        }
    }

    /// <summary>
    /// Of several targets that can be pressed, the earliest in the list is taken. It has stopped once it stays put for some frames
    /// and some time, frames in which time stood still for a load not counted, and the slow end of a move must not pass for rest.
    /// It is pressed once nothing is pending, so that the press is taken in a frame that moves time.
    /// </summary>
    private Vector2 ReachAny(List<Target> targets, bool toTap)
    {
        const float Still = 0.25f;
        const int StillFrames = 3;
        const float StillSeconds = 0.04f;
        var (point, restsAt, stillFrames, stillSeconds) = (default(Vector2), default(Vector2), 0, 0f);
        RunUntil(() =>
        {
            var found = targets.Select(target => target.FindPressPoint(toTap)).FirstOrDefault(press => press is not null);
            if (found is not { } now || Vector2.Distance(now, restsAt) >= Still)
            {
                (restsAt, stillFrames, stillSeconds) = (found ?? default, 0, 0);
            }
            else if (Clock.UnscaledDelta > 0)
            {
                (stillFrames, stillSeconds) = (stillFrames + 1, stillSeconds + Clock.UnscaledDelta);
            }

            point = found ?? default;
            return stillFrames >= StillFrames && stillSeconds >= StillSeconds && !IsPending;
        }, $"A press would not reach {string.Join(" or ", targets)}.", () => targets.ForEach(target => target.ScrollIntoView()));
        return point;
    }

    private void Advance(TimeSpan time)
    {
        if (time > PlayedStretch)
        {
            // A request in flight would time out in the jump.
            RunUntil(() => !Background.IsBusy && !MainThread.HasArrivals && !IsPending, "Background work did not finish.");
            Stage.Step(time - PlayedStretch);
        }

        RunFor(time < PlayedStretch ? time : PlayedStretch);
        new ClockBookmark(App.DataFolder).Keep();
    }

    /// <summary>The day ends at midnight UTC, for the server as for every timer, so that is the clock this reads.</summary>
    private void AdvanceTo(TimeSpan timeOfDay)
    {
        var now = Clock.UtcNow;
        var next = now.Date + timeOfDay;
        Advance((next > now ? next : next.AddDays(1)) - now);
    }

    /// <summary>
    /// Takes the next frame once loading has ended, and where anything began to load since the last command ended, once what it
    /// brought has faded in. Without a window time stands still while anything loads, so whatever began since then began at the
    /// time that the shot was asked for, however soon it ended: unlike whether it is still loading, that is the same on every
    /// play. There a load begun in the fade does not make it longer; a window's frame waits until loading has paused for as long.
    /// </summary>
    private void Shoot(string name)
    {
        var asked = Clock.UtcNow;
        Hold(1);
        if (_loop.IsRealTime && Background.IsBusy)
        {
            var quietSince = Clock.UtcNow;
            RunUntil(() => (quietSince = Background.IsBusy ? Clock.UtcNow : quietSince) + PictureFade <= Clock.UtcNow,
                "Loading did not finish.");
        }
        else if (!_loop.IsRealTime && Background.LastBegun >= asked)
        {
            RunFor(PictureFade);
            Hold(0);
        }

        Save(name, passingShines: false);
    }

    /// <summary>
    /// Takes the frame as it is, also while something is still loading. The developer's tab on the left edge is left out: no
    /// player sees it, and in a run of every test at once it was missing from the dressing room's first frames now and then.
    /// </summary>
    private static void Save(string name, bool passingShines)
    {
        var tab = Stage.Find<DeveloperTools>()?.Node.Find("Developer") is { Active: true } shown ? shown : null;
        tab?.Active = false;
        using var frame = Stage.Capture(passingShines);
        tab?.Active = true;
        try
        {
            AtomicFile.WriteAllBytes(Path.Combine(ShotsFolder, name), frame.EncodePngQuickly());
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new ScriptException($"The shot could not be saved: {cause.Message}");
        }
    }

    private void Request((string Verb, string Path, string Body) call)
    {
        if (!Enum.TryParse<KelvoHttpVerbs>(call.Verb, ignoreCase: true, out var verb) || call.Path is not ['/', ..])
        {
            throw new ScriptException("Expected a verb and a path that starts with \"/\".");
        }

        var request = new KelvoHttpRequest(new Uri(EnvironmentSelector.KelvoURL + call.Path), verb);
        if (call.Body.Length > 0)
        {
            request.RawData = Encoding.UTF8.GetBytes(call.Body);
            request.SetHeader("Content-Type", "application/json");
        }

        var reply = KelvoHttp.SendRequest(request);
        RunUntil(() => reply.IsCompleted, "The server did not answer.");
        HearPushedMessages();
        _output.WriteLine(reply.Exception?.InnerException switch
        {
            null => Encoding.UTF8.GetString(reply.Result ?? []),
            network.HttpRequestError { StatusCode: > 0 } refusal => $"{refusal.StatusCode} {refusal.Content}",
            var failure => throw new ScriptException($"The request failed: {failure.Message}"),
        });
    }

    /// <summary>What a request sets off is pushed just after its reply; the script goes on once the game has acted on that.</summary>
    private void HearPushedMessages()
    {
        MachineClock.Rest(PushDelay);
        if (!_loop.IsRealTime)
        {
            Hold(SettleFrames);
            return;
        }

        var quietFrames = 0;
        RunUntil(() => (quietFrames = Background.IsBusy ? 0 : quietFrames + 1) > SettleFrames, "Background work did not finish.");
    }
}
