/*
 * Covers the tutorial file from choosing its name, through download, to reading it into nodes. The
 * downloader leaves the name and text on TutorialManager, and the reader turns text into typed
 * nodes or, if one entry is bad, into an empty tutorial. TutorialManager can also read a text
 * ahead and hand out the result later. Environment and config entries have to be set before a name
 * is asked for, since the build's own key is made from them.
 */
using com.kelvo.gamedata;
using com.kelvo.platform;
using com.kelvo.tutorial;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.tutorial;

public sealed class TutorialFileTests : BackendTest
{
    [Fact]
    public void NodesAreReadByTheirTypeWithDefaultsForWhatIsAbsentOrNull()
    {
        // Type names are accepted with and without their namespace, and the target may be given as
        // a number: 24 is Play_Button. A null archetype becomes "RC1", as if it were absent.
        var file = TutorialFileReader.Read("""
            {"intendedArcheType": null, "groupNodesContainer": {"3": [{"nodeIndex": 0}, {"nodeIndex": 1}]},
             "nodesContainer": [
               {"node": {"$type": "DialogueNode, Kelvo", "delayTime": null, "isComplete": true,
                         "dialogueDetail": {"popupPositionTarget": 24, "categoryToOpen": "Shoes", "dialogues": [{"message": "Hello"}]}}},
               {"node": {"$type": "com.kelvo.tutorial.FullscreenDialogueNode, Kelvo", "isComplete": true}}],
             "freeFormNodes": [{"node": {"$type": "com.kelvo.tutorial.FreeFormNode, Kelvo",
               "Conditions": [{"$type": "com.kelvo.tutorial.freeformnodes.UserLevel, Kelvo", "level": 3}]}}]}
            """);

        var tooltip = Assert.IsType<DialogueNode>(file.nodesContainer[0].node);
        Assert.Equal(PopupPositionTarget.Play_Button, tooltip.dialogueDetail!.popupPositionTarget);
        Assert.Equal(CatPickerMainCategories.Shoes, tooltip.dialogueDetail.categoryToOpen);
        Assert.True(tooltip.canThisNodeTriggerDirectlyOnRelaunch);
        // Both nodes say isComplete in the file, but only the fullscreen one keeps it; the tooltip
        // is read as not complete.
        Assert.Equal([false, true], file.nodesContainer.Select(entry => entry.node!.isComplete));
        Assert.Equal("RC1", file.intendedArcheType);
        Assert.Equal(2, file.groupNodesContainer[3].Count);
        Assert.Equal(3, Assert.IsType<UserLevel>(Assert.IsType<FreeFormNode>(file.freeFormNodes[0].node).Conditions[0]).level);
    }

    [Fact]
    public void OnlyAChainNodeRunsWhatTheRunnersTableHoldsForItsEvent()
    {
        var ran = new List<string>();
        var table = new Dictionary<string, Action<bool>> { ["Open"] = canSkip => ran.Add($"Open {canSkip}") };
        IBaseNode[] nodes = [new GiftNode(), new FreeFormNode()];

        // Both nodes get the same table and event. The free-form node must leave the table alone,
        // so the action runs once, with the canSkip value passed through.
        nodes.ToList().ForEach(node => node.Invoke(table, new TutorialTransferableData("Open", canSkip: true)));

        Assert.Equal(["Open True"], ran);
    }

    /// <summary>
    /// The rejected nodes are, in turn: no type, a type that is not the first property, a free-form
    /// node inside the chain, a class that is no node, null, and broken JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"delayTime": 1}""")]
    [InlineData("""{"delayTime": 1, "$type": "GiftNode, Kelvo"}""")]
    [InlineData("""{"$type": "com.kelvo.tutorial.FreeFormNode, Kelvo"}""")]
    [InlineData("""{"$type": "System.IO.FileInfo, System.Runtime"}""")]
    [InlineData("null")]
    [InlineData("{")]
    public void AFileWithOneBadNodeIsTheEmptyTutorial(string node)
    {
        var file = TutorialFileReader.Read($$"""{"checkPointNodes": [1], "nodesContainer": [{"node": {{node}} }]}""");

        Assert.Empty(file.nodesContainer);
        // The check point list was valid by itself, yet it is dropped too: a file is taken whole
        // or not at all, so no index can point into a missing chain.
        Assert.Empty(file.checkPointNodes);
    }

    /// <summary>
    /// A null entry or one without a type empties the tutorial, even beside a valid entry. A null
    /// in place of the whole list is accepted, so the last row keeps its node.
    /// </summary>
    [Theory]
    [InlineData("[null]", "[]", 0)]
    [InlineData("""[{"CheckInverse": true}]""", "[]", 0)]
    [InlineData("[]", """[{"$type": "com.kelvo.tutorial.freeformnodes.NeedClickBlocker, Kelvo"}, null]""", 0)]
    [InlineData("null", """[{"$type": "com.kelvo.tutorial.freeformnodes.NeedClickBlocker, Kelvo"}]""", 1)]
    public void AFreeFormEntryThatNamesNoClassMakesTheEmptyTutorial(string conditions, string dismissActions, int freeFormNodes)
    {
        var file = TutorialFileReader.Read($$"""
            {"freeFormNodes": [{"node": {"$type": "com.kelvo.tutorial.FreeFormNode, Kelvo",
              "Conditions": {{conditions}}, "actionToTakeOnDismiss": {{dismissActions}} } }]}
            """);

        Assert.Equal(freeFormNodes, file.freeFormNodes.Count);
    }

