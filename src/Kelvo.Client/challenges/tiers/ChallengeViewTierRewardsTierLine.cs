using System.Globalization;
using com.kelvo.gamedata;

namespace com.kelvo.challenges;

/// <summary>One reward tier: the score that it takes, and what it pays.</summary>
public sealed class ChallengeViewTierRewardsTierLine : Component
{
    public const float Height = 30;

    private const string GiftBoxMark = "<sprite=\"GameIcons\" name=\"Gift\" color=#000000>1 ";
    private const int IconSize = 14;
    private const int AmountSpacing = 7;

    private readonly Label stars = Label(Font.Figures).Lines(1);
    private readonly Label rewardsLabel = Label(Font.Figures).Lines(1).RightAligned();
    private Node horizontalLayout = null!;

    /// <summary>The icon and the amount of each currency that is paid, in the currencies' order, side by side.</summary>
    public static string Amounts(short[] amounts) =>
        string.Concat(amounts.Index().Where(paid => paid.Item > 0).Select(paid => Amount(paid.Index, paid.Item)));

    public void Setup(RewardTierModel model)
    {
        var tier = model.rewardTier;
        var isWhole = IsNearly(tier.MinFinalScore, MathF.Round(tier.MinFinalScore));
        stars.Text = tier.MinFinalScore.ToString(isWhole ? "0" : "0.0", CultureInfo.InvariantCulture);
        var prizes = Enumerable.Range(0, tier.Reward.Length).Reverse().Where(index => tier.Reward[index] > 0)
            .Select(index => Amount(index, tier.Reward[index]) + (index == 0 ? "" : " "));
        rewardsLabel.Text = (tier.GiftBoxId == 0 ? "" : GiftBoxMark) + string.Concat(prizes);
    }

    /// <summary>Lays the line out again on the next frame.</summary>
    /// <remarks>
    /// The row is laid out afresh by asking for it, not by switching it off and on: that would also run the enable and disable
    /// handling of everything in it.
    /// </remarks>
    public void Refresh() => this.WaitForNextFrame(horizontalLayout.LayOutNow);

    private static string Amount(int currency, short amount) =>
        $"<size={IconSize}><sprite={currency}></size><mspace={AmountSpacing}>{amount}</mspace>";

    /// <summary>
    /// Equal but for the rounding of a float: within a millionth of the larger, or a few of the smallest steps near zero.
    /// </summary>
    private static bool IsNearly(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    protected override Node Build() =>
        horizontalLayout = Row("Tier", gap: Space.XS, Hairline().DockTop(), Emblem(Icons.GoldStar, 14), stars, rewardsLabel.Grow())
            .High(Height);
}
