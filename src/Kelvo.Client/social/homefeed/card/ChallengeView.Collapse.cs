namespace com.kelvo.social;

public sealed partial class ChallengeView
{
    private const float CollapseDelaySeconds = 1;
    private const float FadeOutRate = 2;

    private Routine? _fadeRoutine;

    // The fold is a tween that the card owns and the engine runs, so no routine of the card's own drives it.
    private Tween? _tween;
    private bool _canDismiss;

    /// <summary>Asks the container to fold the card away: data index, cell index.</summary>
    public Action<int, int>? InitializeTween;

    /// <summary>Each step of the fold: data index, cell index, new height, change.</summary>
    public Action<int, int, float, float>? UpdateTween;

    public Action<int, int>? EndTween;

    /// <summary>Told the tile rather than its index, which is stale as soon as another card has left.</summary>
    public Action<HomeFeedChallengeData>? OnDismissed;

    /// <summary>Takes the card out of the feed: at once when its tile has no tween, else by folding it away after a pause.</summary>
    public void PlayDismissFadeAnimationAndHideUI()
    {
        HideButton();
        FadeAnimation();
    }

    /// <summary>Starts the fade alone, leaving the buttons as they are.</summary>
    public void FadeAnimation()
    {
        _fadeRoutine?.Stop();
        if (Data is { tweenType: null })
        {
            _canDismiss = true;
            TweenDismissedCompleted();
            return;
        }

        _fadeRoutine = Run(WaitThenFold());
    }

    /// <summary>Folds the card, once the container has marked its tile as collapsed.</summary>
    // The list gives each cell the height of its tile, so the fold moves the tile's size and no minimum height is held here. The
    // engine's cells have no fold of their own, so this is the card's own member rather than an override.
    public void BeginTween()
    {
        _canDismiss = true;
        if (Data is not { isExpanded: false } tile)
        {
            return;
        }

        if (tile.tweenType is not { } ease)
        {
            TweenDismissedCompleted();
            return;
        }

        var height = tile.expandedSize;
        _tween = Tween.Value(height, tile.collapsedSize, tile.tweenTimeCollapse, newHeight =>
            {
                TweenUpdated(newHeight, newHeight - height);
                height = newHeight;
            })
            .Eased(ease).OwnedBy(this).OnComplete(TweenDismissedCompleted);
    }

    public void TweenDismissedCompleted()
    {
        if (!_canDismiss || Data is not { } tile)
        {
            return;
        }

        _canDismiss = tile.isExpanded = tile.isCollapsing = tile.triggerToCollapsed = false;
        _card.Active = false;
        OnDismissed?.Invoke(tile);
        EndTween?.Invoke(DataIndex, DataIndex);
    }

    // Both notes close: the card may now show another challenge than the one whose note the player opened.
    private void ShowCollapseState(HomeFeedChallengeData tile, bool hasFiveStar)
    {
        ClosePopups();
        if (tile is { triggerToCollapsed: true, isCollapsing: false })
        {
            (tile.isCollapsing, tile.triggerToCollapsed, tile.tweenType) = (true, false, null);
            HideButton();

            // The list is still placing this cell, and must not lose a row under its hands.
            this.WaitForNextFrame(PlayDismissFadeAnimationAndHideUI);
        }
        else if (tile.isCollapsing)
        {
            HideButton();
        }
        else
        {
            ShowUI(hasFiveStar);
        }
    }

    // The notes close with the buttons: the card is leaving the feed, and a note left open would fade and fold away with it.
    public void HideButton()
    {
        ClosePopups();
        _buttons.Active = false;
    }

    private IEnumerable<Wait> WaitThenFold()
    {
        yield return Wait.Seconds(CollapseDelaySeconds);
        StartFadeTween();
    }

    // The list keeps no index of its cells and finds each by the row it shows, so the data index stands for both.
    public void StartFadeTween() => InitializeTween?.Invoke(DataIndex, DataIndex);

    // The card fades as one, which is its title, cover, timer and franchise fading together.
    public void TweenUpdated(float newValue, float delta)
    {
        _card.Alpha = FadedStep(_card.Alpha);
        UpdateTween?.Invoke(DataIndex, DataIndex, newValue, delta);
    }

    /// <summary>Takes the timer one step of the fold's fade further out.</summary>
    public void LerpTimeColor() => _timeBackground.Alpha = FadedStep(_timeBackground.Alpha);

    /// <summary>Takes the franchise badge one step of the fold's fade further out.</summary>
    public void LerpFranchiseColor() => _franchiseLayout.Alpha = FadedStep(_franchiseLayout.Alpha);

    /// <summary>Holds the card at least this tall; a card always has its node, so there is no missing layout to report.</summary>
    public void SetMinHeight(float height) => Node.MinSize = Node.MinSize with { Y = height };

    private static float FadedStep(float alpha) => alpha * (1 - Math.Min(Clock.Delta * FadeOutRate, 1));

    // A fold that is cut short still ends in dismissal, but only after whatever is switching the card off has finished.
    private void StopCollapsing()
    {
        _fadeRoutine?.Stop();
        _tween?.Kill();
        if (_canDismiss && Data is { isExpanded: false } tile && OnDismissed is { } dismiss)
        {
            MainThread.Post(() => dismiss(tile));
        }

        _canDismiss = false;
    }
}
