namespace com.kelvo.ui.components;

/// <summary>Copies the text of its node's label to the clipboard on a long press.</summary>
public sealed class CopyableText(bool onlyNumbers = false, string prefixToRemove = "") : Component, IPressHandler, IHoverHandler
{
    private const float HoldSeconds = 1;
    private const float PressedAlpha = 0.5f;

    // Settings given where the component is made, as a scene gives a component's fields; nothing changes them afterwards.
    private readonly bool _onlyNumbers = onlyNumbers;
    private readonly string _prefixToRemove = prefixToRemove;
    private float _initialTime;
    private bool _isPointerDown;

    // The colour to come back to is taken when a press begins, not when the label is made, and it is put back only when a
    // press ends: a label recoloured since, which the pointer merely passes over, keeps its new colour.
    private Rgba _originalColor;

    // A property rather than a field: a component learns its node, and so the label beside it, only once it is attached.
    private Label _text => Node.GetOrAdd<Label>();

    // A second finger during a press neither starts the hold again nor takes the faded colour for the one to come back to.
    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!_isPointerDown)
        {
            (_initialTime, _isPointerDown, _originalColor) = (Clock.Time, true, _text.Color);
        }

        _text.Alpha = PressedAlpha;
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => EndPress();

    void IHoverHandler.OnPointerEnter()
    {
    }

    void IHoverHandler.OnPointerExit() => EndPress();

    protected override void OnFrame()
    {
        if (_isPointerDown && Clock.Time - _initialTime > HoldSeconds)
        {
            // The text as it is read: the tags that style it mean nothing where it is pasted.
            Essence(_text.PlainText).CopyToClipboard();
            EndPress();
        }
    }

    // A label hidden in mid-press hears no release: the press ends with it, so that it comes back in its own colour and copies
    // only after a new hold, not at once on its return.
    protected override void OnDisabled() => EndPress();

    private string Essence(string text) =>
        _onlyNumbers ? string.Concat(text.Where(character => char.IsAsciiDigit(character) || character == '.'))
        : _prefixToRemove.Length > 0 ? text.Replace(_prefixToRemove, "")
        : text;

    private void EndPress()
    {
        if (_isPointerDown)
        {
            (_isPointerDown, _text.Color) = (false, _originalColor);
        }
    }
}
