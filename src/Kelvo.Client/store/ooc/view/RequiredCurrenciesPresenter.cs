/*
 * Shows what an offer gives through rows built once and reused: each fill hides them all, then a
 * row's own SetData fills it and shows it again.
 */
namespace com.kelvo.store;

/// <summary>What an offer gives: one currency large, or several small.</summary>
public sealed class RequiredCurrenciesPresenter : Component
{
    private readonly RequiredCurrencyView _viewLarge = new(Font.LargeFigures);
    private readonly RequiredCurrencyView[] _viewSmall = [new(Font.BodyStrong), new(Font.BodyStrong), new(Font.BodyStrong)];

    public void SetData(CurrencyValues? requiredCurrencies)
    {
        var values = requiredCurrencies?.GetCurrencyValuesWithAmount() ?? [];
        Node.Active = values.Length > 0;
        foreach (var view in _viewSmall.Append(_viewLarge))
        {
            view.Node.Active = false;
        }

        // Zip stops at the shorter side, so two currencies fill two small rows and the third stays
        // hidden.
        foreach (var (view, value) in (values.Length == 1 ? [_viewLarge] : _viewSmall).Zip(values))
        {
            view.SetData(value.CurrencyType, value.Amount);
        }
    }

    protected override Node Build() => Column("Amounts", gap: Space.XS, [_viewLarge, .. _viewSmall]);
}
