namespace com.kelvo.rewards;

/// <summary>Where a reward popup's particles fly instead of the top bar, and whether the wallet is left alone.</summary>
/// <remarks>A record whose read-only members stand for the fields: a destination is given whole and never changed after.</remarks>
public sealed record RewardPopupParticleDestinationData(
    RewardPopupParticleDestinationData.CanvasRenderType RenderType,
    Node Target,
    bool SkipAddingAmountToWallet = false)
{
    public enum CanvasRenderType
    {
        MAIN_CAMERA,
        OVERLAY,
    }
}
