using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.network;

namespace com.kelvo.social;

/// <summary>A player's round picture in a table of standings, with a silhouette until it arrives.</summary>
public sealed class PlayerPortrait(float size) : Component
{
    private readonly DownloadableImage _image = new();

    /// <summary>Where the picture of a look lies, below the address of player-made content.</summary>
    public static string PathOf(int challengeId, string entryId) => FilenameHelper.GetProfileIconPath(
        challengeId,
        entryId,
        PlayerProfileService.PROFILE_IMAGE_SIZE,
        isHeadshot: GameData.instance.challengesRepository.Get(challengeId).Type.IsNotCloseup(),
        "png");

    public void Show(string path)
    {
        _image.Clear();
        if (path.Length == 0)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Profile, "Profile image url is null or empty");
            return;
        }

        _image.DownloadImage(path, path, EnvironmentSelector.UserGeneratedContentURL);
    }

    protected override Node Build() =>
        Box("Portrait",
            DefaultPortrait(),
            Photo(Corners.Round).Also(photo => photo.Placeholder = Rgba.Clear).With(_image).Overlay())
            .Background(Palette.GoldWash, Corners.Round).Sized(size);
}
