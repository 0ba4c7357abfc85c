namespace com.kelvo.popups;

/// <summary>The words of an <see cref="InfoPopup"/>.</summary>
public readonly record struct InfoPopUpData(string Title, string Content, string Button);

/// <summary>A plain panel with a title, a text and one button.</summary>
public sealed class InfoPopup : Component
{
    private readonly Label _titleLabel = Label(Font.Title).Centered();
    private readonly Label _contentLabel = Label(Font.Body, color: Palette.InkSoft).Centered();
    // The button's label is the button's own text.
    private readonly PillButton _button = PrimaryButton("Confirm", "");
    private InfoPopUpData _data = new("", "", "");
    private Action? _clickAction;

    public void Display(InfoPopUpData data, Action? clickAction)
    {
        (_data, _clickAction) = (data, clickAction);
        Refresh();
    }

    public void Refresh() => (_titleLabel.Text, _contentLabel.Text, _button.Text) = _data;

    public void OnClick() => _clickAction?.Invoke();

    protected override Node Build() => Box("InfoPopup", Dimmer(), Dialog("Dialog", _titleLabel, _contentLabel, Gap(0), _button)).Overlay();

    protected override void OnCreated() => _button.Clicked += OnClick;

    protected override void OnEnabled() => Refresh();
}
