using com.kelvo.rating;
using com.kelvo.social;
using com.kelvo.store;
using com.kelvo.tutorial;
using Newtonsoft.Json;
using static com.kelvo.ui.navigation.PagesNames;

namespace com.kelvo.ui.navigation;

public sealed partial class TopNavController
{
    /// <summary>Raised with the page that the back button is about to go to.</summary>
    public event Action<PagesNames>? OnNavigatingBack;

    public PagesNames GetPageToGoBack()
    {
        var target = (CurrentPage, PreviousPage) switch
        {
            (Store, LookDetail or Challenge or BrandedChapter or Editorial) => PreviousPage,
            (Discover, Challenge) => PreviousPage,
            (ProfileLandingPage, Discover or Leaderboard) => PreviousPage,
            (ChangeProfilePhotoPage, _) => EditProfileDetails,
            (FollowersPage or LookDetail, _) => ProfileLandingPage,
            (Editorial, _) => BrandedChapter,
            _ => Feed,
        };
        Log.Info($"Current Page: {CurrentPage}, Next Page : {target}");
        return target;
    }

    /// <summary>The data that going back calls for; empty when the target's last data will do.</summary>
    public string GetPageData()
    {
        Log.Info($"previous page: {PreviousPage} : currnet Page : {CurrentPage}");

        // The game has one JSON writer; for this record of one field it writes what a lighter mapper would: the field by its name.
        return (CurrentPage, PreviousPage) is (ProfileLandingPage, Discover)
            ? JsonConvert.SerializeObject(new LookRaterData { needRatingPageOpened = true })
            : "";
    }

    public void OnBackButtonClicked()
    {
        if (TutorialManager.Instance.IsInActiveState())
        {
            TutorialManager.OnUserPressedTab.Dispatch();
        }

        var target = GetPageToGoBack();
        var state = GetPageState(target);
        var data = GetPageData() is { Length: > 0 } special ? special : state.data;
        OnNavigatingBack?.Invoke(target);
        NavigationUtils.GoTo(state.fullPath, data);
    }

    // Off a chapter page the button sends no data at all, as the top bar's own rules say; the store reads no data and an empty
    // navigation record alike, as a plain visit.
    public void OnShopButtonClicked() =>
        NavigationUtils.GoTo(
            Store, CurrentPage == BrandedChapter ? JsonConvert.SerializeObject(new StoreNavigationData { hideTabBar = true }) : null);

    // The profile and inbox handlers read nothing of the controller, yet they are the controller's own: a signal keeps one
    // registration of each listener, so a second bar, made and gone again, would take a shared static handler away with it.
    public void OnProfileButtonClicked() => NavigationUtils.GoTo(ProfileLandingPage, GlobalPlayer.Instance.PlayerId);

    public void OnInboxButtonClicked()
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.FTUE, "Inbox tapped");
        TutorialManager.OnUserPressedTab.Dispatch();
    }
}
