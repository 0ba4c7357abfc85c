using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.avatar.classic;

// The configs and results carry read-only fields: a reader makes each whole once, from images that it has finished loading,
// and the avatar's steps only read them. Their images are cutouts, not whole textures (see KelvoClassicAvatarArchiver.Load).

/// <summary>The six images of a model.</summary>
public sealed class KelvoClassicAvatarConfig(
    Cutout BodyTex, Cutout BrowsTex, Cutout EarsTex, Cutout FaceTex, Cutout LashesTex, Cutout HandTex)
{
    public readonly Cutout BodyTex = BodyTex;
    public readonly Cutout BrowsTex = BrowsTex;
    public readonly Cutout EarsTex = EarsTex;
    public readonly Cutout FaceTex = FaceTex;
    public readonly Cutout LashesTex = LashesTex;
    public readonly Cutout HandTex = HandTex;
}

/// <summary>The images of a hair style, which may lack any of them.</summary>
public sealed class KelvoClassicAvatarHairConfig(Cutout? FrontLayer, Cutout? MidLayer, Cutout? BackLayer)
{
    public readonly Cutout? FrontLayer = FrontLayer;
    public readonly Cutout? MidLayer = MidLayer;
    public readonly Cutout? BackLayer = BackLayer;
}

/// <summary>A garment's image, what it hides of the garments under it, and its place in the stack.</summary>
public sealed class KelvoClassicAvatarGarmentConfig(Cutout MainTexture, Cutout? Mask, int ZIndex)
{
    public readonly Cutout MainTexture = MainTexture;
    public readonly Cutout? Mask = Mask;
    public readonly int ZIndex = ZIndex;
}

/// <summary>The image of a make-up item.</summary>
public sealed class KelvoClassicAvatarMakeupConfig(Cutout Layer)
{
    public readonly Cutout Layer = Layer;
}

/// <summary>The <c>config.json</c> of a garment's folder.</summary>
/// <remarks>Its keys are matched by exact name, so that a "LayerIndex" is not taken for the garment's place in the stack.</remarks>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class KelvoClassicAvatarGarmentConfigJson
{
    public string? item_name;
    public string? variation_name;
    public int layerIndex;
}

/// <summary>What was read from an asset folder, whose images now belong to the caller, and the milliseconds that it took.</summary>
/// <remarks>
/// One base for the four results, so that an item's load report takes the times of any of them alike; the three kinds of
/// folder that hold no JSON give a parsing time of 0.
/// </remarks>
public abstract class FolderReadResult<TConfig>(
    TConfig Config, long FileReadingTime, long JsonDeserializationTime, long TextureLoadingTime, long TextureCompressionTime)
{
    public readonly long FileReadingTime = FileReadingTime;
    public readonly long JsonDeserializationTime = JsonDeserializationTime;
    public readonly long TextureLoadingTime = TextureLoadingTime;
    public readonly long TextureCompressionTime = TextureCompressionTime;
    public readonly TConfig Config = Config;
}

/// <summary>A model's six images; each time is summed over them.</summary>
public sealed class ReadUncompressedAvatarFilesFromDirectoryResult(
    long FileReadingTime, long TextureLoadingTime, long TextureCompressionTime, KelvoClassicAvatarConfig Config)
    : FolderReadResult<KelvoClassicAvatarConfig>(Config, FileReadingTime, 0, TextureLoadingTime, TextureCompressionTime);

/// <summary>A hair style's images; each time is summed over those that the folder has.</summary>
public sealed class ReadUncompressedHairFilesFromDirectoryResult(
    long FileReadingTime, long TextureLoadingTime, long TextureCompressionTime, KelvoClassicAvatarHairConfig Config)
    : FolderReadResult<KelvoClassicAvatarHairConfig>(Config, FileReadingTime, 0, TextureLoadingTime, TextureCompressionTime);

/// <summary>A garment: the file reading and parsing times are those of its config, the texture times sum its image and mask.</summary>
public sealed class ReadUncompressedGarmentFilesFromDirectoryResult(
    long FileReadingTime,
    long JsonDeserializationTime,
    long TextureLoadingTime,
    long TextureCompressionTime,
    KelvoClassicAvatarGarmentConfig Config)
    : FolderReadResult<KelvoClassicAvatarGarmentConfig>(
        Config, FileReadingTime, JsonDeserializationTime, TextureLoadingTime, TextureCompressionTime);

/// <summary>A make-up item's one image.</summary>
public sealed class ReadUncompressedMakeupFilesFromDirectoryResult(
    long FileReadingTime, long TextureLoadingTime, long TextureCompressionTime, KelvoClassicAvatarMakeupConfig Config)
    : FolderReadResult<KelvoClassicAvatarMakeupConfig>(Config, FileReadingTime, 0, TextureLoadingTime, TextureCompressionTime);
