namespace com.kelvo.gamedata;

/// <summary>What the items of a category do to the avatar.</summary>
public enum CategoryType
{
    None = 0,
    Model = 1,
    Hair = 2,
    Garment = 3,
    Makeup = 4,
    Background = 5,
}
