using Newtonsoft.Json;

namespace com.kelvo.tutorial;

public sealed partial class DialogueDetail
{
    private const float DarkLayerAlpha = 210 / 255f;
    private const float LightLayerAlpha = 100 / 255f;

    /// <summary>The popup that the tooltip is shown in; null before it is shown, or when it found no target.</summary>
    /// <remarks>Read-only to others: only the showing knows which popup it made, and another value would be dismissed by no one.</remarks>
    [JsonIgnore]
    public DialoguePopup? Popup { get; private set; }

    /// <summary>Shows the tooltip, and calls back once it is closed or turns out to have no target.</summary>
    public void SetupAndShow(Action onFinished, int subCategoryModelId)
    {
        SetupConfigeredVariables();
        CheckAndRequestChalllenegActivation();
        TutorialPopupHandler.Instance.GetValidDialogue(this, subCategoryModelId, OnDismiss, OnPopup);

        void OnPopup(DialoguePopup? popup)
        {
            Popup = popup;

            // A tooltip with nowhere to show is passed over: a node left invoking would hold the chain for the rest of the run,
            // as the runner never invokes a node twice.
            if (popup is null)
            {
                onFinished();
                return;
            }

            popup.OnSentenceStarted += TriggerOnSentenceStarted;
            popup.OnSentenceRevealed += TriggerOnSentenceRevealed;
            popup.SetLayer();
            popup.ShowMessages();
        }

        void OnDismiss(DialoguePopup popup)
        {
            popup.OnSentenceStarted -= TriggerOnSentenceStarted;
            popup.OnSentenceRevealed -= TriggerOnSentenceRevealed;
            popup.Node.Destroy();
            popup.TrackTooltipDismissed();
            CheckAndRequestChalllenegActivation();
            onFinished();
        }
    }

    private static void TriggerOnSentenceStarted(string? name, string? message) =>
        TutorialManager.Instance.TrackTooltipStarted(name, message);

    private static void TriggerOnSentenceRevealed(string? name, string? message) =>
        TutorialManager.Instance.TrackTooltipRevealed(name, message);

    /// <summary>The colour that covers the screen just before the tooltip does; its strength follows the tooltip's look.</summary>
    public Rgba GetBlackLayerColor()
    {
        newColor = newColor.WithAlpha(narrativePopupType switch
        {
            NarrativePopupType.HeadBasicLight => LightLayerAlpha,
            NarrativePopupType.HeadBasicDarkHalfScreen => newColor.A,
            _ => DarkLayerAlpha,
        });
        return newColor;
    }
}
