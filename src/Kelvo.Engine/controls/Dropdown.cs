namespace com.kelvo.engine;

/// <summary>A button whose caption shows one of several options, and which opens the list of them.</summary>
public sealed class Dropdown : Button
{
    private readonly Label _caption;
    private Node? _list;
    private int _value;

    /// <param name="caption">Shows the chosen option; the list takes its type and colour from it.</param>
    public Dropdown(Label caption)
    {
        _caption = caption;
        Clicked += Open;
    }

    /// <summary>Raised when the player or code chooses another option.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            Close();
            SetSilently(_value);
        }
    } = [];

    /// <summary>The position of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
            {
                Changed?.Invoke(_value);
            }
        }
    }

    public Rgba ListColor { get; set; } = Rgba.White;

    public bool IsOpen => _list is not null;

    /// <summary>Chooses an option without raising <see cref="Changed"/>.</summary>
    public void SetSilently(int value)
    {
        _value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        _caption.Text = Options.ElementAtOrDefault(_value);
    }

    /// <summary>Shows a prompt in place of a choice, so that picking any option is a change.</summary>
    public void Prompt(string text) => (_value, _caption.Text) = (-1, text);

    public void Open()
    {
        if (!IsOpen && Options.Count > 0)
        {
            _list = DropdownList.Show(this, _caption);
        }
    }

    public void Close()
    {
        _list?.Destroy();
        _list = null;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }
}
