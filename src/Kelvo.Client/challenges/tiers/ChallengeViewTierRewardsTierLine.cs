using System.Globalization;
using com.kelvo.gamedata;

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
        var isWhole = IsNearly(tier.MinFinalScore, MathF.Round(tier.MinFinalScore));
        var prizes = Amounts(tier.Reward).Reverse();
        _stars.Text = tier.MinFinalScore.ToString(isWhole ? "0" : "0.0", CultureInfo.InvariantCulture);
        _rewardsLabel.Text = string.Join("   ", tier.GiftBoxId == 0 ? prizes : prizes.Prepend(GiftBoxMark));
    }

    /// <summary>
    /// Equal but for the rounding of a float: within a millionth of the larger, or a few of the smallest steps near zero.
    /// </summary>
    private static bool IsNearly(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    protected override Node Build() =>
        Row("Tier", gap: Space.XS, Hairline().DockTop(), Emblem(Icons.GoldStar, 14), _stars, _rewardsLabel.Grow()).High(Height);
}
