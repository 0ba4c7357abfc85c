using System.Globalization;
using com.kelvo.gamedata;

namespace com.kelvo.avatar;

/// <summary>The parts of asset names that come from the game data.</summary>
public static class KelvoClassicAvatarSystemUtils
{
    /// <summary>Empty outside close-ups, where a jewel has one picture.</summary>
    public static string GetJewelryVariationTag(int jewelryVariationId, bool useSpecificCloseUpAsset)
    {
        if (jewelryVariationId == 0 || !useSpecificCloseUpAsset)
        {
            return "";
        }

        var binary = GameData.instance.binaryData;
        if (binary.JewelryVariations.Count > 0 && binary.ItemJewelryVariationString(jewelryVariationId) is { Length: > 0 } prefix)
        {
            return $"_z{prefix}";
        }

        KelvoLogger.LogError(KelvoLoggerFeatureTypes.AvatarSystem, binary.JewelryVariations.Count == 0
            ? "Can't create jewelry variation tag because JewelryVariations cms group is empty"
            : $"Jewelry variation id {jewelryVariationId} not found in JewelryVariations cms group");
        return "";
    }

    /// <summary>The body type that the action's model brings, or <paramref name="modelId"/> when that cannot be found.</summary>
    /// <param name="modelId">The body type counted so far, which the model's asset names carry.</param>
    public static int UpdateTempAvatarModel(AvatarAction avatarAction, int modelId) =>
        avatarAction.Item is { } model ? FindBodyType(model) ?? modelId : modelId;

    /// <summary>The number that names the model's body in asset names; null after an error has been logged.</summary>
    public static int? FindBodyType(AvatarItem model)
    {
        if (GameData.instance is null)
        {
            AvatarLog.Error("GameData.instance is null");
            return null;
        }

        // The game data starts with empty tables and a table is only ever replaced by a parsed one, so neither the tables
        // nor the body variations can be missing here.
        if (!GameData.instance.jsonData.bodyVariationsData.TryGet(model.VariationId, out var body))
        {
            AvatarLog.Error($"Error getting body variation id {model.VariationId}");
            return null;
        }

        if (int.TryParse(body.AssetFragment, CultureInfo.InvariantCulture, out var bodyType))
        {
            return bodyType;
        }

        AvatarLog.Error(string.IsNullOrWhiteSpace(body.AssetFragment)
            ? $"Error getting body variation asset fragment for id {model.VariationId}"
            : $"Error parsing body variation asset fragment for id {model.VariationId}");
        return null;
    }
}
