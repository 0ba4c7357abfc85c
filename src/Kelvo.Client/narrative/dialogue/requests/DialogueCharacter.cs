using static com.kelvo.narrative.FullScreenDialogueSentence;

namespace com.kelvo.narrative;

/// <summary>The speaker of a sentence.</summary>
public sealed class DialogueCharacter
{
    public DialogueCharacter()
    {
    }

    /// <summary>
    /// One of the two guides, whose pictures the view holds itself. The emotion and body position are taken as the guide's line
    /// gives them, but change nothing about who speaks.
    /// </summary>
    public DialogueCharacter(Characters character, Emotions emotion, BodyPositions bodyPosition)
    {
        _ = (emotion, bodyPosition);
        (Id, Name) = ((short)character, character.ToString().ToLowerInvariant().FirstLetterToUpper());
    }

    public DialogueCharacter(CharacterDetails character) =>
        (Id, Name, ImageSprite) = (character.id, character.displayName, character.GetSprite());

    public short Id { get; }

    public string? Name { get; }

    /// <summary>Null for a guide, and while the portrait is not on the device.</summary>
    public Sprite? ImageSprite { get; }
}
