using com.kelvo.app;
using com.kelvo.files;
using com.kelvo.network;

namespace com.kelvo.core;

public static partial class UtilsGeneric
{
    /// <summary>The address of an uploaded look's image, at the size of the current image quality.</summary>
    public static string GetUserGeneratedContentURL(short challengeID, string entryID, ImageSavingType imageSavingType)
    {
        var fileName = $"{entryID}_{ImageQualitySetup.imageQualitySize}.{imageSavingType.ToString().ToLowerInvariant()}";
        return $"{EnvironmentSelector.UserGeneratedContentURL}/challenges/{challengeID}/{fileName}";
    }
}
