/*
 * Starts the program and turns its outcome into an exit code. Main parses the options, then prints
 * the help or hands GameSession a callback that plays the script or runs frames until the game
 * quits. An ExitException from parsing or play becomes a line on standard error and its own code;
 * other exceptions are not caught here.
 */
using com.kelvo.desktop.scripting;

namespace com.kelvo.desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.Help)
            {
                Console.WriteLine(Options.Usage);
            }
            else
            {
                GameSession.Run(options, loop => Play(loop, options.Script));
            }

            return 0;
        }
        catch (ExitException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return problem.ExitCode;
        }
    }

    private static void Play(IFrameLoop loop, string? script)
    {
        if (script == Options.StandardInput)
        {
            // Not disposed: a read that is still waiting for a line when the window closes holds the reader until input ends.
            new ScriptDriver(loop, Console.Out).Play(Console.In);
            return;
        }

        if (script is not null)
        {
            using var lines = File.OpenText(script);
            new ScriptDriver(loop, Console.Out).Play(lines);
            return;
        }

        // Without a script the player drives the game, so frames run until it asks to quit.
        while (!App.QuitRequested)
        {
            loop.RunFrame();
        }
    }
}
