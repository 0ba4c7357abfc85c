/*
 * Dresses the avatar in one hair at a time, made of up to three layers at fixed depths. SetHair
 * compares the wanted asset with the current one, reads the new pictures, and only then swaps the
 * layers, so a failed reading leaves the old hair in place. The layer list and the current asset
 * describe the same hair and change together.
 */
namespace com.kelvo.avatar;

public sealed partial class KelvoClassicAvatarSystem
{
    /// <summary>
    /// A lower z-index lies further back, so the back hair at 1 is far beneath the middle at 1998
    /// and the front at 2018.
    /// </summary>
    public const int HAIR_BACK_LAYER_Z_INDEX = 1;
    public const int HAIR_MID_LAYER_Z_INDEX = 1998;
    public const int HAIR_FRONT_LAYER_Z_INDEX = 2018;

    private List<KelvoClassicAvatarLayerConfig> _hairLayers = [];
    private HairAsset? _currentHair;

    private async Task SetHair(AvatarItem item)
    {
        AvatarLog.Info($"SetHair {item.Id} - StyleVariation: {item.HairStyleId} - item.HairColorId: {item.HairColorId}");
        var hair = HairAssetOf(item);
        // Records compare by value, so the same hair and colour still reloads when the close-up
        // flag or the scale differs.
        if (hair == _currentHair)
        {
            AvatarLog.Info($"SetHair: Hair {item.Id}, Color {item.HairColorId} already loaded");
            return;
        }

        try
        {
            var report = new ItemLoadReport(item.Id, item.HairColorId);
            if (await ReadHair(hair, report) is { } config)
            {
                ReplaceHairLayers(config, report);
                // Set only after the layers are replaced, so a hair that could not be read is
                // tried again at the next request.
                _currentHair = hair;
                report.SendForHair(item);
            }
        }
        catch (Exception error)
        {
            AvatarLog.Error($"Error loading Hair {item.Id}, Color {item.HairColorId}: {error.Message}");
        }
    }

    private HairAsset HairAssetOf(AvatarItem item) => new(item.Id, item.HairColorId, UsesCloseUp(item), ScaleOf(item));

    private static async Task<KelvoClassicAvatarHairConfig?> ReadHair(HairAsset hair, ItemLoadReport report)
    {
        if (await Repository.GetHair(hair.Id, hair.ColorId, hair.IsCloseUp, hair.Scale) is not { } fetched)
        {
            AvatarLog.Error($"Error fetching hair {hair.Id}");
            return null;
        }

        if (await KelvoClassicAvatarHairArchiver.ReadUncompressedHairFilesFromDirectory(hair.Id, hair.IsCloseUp, fetched.Directory)
            is not { } read)
        {
            AvatarLog.Error("Error reading hair files from directory");
            return null;
        }

        report.NoteReading(fetched, read);
        return read.Config;
    }

    private void ReplaceHairLayers(KelvoClassicAvatarHairConfig config, ItemLoadReport report)
    {
        // Holds on to the old list, because the field gets a new one below and the old images are
        // freed only at the end, once their layers have left the stack.
        var replaced = _hairLayers;
        RemoveFromStack(replaced);
        report.Times.PreviousLayersRemovalTime = report.Lap();
        _hairLayers = [];
        AddHairLayer("Hair_Front", HAIR_FRONT_LAYER_Z_INDEX, config.FrontLayer);
        AddHairLayer("Hair_Mid", HAIR_MID_LAYER_Z_INDEX, config.MidLayer);
        AddHairLayer("Hair_Back", HAIR_BACK_LAYER_Z_INDEX, config.BackLayer);
        report.Times.LayersCreationTime = report.Lap();
        Release(replaced);
        report.Times.ResourcesUnloadingTime = report.Lap();
    }

    private void AddHairLayer(string name, int zIndex, Cutout? image)
    {
        // A hair may lack any of its three pictures; one with only a front and a back makes two
        // layers.
        if (image is not null)
        {
            _hairLayers.Add(NewLayer(name, zIndex, image));
            layersManager.AddLayer(_hairLayers[^1]);
        }
    }

    /// <summary>Hair stays on from one challenge to the next, and a close-up needs other pictures of it than a full-length look.</summary>
    private sealed record HairAsset(int Id, int ColorId, bool IsCloseUp, string Scale);
}
