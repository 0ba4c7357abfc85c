/*
 * Checks the greeting at both edges of each part of the day: morning runs from 5 to 11, afternoon
 * from 12 to 16, and evening from 17 through midnight to 4.
 */
using com.kelvo.localization;

namespace com.kelvo.tests.core;

public sealed class GreetingTests : ClientTest
{
    [Theory]
    [InlineData(0, "Good evening")]
    [InlineData(4, "Good evening")]
    [InlineData(5, "Good morning")]
    [InlineData(11, "Good morning")]
    [InlineData(12, "Good afternoon")]
    [InlineData(16, "Good afternoon")]
    [InlineData(17, "Good evening")]
    [InlineData(23, "Good evening")]
    public void TheGreetingFollowsTheHour(int hour, string greeting)
    {
        LocalizationManager.InitializeLocalization();
        Assert.Equal(greeting, GreetingHandler.GreetingAt(hour));
    }
}
