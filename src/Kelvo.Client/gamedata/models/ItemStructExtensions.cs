namespace com.kelvo.gamedata;

/// <summary>Tells which catalogue items players may see.</summary>
public static class ItemStructExtensions
{
    public static bool CanShow(this in ItemStruct itemStruct) => itemStruct.Status == Status.Active;
}
