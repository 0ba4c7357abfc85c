using com.kelvo.avatar.classic;
using com.kelvo.gamedata;

namespace com.kelvo.avatar;

/// <summary>What the parts of the avatar share: the layer stack, one run of layer ids, and the challenge that picks the assets.</summary>
internal sealed class AvatarSteps(KelvoClassicAvatarLayersManager layersManager)
{
    private readonly KelvoClassicAvatarAssetScaleProvider _assetScaleProvider = new();
    private int _nextLayerId;

    public static KelvoClassicAvatarSystemRepository Repository => GameData.instance.KelvoClassicAvatarSystemRepository;

    public static SimpleBenchmark Timings => SimpleBenchmark.instance;

    public KelvoClassicAvatarLayersManager Stack => layersManager;

    /// <summary>Chooses the assets of the next actions; it does not affect what is already worn.</summary>
    public ChallengeTypes CurrentChallengeType { get; set; } = ChallengeTypes.Photoshoot;

    public KelvoClassicAvatarAssetScaleProvider AssetScales => _assetScaleProvider;

    /// <summary>Frees the images of layers that the avatar has let go.</summary>
    /// <remarks>
    /// It stands in for asking the engine to unload unused assets, which ours cannot do: a step that replaces layers frees the
    /// images of those it replaced, so that they are gone at once, as that unloading was for.
    /// </remarks>
    public static void Release(IEnumerable<KelvoClassicAvatarLayerConfig> layers)
    {
        foreach (var layer in layers)
        {
            layer.ReleaseTextures();
        }
    }

    /// <summary>Whether the item is drawn from its close-up pictures.</summary>
    public bool UsesCloseUp(AvatarItem item) => item.HasSpecificCloseUpAsset && CurrentChallengeType.IsCloseup();

    public AssetScale ScaleOf(int categoryId, bool isCloseUp) => _assetScaleProvider.GetAssetScaleOfCategory(categoryId, isCloseUp);

    /// <summary>The scale of the item's category, as asset names write it.</summary>
    public string ScaleOf(AvatarItem item) => ScaleOf(item.CategoryId, CurrentChallengeType.IsCloseup()).GetValueForNamingConventions();

    public KelvoClassicAvatarLayerConfig NewLayer(string name, int zIndex, Cutout image, Cutout? mask = null, bool canBeMasked = false) =>
        new(_nextLayerId++, name, zIndex, image, mask, canBeMasked);

    /// <summary>Takes out those of the layers that are in the stack: make-up may have displaced one, or the stack refused it.</summary>
    public void RemoveFromStack(params IEnumerable<KelvoClassicAvatarLayerConfig> layers)
    {
        foreach (var layer in layers.Where(layer => layersManager.HasLayer(layer.ID)))
        {
            layersManager.RemoveLayer(layer.ID);
        }
    }

    /// <summary>The garment's folder for that body; null after an error has been logged.</summary>
    public Task<KelvoAvatarAssetsFetchingInfo?> FetchGarmentFolder(AvatarItem item, int bodyType) => Repository.GetGarmentFetchingInfo(
        item.Id, item.VariationId, item.JewelryVariationId, UsesCloseUp(item), bodyType, ScaleOf(item));

    public Task<ReadUncompressedGarmentFilesFromDirectoryResult?> ReadGarmentFolder(
        AvatarItem item, KelvoAvatarAssetsFetchingInfo info, int bodyType) =>
        KelvoClassicAvatarGarmentsArchiver.ReadUncompressedGarmentFilesFromDirectory(
            info, item.Id, bodyType, UsesCloseUp(item), item.JewelryVariationId);
}
