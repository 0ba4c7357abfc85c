/*
 * Holds one chapter as read from JSON and answers questions about its opening time, its pins and
 * their stages. Progress is not stored here: callers pass the player's current pin, and a pin's
 * place in PrizePins, not its id, decides whether it is claimed or locked. Lookups by id give null
 * or false for an unknown pin instead of throwing.
 */
using System.Diagnostics.CodeAnalysis;
using com.kelvo.gamedata;
using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.narrative;

/// <summary>
/// A branded chapter: a map of prize and editorial pins, open for a time. A text or list the file leaves out reads as
/// empty rather than null, here and in the pins, sections and stages, so that no lookup or view meets a null; only a
/// stage's line list stays null, as a dialogue tells a stage without one apart.
/// </summary>
public sealed partial class ChapterJson
{
    public short Id { get; set; }
    public string Name { get; set; } = "";

    [JsonConverter(typeof(SafeStringEnumConverter), Status.Reserved, true)]
    public Status Status { get; set; }

    public string BrandName { get; set; } = "";
    public string LoadingScreenTitle { get; set; } = "";
    public string LoadingScreenSubtitle { get; set; } = "";
    public string MapTextColor { get; set; } = "";
    public string SelectedPinColor { get; set; } = "";
    public string DefaultPinsColor { get; set; } = "";
    public string SelectedPinShadowColor { get; set; } = "";
    public string DefaultPinsShadowColor { get; set; } = "";
    public DateTime AvailableFrom { get; set; }
    public DateTime AvailableTo { get; set; }
    public short MapImageVersion { get; set; }
    public short TaskNotificationImageVersion { get; set; }
    public short BrandLogoImageVersion { get; set; }
    public short BrandTextLogoImageVersion { get; set; }
    public short ChapterLoadingBackgroundImageVersion { get; set; }
    public short EndingPopupBannerImageVersion { get; set; }

    /// <summary>
    /// The file's name for this picture differs from the member's, so without the attribute the
    /// version would stay 0.
    /// </summary>
    [JsonProperty("envelopeFlapImageVersion")]
    public short EnvelopeFrontImageVersion { get; set; }

    [JsonProperty("envelopeBackgroundImageVersion")]
    public short EnvelopeBackImageVersion { get; set; }

    public short LetterBackgroundImageVersion { get; set; }
    public bool IsForNewPlayersOnly { get; set; }
    public string OpenedHomefeedBannerTopText { get; set; } = "";
    public string OpenedHomefeedBannerBottomText { get; set; } = "";
    public string OpenedHomefeedBannerTextColor { get; set; } = "";
    public string UnopenedHomefeedBannerTopText { get; set; } = "";
    public string UnopenedHomefeedBannerBottomText { get; set; } = "";
    public string UnopenedHomefeedBannerTextColor { get; set; } = "";
    public short OpenedHomefeedBannerImageVersion { get; set; }
    public short UnopenedHomefeedBannerImageVersion { get; set; }

    /// <summary>In the order in which the player completes them.</summary>
    public List<PrizePinJson> PrizePins { get; set; } = [];

    public List<EditorialPinJson> EditorialPins { get; set; } = [];

    /// <summary>
    /// The start counts and the end does not: a chapter open from 10:00 to 12:00 is available at
    /// 10:00 and no longer at 12:00. The status must be Active as well.
    /// </summary>
    public bool IsAvailable() => AvailableFrom <= Clock.UtcNow && Clock.UtcNow < AvailableTo && Status == Status.Active;

    /// <summary>
    /// Turns negative once the end has passed, and looks at neither the start nor the status.
    /// </summary>
    public float GetSecondsLeft() => (float)(AvailableTo - Clock.UtcNow).TotalSeconds;

    public PrizePinJson? FindPrizePinOrNull(short pinId) => PrizePins.Find(pin => pin.Id == pinId);

    public EditorialPinJson? FindEditorialPinOrNull(short pinId) => EditorialPins.Find(pin => pin.Id == pinId);

    /// <summary>
    /// A missing pin is searched as one without stages, so it gives false just as a missing stage
    /// does.
    /// </summary>
    public bool TryGetStageOfPin(short pinId, short stageId, [NotNullWhen(true)] out StageData? stageData) =>
        (FindPrizePinOrNull(pinId)?.stages ?? []).TryFind(stage => stage.id == stageId, out stageData);

    public StageData? GetFirstRewardStageOfPin(short pinId) => FindPrizePinOrNull(pinId)?.GetFirstStageOfPin(StageType.REWARD);

    public StageData? GetFirstTaskStageOfPin(short pinId) => FindPrizePinOrNull(pinId)?.GetFirstStageOfPin(StageType.TASK);

    /// <summary>
    /// With pins 5, 9, 7 and 9 as the current one, the places are 0, 1, 2: pin 7 is locked, pin 5
    /// claimed, and pin 9 neither. A current pin that is not in the list has place -1, which locks
    /// every listed pin.
    /// </summary>
    public bool IsPinLocked(short pinId, short currentPinId) => PlaceOf(currentPinId) < PlaceOf(pinId);

    public bool IsPinClaimed(short pinId, short currentPinId) => PlaceOf(pinId) < PlaceOf(currentPinId);

    /// <summary>
    /// Skips to the pin and takes the one after it: with pins 5, 9, 7, pin 9 gives 7. The last pin
    /// and an unknown one give null.
    /// </summary>
    public PrizePinJson? GetNextAvailablePin(short pinId) => PrizePins.SkipWhile(pin => pin.Id != pinId).ElementAtOrDefault(1);

    private int PlaceOf(short pinId) => PrizePins.FindIndex(pin => pin.Id == pinId);
}
