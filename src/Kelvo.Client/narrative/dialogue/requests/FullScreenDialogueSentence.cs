namespace com.kelvo.narrative;

/// <summary>A sentence of a full-screen conversation, with its staging.</summary>
public sealed class FullScreenDialogueSentence : DialogueSentence
{
    public FullScreenDialogueSentence(
        AnimationType animation,
        Characters character,
        Emotions emotion,
        BodyPositions bodyPosition,
        Backgrounds background,
        string text,
        int giftId)
    {
        (Animation, Character, Emotion, BodyPosition, Background) = (animation, character, emotion, bodyPosition, background);
        (this.text, this.giftId, this.character) = (text, giftId, new DialogueCharacter(character, emotion, bodyPosition));
    }

    public enum AnimationType
    {
        NONE = 0,
        FROM_LEFT = 1,
        FROM_RIGHT = 2,
        TO_LEFT = 3,
        TO_RIGHT = 4,
        HIDE = 5,
    }

    public enum Characters
    {
        ORSA = 1,
        ZOV = 2,
    }

    public enum Emotions
    {
        ANGRY = 0,
        HAPPY = 1,
    }

    public enum BodyPositions
    {
        IDLE = 0,
        CROSSED_ARMS = 1,
    }

    public enum Backgrounds
    {
        NONE = 0,
        DEFAULT = 1,
    }

    /// <summary>How the speaker enters or leaves before this sentence.</summary>
    public AnimationType Animation { get; }

    public Characters Character { get; }

    public Emotions Emotion { get; }

    public BodyPositions BodyPosition { get; }

    public Backgrounds Background { get; }

    /// <summary>Above 0, the gift box handed out when the player taps past this sentence.</summary>
    public int giftId { get; }

    public string? backgroundUrl { get; set; }

    public string? backgroundSavePath { get; set; }
}
