using System.Globalization;

namespace com.kelvo.ui.components;

/// <summary>The uses left of a consumable item: white on black, or black on white once there are none.</summary>
public sealed class ChargesBadge : Component
{
    private const float Height = 22;

    private readonly Label _count = Label(Font.Figures with { Size = 11 }).Centered().Lines(1);

    public void Show(int charges)
    {
        var hasCharges = charges > 0;
        _count.Text = charges.ToString(CultureInfo.InvariantCulture);
        _count.Color = hasCharges ? Palette.Paper : ColorExtensions.KelvoBlack;
        Node.Backdrop().Color = hasCharges ? ColorExtensions.KelvoBlack : Palette.Paper;
    }

    protected override Node Build() =>
        Row("Charges", gap: 0, padding: (Space.S - 1, 0), _count)
            .CenterChildren().High(Height).Background(Palette.Ink, Corners.Round).Outlined(Palette.Ink).PassThrough();
}
