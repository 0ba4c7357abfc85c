namespace com.kelvo.ui.components;

/// <summary>A rounded image that fills and recolours its text while it is pressed. The node's own button takes the tap.</summary>
/// <remarks>
/// The label and the underline are given when the button is built rather than set afterwards: views are built in code, and
/// whether the underline shows is read from it then, so a button cannot be left without the text it recolours.
/// </remarks>
public sealed class ButtonWithRoundedCorners(Label text, Visual? underline = null) : ImageWithRoundedCorners, IPressHandler
{
    private readonly bool _underlineEnabled = underline is { Alpha: > 0 };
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
        // Taken now, since screens restyle their buttons as they are enabled and disabled.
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
