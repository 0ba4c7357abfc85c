namespace com.kelvo.debug;

/// <summary>The form in which a debug action asks for values, and the box in which one shows a longer text.</summary>
public sealed class DebugParamsController : Component
{
    private const float TextHeight = 360;

    private readonly Node _paramParent = Column("Params", gap: Space.M);
    private readonly Label _dialogueBoxText = Label(Font.Small).Verbatim();
    private List<DebugParam> _allParams = [];
    private Action<List<DebugParam>>? _onSubmit;
    private Node _container = null!;
    private Node _dialogueBox = null!;

    public void Initialize(Action<List<DebugParam>> onSubmit, params DebugParam[] parameters)
    {
        foreach (var row in _paramParent.Children.ToArray())
        {
            row.Destroy();
        }

        (_onSubmit, _allParams) = (onSubmit, [.. parameters]);
        _allParams.ForEach(parameter => _paramParent.AddChild(parameter.BuildRow()));
        _container.Active = true;
    }

    /// <summary>The form stays open, so that it can be submitted again.</summary>
    public void Submit() => _onSubmit?.Invoke(_allParams);

    public void Close() => _container.Active = false;

    public void SetDialogueBoxText(string text) => _dialogueBoxText.Text = text;

    public void ActivateDialogueBox(bool active) => _dialogueBox.Active = active;

    protected override Node Build() =>
        Box("DebugParams",
            _container = Box("DebugForm",
                Dimmer(),
                Dialog("Form",
                    _paramParent,
                    Gap(Space.XS),
                    PrimaryButton("SubmitForm", "Submit", Submit),
                    TextButton("CloseForm", "Close", Close))).Hidden(),
            _dialogueBox = Box("DebugText",
                Dimmer(),
                Dialog("Text",
                    new ScrollView(Axis.Vertical, Column("Content", _dialogueBoxText)).High(TextHeight),
                    OutlineButton("CloseText", "Close", () => ActivateDialogueBox(false)))).Hidden());
}
