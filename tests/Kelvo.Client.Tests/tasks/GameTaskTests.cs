using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.rewardtrack;
using com.kelvo.store;
using com.kelvo.tasks;
using com.kelvo.tests.navigation;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.tasks;

public sealed class GameTaskTests : GameSceneTest
{
    private readonly GameTaskProgressionService _tasks;

    public GameTaskTests()
    {
        _ = GameData.instance ?? new GameData();
        _tasks = new GameTaskProgressionService(new SpecialEventService());
    }

    [Theory]
    [InlineData("useItems", "3", 3)]
    [InlineData("useItems", "2.5", 2)]
    [InlineData("useItems", "3.5", 4)]
    [InlineData("useItems", "4.6", 4)]
    [InlineData("useItems", "6", 1)]
    [InlineData("useItems", "-2", 1)]
    [InlineData("useItems", "soon", 1)]
    [InlineData("rateLook", "3", 1)]
    public void ProgressIsRoundedShortOfTheTargetOrRefused(string type, string progress, int expected)
    {
        var task = new GameTask { Id = 7, TaskType = type, Progress = 1, MaxProgress = 5 };
        _tasks.GameTasks.Add(task);

        _tasks.ReceivedTaskMessage(7, "Task:Progressed", progress);

        Assert.Equal(expected, task.Progress);
    }

    [Fact]
    public void RowsRunFromEasyToHardAndAnUnclaimedTaskStaysOpen()
    {
        _tasks.GameTasks.AddRange(
        [
            new() { Id = 9, Difficulty = "hard" },
            new() { Id = 4, Difficulty = "easy", Completed = true, IsClaimable = true },
            new() { Id = 5, Difficulty = "easy", Completed = true },
            new() { Id = 7, Difficulty = "medium" },
            new() { Id = 2, Difficulty = "Easy" },
        ]);

        var section = _tasks.GetSections()[0];

        Assert.Equal([4, 7, 2, 9], section.IncompleteTasks.Select(task => (int)task.Id));
        Assert.Equal(5, section.CompleteTasks.Single().Id);
    }

    [Fact]
    public void AFailedFetchLeavesTheWatchOverTheDueTimeRunning()
    {
        const string Daily = "GET /api/v1/daily-tasks/me";
        Configure("FEATURE_TASKS", "1.0.0");
        Server.On(Daily, status: 500);
        var tasks = new GameTaskProgressionService(new SpecialEventService());
        ServiceLocator.Register(tasks);
        var renewals = 0;
        tasks.OnTimeFinished = () => renewals++;

        Run(31);
        Assert.Equal(0, renewals);
        Server.On(Daily, $$"""{"lastTaskDueAt":"{{Clock.UtcNow.AddDays(1):O}}","playerTasks":[]}""");
        Run(30);

        Assert.Equal(1, renewals);
        Assert.Equal(3, Server.RequestsTo(Daily).Count());
    }

    [Fact]
    public void AFailedFetchOnOpeningLeavesLaterOpeningsFetchingAFreshList()
    {
        const string Daily = "GET /api/v1/daily-tasks/me";
        Configure("FEATURE_TASKS", "1.0.0");
        ServiceLocator.Register(_tasks);
        ServiceLocator.Register<INarrativeQuestsService>(new DummyQuestsService());
        ServiceLocator.Register<ISpecialEventService>(new SpecialEventService());
        Open();
        Server.On(Daily, status: 500);
        OpenAndClose();
        Server.On(Daily, $$"""{"lastTaskDueAt":"{{Clock.UtcNow.AddDays(1):O}}","playerTasks":[]}""");

        OpenAndClose();
        OpenAndClose();

        Assert.Equal(3, Server.RequestsTo(Daily).Count());

        void OpenAndClose()
        {
            PopupManager.Instance.ShowGameTasksToaster();
            Run(1);
            PopupManager.Instance.HideGameTasksToaster();
            Run(1);
        }
    }

