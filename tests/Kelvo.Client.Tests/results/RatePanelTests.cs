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

    private IEnumerable<double> Gold => _panel.Stars.Stars.Select(star => Math.Round(star.GoldFillAmount, 2));

    private IEnumerable<double> Red => _panel.Stars.Stars.Select(star => Math.Round(star.BonusFillAmount, 2));

    [Theory]
    [InlineData(4.125f, 1, 4.12f)]
    [InlineData(4.375f, float.NaN, 4.38f)]
    [InlineData(4.35f, 2, 8)]
    [InlineData(2.5f, 1.5f, 3)]
    public void ExperienceIsTheRoundedScoreOrWholeStarsOfItsMultiple(float rating, float multiplier, float experience) =>
        Assert.Equal(experience, new ChallengeScoreMapper().GetMultipliedRating(rating, multiplier));

    [Fact]
    public void ABonusFillsInRedAfterTheCommunitysScoreAndThenTurnsToGold()
    {
        _panel.FillSequence(4.2f, 0.5f, challengeHasBonusRating: true);
        Run(1.3);
        Assert.Equal(("Community Rating", $"{3.7:N2}"), (_panel.Rating.Text, _panel.Rating.Number));
        Assert.Equal([1, 1, 1, 0.7, 0], Gold);
        Assert.Empty(_bonusSignals);

        Run(0.5);
        Assert.Equal([0, 0, 0, 1, 0.2], Red);
        Assert.Equal([true], _bonusSignals);

        Run(1);
        Assert.Equal(("Total Rating", $"{4.2:N2}"), (_panel.Rating.Text, _panel.Rating.Number));
        Assert.Equal([1, 1, 1, 1, 0.2], Gold);
        Assert.Equal(0, Red.Sum());
    }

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
