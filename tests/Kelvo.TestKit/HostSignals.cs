using System.Runtime.InteropServices;

namespace com.kelvo.testkit;

/// <summary>
/// Makes a test host that is told to end say so on its error output, which the test runner repeats when a host dies. A host
/// that dies without that line was killed outright, or crashed in native code, which leaves a dump beside the results.
/// </summary>
internal static class HostSignals
{
    private static readonly Lazy<PosixSignalRegistration[]> Registrations = new(() =>
        [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT }.Select(Say)]);

    public static void Watch() => _ = Registrations.Value;

    // The handler leaves the signal uncancelled, so the host still ends as it would have.
    private static PosixSignalRegistration Say(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
        Console.Error.WriteLine(
            $"The test host, process {Environment.ProcessId}, was sent {context.Signal} at {DateTimeOffset.UtcNow:HH:mm:ss.fff} UTC."));
}