    [Fact]
    public void AFileReadAheadServesOneManagerAndItsDamageIsLoggedWhenTaken()
    {
        // Counts the logged read failures so far, so that the test can tell when the damage is
        // reported, not just that it is.
        int Damages() => Breadcrumbs.Count(line => line.Contains("cannot be read", StringComparison.Ordinal));

        TutorialManager.SetTutorialJson("""{"nodesContainer": [{"node": {"$type": "DialogueNode, Kelvo"}}]}""");
        var (first, second) = (TutorialManager.GetReadFile(), TutorialManager.GetReadFile());
        Assert.IsType<DialogueNode>(first.nodesContainer[0].node);
        // A manager changes its nodes as it runs, so a second taker must get objects of its own.
        Assert.NotSame(first.nodesContainer[0].node, second.nodesContainer[0].node);

        // The pool has long parsed the damaged text by the time the scene takes it, and has said nothing.
        TutorialManager.SetTutorialJson("{");
        Thread.Sleep(100);
        Assert.Equal(0, Damages());
        Assert.Empty(TutorialManager.GetReadFile().nodesContainer);
        // The failure is logged by the call that takes the file, and once only.
        Assert.Equal(1, Damages());
    }

    /// <summary>
    /// A file that is not served and a name that climbs out of the folder both end with empty text.
    /// The wait for the download must still finish, and the chosen name is kept.
    /// </summary>
    [Theory]
    [InlineData("build.json", "{}")]
    [InlineData("missing.json", "")]
    [InlineData("../../../escape.json", "")]
    public void TheFileNamedForThisBuildIsFetchedAndAFailureLetsStartUpGoOn(string name, string expectedText)
    {
        Server.On("GET /assets/tutorials/build.json", "{}");
        _ = UtilityManager.instance;
        DataRegistry.SetGlobalString(DataRegistry.ENVIRONMENT, "Prod");
        Configure("FTUEVersion", "general.json");
        // The key joins the environment and the build version, and this entry wins over the
        // general one.
        Configure($"FTUEVersion_Prod_{VersionManager.GetBuildVersion()}", name);
        var downloader = new TutorialFileDownloader();

        downloader.FetchTutorial(GameData.Config);
        Await(downloader.CheckForDownloadCompletion());

        Assert.Equal((name, expectedText), (TutorialManager.FTUEVersion, TutorialManager.localTutorialJson));
    }

    /// <summary>
    /// An entry that exists but holds null still decides: the name becomes empty and an error is
    /// logged, with no return to general.json.
    /// </summary>
    [Theory]
    [InlineData("build.json", "build.json", false)]
    [InlineData(null, "", true)]
    public void TheBuildsOwnEntryNamesTheFileEvenWhenItHoldsNoText(string? buildEntry, string expectedName, bool logsError)
    {
        _ = UtilityManager.instance;
        DataRegistry.SetGlobalString(DataRegistry.ENVIRONMENT, "Prod");
        Configure("FTUEVersion", "general.json");
        Configure($"FTUEVersion_Prod_{VersionManager.GetBuildVersion()}", buildEntry!);

        var name = TutorialFileDownloader.GetFTUEFileName(GameData.Config);

        Assert.Equal(expectedName, name);
        Assert.Equal(logsError, Breadcrumbs.Any(line => line.Contains("[FTUE] Error when loading FTUEVersion. Got :\nError :")));
    }

    [Theory]
    [InlineData(1, "{}")]
    [InlineData(TutorialFileDownloader.StallRetries + 1, "")]
    public void AServerTooBusyToAnswerInTimeIsAskedAgainBeforeStartUpGoesOn(int silentTries, string expectedText)
    {
        // Shortens the stall limit so that an unanswered try is given up after 300 ms.
        HttpTransport.StallLimit = TimeSpan.FromMilliseconds(300);
        const string Route = "GET /assets/tutorials/first.json";
        var (asked, never) = (0, new TaskCompletionSource<Reply>());
        // The first silentTries requests get a task that never completes, which the client sees as
        // a stalled server; later ones are answered at once.
        Server.OnAsync(Route, _ => Interlocked.Increment(ref asked) <= silentTries ? never.Task : Task.FromResult(new Reply("{}")));
        _ = UtilityManager.instance;
        Configure("FTUEVersion", "first.json");
        var downloader = new TutorialFileDownloader();

        downloader.FetchTutorial(GameData.Config);
        Await(downloader.CheckForDownloadCompletion());

        Assert.Equal(expectedText, TutorialManager.localTutorialJson);
        // One silent try gives 2 requests. With StallRetries + 1 silent tries the limit cuts in:
        // the first request and its retries, and no more.
        Assert.Equal(Math.Min(silentTries + 1, TutorialFileDownloader.StallRetries + 1), Server.RequestsTo(Route).Count);
    }
}
