using com.kelvo.gamedata;
using com.kelvo.network;

namespace com.kelvo.file;

/// <summary>Builds the addresses of the photos of entries and of profile pictures; sizes are in pixels.</summary>
/// <remarks>It lies beside the path templates it builds on, since the network's folder may use neither them nor the game data.</remarks>
public static class ChallengeEntryAPI
{
    public static string GetFileExtension(ImageSavingType imageSavingType) => imageSavingType == ImageSavingType.PNG ? "png" : "jpg";

    public static string ConstructChallengeImageURLWODomain(
        ChallengeEntry challengeEntry, int size, ImageSavingType imageSavingType, bool isHeadshot) =>
        PhotoPath(challengeEntry.challengeId, challengeEntry.id, size, imageSavingType, isHeadshot);

    public static string ConstructChallengeImageURL(int challengeId, string challengeEntryId, int size, ImageSavingType imageSavingType) =>
        EnvironmentSelector.UserGeneratedContentURL + PhotoPath(challengeId, challengeEntryId, size, imageSavingType, isHeadshot: false);

    /// <summary>The head crop of the entry's photo, or the whole photo when it is a close-up already.</summary>
    public static string ConstructUserProfileURL(int challengeId, string id, int size, ImageSavingType imageSavingType)
    {
        var isHeadshot = GameData.instance.challengesRepository.Get(challengeId).Type.IsNotCloseup();
        return EnvironmentSelector.UserGeneratedContentURL + PhotoPath(challengeId, id, size, imageSavingType, isHeadshot);
    }

    private static string PhotoPath(int challengeId, string entryId, int size, ImageSavingType imageSavingType, bool isHeadshot) =>
        FilenameHelper.GetProfileIconPath(challengeId, entryId, size, isHeadshot, GetFileExtension(imageSavingType));
}
