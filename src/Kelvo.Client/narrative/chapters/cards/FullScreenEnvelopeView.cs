namespace com.kelvo.narrative;

/// <summary>The invitation to a chapter: a card with the player's name rises from its envelope.</summary>
public sealed partial class FullScreenEnvelopeView : Component
{
    // Read-only, so that none may put another signal in its place, which would leave the listeners already added deaf to the
    // button.
    public readonly Signal OnButtonClicked = new();

    public Signal OnOpened { get; } = new();

    public Signal OnClosed { get; } = new();

    public void SetData(FullScreenEnvelopeData data) => _username.Text = data.Username;

    public void SetSprites(List<(ImageTypes Type, Sprite? Sprite)> sprites)
    {
        foreach (var (type, sprite) in sprites)
        {
            var picture = type switch
            {
                ImageTypes.EnvelopeFront => _envelopleFrontImage,
                ImageTypes.EnvelopeBack => _envelopeBackImage,
                ImageTypes.EnvelopeCard => _cardBackground,
                _ => null,
            };
            picture?.Replace(sprite);
            if (type == ImageTypes.EnvelopeFront)
            {
                _mask.Sprite = sprite;
            }
        }
    }

    public void Show()
    {
        OnOpened.Dispatch();
        PlayOpening();
    }

    protected override void OnDestroyed() =>
        Array.ForEach([_envelopleFrontImage, _envelopeBackImage, _cardBackground], picture => picture.Replace(null));

    private void Accept()
    {
        if (!_button.Interactable)
        {
            return;
        }

        OnButtonClicked.Dispatch();
        StopOpening();
        _button.Interactable = false;
        this.WaitForNextFrame(Node.Destroy);
        OnClosed.Dispatch();
    }
}
