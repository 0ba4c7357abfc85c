/*
 * Turns a prize pin's record into what the screens use: its skip price, its reward's details and
 * the data its map view draws.
 */
using com.kelvo.network;
using com.kelvo.rewards;
using com.kelvo.store;

namespace com.kelvo.narrative;

public sealed partial class PrizePinJson
{
    public CurrencyValues GetSkipCost() => new(SkippingCost);

    /// <summary>
    /// Only the first reward stage in list order counts; a pin without one gives null and a log
    /// line, so callers must handle null.
    /// </summary>
    public RewardShowcaseDetail? GetReward()
    {
        if (GetFirstStageOfPin(StageType.REWARD) is { } stage)
        {
            return RewardShowcaseDetailFactory.CreateRewardShowcaseDetail(stage);
        }

        ChapterLog.Info($"Reward stage not found in pin {Id}");
        return null;
    }

    /// <summary>
    /// State is not filled in here; WithState gives a copy of the data its state.
    /// </summary>
    public PrizePinData ToPrizePinData(
        Rgba selectedPinColor, Rgba defaultPinsColor, Rgba selectedShadowColor, Rgba defaultPinsShadowColor) => new()
        {
            Id = Id,
            ImageVersion = PinImageVersion,
            Size = Size,
            PositionRelatedToImage = PinData.PositionOf(Coordinates),
            PinColor = defaultPinsColor,
            ShadowColor = defaultPinsShadowColor,
            SelectedPinColor = selectedPinColor,
            SelectedShadowColor = selectedShadowColor,
        };
}
