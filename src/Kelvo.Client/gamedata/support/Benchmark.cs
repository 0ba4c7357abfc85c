using System.Diagnostics;

// The support helpers live under the game data's namespace, as every file of its folder does.
namespace com.kelvo.gamedata.support;

/// <summary>Times the scope that holds it and prints the result to the console.</summary>
public sealed class Benchmark : IDisposable
{
    private readonly Stopwatch _stopwatch = Stopwatch.StartNew();

    public void Dispose()
    {
        _stopwatch.Stop();
        Console.Write($"Completed in: {_stopwatch.ElapsedMilliseconds} ms\n");
    }
}
