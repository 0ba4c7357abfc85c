/*
 * Exercises the popup manager inside a game scene where only the card and toast kinds are
 * registered. Popups are opened by kind and priority, dialogs and narrative popups through their
 * own methods, and most tests then compare two things: whether the manager still counts a popup as
 * open, and whether its node is still there. The count changes at once, while nodes follow after
 * their animation, so Run stands between the two checks. The last tests use transition modes that
 * do not exist, to check that hiding still completes.
 */
using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.tests.navigation;
using com.kelvo.ui.navigation;
using com.kelvo.ui.theme;
using static com.kelvo.popups.PopupManager;

namespace com.kelvo.tests.popups;

public sealed class PopupManagerTests : GameSceneTest
{
    public PopupManagerTests() => Open(scene =>
    {
        scene.AddPopup<CardPopUpController>(PopupTypes.Card);
        scene.AddPopup<Toaster>(PopupTypes.Toast);
    });

    private static PopupManager Manager => PopupManager.Instance;

    [Fact]
    public void PopupsLieInTheOrderOfTheirPriorityAndCloseTogether()
    {
        // Opened as 5, 1, 3 but laid out as 1, 3, 5. The toast opened by signal gets priority 100
        // and lies last.
        Array.ForEach([5, 1, 3], priority => Manager.OpenPopup(PopupTypes.Card, priority));
        UISignals.OPEN_POPUP.Dispatch(PopupTypes.Toast);
        // The info kind was not registered in the scene, so there is nothing to open and null
        // comes back.
        Assert.Null(Manager.OpenPopup(PopupTypes.Info, 1));
        Run(0.5);
        Assert.Equal(["1 CardPopUp", "3 CardPopUp", "5 CardPopUp", "100 Toaster"], Manager.Container.Children.Select(node => node.Name));

        Manager.CloseAll();
        // The count drops to nothing at once, though the nodes are only gone after the closing
        // animation.
        Assert.False(Manager.HasOpenPopups());
        Run(0.5);

        Assert.Empty(Manager.Container.Children);
    }

    [Theory]
    [InlineData(PopupTypes.Card)]
    [InlineData(PopupTypes.Toast)]
    public void APopupThatClosesItselfStopsCounting(PopupTypes kind)
    {
        List<bool> counts = [];
        Manager.OnOpenPopupCountUpdate.AddListener(() => counts.Add(Manager.HasOpenPopups()));
        Manager.OpenPopup(kind, 1);
        Run(0.5);

        // A tap at this point dismisses both kinds. The listener then hears the count change
        // exactly twice, once for opening and once for closing.
        this.Tap(new System.Numerics.Vector2(10, 700));
        Run(0.5);

        Assert.Equal([true, false], counts);
        Assert.Empty(Manager.Container.Children);
    }

    [Fact]
    public void AToastReopenedOnItsWayDownStaysOpen()
    {
        var toast = Manager.OpenPopup(PopupTypes.Toast, 1)!;
        Run(0.5);

        toast.Close(false);
        // Two frames leave the closing under way. Reopening must cancel it, or its end would
        // deactivate a toast that counts as open.
        Step(2);
        toast.Open(false);
        Run(0.5);

        Assert.True(toast is { IsOpen: true, Node.Active: true });
    }

    [Fact]
    public void AToastsAnimationIsRaisedWhileItOpensAndLoweredWhenItCloses()
    {
        var toast = (LegacyToastPopup)Manager.OpenPopup(PopupTypes.Toast, 1)!;
        var animator = toast.animator = new Animator();
        Run(0.5);
        List<bool> raised = [];

        toast.Close(false);
        Step(2);
        // The flag is read only two frames after Close: it has to drop when closing begins, not
        // when it ends.
        raised.Add(animator.GetBool(LegacyToastPopup.OpenParam));
        toast.Open(false);
        Run(0.5);
        raised.Add(animator.GetBool(LegacyToastPopup.OpenParam));
        toast.Close(false);
        Step(2);
        raised.Add(animator.GetBool(LegacyToastPopup.OpenParam));

        Assert.Equal([false, true, false], raised);
    }

