using static com.kelvo.debug.DeveloperUi;

namespace com.kelvo.debug.ui;

/// <summary>A row of a debug form, which shows one parameter of its own kind.</summary>
public abstract class DebugParamUI : Component
{
    public abstract void Initialize(DebugParam param);
}

// Only the form makes rows, and it hands each a parameter of the row's own kind; a row handed another kind stays as it was built.
public sealed class DebugDropDown : DebugParamUI
{
    private readonly Dropdown _dropdown = Choice("DebugChoice");
    private readonly Label _titleText = Heading("");
    private DropDownParam? _dropDownParam;

    public override void Initialize(DebugParam param)
    {
        _dropDownParam = param as DropDownParam;
        _dropDownParam?.SetUI(_titleText, _dropdown);
    }

    protected override Node Build() => Column("DebugDropDown", gap: Space.XS, _titleText, _dropdown);
}

public sealed class DebugInput : DebugParamUI
{
    private readonly Label _titleText = Heading("");
    private readonly TextField _inputField = Field("DebugField");
    private readonly Label _placeholderText;
    private InputParam? _inputParam;

    public DebugInput() => _placeholderText = _inputField.Placeholder;

    public override void Initialize(DebugParam param)
    {
        _inputParam = param as InputParam;
        _inputParam?.SetUI(_titleText, _inputField, _placeholderText);
    }

    protected override Node Build() => Column("DebugInput", gap: Space.XS, _titleText, Framed(_inputField));
}

public sealed class DebugSlider : DebugParamUI
{
    private readonly Label _titleText = Heading("");
    private readonly Label _valueText = Label(Font.Figures, "0");
    private Slider _slider = null!;
    private SliderParam? _sliderParam;

    public override void Initialize(DebugParam param)
    {
        if ((_sliderParam = param as SliderParam) is { } slider)
        {
            slider.SetUI(_titleText, _slider);

            // Written at once as well as on every change, so that the row never shows a figure that the slider does not hold.
            OnValueChange(_slider.Value);
        }
    }

    /// <summary>Shows the value as the parameter will hand it over.</summary>
    public void OnValueChange(float value) => _valueText.Text = $"{_sliderParam?.ValueOf(value) ?? value}";

    protected override Node Build()
    {
        var (fill, handle) = (Fill(Palette.Ink, Corners.Round), Fill(Palette.Gold, Corners.Round).Sized(Space.XL));
        var track = Box("DebugSliderTrack", fill, handle).High(Space.S).Background(Palette.Hairline, Corners.Round);
        _slider = track.Add(new Slider(fill, handle));
        _slider.Changed += OnValueChange;
        return Column("DebugSlider", gap: Space.M, Setting(_titleText, _valueText), track);
    }
}

public sealed class DebugToggle : DebugParamUI
{
    private readonly Label _titleText = Label(Font.Body, "");
    private readonly Toggle _toggle = Switch("DebugSwitch");

    public override void Initialize(DebugParam param)
    {
        if (param is ToggleParam toggle)
        {
            toggle.SetUI(_titleText, _toggle);
        }
        else
        {
            Log.Error("The param is not toggle type.");
        }
    }

    protected override Node Build() => Setting(_titleText, _toggle);
}
