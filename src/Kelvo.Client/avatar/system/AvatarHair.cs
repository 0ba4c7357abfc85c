using com.kelvo.avatar.classic;
using static com.kelvo.avatar.classic.KelvoClassicAvatarSystem;

namespace com.kelvo.avatar;

/// <summary>The hair on the avatar and its up to three layers, which are replaced together.</summary>
internal sealed class AvatarHair(AvatarSteps steps)
{
    private List<KelvoClassicAvatarLayerConfig> _hairLayers = [];
    private HairAsset? _currentHair;

    public IReadOnlyList<KelvoClassicAvatarLayerConfig> Layers => _hairLayers;

    public async Task SetHair(AvatarItem item)
    {
        AvatarLog.Info($"SetHair {item.Id} - StyleVariation: {item.HairStyleId} - item.HairColorId: {item.HairColorId}");
        var hair = HairAssetOf(item);

        // The hair that is on counts as loaded only in the pictures it was read in: the same style and colour in a close-up
        // challenge, or at another scale, is another archive, and keeping the old layers would show the wrong pictures.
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
                _currentHair = hair;
                report.SendForHair(item);
            }
        }
        catch (Exception error)
        {
            AvatarLog.Error($"Error loading Hair {item.Id}, Color {item.HairColorId}: {error.Message}");
        }
    }

    /// <summary>
    /// False for the hair that is on, in the pictures that it is on in, as <see cref="SetHair"/> decides it; any failure counts as
    /// a download.
    /// </summary>
    public bool HairAssetWillBeDownloaded(AvatarItem item)
    {
        try
        {
            var hair = HairAssetOf(item);
            return hair != _currentHair
                && !AvatarSteps.Repository.IsHairAvailableLocally(hair.Id, hair.ColorId, hair.IsCloseUp, hair.Scale);
        }
        catch (Exception error)
        {
            // Counted as a download all the same, but said in the log: a failing look-up would otherwise show a spinner
            // again and again without a trace of why.
            AvatarLog.Warning($"Hair {item.Id} could not be looked for on the device: {error.Message}");
            return true;
        }
    }

    private HairAsset HairAssetOf(AvatarItem item) => new(item.Id, item.HairColorId, steps.UsesCloseUp(item), steps.ScaleOf(item));

    private static async Task<KelvoClassicAvatarHairConfig?> ReadHair(HairAsset hair, ItemLoadReport report)
    {
        if (await AvatarSteps.Repository.GetHair(hair.Id, hair.ColorId, hair.IsCloseUp, hair.Scale) is not { } fetched)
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
        var replaced = _hairLayers;
        RemoveHairLayersIfTheyExists();
        report.Times.PreviousLayersRemovalTime = report.Lap();
        _hairLayers = CreateHairLayerConfigs(config);
        AddHairLayersToManager();
        report.Times.LayersCreationTime = report.Lap();
        AvatarSteps.Release(replaced);
        report.Times.ResourcesUnloadingTime = report.Lap();
    }

    private void RemoveHairLayersIfTheyExists() => steps.RemoveFromStack(_hairLayers);

    /// <summary>Front, middle and back, each only when the folder has its picture.</summary>
    private List<KelvoClassicAvatarLayerConfig> CreateHairLayerConfigs(KelvoClassicAvatarHairConfig hairConfig)
    {
        (string Name, int ZIndex, Cutout? Image)[] layers =
        [
            ("Hair_Front", HAIR_FRONT_LAYER_Z_INDEX, hairConfig.FrontLayer),
            ("Hair_Mid", HAIR_MID_LAYER_Z_INDEX, hairConfig.MidLayer),
            ("Hair_Back", HAIR_BACK_LAYER_Z_INDEX, hairConfig.BackLayer),
        ];
        return [.. layers.Where(layer => layer.Image is not null).Select(layer => steps.NewLayer(layer.Name, layer.ZIndex, layer.Image!))];
    }

    private void AddHairLayersToManager() => _hairLayers.ForEach(layer => steps.Stack.AddLayer(layer));

    /// <summary>Hair stays on from one challenge to the next, and a close-up needs other pictures of it than a full-length look.</summary>
    private sealed record HairAsset(int Id, int ColorId, bool IsCloseUp, string Scale);
}
