using com.kelvo.ui.components;

namespace com.kelvo.rewardtrack;

/// <summary>A small reward, darker the further it is out of reach.</summary>
public sealed class RewardWidget : GenericListItem<RewardViewModel>
{
    private readonly Label _label = Label(Font.Caption).Centered().OneLine();
    private readonly Picture _image = Emblem(null, 56);
    private readonly Shape _background = Fill(Palette.Paper, Radii.Card);
    private Button _button = null!;

    // The colours are init-only properties rather than fields: whoever places the widget sets them when it is made, and none
    // can be changed afterwards, when the widget would go on showing the old colour until its next refresh.
    public Rgba lockedColor { get; init; } = new(0.2f, 0.2f, 0.2f, 1);
    public Rgba notEnoughPointsColor { get; init; } = new(0.4f, 0.4f, 0.4f, 1);
    public Rgba availableColor { get; init; } = Rgba.White;
    public Rgba claimedColor { get; init; } = new(0.8f, 0.8f, 0.8f, 1);

    public override void Refresh()
    {
        (_label.Text, _image.Sprite) = (data.Title, data.Image);
        // A state without a colour of its own is shown as available: a small tile is not worth failing the list over.
        _image.Color = _background.Color = data.State switch
        {
            RewardViewModel.States.UnavailableNotEnoughPoints => notEnoughPointsColor,
            RewardViewModel.States.UnavailableLocked => lockedColor,
            RewardViewModel.States.Collected => claimedColor,
            _ => availableColor,
        };
    }

    // The whole tile is the button: a tap anywhere on it passes its reward on.
    protected override Node Build() =>
        (_button = Column("RewardWidget", gap: Space.XS, Box("Tile", _background, _image).High(72), _label).Wide(88).Tappable()).Node;

    // Heard only while the widget is enabled: a widget switched off on a shown node would otherwise still pass taps on.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        _button.Clicked += InvokeOnClicked;
    }

    protected override void OnDisabled() => _button.Clicked -= InvokeOnClicked;
}
