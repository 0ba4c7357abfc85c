/*
 * Dispatches one signal per call, with an enabled or disabled mark and the challenge id, plus the
 * item and its variant for a press that takes a step. That item is read from the next entry of the
 * history, so the success methods must be called before the step moves it.
 */
using com.kelvo.gamedata;
using static com.kelvo.analytics.AnalyticsSignals.UndoRedo;

namespace com.kelvo.photoshoot;

/// <summary>Reports taps on the undo and redo buttons.</summary>
public static class UndoRedoAnalyticsSender
{
    private const string Enabled = "enabled";
    private const string Disabled = "disabled";

    public static void UndoPressedSuccessfully(IPhotoshootUndoRedo? photoshootUndoRedo)
    {
        var item = photoshootUndoRedo?.GetNextUndo()?.ClickedItem;
        UNDO_BUTTON_TAPPED.Dispatch(new(Enabled, ChallengeOf(photoshootUndoRedo), item?.ItemId, VariantOf(item)));
    }

    public static void RedoPressedSuccessfully(IPhotoshootUndoRedo? photoshootUndoRedo)
    {
        var item = photoshootUndoRedo?.GetNextRedo()?.ClickedItem;
        REDO_BUTTON_TAPPED.Dispatch(new(Enabled, ChallengeOf(photoshootUndoRedo), item?.ItemId, VariantOf(item)));
    }

    public static void UndoPressedDisabled(IPhotoshootUndoRedo? photoshootUndoRedo) =>
        UNDO_BUTTON_TAPPED.Dispatch(new(Disabled, ChallengeOf(photoshootUndoRedo), null, null));

    public static void RedoPressedDisabled(IPhotoshootUndoRedo? photoshootUndoRedo) =>
        REDO_BUTTON_TAPPED.Dispatch(new(Disabled, ChallengeOf(photoshootUndoRedo), null, null));

    /// <summary>
    /// Other categories report a null variant; for hair, VariantId would be a colour rather than a
    /// variation.
    /// </summary>
    public static bool ShouldIncludeVariantInAnalytics(int itemId) =>
        GameData.instance.binaryData.GetCategoryType(itemId) is CategoryType.Model or CategoryType.Garment;

    /// <summary>
    /// Without a history the challenge is reported as 0, while the item and variant are null.
    /// </summary>
    private static int ChallengeOf(IPhotoshootUndoRedo? undoRedo) => undoRedo?.ChallengeProgress.challengeId ?? 0;

    private static int? VariantOf(PhotoshootStateItemData? item) =>
        item is not null && ShouldIncludeVariantInAnalytics(item.ItemId) ? item.VariantId : null;
}
