/*
 * Shows the quest popups by fetching a shared instance, handing it the request and its callbacks,
 * and only then showing it, so that a reused popup does not appear with its previous request.
 */
using com.kelvo.narrative;

namespace com.kelvo.popups;

public sealed partial class PopupManager
{
    public void ShowNewQuestPopup(NewQuestPopupData data, Action onCancel, Action<DialogueParam> onFinished)
    {
        var popup = Counted(Shared<NewQuestPopup>());
        popup.SetData(data, onCancel, onFinished);
        popup.Show();
    }

    /// <summary>A showcase that fails to set itself up is reported and left unshown.</summary>
    public void ShowQuestRewardShowcasePopup(QuestRewardShowcasePopupData data, Action<DialogueParam> onFinished)
    {
        // SetData throws on a reward type it does not know; Show is then skipped and the exception
        // stops here.
        try
        {
            var popup = Counted(Shared<QuestRewardShowcasePopup>());
            popup.SetData(data, onFinished);
            popup.Show();
        }
        catch (Exception error)
        {
            KelvoLogger.ForceLogError(
                KelvoLoggerFeatureTypes.Narrative_Quest,
                $"Failed to show dialogue {data.GetType().Name}, error: {error.Message}",
                sendToTelemetry: true);
        }
    }
}
