/*
 * Plays towards a goal by looking at the screen, choosing the next lines and playing them, over
 * and over. Each public walk hands Pursue a function from the screen to those lines, and Pursue
 * deals with error popups, killed games and the limit on moves. Progress is read from the requests
 * the backend has served or, without a backend, from what has appeared on screen. The walks build
 * on one another: a look is submitted before its result is collected.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace com.kelvo.tests;

/// <summary>
/// Walks the main road whatever goes wrong: answers messages, tries again, and starts the game anew when it has ended. It fails when
/// nothing can be pressed, when it gets nowhere, or when an exception escapes. Without a backend to watch, the game's own server
/// serves, and the player goes by what the screen shows.
/// </summary>
public sealed partial class PatientPlayer(Installation game, UnreliableBackend? backend = null)
{
    public const string Purchase = "POST /api/v1/purchases";
    public const string Submission = "POST /api/v1/challenge-entries";
    public const string Upload = "PUT /uploads/*";
    public const string EventStream = "GET /api/v1/backend-events";
    public const string Rating = "POST /api/v1/ratings";
    public const string Claim = "POST /api/v1/rewards/*/claim";

    private const int MostMoves = 60;
    /// <summary>
    /// 128 plus 9, the exit code of a process ended by SIGKILL.
    /// </summary>
    private const int KilledExitCode = 137;
    /// <summary>
    /// Used twice: every press may tap one of these, and none of them may be showing when the
    /// player counts as home.
    /// </summary>
    private const string Prompts = "@Confirm @OpenGift @TakeGift @ThankYou @LevelsContinue @BackToHome @PolaroidContinue @Cancel";

    /// <summary>
    /// Remembered across screens, because the sight that sets it is gone by the time the player is
    /// home.
    /// </summary>
    private bool _sawPolaroid;
    private bool _sawReward;

    /// <summary>
    /// An empty list is not the goal: it only lets two more seconds pass before the next look.
    /// </summary>
    public Task Start() => Pursue(screen => IsHome(screen) ? null : [], ["wait-any @Confirm @Feed"]);

    public Task SubmitALook() => Pursue(screen => screen switch
    {
        _ when (backend is null ? _sawPolaroid |= screen.Contains("\"Styled by") : Times(Submission) > 0) =>
            IsHome(screen) ? null : [Press("@Submit @Back @FeedTab")],
        _ when screen.Contains("@AddShoes") => ["tap @AddShoes", Press("\"Natural Espadrilles\"")],
        _ when screen.Contains("\"Submit 0/1\"") => [Press("\"Picnic Sundress\" @Submit")],
        _ => [Press("@Submit @Play @Back")],
    });

    public Task RateLooks() => Pursue(screen => screen switch
    {
        _ when screen.Contains("@NothingLeftToRate") => [Press("@FeedTab")],
        _ when Times(Rating) < 5 => [Press("@Star4 @StartRating @DiscoverTab"), "advance 2s"],
        _ => IsHome(screen) ? null : [Press("@FeedTab @Star4 @Back")],
    });

    public async Task CollectTheResult()
    {
        await game.Play($"request POST /debug/v1/challenge-entries/me/close{UnreliableBackend.Spared} {{}}");
        // Only a claim served after this point counts: with 2 so far, the player keeps collecting
        // until there are 3.
        var before = Times(Claim);
        _sawReward = false;
        await Pursue(screen => screen switch
        {
            _ when (backend is null ? !(_sawReward |= RewardShown(screen)) : Times(Claim) == before) =>
                [Press("@Collect @ResultContinue @ResultRow @InboxButton @ResultsTab @Back")],
            _ => IsHome(screen) ? null : [Press("@Collect @ResultContinue @Back @FeedTab")],
        });
    }

    /// <summary>Lets time pass until the server has carried out a request that often.</summary>
    public Task AwaitRequest(string request, int times) => Pursue(_ => Times(request) >= times ? null : []);

    /// <summary>
    /// Gives 0 without a backend, which is why the walks that can do without one test for null
    /// first.
    /// </summary>
    public int Times(string request) => backend?.Served.Count(request.Equals) ?? 0;

    public async Task<JsonNode> Ask(string path) => JsonNode.Parse(await game.Play($"request GET {path}{UnreliableBackend.Spared}"))!;

    public async Task<int[]> ServersWallet() => [.. (await Ask("/api/v1/balances/me"))["currencyValues"]!.AsArray().Select(it => (int)it!)];

    /// <summary>
    /// Reads "1,250" as 1250. The order is that of the screen, and callers compare it position by
    /// position with the server's.
    /// </summary>
    public async Task<int[]> ShownWallet() =>
    [
        .. Balance().Matches(await game.Play("advance 3s", "tree")).Take(3)
            .Select(match => int.Parse(match.Groups[1].Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture)),
    ];

    private static bool RewardShown(string screen) =>
        screen.Contains("\"Challenge reward") || screen.Contains("\"Stars earned") || screen.Contains("@LevelsContinue ");

    private static bool IsHome(string screen) =>
        screen.Contains("@Feed ") && !screen.Contains("@LoadingCard") && !Prompts.Split(' ').Any(name => screen.Contains(name + ' '));

    private static string Press(string targets) => $"tap-any {Prompts} {targets}";

    [GeneratedRegex("@(?:KelvoDollars|Gem|StyleCredit) .*\n *\"([0-9,]+)\"")]
    private static partial Regex Balance();

    /// <param name="next">The lines to play on a screen, or null once the goal is reached.</param>
    private async Task Pursue(Func<string, string[]?> next, string[]? first = null)
    {
        var (lines, screen) = (first ?? [], "");
        for (var move = 0; move < MostMoves; move++)
        {
            try
            {
                screen = await game.Play([.. lines, "advance 2s", "tree"]);
                // An error popup is answered before the goal is even considered, so a walk cannot
                // end underneath one.
                if ((screen.Contains("@ErrorPopup ") ? ["tap @Confirm"] : next(screen)) is not { } chosen)
                {
                    // Still inside the try: a game killed during this wait is started again and
                    // the goal is checked anew.
                    await game.Play("wait-gone @Spinner");
                    return;
                }

                lines = chosen;
            }
            catch (GameEndedException end) when (end.WasQuit || end.Outcome.ExitCode == KilledExitCode)
            {
                // The old lines belonged to a screen that is gone, so the new game is first
                // awaited at its feed or a message. Any other exit escapes and fails the test.
                lines = ["wait-any @Confirm @Feed"];
            }
        }

        Assert.Fail($"The player got nowhere.\n{screen}");
    }
}
