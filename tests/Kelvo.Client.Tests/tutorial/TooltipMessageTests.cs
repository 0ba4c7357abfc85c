/*
 * Plays a two-message tooltip and checks its arrow and the ring around its target while messages
 * are still to come. Start loads a small tutorial, puts the target and a manager on the stage and
 * raises the event the tooltip waits for, so each test begins with the first message showing.
 */
using com.kelvo.social;
using com.kelvo.tutorial;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.tutorial;

/// <summary>What a tooltip with more than one message shows before its last one.</summary>
public sealed class TooltipMessageTests : BackendTest
{
    private const string OnFeed = GameEvent.HOME_FEED_LAUNCH;
    private const string End = """{"node": {"$type": "com.kelvo.tutorial.CheckPointNode, Kelvo", "checkPointNode": true}}""";

    private readonly Button _target = Box("Target").Sized(80, 40).Pin(Anchor.Bottom).Tappable(() => { });

    public TooltipMessageTests() => Server.On("PATCH /api/v1/players/me", "{}");

    private static DialoguePopup Popup => TutorialManager.Instance.GetPopupParent()!.GetInChildren<DialoguePopup>()!;

    [Fact]
    public void TheArrowSlidesOutAgainWithEveryMessage()
    {
        Start("Home");
        Assert.Equal(Vector2.One, Popup.TooltipPointer.Scale);

        Popup.OnNextPressed();
        Step();
        // One step after the change of message the arrow is back at zero size, which shows that
        // the slide starts afresh instead of staying at full size.
        Assert.Equal(Vector2.Zero, Popup.TooltipPointer.Scale);

        Run(1);
        Assert.Equal(Vector2.One, Popup.TooltipPointer.Scale);
    }

    [Fact]
    public void TheSubmitButtonRingsFromTheFirstMessageOn()
    {
        // The button must be known before Start, because the tooltip looks for its target when the
        // event is raised there.
        TutorialSceneReferenceHolder.Instance.challenegeSubmitButton = _target.Node;
        Start("Challenge_Submit_Button");

        var ring = TutorialManager.Instance.Node.Find("EffectOnButton")!;

        Assert.True(ring.Alpha > 0, $"alpha {ring.Alpha}");
    }

    private void Start(string target)
    {
        _ = UtilityManager.instance;
        Player.SetPlayerProfile(new PlayerProfile { id = "me" });
        TutorialManager.SetTutorialJson($$"""
            { "messageTypingDelayedFrames": 0, "checkPointNodes": [9], "nodesContainer": [
              {"node": {"$type": "DialogueNode, Kelvo", "listentoGameEvents": true, "listenToEvent": "{{OnFeed}}", "dialogueDetail":
                {"popupPositionTarget": "{{target}}", "dialogues": [{"message": "First"}, {"message": "Last"}]} } },
              {{End}}]}
            """);
        // The target goes on the stage before the manager, and three steps let the manager start
        // up before the event is raised.
        TutorialSceneReferenceHolder.Instance.homeRect = Stage.Add(_target).Node;
        Stage.Add(new TutorialManager().Node);
        Step(3);
        TutorialManager.RaiseAndSend(OnFeed);
        Run(1);
    }
}
