/*
 * Runs whole tutorials on a stage and checks how the chain of nodes moves on and how free-form
 * hints fit around it. Start loads JSON built from Tooltip and End and adds the manager; Raise
 * then sends a game event, and a tap on the home button counts as the player pressing the
 * tooltip's target. Progress is read from the manager's current index and from what
 * TutorialSavingHandler has saved. Start has to come first, because the nodes and the target must
 * be in place before an event is raised.
 */
using com.kelvo.rewards;
using com.kelvo.social;
using com.kelvo.tutorial;
using com.kelvo.ui.catalogpicker;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.tutorial;

public sealed partial class TutorialRunTests : BackendTest
{
    private const string OnLevelUp = GameEvent.ON_LEVEL_UP;
    private const string OnFeed = GameEvent.HOME_FEED_LAUNCH;
    /// <summary>
    /// An event that no tooltip here waits for.
    /// </summary>
    private const string Never = GameEvent.BRIEF_TAB_SELECTED;
    /// <summary>
    /// Closes the chain with a check point that needs no event, so a finished tooltip shows as the
    /// index moving past it.
    /// </summary>
    private const string End = """{"node": {"$type": "com.kelvo.tutorial.CheckPointNode, Kelvo", "checkPointNode": true}}""";

    /// <summary>
    /// The button reports its press through the manager's static signal, which is how the tooltip
    /// learns that its target was tapped.
    /// </summary>
    private readonly Button _home = Box("Home").Sized(60, 60).Pin(Anchor.Bottom).Tappable(TutorialManager.OnUserPressedTab.Dispatch);

    public TutorialRunTests() => Server.On("PATCH /api/v1/players/me", "{}");

    private static TutorialManager Tutorial => TutorialManager.Instance;

    private static bool IsTooltipUp => TutorialPopupHandler.Instance.IsPopupShowing();

    [Fact]
    public void TheTargetTakesTapsOnlyFromTheLastMessageAndListsRestUntilThen()
    {
        Start($"{Tooltip(OnFeed, "Home", "First", "Last")}, {End}");
        // The list is added before the event, so that the tooltip finds it when it stops
        // scrolling.
        var list = Tutorial.Node.AddChild(new ScrollView(Axis.Vertical, Column("Rows")));
        Raise(OnFeed);
        Assert.False(list.Scrollable);

        this.Tap(_home);
        Step();
        // The first tap only moves from "First" to "Last": the tooltip stays up and the index
        // stays 0.
        Assert.Equal((true, 0), (IsTooltipUp, Tutorial.GetCurrentIndex()));

        this.Tap(_home);
        Step();
        Assert.Equal((false, 1), (IsTooltipUp, Tutorial.GetCurrentIndex()));
        Assert.True(list.Scrollable);
        // The raised drawing order given to the target must be taken away again once the tooltip
        // closes.
        Assert.Null(_home.Node.Sorting);
    }

    /// <summary>
    /// Nodes 0 and 1 form a group, so B may play before A although it stands later in the chain.
    /// </summary>
    [Fact]
    public void GroupMembersPlayInAnyOrderAndOtherEventsAreDropped()
    {
        Start(
            $"{Tooltip(OnFeed, "Home", "A")}, {Tooltip(OnLevelUp, "Home", "B")}, {End}",
            """ "groupNodesContainer": {"1": [{"nodeIndex": 0, "isGroupingInsideChallenge": true}, {"nodeIndex": 1}]}, """);
        // No member waits for this event, so it is dropped and not kept for later.
        Raise(Never);
        Assert.False(IsTooltipUp);

        Raise(OnLevelUp);
        this.Tap(_home);
        // B is done, but the index waits at 0 because A, the earlier member, is still open.
        Assert.Equal(0, Tutorial.GetCurrentIndex());

        Raise(OnFeed);
        this.Tap(_home);
        // With A done too, the index jumps over the already played node 1 to the end node at 2.
        Assert.Equal(2, Tutorial.GetCurrentIndex());
        Assert.Equal([1], TutorialSavingHandler.Saved.completedGroupNodeIndexes);
    }

