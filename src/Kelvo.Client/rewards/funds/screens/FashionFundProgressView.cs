namespace com.kelvo.rewards;

/// <summary>What a fund holds out of what it can, in figures and as a bar.</summary>
public sealed class FashionFundProgressView : Component
{
    private readonly Picture _currencyIcon = Emblem(null, 24);
    private readonly Label _gained = Label(Font.LargeFigures);
    private readonly Label _target = Label(Font.LargeFigures, color: Palette.InkFaint);
    private readonly Meter _bar = new();

    public void SetData(InGameCurrencies currency, int gainedPoints, int targetPoints, bool isFundFull)
    {
        _currencyIcon.Sprite = currency switch
        {
            InGameCurrencies.Gem => Icons.Gem,
            InGameCurrencies.StyleCredit => Icons.StyleCredit,
            _ => Icons.Dollar,
        };
        (_gained.Text, _gained.Color) = (UtilsGeneric.ConvertNumToRoundedNotation(gainedPoints), isFundFull ? Palette.Gold : Palette.Ink);
        _target.Text = UtilsGeneric.ConvertNumToRoundedNotation(targetPoints);
        _bar.Value = targetPoints > 0 ? Math.Clamp((float)gainedPoints / targetPoints, 0, 1) : 0;
    }

    protected override Node Build() =>
        Column("FundProgress", gap: Space.S, padding: (Space.XXL, 0),
            Row("Figures", gap: Space.XS, _currencyIcon, _gained, Label(Font.LargeFigures, "/"), _target).CenterChildren(),
            _bar);
}
