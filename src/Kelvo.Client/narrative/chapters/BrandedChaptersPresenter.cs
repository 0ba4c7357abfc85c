using com.kelvo.popups;
using com.kelvo.store;
using com.kelvo.ui.navigation;
using static com.kelvo.narrative.BrandedChaptersAnalyticsSender;
using static com.kelvo.narrative.BrandedChaptersUISignals;

namespace com.kelvo.narrative;

/// <summary>
/// Joins the chapter service to the map, the articles, the banners and the popups. It, the screens' signals, the loading card's
/// adapter and the chapter page are in the narrative feature's namespace, as every file of the client is in its folder's feature
/// namespace.
/// </summary>
public sealed partial class BrandedChaptersPresenter
{
    private readonly BrandedChaptersScreenView _screenView;
    private readonly BrandedChaptersEditorialScreenView _editorialScreen;
    private readonly IBrandedChaptersService _brandedChaptersService = ServiceLocator.Require<IBrandedChaptersService>();

    // The end-of-event popup of a chapter that ran out of time, kept until the player is on the feed or the chapter page.
    private BrandedChaptersEndOfEventData? _timeOutRewardPopupData;
    private readonly IPopupsService _popupsService = ServiceLocator.Require<IPopupsService>();
    private Action? _unsubscribe;

    public BrandedChaptersPresenter(BrandedChaptersScreenView screenView, BrandedChaptersEditorialScreenView editorialScreen)
    {
        (_screenView, _editorialScreen) = (screenView, editorialScreen);
        ListenToService();
        NavigationUtils.OnGoTo += OnGoTo;
        ListenToScreens();
    }

    // Only this presenter's own listeners are removed, rather than every listener of the screens' signals: the hub is
    // static and outlives the scene, and taking away just what this presenter added leaves any other listener as it was.
    // In the game the presenter is the hub's one listener, so the hub ends as empty as clearing it would leave it.
    public void UnSubscribeEvent()
    {
        NavigationUtils.OnGoTo -= OnGoTo;
        _unsubscribe?.Invoke();
        _unsubscribe = null;
    }

    public void ShowOutOfCurrencyPopup(CurrencyValues skipCost, CurrencyValues missingCost) =>
        PopupManager.Instance.ShowOutOfCurrencyPopupWithNavigateToStore(
            skipCost.MainCurrency, missingCost.GetMainCurrencyAmount(), missingCost.GetMainCurrencyAmount());

    private static void Enter(short chapterId) => LoadingScreen.Instance.TransitionToBrandedChapterAsync(chapterId).Forget();

    private void ListenToService()
    {
        Listen(BrandedChaptersLoadingAdapter.Instance.OnLoadedChapter, () => OnLoadedChapter().Forget());
        Listen(_brandedChaptersService.OnShowTask, OnShowTask);
        Listen(_brandedChaptersService.OnHideTask, OnHideTask);
        Listen(_brandedChaptersService.OnPinClaimed, OnPinClaimed);
        Listen(_brandedChaptersService.OnPinActive, OnPinActive);
        Listen(_brandedChaptersService.OnPinReadyToClaim, OnPinReadyToClaim);
        Listen(_brandedChaptersService.OnPinNavigate, NavigateToPin);
        Listen(_brandedChaptersService.OnMapPane, PaneMap);
        Listen(_brandedChaptersService.OnSkipCurrencyMissing, ShowOutOfCurrencyPopup);
        Listen(_brandedChaptersService.OnChapterCompleted, OnChapterCompleted);
        Listen(_brandedChaptersService.OnTimeRunsOut, OnTimeRunsOut);
    }

    private void ListenToScreens()
    {
        Listen(OnPrizePinClicked, pin => SendPinClickedAnalyticsEvent(pin, _brandedChaptersService.GetCurrentChapterId()));
        Listen(OnPrizePinClicked, OnSelectPin);
        Listen(OnEditorialPinClicked, pin => SendPinClickedAnalyticsEvent(pin, _brandedChaptersService.GetCurrentChapterId()));
        Listen(OnEditorialPinClicked, NavigateToEditorialScreen);
        Listen(OnClaimClicked, () => _brandedChaptersService.ClaimCurrentTaskReward().Forget());
        Listen(OnSkipClicked, OnSkipPin);
        Listen(OnGoClicked, Go);
        Listen(OnRateClicked, GoToRater);
        Listen(OnEditorialButtonClicked, FollowLink);
        Listen(OnVideoClicked, _brandedChaptersService.ProcessVideo);
        Listen(OnBannerClicked, OpenBanner);
        Listen(OnLockedBannerBackgroundClicked, chapterId => SendChapterTileTappedAnalyticsEvent(chapterId, BannerState.LOCKED));
    }

