namespace com.kelvo.popups;

/// <summary>What a popup is in the middle of. Starting one direction cancels the other.</summary>
internal enum PopupPhase
{
    AtRest,
    Opening,
    Closing,
}
