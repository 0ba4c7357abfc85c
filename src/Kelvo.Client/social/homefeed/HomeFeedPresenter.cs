using com.kelvo.challenges;
using com.kelvo.rewardtrack;
using com.kelvo.store;
using com.kelvo.ui.navigation;

namespace com.kelvo.social;

/// <summary>Builds the home feed whenever a feature asks, also while it is out of sight, and keeps balances and inventory fresh.</summary>
public sealed partial class HomeFeedPresenter : IDisposable
{
    private const float MINIMUM_DELAY_BEFORE_TRIGGERING_HOME_FEED_LOADED_EVENT = 0.15f;

    private readonly HomeFeedContainer _scrollView;
    private readonly IHomeFeedService _homeFeedService = ServiceLocator.Require<IHomeFeedService>();
    private int _dismissedChallengeId = ChallengeManager.NoChallenge;
    private bool _isFirstLoad = true;

    public HomeFeedPresenter(HomeFeedContainer scrollView)
    {
        _scrollView = scrollView;
        _fashionStatus = CreateFashionStatusController();
        UISignals.REFRESH_HOME_FEED.AddListener(Initialize);
        UISignals.SUBMITTED_CHALLENGE.AddListener(DismissChallenged);
        UISignals.UPDATE_PLAYER_BALANCE.AddListener(UpdatePlayerBalances);
        UISignals.SCROLL_HOME_FEED_TO_TOP.AddListener(scrollView.ScrollToTop);
        ListenToPanel();
        Initialize();
        UpdateInventory();
        ServiceLocator.Get<ISpecialEventService>()?.RedirectIfLastPlayedEventEnded();
        Tween.After(MINIMUM_DELAY_BEFORE_TRIGGERING_HOME_FEED_LOADED_EVENT, HomeFeedUISignals.OnLoaded.Dispatch, scrollView).Unscaled();
    }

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
            _fashionStatus.RefreshFashionStatusPanel(forceUpdate: false);
        }

        _isFirstLoad = false;
        HomeFeedTutorialController.CheckTutorialOnEnabled();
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
            if (!_scrollView.IsDestroyed)
            {
                _scrollView.SetData(feed);
            }
        }
        catch (Exception error)
        {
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
