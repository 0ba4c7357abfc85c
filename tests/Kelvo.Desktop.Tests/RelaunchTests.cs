using System.Text.RegularExpressions;

namespace com.kelvo.tests;

public sealed class RelaunchTests : IDisposable
{
    private const string WhoAmI = "request GET /api/v1/players/me";

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("kelvo-relaunch-");

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public async Task EachLaunchAsksTheSamePlayerOnlyForWhatIsStillOpen()
    {
        string[] terms = ["wheel @MonthWheel 1", "wheel @YearWheel 1", "advance 1s", "tap @AcceptTerms"];
        string[] name = ["tap @NameInput", "type \"Anna\"", "tap @SaveName", "wait @GetStyling"];

        var first = await Play([.. terms, .. name, WhoAmI]);
        await Play([.. name, "tap @GetStyling", "wait @Feed"]);
        await Play(["wait @Feed", "request PATCH /api/v1/players/me {\"acceptedTermsVersion\":0}"]);
        var last = await Play([.. terms, "wait @Feed", WhoAmI]);

        Assert.Contains(Regex.Matches(first, "player-[0-9a-f]+")[0].Value, last);
    }

    [Fact]
    public async Task AKitsPiecesAndTheirTabStayNewAcrossLaunchesUntilEachIsWorn()
    {
        string[] dress = ["wait @Feed", "advance 2s", "tap @Play", "wait \"Submit 0/1\"", "advance 4s", "tap @Submit", "advance 1s",
            "tap @AccessoriesTab", "advance 1s", "wheel @CatalogGrid 80", "advance 2s", "wait \"Starlight Clutch\""];
        await Play(
        [
            "wheel @MonthWheel 1", "wheel @YearWheel 1", "advance 1s", "tap @AcceptTerms", "tap @NameInput", "type \"Anna\"",
            "request POST /debug/v1/players/me/finish-tutorial", "tap @SaveName", "tap @GetStyling", .. dress,
            "tap \"Starlight Tiara\"", "tap @BuyKit", "tap @CheckoutBuy", "wait-gone @KitSuccess", "advance 2s",
        ], developer: true);

        var relaunched = await Play([.. dress, "tree", "tap \"Starlight Clutch\"", "advance 2s", "shot kits/worn.png"], developer: true);
        Assert.True(IsNew(relaunched, "Starlight Clutch") && IsNew(relaunched, "Accessories"), relaunched);

        // The kit's other pieces, not worn yet, keep the tab marked.
        var worn = await Play([.. dress, "tree"], developer: true);
        Assert.False(IsNew(worn, "Starlight Clutch"), worn);
        Assert.True(IsNew(worn, "Accessories"), worn);

        // The dot of a piece sits beside its brand, just above its name; a tab's dot follows its label.
        static bool IsNew(string tree, string name)
        {
            var lines = tree.Split('\n');
            var at = Array.FindLastIndex(lines, line => line.TrimStart().StartsWith($"\"{name}\" ("));
            return at >= 2 && lines[name == "Accessories" ? at + 1 : at - 2].TrimStart().StartsWith("@Pip");
        }
    }

    [Fact]
    public async Task ARaceInvitationIsNotRepeatedByTheNextLaunch()
    {
        await Play(
        [
            "wheel @MonthWheel 1", "wheel @YearWheel 1", "advance 1s", "tap @AcceptTerms", "tap @NameInput", "type \"Anna\"",
            "request POST /debug/v1/players/me/finish-tutorial", "tap @SaveName", "tap @GetStyling", "wait @Feed", "advance 2s",
            "request POST /debug/v1/rewards/me?claim=true {\"experience\":120}", "request GET /api/v1/races/me",
            "wait \"The race is on\"", "tap @CloseInvitation", "wait-gone \"The race is on\"",
        ], developer: true);

        var relaunched = await Play(["wait @Feed", "wait @RaceWidget", "advance 5s", "tree"], developer: true);

        Assert.DoesNotContain("The race is on", relaunched);
    }

    private async Task<string> Play(string[] script, bool developer = false)
    {
        using var game = new GameProcess(
            ["--headless", .. developer ? ["--developer"] : Array.Empty<string>(), "--data-dir", _data.FullName, "--script", "-"]);
        await game.Input.WriteLineAsync(string.Join('\n', script));
        var outcome = await game.Finish();
        outcome.AssertSuccess();
        return outcome.Output;
    }
}
