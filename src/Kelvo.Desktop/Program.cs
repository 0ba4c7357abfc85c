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
        if (script is not null)
        {
            using var lines = script == Options.StandardInput ? Console.In : File.OpenText(script);
            new ScriptDriver(loop, Console.Out).Play(lines);
            return;
        }

        while (!App.QuitRequested)
        {
            loop.RunFrame();
        }
    }
}
