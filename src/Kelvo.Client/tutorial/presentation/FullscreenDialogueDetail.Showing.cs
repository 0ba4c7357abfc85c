using com.kelvo.narrative;
using com.kelvo.social;

namespace com.kelvo.tutorial;

public sealed partial class FullscreenDialogueDetail
{
    /// <summary>Shows the dialogue as soon as no other is on screen, and calls back when it has been read.</summary>
    public void SetupAndShow(Action<DialogueParam> onFinished)
    {
        SetupConfigeredVariables();
        if (ServiceLocator.Get<IDialogueService>() is { } service)
        {
            TutorialManager.Instance.Run(ShowWhenIdle(service, onFinished));
        }
    }

    private static IEnumerable<FullScreenDialogueSentence> SentencesOf(FullScreenDialogueNodeSentence pose) =>
        (pose.messageInfo ?? []).Select((line, index) => new FullScreenDialogueSentence(
            index == 0 ? pose.Animation : FullScreenDialogueSentence.AnimationType.NONE,
            pose.Character,
            pose.Emotion,
            pose.BodyPosition,
            pose.Background,
            StringUtils.ReplaceUserName(line.message),
            line.giftId));

    // A dialogue that the service refuses while another is on screen is offered again once that one has gone: a node left
    // invoking would hold the chain for the rest of the run.
    private IEnumerable<Wait> ShowWhenIdle(IDialogueService service, Action<DialogueParam> onFinished)
    {
        while (!TryShow(service, onFinished))
        {
            yield return Wait.Frame;
            yield return Wait.While(() => service.IsCurrentlyShowing);
        }
    }

    private bool TryShow(IDialogueService service, Action<DialogueParam> onFinished)
    {
        var tutorial = TutorialManager.Instance;
        return service.TryShowDialogue(
            new FullScreenDialogueData(
                [.. (FullScreenDialogueSentences ?? []).SelectMany(SentencesOf)],
                hideAndDestroyAfterFinish: true,
                FullScreenDialogueData.ShowAnimationTypes.CHARACTER_ONLY),
            onCancel: () => TutorialLog.Warning("Something went wrong or cancel the node"),
            onSentenceStarted: sentence =>
            {
                Log.Info($"Sentence Started{sentence.character?.Name} , {sentence.text}");
                tutorial.TrackTooltipStarted(sentence.character?.Name, sentence.text);
            },
            onSentenceRevealed: sentence =>
            {
                Log.Info($"Sentence Revealed{sentence.character?.Name} , {sentence.text}");
                tutorial.TrackTooltipRevealed(sentence.character?.Name, sentence.text);
            },
            onSentenceDismissed: (index, sentence) =>
            {
                Log.Info($"Sentence Dismissed{index} {sentence.character?.Name}");
                tutorial.TrackTooltipDismissed(sentence.character?.Name, sentence.text);
            },
            onFinished: onFinished);
    }
}
