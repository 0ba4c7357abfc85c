using com.kelvo.file;

namespace com.kelvo.narrative;

public sealed partial class FullScreenDialogueView
{
    private const float PortraitSize = 620;

    // The portrait ends at the hips, and the box hides that edge.
    private const float PortraitFoot = 160;
    private const float StandingOffset = 28;
    private const float Wings = 420;

    private readonly DownloadableImage _background = new()
    {
        OnTextureFailed = path => KelvoLogger.LogError(KelvoLoggerFeatureTypes.Dialogue_System, $"failed to load texture! {path}"),
    };
    private readonly CharacterView _characterView = new();
    private readonly DialogueBoxView _dialogueBoxView = new();
    private Node _front = null!;

    protected override Node Build() =>
        Box("FullScreenDialogue",
            Dimmer(),
            new Picture { Fit = PictureFit.Cover }.Named("Set").With(_background),
            _front = Box("Front",
                _characterView.Sized(PortraitSize).Pin(Anchor.Bottom, 0, PortraitFoot),
                _dialogueBoxView));
}
