namespace com.kelvo.debug.ui;

/// <summary>The form in which a debug action asks for values, and the box in which one shows a longer text.</summary>
public sealed class DebugParamsController : Component
{
    private const float TextHeight = 360;

    /// <summary>The row template of each kind of parameter.</summary>
    /// <remarks>Written in code, as no editor fills it, so a plain dictionary rather than a stored one; a kind's template is its row's
    /// constructor, and each call makes a fresh copy.</remarks>
    private readonly Dictionary<ParamType, Func<DebugParamUI>> _paramDB = new()
    {
        [ParamType.Dropdown] = () => new DebugDropDown(),
        [ParamType.Input] = () => new DebugInput(),
        [ParamType.Slider] = () => new DebugSlider(),
        [ParamType.Toggle] = () => new DebugToggle(),
    };

    private readonly Node _paramParent = Column("Params", gap: Space.M);
    private readonly Label _dialogueBoxText = Label(Font.Small).Verbatim();
    private readonly List<DebugParam> _allParams = [];
    private readonly List<DebugParamUI> _paramUIs = [];
    private Action<List<DebugParam>>? _onSubmit;
    private PillButton _submitButton = null!;
    private PillButton _exitButton = null!;
    private Node _container = null!;
    private Node? _dialogueBox;

    public void Initialize(Action<List<DebugParam>> onSubmit, params DebugParam[] parameters)
    {
        ClearParameters();
        _onSubmit = onSubmit;
        _allParams.AddRange(parameters);
        _allParams.ForEach(InitializeParameter);
        _container.Active = true;
    }

    /// <summary>The form stays open, so that it can be submitted again.</summary>
    public void Submit() => _onSubmit?.Invoke(_allParams);

    public void Close() => _container.Active = false;

    public void SetDialogueBoxText(string text) => _dialogueBoxText.Text = text;

    /// <summary>Shows or hides the text box; before the box is built there is none, and the call does nothing.</summary>
    public void ActivateDialogueBox(bool active) => _dialogueBox?.Active = active;

    private void ClearParameters()
    {
        _allParams.OfType<IDisposable>().ToList().ForEach(parameter => parameter.Dispose());
        _allParams.Clear();
        _onSubmit = null;
        _paramUIs.Where(row => !row.IsDestroyed).ToList().ForEach(row => row.Node.Destroy());
        _paramUIs.Clear();
    }

    /// <summary>A parameter of none of the known kinds gets no row.</summary>
    private void InitializeParameter(DebugParam param)
    {
        ParamType? kind = param switch
        {
            DropDownParam => ParamType.Dropdown,
            InputParam => ParamType.Input,
            SliderParam => ParamType.Slider,
            ToggleParam => ParamType.Toggle,
            _ => null,
        };
        if (kind is { } known)
        {
            var row = _paramParent.AddChild(_paramDB[known]());
            _paramUIs.Add(row);
            row.Initialize(param);
        }
    }

    protected override Node Build() =>
        Box("DebugParams",
            _container = Box("DebugForm",
                Dimmer(),
                Dialog("Form",
                    _paramParent,
                    Gap(Space.XS),
                    _submitButton = PrimaryButton("SubmitForm", "Submit", Submit),
                    _exitButton = TextButton("CloseForm", "Close", Close))).Hidden(),
            _dialogueBox = Box("DebugText",
                Dimmer(),
                Dialog("Text",
                    new ScrollView(Axis.Vertical, Column("Content", _dialogueBoxText)).High(TextHeight),
                    OutlineButton("CloseText", "Close", () => ActivateDialogueBox(false)))).Hidden());
}
