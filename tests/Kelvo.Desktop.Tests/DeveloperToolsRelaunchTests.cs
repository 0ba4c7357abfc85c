/*
 * Checks which developer settings outlive a restart of the game and what a change of environment
 * resets. Each test drives one Installation through several runs: Play sends script lines and
 * returns what they printed, and the checks search that text for node names. The arrays of lines
 * are steps between screens and build on each other, so each must start on the screen where the
 * one before it ended.
 */
using System.Text.RegularExpressions;

namespace com.kelvo.tests;

public sealed partial class DeveloperToolsRelaunchTests
{
    private const string ItemCache = "assets/items_cache";

    private static readonly string[] Settings = ["tap @ProfileBadge", "tap @Settings", "wait \"512 px\"", "advance 1s"];
    private static readonly string[] LeaveSettings = ["tap @CloseSettings", "advance 1s", "tap @Back", "wait @Feed", "advance 1s"];
    private static readonly string[] FlagForm = ["tap @Developer", "tap \"Debug Feature Flags\"", "wait @SubmitForm", "tree"];
    private static readonly string[] LeaveForm = ["tap @CloseForm", "tap @CloseDeveloper", "advance 1s"];
    private static readonly string[] F1 = ["key F1", "advance 1s", "tree"];

    [Fact]
    public async Task TheConsoleLastsARunWhileADebugFlagAndTheEnvironmentOutliveARestart()
    {
        using var game = new Installation();
        Assert.Contains(
            "@LogConsole", await game.Play([.. Installation.Opening, .. Settings, .. Enumerable.Repeat("tap @Version", 11), .. F1]));
        // The second F1 closes the console, and the game returns to the feed, from which FlagForm
        // can reach the developer menu.
        await game.Play(["key F1", "wait-gone @LogConsole", .. LeaveSettings]);
        var flag = ShownFlag(await game.Play(FlagForm));
        await game.Play(["tap @SubmitForm", "advance 1s", .. LeaveForm]);
        await game.Quit();

        // The same steps without the eleven taps on the version must not open the console, so its
        // unlocking was not stored.
        Assert.DoesNotContain("@LogConsole", await game.Play(["wait @Feed", "advance 2s", .. Settings, .. F1]));
        await game.Play(LeaveSettings);
        // Submitting the form turned the flag over, so the new run must show the same name with
        // the opposite value.
        Assert.Equal((flag.Name, !flag.IsOn), ShownFlag(await game.Play(FlagForm)));
        await game.Play(LeaveForm);

        // The cache needs something in it first; otherwise its absence below would prove nothing
        // about the change of environment.
        await File.WriteAllTextAsync(Path.Combine(Directory.CreateDirectory(game.PathOf(ItemCache)).FullName, "layer.png"), "");
        await game.Play("tap @Developer", "tap @DeveloperEnvironment", "tap @EnvironmentList", "tap \"Dev\"", "wait @RestartPanel");
        Assert.False(Directory.Exists(game.PathOf(ItemCache)));
        // The restart ends the process, which Play reports by throwing; WasQuit tells this end
        // from a crash. The next Play goes on in a new run.
        Assert.True((await Assert.ThrowsAsync<GameEndedException>(() => game.Play("tap @Restart", "advance 1s"))).WasQuit);

        // The stored state of the new environment starts empty: the same player is asked for a name again.
        var restarted = await game.Play("wait-any @Feed @NameInput", "tree");
        Assert.Contains("@NameInput", restarted);
        Assert.Contains("Environment Dev | Assets Dev", restarted);
    }

    [Fact]
    public async Task SkipIsOfferedOnlyOutsideProdAndStartsAgainIntoAFinishedTutorial()
    {
        var journey = File.ReadAllLines(Path.Combine(GameProcess.RepositoryRoot, "tests", "journeys", "tutorial.txt"));
        // The steps up to the welcome screen, without the shot itself. Were that line renamed in
        // the journey, the whole tutorial would be played here.
        var welcome = journey.TakeWhile(line => line != "shot tutorial/welcome.png").ToArray();
        using var game = new Installation();
        Assert.DoesNotContain("@SkipTutorial", await game.Play([.. welcome, "tree"]));

        await game.Play("tap @Developer", "tap @DeveloperEnvironment", "tap @EnvironmentList", "tap \"Dev\"", "wait @RestartPanel");
        await Assert.ThrowsAsync<GameEndedException>(() => game.Play("tap @Restart", "advance 1s"));
        // The new environment asks for a name again, so the steps are repeated from the first tap
        // on its field.
        var offered = await game.Play([.. welcome.SkipWhile(line => line != "tap @NameInput"), "shot tutorial/skip.png", "tree"]);
        Assert.Contains("@SkipTutorial", offered);

        var skipped = await game.Play("tap @SkipTutorial", "wait @Feed", "advance 4s", "shot tutorial/skipped.png", "tree");
        Assert.DoesNotContain("@SkipTutorial", skipped);
        Assert.DoesNotContain("@TutorialPopups (0 0 375x812)\n  @", skipped);
        Assert.Contains("@Play ", skipped);
    }

    /// <summary>
    /// Reads the first flag in the tree: "SOME_FLAG=True" gives the name SOME_FLAG and true. A tree
    /// without one throws and shows itself in the message.
    /// </summary>
    private static (string Name, bool IsOn) ShownFlag(string tree) =>
        Flag().Match(tree) is { Success: true } shown
            ? (shown.Groups[1].Value, bool.Parse(shown.Groups[2].Value))
            : throw new InvalidOperationException($"The form shows no flag.\n{tree}");

    [GeneratedRegex("\"([A-Z_]+)=(True|False)\"")]
    private static partial Regex Flag();
}
