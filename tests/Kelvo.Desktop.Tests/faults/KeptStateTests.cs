/*
 * Plays until there is something to lose, ends the game, damages its files in some cases, and
 * launches it again on the same folder to see what is still there. Launching is implicit: Quit and
 * Crash both forget the process, so the next Play starts a new one. A look being dressed is
 * recognised by its words on the screen, and a player by the id in the server's answer to WhoAmI.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace com.kelvo.tests;

/// <summary>What the player has done outlives the game's end, however it ends, and a damaged file on the way.</summary>
[Collection(nameof(Installation))]
public sealed partial class KeptStateTests
{
    private const string WhoAmI = "request GET /api/v1/players/me";

    /// <summary>
    /// These lines start from a launch, so they serve both to reach the dressing screen the first
    /// time and to return to it after a restart.
    /// </summary>
    private static readonly string[] Enter =
        ["wait @Feed", "advance 2s", "tap @Play", "wait @Submit", "wait-gone @LoadingCard", "advance 2s"];

    private static readonly string[] Dress =
    [
        "tap @Submit", "tap \"Peony Wrap Dress\"", "wait \"Submit 1/1\"",
        "tap @Submit", "tap @AddShoes", "tap \"Natural Espadrilles\"", "wait \"+0.5\"",
    ];

    /// <summary>A new player's first launch, up to the tutorial's first words: the server knows the terms, the age and the name.</summary>
    private static readonly string[] FirstLaunch =
    [
        .. File.ReadLines(Path.Combine(GameProcess.RepositoryRoot, "tests", "journeys", "main-road.txt")).TakeWhile(line => line != "")
            .Where(line => !line.StartsWith("shot", StringComparison.Ordinal)),
        "wait \"Welcome, Mia\"",
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ALookBeingDressedIsThereAgainAfterTheGameQuitsOrIsKilled(bool killed)
    {
        using var game = new Installation();
        await game.Play([.. Installation.Opening, .. Enter, .. Dress]);
        // Crash also asserts a non-zero exit code, so the killed case cannot pass with a game that
        // ended normally.
        await (killed ? game.Crash() : game.Quit());

        var screen = await game.Play([.. Enter, "tap @WearingTab", "advance 2s", "tree"]);

        Assert.Contains("\"Submit 1/1\"", screen);
        Assert.Contains("\"Peony Wrap Dress\"", screen);
        Assert.Contains("\"Natural Espadrilles\"", screen);
    }

    [Fact]
    public async Task ALookBeingDressedOutlivesPreferencesThatAreEmptiedHalvedGarbledOrDeleted()
    {
        using var played = new Installation();
        await played.Play([.. Installation.Opening, .. Enter, .. Dress]);
        await played.Quit();

        // Each function gives the bytes to leave, or null to delete the file. The third keeps the
        // length: of 300 bytes, 100 to 163 become 0xFF, which is never valid in UTF-8. It needs a
        // file of at least 95 bytes, or its last range starts past the end.
        Func<byte[], byte[]?>[] damages =
        [
            _ => [],
            whole => whole[..(whole.Length / 2)],
            whole => [.. whole[..(whole.Length / 3)], .. Enumerable.Repeat((byte)0xFF, 64), .. whole[(whole.Length / 3 + 64)..]],
            _ => null,
        ];
        await Parallel.ForEachAsync(damages, async (damage, _) =>
        {
            using var game = played.Copy();
            var path = game.PathOf("preferences.json");
            // An empty array is not null, so the emptied file is written rather than deleted.
            if (damage(File.ReadAllBytes(path)) is { } left)
            {
                File.WriteAllBytes(path, left);
            }
            else
            {
                File.Delete(path);
            }

            var screen = await game.Play([.. Enter, "tap @WearingTab", "advance 2s", "tree"]);
            await game.Quit();

            Assert.Contains("\"Submit 1/1\"", screen);
            Assert.Contains("\"Peony Wrap Dress\"", screen);
        });
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("guest.json")]
    [InlineData("preferences.json", "guest.json")]
    public async Task ADamagedFileNeitherLosesThePlayerNorAsksAgainWhatTheServerKnowsAndIsKeptAside(params string[] files)
    {
        using var game = new Installation { IsDeveloper = false };
        await game.Play(FirstLaunch);
        await game.Quit();
        // The id is taken in a second launch, before any damage, so it is known to survive an
        // ordinary restart.
        var player = PlayerId().Match(await game.Play("wait \"Welcome, Mia\"", WhoAmI)).Value;
        await game.Quit();
        var damaged = files.ToDictionary(file => file, file => CutInHalf(game.PathOf(file)));

        // Waiting for any of the three lets a game that asks again fail at the assertions below,
        // with its screen at hand, rather than wait for a welcome that does not come.
        var screen = await game.Play("wait-any @AcceptTerms @NameInput \"Welcome, Mia\"", "advance 1s", "tree", WhoAmI);
        await game.Quit();

        Assert.DoesNotContain("@AcceptTerms", screen);
        Assert.DoesNotContain("@NameInput", screen);
        Assert.Equal(player, PlayerId().Match(screen).Value);
        var log = await File.ReadAllTextAsync(game.PathOf("kelvo.log"));
        foreach (var (file, left) in damaged)
        {
            Assert.Contains($"{file} is damaged", log);
            // The dot after the full name selects files such as preferences.json.x and leaves out
            // the file itself. Comparing bytes then shows that the damaged content was kept, and
            // not the repaired one.
            var aside = game.Files().Where(kept => kept.StartsWith(file + '.'));
            Assert.Contains(aside, kept => File.ReadAllBytes(game.PathOf(kept)).SequenceEqual(left));
        }
    }

    [Theory]
    [InlineData("refreshToken")]
    [InlineData("userId")]
    public async Task ACredentialWithOneCharacterChangedLosesNeitherThePlayerNorTheirRealMoneyPurchases(string field)
    {
        using var game = new Installation();
        await game.Play(Installation.Opening);
        var player = PlayerId().Match(await game.Play(WhoAmI)).Value;
        await game.Quit();
        var path = game.PathOf("guest.json");
        var credential = JsonNode.Parse(File.ReadAllText(path))!;
        var value = (string)credential[field]!;
        // The last character becomes 0, or 1 if it was 0 already, so "a3" turns into "a0" and "a0"
        // into "a1". The value always differs, while the file remains well-formed JSON of the same
        // shape and parsing alone cannot reveal the damage.
        credential[field] = value[..^1] + (value[^1] == '0' ? '1' : '0');
        File.WriteAllText(path, credential.ToJsonString());

        var screen = await game.Play(
            "wait @Feed", "advance 2s", WhoAmI, "tap @StoreTab", "tap @Buy20", "tap @CheckoutBuy", "wait \"Kelvo Dollars purchased\"");
        await game.Quit();

        Assert.Equal(player, PlayerId().Match(screen).Value);
        // Equal files alone could agree on a wrong player, so the next line also looks for the id
        // from before the damage.
        Assert.Equal(File.ReadAllText(game.PathOf("guest.copy.json")), File.ReadAllText(path));
        Assert.Contains(player, File.ReadAllText(path));
    }

    /// <summary>Gives what is left.</summary>
    private static byte[] CutInHalf(string path)
    {
        var left = File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)];
        File.WriteAllBytes(path, left);
        return left;
    }

    /// <summary>
    /// Match takes the first id in the printed text, so lines that print another player's id must
    /// not come before WhoAmI.
    /// </summary>
    [GeneratedRegex("player-[0-9a-f]+")]
    private static partial Regex PlayerId();
}
