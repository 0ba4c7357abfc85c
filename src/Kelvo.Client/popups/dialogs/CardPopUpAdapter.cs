using com.kelvo.platform;

namespace com.kelvo.popups;

/// <summary>What a card says.</summary>
public readonly record struct CardPopUpData(string Title, string Content, string Button, bool showImage);

/// <summary>The face of a card, with the signed-in user's id for support to ask about.</summary>
public sealed class CardPopUpAdapter : Component
{
    private readonly Node _image = PopupFrame.Crest(Icons.Warning);
    private readonly Label _titleLabel = Label(Font.Title).Centered();
    private readonly Label _contentLabel = Label(Font.Body, color: Palette.InkSoft).Centered().Lines(14);
    private readonly Label _cloudIdLabel = Label(Font.Caption, color: Palette.InkFaint).Centered().OneLine();
    private CardPopUpData _data = new("", "", "", showImage: false);

    /// <summary>The card's one button, whose label is its own text; the controller listens to it.</summary>
    public PillButton Button { get; } = PrimaryButton("Confirm", "");

    public void Display(CardPopUpData data)
    {
        _data = data;
        Refresh();
    }

    public void Refresh()
    {
        (_titleLabel.Text, _contentLabel.Text, Button.Text, _image.Active) = _data;
        _cloudIdLabel.Text = OutsideServices.SignIn?.CurrentUser?.UserId ?? "";
    }

    protected override Node Build() => Dialog("Card", _image, _titleLabel, _contentLabel, _cloudIdLabel, Button);

    protected override void OnEnabled() => Refresh();
}
