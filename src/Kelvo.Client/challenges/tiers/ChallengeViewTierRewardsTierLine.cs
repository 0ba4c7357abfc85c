using System.Globalization;
using com.kelvo.rating;

namespace com.kelvo.challenges;

/// <summary>One reward tier: the score that it takes, and what it pays.</summary>
public sealed class ChallengeViewTierRewardsTierLine : Component
{
    public const float Height = 30;

    private const string GiftBoxMark = "<sprite=\"GameIcons\" name=\"Gift\" color=#000000> 1";

    private readonly Label _stars = Label(Font.Figures).Lines(1);
    private readonly Label _rewardsLabel = Label(Font.Figures).Lines(1).RightAligned();

    /// <summary>The icon and the amount of each currency that is paid, in the currencies' order.</summary>
    public static IEnumerable<string> Amounts(short[] amounts) =>
        amounts.Index().Where(paid => paid.Item > 0).Select(paid => $"<size=14><sprite={paid.Index}></size> {paid.Item}");

    public void Setup(RewardTierModel model)
    {
        var tier = model.rewardTier;
        var isWhole = Math.Abs(tier.MinFinalScore - MathF.Round(tier.MinFinalScore)) < 1e-5f;
        var prizes = Amounts(tier.Reward).Reverse();
        _stars.Text = tier.MinFinalScore.ToString(isWhole ? "0" : "0.0", CultureInfo.InvariantCulture);
        _rewardsLabel.Text = string.Join("   ", tier.GiftBoxId == 0 ? prizes : prizes.Prepend(GiftBoxMark));
    }

    protected override Node Build() =>
        Row("Tier", gap: Space.XS, Hairline().DockTop(), Emblem(Icons.GoldStar, 14), _stars, _rewardsLabel.Grow()).High(Height);
}
