namespace com.kelvo.narrative;

public sealed partial class FullScreenDialogueView
{
    private const float PortraitSize = 620;

    // The portrait ends at the hips, and the box hides that edge.
    private const float PortraitFoot = 160;
    private const float StandingOffset = 28;
    private const float Wings = 420;

    // Covering keeps the picture's aspect and fills the screen, as a set should. The default set and the two guides' pictures
    // are the build's own, the same for every view (GuideSprites), so this view holds none of them as a setting.
    private readonly Picture _background = new() { Fit = PictureFit.Cover };
    private readonly CharacterView _characterView = new();
    private readonly DialogueBoxView _dialogueBoxView = new();
    private Node _front = null!;

    protected override Node Build() =>
        Box("FullScreenDialogue",
            // A line without a picture shows the game under the theme's dimming: colours come from the theme, and this view
            // names none of its own, so its set is left empty over the dimmer rather than tinted with a colour of its own.
            Dimmer(),
            _background.Named("Set"),
            _front = Box("Front",
                _characterView.Sized(PortraitSize).Pin(Anchor.Bottom, 0, PortraitFoot),
                _dialogueBoxView));
}
