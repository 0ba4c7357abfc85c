using com.kelvo.platform;
using com.kelvo.popups;

namespace com.kelvo.app;

/// <summary>Asks for an in-app message of the engagement service to be shown.</summary>
public sealed record InAppMessagePopupData(InAppMessage Message) : IPopupData, ICancelable
{
    public Action OnCancel => () => OutsideServices.InAppMessageListener?.OnDismissed(Message);

    public int Priority => 0;
    public bool IsInstantiable => true;
    public bool ShowDarkBackground => true;
    public bool IsStackable => true;
    public Type ViewClass => typeof(InAppMessagePopup);
}

/// <summary>An in-app message, with a button for each of its links.</summary>
public sealed class InAppMessagePopup : FramedPopup<InAppMessagePopupData>
{
    private readonly Label _header = Label(Font.Title).Centered();
    private readonly Label _text = Label(Font.Body, color: Palette.InkSoft).Centered();
    private readonly Node _buttons = Column("Buttons", gap: Space.S, padding: (0, Space.S, 0, 0));
    private Action? _dismiss;

    public static void Present(InAppMessage message) => ServiceLocator.Get<IPopupsService>()?.Show(new InAppMessagePopupData(message));

    protected override void Display(InAppMessagePopupData data)
    {
        var message = data.Message;
        OutsideServices.InAppMessageListener?.OnBeforeDisplayed(message);
        (_header.Text, _text.Text, _dismiss) = (message.Header ?? "", message.Text ?? "", data.OnCancel);
        foreach (var button in message.Buttons ?? [])
        {
            _buttons.AddChild(PrimaryButton(
                "AcceptInvitation",
                button.Text,
                () => Leave(() => OutsideServices.InAppMessageListener?.OnButtonClicked(message, button))));
        }
    }

    protected override Node Build() =>
        Frame("InAppMessage",
            Dialog("Panel", PopupFrame.Crest(Icons.Flag), _header, _text, _buttons,
                CloseButton(() => Leave(_dismiss)).Named("CloseInvitation")));

    // The answer waits for the popup to go, so that whatever its link opens does not land on top of it.
    private void Leave(Action? answer)
    {
        if (!IsHiding)
        {
            OnHideFinished += answer;
            Hide();
        }
    }
}