    [Fact]
    public void BlockedPopupsCountButWaitAndOneClosedMeanwhileNeverOpens()
    {
        // While popups are prevented, all three requests are accepted and counted, but none
        // becomes active.
        PreventPopups();
        var kept = Manager.OpenPopup(PopupTypes.Card, 1)!;
        var dropped = Manager.OpenPopup(PopupTypes.Card, 2)!;
        var dialog = Manager.ShowCancelablePopup("Title", "Message", "OK", null);
        // Closed while still waiting, this card must be destroyed and must not appear once popups
        // are allowed again.
        Manager.ClosePopup(dropped);
        Run(0.5);
        Assert.Equal((true, false, false), (Manager.HasOpenPopups(), kept.Node.Active, dialog.Node.Active));

        AllowPopups();
        Run(0.5);

        Assert.Equal((true, true, true), (kept.IsOpen, dialog.Node.Active, dropped.Node.IsDestroyed));
    }

    /// <summary>
    /// Each row gives the dialog style, the cancel label, the button pressed, the callbacks heard
    /// in order, and whether the dialog stays open. Confirming leaves a plain dialog open, so its
    /// caller has to close it; the tertiary style closes itself and calls both actions; the cross
    /// style closes either way, and its cross calls nothing.
    /// </summary>
    [Theory]
    [InlineData("plain", "No", "Confirm", "confirmed", true)]
    [InlineData("plain", "No", "Cancel", "closed", false)]
    [InlineData("plain", "", "Confirm", "confirmed", true)]
    [InlineData("tertiary", "", "Confirm", "confirmed closed", false)]
    [InlineData("cross", "", "Confirm", "confirmed", false)]
    [InlineData("cross", "", "Close", "", false)]
    public void DialogsAnswerTheirButtons(string style, string cancelLabel, string button, string expected, bool staysOpen)
    {
        List<string> heard = [];
        Action confirm = () => heard.Add("confirmed"), close = () => heard.Add("closed");
        var dialog = style switch
        {
            "plain" => Manager.ShowCancelablePopup("Title", "Message", cancelLabel, "Yes", confirm, close),
            "tertiary" => Manager.ShowCancelablePopupTertiary("Title", "Message", cancelLabel, "Yes", confirm, close),
            _ => Manager.ShowCancelablePopupXButton("Title", "Message", "Yes", null, confirm),
        };
        Run(0.5);

        Tap(button);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal((staysOpen, staysOpen), (dialog.Node.ActiveInTree, Manager.HasOpenPopups()));
    }

    [Fact]
    public void ADialogShownAgainOnItsWayOutIsCountedOnce()
    {
        var dialog = Manager.ShowCancelablePopup("Title", "Message", "OK", null);
        Run(0.5);
        dialog.Hide();
        // Show interrupts the hide. If it were counted as a second opening, the single cancel
        // below would leave the manager believing a popup is open.
        dialog.Show();
        Run(0.5);

        Tap("Cancel");

        Assert.False(Manager.HasOpenPopups());
    }

    [Fact]
    public void AShowcaseThatCannotSetItselfUpIsReportedEndedAndNotCounted()
    {
        // A kind outside the enum makes the showcase fail while it sets itself up. The failure
        // must reach the log and the failure callback once, without leaving a popup counted as
        // open.
        var unknownKind = (QuestRewardShowcasePopupData.RewardTypes)9;
        var showcase = new QuestRewardShowcasePopupData(false, unknownKind, null, "OK", "", "", "", hideAndDestroyAfterFinish: true);

        var failures = 0;

        NarrativePopups.ShowQuestRewardShowcasePopup(
            showcase, _ => Assert.Fail("A showcase that never showed cannot finish."), () => failures++);
        Run(0.5);

        Assert.Contains(Breadcrumbs, line => line.Contains("Failed to show dialogue QuestRewardShowcasePopupData, error: Unknown kind"));
        Assert.False(Manager.HasOpenPopups());
        Assert.Equal(1, failures);
    }

