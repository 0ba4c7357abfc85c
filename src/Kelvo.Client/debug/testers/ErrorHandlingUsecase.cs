using com.kelvo.popups;

namespace com.kelvo.debug;

/// <summary>Shows an error on a card whose button copies it.</summary>
/// <remarks>
/// Only the developer's test bench opens it. The purchases and the dressing room tell the player of their errors through the
/// error popups, so none of them keeps a card of its own that nothing would open.
/// </remarks>
public sealed class ErrorHandlingUsecase : Component
{
    private readonly CardPopUpController debugPopupCard = new();
    private string _errorMessage = "";

    public void ShowErrorDialog(string title, string errorMessage)
    {
        _errorMessage = errorMessage;
        debugPopupCard.Open();
        debugPopupCard.Card.Display(new CardPopUpData(title, "Got error : " + errorMessage, "Copy error to clipboard.", showImage: false));
    }

    protected override Node Build() => Box("DebugErrorCard", debugPopupCard.Hidden());

    protected override void OnCreated() => debugPopupCard.Card.Button.Clicked += () =>
    {
        _errorMessage.CopyToClipboard();
        debugPopupCard.Close();
    };
}
