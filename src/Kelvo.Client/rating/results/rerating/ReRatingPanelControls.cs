namespace com.kelvo.rating;

/// <summary>The button that collects a result and, where it is on offer, the one beside it that has the look rated again.</summary>
/// <remarks>It lives in the rating feature's namespace, as every client file is in its feature's namespace or one below it.</remarks>
public sealed class ReRatingPanelControls : Component
{
    private readonly PillButton _reRateButton = OutlineButton("ReRate", "");

    // One collect button serves with and without re-rating: the row is the same but for the re-rate button, and without it the
    // collect button grows over its place, so the two layouts need no button each, and refreshing the controls shows or hides
    // the re-rate button rather than swapping two layouts. Each button draws its own label, so there are no label texts apart.
    private readonly PillButton _collectButton = Pill("Collect", "", PillStyle.Gold);
    private ChallengeRatedData? _challengeRatedData;

    public bool CollectButtonInteractable
    {
        get => _collectButton.Interactable;
        set => _collectButton.Interactable = value;
    }

    public bool ReRateButtonInteractable
    {
        get => _reRateButton.Interactable;
        set => _reRateButton.Interactable = value;
    }

    public void SetData(ChallengeRatedData data)
    {
        _challengeRatedData = data;
        SetButtonLabels();
        RefreshReRateControls();
    }

    public void SetButtonLabels()
    {
        _collectButton.Text = LocalizedTexts.CHALLENGE_RATED_VIEW_COLLECT_REWARD;
        var price = _challengeRatedData?.ReRatingCost?.GetPriceTextWithIcon() ?? "";
        _reRateButton.Text = LocalizedTexts.CHALLENGE_RATED_VIEW_RE_RATE.ToString(price);
    }

    public void RefreshReRateControls() => _reRateButton.Node.Active = _challengeRatedData is { IsReRatingAvailable: true };

    public void AddButtonListeners(Action collectAction, Action reRateAction)
    {
        _collectButton.Clicked += collectAction;
        _reRateButton.Clicked += reRateAction + ReportReRateTap;
    }

    public void RemoveAllButtonListeners()
    {
        _collectButton.RemoveClickHandlers();
        _reRateButton.RemoveClickHandlers();
    }

    protected override Node Build() => Row("Buttons", gap: Space.M, _reRateButton, _collectButton.Grow());

    private void ReportReRateTap()
    {
        if (_challengeRatedData is { } data)
        {
            ReRatingAnalyticsSender.SendButtonTappedAnalyticsEvent(data);
        }
    }
}
