namespace com.kelvo.rewards;

public sealed partial class FashionFundProgress
{
    /// <summary>One fill for each look of the streak, or as much of that as the fund has room for.</summary>
    public int GetProgressAmountToAdd(FashionFundValues values, int consecutiveChallenges) =>
        Math.Clamp(
            Math.Max(1, consecutiveChallenges) * values.GetChallengeFillAmount(), 0, Math.Max(0, values.GetMaxFundValue() - GetValue()));

    public void AddFillValueToFund(FashionFundValues values, int consecutiveChallenges)
    {
        if (!IsActive || GetValue() >= values.GetMaxFundValue())
        {
            return;
        }

        Held.AddCurrency(values.GetChallengeFillAmountType(), GetProgressAmountToAdd(values, consecutiveChallenges));
        // A fill changes the status only to make a full fund ready to buy; short of that, a status text that the game does not
        // know, which counts as active, is kept as the server wrote it.
        if (GetValue() == values.GetMaxFundValue())
        {
            status = AVAILABLE_STATE;
        }
    }
}
