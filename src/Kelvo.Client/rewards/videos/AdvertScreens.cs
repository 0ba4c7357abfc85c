/*
 * Lets the advert service show its screens through the game's stage and popups. Play and
 * AskConsent return tasks that give the player's outcome, while ShowReport only displays its text.
 */
using com.kelvo.platform;
using com.kelvo.popups;
using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.rewards;

/// <summary>Draws the advert service's screens in the game's own style.</summary>
public sealed class AdvertScreens : IAdvertScreens
{
    public Task<bool> Play(AdvertInfo advert, TimeSpan length, Action onClicked) =>
        Stage.Add(new HouseAdvertView((float)length.TotalSeconds, onClicked)).Watched;

    public Task<bool> AskConsent()
    {
        // The first answer stands: a close that is reported after the player has allowed is
        // ignored, where SetResult would throw.
        var answer = new TaskCompletionSource<bool>();
        var dialog = PopupManager.Instance.ShowCancelablePopupTertiary(
            ADVERT_CONSENT_TITLE,
            ADVERT_CONSENT_MESSAGE,
            ADVERT_CONSENT_REFUSE,
            ADVERT_CONSENT_ALLOW,
            onConfirmClicked: () => answer.TrySetResult(true),
            onClose: () => answer.TrySetResult(false));
        dialog.ConfirmButtonClicked += dialog.Hide;
        return answer.Task;
    }

    public void ShowReport(string report) => PopupManager.Instance.ShowCancelablePopupTertiary(ADVERT_LABEL, report, STORE_GO_BACK, "");
}