    /// <summary>
    /// Starting the quest is reported only after a pause, so nothing is heard at once; closing is
    /// reported immediately.
    /// </summary>
    [Theory]
    [InlineData("StartQuest", 0, "finished")]
    [InlineData("Close", 1, "cancelled")]
    public void ANewQuestPopupAnswersOnceAndReportsItsStartAfterAPause(string button, int heardAtOnce, string expected)
    {
        List<string> heard = [];
        var quest = new NewQuestPopupData(null, "A new story", "Go", "quests/q1.png", "q1.png", 1, 1, hideAndDestroyAfterFinish: true);
        NarrativePopups.ShowNewQuestPopup(quest, () => heard.Add("cancelled"), _ => heard.Add("finished"));
        Run(0.5);

        var pressed = Manager.Container.Descendants().Last(node => node.Name == button);
        this.Tap(pressed);
        // The second tap comes before the popup has gone and must not produce a second answer.
        this.Tap(pressed);
        var atOnce = heard.Count;
        Run(0.5);

        Assert.Equal((heardAtOnce, expected), (atOnce, string.Join(" ", heard)));
    }

    [Fact]
    public void AChapterInvitationCountsAsOpenFromItsShowingToItsPress()
    {
        var pressed = 0;
        NarrativePopups.ShowFullScreenEnvelope(new FullScreenEnvelopeData("Anna"), [], () => pressed++);
        // The envelope gets two seconds to arrive before its button is pressed, longer than the
        // half second used for the other popups.
        Run(2);
        Assert.True(Manager.HasOpenPopups());

        Tap("EnterChapter");

        Assert.Equal((1, false), (pressed, Manager.HasOpenPopups()));
    }

    [Fact]
    public void ADialogInAModeWithoutMotionShowsInPlaceAndHidesAtOnce()
    {
        var dialog = Manager.Container.AddChild(new Unmoving());
        dialog.SetShowOnStart();
        dialog.Show();
        Run(0.5);
        var hidden = 0;
        dialog.OnHideFinished += () => hidden++;

        dialog.Hide();
        // No time is run between Hide and this check: without a known motion, hiding finishes
        // within the call.
        Assert.Equal((1, false), (hidden, dialog.Node.Active));

        // The coroutine form has no steps to wait for, yet enumerating it still raises
        // OnHideFinished, which makes two.
        Assert.Empty(dialog.HideCoroutine());
        Assert.Equal(2, hidden);
        // One showing and two hides each report the unknown mode.
        Assert.Equal(3, Breadcrumbs.Count(line => line.Contains("Unknown transition mode: 7")));
    }

    [Fact]
    public void AStandAloneTransitionNamesItsOwnUnknownModeAndStillFinishesItsHide()
    {
        var panel = new Node("Panel");
        var transition = Manager.Container.AddChild(panel).Add(new PopupTransitionController(panel, mode: (TransitionMode)9));
        var finished = 0;

        transition.Show();
        transition.Hide(() => finished++);

        // The callback must run even though the mode is unknown, or a caller waiting for the end
        // of the hide would never go on.
        Assert.Equal(1, finished);
        Assert.Single(Breadcrumbs, line => line.Contains("Unknown PopupTransitionHandler transition mode: 9"));
        Assert.Single(Breadcrumbs, line => line.Contains("Unknown NewItemDetailPopup transition mode: 9"));

        panel.Active = false;
        // The panel is already inactive, so this hide is ignored: no callback and no further
        // message, which leaves both counts at one.
        transition.Hide(() => finished++);

        Assert.Equal(1, finished);
        Assert.Single(Breadcrumbs, line => line.Contains("Unknown NewItemDetailPopup transition mode: 9"));
    }

    /// <summary>
    /// Mode 7 is not among the known transitions, so this dialog has a sheet but no motion.
    /// </summary>
    private sealed class Unmoving : CancelablePopup
    {
        protected override Node Build() => Frame("Unmoving", Ui.Sheet("Sheet"), (TransitionMode)7);
    }

    private sealed class Toaster : LegacyToastPopup
    {
        protected override Node Build() => Frame("Toaster", Ui.Sheet("Sheet"), height: 500);
    }
}
