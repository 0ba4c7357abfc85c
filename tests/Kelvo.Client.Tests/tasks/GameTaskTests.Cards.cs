/*
 * Sends task news and counts the cards on screen at chosen moments. ReceivedTaskMessage hands the
 * news to _tasks, the notification stack turns it into cards as Run advances time, and CardsUpIn
 * counts those in use. The expected counts rest on a card standing about 4 s and the next
 * following about a second later, so the run lengths and those timings must change together. The
 * tests with dialogs, popups or rewards call Open first, then check whether the stack waits and on
 * which layer it sorts.
 */
using com.kelvo.leaderboards;
using com.kelvo.popups;
using com.kelvo.store;
using com.kelvo.tasks;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.tasks;

/// <summary>The cards that bring a task's news: held, merged, and kept clear of dialogs and reward cards.</summary>
public sealed partial class GameTaskTests
{
    [Fact]
    public void HeldNewsComesOncePerTaskOneASecondAndThreeAtATime()
    {
        var stack = Stage.Add(new GameTaskNotificationStackSystem().Node);
        _tasks.GameTasks.AddRange(Enumerable.Range(1, 4).Select(id => new GameTask { Id = (short)id, MaxProgress = 5 }));
        _tasks.HoldNotification();
        // Five messages for four tasks: the second one for task 1 must not give a fifth card.
        foreach (var id in new short[] { 1, 2, 1, 3, 4 })
        {
            _tasks.ReceivedTaskMessage(id, "Task:Progressed", "2");
        }

        Assert.Equal(0, CardsUp());

        _tasks.ResumeNotification();
        // The half second puts each sample between the whole seconds at which cards come and go.
        Run(0.5);
        List<int> eachSecond = [];
        for (var second = 0; second < 9; second++)
        {
            eachSecond.Add(CardsUp());
            Run(1);
        }

        // Cards 1 to 3 start at about 0, 1 and 2 s and leave 4 s later. The fourth gets a free
        // place at about 4 s and stands until 8, so it is alone in the samples at 6.5 and 7.5 s.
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
        // Task 2's first news is still waiting, so this takes its place in the queue. The message
        // after it updates task 1's card, which is already up.
        _tasks.ReceivedTaskMessage(2, "Task:Progressed", "2");
        _tasks.ReceivedTaskMessage(1, "Task:Progressed", "2");
        Run(3);

        Assert.Equal(2, CardsUpIn(stack));
        Assert.Equal(["2/3", "2/3"], Counts());

        // The card taken again stays its full time from the newer news, and the bar goes on from where it stood.
        _tasks.ReceivedTaskMessage(1, "Task:Progressed", "3");
        // This ends at 7 s, when task 2's card has gone. Task 1's card counts from the news at 3.5
        // s and stands until about 7.5; counted from the news at 0.5 s it would have left by about
        // 4.5.
        Run(3.5);
        Assert.Equal(["3/3"], Counts());

        // Both tasks have a maximum of 3, so the ending picks the progress labels out of the other
        // texts.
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
    public void NewsWaitsUntilAQueuedPopupThatDimsTheScreenHasGone()
    {
        Open(scene => scene.AddPopup<LeaderboardInfoPopup>());
        var stack = GameTaskNotificationStackSystem.Instance.Node;
        _tasks.GameTasks.Add(new GameTask { Id = 1, MaxProgress = 5 });
        var popups = ServiceLocator.Require<IPopupsService>();
        // This popup goes through the popup service and not PopupManager's dialog, so the stack
        // has to wait for both kinds.
        popups.Show(new LeaderboardInfoPopupData());
        Run(1);
        Assert.NotNull(Stage.Find<LeaderboardInfoPopup>());

        _tasks.ReceivedTaskMessage(1, "Task:Progressed", "2");
        Run(2);
        Assert.Equal(0, CardsUpIn(stack));

        popups.HideCurrentPopup();
        Run(1.5);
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
        // A lower order on the same layer puts the stack beneath the dialog without hiding it,
        // which is why the count stays 1. A missing sorting on either side would make the
        // comparison false.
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
        // 1 + 2.6 = 3.6 s, after the reward has faded and before the first card leaves, so both
        // cards are up together.
        Assert.False(PopupManager.Instance.rewardPopupLegacy.Node.Active);
        Assert.Equal(2, CardsUpIn(stack));
    }

    [Fact]
    public void ACardSlidesInWithTheTimeAndNoFurtherForFramesThatTakeNone()
    {
        Stage.Add(new GameTaskNotificationStackSystem().Node);
        _tasks.GameTasks.AddRange([new GameTask { Id = 1, MaxProgress = 5 }, new GameTask { Id = 2, MaxProgress = 5 }]);

        var plain = HeightAfterAQuarterSecond(1, stillFramesBetween: 0);
        // Lets the first card leave, so that a single card is Showing when the second is looked
        // up.
        Run(8);
        var withStillFrames = HeightAfterAQuarterSecond(2, stillFramesBetween: 4);

        Assert.Equal(plain, withStillFrames);

        float HeightAfterAQuarterSecond(short task, int stillFramesBetween)
        {
            _tasks.ReceivedTaskMessage(task, "Task:Progressed", "2");
            Step();
            var card = Assert.Single(Stage.FindAll<GameTaskDropDown>(), card => card.Status == DropDownStatus.Showing);
            for (var frame = 0; frame < 15; frame++)
            {
                Step();
                for (var still = 0; still < stillFramesBetween; still++)
                {
                    // Frames of no length: 15 x 4 = 60 extra ones, which would push the card
                    // further if it moved by the frame.
                    Stage.Step(TimeSpan.Zero);
                }
            }

            return card.Node.AnchoredPosition.Y;
        }
    }

    /// <summary>
    /// A card in use has CanShow false, so idle cards and nodes without a card are left out.
    /// </summary>
    private static int CardsUpIn(Node stack) =>
        stack.Descendants(includeInactive: false).Count(node => node.Get<GameTaskDropDown>() is { CanShow: false });
}
