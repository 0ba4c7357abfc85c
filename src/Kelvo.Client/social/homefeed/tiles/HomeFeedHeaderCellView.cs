using com.kelvo.leaderboards;

namespace com.kelvo.social;

/// <summary>The head of the feed: the masthead, with the fashion status panel under it where there is one.</summary>
/// <remarks>It is in the social namespace with the rest of the home feed, as every file of the client is in its folder's feature
/// namespace. The panel is handed to the cell when the cell is made, which is how the code gives a cell its template's parts;
/// a cell made without one has no panel, and the four forwards then do nothing.</remarks>
public sealed partial class HomeFeedHeaderCellView(IFashionStatusPanel? fashionStatusPanel = null) : HomeFeedTileView<HomeFeedHeaderData>
{
    private Routine? _hourly;

    public void SetFashionStatusPanelData(FashionStatusPanelData data, bool animated) => fashionStatusPanel?.SetData(data, animated);

    public void UpdateFashionStatusTrackerData(FashionStatusTrackerData data, bool animated) =>
        fashionStatusPanel?.UpdateTrackerData(data, animated);

    public void UpdateProfileView(PlayerProfileData data, bool animated) => fashionStatusPanel?.UpdateProfileView(data, animated);

    public void AnimatePlayerLevelGaugeToMax() => fashionStatusPanel?.AnimatePlayerLevelGaugeToMax();

    public override void RefreshCellView() => _greeting.Text = GreetingHandler.GetCurrentGreeting();

    protected override void Show(HomeFeedHeaderData tile)
    {
        RefreshCellView();
        SetFashionStatusPanelData(tile.FashionStatusPanelData, animated: false);
    }

    /// <summary>The feed stays built for hours, so the greeting follows the clock while it is shown.</summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        _hourly?.Stop();
        _hourly = Run(FollowTheHour());
    }

    private IEnumerable<Wait> FollowTheHour()
    {
        while (true)
        {
            RefreshCellView();
            yield return Wait.Seconds((float)GreetingHandler.UntilNextChange().TotalSeconds + 1);
        }
    }
}
