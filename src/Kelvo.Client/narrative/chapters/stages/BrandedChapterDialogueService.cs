using com.kelvo.network;

namespace com.kelvo.narrative;

/// <summary>Shows a dialogue stage and, once it has been read, asks the server what follows.</summary>
public sealed class BrandedChapterDialogueService
{
    /// <summary>Set by the stage machine; none before it is set.</summary>
    public Action<ChapterStageEntity>? OnNextStage;

    /// <summary>Its argument completes the stage.</summary>
    public readonly Signal<Action> MapPaneSignal = new();

    public void StartDialogueStage(ChapterDialogueStage stage)
    {
        if (ServiceLocator.Get<IDialogueService>() is not { } dialogues)
        {
            return;
        }

        if (stage.LayoutType == StageDialogueLayoutType.MAP_PANE)
        {
            MapPaneSignal.Dispatch(() => MarkStageCompleted(stage).Forget());
        }
        else if (stage.ToDialogueParam() is { } request)
        {
            dialogues.TryShowDialogue(
                request, () => OnCancel(stage), onSentenceDismissed: OnSentenceDismissed, onFinished: _ => OnDialogueStageFinished(stage));
        }
        else
        {
            ChapterLog.Error($"StartDialogueStage: Unsupported layout type: {stage.LayoutType}");
        }
    }

    public void OnDialogueStageFinished(ChapterStage stage) => MarkStageCompleted(stage).Forget();

    /// <summary>Fire and forget: the callers drop the task, which is returned rather than hidden in an async void.</summary>
    public async Task MarkStageCompleted(ChapterStage stage)
    {
        ChapterStageEntity? next;
        try
        {
            next = await TaskTrackingAPI.MarkChapterStageCompleted(stage.ChapterId, stage.StageId);
        }
        catch (Exception error)
        {
            // A full-screen dialogue waiting for its sequel would cover the game for good.
            ChapterLog.Error($"Failed to complete stage {stage.StageId} of chapter {stage.ChapterId}: {error.Message}");
            ServiceLocator.Get<IDialogueService>()?.HideAndDestroy(instantTransition: false);
            return;
        }

        if (next is not null)
        {
            OnNextStage?.Invoke(next);
        }
    }

    public void OnSentenceDismissed(short index, DialogueSentence sentence) =>
        BrandedChaptersAnalyticsSender.SendOnTooltipDismissed(sentence);

    /// <summary>A cancelled dialogue leaves its stage the current one.</summary>
    public void OnCancel(ChapterStage stage) => ChapterLog.Warning("Dialogue stage canceled.");
}
