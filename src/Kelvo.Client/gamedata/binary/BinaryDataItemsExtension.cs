namespace com.kelvo.gamedata;

/// <summary>Single fields of an item record; the nullable ones log an unknown id or a damaged field and give null.</summary>
public static class BinaryDataItemsExtension
{
    public static string? ItemName(this BinaryData binary, int id) =>
        RecordField.Read(binary.Items, id, "Item name", item => item.Name.GetStringData());

    public static string? ItemDescription(this BinaryData binary, int id) =>
        RecordField.Read(binary.Items, id, "Item description", item => item.Description.GetStringData());

    public static int[]? ItemPrices(this BinaryData binary, int id) =>
        RecordField.Read(binary.Items, id, "Item Price", item => item.Price.GetIntArray());

    public static short ItemVersion(this BinaryData binary, int id) => binary.Items[id].AssetVersion;

    /// <summary>The asset prefix of a jewellery variation; empty when there is no such variation.</summary>
    public static string ItemJewelryVariationString(this BinaryData binary, int jewelryVariationId) =>
        binary.JewelryVariations.FirstOrDefault(variation => variation.Id == jewelryVariationId).AssetPrefix.GetStringDataSafe();
}
