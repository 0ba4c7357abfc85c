using com.kelvo.popups;

namespace com.kelvo.narrative;

/// <summary>
/// The story's popups. They open in the scene's popup manager, and count among its open popups while they show. They stand
/// beside the manager's other show operations rather than among them, so that the popups need know nothing of the story.
/// </summary>
public static class NarrativePopups
{
    private static PopupManager Manager => PopupManager.Instance;

    public static void ShowNewQuestPopup(NewQuestPopupData data, Action onCancel, Action<DialogueParam> onFinished)
    {
        var popup = Manager.Counted(Manager.Shared<NewQuestPopup>());
        popup.SetData(data, onCancel, onFinished);
        popup.Show();
    }

    /// <summary>
    /// A showcase that fails to set itself up is reported, left unshown, and ends through <paramref name="onFailed"/>: it
    /// would never finish, and whoever waits for it (the dialogue layer, a chapter's claim) would wait for good.
    /// </summary>
    public static void ShowQuestRewardShowcasePopup(
        QuestRewardShowcasePopupData data, Action<DialogueParam> onFinished, Action onFailed)
    {
        try
        {
            var popup = Manager.Counted(Manager.Shared<QuestRewardShowcasePopup>());
            popup.SetData(data, onFinished);
            popup.Show();
        }
        catch (Exception error)
        {
            KelvoLogger.ForceLogError(
                KelvoLoggerFeatureTypes.Narrative_Quest,
                $"Failed to show dialogue {data.GetType().Name}, error: {error.Message}",
                sendToTelemetry: true);
            onFailed();
        }
    }

    public static void ShowFullScreenEnvelope(
        FullScreenEnvelopeData data, List<(ImageTypes Type, Sprite? Sprite)> sprites, Action onButtonClicked)
    {
        var envelope = Manager.Container.AddChild(new FullScreenEnvelopeView());
        envelope.SetData(data);
        envelope.SetSprites(sprites);
        envelope.OnButtonClicked.AddListener(onButtonClicked.Invoke);

        // Counted from before it shows: it reports its opening within Show, and an opening left uncounted would let a race's
        // start popup come up over the envelope.
        envelope.OnOpened.AddListener(Manager.LegacyPopupOpened);
        envelope.OnClosed.AddListener(Manager.LegacyPopupClosed);
        envelope.Show();
    }
}
