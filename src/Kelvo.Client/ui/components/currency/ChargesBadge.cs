using System.Globalization;

namespace com.kelvo.ui.components;

/// <summary>The uses left of a consumable item, as "2 uses": white on black, or black on white once there are none.</summary>
public sealed class ChargesBadge : Component
{
    public const float Height = 22;

    private const float Gap = 3;
    private const float Padding = Space.S - 1;

    private static readonly TextStyle CountFont = Font.Figures with { Size = 11 };

    private readonly Label _count = Label(CountFont).Lines(1);
    private readonly Label _word = Label(CountFont with { Weight = FontWeight.Medium, TabularFigures = false }).Lines(1);

    /// <summary>"use" or "uses", as a count of them reads.</summary>
    public static string UsesWord(int count) => count == 1 ? LocalizedTexts.CONSUMABLES_USE : LocalizedTexts.CONSUMABLES_USES;

    /// <summary>The width that the badge takes for what it shows, known before it is laid out.</summary>
    public float PreferredWidth => _count.PreferredWidth + Gap + _word.PreferredWidth + 2 * Padding;

    public void Show(int charges)
    {
        var hasCharges = charges > 0;
        _count.Text = charges.ToString(CultureInfo.InvariantCulture);
        _word.Text = UsesWord(charges);

        // Black here is the game's own black, the ink of its type and of the price printed beside the badge, rather than a
        // pure black that would stand out from every other black on the page.
        _count.Color = _word.Color = hasCharges ? Palette.Paper : ColorExtensions.KelvoBlack;
        Node.Backdrop().Color = hasCharges ? ColorExtensions.KelvoBlack : Palette.Paper;
    }

    protected override Node Build() =>
        Row("Charges", gap: Gap, padding: (Padding, 0), _count, _word)
            .CenterChildren().High(Height).Background(Palette.Ink, Corners.Round).Outlined(Palette.Ink).PassThrough();
}
