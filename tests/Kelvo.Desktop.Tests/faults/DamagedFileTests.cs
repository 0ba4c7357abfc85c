/*
 * Plays a real installation, halves files in its data folder or has the backend deliver a bad
 * package, and checks how the next launch copes. The first test prepares one played folder and
 * damages a fresh copy for each case, so the cases can run side by side. The other two expect the
 * game to end: with one line of error for the server's database, and by the player's own tap for a
 * corrupt package.
 */
namespace com.kelvo.tests;

public sealed class DamagedFileTests
{
    /// <summary>
    /// Files() gives paths relative to the data folder, and this is compared with them as it
    /// stands.
    /// </summary>
    private const string Database = "server/kelvo.db";

    private static readonly string[] Return = ["wait @Feed", "advance 2s"];
    private static readonly string[] Dress = ["tap @Play", "wait @Submit", "advance 4s", "wait-gone @LoadingCard"];

    [Fact]
    public async Task TheGameStartsAtTheLatestOnTheSecondTryWhicheverFileIsCutShortAndAtTheFirstWithAPackage()
    {
        using var played = new Installation();
        await played.Play([.. Installation.Opening, .. Dress]);
        await played.Quit();

        // Cached pictures are many and alike, and journals are only written, so each such folder is one case.
        var cases = played.Files().Where(file => file != Database).GroupBy(file => file.Split('/') switch
        {
            ["assets", "gamedata", _] => file,
            [("assets" or "lru" or "services") and var folder, ..] => folder,
            _ => file,
        });
        await Parallel.ForEachAsync(cases, new ParallelOptions { MaxDegreeOfParallelism = 3 }, async (files, _) =>
        {
            using var game = played.Copy();
            files.Select(game.PathOf).ToList().ForEach(CutInHalf);

            // A game-data package that fails its check is fetched again before the player sees it.
            var isPackage = files.Key.StartsWith("assets/gamedata/", StringComparison.Ordinal)
                && files.Key.EndsWith(".gz", StringComparison.Ordinal);
            // The second try runs on the same folder, so it sees whatever the first one repaired
            // or removed.
            var failure = await Start(game);
            if (failure is not null && !isPackage)
            {
                failure = await Start(game);
            }

            if (failure is not null)
            {
                Assert.Fail($"With {files.Key} cut short, the game does not start{(isPackage ? " at the first try" : "")}.\n{failure}");
            }
        });
    }

    [Fact]
    public async Task ADamagedServerDatabaseIsReportedAndLeftAsItIs()
    {
        using var game = new Installation();
        await game.Play(Installation.Opening);
        await game.Quit();
        CutInHalf(game.PathOf(Database));
        // Read after the cut, so the last assertion shows that the refused launch wrote nothing to
        // the file.
        var damaged = await File.ReadAllBytesAsync(game.PathOf(Database));

        var end = await Assert.ThrowsAsync<GameEndedException>(() => game.Play(Return));

        Assert.Contains("is damaged", Assert.Single(end.Outcome.Errors.Trim().Split('\n')));
        Assert.Equal(damaged, await File.ReadAllBytesAsync(game.PathOf(Database)));
    }

    [Theory]
    [InlineData(".bin.gz", "DATA_BINARY")]
    [InlineData(".tar.gz", "DATA_JSON")]
    public async Task APackageThatArrivesCorruptEndsAtAPopupThatQuits(string package, string code)
    {
        await using var play = await FaultyPlay.Start();
        var (backend, game) = play;
        await game.Play(Installation.Opening);
        await game.Quit();
        // Without its assets the next launch has to fetch the packages again. The fault is set
        // only now, so the opening above was played with good ones.
        Directory.Delete(game.PathOf("assets"), recursive: true);
        backend.FaultFor = request => request.EndsWith(package, StringComparison.Ordinal) ? Fault.NotJson : Fault.None;

        await game.Play($"wait \"{code}\"");

        Assert.True((await Assert.ThrowsAsync<GameEndedException>(() => game.Play("tap @Confirm", "advance 1s"))).WasQuit);
    }

    private static void CutInHalf(string path)
    {
        // OpenWrite does not truncate, so the first half survives; an odd length rounds down, 5
        // bytes to 2.
        using var file = File.OpenWrite(path);
        file.SetLength(file.Length / 2);
    }

    /// <summary>Gives what stood in the way, or null when the game can be played.</summary>
    private static async Task<string?> Start(Installation game)
    {
        try
        {
            var screen = await game.Play("wait-any @Feed @ErrorPopup @AcceptTerms @NameInput", "advance 2s", "tree");
            await game.Play(screen.Contains("@Feed ") ? Dress : []);
            await game.Quit();
            return screen.Contains("@ErrorPopup ") ? screen : null;
        }
        catch (GameEndedException end)
        {
            return end.Message;
        }
    }
}
