using com.kelvo.popups;

namespace com.kelvo.challenges;

/// <summary>The content of a toast about a challenge: its picture, covering the frame, and a button to play.</summary>
public sealed class ChallengeToast(LegacyPopup popup) : Component
{
    // The picture's own frame clips it, and so serves as the mask that the picture has to cover.
    private readonly Picture slidePreview = Photo(Radii.Card);
    private Button playButton = null!;

    // Given by whoever fills the toast, as a scene would set it, and read afresh each time the toast is about to open.
    public Texture? previewImage;

    protected override Node Build() =>
        Column("ChallengeToast", gap: Space.M,
            slidePreview.High(160),
            playButton = PrimaryButton("Play", LocalizedTexts.CHALLENGE_TOAST_PLAY, popup.InvokeButtonClickedEvent));

    // The play button is wired once for its whole life rather than while the toast is on: a button that is off screen takes no
    // tap, so it reports a click only while the toast is up, as listening only then would.
    protected override void OnEnabled() => popup.BeforeOpening += ShowPreview;

    protected override void OnDisabled() => popup.BeforeOpening -= ShowPreview;

    // The photo fits by covering: it takes the frame's height, or its width where the height would leave the sides bare.
    private void ShowPreview() => slidePreview.Texture = previewImage;
}
