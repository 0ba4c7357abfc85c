using System.Globalization;
using static com.kelvo.debug.DeveloperUi;

namespace com.kelvo.debug;

/// <summary>One value that a debug action asks for. It makes its own row of the form.</summary>
public abstract class DebugParam
{
    protected abstract object Value { get; }

    public T GetResult<T>() => Value is T result ? result : (T)Convert.ChangeType(Value, typeof(T), CultureInfo.InvariantCulture);

    public abstract Node BuildRow();
}

/// <summary>A choice; its result is the index together with the options.</summary>
public sealed class DropDownParam(string title, List<string> options) : DebugParam
{
    private readonly Dropdown _dropdown = Choice(title).Also(list => list.Options = options);

    protected override object Value => (_dropdown.Value, options);

    public override Node BuildRow() => Column("DebugDropDown", gap: Space.XS, Heading(title), _dropdown);
}

/// <summary>A line of text.</summary>
public sealed class InputParam(string title, string placeholder, string defaultValue = "") : DebugParam
{
    private readonly TextField _inputField = Field(title).Also(input => (input.Placeholder.Text, input.Text) = (placeholder, defaultValue));

    protected override object Value => _inputField.Text;

    public override Node BuildRow() => Column("DebugInput", gap: Space.XS, Heading(title), Framed(_inputField));
}

/// <summary>A switch.</summary>
public sealed class ToggleParam(string title, bool value) : DebugParam
{
    private readonly Toggle _toggle = Switch(title).Also(toggle => toggle.SetSilently(value));

    protected override object Value => _toggle.IsOn;

    public override Node BuildRow() => Setting(Label(Font.Body, title), _toggle);
}

/// <summary>A number in a range, whole unless the range is given in floats.</summary>
public sealed class SliderParam(string title, float min, float max) : DebugParam
{
    private float _aboveMin;

    public SliderParam(string title, int min, int max)
        : this(title, (float)min, max) => isFloat = false;

    public bool isFloat { get; } = true;

    protected override object Value => isFloat ? Number : (object)(int)Number;

    private float Number => min + _aboveMin;

    public override Node BuildRow()
    {
        var valueText = Label(Font.Figures, $"{Value}");
        var (fill, handle) = (Fill(Palette.Ink, Corners.Round), Fill(Palette.Gold, Corners.Round).Sized(Space.XL));
        var slider = Box(title, fill, handle).High(Space.S).Background(Palette.Hairline, Corners.Round)
            .Add(new Slider(fill, handle) { Min = min, Max = max });
        slider.Changed += value =>
        {
            _aboveMin = value - min;
            valueText.Text = $"{Value}";
        };
        return Column("DebugSlider", gap: Space.M, Setting(Heading(title), valueText), slider);
    }
}