    [Fact]
    public void TheTaskListReopenedOnItsWayDownStopsCountingAsOpenOnceItHasGone()
    {
        Configure("FEATURE_TASKS", "1.0.0");
        ServiceLocator.Register(_tasks);
        ServiceLocator.Register<INarrativeQuestsService>(new DummyQuestsService());
        ServiceLocator.Register<ISpecialEventService>(new SpecialEventService());
        Open();
        PopupManager.Instance.ShowGameTasksToaster();
        Run(1);

        PopupManager.Instance.HideGameTasksToaster();
        Step(2);
        PopupManager.Instance.ShowGameTasksToaster();
        Run(1);
        Assert.True(PopupManager.Instance.HasOpenPopups());
        PopupManager.Instance.HideGameTasksToaster();
        Run(1);

        Assert.False(PopupManager.Instance.HasOpenPopups());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATaskFinishedBeforeTheListWasEverOpenedLightsThePipWhenItsPrizeWaits(bool isClaimable)
    {
        Configure("FEATURE_TASKS", "1.0.0");
        ServiceLocator.Register(_tasks);
        ServiceLocator.Register<INarrativeQuestsService>(new DummyQuestsService());
        Open();
        _tasks.GameTasks.Add(new GameTask { Id = 3, MaxProgress = 2, IsClaimable = isClaimable });
        var pip = Scene.Descendants(includeInactive: true).First(node => node.Name == "TasksPip");
        Assert.False(pip.Active);

        _tasks.ReceivedTaskMessage(3, "Task:Completed", null);

        Assert.Equal(isClaimable, pip.Active);
    }

    [Theory]
    [InlineData("ClaimQuestReward", "Quest task claim clicked but no quest data found for task id 3")]
    [InlineData("TalkToCharacter", "Quest task speak clicked but no quest data found for task id 3")]
    [InlineData("GoToTask", "Unsupported task navigation type: None")]
    public void AButtonThatDoesNotFitItsRowIsRefusedAndLogged(string button, string error)
    {
        var row = Spawn(new GameTaskView());
        row.SetData(new GameTask { Id = 3, MaxProgress = 2 }, dataIndex: 0);
        var gone = false;
        row.OnClickGoButton += () => gone = true;

        var shown = row.Node.Find(button)!;
        shown.Active = true;
        shown.Get<Button>()!.Click();

        Assert.Contains(Breadcrumbs, crumb => crumb.EndsWith(error));
        Assert.Equal(button == "GoToTask", gone);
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
        Assert.Equal(3, ends.Count);
        Assert.Single(ends.Distinct());
    }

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
        row.SetData(new GameTask { Id = 1, MaxProgress = 1, Navigation = GameTask.NavigationType.Home }, dataIndex: 0);
        row.SetData(task, dataIndex);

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
        Assert.Contains(Breadcrumbs, crumb => crumb.EndsWith("unsupported cellview type: "));

        var row = Spawn(new GameTaskView());
        row.SetData(new GameTask { Id = 1, MaxProgress = 1 }, dataIndex: 0);
        row.Node.Active = false;
        row.Node.Active = true;
        Assert.False(row.Node.Find("Content")!.Active);
    }

    [Fact]
    public void AListRowOfNoKnownKindOrPastTheEndHasNoHeight()
    {
        var list = Spawn(new GameTaskScroller());
        list.SetData([new GameTaskSection(), new BaseTileData()], withFade: false, keepPosition: false);

        Assert.Equal((0f, 0f), (list.GetCellViewSize(1), list.GetCellViewSize(2)));
        Assert.Contains(Breadcrumbs, crumb => crumb.EndsWith("unsupported cellview type: BaseTileData"));
        Assert.Contains(Breadcrumbs, crumb => crumb.EndsWith("Out of bounds index requested: 2"));
    }

    [Fact]
    public void AClaimBetweenEventsBringsNoEventPointsCard()
    {
        var stack = Stage.Add(new GameTaskNotificationStackSystem().Node);
        Server.On("GET /api/v1/reward-tracks/me", "{}");

        _tasks.OnRewardClaim(new GameTask { Id = 3, Completed = true, IsClaimable = true });
        RunUntil(() => Server.RequestsTo("GET /api/v1/reward-tracks/me").Count > 0);
        Run(1);

        Assert.DoesNotContain(stack.Descendants(includeInactive: false), node => node.Get<GameTaskDropDown>() is { CanShow: false });
    }

    [Fact]
    public void OnlyANewSetOfTasksIsUnread()
    {
        var local = new LocalGameTaskService();
        var due = Clock.UtcNow.AddDays(2);
        local.UpdateLocalTask(due);
        Assert.True(local.AreThereUnreadTasks());

        local.MarkAsRead();
        local.UpdateLocalTask(due);
        Assert.False(local.AreThereUnreadTasks());

        local.UpdateLocalTask(due.AddDays(1));
        Assert.True(local.AreThereUnreadTasks());
    }

    [Fact]
    public void HeldNewsComesOncePerTaskOneASecondAndThreeAtATime()
    {
        var stack = Stage.Add(new GameTaskNotificationStackSystem().Node);
        _tasks.GameTasks.AddRange(Enumerable.Range(1, 4).Select(id => new GameTask { Id = (short)id, MaxProgress = 5 }));
        _tasks.HoldNotification();
        foreach (var id in new short[] { 1, 2, 1, 3, 4 })
        {
            _tasks.ReceivedTaskMessage(id, "Task:Progressed", "2");
        }

        Assert.Equal(0, CardsUp());

        _tasks.ResumeNotification();
        Run(0.5);
        List<int> eachSecond = [];
        for (var second = 0; second < 9; second++)
        {
            eachSecond.Add(CardsUp());
            Run(1);
        }

        Assert.Equal([1, 2, 3, 3, 3, 2, 1, 1, 0], eachSecond);

        int CardsUp() => CardsUpIn(stack);
    }

