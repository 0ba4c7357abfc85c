/*
 * Checks what task rows, the quest header and the scroller show, and how they answer clicks,
 * unknown data and refreshes. Rows and headers take new data through SetData, so some tests fill
 * one twice and look for leftovers of the first filling. Nodes are looked up by name in many
 * places, so renaming one in a view breaks the tests. Refused clicks and unknown data are read
 * back from Breadcrumbs, since they are logged and not thrown.
 */
using com.kelvo.tasks;
using com.kelvo.ui.components;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.tasks;

/// <summary>What the task list's rows show and offer, by the kind and state of each.</summary>
public sealed partial class GameTaskTests
{
    [Theory]
    [InlineData("ClaimQuestReward", "Quest task claim clicked but no quest data found for task id 3")]
    [InlineData("TalkToCharacter", "Quest task speak clicked but no quest data found for task id 3")]
    [InlineData("GoToTask", "Unsupported task navigation type: None")]
    public void AButtonThatDoesNotFitItsRowIsRefusedAndLoggedAndADisabledRowHearsNone(string button, string error)
    {
        // Disabled goes first: a breadcrumb left by the enabled pass would fail the check that a
        // disabled row logs nothing.
        foreach (var enabled in new[] { false, true })
        {
            var row = Spawn(new GameTaskView());
            row.SetData(new GameTask { Id = 3, MaxProgress = 2 }, dataIndex: 0);
            var gone = false;
            row.OnClickGoButton += () => gone = true;
            row.Enabled = enabled;

            var shown = row.Node.Find(button)!;
            // Switched on by force, since a row may hide a button that does not suit its task.
            shown.Active = true;
            shown.Get<Button>()!.Click();

            Assert.Equal(enabled, Breadcrumbs.Any(crumb => crumb.EndsWith(error)));
            // The go event is raised even though the navigation type None is logged as
            // unsupported.
            Assert.Equal(enabled && button == "GoToTask", gone);
        }
    }

    [Fact]
    public void TheProgressBarsOfRowsWithDifferentButtonsEndInOneLine()
    {
        GameTask[] tasks =
        [
            new() { Id = 1, MaxProgress = 5, Navigation = GameTask.NavigationType.LookRater },
            new() { Id = 2, MaxProgress = 3, Progress = 1, SkippableCosts = [0, 10, 0] },
            new() { Id = 3, MaxProgress = 1, Progress = 1, Completed = true, IsClaimable = true },
        ];
        var list = Stage.Add(Column("List", gap: 0).Wide(343).Pin(Anchor.TopLeft));
        foreach (var task in tasks)
        {
            list.AddChild(new GameTaskView()).SetData(task, dataIndex: 0);
        }

        Step(2);

        var ends = list.Descendants(includeInactive: false).Where(node => node.Name == "Bar")
            .Select(bar => MathF.Round(bar.WorldRect.Right)).ToList();
        // A single bar would pass the next check too, so all three have to be found first.
        Assert.Equal(3, ends.Count);
        Assert.Single(ends.Distinct());
    }

    /// <summary>
    /// An open task offers GoToTask until a card has shown it, and the fashionEdits category drops
    /// that button as well. A finished task offers ClaimTask, but once a card has shown it only if
    /// it has a skip price. At index -1 a task shown in a card offers nothing.
    /// </summary>
    [Theory]
    [InlineData("open", false, 0, "GoToTask SkipTask")]
    [InlineData("open", true, 0, "SkipTask")]
    [InlineData("fashion edit", false, 0, "SkipTask")]
    [InlineData("waits for its prize", false, 0, "ClaimTask")]
    [InlineData("waits for its prize without a skip price", false, 0, "ClaimTask")]
    [InlineData("waits for its prize without a skip price", true, 0, "")]
    [InlineData("waits for its prize", true, 0, "ClaimTask")]
    [InlineData("waits for its prize", true, -1, "")]
    [InlineData("open", true, -1, "")]
    [InlineData("claimed", false, 0, "")]
    public void ARowThatACardHasShownOffersWhatTheCardOffers(string state, bool shownInACard, int dataIndex, string buttons)
    {
        var task = new GameTask
        {
            Id = 4,
            MaxProgress = 3,
            Progress = 1,
            Navigation = GameTask.NavigationType.Home,
            SkippableCosts = state.EndsWith("without a skip price") ? null : [0, 10, 0],
            FeatureCategory = state == "fashion edit" ? "fashionEdits" : "",
            Completed = state is not ("open" or "fashion edit"),
            IsClaimable = true,
            RewardClaimed = state == "claimed",
            IsNotification = shownInACard,
        };
        var row = Spawn(new GameTaskView());
        // Another task fills the row first, so a button left on from it would turn up in the
        // result.
        row.SetData(new GameTask { Id = 1, MaxProgress = 1, Navigation = GameTask.NavigationType.Home }, dataIndex: 0);
        row.SetData(task, dataIndex);

        // ActiveInTree also rules out a button whose parent is hidden.
        string[] offered = [.. new[] { "GoToTask", "SkipTask", "ClaimTask" }.Where(name => row.Node.Find(name)!.ActiveInTree)];
        Assert.Equal(buttons, string.Join(' ', offered));
    }

