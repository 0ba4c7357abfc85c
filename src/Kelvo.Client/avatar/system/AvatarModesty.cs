using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;
using static com.kelvo.avatar.classic.KelvoClassicAvatarSystem;

namespace com.kelvo.avatar;

/// <summary>The bra and the panties, worn for as long as nothing else covers her there, and their place in the stack.</summary>
internal sealed class AvatarModesty(AvatarSteps steps)
{
    private AvatarItem _modestyBraItemViewModel = null!;
    private AvatarItem _modestyPantiesItemViewModel = null!;
    // The top and bottom z-indices are learned together or not at all, so one pair, null while unknown, holds both.
    private (int Top, int Bottom)? _modestyLayerOrder;

    public void CreateModestyItemViewModels()
    {
        _modestyBraItemViewModel = CreateModestyItem(MODESTY_BRA_ID, MODESTY_BRA_CATEGORY_ID);
        _modestyPantiesItemViewModel = CreateModestyItem(MODESTY_PANTIES_ID, MODESTY_PANTIES_CATEGORY_ID);
    }

    /// <param name="isUserInteraction">Not used: whether the list came from a tap does not change what she needs to wear.</param>
    public async Task SetupModesty(AvatarGarments garments, bool isUserInteraction)
    {
        AvatarLog.Info("SetupModesty");
        var (topCovered, bottomCovered) = FindWhatIsCovered(garments);
        (AvatarItem Item, bool IsNeeded)[] pieces =
            [(_modestyBraItemViewModel, !topCovered), (_modestyPantiesItemViewModel, !bottomCovered)];
        foreach (var (item, _) in pieces.Where(piece => !piece.IsNeeded && garments.IsWorn(piece.Item.Id)))
        {
            AvatarLog.Info($"SetupModesty: Removing {item.Name}");
            garments.TakeOffGarment(item);
        }

        foreach (var (item, _) in pieces.Where(piece => piece.IsNeeded && !garments.IsWorn(piece.Item.Id)))
        {
            AvatarLog.Info($"SetupModesty: Wearing {item.Name}");
            await garments.PutOnGarment(item, applySparklesEffect: false);
        }
    }

    /// <summary>
    /// The z-index that a modesty item takes in place of its folder's, learned once at the first garment put on; null for other
    /// garments and while it cannot be learned.
    /// </summary>
    /// <remarks>
    /// While it is unknown a modesty item keeps its folder's own z-index: the smallest integer would put it behind the body,
    /// where it would hide nothing.
    /// </remarks>
    public async Task<int?> LearnedZIndexOf(AvatarItem garment, int bodyType)
    {
        _modestyLayerOrder ??= await GetModestyItemsLayerOrder(bodyType);
        return garment.Id switch
        {
            MODESTY_BRA_ID => _modestyLayerOrder?.Top,
            MODESTY_PANTIES_ID => _modestyLayerOrder?.Bottom,
            _ => null,
        };
    }

    // Found by id rather than read at the position of the id: where the data keeps each item at its id's position that is the
    // same record, and where it does not, the item is still the one that the steps recognise by this id.
    private static AvatarItem CreateModestyItem(int id, int categoryId)
    {
        var record = GameData.instance.binaryData.GetItemById(id);
        return new(id, modelId: 0, categoryId, record.Name.GetStringDataSafe(), CatalogItemTypes.Garment, variationId: record.VariationsId);
    }

    private static (bool Top, bool Bottom) FindWhatIsCovered(AvatarGarments garments)
    {
        var binary = GameData.instance.binaryData;
        var (top, bottom) = (false, false);
        var worn = garments.GetAppliedGarmentItems().Where(item => item.Id is not (MODESTY_BRA_ID or MODESTY_PANTIES_ID));
        foreach (var garment in worn.TakeWhile(_ => !top || !bottom))
        {
            var category = binary.GetCategoryByItemId(binary.GetItemById(garment.Id).CategoryId);
            AvatarLog.Info($"SetupModesty: Item {garment.Name}, Type: {garment.Type}, CategoryID: {category.Id} , "
                + $"CoversBottom: {category.CoversBottom}, CoversTop: {category.CoversTop}");
            top |= category.CoversTop == 1;
            bottom |= category.CoversBottom == 1;
        }

        return (top, bottom);
    }

    /// <summary>Fetches both folders before reading either. Never throws, or one broken folder would keep every garment off.</summary>
    /// <remarks>
    /// It answers the pair rather than setting it, so that the pair is set in one place, both or neither; the body type is the
    /// model's current one, passed in by the garment step that asks.
    /// </remarks>
    private async Task<(int Top, int Bottom)?> GetModestyItemsLayerOrder(int bodyType)
    {
        if (await steps.FetchGarmentFolder(_modestyBraItemViewModel, bodyType) is not { } braFolder)
        {
            AvatarLog.Error($"Error fetching modesty bra: {MODESTY_BRA_ID}");
            return null;
        }

        if (await steps.FetchGarmentFolder(_modestyPantiesItemViewModel, bodyType) is not { } pantiesFolder)
        {
            AvatarLog.Error($"Error fetching modesty panties {MODESTY_PANTIES_ID}");
            return null;
        }

        if (await ReadModestyZIndex(_modestyBraItemViewModel, braFolder, bodyType, "bra") is not { } top
            || await ReadModestyZIndex(_modestyPantiesItemViewModel, pantiesFolder, bodyType, "panties") is not { } bottom)
        {
            return null;
        }

        AvatarLog.Info($"Modesty top layer Z index: {top}");
        AvatarLog.Info($"Modesty bottom layer Z index: {bottom}");
        return (top, bottom);
    }

    private async Task<int?> ReadModestyZIndex(AvatarItem item, KelvoAvatarAssetsFetchingInfo folder, int bodyType, string word)
    {
        try
        {
            if (await steps.ReadGarmentFolder(item, folder, bodyType) is { Config: var config })
            {
                // Only the z-index is wanted here: the images are freed at once, and the garment step reads its own when the
                // item is worn, rather than holding both modesty pictures while neither may be.
                config.MainTexture.Dispose();
                config.Mask?.Dispose();
                return config.ZIndex;
            }
        }
        catch (Exception error)
        {
            AvatarLog.Error(error.Message);
        }

        AvatarLog.Error($"Error reading modesty {word} files from directory");
        return null;
    }
}
