/*
 * Exercises the daily task list from the service that holds it to the screens that show it. Most
 * tests put tasks straight into the service's list or answer its fetch from the fake server, then
 * send a message, open the toaster or claim a reward and read the outcome. Tests that reach the
 * service through the scene register it with the ServiceLocator before opening or spawning
 * anything. The remaining tests take one helper on its own, such as the unread marker, the claim
 * service or the log text of a quest task.
 */
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.rewardtrack;
using com.kelvo.tasks;
using com.kelvo.tests.navigation;

namespace com.kelvo.tests.tasks;

public sealed partial class GameTaskTests : GameSceneTest
{
    private readonly GameTaskProgressionService _tasks;

    public GameTaskTests()
    {
        // An existing GameData is kept, and a new one is built only when there is none.
        _ = GameData.instance ?? new GameData();
        _tasks = new GameTaskProgressionService(new SpecialEventService());
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. 4.6 would round to the
    /// target of 5 but is held at 4, since completion has its own message. Values above the target,
    /// below zero or not numeric leave the old progress of 1, and so does a valid 3 for rateLook.
    /// </summary>
    [Theory]
    [InlineData("useItems", "3", 3)]
    [InlineData("useItems", "2.5", 2)]
    [InlineData("useItems", "3.5", 4)]
    [InlineData("useItems", "4.6", 4)]
    [InlineData("useItems", "6", 1)]
    [InlineData("useItems", "-2", 1)]
    [InlineData("useItems", "soon", 1)]
    [InlineData("useItems", "NaN", 1)]
    [InlineData("rateLook", "3", 1)]
    public void ProgressIsRoundedShortOfTheTargetOrRefused(string type, string progress, int expected)
    {
        var task = new GameTask { Id = 7, TaskType = type, Progress = 1, MaxProgress = 5 };
        _tasks.GameTasks.Add(task);

        _tasks.ReceivedTaskMessage(7, "Task:Progressed", progress);

        Assert.Equal(expected, task.Progress);
    }

    /// <summary>
    /// Task 4 is completed but still claimable, so it stays among the open rows, while task 5 has
    /// nothing left to claim and moves to the complete ones. Case counts in the difficulty: "Easy"
    /// on task 2 is not placed with "easy" but lands after medium.
    /// </summary>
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
        // Builds its own service instead of using the field, so that the feature setting and the
        // failing reply are in place before construction.
        var tasks = new GameTaskProgressionService(new SpecialEventService());
        ServiceLocator.Register(tasks);
        var renewals = 0;
        tasks.OnTimeFinished = () => renewals++;

        Run(31);
        // With only failed fetches there is no due time, so no renewal may be announced yet.
        Assert.Equal(0, renewals);
        Server.On(Daily, $$"""{"lastTaskDueAt":"{{Clock.UtcNow.AddDays(1):O}}","playerTasks":[]}""");
        Run(30);

        Assert.Equal(1, renewals);
        // Three requests over the whole run show that the watch went on asking after a failure,
        // while the single renewal comes from the reply that succeeded.
        Assert.Equal(3, Server.RequestsTo(Daily).Count());
    }

    /// <summary>
    /// Three openings must give three requests. A failed first fetch that left a "loading" or
    /// "already fetched" mark behind would silence the later ones.
    /// </summary>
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
        // Two steps leave the closing movement unfinished, so the next call reopens a list that is
        // still on its way down.
        Step(2);
        PopupManager.Instance.ShowGameTasksToaster();
        Run(1);
        Assert.True(PopupManager.Instance.HasOpenPopups());
        // One hide must be enough to bring the open state back to false. If the interrupted close
        // and the reopening were counted separately, the popup manager would still report an open
        // popup here.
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
        // The search includes inactive nodes because the pip starts switched off and would not be
        // found otherwise.
        var pip = Scene.Descendants(includeInactive: true).First(node => node.Name == "TasksPip");
        Assert.False(pip.Active);

        // The message carries no progress value, so completion must work with null. The pip then
        // follows IsClaimable: a finished task without a waiting prize leaves it dark.
        _tasks.ReceivedTaskMessage(3, "Task:Completed", null);