    [Fact]
    public void NewerNewsOfATaskWhoseCardIsUpOrWaitingTakesThatCardOrPlace()
    {
        var stack = Stage.Add(new GameTaskNotificationStackSystem().Node);
        _tasks.GameTasks.AddRange(Enumerable.Range(1, 2).Select(id => new GameTask { Id = (short)id, MaxProgress = 3 }));
        _tasks.ReceivedTaskMessage(1, "Task:Progressed", "1");
        Run(0.5);
        _tasks.ReceivedTaskMessage(2, "Task:Progressed", "1");
        _tasks.ReceivedTaskMessage(2, "Task:Progressed", "2");
        _tasks.ReceivedTaskMessage(1, "Task:Progressed", "2");
        Run(3);

        Assert.Equal(2, CardsUpIn(stack));
        Assert.Equal(["2/3", "2/3"], Counts());

        // The card taken again stays its full time from the newer news, and the bar goes on from where it stood.
        _tasks.ReceivedTaskMessage(1, "Task:Progressed", "3");
        Run(3.5);
        Assert.Equal(["3/3"], Counts());

        List<string> Counts() =>
            [.. stack.Descendants(includeInactive: false).Select(node => node.Get<Label>()?.Text ?? "").Where(text => text.EndsWith("/3"))];
    }

    [Fact]
    public void NewsWaitsUntilTheOpenDialogHasClosed()
    {
        Open();
        var stack = GameTaskNotificationStackSystem.Instance.Node;
        _tasks.GameTasks.Add(new GameTask { Id = 1, MaxProgress = 5 });
        var dialog = PopupManager.Instance.ShowCancelablePopup("Skip this task?", "", "Cancel", "Skip");
        Run(1);

        _tasks.ReceivedTaskMessage(1, "Task:Progressed", "2");
        Run(2);
        Assert.Equal(0, CardsUpIn(stack));

        dialog.Hide();
        Run(1);
        Assert.Equal(1, CardsUpIn(stack));
    }

    [Fact]
    public void ACardThatIsUpWhenADialogOpensGoesUnderItsDimmingUntilItCloses()
    {
        Open();
        var stack = Stage.Add(new GameTaskNotificationStackSystem().Node);
        _tasks.GameTasks.Add(new GameTask { Id = 1, MaxProgress = 5 });
        _tasks.ReceivedTaskMessage(1, "Task:Progressed", "2");
        Run(0.5);
        Assert.Equal(ScreenLayers.TaskCards, stack.Sorting);

        var dialog = PopupManager.Instance.ShowCancelablePopup("Skip this task?", "", "Cancel", "Skip");
        Run(0.5);
        Assert.Equal(1, CardsUpIn(stack));
        Assert.True(stack.Sorting?.Order < PopupManager.Instance.Node.Sorting?.Order);
        Assert.Equal(PopupManager.Instance.Node.Sorting?.Layer, stack.Sorting?.Layer);

        dialog.Hide();
        Run(1);
        Assert.Equal(ScreenLayers.TaskCards, stack.Sorting);
    }

    [Fact]
    public void TheCardsWaitForAnEarnedRewardToFadeRatherThanCrossIt()
    {
        Open();
        var stack = Stage.Add(new GameTaskNotificationStackSystem().Node);
        _tasks.GameTasks.Add(new GameTask { Id = 1, MaxProgress = 5 });
        _tasks.GameTasks.Add(new GameTask { Id = 2, MaxProgress = 3 });
        _tasks.ReceivedTaskMessage(1, "Task:Progressed", "5");
        PopupManager.Instance.ShowRewardPopup("Style Credits earned!", new CurrencyValues(0, 0, 15));
        _tasks.ReceivedTaskMessage(2, "Task:Progressed", "1");
        Run(1);

        // The card that was up stays over the reward, which rises through it as it fades.
        Assert.Equal(1, CardsUpIn(stack));
        Assert.Equal(ScreenLayers.TaskCards, stack.Sorting);

        // The reward leaves at 2.5 s and has faded by 3.3 s, while the first card stands until 4 s.
        Run(2.6);
        Assert.False(PopupManager.Instance.rewardPopupLegacy.Node.Active);
        Assert.Equal(2, CardsUpIn(stack));
    }

    private static int CardsUpIn(Node stack) =>
        stack.Descendants(includeInactive: false).Count(node => node.Get<GameTaskDropDown>() is { CanShow: false });
}
