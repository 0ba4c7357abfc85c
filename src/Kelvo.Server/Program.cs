/*
 * Turns the command line into server options, starts the server and keeps the process alive until
 * SIGINT or SIGTERM arrives. The exit code tells how it went: 0 after a signal, 1 when the server
 * could not start, 2 for unusable arguments. Missing signing keys only bring a warning, and the
 * server runs on.
 */
using System.Runtime.InteropServices;

namespace com.kelvo.server;

/// <summary>Runs the server alone, for games started with --server.</summary>
internal static class Program
{
    private const string Usage = "Usage: Kelvo.Server --data-dir DIR [--urls URL] [--developer]";

    private static async Task<int> Main(string[] arguments)
    {
        NativeHeap.Configure();
        // Null from Parse and a data folder of no length both fail this pattern, so either one
        // ends in the usage text.
        if (Parse(arguments, new ServerOptions("") { DrawsAhead = true, KeepsKeys = false }) is not { DataFolder.Length: > 0 } options)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            await using var server = await KelvoServer.Start(options);
            Console.WriteLine($"Listening on {server.Url}");
            WarnOfMissingKeys(options);
            await Interrupted();
            return 0;
        }
        catch (ServerStartException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    /// <summary>
    /// Takes one option off the front and recurses on the rest, so order is free and a repeated
    /// option's last value wins. An unknown word, or "--urls" with nothing after it, matches no
    /// case and makes the whole result null.
    /// </summary>
    private static ServerOptions? Parse(ReadOnlySpan<string> arguments, ServerOptions options) => arguments switch
    {
        [] => options,
        ["--data-dir", { Length: > 0 } folder, .. var rest] => Parse(rest, options with { DataFolder = Path.GetFullPath(folder) }),
        ["--urls", var urls, .. var rest] => Parse(rest, options with { Urls = urls }),
        ["--developer", .. var rest] => Parse(rest, options with { IsDeveloper = true }),
        _ => null,
    };

    private static void WarnOfMissingKeys(ServerOptions options)
    {
        if (options.TillKey is not { Length: > 0 })
        {
            Console.Error.WriteLine($"{SignedReceipts.TillKeySetting} is not set: every real-money receipt will be refused.");
        }

        if (options.AdvertKey is not { Length: > 0 })
        {
            Console.Error.WriteLine($"{SignedReceipts.AdvertKeySetting} is not set: no advert viewing will be paid for.");
        }
    }

    private static async Task Interrupted()
    {
        // Continuations run elsewhere, so that the server's shutdown does not run inside the
        // signal handler.
        var signalled = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await signalled.Task;

        void Stop(PosixSignalContext context)
        {
            // Cancels the signal's default action, which would end the process before Main could
            // dispose of the server.
            context.Cancel = true;
            signalled.TrySetResult();
        }
    }
}
