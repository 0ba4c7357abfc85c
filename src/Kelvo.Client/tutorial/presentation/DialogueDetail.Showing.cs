namespace com.kelvo.tutorial;

public sealed partial class DialogueDetail
{
    private const float DarkLayerAlpha = 210 / 255f;
    private const float LightLayerAlpha = 100 / 255f;

    /// <summary>Shows the tooltip, and calls back once it is closed or turns out to have no target.</summary>
    public void SetupAndShow(Action onFinished, int subCategoryModelId)
    {
        var tutorial = TutorialManager.Instance;
        SetupConfigeredVariables(tutorial);
        CheckAndRequestChalllenegActivation();
        TutorialPopupHandler.Instance.GetValidDialogue(this, subCategoryModelId, OnDismiss, OnPopup);

        void OnPopup(DialoguePopup? popup)
        {
            if (popup is null)
            {
                onFinished();
                return;
            }

            popup.OnSentenceStarted += tutorial.TrackTooltipStarted;
            popup.OnSentenceRevealed += tutorial.TrackTooltipRevealed;
            popup.SetLayer();
            popup.ShowMessages();
        }

        void OnDismiss(DialoguePopup popup)
        {
            popup.Node.Destroy();
            popup.TrackTooltipDismissed();
            CheckAndRequestChalllenegActivation();
            onFinished();
        }
    }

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
