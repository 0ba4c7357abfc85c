namespace com.kelvo.rewards;

/// <summary>What a fund holds out of what it can, in figures and as a bar.</summary>
public sealed class FashionFundProgressView : Component
{
    private readonly Picture _currencyIcon = Emblem(null, 24);
    private readonly Label _gained = Label(Font.LargeFigures);
    private readonly Label _target = Label(Font.LargeFigures, color: Palette.InkFaint);
    private readonly Meter _bar = new();

    private InGameCurrencies _currencyIndex;
    private int _gainedPoints;
    private int _targetPoints;
    private bool _isFundFull;

    public void SetData(InGameCurrencies currencyIndex, int gainedPoints, int targetPoints, bool isFundFull)
    {
        (_currencyIndex, _gainedPoints, _targetPoints, _isFundFull) = (currencyIndex, gainedPoints, targetPoints, isFundFull);
        // New figures show at once: the sheet takes its fund again while it is open, when the server's figures come in, and
        // opens nothing anew to refresh them.
        RefreshView();
    }

    public void RefreshView()
    {
        // The three currency emblems share one size and the row places them, so none keeps a position or size of its own.
        _currencyIcon.Sprite = _currencyIndex switch
        {
            InGameCurrencies.KelvoDollars => Icons.Dollar,
            InGameCurrencies.Gem => Icons.Gem,
            InGameCurrencies.StyleCredit => Icons.StyleCredit,
            _ => _currencyIcon.Sprite,
        };
        // One label per colour in a row shows the same line as coloured text would, and keeps each figure's colour its own.
        (_gained.Text, _gained.Color) = (UtilsGeneric.ConvertNumToRoundedNotation(_gainedPoints), _isFundFull ? Palette.Gold : Palette.Ink);
        _target.Text = UtilsGeneric.ConvertNumToRoundedNotation(_targetPoints);
        _bar.Value = _targetPoints > 0 ? Math.Clamp((float)_gainedPoints / _targetPoints, 0, 1) : 0;
        Node.LayOutNow();
        Node.Active = true;
    }

    protected override Node Build() =>
        Column("FundProgress", gap: Space.S, padding: (Space.XXL, 0),
            Row("Figures", gap: Space.XS, _currencyIcon, _gained, Label(Font.LargeFigures, "/"), _target).CenterChildren(),
            _bar);
}
