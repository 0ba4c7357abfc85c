using com.kelvo.popups;

namespace com.kelvo.challenges;

/// <summary>Warns that the challenge is about to close, and gives way to the expired popup if it does so meanwhile.</summary>
/// <remarks>
/// The time left heads the popup as a dialog of the game's own, as its title, with a line under it and a way on or back home, so
/// the warning can be put away without waiting for the challenge to close.
/// </remarks>
public sealed class AlmostExpiredPopup(CancelablePopup expiredPopup) : CancelablePopup
{
    private DateTime expireTime;

    public void Show(TimeSpan timeLeft)
    {
        SetTitle(timeLeft.Minutes switch
        {
            0 => LocalizedTexts.PHOTOSHOOT_ALMOST_EXPIRED_POPUP_SECONDS.ToString($"{timeLeft.Seconds}"),
            1 => LocalizedTexts.PHOTOSHOOT_ALMOST_EXPIRED_POPUP_MINUTE,
            var minutes => LocalizedTexts.PHOTOSHOOT_ALMOST_EXPIRED_POPUP_MINUTES.ToString($"{minutes}"),
        });
        SetMessage(LocalizedTexts.PHOTOSHOOT_ALMOST_EXPIRED_POPUP_MESSAGE);
        ConfirmButtonClicked = Hide;
        Show();
        expireTime = Clock.UtcNow + timeLeft;
    }

    protected override Node Build() =>
        Frame("AlmostExpired",
            Dialog("Dialog",
                PopupFrame.Crest(Icons.Clock),
                Words(),
                Column("Buttons", gap: Space.XS,
                    confirmButton = PrimaryButton("Ready", LocalizedTexts.PHOTOSHOOT_ALMOST_EXPIRED_POPUP_BUTTON_READY),
                    cancelButton = TextButton("BackToFeed", LocalizedTexts.PHOTOSHOOT_ALMOST_EXPIRED_POPUP_BUTTON_HOMEFEED))),
            cancelsOutside: false);

    protected override void OnFrame()
    {
        if (Clock.UtcNow > expireTime)
        {
            // Switched off at once rather than faded out: its frames would go on through the fade, and each would show the
            // expired popup anew.
            Node.Active = false;
            expiredPopup.Show();
        }
    }
}