    /// <summary>
    /// The first row skips a tooltip whose target exists; the second asks for a target the scene
    /// does not have. Both must move on to index 1, or the player would be stuck.
    /// </summary>
    [Theory]
    [InlineData("Home", true)]
    [InlineData("Bonus_Bar", false)]
    public void ASkippedTooltipOrOneWithoutATargetDoesNotHaltTheChain(string target, bool canSkip)
    {
        Start($"{Tooltip(OnFeed, target, "Unseen")}, {End}");

        Raise(OnFeed, canSkip);

        Assert.Equal((false, 1), (IsTooltipUp, Tutorial.GetCurrentIndex()));
    }

    [Theory]
    [InlineData("Home", false)]
    [InlineData("Challenge_Submit_Button", true)]
    public void OnlyTheSubmitButtonAndTheFirstRequirementRingToBePressed(string target, bool rings)
    {
        Start($"{Tooltip(OnFeed, target, "Tap it")}, {End}");
        // The same button serves as both targets, so only the target named in the tooltip decides
        // whether the ring appears.
        TutorialSceneReferenceHolder.Instance.challenegeSubmitButton = _home.Node;

        Raise(OnFeed);

        Assert.True(IsTooltipUp);
        Assert.Equal(rings, Tutorial.Node.Find("EffectOnButton") is not null);
    }

    [Fact]
    public void AHintWaitsForTheRunningNodeAndIsSavedOnce()
    {
        // The raw string needs three braces for an inserted value, which leaves the JSON's own
        // double closing braces as plain text.
        Start($"{Tooltip(OnFeed, "Home", "Chain")}, {End}", $$$"""
            "freeFormNodes": [
              {"node": {"$type": "com.kelvo.tutorial.FreeFormNode, Kelvo", "nodeId": "unmet", "whenToCheckCondition": "{{{OnFeed}}}",
                        "Conditions": [{"$type": "com.kelvo.tutorial.freeformnodes.ScrollPastXItems, Kelvo", "CheckInverse": true}]}},
              {"node": {"$type": "com.kelvo.tutorial.FreeFormNode, Kelvo", "nodeId": "met", "whenToCheckCondition": "{{{OnFeed}}}"}}],
            """);
        // The chain and both hints hear this event, but the chain's tooltip is running, so no hint
        // may be saved yet.
        Raise(OnFeed);
        Assert.Empty(TutorialSavingHandler.Saved.freeFormServerData);

        this.Tap(_home);
        Raise(OnFeed);
        Raise(OnFeed);

        // Inverting its condition keeps "unmet" from ever showing, and raising the event twice
        // must not save "met" a second time.
        Assert.Equal("met", Assert.Single(TutorialSavingHandler.Saved.freeFormServerData).nodeId);
    }

    [Fact]
    public void AHintThatHearsOfItsEventBeforeTheChainWaitsUntilTheChainsTooltipIsDone()
    {
        Start($"{Tooltip(OnFeed, "Home", "Chain")}, {End}", $$$"""
            "freeFormNodes": [{"node": {"$type": "com.kelvo.tutorial.FreeFormNode, Kelvo", "nodeId": "hint",
                                        "whenToCheckCondition": "{{{OnFeed}}}"}}],
            """);
        // Sends the event to the free-form hints alone, so the hint hears of it while the chain's
        // node is still waiting for the same event.
        GameEventsManager.Instance.SendAction(OnFeed);
        Run(1);
        // The hint holds back although no tooltip is up yet, since showing now would get in the
        // way of the chain's own.
        Assert.Empty(TutorialSavingHandler.Saved.freeFormServerData);

        Raise(OnFeed);
        Assert.True(IsTooltipUp);
        Assert.Empty(TutorialSavingHandler.Saved.freeFormServerData);

        this.Tap(_home);
        Run(1);
        Assert.Equal("hint", Assert.Single(TutorialSavingHandler.Saved.freeFormServerData).nodeId);
    }

