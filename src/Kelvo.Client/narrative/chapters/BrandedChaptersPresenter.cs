using com.kelvo.popups;
using com.kelvo.store;
using com.kelvo.ui.navigation;
using static com.kelvo.narrative.BrandedChaptersAnalyticsSender;
using static com.kelvo.narrative.BrandedChaptersUISignals;

namespace com.kelvo.narrative;

/// <summary>Joins the chapter service to the map, the articles, the banners and the popups.</summary>
public sealed partial class BrandedChaptersPresenter
{
    private readonly IBrandedChaptersService _service = ServiceLocator.Require<IBrandedChaptersService>();
    private readonly IPopupsService _popupsService = ServiceLocator.Require<IPopupsService>();
    private readonly BrandedChaptersScreenView _screenView;
    private readonly BrandedChaptersEditorialScreenView _editorialScreen;
    private Action? _unsubscribe;

    public BrandedChaptersPresenter(BrandedChaptersScreenView screenView, BrandedChaptersEditorialScreenView editorialScreen)
    {
        (_screenView, _editorialScreen) = (screenView, editorialScreen);
        ListenToService();
        NavigationUtils.OnGoTo += OnGoTo;
        ListenToScreens();
    }

    public void UnSubscribeEvent()
    {
        NavigationUtils.OnGoTo -= OnGoTo;
        _unsubscribe?.Invoke();
        _unsubscribe = null;
    }

    private static void ShowOutOfCurrencyPopup(CurrencyValues skipCost, CurrencyValues missingCost) =>
        PopupManager.Instance.ShowOutOfCurrencyPopupWithNavigateToStore(
            skipCost.MainCurrency, missingCost.GetMainCurrencyAmount(), missingCost.GetMainCurrencyAmount());

    private static void Enter(short chapterId) => LoadingScreen.Instance.TransitionToBrandedChapterAsync(chapterId).Forget();

    private void ListenToService()
    {
        Listen(BrandedChaptersLoadingAdapter.Instance.OnLoadedChapter, () => OnLoadedChapter().Forget());
        Listen(_service.OnShowTask, _screenView.ShowTaskData);
        Listen(_service.OnHideTask, _screenView.HideTask);
        Listen(_service.OnPinClaimed, (_, pinId) => _screenView.SetPinClaimed(pinId));
        Listen(_service.OnPinActive, OnPinActive);
        Listen(_service.OnPinReadyToClaim, _screenView.SetPinReadyToClaim);
        Listen(_service.OnPinNavigate, pinId => _screenView.NavigateToPin(pinId, snapToPosition: true));
        Listen(_service.OnMapPane, _screenView.PaneMap);
        Listen(_service.OnSkipCurrencyMissing, ShowOutOfCurrencyPopup);
        Listen(_service.OnChapterCompleted, OnChapterCompleted);
        Listen(_service.OnTimeRunsOut, OnTimeRunsOut);
    }

    private void ListenToScreens()
    {
        Listen(OnPrizePinClicked, pin => SendPinClickedAnalyticsEvent(pin, _service.GetCurrentChapterId()));
        Listen(OnPrizePinClicked, OnSelectPin);
        Listen(OnEditorialPinClicked, pin => SendPinClickedAnalyticsEvent(pin, _service.GetCurrentChapterId()));
        Listen(OnEditorialPinClicked, NavigateToEditorialScreen);
        Listen(OnClaimClicked, () => _service.ClaimCurrentTaskReward().Forget());
        Listen(OnSkipClicked, OnSkipPin);
        Listen(OnGoClicked, Go);
        Listen(OnRateClicked, GoToRater);
        Listen(OnEditorialButtonClicked, FollowLink);
        Listen(OnVideoClicked, _service.ProcessVideo);
        Listen(OnBannerClicked, OpenBanner);
        Listen(OnLockedBannerBackgroundClicked, chapterId => SendChapterTileTappedAnalyticsEvent(chapterId, BannerState.LOCKED));
    }

    private void Listen<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        signal.AddListener(listener);
        _unsubscribe += () => signal.RemoveListener(listener);
    }

    private async Task OnLoadedChapter()
    {
        if (_service.GetMapData() is { } map)
        {
            _screenView.SetData(map);
            await _screenView.SetMapSprites(_service.GetCurrentChapterBackground() ?? [], _service.GetPinsSprites() ?? []);
            _service.TryMarkCurrentChapterAsOpened();
            await _service.ProcessCurrentStage();
        }
    }

    private void OnPinActive(short pinId)
    {
        _screenView.SetPinActive(pinId);
        _screenView.NavigateToPin(pinId, snapToPosition: false);
    }

    private void OnSelectPin(PinData pin)
    {
        if (_service.GetFirstTaskDataOfPin(pin.Id) is { } task)
        {
            _screenView.ShowTaskData(task);
            _screenView.NavigateToPin(pin.Id, snapToPosition: false);
        }
    }

    private void OnSkipPin(CurrencyValues skipCost) => PopupManager.Instance.ShowCancelablePopupXButton(
        LocalizedTexts.SKIP_TASK_POPUP_TITLE,
        LocalizedTexts.SKIP_TASK_POPUP_DESCRIPTION,
        BrandedChaptersTexts.SKIP_TASK_WHITE(skipCost),
        product: null,
        () => _service.SkipCurrentTask().Forget());

    private void Go(short editorialPinId)
    {
        if (editorialPinId == 0)
        {
            UISignals.SCROLL_HOME_FEED_TO_TOP.Dispatch();
            _screenView.Dispose(PagesNames.Feed);
            NavigationUtils.GoTo(PagesNames.Feed);
        }
        else if (_service.GetEditorialPinData(editorialPinId) is { } pin)
        {
            NavigateToEditorialScreen(pin);
        }
    }

    // The feed holds no looks to rate: a task of rating them leads to the rater itself.
    private void GoToRater() => NavigationUtils.GoTo(PagesNames.Discover);

    private void NavigateToEditorialScreen(EditorialPinData pin)
    {
        if (_service.GetEditorialScreenData(pin) is { } article)
        {
            _editorialScreen.SetSprites(_service.GetEditorialSectionsSprites() ?? []);
            NavigationUtils.GoTo(PagesNames.Editorial);
            _editorialScreen.SetData(_service.GetCurrentChapterId(), article);
            _service.MarkArticleAsViewed(pin).Forget();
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
            SendEditorialViewOnlineTappedEvent(_service.GetCurrentChapterId(), _editorialScreen.PinId);
            UtilsGeneric.OpenURL(address.AbsoluteUri);
        }
        else
        {
            ChapterLog.Error($"Refused to open {url}, which is not a web address.");
        }
    }

    private void OpenBanner(short chapterId)
    {
        var state = _service.GetBannersData().Find(banner => banner.ChapterId == chapterId)?.State;
        SendChapterTileTappedAnalyticsEvent(chapterId, state);
        if (state is BannerState.OPENED or BannerState.READY_TO_CLAIM)
        {
            Enter(chapterId);
        }
        else if (state is BannerState.UNLOCKED && _service.GetFullScreenEnvelopeData(chapterId) is { } envelope)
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
            await _service.PreLoadChapterRequiredImages();
            NarrativePopups.ShowFullScreenEnvelope(envelope, _service.GetEnvelopeSprites(chapterId) ?? [], () =>
            {
                SendChapterEnvelopeEnterTappedAnalyticsEvent(chapterId);
                Enter(chapterId);
            });
        }
    }
}
