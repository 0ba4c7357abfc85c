namespace com.kelvo.popups;

/// <summary>
/// A card that is opened by kind; its one button raises <see cref="LegacyPopup.ButtonClicked"/>. It comes and goes by the
/// shared frame's transition, which calls <see cref="LegacyPopup.OnOpened"/> and <see cref="LegacyPopup.OnClosed"/> as it
/// ends, in place of an "Open" and a "Close" animation trigger.
/// </summary>
public sealed class CardPopUpController : FramedLegacyPopup
{
    public CardPopUpAdapter Card { get; } = new();

    protected override Node Build() => Frame("CardPopUp", Card);

    protected override void OnEnabled() => Card.Button.Clicked += InvokeButtonClickedEvent;

    protected override void OnDisabled() => Card.Button.Clicked -= InvokeButtonClickedEvent;
}