    [Fact]
    public void AGiftHintWaitsForItsOwnClaimNotForABoxOfAnotherFlowTakenMeanwhile()
    {
        // The reply is held open so that the claim is still under way when another gift box is
        // finished.
        var reply = new TaskCompletionSource<Reply>();
        Server.OnAsync("POST /api/v1/giftboxes/4/ad-hoc-claim", _ => reply.Task);
        Start(End, $$$"""
            "freeFormNodes": [{"node": {"$type": "com.kelvo.tutorial.FreeFormNode, Kelvo", "nodeId": "gift",
              "whenToCheckCondition": "{{{OnFeed}}}",
              "wayOfInteractions": {"$type": "com.kelvo.tutorial.freeformnodes.GiveGiftBox, Kelvo", "giftboxId": 4} } }],
            """);
        GameEventsManager.Instance.SendAction(OnFeed);
        RunUntil(() => Server.RequestsTo("POST /api/v1/giftboxes/4/ad-hoc-claim").Count == 1);

        // Announces that the rewards of a box have been taken, though not the one this hint asked
        // for; the hint must not be taken as done.
        GiftBoxManager.Instance.OnAllRewardTaken();
        Step(3);
        Assert.Empty(TutorialSavingHandler.Saved.freeFormServerData);

        // A failed claim ends the hint as well, so an error on the server does not leave it
        // waiting for ever.
        reply.SetResult(new Reply("", 500));
        RunUntil(() => TutorialSavingHandler.Saved.freeFormServerData.Count == 1);
    }

    [Fact]
    public void ATooltipAtTheInboxOpensTheLockedTopBarSoThatItsTargetCanBePressed()
    {
        var inbox = Box("Inbox").Sized(40, 40).Tappable(TutorialManager.OnUserPressedTab.Dispatch);
        var bar = Stage.Add(Box("Bar", inbox.Node).High(56).DockTop());
        Start($"{Tooltip(OnFeed, "Inbox", "Your result arrives here")}, {End}");
        TutorialSceneReferenceHolder.Instance.inboxButtonRef = bar.Children[0];
        TutorialSceneReferenceHolder.Instance.AddTopNavControllerRef(Tutorial, bar);
        // Locks the bar before the tooltip comes up; without the tooltip opening it again, the tap
        // below would not reach the inbox button.
        Tutorial.ChangeTopBarInteractibility(needInteraction: false);

        Raise(OnFeed);
        this.Tap(inbox);
        Step();

        Assert.Equal((false, 1), (IsTooltipUp, Tutorial.GetCurrentIndex()));
    }

    [Fact]
    public void ATooltipOutOfSightKeepsItsFirstMessageForWhenItShows()
    {
        Start($"{Tooltip(OnFeed, "Home", "First", "Last")}, {End}");
        var layer = Tutorial.GetPopupParent()!;
        // Hides the layer that holds the popups, so the tooltip is created but cannot be seen.
        layer.Active = false;
        Raise(OnFeed);
        Step(10);
        var popup = layer.GetInChildren<DialoguePopup>()!;

        layer.Active = true;
        // The ten steps out of sight must not have used up a message, so "First" is still the one
        // to show.
        popup.ShowMessages();
        Step();

        Assert.Contains("First", layer.GetAllInChildren<Label>().Select(label => label.Text));
        // Another message is still to come, so the target must not take taps yet.
        Assert.False(_home.Node.BlocksInput);
    }

    /// <summary>
    /// A missing target and a lost one are treated differently: before the target has shown, the
    /// tooltip waits unseen; after it has shown, its disappearance ends the tooltip.
    /// </summary>
    [Fact]
    public void ATooltipWaitsUnseenForATargetYetToShowAndClosesOnceOneThatShowedHasGone()
    {
        Start($"{Tooltip(OnFeed, "Home", "Come back home")}, {End}");
        _home.Node.Active = false;
        Raise(OnFeed);
        Step(10);
        var popup = Tutorial.GetPopupParent()!.GetInChildren<DialoguePopup>()!;
        // While it waits the tooltip counts as showing, so the chain stays at 0, but it is
        // transparent and blocks no input, which leaves the player free to reach the target.
        Assert.Equal((true, 0f, false, 0), (IsTooltipUp, popup.Node.Alpha, popup.Node.BlocksInput, Tutorial.GetCurrentIndex()));

        _home.Node.Active = true;
        Step();
        Assert.Equal((true, 1f, true), (IsTooltipUp, popup.Node.Alpha, popup.Node.BlocksInput));

        _home.Node.Active = false;
        Step();
        // The target went away without a tap, yet the chain moves on to 1, because nothing is left
        // for the player to press.
        Assert.Equal((false, 1), (IsTooltipUp, Tutorial.GetCurrentIndex()));
    }

