using com.kelvo.popups;
using com.kelvo.tutorial;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.rating;

/// <summary>Announces a result on a toast. It leaves by itself, unless the tutorial wants it tapped.</summary>
public sealed partial class ChallengeResultNotificationPopupWidget(LegacyToastPopup toastPopupComponent)
    : GenericListItem<ChallengeEntryResult>
{
    private const float StaySeconds = 5;
    private const int TutorialOrder = 5;

    public override void Refresh()
    {
        if (!data.Id.IsNullOrEmpty())
        {
            (_titleLabel.Text, _contentLabel.Text) = (data.Challenge.Name, LocalizedTexts.INBOX_RESULTS_ARE_IN);
        }
    }

    public void GoToResultsScreen()
    {
        NavigationUtils.GoTo(PagesNames.ChallengeResult, data.ChallengeEntryId ?? "");
        if (TutorialManager.Instance.IsInActiveState())
        {
            TutorialManager.Instance.NeedBlockerToAvoidClick(false);
        }

        // The toast has done its work once the result is on its way; left up, it would cover the results page.
        toastPopupComponent.Close();
    }

    protected override void OnStart()
    {
        if (TutorialManager.Instance.IsInActiveState())
        {
            TutorialManager.Instance.NeedBlockerToAvoidClick(true);
            Node.Sorting = Sorting.Top(TutorialOrder);
        }
        else
        {
            Tween.After(StaySeconds, toastPopupComponent.Close, this);
        }
    }
}
