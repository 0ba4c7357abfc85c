using com.kelvo.gamedata;

namespace com.kelvo.store;

/// <summary>What tiles and popups say about an item, read from its record.</summary>
public static class ItemCaptions
{
    public static string FirstBrandName(this in ItemStruct item) =>
        item.BrandIds.GetShortSpan() is [var id, ..] ? BinaryData.instance.BrandName(id) : "";

    public static string FirstSeasonName(this in ItemStruct item) =>
        item.SeasonIds.GetShortSpan() is [var id, ..] ? BinaryData.instance.Seasons[id].Name.GetStringDataSafe() : "";

    public static bool IsEventExclusive(this in ItemStruct item) => !item.ExclusiveToRewardTrackEventIds.GetShortSpan().IsEmpty;
}
