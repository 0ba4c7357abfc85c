/*
 * Checks the tutorial's level condition against a player placed on the stage, with the player's
 * level as the left operand.
 */
using com.kelvo.social;
using com.kelvo.tutorial;

namespace com.kelvo.tests.tutorial;

public sealed class FreeFormConditionTests : ClientTest
{
    /// <summary>
    /// 5 against 5 meets LessThanOrEqual but not LessThan, and inverse turns a met Equals into
    /// unmet. An undefined operator, 9, is not met. The extreme levels rule out comparing by
    /// subtraction: 1 - int.MinValue overflows to a negative number.
    /// </summary>
    [Theory]
    [InlineData(ComparisonOperators.GreaterThan, 5, 6, false, true)]
    [InlineData(ComparisonOperators.GreaterThan, 5, 5, false, false)]
    [InlineData(ComparisonOperators.LessThanOrEqual, 5, 5, false, true)]
    [InlineData(ComparisonOperators.LessThan, 5, 5, false, false)]
    [InlineData(ComparisonOperators.Equals, 5, 5, true, false)]
    [InlineData(ComparisonOperators.NotEqual, 5, 4, false, true)]
    [InlineData((ComparisonOperators)9, 5, 5, false, false)]
    [InlineData(ComparisonOperators.GreaterThan, int.MinValue, 1, false, true)]
    [InlineData(ComparisonOperators.LessThan, int.MaxValue, -1, false, true)]
    public void TheLevelConditionComparesThePlayersLevelAsItsOperatorSays(
        ComparisonOperators comparison, int level, int playerLevel, bool inverse, bool met)
    {
        // The condition is given no player, so one has to be on the stage before it is asked.
        Stage.Add(new Node("Player")).Add(new GlobalPlayer()).playerProfile.level = playerLevel;

        var condition = new UserLevel { level = level, checkLevelIs = comparison, CheckInverse = inverse };

        Assert.Equal(met, condition.IsConditionMet());
    }
}
