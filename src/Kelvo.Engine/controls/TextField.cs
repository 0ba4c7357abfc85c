using System.Diagnostics.CodeAnalysis;

namespace com.kelvo.engine;

/// <summary>Text that the player can type, select and paste into. It draws no box of its own.</summary>
public sealed partial class TextField : Component, ILayoutSize
{
    private const float PlaceholderAlpha = 0.45f;

    /// <summary>Leaves room for the caret at either end of the text.</summary>
    private const float CaretRoom = 2;

    private readonly EditBuffer _buffer = new();
    private readonly Node _window;
    private readonly TextCursor _cursor;

    public TextField(TextStyle style)
    {
        Label = new Label("", style) { ReadsTags = false, Wrap = false, Ellipsis = false };
        Placeholder = new Label("", style) { Color = Rgba.Black.WithAlpha(PlaceholderAlpha) };
        _cursor = Label.Node.Add(new TextCursor(Label, _buffer) { Enabled = false });
        _window = new Node("Window", Placeholder, Label);
        _window.Add(new Mask { Insets = (-CaretRoom, 0) });
    }

    /// <summary>Raised when the player or code changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when Enter ends the editing of a single line, before <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    public event Action? EditBegan;

    public event Action<string>? EditEnded;

    /// <summary>Shows the text; set its colour and alignment, but not its text.</summary>
    public Label Label { get; }

    /// <summary>Shows while the field is empty.</summary>
    public Label Placeholder { get; }

    /// <summary>What code writes here is subject to neither the limit nor the validator.</summary>
    [AllowNull]
    public string Text
    {
        get => _buffer.Text;
        set => Edit(buffer => buffer.SetText(value ?? ""));
    }

    public int CaretPosition
    {
        get => _buffer.Caret;
        set => Edit(buffer => buffer.MoveTo(value));
    }

    public string SelectedText => _buffer.Selected;

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public CharacterValidator? Validator { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>The height in lines. With more than one, text wraps and Enter starts a new line.</summary>
    public int Lines
    {
        get;
        set
        {
            Relayout(ref field, Math.Max(1, value));
            Label.Wrap = IsMultiline;
            Label.VerticalAlign = Placeholder.VerticalAlign = IsMultiline ? Align.Start : Align.Center;
        }
    } = 1;

    public Insets Padding
    {
        get;
        set
        {
            Relayout(ref field, value);
            _window.SetOffsets(new Vector2(value.Left, value.Bottom), -new Vector2(value.Right, value.Top));
        }
    }

    public bool IsFocused => Keyboard.Focus == this;

    private bool IsMultiline => Lines > 1;

    private bool CanEdit => Interactable && Node.InteractableInTree;

    /// <summary>Writes the text without raising <see cref="Changed"/>.</summary>
    public void SetSilently(string? text)
    {
        _buffer.SetText(text ?? "");
        Show();
    }

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        if (IsFocused || !IsLive || !CanEdit)
        {
            return;
        }

        Keyboard.Focus = this;
        _cursor.Enabled = true;
        CaretPosition = Text.Length;
        EditBegan?.Invoke();
    }

    public void Unfocus()
    {
        if (IsFocused)
        {
            Keyboard.Focus = null;
        }
    }

    public void SelectAll() => Edit(static buffer => buffer.Select(0, buffer.Text.Length));

    Extent ILayoutSize.Measure(Axis axis) => axis == Axis.Horizontal
        ? new Extent(Padding.Horizontal, Padding.Horizontal, Flex: 1)
        : Extent.Exactly(Lines * Label.Style.Size * Label.Style.LineHeight + Padding.Vertical);

    protected override Node Build() => new(nameof(TextField), _window);

    protected override void OnFrame()
    {
        if (!CanEdit)
        {
            Unfocus();
        }
    }

    private void Edit(Action<EditBuffer> change)
    {
        var before = Text;
        change(_buffer);
        Show();
        if (Text != before)
        {
            Changed?.Invoke(Text);
        }
    }

    private void Show()
    {
        Label.Text = Text;
        Placeholder.Node.Active = Text.Length == 0;
        _cursor.Wake();
        Label.Node.AnchoredPosition = IsFocused ? ScrollToCaret() : Vector2.Zero;
    }

    /// <summary>The place of the label that shows the caret, moving it least and leaving no needless gap after the text.</summary>
    private Vector2 ScrollToCaret()
    {
        var (caret, layout, view) = (_cursor.CaretBounds, Label.Layout, _window.Size);
        var position = Label.Node.AnchoredPosition;
        if (IsMultiline)
        {
            var down = Math.Max(caret.Bottom - view.Y, Math.Min(position.Y, caret.Top));
            return new Vector2(0, Math.Clamp(down, 0, Math.Max(0, layout.Size.Y - view.Y)));
        }

        var line = layout.Lines[0];
        var along = Math.Max(caret.Left - view.X, Math.Min(-position.X, caret.Left));
        return new Vector2(-Math.Clamp(along, Math.Min(0, line.Left), Math.Max(0, line.Left + line.Width - view.X)), 0);
    }
}
