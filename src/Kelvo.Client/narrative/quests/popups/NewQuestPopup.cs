using com.kelvo.file;
using com.kelvo.network;
using com.kelvo.popups;

namespace com.kelvo.narrative;

/// <summary>Announces a quest with its setting, its character and her first words.</summary>
public sealed class NewQuestPopup : CancelablePopup
{
    private const float FinishDelay = 0.3f;
    private const float PictureHeight = 190;
    private const float FaceSize = 104;

    private readonly DownloadableImage _topImage = new();
    private readonly QuestCharacterIcon _characterIcon = new(FaceSize);

    /// <summary>The request shown; the popup's own data slot is the queue's and holds another kind.</summary>
    private NewQuestPopupData? _quest;
    private Action<DialogueParam>? _onFinished;
    private Action? _onCancel;

    public void SetData(NewQuestPopupData data, Action onCancel, Action<DialogueParam> onFinished)
    {
        (_quest, _onCancel, _onFinished) = (data, onCancel, onFinished);
        SetDataSingleConfirmButton(
            LocalizedTexts.NEW_QUEST_POPUP_HEADER, data.Description, data.ButtonText, () => Answer(Finish), darkBackground: true,
            dismissOnConfirm: false);
        // The confirm and cancel callbacks are slots that each request sets anew, not events added to: a popup shown again is
        // wired once, to the request it shows. The popup's close button reaches the same cancel slot.
        CancelButtonClicked = () => Answer(Cancel);
        _characterIcon.SetSprite(data);

        // The band holds a placeholder until the picture comes, which then fades in over it and covers the band with its aspect
        // kept: a popup with a hole at its top would look broken while the picture is on its way.
        _topImage.Clear();
        if (string.IsNullOrEmpty(data.ImageUrl))
        {
            KelvoLogger.LogError(
                KelvoLoggerFeatureTypes.Narrative_Quest,
                "New Quest Popup, failed to load background texture! " + EnvironmentSelector.AssetsURL + data.ImageUrl);
        }
        else
        {
            // Through the asset cache rather than the picture downloader's own: the quest's stages fetch their dialogue
            // backgrounds there ahead of time, so the popup finds the one it needs already on the device.
            _topImage.DownloadImage(data.ImageUrl, data.ImageSavePath);
        }
    }

    protected override Node Build() =>
        Frame("NewQuestPopup",
            Dialog("Dialog",
                Photo(Corners.Top(Radii.Sheet)).With(_topImage).High(PictureHeight).DockTop().Also(it => it.Node.IgnoresLayout = true),
                Gap(PictureHeight - Space.XL - Space.M - FaceSize * 0.7f),
                Row("Speaker", Row("Ring", gap: 0, padding: Space.XS, _characterIcon).Background(Palette.Paper, Corners.Round))
                    .CenterChildren(),
                Words(),
                confirmButton = PrimaryButton("StartQuest", ""),
                _xButton = RoundButton("Close", Icons.Close).Pin(Anchor.TopRight, Space.M, Space.M)),
            cancelsOutside: false);

    private void Finish()
    {
        if (_quest is { } data && _onFinished is { } onFinished)
        {
            Tween.After(FinishDelay, () => onFinished(data), this);
        }
    }

    private void Cancel() => _onCancel?.Invoke();

    /// <summary>A second tap while the popup is on its way out reports nothing: the stage has had its answer.</summary>
    private void Answer(Action report)
    {
        if (!IsHiding)
        {
            Hide();
            report();
        }
    }
}
