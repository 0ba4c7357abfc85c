/*
 * Checks the arithmetic that turns a score and its multiplier into experience, then plays the star
 * panel's fill sequence and samples it at set times. A listener on the bonus signal records true
 * when a bonus starts to fill and false when a missed one is mentioned.
 */
using com.kelvo.rating;

namespace com.kelvo.tests.results;

public sealed class RatePanelTests : ClientTest
{
    private readonly List<bool> _bonusSignals = [];
    private readonly RatePanelView _panel;

    public RatePanelTests()
    {
        _panel = Stage.Add(new RatePanelView());
        ChallengeResultsUISignals.OnBonusStarsStartToFill.AddListener(_bonusSignals.Add);
    }

    /// <summary>
    /// Fill amounts are rounded to two places so that float error from the animation doesn't break
    /// the comparisons.
    /// </summary>
    private IEnumerable<double> Gold => _panel.starsContainer.Stars.Select(star => Math.Round(star.GoldFillAmount, 2));

    private IEnumerable<double> Red => _panel.starsContainer.Stars.Select(star => Math.Round(star.BonusFillAmount, 2));

    /// <summary>
    /// The product is cut, not the score: 4.78 times 3 is 14.34 and gives 14, where cutting first
    /// would give 12. A multiplier that is not a number counts as 1.
    /// </summary>
    [Theory]
    [InlineData(4.125f, 1, 4)]
    [InlineData(4.78f, 1, 4)]
    [InlineData(4.4f, float.NaN, 4)]
    [InlineData(4.35f, 2, 8)]
    [InlineData(4.78f, 3, 14)]
    [InlineData(2.5f, 1.5f, 3)]
    public void ExperienceIsWholeStarsOfTheRoundedScoreTimesItsMultiplier(float rating, float multiplier, float experience) =>
        Assert.Equal(experience, new ChallengeScoreMapper().GetMultipliedRating(rating, multiplier));

    /// <summary>
    /// 4.125 and 4.375 are exact in binary and so are true ties: the first goes down to 4.12, the
    /// second up to 4.38.
    /// </summary>
    [Theory]
    [InlineData(4.125f, 4.12f)]
    [InlineData(4.375f, 4.38f)]
    [InlineData(3f, 3f)]
    public void AScoreIsRoundedToTwoPlacesWithTiesToTheEvenDigit(float rating, float rounded) =>
        Assert.Equal(rounded, new ChallengeScoreMapper().GetRoundedRating(rating));

    /// <summary>
    /// For 4.2 with a bonus of 0.5 the community's part is 3.7. Red then covers the whole of the
    /// stars the bonus reaches, 1 and 0.2, not just the added 0.3 and 0.2, and gold finally takes
    /// the full 4.2.
    /// </summary>
    [Theory]
    [InlineData(4.2f, new[] { 1, 1, 1, 0.7, 0 }, new[] { 0, 0, 0, 1, 0.2 }, new[] { 1, 1, 1, 1, 0.2 })]
    [InlineData(3.6f, new[] { 1, 1, 1, 0.1, 0 }, new[] { 0, 0, 0, 0.6, 0 }, new[] { 1, 1, 1, 0.6, 0 })]
    public void ABonusFillsInRedAfterTheCommunitysScoreAndThenTurnsToGold(float total, double[] community, double[] red, double[] gold)
    {
        _panel.FillSequence(total, 0.5f, challengeHasBonusRating: true);
        Run(1.3);
        Assert.Equal(("Community Rating", $"{total - 0.5:N2}"), (_panel.communityRatingView.Text, _panel.communityRatingView.Number));
        Assert.Equal(community, Gold);
        Assert.Empty(_bonusSignals);

        Run(0.5);
        Assert.Equal(red, Red);
        Assert.Equal([true], _bonusSignals);

        Run(1);
        Assert.Equal(("Total Rating", $"{total:N2}"), (_panel.communityRatingView.Text, _panel.communityRatingView.Number));
        Assert.Equal(gold, Gold);
        Assert.Equal(0, Red.Sum());
    }

    /// <summary>
    /// A full five has no room for a bonus, and 0.8 doesn't reach one star, so neither mentions it.
    /// Without bonus requirements nothing was missed.
    /// </summary>
    [Theory]
    [InlineData(4, true, 4, true)]
    [InlineData(4, false, 4, false)]
    [InlineData(5, true, 5, false)]
    [InlineData(0.8f, true, 0, false)]
    public void AMissedBonusIsMentionedOnlyWhereItWouldHaveCounted(float rating, bool hasBonusRequirements, int stars, bool isMentioned)
    {
        _panel.FillSequence(rating, 0, hasBonusRequirements);
        Run(3);
        Assert.Equal(stars, Gold.Sum());
        Assert.Equal(isMentioned ? [false] : [], _bonusSignals);
    }
}
