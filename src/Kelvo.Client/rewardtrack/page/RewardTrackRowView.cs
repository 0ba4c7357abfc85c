using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

/// <summary>One tier: its number on the bar, between its free reward and its VIP reward.</summary>
public sealed class RewardTrackRowView : RewardTrackView.RewardTierCellView
{
    private const float BadgeSize = 40;
    private const float ArrowOffset = 31;

    // The tier's colours are the theme's, one set for each state of the tier: a tier ahead, one crossed, one crossed with the
    // VIP pass. Each arrow is a single picture, with no child to colour alike, and one whose reward is missing is hidden
    // rather than made clear. The badge's outline is drawn by its background's own shape, not by an effect of its own.
    private static readonly TierColors Ahead = new(Palette.InkSoft, Palette.Paper, Palette.Hairline, Palette.Paper);
    private static readonly TierColors Crossed = new(Palette.Paper, Palette.Ink, Palette.Ink, Rgba.Black);
    private static readonly TierColors CrossedAsVip = new(Palette.Ink, Palette.GoldLight, Palette.Gold, Palette.Gold);

    private readonly RewardViewWithMultipleSizes _freeReward = new();
    private readonly RewardViewWithMultipleSizes _vipReward = new();
    private readonly RewardTrackPointNeededView _rewardTrackPointNeededView = new();
    private readonly Label _levelText = Label(Font.Figures with { Size = 15 }).Centered();
    private readonly Picture _leftArrow = Icon(Icons.ChevronRight, 18);
    private readonly Picture _rightArrow = Icon(Icons.ChevronRight, 18);
    private readonly Node _tierBg = Box("TierLevel");

    public override void SetData(RewardTierCommon data)
    {
        base.SetData(data);
        var row = (RewardTrackRowViewData)data;
        _freeReward.SetData(row.FreeReward, forceBigSize: false, isVip: false, hideOutline: false, enableTextScroll: false);
        _vipReward.SetData(row.VIPReward, forceBigSize: false, isVip: true, hideOutline: false, enableTextScroll: false);
        (_leftArrow.Node.Active, _rightArrow.Node.Active) = (row.FreeReward is not null, row.VIPReward is not null);

        var colors = !row.isTierCrossed ? Ahead : row.isVIPUser ? CrossedAsVip : Crossed;
        (_levelText.Text, _levelText.Color) = ($"{row.Level}", colors.Text);
        _tierBg.Background(colors.Fill, Corners.Round).Outlined(colors.Outline, 2);
        _leftArrow.Color = _rightArrow.Color = colors.Arrows;
    }

    // The bubble's data is made from the entry at the tap rather than kept from SetData: the entry is kept, and only a tap
    // reads its points.
    public void OnLevelCick()
    {
        if (Data is { isTierCrossed: false } tier)
        {
            _rewardTrackPointNeededView.SetData(new(tier.pointsNeeded));
            _rewardTrackPointNeededView.Show();
        }
    }

    public void HidePointsNeededView() => _rewardTrackPointNeededView.Hide();

    protected override Node Build() =>
        Box("TierRow",
            _freeReward.Pin(Anchor.Center, -RewardTrackView.SideOffset),
            _vipReward.Pin(Anchor.Center, RewardTrackView.SideOffset),
            _leftArrow.Pin(Anchor.Center, -ArrowOffset).Also(arrow => arrow.Node.Rotation = 180),
            _rightArrow.Pin(Anchor.Center, ArrowOffset),
            _tierBg.Holding(_levelText.Pin(Anchor.Center)).Sized(BadgeSize).Pin(Anchor.Center).Tappable(OnLevelCick),
            _rewardTrackPointNeededView.Pin(Anchor.Center, 0, BadgeSize));

    private sealed record TierColors(Rgba Text, Rgba Fill, Rgba Outline, Rgba Arrows);
}
