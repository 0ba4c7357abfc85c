namespace com.kelvo.photoshoot;

/// <summary>The parts of the model that a look must cover.</summary>
public enum Covers
{
    Top,
    Bottom,
    Shoes,
}
