/*
 * Lays out the icon and the counter in one row, with the particles held by the icon; the icon's
 * sprite and colours are left to Refresh.
 */
using com.kelvo.ui.components;

namespace com.kelvo.store;

public sealed partial class CurrencyWidget
{
    private const float IconSize = 18;

    private readonly Picture _icon = Emblem(null, IconSize);
    private readonly NumberIncreaser _numberIncreaser = new(Label(Font.Figures, "0").Lines(1));
    private readonly Particles _currencyParticle =
        new() { Burst = 6, Rate = 16, Size = (5, 10), Speed = (25, 60), Lifetime = (0.4f, 0.7f) };

    protected override Node Build()
    {
        // FlatColor and Gradient both get Ink, since they differ only in the icon.
        _numberIncreaser.Text.Color = colorStyle == ColorStyles.White ? Palette.Paper : Palette.Ink;
        return Row(_currency.ToString(), gap: Space.XS, _icon.Holding(_currencyParticle), _numberIncreaser);
    }
}