    [Fact]
    public void ARowOfNoKnownKindGetsNoViewAndARowSwitchedOffShowsNothing()
    {
        var list = Spawn(new GameTaskScroller());
        list.SetData([new BaseTileData()], withFade: false, keepPosition: false);
        var recycler = list.Node.Descendants(includeInactive: true).Select(node => node.Get<Recycler>()).First(found => found is not null)!;

        Assert.Null(list.GetCellView(recycler, 0));
        // The message has to end at the colon with no type name, unlike the one for cell sizes,
        // which names BaseTileData.
        Assert.Contains(Breadcrumbs, crumb => crumb.EndsWith("unsupported cellview type: "));

        var row = Spawn(new GameTaskView());
        row.SetData(new GameTask { Id = 1, MaxProgress = 1 }, dataIndex: 0);
        row.Node.Active = false;
        // Coming back on does not restore the content that was set before.
        row.Node.Active = true;
        Assert.False(row.Node.Find("Content")!.Active);
    }

    [Fact]
    public void AListRowOfNoKnownKindOrPastTheEndHasNoHeight()
    {
        var list = Spawn(new GameTaskScroller());
        list.SetData([new GameTaskSection(), new BaseTileData()], withFade: false, keepPosition: false);

        // Index 1 is the unknown kind and 2 is one past the end; both give 0 and a log entry
        // instead of an exception.
        Assert.Equal((0f, 0f), (list.GetCellViewSize(1), list.GetCellViewSize(2)));
        Assert.Contains(Breadcrumbs, crumb => crumb.EndsWith("unsupported cellview type: BaseTileData"));
        Assert.Contains(Breadcrumbs, crumb => crumb.EndsWith("Out of bounds index requested: 2"));
    }

    [Fact]
    public void AQuestHeaderGivenASectionWithoutASubtitleKeepsNoneOfTheQuestItShowedBefore()
    {
        var header = Spawn(new GameTaskSectionViewQuest());
        var tapped = "";
        header.SetData(new GameTaskSection { Title = "Mara", SubTitle = "Gala night", OnClick = () => tapped = "Mara" }, dataIndex: 0);
        // The empty subtitle has to clear the first quest's, and the new OnClick has to replace
        // the old one, so the last tap gives Ines.
        header.SetData(new GameTaskSection { Title = "Ines", SubTitle = "", OnClick = () => tapped = "Ines" }, dataIndex: 0);

        var shown = header.Node.Descendants(includeInactive: false).Select(node => node.Get<Label>()?.Text).OfType<string>();
        Assert.DoesNotContain("Gala night", shown);
        var tap = header.Node.Descendants(includeInactive: false).Select(node => node.Get<Button>()).OfType<Button>().First();
        header.Enabled = false;
        tap.Click();
        Assert.Equal("", tapped);
        header.Enabled = true;
        tap.Click();
        Assert.Equal("Ines", tapped);
    }

    [Fact]
    public void ARefreshWithoutAFadeIsDroppedWhileTheCoverFadesAndClearsACoverThatHasYetToFade()
    {
        var list = Spawn(new GameTaskScroller());
        var cover = list.Node.Descendants(includeInactive: true).First(node => node.Name == "Cover");
        GameTaskSection daily = new() { Title = "Daily" };
        list.SetData([daily], withFade: true, keepPosition: false);
        // Stops partway into the fade, so the refresh below is dropped and the list keeps its one
        // section.
        Run(0.15);

        list.SetData([daily, new GameTaskSection { Title = "Later" }], withFade: false, keepPosition: false);
        Assert.Equal(1, list.GetNumberOfCells());

        list.SetData([daily], withFade: true, keepPosition: false);
        // No time has run since the fading refresh above, so this one is taken: its two sections
        // stay and the cover ends at zero alpha.
        list.SetData([daily, new GameTaskSection { Title = "Later" }], withFade: false, keepPosition: false);
        Run(1);
        Assert.Equal((2, 0f), (list.GetNumberOfCells(), cover.Alpha));
    }
}
