using com.kelvo.ui.components;

namespace com.kelvo.social;

/// <summary>A tile that names a challenge whose looks wait to be rated.</summary>
public sealed class RateChallengeLooksDataContainer : BaseTileData
{
    public string challengeName = "";
}

/// <summary>Shows the name of a challenge whose looks wait to be rated.</summary>
public sealed class RateChallengeLooksView : HomeFeedTileView<RateChallengeLooksDataContainer>
{
    private readonly Label challengeNameLabel = Label(Font.Subtitle).OneLine(13);

    public override void RefreshCellView() => challengeNameLabel.Text = Data?.challengeName ?? "";

    protected override void Show(RateChallengeLooksDataContainer tile) => RefreshCellView();

    protected override Node Build() =>
        Row("RateChallengeLooks", gap: Space.S, padding: (Space.L, 0), Emblem(Icons.GoldStar), challengeNameLabel.Split());
}
