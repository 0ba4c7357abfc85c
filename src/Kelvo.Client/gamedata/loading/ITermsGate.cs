namespace com.kelvo.gamedata;

/// <summary>The terms that the player accepts before the game data is read on: the loading waits at them.</summary>
/// <remarks>
/// The terms service belongs to start-up, a layer above the game data, so the loader that calls it knows it only as this gate.
/// </remarks>
public interface ITermsGate
{
    /// <summary>Whether the terms are due, and which version of them.</summary>
    (bool show, int version) CanShowPopup(GameConfigData gameConfigData);

    void ShowPopup(int version);

    /// <summary>Completes once the player has accepted the terms.</summary>
    Task<bool> CheckForUserAcceptance();

    void SetTermsAndConditionsChecked(bool isChecked);
}
