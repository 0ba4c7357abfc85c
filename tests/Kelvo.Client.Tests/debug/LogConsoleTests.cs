/*
 * Drives the log console through the settings screen: taps on the version label unlock it, after
 * which F1 shows and hides it. OpenSettings has to run before TapVersion, which looks for the
 * settings on the stage. The outcome is read from the logged messages and from whether the
 * LogConsole node is active. Two further tests cover the single console instance and the refresh
 * of the build details.
 */
using com.kelvo.app;
using com.kelvo.debug;
using com.kelvo.social;

namespace com.kelvo.tests.debug;

public sealed class LogConsoleTests : AppTest
{
    [Fact]
    public void TheEleventhTapOnTheVersionEnablesTheConsoleForThisRunOnly()
    {
        var console = OpenSettings();

        // Ten taps log the counts 0 to 9 and leave the console out of reach.
        TapVersion(10);
        Assert.Equal([.. Enumerable.Range(0, 10).Select(count => $"OnLogsTriggerClicked : {count}")], TapsLogged());
        Assert.False(console.IsReachable);

        TapVersion(1);
        Assert.Equal((true, ConsoleOpeningGesture.TwoFingerSwipeDown), (console.IsReachable, console.debugConsoleSettings.gesture));
        // The unlocking tap logs no count of its own, so the number of messages stays at ten.
        Assert.Equal(10, TapsLogged().Count);
        Assert.False(ConsoleShows);
        PressF1();
        Assert.True(ConsoleShows);
        PressF1();
        Assert.False(ConsoleShows);

        // Unlocking is not kept across launches, so the same key press now has to do nothing.
        Relaunch();
        console = OpenSettings();
        Assert.False(console.IsReachable);
        PressF1();
        Assert.False(ConsoleShows);
        TapVersion(1);
        Assert.Contains(Logged, entry => entry.Message == "OnLogsTriggerClicked : 0");
    }

    [Fact]
    public void ASecondConsoleRemovesItselfAndTheFirstStays()
    {
        var first = Stage.Add(new DebugConsoleWidget());
        var second = Stage.Add(new DebugConsoleWidget());
        Step();

        Assert.Same(first, DebugConsoleWidget.Instance);
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void BuildDetailsShowTheVersionsAndTheCurrentPlayerEachTimeTheyAreShown()
    {
        Player.SetPlayerProfile(new PlayerProfile { id = "first" });
        var details = Stage.Add(new BuildDetailsWidget());
        Step();
        var expected = new[] { "Version " + VersionManager.GetAppVersion(), "Build: " + VersionManager.GetBuildVersion() };
        Assert.Equal([.. expected, "Player ID: first"], DetailsShown(details));

        Player.SetPlayerProfile(new PlayerProfile { id = "second" });
        // The player is read when the widget is shown, so it is hidden and shown again to pick up
        // the second profile.
        details.Node.Active = false;
        Step();
        details.Node.Active = true;
        Step();

        Assert.Equal([.. expected, "Player ID: second"], DetailsShown(details));
    }

    private static List<string> DetailsShown(BuildDetailsWidget details) =>
        [.. details.Node.GetAllInChildren<Label>().Select(label => label.PlainText)];

    private static bool ConsoleShows => Stage.Find<DebugConsoleWidget>()!.Node.Find("LogConsole")!.ActiveInTree;

    private List<string> TapsLogged() =>
        [.. Logged.Select(entry => entry.Message).Where(message => message.StartsWith("OnLogsTriggerClicked", StringComparison.Ordinal))];

    private DebugConsoleWidget OpenSettings()
    {
        var console = Stage.Add(new DebugConsoleWidget());
        var settings = Stage.Add(new SettingsWidget());
        settings.Open();
        Run(1);
        return console;
    }

    private void TapVersion(int times)
    {
        for (var tap = 0; tap < times; tap++)
        {
            // The label is looked up anew for each tap, so no node from before a relaunch is held.
            this.Tap(Stage.Find<SettingsWidget>()!.Node.Find("Version")!);
        }
    }

    private void PressF1()
    {
        Keyboard.Press(Key.F1);
        Step(2);
    }
}
