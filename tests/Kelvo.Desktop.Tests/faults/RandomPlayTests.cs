namespace com.kelvo.tests;

[Collection(nameof(Installation))]
public sealed class RandomPlayTests
{
    private const int Gestures = 1000;
    private const int Width = 375;
    private const int Height = 812;

    [Fact]
    public Task ThousandsOfRandomTapsAndDragsRaiseNoException() => Task.WhenAll(
        Play(seed: 1, from: []),
        Play(seed: 2, from: ["tap @Play", "wait @Submit"]),
        Play(seed: 3, from: ["tap \"Rate\""]));

    private static async Task Play(int seed, string[] from)
    {
        using var game = new Installation();
        await game.Play(Installation.Opening);
        await game.Quit();

        // The developer's menu has buttons that break the game on purpose.
        game.IsDeveloper = false;
        var random = new Random(seed);
        await game.Play(["wait @Feed", "advance 2s", .. from, .. Enumerable.Range(0, Gestures).SelectMany(_ => Gesture(random))]);
        await game.Quit();
    }

    private static IEnumerable<string> Gesture(Random random)
    {
        var point = $"{random.Next(Width)} {random.Next(Height)}";
        yield return random.Next(8) == 0
            ? FormattableString.Invariant($"drag {point} {random.Next(-300, 300)} {random.Next(-400, 400)}")
            : $"tap {point}";
        if (random.Next(5) == 0)
        {
            yield return "advance 0.5s";
        }
    }
}