    [Fact]
    public void TheSpeakersRoleStandsOnALineBelowTheirName()
    {
        Start($$"""
            {"node": {"$type": "DialogueNode, Kelvo", "listentoGameEvents": true, "listenToEvent": "{{OnFeed}}", "dialogueDetail":
              {"popupPositionTarget": "Home", "characterName": "Ada", "surName": "Stylist", "dialogues": [{"message": "Hi"}]} } },
            {{End}}
            """);
        Raise(OnFeed);

        var labels = Tutorial.GetPopupParent()!.GetAllInChildren<Label>().ToList();
        var (name, role) = (labels.Single(label => label.Text == "Ada"), labels.Single(label => label.Text == "Stylist"));
        // World coordinates grow upwards, so the role stands below the name when its top is no
        // higher than the name's bottom.
        Assert.True(role.Node.WorldRect.Top <= name.Node.WorldRect.Bottom, $"{role.Node.WorldRect} beside {name.Node.WorldRect}");
    }

    [Fact]
    public void TheRunnersSpareOperationsDoWhatTheySay()
    {
        Start($"{Tooltip(OnFeed, "Home", "A")}, {End}", """ "groupNodesContainer": {"1": [{"nodeIndex": 0}, {"nodeIndex": 1}]}, """);
        (short Id, bool Directly)? requested = null;
        // Kept in a variable so that the same listener can be removed again; the signal is static
        // and would hold on to it after the test.
        Signal<short, bool>.SignalListener listener = (id, directly) => requested = (id, directly);
        TutorialManager.OnChallengeActivateRequested.AddListener(listener);

        // One call has two results: the request goes out with the id and flag, and the given
        // categories are stored as the ones to hide.
        Tutorial.nodeParser.ActivateChallenge(101, true, [CatPickerMainCategories.Shoes]);
        Tutorial.UpdateGroupNodes();

        TutorialManager.OnChallengeActivateRequested.RemoveListener(listener);
        Assert.Equal(((short)101, true), requested);
        Assert.Equal([CatPickerMainCategories.Shoes], Tutorial.categoriesToHide);
        Assert.Equal([9, 1], Tutorial.nodeParser.CheckPoints);
        // Updating the groups releases node 0, which the JSON had placed in a group.
        Assert.False(Tutorial.groupNodeHelper.IsNodeInGroup(0));
        Assert.Equal((false, 1), (Tutorial.nodeParser.IsTutorialFinish(), Tutorial.nodeParser.GetCurrentNodeIndex(Tutorial.nodes[1])));
    }

    /// <summary>
    /// Writes one tooltip node as JSON. The messages "First" and "Last" become [{"message":
    /// "First"},{"message": "Last"}]. Texts are inserted as they are, so a quotation mark or
    /// backslash in one would break the file, which then reads as an empty tutorial.
    /// </summary>
    private static string Tooltip(string gameEvent, string target, params string[] messages) => $$"""
        {"node": {"$type": "DialogueNode, Kelvo", "listentoGameEvents": true, "listenToEvent": "{{gameEvent}}", "dialogueDetail":
          {"popupPositionTarget": "{{target}}",
           "dialogues": [{{string.Join(",", messages.Select(text => $"{{\"message\": \"{text}\"}}"))}}]} } }
        """;

    /// <summary>
    /// Sends the event to the chain and the hints, then runs on so that a tooltip has finished
    /// appearing before the test looks at it.
    /// </summary>
    private void Raise(string gameEvent, bool canSkip = false)
    {
        TutorialManager.RaiseAndSend(gameEvent, canSkip);
        Run(1);
    }

    /// <summary>
    /// Builds the tutorial around the given nodes. Text in more is placed before the other
    /// properties, so it has to end with a comma.
    /// </summary>
    private void Start(string nodes, string more = "")
    {
        _ = UtilityManager.instance;
        Player.SetPlayerProfile(new PlayerProfile { id = "me" });
        // The text must be set before the manager is created, as the manager reads it on starting.
        // A typing delay of 0 shows messages at once, so a tap moves on instead of completing the
        // text.
        TutorialManager.SetTutorialJson(
            $$"""{ {{more}} "messageTypingDelayedFrames": 0, "checkPointNodes": [9], "nodesContainer": [{{nodes}}]}""");
        TutorialSceneReferenceHolder.Instance.homeRect = Stage.Add(_home).Node;
        Stage.Add(new TutorialManager().Node);
        Step(3);
    }
}
