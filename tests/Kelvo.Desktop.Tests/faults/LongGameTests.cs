using System.Globalization;
using Xunit.Abstractions;

namespace com.kelvo.tests;

/// <summary>
/// A long game played from a seed through taps on what the screen offers, over several days from a start time, with money,
/// ownership and progress checked after every step. The pairs of seed and start that ever failed are played every time;
/// <c>KELVO_LONG_GAME_SEED</c> with <c>KELVO_LONG_GAME_START</c> replays one, and <c>KELVO_LONG_GAME_DAYS</c> plays longer.
/// <c>KELVO_LONG_GAME_PAIRS</c> plays that many pairs drawn at random in place of the fixed ones, and
/// <c>KELVO_LONG_GAME_AT_ONCE</c> sets how many games play at a time.
/// </summary>
public sealed class LongGameTests(ITestOutputHelper output)
{
    private const int Days = 5;
    private const int StepsADay = 45;
    private const int Kills = 3;

    /// <summary>Every pair that once failed, with what it found. The list only grows.</summary>
    private static readonly (int Seed, string Start)[] Failed =
    [
        // A week of the leaderboard that ended before the fifth midnight paid its prize while nothing showed it. Seed 404 also
        // bought an offer at a tap on the sliver of its card at the carousel's edge, with its price out of sight.
        (101, "2026-12-29T23:20:00Z"), (202, "2026-12-29T23:20:00Z"), (404, "2026-12-29T23:20:00Z"),
        (505, "2026-12-29T23:20:00Z"), (606, "2026-12-29T23:20:00Z"), (707, "2026-12-29T23:20:00Z"),
        (772566, "2026-12-29T23:20:00Z"),

        // The week ended on the inbox while a level's box waited to be opened. The levels count their currencies in once their
        // boxes are open, and the wallet under the box's backdrop, which no player sees, was read as shown: 350 dollars and 28
        // gems short. It failed at one play of three.
        (12, "2027-02-28T23:40:00Z"),

        // A result fell due while the game started again after a kill, and the entry's new score was taken for a change that the
        // kill had made.
        (836670, "2027-10-30T01:58:00Z"),

        // A look bought as it was sent took the 220 dollars that the confirmation showed and paid its entry reward of 100 at once;
        // the reward shows as the player leaves the polaroid, which they looked at for longer than the moves the check allowed.
        (327851, "2027-11-26T04:31:00Z"),

        // A high score's 20 gems were paid by the claim and reloaded into the wallet with nothing on screen to say so.
        (249090, "2027-02-28T06:51:00Z"),

        // The screen ran ahead of the server while a claim and an entry were on their way: on a loaded machine headless time
        // moved on before the reply came. Headless time now stands still while a request is answered.
        (233409, "2027-01-03T21:23:00Z"), (79315, "2027-05-27T23:04:00Z"),

        // After a kill the game's own server, seeded as a script's is, gave again the ids it had given since its first start: a
        // new entry and its entry reward took ids that rows kept already, and the screen showed 100 dollars that the server never
        // paid. A seeded server started again on its database now mixes into its ids the time since its first start.
        (274619, "2027-02-26T18:22:00Z"),

        // The game was killed on the polaroid of a look just sent, whose 100-dollar entry reward the server had paid and the
        // polaroid was yet to show. A kill cuts the showing, not the payment: the server's balances after it are still checked.
        (816578, "2027-04-04T16:15:00Z"), (184652, "2027-02-12T18:27:00Z"),

        // A result's page, left after its reward was collected, cleared a tutorial entry that nobody kept and so wrote the
        // player's whole tutorial record over the one the server had, while the snapshot before a kill was being read.
        (18052, "2027-01-22T18:44:00Z"),

        // On a machine loaded some forty times over, the first start's work outlasted the three minutes that a scripted wait
        // then allowed, before the first tap was taken. A wait now allows ten.
        (696960, "2027-10-15T04:57:00Z"),

        // An event track's box was claimed, which pays its contents at once, and opened; the player left it at its first card
        // for two moves, and the dollars on its second card were taken for money that nothing announced. A box on screen is
        // now counted as a reward still being announced, as a look's polaroid is.
        (581543, "2027-01-09T03:15:00Z"),

        // A piece of the event track that the player owned already paid its price in dollars: the balances were loaded again
        // as the claim was told, with the price in them, and the popup that followed the piece's card counted it in again.
        (429158, "2027-03-30T02:32:00Z"),
    ];

