namespace com.kelvo.rewardtrack;

/// <summary>What other screens tell the levels screen.</summary>
public static class LevelsRewardsUISignals
{
    public static readonly Signal OnSkipPressed = new();
}
