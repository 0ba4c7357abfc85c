using com.kelvo.rewards;

namespace com.kelvo.popups;

public sealed partial class PopupManager
{
    private readonly Dictionary<Type, Component> _sharedViews = [];
    private readonly HashSet<CancelablePopup> _countedViews = [];
    private readonly HashSet<RewardPopupBaseLegacy> _countedRewards = [];
    private int _legacyPopupCount;
    private int _dialogCount;
    private int _rewardsUp;
    private int _queuedDialogsUp;
    private int _queuedPopupsUp;

    public readonly Signal OnOpenPopupCountUpdate = new();

    /// <summary>Queued popups do not count.</summary>
    public bool HasOpenPopups()
    {
        KelvoLogger.Log(Feature, $"Open popups: {_openPopups.Count} by kind, {_legacyPopupCount} others");
        return _openPopups.Count > 0 || _legacyPopupCount > 0;
    }

    /// <summary>
    /// Whether a popup that stands alone over the screen is open: one of a kind, a dialog, or a queued popup that dims the
    /// screen. The sheets that the player works in, such as the task list, are not among them.
    /// </summary>
    public bool HasOpenDialogs() => _openPopups.Count > 0 || _dialogCount > 0 || _queuedDialogsUp > 0;

    /// <summary>Whether a reward card is up or still fading. It does not dim the screen, so it is not a dialog.</summary>
    public bool IsRewardShowing => _rewardsUp > 0;

    /// <summary>Whether a popup of the queue is on the screen, whether or not it dims it.</summary>
    public bool HasOpenQueuedPopups => _queuedPopupsUp > 0;

    /// <summary>
    /// The queued popups hang here too: each is counted from its showing until it has gone, and as a dialog too when it
    /// dims the screen.
    /// </summary>
    internal void QueuedPopupChanged(bool isUp, bool dims)
    {
        var change = isUp ? 1 : -1;
        _queuedPopupsUp = Math.Max(0, _queuedPopupsUp + change);
        if (dims)
        {
            _queuedDialogsUp = Math.Max(0, _queuedDialogsUp + change);
        }

        OnOpenPopupCountUpdate.Dispatch();
    }

    public void LegacyPopupOpened() => SetCount(_legacyPopupCount + 1);

    public void LegacyPopupClosed() => SetCount(_legacyPopupCount - 1);

    public void ResetLegacyPopupCount()
    {
        KelvoLogger.Log(Feature, $"Resetting legacy popup count: {_legacyPopupCount}");
        _dialogCount = 0;
        SetCount(0);
    }

    /// <summary>The scene's one view of a class, made on first use and brought over the other popups.</summary>
    /// <remarks>
    /// These views are not placed in the scene beforehand, as the engine's scenes are built by code: each is built under the
    /// container the first time it is asked for, as the fashion-fund view is in any case, and kept for the scene's life.
    /// </remarks>
    public T Shared<T>() where T : Component, new()
    {
        if (_sharedViews.GetValueOrDefault(typeof(T)) is not T { IsDestroyed: false } view)
        {
            _sharedViews[typeof(T)] = view = Container.AddChild(new T());
        }

        view.Node.BringToFront();
        return view;
    }

    /// <summary>Counts a view while it is open. Call it before showing the view; calling it again does no harm.</summary>
    public T Counted<T>(T view) where T : CancelablePopup
    {
        _countedViews.RemoveWhere(counted => counted.IsDestroyed);
        if (_countedViews.Add(view))
        {
            var isOpen = false;
            view.OnShowStarted += () => SetOpen(true);
            view.OnHideFinished += () => SetOpen(false);

            // A view that is shown again before it has gone still hides only once.
            void SetOpen(bool open)
            {
                if (open != isOpen)
                {
                    isOpen = open;
                    _dialogCount = Math.Max(0, _dialogCount + (open ? 1 : -1));
                    SetCount(_legacyPopupCount + (open ? 1 : -1));
                }
            }
        }

        return view;
    }

    /// <summary>Counts a reward card while it is up, so that the top cards can wait for it to fade rather than cross it.</summary>
    private T CountedWhileUp<T>(T popup) where T : RewardPopupBaseLegacy
    {
        _countedRewards.RemoveWhere(counted => counted.IsDestroyed);
        if (_countedRewards.Add(popup))
        {
            popup.UpChanged += isUp =>
            {
                _rewardsUp = Math.Max(0, _rewardsUp + (isUp ? 1 : -1));
                OnOpenPopupCountUpdate.Dispatch();
            };
        }

        return popup;
    }

    // Attached before the view is shown, and only once: an opening that the view reports within the call that shows it is
    // counted as surely as its closing will be, so the count never falls short of the popups that are up.
    private void Count(Signal opened, Signal closed)
    {
        opened.AddListener(LegacyPopupOpened);
        closed.AddListener(LegacyPopupClosed);
    }

    private void SetCount(int count)
    {
        _legacyPopupCount = Math.Max(0, count);
        OnOpenPopupCountUpdate.Dispatch();
    }
}
