using System.Diagnostics;

// Every file of the client is in its feature's namespace, a rule the architecture tests hold, so the support helpers live
// under the game data's rather than a namespace root of their own.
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
