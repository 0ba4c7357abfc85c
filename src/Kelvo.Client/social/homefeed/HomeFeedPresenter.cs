using com.kelvo.challenges;
using com.kelvo.leaderboards;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.store;
using com.kelvo.ui.navigation;

namespace com.kelvo.social;

/// <summary>Builds the home feed whenever a feature asks, also while it is out of sight, and keeps balances and inventory fresh.</summary>
/// <remarks>It lives in the social namespace with the rest of the home feed, as every type in its folder does.</remarks>
public sealed partial class HomeFeedPresenter : IDisposable
{
    private const float MINIMUM_DELAY_BEFORE_TRIGGERING_HOME_FEED_LOADED_EVENT = 0.15f;

    private readonly HomeFeedContainer _scrollView;
    private readonly HomeFeedTutorialController _tutorialController;
    private readonly IHomeFeedService _homeFeedService;
    private readonly IFashionStatusService _fashionStatusService;
    private readonly IFashionStatusCloudMessageService _fashionStatusCloudMessageService;
    private readonly IProfileCloudMessageService _profileCloudMessageService;
    private readonly IRewardService _rewardService;
    private readonly IPlayerProfileService _playerProfileService;
    private readonly IPopupsService _popupsService;
    private readonly HomeFeedFashionStatusController _homeFeedFashionStatusController;
    private int _dismissedChallengeId;
    private bool _isFirstLoad;

    public HomeFeedPresenter(HomeFeedContainer scrollView)
    {
        _scrollView = scrollView;
        _dismissedChallengeId = ChallengeManager.NoChallenge;
        _isFirstLoad = true;
        _tutorialController = new HomeFeedTutorialController();
        _homeFeedService = ServiceLocator.Require<IHomeFeedService>();
        _fashionStatusService = ServiceLocator.Require<IFashionStatusService>();
        _fashionStatusCloudMessageService = ServiceLocator.Require<IFashionStatusCloudMessageService>();
        _profileCloudMessageService = ServiceLocator.Require<IProfileCloudMessageService>();
        _rewardService = ServiceLocator.Require<IRewardService>();
        _playerProfileService = ServiceLocator.Require<IPlayerProfileService>();
        _popupsService = ServiceLocator.Require<IPopupsService>();
        _homeFeedFashionStatusController = new HomeFeedFashionStatusController(
            scrollView,
            _fashionStatusService,
            _fashionStatusCloudMessageService,
            _playerProfileService,
            _popupsService,
            _rewardService);
        UISignals.REFRESH_HOME_FEED.AddListener(Initialize);
        UISignals.SUBMITTED_CHALLENGE.AddListener(DismissChallenged);
        UISignals.UPDATE_PLAYER_BALANCE.AddListener(UpdatePlayerBalances);
        UISignals.SCROLL_HOME_FEED_TO_TOP.AddListener(scrollView.ScrollToTop);
        ListenToPanel();
        Initialize();
        UpdateInventory();
        ServiceLocator.Get<ISpecialEventService>()?.RedirectIfLastPlayedEventEnded();
        // A purchase that the last game paid for and ended before showing is shown once the feed is up, or it would be lost.
        ServiceLocator.Get<StorePurchaseModule>()?.ShowKeptPurchase().Forget();
        // Owned by the list, so a scene that is gone within the delay announces no feed that is no longer there.
        Tween.After(MINIMUM_DELAY_BEFORE_TRIGGERING_HOME_FEED_LOADED_EVENT, HomeFeedUISignals.OnLoaded.Dispatch, scrollView).Unscaled();
    }

    // The two refreshes use nothing of the presenter, so they are static. A presenter is made only on its page's first
    // enable, after a reloaded scene has destroyed the old one, so no two presenters share the balance signal's listener.
    public static void UpdatePlayerBalances() => PlayerWalletService.Instance.TryUpdateBalances().Forget();

    public static void UpdateInventory() => PlayerInventoryAPI.Instance.TryUpdateInventory().Forget();

    public void OnEnabled()
    {
        if (_dismissedChallengeId != ChallengeManager.NoChallenge)
        {
            _scrollView.DismissChallengeTile(_dismissedChallengeId);
            _dismissedChallengeId = ChallengeManager.NoChallenge;
        }

        if (!_isFirstLoad)
        {
            GlobalPlayer.Instance.ResetPlayerProfile();
            _homeFeedFashionStatusController.RefreshFashionStatusPanel(forceUpdate: false);
        }

        _isFirstLoad = false;
        _tutorialController.CheckTutorialOnEnabled();
        ListenToProgress();
    }

    public void Initialize()
    {
        HomeFeedUISignals.OnInitializing.Dispatch();
        HomeFeedLog.Info("Home Feed Refresh Called");
        UpdatePlayerBalances();
        InitChallengesAsync().Forget();
    }

    public async Task InitChallengesAsync()
    {
        try
        {
            var feed = await _homeFeedService.GetData(_scrollView.OnPlayButtonClicked, _scrollView.OnTextureLoaded);

            // A build that ends after the scene has gone has no list left to fill.
            if (!_scrollView.IsDestroyed)
            {
                _scrollView.SetData(feed);
            }
        }
        catch (Exception error)
        {
            // The list keeps what it shows; only a feed with no rows yet (a failed first build) puts up its
            // failure notice, so that the player is not left before an empty page. The next refresh builds again.
            KelvoLogger.LogException(error);
            _scrollView.ShowFailure();
        }
    }

    /// <summary>The challenge's card goes when the feed is next opened.</summary>
    public void DismissChallenged(int challengeId) => _dismissedChallengeId = challengeId;

    public void Dispose()
    {
        UISignals.REFRESH_HOME_FEED.RemoveListener(Initialize);
        UISignals.SUBMITTED_CHALLENGE.RemoveListener(DismissChallenged);
        UISignals.UPDATE_PLAYER_BALANCE.RemoveListener(UpdatePlayerBalances);
        UISignals.SCROLL_HOME_FEED_TO_TOP.RemoveListener(_scrollView.ScrollToTop);
        DisconnectFashionStatus();
    }
}
