namespace com.kelvo.benchmarks;

/// <summary>Measures the real game in a real window, each scenario in a process of its own, and prints "name value unit" lines.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            if (arguments is ["--scenario", var name, var dataFolder])
            {
                Scenarios.All[name](dataFolder);
                return 0;
            }

            return RunEach(arguments.Length > 0 ? [Scenarios.FirstStart, .. arguments] : [.. Scenarios.All.Keys]);
        }
        catch (ExitException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return problem.ExitCode;
        }
    }

    /// <summary>They share one data folder, so that all but the first meet a returning player.</summary>
    private static int RunEach(string[] names)
    {
        if (names.Except(Scenarios.All.Keys).Any())
        {
            throw new ExitException($"The scenarios are: {string.Join(", ", Scenarios.All.Keys)}.", ExitException.BadUsage);
        }

        var data = Directory.CreateTempSubdirectory("kelvo-benchmark-");
        try
        {
            return names.Distinct().Max(name =>
            {
                using var scenario = Process.Start(Environment.ProcessPath!, ["--scenario", name, data.FullName]);
                scenario.WaitForExit();
                return scenario.ExitCode;
            });
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
