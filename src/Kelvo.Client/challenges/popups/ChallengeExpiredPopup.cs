using com.kelvo.popups;

namespace com.kelvo.challenges;

/// <summary>Says that the challenge closed while the player was dressing for it. The only way on is back to the feed.</summary>
public sealed class ChallengeExpiredPopup : CancelablePopup
{
    protected override void OnCreated()
    {
        SetTitle(LocalizedTexts.PHOTOSHOOT_EXPIRED_POPUP_HEADER);
        SetMessage(LocalizedTexts.PHOTOSHOOT_EXPIRED_POPUP_MESSAGE);
    }

    protected override Node Build() =>
        Frame("ChallengeExpired",
            Dialog("Dialog",
                PopupFrame.Crest(Icons.Hourglass),
                Words(),
                confirmButton = PrimaryButton("BackToFeed", LocalizedTexts.PHOTOSHOOT_EXPIRED_POPUP_BUTTON)),
            cancelsOutside: false);
}
