namespace com.kelvo.gamedata;

/// <summary>Which of the device's asset scales the items of a category are drawn at.</summary>
public enum CategoryScaleType
{
    Item = 0,
    Avatar = 1,
    Background = 2,
    Closeup = 3,
}
