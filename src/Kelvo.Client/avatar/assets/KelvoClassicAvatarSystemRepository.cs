/*
 * Builds the fully qualified ids of garment, hair and make-up assets and uses them to find or
 * download the unpacked folders. An id is the key of the remembered folders and of the items
 * cache, and with its kind's prefix it names the archive, so whatever tells two archives apart
 * must be part of it. The Get methods pass through Fetch, which may download; the availability
 * checks pass through IsAvailableLocally, which does not. Both take the id as a function, so that
 * an exception while building it is caught and logged there.
 */
using com.kelvo.gamedata;

namespace com.kelvo.avatar.classic;

/// <summary>Names and finds the unpacked assets of garments, hair and make-up; a lookup gives null after logging why.</summary>
public sealed partial class KelvoClassicAvatarSystemRepository(BinaryData binaryContainer)
{
    public const string CLOSE_UP_TAG = "_c";

    private static readonly AssetKind Garment = new("Garment", "it_");
    private static readonly AssetKind Hair = new("Hair", "hr_");
    private static readonly AssetKind Makeup = new("Makeup", "mk_");

    /// <summary>The folders found so far, by fully qualified id.</summary>
    private readonly Dictionary<string, DirectoryInfo> _cachedDirectories = [];

    private readonly BinaryData _binaryContainer = binaryContainer;

    /// <summary>
    /// A variation id that is not listed, such as 2, gives a null tag, which adds nothing to a
    /// name.
    /// </summary>
    private readonly Dictionary<int, string> _garmentVariationTags = new()
    {
        [1] = "_zopen",
        [3] = "_zhigh",
        [5] = "_zmid",
        [6] = "_zlow",
        [7] = "_ztucked",
        [9] = "_zright",
        [10] = "_zcape",
        [11] = "_zcapeopen",
        [12] = "_zruched",
    };

    public static string CloseUpTag(bool useSpecificCloseUpAsset) => useSpecificCloseUpAsset ? CLOSE_UP_TAG : "";

    /// <summary>
    /// The scale, version and variation tag are filled in after the fetch because
    /// KelvoClassicAvatarGarmentsArchiver rebuilds the image's file name from them. Without them it
    /// would look for a name that the folder does not hold.
    /// </summary>
    public async Task<KelvoAvatarAssetsFetchingInfo?> GetGarmentFetchingInfo(
        int itemId, int itemVariationId, int jewelryVariationId, bool useCloseUpSpecificAsset, int bodyType, string scale)
    {
        var info = await Fetch(Garment, itemId, $"variationId: {itemVariationId}", () =>
            GetGarmentFullyQualifiedId(itemId, itemVariationId, jewelryVariationId, useCloseUpSpecificAsset, bodyType, scale));
        if (info is not null)
        {
            // Each lookup returns a new info object, even for a remembered folder, so these values
            // do not reach another caller's info.
            info.Scale = scale;
            info.Version = VersionOf(itemId);
            info.VariationTag = _garmentVariationTags.GetValueOrDefault(itemVariationId);
        }

        return info;
    }

    /// <summary>
    /// The variant text serves only the message that Fetch logs after an exception; the colour
    /// reaches the lookup through the id.
    /// </summary>
    public Task<KelvoAvatarAssetsFetchingInfo?> GetHair(
        int hairItemId, int hairColorVariantId, bool useSpecificCloseUpAsset, string scale) =>
        Fetch(Hair, hairItemId, $"colorVariantId: {hairColorVariantId}", () =>
            GetHairFullyQualifiedId(hairItemId, hairColorVariantId, useSpecificCloseUpAsset, scale));

    public Task<KelvoAvatarAssetsFetchingInfo?> GetMakeup(int makeupItemId, int modelId, bool useSpecificCloseUpAsset, string scale) =>
        Fetch(Makeup, makeupItemId, $"modelId: {modelId}", () =>
            GetMakeupFullyQualifiedId(makeupItemId, modelId, useSpecificCloseUpAsset, scale));

    /// <summary>
    /// This is more than a check: a garment found only in the built-in archives is unpacked and its
    /// folder remembered, so a later fetch finds it there.
    /// </summary>
    public bool IsGarmentAvailableLocally(
        int itemId, int itemVariationId, int jewelryVariationId, bool useSpecificCloseUpAsset, int bodyType, string scale) =>
        IsAvailableLocally(Garment, () =>
            GetGarmentFullyQualifiedId(itemId, itemVariationId, jewelryVariationId, useSpecificCloseUpAsset, bodyType, scale));

    public bool IsHairAvailableLocally(int hairItemId, int hairColorVariantId, bool useSpecificCloseUpAsset, string scale) =>
        IsAvailableLocally(Hair, () => GetHairFullyQualifiedId(hairItemId, hairColorVariantId, useSpecificCloseUpAsset, scale));

    public bool IsMakeupAvailableLocally(int makeupItemId, int modelId, bool useSpecificCloseUpAsset, string scale) =>
        IsAvailableLocally(Makeup, () => GetMakeupFullyQualifiedId(makeupItemId, modelId, useSpecificCloseUpAsset, scale));

    /// <summary>
    /// Item 40 at version 3, scale "x", body type 2, variation 3 and no jewellery gives
    /// "40_v3_f2_sx_b2_zhigh_c" for a close-up. The garment reader puts the same parts in the same
    /// order after "it_", so a change here needs one there.
    /// </summary>
    public string GetGarmentFullyQualifiedId(
        int itemId, int itemVariationId, int jewelryVariationId, bool useSpecificCloseUpAsset, int bodyType, string scale) =>
        $"{itemId}_v{VersionOf(itemId)}_f2_s{scale}_b{bodyType}"
        + _garmentVariationTags.GetValueOrDefault(itemVariationId)
        + KelvoClassicAvatarSystemUtils.GetJewelryVariationTag(jewelryVariationId, useSpecificCloseUpAsset)
        + CloseUpTag(useSpecificCloseUpAsset);

    /// <summary>
    /// The colour is part of the id but not of the file names inside the folder, so each colour
    /// needs a folder of its own.
    /// </summary>
    public string GetHairFullyQualifiedId(int hairItemId, int hairColorVariantId, bool useSpecificCloseUpAsset, string scale) =>
        $"{hairItemId}_v{VersionOf(hairItemId)}_f2_s{scale}_c{hairColorVariantId}{CloseUpTag(useSpecificCloseUpAsset)}";

    public string GetMakeupFullyQualifiedId(int makeupItemId, int modelId, bool useSpecificCloseUpAsset, string scale) =>
        $"{makeupItemId}_m{modelId}_v{VersionOf(makeupItemId)}_f2_s{scale}{CloseUpTag(useSpecificCloseUpAsset)}";

    /// <summary>
    /// The version is part of each id and of the download address, so a new item version misses the
    /// folders stored for the old one and is fetched afresh.
    /// </summary>
    private int VersionOf(int itemId) => _binaryContainer.ItemVersion(itemId);

    /// <summary>The word for a kind of asset in the log, and the prefix of its archives.</summary>
    private sealed record AssetKind(string Word, string Prefix);
}
