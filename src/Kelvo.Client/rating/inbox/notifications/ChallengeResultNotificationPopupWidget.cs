using com.kelvo.popups;
using com.kelvo.tutorial;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.rating;

/// <summary>Announces a result on a toast. It leaves by itself, unless the tutorial wants it tapped.</summary>
/// <remarks>The toast is given at construction, as the toast builds the widget into its own sheet.</remarks>
public sealed partial class ChallengeResultNotificationPopupWidget(LegacyToastPopup toastPopupComponent)
    : GenericListItem<ChallengeEntryResult>
{
    private const float StaySeconds = 5;
    private const int TutorialOrder = 5;

    public override void Refresh()
    {
        if (!data.Id.IsNullOrEmpty())
        {
            (titleLabel.Text, contentLabel.Text) = (data.Challenge.Name, LocalizedTexts.INBOX_RESULTS_ARE_IN);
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
            // A node drawn in the top layer is also the first that a tap reaches, so one sorting both lifts the toast above
            // the blocker and lets it be tapped there: no canvas or hit tester of its own is needed.
            Node.Sorting = Sorting.Top(TutorialOrder);
        }
        else
        {
            Tween.After(StaySeconds, toastPopupComponent.Close, this);
        }
    }
}
