using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.rating;

/// <summary>The look rater's page data, read by exact member names as the backend's replies are.</summary>
/// <remarks>It lives in the ratings' namespace rather than one of screens, as every client type lives in its folder's.</remarks>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class LookRaterData
{
    /// <summary>Skips the title screen, for a player who comes back from an author's profile.</summary>
    public bool needRatingPageOpened;
}

/// <summary>The look rater's view model, which holds nothing of its own: the screens read the rating service directly.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public sealed class LookRaterViewModel;
