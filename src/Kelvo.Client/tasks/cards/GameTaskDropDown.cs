namespace com.kelvo.tasks;

/// <summary>Where a drop-down card is in its life.</summary>
public enum DropDownStatus
{
    Hidden,
    Showing,
    Shown,
    Hiding,
}

/// <summary>A card that slides in from the top edge, stays a few seconds and fades out; a tap sends it away sooner.</summary>
public partial class GameTaskDropDown : Component
{
    public const float DROPDOWN_VISIBLE_TIME = 1;

    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Tasks;
    private const float StartY = 200;
    private const float SlideSeconds = 2;
    private const float FadeSeconds = 1;

    // The card's own node is its rectangle and its alpha group, and its frame is the button (Frame below), so those three
    // take no fields of their own; the cell and the icon that the layout fills are declared beside it.
    private float _referencePosY;

    public Action? OnShowFinished;

    public Action<GameTaskDropDown>? OnHideStarted;

    private float _timePassed;

    // One property, which only the card sets, in place of a private status field and a property that reads it.
    public DropDownStatus Status { get; private set; }

    /// <summary>The news the card shows, or showed last.</summary>
    public object? Data { get; private set; }

    public bool CanShow => Status is DropDownStatus.Hidden or DropDownStatus.Hiding;

    /// <summary>True while <see cref="SetData"/> brings newer news to the card that is up: its bar fills on from where it is.</summary>
    protected bool ContinuesBar { get; private set; }

    public virtual void SetData(object data)
    {
        if (data is not GameTask task)
        {
            KelvoLogger.LogError(Feature, "GameTaskDropDown.SetData null task notification");
            return;
        }

        task.IsNotification = true;
        // Every card that shows a task builds its character icon with it, and the cards built otherwise show other news
        // through their own SetData, so there is never a missing icon to report here.
        _characterIcon.SetSprite(task);
        _characterIcon.Node.Active = _characterIcon.IsVisible;
        _gameTask.ContinuesBar = ContinuesBar;
        _gameTask.SetData(task);
    }

    /// <summary>False while the card is showing something else.</summary>
    public bool TryShow(object data, float referencePos, float showTime)
    {
        KelvoLogger.Log(Feature, $"Show notification referencePos: {referencePos} showTime: {showTime}");
        if (!CanShow)
        {
            KelvoLogger.LogError(Feature, $"Cannot show notification, status is {Status}");
            return false;
        }

        // A card always has its node, whose place and alpha are set here: there is no missing rectangle or group to report.
        Status = DropDownStatus.Showing;
        SetReferencePos(referencePos);
        Node.SetAnchoredPosY(StartY);
        Node.SendToBack();
        Node.Active = true;
        Data = data;
        SetData(data);

        this.KillTweens();
        Node.Alpha = 1;
        Tween.After(DROPDOWN_VISIBLE_TIME, FinishShowing, this);
        KelvoLogger.Log(Feature, "GameTaskDropDown: Start Auto Hide");
        Tween.After(showTime, AutoHide, this);
        return true;
    }

    /// <summary>
    /// Shows newer news of the same task in the card that is up, its bar going on from where it stands, and keeps the card up for
    /// the full time again; false once the card has begun to leave.
    /// </summary>
    public bool TryRefresh(object data, float showTime)
    {
        if (Status is not (DropDownStatus.Showing or DropDownStatus.Shown))
        {
            return false;
        }

        KelvoLogger.Log(Feature, "GameTaskDropDown: newer news of the task it shows");
        Data = data;
        ContinuesBar = true;
        SetData(data);
        ContinuesBar = false;

        this.KillTweens();
        if (Status == DropDownStatus.Showing)
        {
            Tween.After(DROPDOWN_VISIBLE_TIME, FinishShowing, this);
        }

        Tween.After(showTime, AutoHide, this);
        return true;
    }

    public void Hide()
    {
        KelvoLogger.Log(Feature, $"GameTaskDropDown:.Hide Start Hiding. status {Status} -> Hiding");
        (_timePassed, Status) = (0, DropDownStatus.Hiding);
        this.KillTweens();
        // From the alpha it has: a tap on a card that is already fading must not flash it back to full before it goes.
        Node.TweenAlpha(0, FadeSeconds).Eased(Ease.Linear).OwnedBy(this)
            .OnComplete(FinishHiding);

        // Last, since a listener may show this very card again.
        OnHideStarted?.Invoke(this);
    }

    public void SetReferencePos(float newPos) => (_referencePosY, _timePassed) = (newPos, 0);

    public float GetHeight()
    {
        Node.LayOutNow();
        return Node.Size.Y;
    }

    /// <summary>The hidden card round its content, hanging from the top edge of its parent.</summary>
    /// <remarks>
    /// The tap is heard for the card's whole life rather than while it is enabled: a card switched off takes no taps, so the two
    /// answer the same taps, and there is no listener to put back each time the card shows.
    /// </remarks>
    protected Node Frame(string name, IElement content) =>
        Column(name, content).Wide(Display.Width - 2 * Space.M).Pin(Anchor.Top).Card().Outlined().Hidden().Tappable(Hide).Node;

    // Each frame closes a growing share of what is left, so a frame that covers no time, as a headless game's do while something
    // loads, must not take a step: the card would slide further the more such frames came.
    protected override void OnFrame()
    {
        if (Clock.Delta <= 0)
        {
            return;
        }

        _timePassed += Clock.Delta;

        // The time is held at its end before the easing curve is read: past it the curve turns back down to nothing, and a
        // card whose frames came late would stop short of its place.
        var time = Math.Min(1, _timePassed / SlideSeconds);
        Node.SetAnchoredPosY(float.Lerp(Node.AnchoredPosition.Y, _referencePosY, time * time * (3 - 2 * time)));
    }

    private void FinishShowing()
    {
        KelvoLogger.Log(Feature, $"GameTaskDropDown.TryShow End of Show. status: {Status} -> Shown");
        Status = DropDownStatus.Shown;
        OnShowFinished?.Invoke();
    }

    private void AutoHide()
    {
        KelvoLogger.Log(Feature, "GameTaskDropDown: Start Hiding");
        Hide();
    }

    private void FinishHiding()
    {
        Node.Active = false;
        KelvoLogger.Log(Feature, $"GameTaskDropDown.Hide: Hide Finished. status {Status} -> Hidden");
        Status = DropDownStatus.Hidden;
    }
}
