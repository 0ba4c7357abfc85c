using com.kelvo.tasks;
using com.kelvo.ui.navigation;

namespace com.kelvo.narrative;

/// <summary>The layer of dialogues: it picks the view that suits a request and keeps at most one on screen.</summary>
public sealed class DialogueMainView(Camera? gameplayCamera = null) : Component
{
    public const int FULL_SCREEN_SORTING_ORDER = 10;

    // The layer's place in the drawing order is its own node's sorting, which is always there, so no canvas is looked for
    // or kept, and the task cards, when there are any, are put just under it.
    private static readonly Sorting Layer = Sorting.Top(FULL_SCREEN_SORTING_ORDER);

    // Each kind of request has a view of its own, found by the request's exact type. The three kinds are sealed, so each always
    // finds its view; a type that found none would show nothing and report nothing. A view is made new for each request, its
    // look built by its own Build, in place of a copy of a template.
    private readonly Dictionary<Type, Func<DialogueView>> dialogueViewMap = [];
    private DialogueView? _instantiatedDialogueView;

    private static GameTaskNotificationStackSystem? TaskCards =>
        GameTaskNotificationStackSystem.HasInstance ? GameTaskNotificationStackSystem.Instance : null;

    /// <summary>A request whose showing fails is reported as cancelled, which frees the service for the next.</summary>
    public void ShowDialogue(
        DialogueParam param,
        Action onCancel,
        Action<DialogueSentence> onSentenceStart,
        Action<DialogueSentence> onSentenceRevealed,
        Action<short, DialogueSentence> onSentenceDismissed,
        Action<DialogueParam> onFinished)
    {
        var request = new DialogueShowEvent(param, onCancel, onSentenceStart, onSentenceRevealed, onSentenceDismissed, onFinished);
        try
        {
            // The dressing scene is drawn by its own camera, and a dialogue shown over it is drawn with that camera too, so that
            // the two share one order of layers.
            var layer = Layer with { Camera = NavigationUtils.CurrentPage == PagesNames.Challenge ? gameplayCamera : null };
            Node.Sorting = layer;
            TaskCards?.SetCanvasLayering(layer with { Order = FULL_SCREEN_SORTING_ORDER - 1 });
            Open(request with { OnFinished = param => Finish(param, request.OnFinished) });
        }
        catch (Exception error)
        {
            var message = $"Failed to show dialogue {request.Param.GetType().Name}, error: {error.Message}";
            KelvoLogger.ForceLogError(KelvoLoggerFeatureTypes.Dialogue_System, message, sendToTelemetry: true);

            // A view that the failure left half set up would stay on screen with nothing to finish it; one kept from the last
            // dialogue would have been replaced by this one all the same.
            HideAndDestroy(instantTransition: true);
            request.OnCancel();
        }
    }

    public void HideAndDestroy(bool instantTransition)
    {
        var view = TakeView();
        if (view is FullScreenDialogueView fullScreen && !instantTransition)
        {
            fullScreen.HideBackgroundAndDestroy();
        }
        else
        {
            view?.Node.Destroy();
        }
    }

    /// <summary>
    /// Every kind of view is cancelled through its request, not only the basic box: the cancel it reports is the service's
    /// relay, which has already dropped the requester's callbacks and only marks the service free for the next dialogue.
    /// </summary>
    public void ForceCancel() => TakeView()?.ForceCancel();

    protected override Node Build() => Box("Dialogues").Sorted(Layer);

    protected override void OnCreated()
    {
        dialogueViewMap.Clear();
        dialogueViewMap[typeof(BasicDialogueParam)] = () => new BasicDialogueView();
        dialogueViewMap[typeof(FullScreenDialogueData)] = () => new FullScreenDialogueView();
        dialogueViewMap[typeof(NarrativeDialogueParam)] = () => new NarrativeDialogueView();
    }

    private void Open(DialogueShowEvent request)
    {
        switch (request.Param)
        {
            case BasicDialogueParam or FullScreenDialogueData or NarrativeDialogueParam:
                if (dialogueViewMap.TryGetValue(request.Param.GetType(), out var makeView))
                {
                    Replace(makeView(), request);
                }

                break;
            case NewQuestPopupData quest:
                NarrativePopups.ShowNewQuestPopup(quest, request.OnCancel, request.OnFinished);
                break;
            case QuestRewardShowcasePopupData showcase:
                NarrativePopups.ShowQuestRewardShowcasePopup(showcase, request.OnFinished, request.OnCancel);
                break;
            default:
                throw new ArgumentException("No view shows this kind of dialogue.", nameof(request));
        }
    }

    private void Replace(DialogueView view, DialogueShowEvent request)
    {
        if (TakeView() is { } previous)
        {
            view.TakeOverFrom(previous);
        }

        _instantiatedDialogueView = Node.AddChild(view);
        view.ShowDialog(request);
    }

    private void Finish(DialogueParam param, Action<DialogueParam> onFinished)
    {
        if (param.HideAndDestroyAfterFinish)
        {
            HideAndDestroy(instantTransition: false);
        }

        // Put back before the finish is reported, so that a dialogue which the report opens at once keeps the cards under it.
        TaskCards?.ResetCanvasLayering();
        onFinished(param);
    }

    private DialogueView? TakeView()
    {
        var view = _instantiatedDialogueView;
        _instantiatedDialogueView = null;
        return view is { IsDestroyed: false } ? view : null;
    }
}
