using com.kelvo.popups;

namespace com.kelvo.rewardtrack;

/// <summary>
/// A kit offered as a dialog, which the game does not use: the toaster is where kits are offered. Nothing opens it.
/// </summary>
public sealed class ExtenderKitsStorePopup : CancelablePopup
{
    /// <summary>
    /// Says that it has nothing to show, and stays hidden. Failing here would take down whatever screen asked, for a dialog
    /// that has no content to give.
    /// </summary>
    public override void Show() => KelvoLogger.LogError(KelvoLoggerFeatureTypes.Extender_Kits, "Not implemented", this);
}
