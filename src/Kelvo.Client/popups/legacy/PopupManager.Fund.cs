/*
 * Hands out the shared fashion-fund view, hooked to the popup count; showing it is left to the
 * caller.
 */
using com.kelvo.rewards;

namespace com.kelvo.popups;

public sealed partial class PopupManager
{
    public FashionFundDetailsView GetFashionFundPopup()
    {
        var popup = Shared<FashionFundDetailsView>();
        Count(popup.OnOpened, popup.OnClosed);
        return popup;
    }
}
