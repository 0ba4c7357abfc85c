using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using com.kelvo.core;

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
    public async Task WithEveryFeatureFlagSwitchedOffTheFeedStillOpens()
    {
        using var game = new Installation();
        await game.Play(Installation.Opening);
        await game.Quit();
        var path = game.PathOf("preferences.json");
        var preferences = JsonNode.Parse(await File.ReadAllTextAsync(path))!.AsObject();
        var flags = Enum.GetNames<GameConstants.FeatureFlags>().Select(flag => flag + "=False");
        preferences["Prod.DebugFlags"] = new JsonObject { ["text"] = string.Join(',', flags) };
        await File.WriteAllTextAsync(path, preferences.ToJsonString());

        var feed = await game.Play("wait @Feed", "wait \"Style now\"", "advance 2s", "shot first-run/every-flag-off.png", "tree");

        Assert.DoesNotContain("@ErrorPopup ", feed);
        await game.Quit();
    }

    private async Task<string> Play(string[] script)
    {
        using var game = new GameProcess("--headless", "--data-dir", _data.FullName, "--script", "-");
        await game.Input.WriteLineAsync(string.Join('\n', script));
        var outcome = await game.Finish();
        outcome.AssertSuccess();
        return outcome.Output;
    }
}
