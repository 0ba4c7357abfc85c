using com.kelvo.leaderboards;
using com.kelvo.store;
using com.kelvo.tutorial;

namespace com.kelvo.ui.navigation;

/// <summary>The bar over every page: back or profile, the balances, and shop, inbox, tasks and settings.</summary>
/// <remarks>
/// Whatever comes, goes or changes size in the bar, its buttons or its balances, has the row laid out again before the frame is
/// drawn, so nothing here asks for a layout.
/// </remarks>
/// <param name="tasksButton">What the scene makes of the tasks button: the bar only places it.</param>
public sealed partial class TopNavView(Func<Button, IElement>? tasksButton = null) : Component
{
    private const float SlideDistance = 100;
    private const float SlideSeconds = 1;

    private readonly IFashionStatusService? _fashionStatusService = ServiceLocator.Get<IFashionStatusService>();

    /// <summary>How far below the top of the screen pages start.</summary>
    public float MarginTop => _safeAreaTop.Node.Size.Y + Space.TopBarHeight;

    private bool IsFashionStatusOn => _fashionStatusService?.IsFeatureEnabled() ?? false;

    public void SetState(PagesNames current, PagesNames previous) => SetState(TopNavData.ForPage(current, previous, IsFashionStatusOn));

    /// <summary>Takes effect in the next frame, even if the bar is hidden then.</summary>
    public void SetState(TopNavData data) => ApplyNextFrame(data).Forget();

    public void SetCoins(int amount) => _balancesSection.KelvoDollars.Data = amount;

    /// <summary>Where a currency's counter is on screen, for rewards to fly to.</summary>
    public Vector2 GetCurrencyTransformPosition(int index) =>
        _balancesSection.TransformOf(CurrencyValues.GetCurrencyType(index)).WorldPosition;

    public void ShowShopButton() => _shopButton.Node.Active = true;

    public void HideShopButton() => _shopButton.Node.Active = false;

    public void ShowNotificationPip() => _notificationPip.Node.Active = true;

    public void HideNotificationPip() => _notificationPip.Node.Active = false;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public Tween ShowFromTop()
    {
        Node.AnchoredPosition = Node.AnchoredPosition with { Y = SlideDistance };
        return SlideTo(0);
    }

    public Tween HideToTop(Action? onComplete = null) =>
        SlideTo(SlideDistance).OnComplete(() =>
        {
            Node.AnchoredPosition = Node.AnchoredPosition with { Y = 0 };
            onComplete?.Invoke();
        });

    // The first page is shown without a go-to event, so nothing else dresses the bar for it.
    protected override void OnCreated() => Apply(TopNavData.ForPage(PagesNames.Feed, PagesNames.Feed, IsFashionStatusOn));

    protected override void OnStart()
    {
        var targets = TutorialSceneReferenceHolder.Instance;
        targets.backButtonRef = _backButton.Node;
        targets.inboxButtonRef = _inbox;
        targets.profileRect = _profile.Node;
        targets.tasksRect = _tasks;
        targets.currenciesRect = _balancesSection.Node;
    }

    private static void OpenInbox()
    {
        TopNavUISignals.OnInboxButtonClicked.Dispatch();
        NavigationUtils.GoTo(PagesNames.Inbox);
    }

    // The bar slides on its anchored height, at whose 0 it rests and to which the hide puts it back, so that the slide in ends
    // where the bar stands and not where its anchor happens to lie.
    private Tween SlideTo(float y)
    {
        Show();
        return Node.TweenY(y, SlideSeconds).Eased(Ease.OutQuad);
    }

    private async Task ApplyNextFrame(TopNavData data)
    {
        await Clock.NextFrame();
        if (!IsDestroyed)
        {
            Apply(data);
        }
    }

    private void Apply(TopNavData data)
    {
        // Only a running tutorial points its dialogues at the bar's buttons, so this needs no look at the tutorial's state. A
        // dialogue lies over the dimmed screen, not among the button's children, so it is found by the button it points at.
        var isPointedAt = TutorialPopupHandler.IsPointingAt(_backButton.Node);
        _backButton.Node.Active = data.HasBackButton || isPointedAt;
        _profile.Node.Active = data.HasProfile && !isPointedAt;
        // The corner follows what it shows rather than the preset alone: a back button kept for a tutorial's tooltip on a page
        // without one must not vanish with its corner.
        _backButtonAndProfileContainer.Active = _backButton.Node.Active || _profile.Node.Active;
        _balancesSection.Node.Active = data.HasCurrencies;
        _shopButton.Node.Active = data.HasShopButton;
        _inbox.Active = data.HasInboxButton;
        _tasks.Active = data.HasTasksButton;
        _settingsButton.Node.Active = data.HasSettingsButton;
    }
}
