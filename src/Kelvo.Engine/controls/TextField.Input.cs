/*
 * Turns keys, typed text and pointer events into changes of the field's one EditBuffer. Each
 * change runs through Edit, which then redraws the label, scrolls to the caret and raises Changed
 * only if the text differs. Pointer positions become caret positions through the label's layout. A
 * press sets the caret and with it the anchor, from which a drag then stretches the selection.
 */
namespace com.kelvo.engine;

// Typing, editing keys, and selecting with the pointer.
public sealed partial class TextField : IKeyHandler, IPressHandler, IClickHandler, IDragHandler
{
    private const float DoubleClickSeconds = 0.35f;

    /// <summary>
    /// Makes the time since the last click infinite at first, so the first click cannot count as a
    /// double one.
    /// </summary>
    private float _lastClickTime = float.NegativeInfinity;
    private int _lastClickPosition;

    void IKeyHandler.OnText(string text) => Insert(text);

    void IKeyHandler.OnKey(Key key, bool shift)
    {
        switch (key)
        {
            case Key.Left or Key.Right or Key.Up or Key.Down or Key.Home or Key.End:
                Edit(buffer => buffer.MoveTo(CaretAfter(key, shift), extend: shift));
                break;
            case Key.Backspace or Key.Delete:
                // The position matters only without a selection. At either end of the text it
                // equals the caret, so nothing is deleted.
                Edit(buffer => buffer.DeleteTowards(key == Key.Backspace ? buffer.Before : buffer.After));
                break;
            case Key.Enter when IsMultiline:
                Insert("\n");
                break;
            case Key.Enter:
                Submitted?.Invoke(Text);
                Unfocus();
                break;
            case Key.Escape or Key.Tab:
                Unfocus();
                break;
            case Key.SelectAll:
                SelectAll();
                break;
            case Key.Copy when _buffer.HasSelection:
                App.Clipboard = SelectedText;
                break;
            case Key.Cut when _buffer.HasSelection:
                App.Clipboard = SelectedText;
                // A selection exists here, so DeleteTowards removes it and ignores the position.
                Edit(static buffer => buffer.DeleteTowards(buffer.Caret));
                break;
            case Key.Paste:
                Insert(App.Clipboard);
                break;
        }
    }

    void IKeyHandler.OnFocusLost()
    {
        _cursor.Enabled = false;
        Show();
        EditEnded?.Invoke(Text);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        // Read first: taking the focus scrolls a long text to its end.
        var position = CaretUnder(pointer);
        var scrolled = Label.Node.AnchoredPosition;
        Focus();
        // Focus does nothing when the field is not live or cannot be edited.
        if (IsFocused)
        {
            // Must precede the caret change, since ScrollToCaret moves the label as little as it
            // can from its present place.
            Label.Node.AnchoredPosition = scrolled;
            CaretPosition = position;
        }
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        var position = CaretUnder(pointer);
        if (IsFocused && position == _lastClickPosition && Clock.UnscaledTime - _lastClickTime < DoubleClickSeconds)
        {
            Edit(buffer => buffer.SelectWordAt(position));
        }

        (_lastClickTime, _lastClickPosition) = (Clock.UnscaledTime, position);
    }

    bool IDragHandler.WantsDrag(PointerEvent pointer) => IsFocused && (IsMultiline || pointer.MainAxis == Axis.Horizontal);

    void IDragHandler.OnDragBegan(PointerEvent pointer) => SelectTo(pointer);

    void IDragHandler.OnDragged(PointerEvent pointer) => SelectTo(pointer);

    void IDragHandler.OnDragEnded(PointerEvent pointer) => SelectTo(pointer);

    private int CaretUnder(PointerEvent pointer) => Label.Layout.CaretNear(Label.ToTextPoint(pointer.Position));

    private void SelectTo(PointerEvent pointer) => Edit(buffer => buffer.MoveTo(CaretUnder(pointer), extend: true));

    private void Insert(string typed)
    {
        // Tabs become spaces before control characters are dropped, or they would vanish: on a
        // single line "a\tb\r\nc" gives "a b c".
        var text = typed.ReplaceLineEndings(IsMultiline ? "\n" : " ").Replace('\t', ' ');
        var printable = string.Concat(text.Where(character => character == '\n' || !char.IsControl(character)));
        Edit(buffer => buffer.Insert(printable, CharacterLimit, Validator));
    }

    private int CaretAfter(Key key, bool shift)
    {
        var caret = _cursor.CaretBounds;
        // With 1 to 3 selected, Left goes to 1 and Right to 3, wherever the caret is.
        var collapses = _buffer.HasSelection && !shift;
        // Up and Down aim one caret height from its middle: a caret from 20 to 40 looks at 10 or
        // 50.
        return key switch
        {
            Key.Left => collapses ? _buffer.SelectionStart : _buffer.Before,
            Key.Right => collapses ? _buffer.SelectionEnd : _buffer.After,
            Key.Home => Label.Layout.LineOf(_buffer.Caret).Start,
            Key.End => Label.Layout.LineOf(_buffer.Caret).End,
            _ => Label.Layout.CaretNear(new Vector2(caret.Left, caret.MidY + (key == Key.Up ? -caret.Height : caret.Height))),
        };
    }
}
