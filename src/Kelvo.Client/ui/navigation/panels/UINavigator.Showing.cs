namespace com.kelvo.ui.navigation;

public sealed partial class UINavigator
{
    private const float TransitionTimeout = 2;

    // A flag looked at once a frame does what a completion to wait on would: what the main thread posts to itself, as it would
    // the end of such a wait, runs at the next frame.
    private bool _isTransitioning;

    public bool IsTransitioning() => _isTransitioning;

    public async Task Show(string panelCodes, string data, bool sendAnalytics)
    {
        var (code, rest) = SeparatePanelAndSubpanelsCodes(panelCodes);
        OnPageAboutToBeChanged?.Invoke(code);
        Activate(OnShowPanel);

        var deadline = Clock.UnscaledTime + TransitionTimeout;
        while (_isTransitioning)
        {
            if (Clock.UnscaledTime > deadline)
            {
                KelvoLogger.LogWarning(Feature, $"Could not transition to \"{panelCodes}\" because it timed out.", this);
                return;
            }

            await Clock.NextFrame();
        }

        // A navigator destroyed while it waited has no panels left to change, and nothing to announce.
        if (!IsDestroyed && await Transition(code, rest, data, sendAnalytics) is { } shown)
        {
            OnPageChange?.Invoke(shown);
        }
    }

    public void HardShow(string panelCodes, string data, bool sendAnalytics)
    {
        try
        {
            Activate(onShowPanel: null);
            var (code, rest) = SeparatePanelAndSubpanelsCodes(panelCodes);
            if (code.Length == 0 || code == CurrentPanelCode)
            {
                HardShowCurrent(rest, data, sendAnalytics);
            }
            else
            {
                HardChange(code, rest, data, sendAnalytics);
            }
        }
        catch (Exception exception)
        {
            KelvoLogger.LogError(Feature, "Exception UINavigator.HardShow " + exception.Message);
        }
    }

    /// <summary>The current code is kept, so the panel comes back with the same child.</summary>
    public void HardHide()
    {
        CurrentPanel?.HardHide();
        foreach (var rect in RectTransforms)
        {
            rect.Active = false;
        }

        Node.Active = false;
    }

    private static string ScreenCode(string code, string rest) =>
        PagesHierarchyDefinition.LastElement(rest) is { Length: > 0 } last ? last : code;

    /// <summary>Gives the data to the child if the path ends there, and answers what is left to pass down.</summary>
    private static string Deliver(UINavigator? child, string rest, string data)
    {
        if (child is null || rest.Length > 0 || data.Length == 0)
        {
            return data;
        }

        SetData(child, data);
        return "";
    }

    /// <summary>Answers the page to announce, or null when that is left to a child.</summary>
    private async Task<string?> Transition(string code, string rest, string data, bool sendAnalytics)
    {
        // A failed change still ends the transition, so that one error does not make every later change of this panel wait out
        // its time and give up.
        _isTransitioning = true;
        try
        {
            if (code.Length == 0)
            {
                HardShowCurrent(rest, data, sendAnalytics);
                return rest;
            }

            var child = GetPanel(code);
            data = Deliver(child, rest, data);
            if (code != CurrentPanelCode)
            {
                await EnsureExecutor().DoPanelTransition(code, rest, OnBeforeShowingIncomingPanel, data, sendAnalytics);
                return Viewed(ScreenCode(code, rest), sendAnalytics);
            }

            if (child is not null)
            {
                OnBeforeShowingIncomingPanel(child);
                await child.Show(rest, data, sendAnalytics);
            }

            return null;
        }
        finally
        {
            _isTransitioning = false;
        }
    }

    private void HardChange(string code, string rest, string data, bool sendAnalytics)
    {
        CurrentPanel?.HardHide();
        CurrentPanelCode = code;
        if (CurrentPanel is not null)
        {
            HardShowCurrent(rest, data, sendAnalytics);
            var shown = "";
            if (rest.Length > 0)
            {
                var last = PagesHierarchyDefinition.LastElement(rest);
                KelvoLogger.Log(Feature, "Last Page : " + last, this);
                shown = Viewed(last.Length > 0 ? last : code, sendAnalytics);
            }

            OnPageChange?.Invoke(shown);
        }
    }

    private void HardShowCurrent(string rest, string data, bool sendAnalytics)
    {
        if (CurrentPanel is { } child)
        {
            data = Deliver(child, rest, data);
            OnBeforeShowingIncomingPanel(child);
            child.HardShow(rest, data, sendAnalytics);
        }
    }

    private static string Viewed(string screenCode, bool sendAnalytics)
    {
        if (sendAnalytics)
        {
            ScreenViews.Report(screenCode);
        }

        return screenCode;
    }

    private void Activate(Action<Node>? onShowPanel)
    {
        Node.Active = true;
        foreach (var rect in RectTransforms)
        {
            rect.AnchoredPosition = Vector2.Zero;
            onShowPanel?.Invoke(rect);
            rect.Active = true;
        }
    }
}