        Assert.Equal(isClaimable, pip.Active);
    }

    [Fact]
    public void AClaimBetweenEventsBringsNoEventPointsCard()
    {
        var stack = Stage.Add(new GameTaskNotificationStackSystem().Node);
        Server.On("GET /api/v1/reward-tracks/me", "{}");

        _tasks.OnRewardClaim(new GameTask { Id = 3, Completed = true, IsClaimable = true });
        // Waits for the reward track request that follows a claim, then runs on, so that a card
        // raised by the reply would have had time to appear before the check.
        RunUntil(() => Server.RequestsTo("GET /api/v1/reward-tracks/me").Count > 0);
        Run(1);

        // The pattern matches only nodes that carry a drop-down whose CanShow is false; nodes
        // without the component give null and pass.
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
        // Storing the same due time again keeps the read mark; only a different due time, here one
        // day later, makes the set unread again.
        local.UpdateLocalTask(due);
        Assert.False(local.AreThereUnreadTasks());

        local.UpdateLocalTask(due.AddDays(1));
        Assert.True(local.AreThereUnreadTasks());
    }

    // Within an hour of the present, so that a device whose zone lies hours off UTC would judge them wrongly by its wall clock.
    [Theory]
    [InlineData(60, true)]
    [InlineData(-60, false)]
    public void WhetherASetHasRunOutIsJudgedByTheInstantWhateverTheDevicesZone(int minutesToDue, bool isUnread)
    {
        var local = new LocalGameTaskService();

        // A set due in 60 minutes is still running and counts as unread, while one that ran out 60
        // minutes ago does not, although it was never marked as read.
        local.UpdateLocalTask(Clock.UtcNow.AddMinutes(minutesToDue));

        Assert.Equal(isUnread, local.AreThereUnreadTasks());
    }

    [Fact]
    public void OnceTheEventIsOverADoneDailySectionIsExplainedAndADoneQuestIsNot()
    {
        ServiceLocator.Register(_tasks);
        ServiceLocator.Register<INarrativeQuestsService>(new DummyQuestsService());
        ServiceLocator.Register<ISpecialEventService>(new SpecialEventService());
        var toaster = Spawn(new GameTaskToaster());
        GameTaskSection quest = new() { Title = "Mara", SubTitle = "Gala", CompleteTasks = [new QuestTask { Id = 3, Completed = true }] };
        GameTaskSection daily = new() { Title = "Daily", CompleteTasks = [new GameTask { Id = 4, Completed = true }] };

        toaster.SetData([quest, daily], withFade: false, isCurrentEventFinished: true, keepPosition: false);

        var rows = toaster.Node.GetInChildren<GameTaskScroller>(includeInactive: true)!;
        // Five cells are a heading and one finished task for each of the two sections, plus one
        // explaining row for the daily section. A sixth would mean that the quest was explained
        // too.
        Assert.Equal(5, rows.GetNumberOfCells());
    }

    [Fact]
    public void AClaimReportsToTheCallbacksOfTheLatestClaim()
    {
        ServiceLocator.Register(_tasks);
        Server.On("POST /api/v1/rewards/r1/claim", "{}");
        Server.On("POST /api/v1/rewards/r2/claim", status: 409);
        Server.On("GET /api/v1/reward-tracks/me", "{}");
        List<string> reports = [];
        GameTask first = new() { Id = 1, Completed = true, IsClaimable = true, TaskReward = new() { Id = "r1" } };
        GameTask second = new() { Id = 2, Completed = true, IsClaimable = true, TaskReward = new() { Id = "r2" } };
        var claims = new TaskClaimService();

        // The second claim starts before the first is answered, so both replies arrive while the
        // second claim's callbacks are in place. The success of r1 is therefore reported as
        // "second True" and the 409 for r2 as "second False".
        claims.ClamTask(first, claimed => reports.Add($"first {claimed}"), () => reports.Add("first started"));
        claims.ClamTask(second, claimed => reports.Add($"second {claimed}"), () => reports.Add("second started"));
        RunUntil(() => reports.Count == 4);

        // Sorted by ordinal value because the two replies may come in either order; capitals sort
        // before small letters, which puts "second started" last.
        Assert.Equal(["first started", "second False", "second True", "second started"], reports.Order(StringComparer.Ordinal));
        // Although the callbacks are shared, the claimed flag still lands on the task whose own
        // request succeeded.
        Assert.Equal((true, false), (first.RewardClaimed, second.RewardClaimed));
    }

    [Fact]
    public void AQuestTaskWritesItsQuestAndStageForTheLogAndLeavesItsGroupOut()
    {
        QuestTask task = new() { Id = 3, QuestId = 12, StageId = 4, Progress = 1, MaxProgress = 2 };
        // The task and its section now refer to each other, a loop the JSON writer would fail on
        // if the section were written.
        task.section = new GameTaskSection { IncompleteTasks = [task] };

        var written = Newtonsoft.Json.Linq.JObject.Parse(task.ToString());

        Assert.Equal((3, 12, 4, 1), ((int)written["Id"]!, (int)written["QuestId"]!, (int)written["StageId"]!, (int)written["Progress"]!));
        // Indexing a JObject gives a null reference only for an absent key; a key written with a
        // JSON null would give a token and fail this check.
        Assert.Null(written["section"]);
        Assert.Null(written["AwaitsClaim"]);
    }
}
