/*
 * Runs the real program as a process and checks how it answers its command line, its script and
 * its data folder. A bad option ends it with exit code 2, while a failing script or a folder in
 * use ends it with 1. StartScripted starts a game that reads its script from standard input, and
 * Finish closes that input and collects the outcome.
 */
namespace com.kelvo.tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("kelvo-test-");

    /// <summary>
    /// The games are disposed at the end of each test, which kills them, so none still holds the
    /// folder when it is deleted.
    /// </summary>
    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData("--colour")]
    [InlineData("--data-dir")]
    [InlineData("--server ftp://somewhere")]
    [InlineData("--script no-such-file.txt")]
    [InlineData("--headless")]
    [InlineData("--clock tomorrow --script -")]
    [InlineData("--clock 2026-12-29T23:20:00Z")]
    public async Task ABadOptionGetsOneLineAndExitCode2(string arguments)
    {
        var outcome = await GameProcess.Run(arguments.Split(' '));

        Assert.Equal(2, outcome.ExitCode);
        Assert.Single(outcome.Errors.Trim().Split('\n'));
    }

    [Theory]
    [InlineData("dance", "no command 'dance'")]
    [InlineData("advance soon", "Expected a duration")]
    [InlineData("advance-to 24:00", "Expected a time of day")]
    [InlineData("wait @NoSuchNode", "@NoSuchNode did not appear")]
    public async Task AScriptThatFailsNamesItsLine(string line, string complaint)
    {
        using var game = StartScripted();
        await game.Input.WriteLineAsync($"# a comment\n{line}");
        var outcome = await game.Finish();

        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains($"Line 2: {line}", outcome.Errors);
        Assert.Contains(complaint, outcome.Errors);
    }

    [Fact]
    public async Task ASecondCopyOnTheSameDataFolderIsRefused()
    {
        using var first = StartScripted();
        await first.Input.WriteLineAsync("advance 1s\ntree");
        // A line of the tree shows that the first game is up and has the folder. Its input stays
        // open, so it is still running when the second starts.
        await first.Output.ReadLineAsync();

        using var second = StartScripted();
        var outcome = await second.Finish();

        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains("already running", outcome.Errors);
    }

    /// <summary>A script's clock starts where it is told, and the next script on the folder goes on from where it left off.</summary>
    [Fact]
    public async Task AScriptsClockStartsAtTheGivenTimeAndGoesOnFromThere()
    {
        // The first run goes from 23:20 to 00:20 the next day. The second is given the same
        // --clock but goes on from there, to 00:20 a day later; starting at 23:20 again, it would
        // reach only 2026-12-30T23:20.
        foreach (var (advance, reached) in new[] { ("1h", "2026-12-30T00:20"), ("1d", "2026-12-31T00:20") })
        {
            using var game = StartScripted("--clock", "2026-12-29T23:20:00Z");
            await game.Input.WriteLineAsync($"advance {advance}");
            game.Input.Close();
            (await game.Finish()).AssertSuccess();

            Assert.StartsWith(reached, File.ReadAllText(Path.Combine(_data.FullName, "script-clock.txt")), StringComparison.Ordinal);
        }
    }

    private GameProcess StartScripted(params string[] more) => new(["--headless", "--script", "-", "--data-dir", _data.FullName, .. more]);
}
