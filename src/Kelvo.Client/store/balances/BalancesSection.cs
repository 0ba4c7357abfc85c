using com.kelvo.ui.components;

namespace com.kelvo.store;

/// <summary>The three balances of the top bar. The first amount of each appears at once, later ones count.</summary>
/// <remarks>It lives in the store's namespace, as every file of the client takes the namespace of its feature's folder.</remarks>
public sealed class BalancesSection : Component
{
    private readonly Balance _kelvoDollars = new(InGameCurrencies.KelvoDollars);
    private readonly Balance _gems = new(InGameCurrencies.Gem);
    private readonly Balance _styleCredit = new(InGameCurrencies.StyleCredit);

    /// <summary>Raised whenever one of the widgets finishes counting.</summary>
    public event Action? OnCurrencyChanged;

    /// <summary>One balance under the other, for where the middle of the screen must stay free.</summary>
    public bool IsUpright { get; init; }

    public Property<int> KelvoDollars => _kelvoDollars.Amount;

    public Property<int> Gems => _gems.Amount;

    public Property<int> StyleCredit => _styleCredit.Amount;

    public Node KelvoDollarsTransform => _kelvoDollars.Widget.IconNode;

    public Node GemsTransform => _gems.Widget.IconNode;

    public Node StyleCreditTransform => _styleCredit.Widget.IconNode;

    private Balance[] Balances => [_kelvoDollars, _gems, _styleCredit];

    public Node TransformOf(InGameCurrencies type) => Balances[(int)type].Widget.IconNode;

    public void SetAmount(InGameCurrencies type, int amount) => Balances.ElementAtOrDefault((int)type)?.Amount.Data = amount;

    protected override Node Build() =>
        (IsUpright ? Column("Balances", gap: Space.S) : Row("Balances", gap: Space.S))
            .Holding(_kelvoDollars.Widget, _gems.Widget, _styleCredit.Widget).With(new BalancesSectionController(this));

    // The widgets' handlers are attached once, as the section is made, and go with it: attached on each showing and taken off
    // only at the end, they would run once more for every showing. Each balance's handler is attached as the balance is made
    // rather than on the section's first amount: an amount set on a property directly (the top bar's SetCoins does so) would
    // otherwise, before that first amount, change the property and not its widget, which would go on showing the old figure.
    // Through SetAmount the widgets see the same changes either way, and the section needs no mark of having had an amount.
    protected override void OnCreated()
    {
        foreach (var balance in Balances)
        {
            balance.Widget.OnNumberIncreaseFinished += () => OnCurrencyChanged?.Invoke();
        }
    }

    protected override void OnEnabled()
    {
        foreach (var balance in (Balance[])[_gems, _kelvoDollars, _styleCredit])
        {
            balance.Widget.SetData(balance.Amount.Data, runAnimation: false);
        }
    }

    // Each currency's widget, observable amount and first-change mark are kept together in one balance, in place of three
    // widget fields, three properties' handlers and three first-time flags of the section; the widgets are reached through
    // the three *Transform members and TransformOf.
    private sealed class Balance
    {
        private bool _isFirstTime = true;

        public Balance(InGameCurrencies currency)
        {
            Widget = new CurrencyWidget(currency);
            Amount.Changed += OnChanged;
        }

        public CurrencyWidget Widget { get; }

        public Property<int> Amount { get; } = new(0);

        private void OnChanged(int current, int old)
        {
            Widget.UpdateAmount(current, runAnimation: !_isFirstTime);
            _isFirstTime = false;
        }
    }
}
