using com.kelvo.ui.navigation;

namespace com.kelvo.popups;

/// <summary>Puts up the views that the popups service asks for, and tells it when each has gone.</summary>
public sealed class PopupsPresenter : IDisposable
{
    private const float PauseBetweenPopups = 0.3f;

    private readonly IPopupsService _service = ServiceLocator.Require<IPopupsService>();
    private readonly List<Popup> _activePopups = [];
    private readonly Dictionary<Type, Popup> _keptViews = [];
    private readonly IReadOnlyList<PopupTemplate> _popups;
    private readonly Node _container;

    public PopupsPresenter(IReadOnlyList<PopupTemplate> popups, Node container)
    {
        (_popups, _container) = (popups, container);
        _service.OnPopupReadyToShow.AddListener(ShowPopup);
        _service.OnPopupReadyToHide.AddListener(HidePopup);
        _service.OnAllActivePopupsReadyToHide.AddListener(HideAllPopups);
        UISignals.HOME_FEED_INITIAL_FADE_OUT_FINISHED.AddListener(_service.Resume);
    }

    public void Dispose()
    {
        _service.OnPopupReadyToShow.RemoveListener(ShowPopup);
        _service.OnPopupReadyToHide.RemoveListener(HidePopup);
        _service.OnAllActivePopupsReadyToHide.RemoveListener(HideAllPopups);
        UISignals.HOME_FEED_INITIAL_FADE_OUT_FINISHED.RemoveListener(_service.Resume);
        _service.Stop();
    }

    private static void LogNotFound(Type? type) =>
        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, $"Popup not found for data type {type?.Name}");

    private void ShowPopup(IPopupData data)
    {
        if (_popups.FirstOrDefault(candidate => candidate.ViewClass == data.ViewClass) is not { } template)
        {
            LogNotFound(data.GetType());

            // Nothing will hide what never showed, so the requests that wait would otherwise wait until a resume, or the end
            // of a popup shown at once, moved the list on.
            _service.ShowNext();
            return;
        }

        var view = data.IsInstantiable ? _container.AddChild(template.Create()) : KeptView(template);
        if (data is { IsInstantiable: true, IsStackable: false })
        {
            _activePopups.FindAll(shown => shown.GetType() == data.ViewClass).ForEach(shown => shown.Hide());
        }

        // The top cards and the like wait for a popup that dims the screen, rather than lie over its title or under its dimming;
        // a race's invitation waits for any popup of the queue.
        var dims = data.ShowDarkBackground;
        var isCounted = PopupManager.Instance is { IsDestroyed: false };
        _activePopups.Add(view);
        view.OnHideFinished += OnHidden;

        // A kept view stays where it was first made among the container's views, so each showing puts it over those shown
        // before it, as a new copy is.
        view.Node.BringToFront();
        if (isCounted)
        {
            PopupManager.Instance.QueuedPopupChanged(isUp: true, dims);
        }

        view.Show(data);

        void OnHidden()
        {
            _activePopups.Remove(view);
            view.OnHideFinished -= OnHidden;
            if (isCounted && PopupManager.Instance is { IsDestroyed: false } manager)
            {
                manager.QueuedPopupChanged(isUp: false, dims);
            }

            if (data.IsInstantiable)
            {
                view.Node.Destroy();
            }

            _service.Hidden(data);
            Tween.After(PauseBetweenPopups, _service.ShowNext).Unscaled();
        }
    }

    // A template is a factory, not a view placed in the scene, so the view that is shown and kept is made on first use.
    private Popup KeptView(PopupTemplate template) =>
        _keptViews.GetValueOrDefault(template.ViewClass) ?? (_keptViews[template.ViewClass] = _container.AddChild(template.Create()));

    private void HidePopup(IPopupData data)
    {
        if (_activePopups.Find(shown => shown.GetType() == data.ViewClass) is not { } view)
        {
            LogNotFound(data.ViewClass);
            return;
        }

        _activePopups.Remove(view);
        view.Hide();
    }

    private void HideAllPopups() => _activePopups.ToList().ForEach(view => view.Hide());
}
