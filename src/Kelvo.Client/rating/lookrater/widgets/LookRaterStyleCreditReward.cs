namespace com.kelvo.rating;

/// <summary>The count beside the prize at the end of the rating bar. It takes on colour as the prize fills.</summary>
/// <remarks>It lives in the ratings' namespace rather than the global one, as every type in its folder does.</remarks>
public sealed class LookRaterStyleCreditReward(Visual prize) : Component
{
    private const string PREFIX = "x";

    private readonly Label _normalCurrencyCount = Label(Font.Figures, color: Palette.InkSoft);
    private readonly Label _filledCurrencyCount = Label(Font.Figures, color: Palette.GoldInk);

    /// <summary>Shows the first positive amount, whatever its currency.</summary>
    public void SetData(int[]? rewards)
    {
        if (rewards?.FirstOrDefault(amount => amount > 0) is > 0 and var count)
        {
            _normalCurrencyCount.Text = _filledCurrencyCount.Text = PREFIX + count.ToInvariantString();
        }
    }

    protected override Node Build() => Box("RewardCount", _normalCurrencyCount, _filledCurrencyCount);

    protected override void OnLateFrame() => (_normalCurrencyCount.Alpha, _filledCurrencyCount.Alpha) = (1 - prize.Fill, prize.Fill);
}
