using com.kelvo.file;

namespace com.kelvo.core;

public static partial class UtilsGeneric
{
    /// <summary>Where the addresses of look images come from, once start-up has provided it.</summary>
    /// <remarks>
    /// The core lies below the server environments and the settings, so it cannot read the base address or the chosen image
    /// size itself; the game hands both in as it starts, and an address asked for before then is refused.
    /// </remarks>
    public static ILookImageAddresses? LookImageAddresses { get; set; }

    /// <summary>The address of an uploaded look's image, at the size of the current image quality.</summary>
    public static string GetUserGeneratedContentURL(short challengeID, string entryID, ImageSavingType imageSavingType)
    {
        var addresses = LookImageAddresses ?? throw new InvalidOperationException("No look image addresses before start-up");
        var fileName = $"{entryID}_{addresses.ImageQualitySize}.{imageSavingType.ToString().ToLowerInvariant()}";
        return $"{addresses.UserGeneratedContentURL}/challenges/{challengeID}/{fileName}";
    }
}
