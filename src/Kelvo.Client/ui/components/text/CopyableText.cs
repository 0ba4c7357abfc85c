namespace com.kelvo.ui.components;

/// <summary>Copies the text of its node's label to the clipboard on a long press.</summary>
public sealed class CopyableText(bool onlyNumbers = false, string prefixToRemove = "") : Component, IPressHandler, IHoverHandler
{
    private const float HoldSeconds = 1;
    private const float PressedAlpha = 0.5f;

    private (float Time, Rgba OriginalColor)? _press;

    public event Action? Copied;

    private Label Text => Node.GetOrAdd<Label>();

    // A second finger during a press neither starts the hold again nor takes the faded colour for the one to come back to.
    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        _press ??= (Clock.Time, Text.Color);
        Text.Alpha = PressedAlpha;
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => EndPress();

    void IHoverHandler.OnPointerEnter()
    {
    }

    void IHoverHandler.OnPointerExit() => EndPress();

    protected override void OnFrame()
    {
        if (Clock.Time - _press?.Time > HoldSeconds)
        {
            // The text as it is read: the tags that style it mean nothing where it is pasted.
            Essence(Text.PlainText).CopyToClipboard();
            EndPress();
            Copied?.Invoke();
        }
    }

    // A label hidden in mid-press hears no release: the press ends with it, so that it comes back in its own colour and copies
    // only after a new hold, not at once on its return.
    protected override void OnDisabled() => EndPress();

    private string Essence(string text) =>
        onlyNumbers ? string.Concat(text.Where(character => char.IsAsciiDigit(character) || character == '.'))
        : prefixToRemove.Length > 0 ? text.Replace(prefixToRemove, "")
        : text;

    private void EndPress()
    {
        Text.Color = _press?.OriginalColor ?? Text.Color;
        _press = null;
    }
}
