namespace com.kelvo.narrative;

/// <summary>A speaker's portrait: all of it, or her face in a disc.</summary>
/// <param name="colorWhenNoImage">Fills the frame while there is no portrait.</param>
public sealed class CharacterView(bool closeUp = false, Rgba? colorWhenNoImage = null) : Component
{
    // Every portrait is framed alike, so one enlargement centres any face.
    private static readonly Vector2 CloseUpMin = new(-1.15f, -2.08f);
    private static readonly Vector2 CloseUpMax = new(2.15f, 1.22f);

    private readonly Picture _characterImage = new();

    private readonly Rgba _colorWhenNoImage = colorWhenNoImage ?? Rgba.Clear;

    public void SetCharacter(DialogueCharacter? character)
    {
        if (character?.ImageSprite is { } picture)
        {
            SetSprite(picture);
        }
        else
        {
            Reset();
        }
    }

    public void SetSprite(Sprite? picture)
    {
        _characterImage.Color = Rgba.White;
        _characterImage.Sprite = picture;
    }

    // A picture without a sprite draws nothing to tint; its placeholder fills the frame with the colour until a sprite comes.
    public void Reset()
    {
        _characterImage.Sprite = null;
        _characterImage.Placeholder = _colorWhenNoImage;
    }

    protected override Node Build()
    {
        if (!closeUp)
        {
            return Box("Character", _characterImage);
        }

        (_characterImage.Node.AnchorMin, _characterImage.Node.AnchorMax) = (CloseUpMin, CloseUpMax);
        _characterImage.Node.IgnoresLayout = true;
        return Box("Face", _characterImage).Background(Palette.GoldWash, Corners.Round).Clipped(Corners.Round).PassThrough();
    }
}