    /// <summary>Drawn once, so that the rows and the games set going are the same pairs.</summary>
    private static readonly Lazy<List<(int Seed, string Start)>> Chosen = new(Choose);

    /// <summary>
    /// Set going with the first row away from the test's own context, as many at once as leaves the machine room for the other
    /// tests; each row then waits for its own.
    /// </summary>
    private static readonly Lazy<Dictionary<(int, string), Task<Played>>> Games = new(() => Task.Run(PlayAll).GetAwaiter().GetResult());

    private static readonly SemaphoreSlim Slots =
        new(Setting("KELVO_LONG_GAME_AT_ONCE") ?? Math.Max(2, Environment.ProcessorCount / 4));

    public static TheoryData<int, string> Pairs()
    {
        TheoryData<int, string> rows = [];
        foreach (var (seed, start) in Chosen.Value)
        {
            rows.Add(seed, start);
        }

        return rows;
    }

    private static List<(int Seed, string Start)> Choose()
    {
        List<(int Seed, string Start)> pairs = [];
        if (Setting("KELVO_LONG_GAME_SEED") is { } seed)
        {
            pairs.Add((seed, Environment.GetEnvironmentVariable("KELVO_LONG_GAME_START") is { Length: > 0 } start
                ? start
                : Text(StartOf(seed))));
        }
        else if (Setting("KELVO_LONG_GAME_PAIRS") is { } count)
        {
            foreach (var drawn in Enumerable.Range(0, count).Select(_ => Random.Shared.Next(1_000_000)))
            {
                pairs.Add((drawn, Text(StartOf(drawn))));
            }
        }
        else
        {
            pairs.AddRange(Failed);
        }

        return pairs;
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public async Task ALongGameKeepsMoneyOwnershipAndProgressRight(int seed, string start)
    {
        var played = await (Games.Value.TryGetValue((seed, start), out var set) ? set : Task.Run(() => Play(seed, start)));
        output.WriteLine(played.Report);
        if (played.Failure is { } failure)
        {
            throw failure;
        }
    }

    private static Dictionary<(int, string), Task<Played>> PlayAll()
    {
        return Chosen.Value.Distinct().ToDictionary(pair => pair, pair => Play(pair.Seed, pair.Start));
    }

    private static async Task<Played> Play(int seed, string start)
    {
        var days = Setting("KELVO_LONG_GAME_DAYS") ?? Days;
        var replay = $"KELVO_LONG_GAME_SEED={seed} KELVO_LONG_GAME_START={start}";
        await Slots.WaitAsync();
        try
        {
            // The longest of the tests, one move after another: it is the last to end unless its game keeps its share of the
            // processor.
            using var game = new Installation { Yields = false, Start = DateTimeOffset.Parse(start, CultureInfo.InvariantCulture) };
            var player = new LongGamePlayer(game, new Random(seed), new PlayRules());
            try
            {
                await player.Play(days, StepsADay, Kills);
                return new Played($"{replay}, {days} days.\n{player.Report()}", null);
            }
            catch (Exception failure) when (failure is not OperationCanceledException)
            {
                // Said as the game ends, also while the rows before it still wait for theirs.
                await Console.Error.WriteLineAsync($"{replay} failed at step {player.Step}: {failure.Message.Split('\n')[0]}");

                // The server's database and log lie in the data folder, which is kept for whoever reads the failure.
                var kept = game.Copy().Folder;
                return new Played($"{replay}, {days} days. The game's data folder is kept in {kept}.\n{player.Report()}",
                    new LongGameException($"{replay}: {failure.Message}\n\nThe last steps:\n{player.Journal}", failure));
            }
        }
        finally
        {
            Slots.Release();
        }
    }

    /// <summary>
    /// A start drawn from the seed, to the minute, across a year from a Monday's midnight: any day of the week, month or year,
    /// and any time of day.
    /// </summary>
    public static DateTimeOffset StartOf(int seed)
    {
        var minutes = new Random(~seed).Next((int)TimeSpan.FromDays(366).TotalMinutes);
        return new DateTimeOffset(2026, 12, 28, 0, 0, 0, TimeSpan.Zero).AddMinutes(minutes);
    }

    private static string Text(DateTimeOffset time) => time.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture);

    private static int? Setting(string name) => int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : null;
}

public sealed class LongGameException(string message, Exception cause) : Exception(message, cause);

/// <param name="Failure">Null when the game held.</param>
internal sealed record Played(string Report, LongGameException? Failure);
