namespace com.kelvo.ui.components;

/// <summary>A rounded image that fills and recolours its text while it is pressed. The node's own button takes the tap.</summary>
/// <remarks>
/// The label and the underline are given when the button is built rather than set afterwards: views are built in code, and
/// whether the underline shows is read from it then, so a button cannot be left without the text it recolours.
/// </remarks>
public sealed class ButtonWithRoundedCorners(Label text, Visual? underline = null) : ImageWithRoundedCorners, IPressHandler
{
    // Whether the underline was visible when the button was made; only it decides whether the underline is recoloured.
    private readonly bool _underlineEnabled = underline is { Alpha: > 0 };

    // The background setting and text colour to return to on release. They are taken at the press rather than when the
    // button is made, so that a colour or background a screen gives the button after building it is what a release goes
    // back to; taken at creation, every release would undo it. So there are no members holding the look from creation.
    private (bool HasBackground, Rgba TextColor)? _restingLook;

    /// <summary>Left clear, the text keeps its colour while pressed.</summary>
    public Rgba selectedTextColor = Rgba.Clear;

    public void SetTextColor(Rgba color)
    {
        text.Color = color;
        if (_underlineEnabled)
        {
            underline?.Color = color;
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _restingLook ??= (hasBackground, text.Color);
        SetTextColor(selectedTextColor == Rgba.Clear ? text.Color : selectedTextColor);
        SetBackground(true);
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    // Hidden while pressed, it hears no release, and would come back in its pressed look.
    protected override void OnDisabled() => Release();

    private void Release()
    {
        if (_restingLook is { } look)
        {
            _restingLook = null;
            SetTextColor(look.TextColor);
            SetBackground(look.HasBackground);
        }
    }
}
