/*
 * Opens the chapter invitation as a child of the popup container, filled and wired before its
 * opening starts.
 */
using com.kelvo.narrative;

namespace com.kelvo.popups;

public sealed partial class PopupManager
{
    public void ShowFullScreenEnvelope(FullScreenEnvelopeData data, List<(ImageTypes Type, Sprite? Sprite)> sprites, Action onButtonClicked)
    {
        var envelope = Container.AddChild(new FullScreenEnvelopeView());
        envelope.SetData(data);
        envelope.SetSprites(sprites);
        envelope.OnButtonClicked.AddListener(onButtonClicked);
        // Has to come before Show(), which dispatches OnOpened at once; a listener added later
        // would miss it.
        Count(envelope.OnOpened, envelope.OnClosed);
        envelope.Show();
    }
}
