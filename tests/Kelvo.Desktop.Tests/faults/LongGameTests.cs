using Xunit.Abstractions;

namespace com.kelvo.tests;

/// <summary>
/// A long game played from a seed through taps on what the screen offers, over several days, with money, ownership and progress
/// checked after every step. <c>KELVO_LONG_GAME_SEED</c> replays a seed, and <c>KELVO_LONG_GAME_DAYS</c> plays longer.
/// </summary>
public sealed class LongGameTests(ITestOutputHelper output)
{
    private const int Days = 5;
    private const int StepsADay = 45;
    private const int Kills = 3;

    [Fact]
    public async Task ALongGameKeepsMoneyOwnershipAndProgressRight()
    {
        var seed = Setting("KELVO_LONG_GAME_SEED") ?? Random.Shared.Next(1_000_000);
        var days = Setting("KELVO_LONG_GAME_DAYS") ?? Days;
        output.WriteLine($"Seed {seed}, {days} days.");
        // The longest of the tests, one move after another: it is the last to end unless its game keeps its share of the processor.
        using var game = new Installation { Yields = false };
        var player = new LongGamePlayer(game, new Random(seed), new PlayRules());
        try
        {
            await player.Play(days, StepsADay, Kills);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            throw new LongGameException($"Seed {seed}: {failure.Message}\n\nThe last steps:\n{player.Journal}", failure);
        }
        finally
        {
            output.WriteLine(player.Report());
        }
    }

    private static int? Setting(string name) => int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : null;
}

public sealed class LongGameException(string message, Exception cause) : Exception(message, cause);
