using com.kelvo.ui.components;

namespace com.kelvo.ui.catalogpicker;

public sealed partial class TappableRequirementWidget
{
    /// <summary>The chip's height, which the requirements count beside the picker's chips shares.</summary>
    internal const float Height = 28;

    // Each look holds the ground, words and edge colours of one state of the chip. An unmet chip's ground is its highlight: the
    // highlight is put on straight after the ground, so a ground of another colour would never be seen. The brief's chips and the
    // picker's share these looks, and a chip has no shadow under it.
    private static readonly PillStyle SelectedLook = new(Palette.Ink, Palette.Paper, Palette.Ink);
    private static readonly PillStyle AchievedLook = new(Palette.Paper, Palette.InkSoft, Palette.Hairline);

    private static readonly TextStyle LabelFont = Font.Caption with { Size = 12 };
    private static readonly TextStyle BoldLabelFont = LabelFont with { Weight = FontWeight.Bold };

    // The ground is a plain rounded image rather than a rounded button: that button recolours one label of its own while pressed,
    // and a chip holds icons and words in a row whose own button hears the tap.
    private readonly Label _label = Label(LabelFont).Lines(1);
    private readonly Picture _tickIcon = Icon(Icons.Check, 14).Named("Met");
    private readonly Picture _searchIcon = Icon(Icons.Search, 14);
    private readonly ImageWithRoundedCorners _pill = new() { isGradient = false, radius = Corners.Round };

    private bool IsBonus => GetRequirementType() == RequirementType.Bonus;

    private PillStyle IdleLook => new(IsBonus ? Palette.Violet.WithAlpha(0.4f) : Palette.GoldLight, Palette.Ink);

    private Button? _button;

    protected override Node Build()
    {
        _button = Row("Requirement", gap: Space.XS + 1, padding: (Space.S + 2, 0, Space.M, 0),
                _tickIcon,
                _searchIcon,
                _label,
                IsBonus ? Emblem(Icons.GoldStar, 14).Named("Bonus") : null)
            .High(Height).With(_pill).Tappable();
        return _button.Node;
    }

    // The chip hears its button only while it is enabled: a chip switched off on a shown row answers no tap.
    protected override void OnEnabled() => _button!.Clicked += OnButtonClick;

    protected override void OnDisabled() => _button!.Clicked -= OnButtonClick;

    private void Dress(PillStyle look)
    {
        _label.Color = _tickIcon.Color = _searchIcon.Color = look.Text;
        _pill.hasOutline = look.Edge.A > 0;
        _pill.SetOutlineColor(look.Edge, look.Edge);
        _pill.ImageColor = look.Fill;
    }
}
