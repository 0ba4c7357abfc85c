namespace com.kelvo.ui.theme;

public static partial class Ui
{
    /// <summary>The one solid button of a screen.</summary>
    public static PillButton PrimaryButton(string name, string text, Action? onClick = null) => Pill(name, text, PillStyle.Solid, onClick);

    public static PillButton OutlineButton(string name, string text, Action? onClick = null) =>
        Pill(name, text, PillStyle.Outline, onClick);

    public static PillButton TextButton(string name, string text, Action? onClick = null) => Pill(name, text, PillStyle.Bare, onClick);

    public static PillButton Pill(string name, string text, PillStyle style, Action? onClick = null) =>
        new PillButton().Named(name).Also(button => (button.Text, button.Style) = (text, style)).Calling(onClick);

    /// <summary>An icon in a square large enough for a finger.</summary>
    public static Button IconButton(string name, Sprite icon, Action? onClick = null, Rgba? color = null) =>
        Box(name, Icon(icon, color: color)).Sized(Space.ButtonHeight).Add<Button>().Calling(onClick);

    /// <summary>An icon on a white disc, for use over pictures.</summary>
    public static Button RoundButton(string name, Sprite icon, Action? onClick = null) => RoundButton(name, icon, onClick, new Button());

    /// <inheritdoc cref="RoundButton(string, Sprite, Action?)"/>
    public static T RoundButton<T>(string name, Sprite icon, Action? onClick, T button) where T : Button
    {
        button.Feedback = ButtonFeedback.Sink;
        return Box(name, Icon(icon, 20)).Sized(40).Card(Corners.Round).Add(button).Calling(onClick);
    }

    /// <summary>The cross in a popup's top-right corner.</summary>
    public static Button CloseButton(Action? onClick = null, Rgba? color = null) =>
        IconButton("Close", Icons.Close, onClick, color ?? Palette.InkSoft).Pin(Anchor.TopRight, Space.XS, Space.XS);

    /// <summary>Makes a card, a tile or a row a button.</summary>
    public static Button Tappable(this IElement element, Action? onClick = null, ButtonFeedback feedback = ButtonFeedback.Sink) =>
        element.Node.Add(new Button { Feedback = feedback }).Calling(onClick);

    private static T Calling<T>(this T button, Action? onClick) where T : Button
    {
        button.Clicked += onClick;
        return button;
    }
}
