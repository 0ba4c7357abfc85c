/*
 * Judges from the categories of the worn garments whether top and bottom are covered, then takes
 * off or puts on the two modesty pieces to match. SetupModesty sees only what is worn when it is
 * called, so it belongs after a change of garments. Apart from that, GetModestyItemsLayerOrder
 * reads the Z indexes of both pieces from their folders, and LearnedZIndexOf answers from
 * _modestyLayerOrder. Both need CreateModestyItemViewModels to have run.
 */
using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.avatar;

// The bra and the panties, which the avatar wears for as long as nothing else covers her there.
public sealed partial class KelvoClassicAvatarSystem
{
    public const int MODESTY_BRA_ID = 687;
    public const int MODESTY_BRA_CATEGORY_ID = 110;
    public const int MODESTY_PANTIES_ID = 688;
    public const int MODESTY_PANTIES_CATEGORY_ID = 111;

    private AvatarItem _modestyBraItemViewModel = null!;
    private AvatarItem _modestyPantiesItemViewModel = null!;
    /// <summary>
    /// Holds both places or neither; null means they are not known.
    /// </summary>
    private (int Top, int Bottom)? _modestyLayerOrder;

    private static AvatarItem CreateModestyItem(int id, int categoryId)
    {
        // Name and variation come from the item's record, so the game data must be there first;
        // the category is the caller's.
        var record = GameData.instance.binaryData.GetItemById(id);
        return new(id, ModelId: 0, categoryId, record.Name.GetStringDataSafe(), CatalogItemTypes.Garment, VariationId: record.VariationsId);
    }

    private void CreateModestyItemViewModels()
    {
        _modestyBraItemViewModel = CreateModestyItem(MODESTY_BRA_ID, MODESTY_BRA_CATEGORY_ID);
        _modestyPantiesItemViewModel = CreateModestyItem(MODESTY_PANTIES_ID, MODESTY_PANTIES_CATEGORY_ID);
    }

    private async Task SetupModesty()
    {
        AvatarLog.Info("SetupModesty");
        var (topCovered, bottomCovered) = FindWhatIsCovered();
        (AvatarItem Item, bool IsNeeded)[] pieces =
            [(_modestyBraItemViewModel, !topCovered), (_modestyPantiesItemViewModel, !bottomCovered)];
        // With only a skirt that covers the bottom, the cover is (false, true): the panties come
        // off if worn, and the bra goes on below unless it is already worn.
        foreach (var (item, _) in pieces.Where(piece => !piece.IsNeeded && _appliedGarments.ContainsKey(piece.Item.Id)))
        {
            AvatarLog.Info($"SetupModesty: Removing {item.Name}");
            TakeOffGarment(item);
        }

        foreach (var (item, _) in pieces.Where(piece => piece.IsNeeded && !_appliedGarments.ContainsKey(piece.Item.Id)))
        {
            AvatarLog.Info($"SetupModesty: Wearing {item.Name}");
            await PutOnGarment(item, applySparklesEffect: false);
        }
    }

    private (bool Top, bool Bottom) FindWhatIsCovered()
    {
        var binary = GameData.instance.binaryData;
        var (top, bottom) = (false, false);
        // The modesty pieces are left out, or a worn bra could count as cover for the top and be
        // taken off for it.
        var garments = GetAppliedGarmentItems().Where(item => item.Id is not (MODESTY_BRA_ID or MODESTY_PANTIES_ID));
        // The test runs before each garment, so one that covers both top and bottom ends the walk.
        foreach (var garment in garments.TakeWhile(_ => !top || !bottom))
        {
            // Despite its name, the outer lookup is given the category id from the item's record,
            // not the item's own id.
            var category = binary.GetCategoryByItemId(binary.GetItemById(garment.Id).CategoryId);
            AvatarLog.Info($"SetupModesty: Item {garment.Name}, Type: {garment.Type}, CategoryID: {category.Id} , "
                + $"CoversBottom: {category.CoversBottom}, CoversTop: {category.CoversTop}");
            top |= category.CoversTop == 1;
            bottom |= category.CoversBottom == 1;
        }

        return (top, bottom);
    }

    private int? LearnedZIndexOf(AvatarItem garment) => garment.Id switch
    {
        MODESTY_BRA_ID => _modestyLayerOrder?.Top,
        MODESTY_PANTIES_ID => _modestyLayerOrder?.Bottom,
        _ => null,
    };

    /// <summary>Fetches both folders before reading either. Never throws, or one broken folder would keep every garment off.</summary>
    private async Task<(int Top, int Bottom)?> GetModestyItemsLayerOrder()
    {
        if (await FetchGarmentFolder(_modestyBraItemViewModel) is not { } braFolder)
        {
            AvatarLog.Error($"Error fetching modesty bra: {MODESTY_BRA_ID}");
            return null;
        }

        if (await FetchGarmentFolder(_modestyPantiesItemViewModel) is not { } pantiesFolder)
        {
            AvatarLog.Error($"Error fetching modesty panties {MODESTY_PANTIES_ID}");
            return null;
        }

        // If the bra cannot be read, the panties are not tried, as one index alone makes no order.
        if (await ReadModestyZIndex(_modestyBraItemViewModel, braFolder, "bra") is not { } top
            || await ReadModestyZIndex(_modestyPantiesItemViewModel, pantiesFolder, "panties") is not { } bottom)
        {
            return null;
        }

        AvatarLog.Info($"Modesty top layer Z index: {top}");
        AvatarLog.Info($"Modesty bottom layer Z index: {bottom}");
        return (top, bottom);
    }

    private async Task<int?> ReadModestyZIndex(AvatarItem item, KelvoAvatarAssetsFetchingInfo folder, string word)
    {
        try
        {
            if (await ReadGarmentFolder(item, folder) is { Config: var config })
            {
                // Only the Z index is wanted, and no layer takes these textures, so they are
                // released here.
                config.MainTexture.Dispose();
                config.Mask?.Dispose();
                return config.ZIndex;
            }
        }
        catch (Exception error)
        {
            AvatarLog.Error(error.Message);
        }

        // Reached after an empty read and after a caught exception alike; the exception has then
        // logged its own message first.
        AvatarLog.Error($"Error reading modesty {word} files from directory");
        return null;
    }
}