    private void Listen<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        signal.AddListener(listener);
        _unsubscribe += () => signal.RemoveListener(listener);
    }

    /// <summary>Draws the chapter that the loading card has just loaded, then goes on with its current stage.</summary>
    public async Task OnLoadedChapter()
    {
        // A chapter whose map could not be made has nothing to show: the page is left as it was rather than emptied.
        if (_brandedChaptersService.GetMapData() is not { } map)
        {
            ChapterLog.Error("The loaded chapter has no map data, so its map is not shown.");
            return;
        }

        _screenView.SetData(map);
        await _screenView.SetMapSprites(
            _brandedChaptersService.GetCurrentChapterBackground() ?? [], _brandedChaptersService.GetPinsSprites() ?? []);
        _brandedChaptersService.TryMarkCurrentChapterAsOpened();
        await _brandedChaptersService.ProcessCurrentStage();
    }

    public void OnShowTask(BrandedChaptersTaskData taskData) => _screenView.ShowTaskData(taskData);

    public void OnHideTask() => _screenView.HideTask();

    public void OnPinClaimed(short chapterId, short pinId) => _screenView.SetPinClaimed(pinId);

    public void OnPinReadyToClaim(short pinId) => _screenView.SetPinReadyToClaim(pinId);

    public void NavigateToPin(short pinId) => _screenView.NavigateToPin(pinId, snapToPosition: true);

    public void PaneMap(Action onComplete) => _screenView.PaneMap(onComplete);

    public void OnPinActive(short pinId)
    {
        _screenView.SetPinActive(pinId);
        _screenView.NavigateToPin(pinId, snapToPosition: false);
    }

    public void OnSelectPin(PinData pin)
    {
        if (_brandedChaptersService.GetFirstTaskDataOfPin(pin.Id) is { } task)
        {
            _screenView.ShowTaskData(task);
            _screenView.NavigateToPin(pin.Id, snapToPosition: false);
        }
    }

    public void OnSkipPin(CurrencyValues skipCost) => PopupManager.Instance.ShowCancelablePopupXButton(
        LocalizedTexts.SKIP_TASK_POPUP_TITLE,
        LocalizedTexts.SKIP_TASK_POPUP_DESCRIPTION,
        BrandedChaptersTexts.SKIP_TASK_WHITE(skipCost),
        product: null,
        () => _brandedChaptersService.SkipCurrentTask().Forget());

    private void Go(short editorialPinId)
    {
        if (editorialPinId == 0)
        {
            UISignals.SCROLL_HOME_FEED_TO_TOP.Dispatch();
            _screenView.Dispose(PagesNames.Feed);
            NavigationUtils.GoTo(PagesNames.Feed);
        }
        // A pin that the map lacks has no article to show: the player stays on the map rather than on an empty page, and the
        // service has logged the missing pin.
        else if (_brandedChaptersService.GetEditorialPinData(editorialPinId) is { } pin)
        {
            NavigateToEditorialScreen(pin);
        }
    }

    // The feed holds no looks to rate: a task of rating them leads to the rater itself.
    private void GoToRater() => NavigationUtils.GoTo(PagesNames.Discover);

    // An article that cannot be made is not opened, for the page would show the last article or none.
    public void NavigateToEditorialScreen(EditorialPinData pin)
    {
        if (_brandedChaptersService.GetEditorialScreenData(pin) is { } article)
        {
            _editorialScreen.SetSprites(_brandedChaptersService.GetEditorialSectionsSprites() ?? []);
            NavigationUtils.GoTo(PagesNames.Editorial);
            _editorialScreen.SetData(_brandedChaptersService.GetCurrentChapterId(), article);
            _brandedChaptersService.MarkArticleAsViewed(pin).Forget();
        }
    }

    // The address was downloaded, and the system's handler would start a program as readily as a browser.
    private void FollowLink(string url)
    {
        if (string.IsNullOrEmpty(url))
        {
            NavigationUtils.GoTo(PagesNames.BrandedChapter);
        }
        else if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            SendEditorialViewOnlineTappedEvent(_brandedChaptersService.GetCurrentChapterId(), _editorialScreen.PinId);
            UtilsGeneric.OpenURL(address.AbsoluteUri);
        }
        else
        {
            ChapterLog.Error($"Refused to open {url}, which is not a web address.");
        }
    }

    private void OpenBanner(short chapterId)
    {
        var state = _brandedChaptersService.GetBannersData().Find(banner => banner.ChapterId == chapterId)?.State;
        SendChapterTileTappedAnalyticsEvent(chapterId, state);
        if (state is BannerState.OPENED or BannerState.READY_TO_CLAIM)
        {
            Enter(chapterId);
        }
        // A chapter gone from the table has no letter to show, and is reported as the banners that lead nowhere are.
        else if (state is BannerState.UNLOCKED && _brandedChaptersService.GetFullScreenEnvelopeData(chapterId) is { } envelope)
        {
            OpenEnvelope(envelope).Forget();
        }
        else
        {
            ChapterLog.Info($"Banner clicked, but state is {state}");
        }

        // A chapter that opened while the game ran was not there to be fetched at start-up: its envelope and its loading
        // picture are fetched now, before they are shown. Those already on the device are not fetched again.
        async Task OpenEnvelope(FullScreenEnvelopeData envelope)
        {
            await _brandedChaptersService.PreLoadChapterRequiredImages();
            NarrativePopups.ShowFullScreenEnvelope(envelope, _brandedChaptersService.GetEnvelopeSprites(chapterId) ?? [], () =>
            {
                SendChapterEnvelopeEnterTappedAnalyticsEvent(chapterId);
                Enter(chapterId);
            });
        }
    }
}
