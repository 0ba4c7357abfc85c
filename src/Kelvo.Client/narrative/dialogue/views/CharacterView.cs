namespace com.kelvo.narrative;

/// <summary>A speaker's portrait: all of it, or her face in a disc.</summary>
public sealed class CharacterView(bool closeUp = false) : Component
{
    // Every portrait is framed alike, so one enlargement centres any face.
    private static readonly Vector2 CloseUpMin = new(-1.15f, -2.08f);
    private static readonly Vector2 CloseUpMax = new(2.15f, 1.22f);

    private readonly Picture _characterImage = new();

    public void SetCharacter(DialogueCharacter? character) => SetSprite(character?.ImageSprite);

    public void SetSprite(Sprite? picture) => _characterImage.Sprite = picture;

    public void Reset() => SetSprite(null);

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
