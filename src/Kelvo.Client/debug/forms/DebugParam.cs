using System.Globalization;

// Every namespace of the client lies under its feature's, here the debug tools': the parameters are in it, and the form and
// its rows in its ui namespace below.
namespace com.kelvo.debug;

/// <summary>The kinds of value that a debug form asks for, one row template each.</summary>
public enum ParamType
{
    Dropdown,
    Input,
    Slider,
    Toggle,
}

/// <summary>One value that a debug action asks for; the form's row for its kind shows and edits it.</summary>
public abstract class DebugParam
{
    /// <summary>The control's value as the caller's type: as it is, or converted between plain values.</summary>
    public abstract T GetResult<T>();

    // Texts are read as numbers in the invariant culture, so that "1.5" typed into a form is the same value on every machine.
    protected static T Converted<T>(object value) =>
        value is T result ? result : (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);
}

/// <summary>A choice; its result is the index together with the very list of options.</summary>
public sealed class DropDownParam(string title, List<string> options) : DebugParam
{
    private readonly List<string> _options = options;
    private readonly string _title = title;
    private Dropdown? _dropdown;

    public void SetUI(Label titleText, Dropdown dropdown)
    {
        (titleText.Text, dropdown.Options, _dropdown) = (_title, _options, dropdown.Named(_title));
    }

    public override T GetResult<T>() => Converted<T>((_dropdown?.Value ?? 0, _options));
}

/// <summary>A line of text, which keeps what its row holds unless a default is given.</summary>
/// <remarks>The default value may be left out: an empty default and a missing one both keep the row's own text, so the actions
/// that have none to give need not spell out an empty one.</remarks>
public sealed class InputParam(string title, string placeholder, string defaultValue = "") : DebugParam
{
    private readonly string _title = title;
    private readonly string _placeholder = placeholder;
    private readonly string _defaultValue = defaultValue;
    private TextField? _inputField;

    public void SetUI(Label titleText, TextField inputField, Label? placeholderText)
    {
        (titleText.Text, _inputField) = (_title, inputField.Named(_title));
        if (placeholderText is not null && _placeholder.Length > 0)
        {
            placeholderText.Text = _placeholder;
        }

        if (_defaultValue.Length > 0)
        {
            inputField.Text = _defaultValue;
        }
    }

    public override T GetResult<T>() => Converted<T>(_inputField?.Text ?? "");
}

/// <summary>A number in a range: whole unless the range is given in floats.</summary>
public sealed class SliderParam : DebugParam
{
    private readonly string _title;
    private readonly (float Min, float Max) _rangeFloat;
    private readonly (int Min, int Max) _rangeInt;
    private readonly bool _isFloat;
    private Slider? _slider;

    public SliderParam(string title, int min, int max) => (_title, _rangeInt, _isFloat) = (title, (min, max), false);

    public SliderParam(string title, float min, float max) => (_title, _rangeFloat, _isFloat) = (title, (min, max), true);

    public bool isFloat => _isFloat;

    public void SetUI(Label titleText, Slider slider)
    {
        (titleText.Text, _slider) = (_title, slider);
        slider.Node.Name = _title;
        (slider.Min, slider.Max) = _isFloat ? _rangeFloat : (_rangeInt.Min, _rangeInt.Max);
    }

    public override T GetResult<T>() => Converted<T>(ValueOf(_slider?.Value ?? 0));

    /// <summary>The value as a float, or cut to a whole number.</summary>
    public object ValueOf(float value) => _isFloat ? value : (int)value;
}

/// <summary>A switch, whose state follows the row's toggle until the form lets it go.</summary>
public sealed class ToggleParam(string title, bool value) : DebugParam, IDisposable
{
    private Toggle? _toggle;

    public string title = title;

    public bool value = value;

    public void SetUI(Label titleText, Toggle toggle)
    {
        (_toggle, titleText.Text) = (toggle.Named(title), title);
        toggle.SetSilently(value);
        toggle.Changed += OnToggleValueUpdated;
    }

    public void OnToggleValueUpdated(bool isOn) => value = isOn;

    public override T GetResult<T>() => Converted<T>(_toggle?.IsOn ?? value);

    // A parameter is let go when the form that showed it is cleared. Only its own listener is taken off the toggle,
    // so that nothing else listening to the same control loses its handler.
    public void Dispose() => _toggle?.Changed -= OnToggleValueUpdated;
}
