using com.kelvo.rating;
using com.kelvo.ui.navigation;

namespace com.kelvo.popups;

/// <summary>Opens popups by kind or by name, without a queue, and knows whether any is open.</summary>
public sealed partial class PopupManager(Camera gameplayCamera, params IReadOnlyList<PopupManager.PopupTypePrefab> popupPrefabs) : Component
{
    private const int CANVAS_SORTING_ORDER = 999;
    private const int SignalPriority = 100;
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Common;

    private static TaskCompletionSource? _popupBlocker;

    private readonly List<ILegacyPopup> _openPopups = [];

    /// <summary>The game scene's manager; null in any other scene.</summary>
    /// <remarks>A property with a private setter, so that only the manager makes itself the instance or lets it go.</remarks>
    public static PopupManager Instance { get; private set; } = null!;

    /// <summary>Where the popups of both systems hang, so that they share one place in the drawing order.</summary>
    public Node Container => Node;

    /// <summary>The out-of-currency popups, of which the feature's switch picks one.</summary>
    /// <remarks>
    /// Set by the game scene once it has made the manager. Bare templates rather than kind-and-template pairs: their kind is
    /// always <see cref="PopupTypes.OutOfCurrency"/>, and the switch, not the binding, decides which is opened.
    /// </remarks>
    public Func<LegacyPopup>? OldOOCPopup;

    public Func<LegacyPopup>? NewOOCPopup;

    private static Task WhenAllowed => _popupBlocker?.Task ?? Task.CompletedTask;

    /// <summary>Makes openings wait until <see cref="AllowPopups"/>, across scene loads too.</summary>
    /// <remarks>
    /// It and <see cref="AllowPopups"/> are static, as the blocker is: the blocker holds the openings of every manager, so it is
    /// set and released without one.
    /// </remarks>
    public static void PreventPopups() => _popupBlocker ??= new TaskCompletionSource();

    public static void AllowPopups()
    {
        var blocker = _popupBlocker;
        _popupBlocker = null;
        blocker?.SetResult();
    }

    /// <summary>The priority decides only which popup is drawn over which.</summary>
    public ILegacyPopup? OpenPopup(PopupTypes popupType, int priority, bool forceCloseOtherPopups = false, object? data = null)
    {
        if (data is ChallengeEntryResult)
        {
            KelvoLogger.Log(Feature, "Skipping ChallengeEntryResult popup message until Challenge notifications are updated");
            return null;
        }

        if (forceCloseOtherPopups)
        {
            CloseAll();
        }

        if (TemplateOf(popupType) is not { } template)
        {
            Log.Error($"No {popupType} popup prefab defined.");
            return null;
        }

        var popup = Instantiate(template, priority);

        // Listed before its opening starts, which looks for it in the list: one dropped from it while it waited stays closed.
        // One that closes itself is no longer open either; kept in the list, it would hold up whoever waits for none to be open.
        popup.Closed.AddListener(() => Drop(popup));
        _openPopups.Add(popup);
        OpenWhenAllowed(popup).Forget();
        OnOpenPopupCountUpdate.Dispatch();
        return popup;
    }

    public void OnOpenPopupSignal(PopupTypes popupType) => OpenPopup(popupType, SignalPriority);

    public void ClosePopup(ILegacyPopup? popup)
    {
        if (popup is not null && Drop(popup))
        {
            // Nothing waits on a single closing, so it is started and left to finish, as the awaited form would be.
            popup.Close(destroyWhenClosed: true);
        }
    }

    public void CloseAll() => CloseAllAsync().Forget();

    // The stage is flat: a camera's canvas is drawn over what that camera shows, so there is no plane distance to set. The
    // order stays 999 throughout, as every placement gives it that order.
    public void SwitchToMainCamera() => Node.Sorting = Sorting.Top(CANVAS_SORTING_ORDER);

    public void SwitchToGameplayCamera() => Node.Sorting = Sorting.Top(CANVAS_SORTING_ORDER) with { Camera = gameplayCamera };

    // The overlay keeps the default layer: among overlays the layer outranks the order, and on the top layer the popups would
    // cover the loading cover, the fades and the error popups.
    public void SwitchToCanvasOverlay() => Node.Sorting = Sorting.Overlay(CANVAS_SORTING_ORDER);

    /// <summary>None: the main view is the screen itself, which no camera object draws.</summary>
    public Camera? GetMainCamera() => null;

    internal static void ResetStatics() => _popupBlocker = null;

    protected override Node Build() => Box("Popups").Sorted(Sorting.Top(CANVAS_SORTING_ORDER));

    protected override void OnCreated()
    {
        if (Instance is null)
        {
            Instance = this;
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void OnEnabled() => UISignals.OPEN_POPUP.AddListener(OnOpenPopupSignal);

    protected override void OnDisabled() => UISignals.OPEN_POPUP.RemoveListener(OnOpenPopupSignal);

    protected override void OnDestroyed()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }

    // The binding of kinds to templates is given when the manager is made, so it is never missing; a kind without a template
    // is the one failure left. The out-of-currency switch is read at each opening rather than when the manager is enabled, as
    // the callers that fill the popup read it: the switch hangs on an A/B test too, whose answer can come while the scene is
    // up, and a caller that fills the older popup would otherwise be handed the newer one and leave it open and empty.
    private Func<LegacyPopup>? TemplateOf(PopupTypes type) =>
        type == PopupTypes.OutOfCurrency
            ? GameFeature.Instance.IsNewOOCFeatureEnabled ? NewOOCPopup : OldOOCPopup
            : popupPrefabs.FirstOrDefault(entry => entry.Type == type)?.Prefab;

    private LegacyPopup Instantiate(Func<LegacyPopup> template, int priority)
    {
        var popup = template().Hidden();
        popup.Node.Name = $"{priority} {popup.Node.Name}";
        popup.Priority = priority;
        var above = Container.Children.FirstOrDefault(child => child.Get<ILegacyPopup>()?.Priority > priority);
        Container.AddChild(popup);
        if (above is not null)
        {
            popup.Node.SiblingIndex = above.SiblingIndex;
        }

        return popup;
    }

    private async Task OpenWhenAllowed(LegacyPopup popup)
    {
        await WhenAllowed;

        // One closed while it waited stays closed, rather than coming up after its caller let it go.
        if (!IsDestroyed && _openPopups.Contains(popup))
        {
            await popup.OpenAsync(destroyWhenClosed: true);
        }
    }

    private bool Drop(ILegacyPopup popup)
    {
        var wasOpen = _openPopups.Remove(popup);
        if (wasOpen)
        {
            OnOpenPopupCountUpdate.Dispatch();
        }

        return wasOpen;
    }

    // The list is emptied before the closings start: a popup that closes at once reports it, and its drop would otherwise take
    // it out of the list while the closings are being started and raise the count once for each. The list holds no empty
    // entries, since only made popups are added.
    private async Task CloseAllAsync()
    {
        var popups = _openPopups.ToList();
        _openPopups.Clear();
        var closings = popups.ConvertAll(popup => popup.CloseAsync(destroyWhenClosed: false));
        OnOpenPopupCountUpdate.Dispatch();
        await Task.WhenAll(closings);
        popups.Where(popup => !popup.Node.IsDestroyed).ToList().ForEach(popup => popup.Node.Destroy());
    }

    /// <summary>Binds a kind of popup to the way it is made.</summary>
    /// <remarks>The engine copies no objects, so the template is the code that builds the popup.</remarks>
    public sealed record PopupTypePrefab(PopupTypes Type, Func<LegacyPopup> Prefab);
}
