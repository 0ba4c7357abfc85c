/*
 * Checks that a raised event starts a tooltip only if it is one the chain listens to and its text
 * matches exactly.
 */
using com.kelvo.tutorial;

namespace com.kelvo.tests.tutorial;

// Which raised game events start a waiting node of the chain.
public sealed partial class TutorialRunTests
{
    /// <summary>
    /// In the second row the names match, but the event is not a listed one, so nothing starts.
    /// </summary>
    [Theory]
    [InlineData(GameEvent.ON_LEVEL_UP, GameEvent.ON_LEVEL_UP, true)]
    [InlineData(GameEvent.CATALOG_TAB_SELECTED, GameEvent.CATALOG_TAB_SELECTED, false)]
    [InlineData("On level up", GameEvent.ON_LEVEL_UP, false)]
    public void OnlyAListedEventRaisedAsWrittenStartsTheNodeThatWaitsForIt(string awaited, string raised, bool starts)
    {
        Start($"{Tooltip(awaited, "Home", "Hi")}, {End}");

        Raise(raised);

        Assert.Equal(starts, IsTooltipUp);
    }
}
